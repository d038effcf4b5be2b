using static Highspire.Framework.GenDefs;

namespace Highspire.Match3;

/// <summary>Hits the four tiles beside a square. An exploder's shock also loosens sticky squares.</summary>
public sealed class Shock(EffectType pType, Square pCentre, float pDelay) : RuneEffect(pType, pDelay)
{
    protected override bool Act()
    {
        foreach (var direction in (ReadOnlySpan<int>)[DIR_UP, DIR_LEFT, DIR_RIGHT, DIR_DOWN])
            if (pCentre.Neighbour(direction) is { } neighbour)
                HitTile(neighbour, direction, flipStickyToo: mType == EffectType.SquareEffectExploder);
        return false;
    }
}
