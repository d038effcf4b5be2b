using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>
/// Runs along a row or column, one square a step. Each side stops at the first square that holds no runes, which takes the hit.
/// </summary>
public sealed class LineClear(Square pStart, float pInterval, params int[] pDirections)
    : RuneEffect(pDirections[0] is GenDefs.DIR_UP or GenDefs.DIR_DOWN ? EffectType.ColDestroy : EffectType.RowDestroy, pInterval)
{
    readonly List<int> mRunningSides = [.. pDirections];

    public override void End() => GameEventManagerQz.EnqueueEvent(GameEvents.StopVisualEffectRowCol, mID);

    protected override bool Act()
    {
        mRunningSides.RemoveAll(direction => !Advance(direction));
        return mRunningSides.Count > 0;
    }

    bool Advance(int direction)
    {
        if (pStart.Neighbour(direction, mI + 1) is not { } square) return false;

        var passes = HelpersGame.SquareCanHaveRunes(square);
        if (passes) HitRuneCell(square, Rune.RuneProps.DestroyedByRowCol);
        else HitTile(square, direction);
        return passes;
    }
}
