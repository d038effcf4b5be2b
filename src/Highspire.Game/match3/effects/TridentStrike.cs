using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>Flips one square and destroys the rune that rests on it, even one that resists every other effect.</summary>
public sealed class TridentStrike(SquareInfo pTarget, float pDelay) : RuneEffect(EffectType.UseTrident, pDelay)
{
    protected override bool Act()
    {
        if (BoardManager.GetSquareAt(pTarget.mX, pTarget.mY).mSquare is not { } square) return false;

        BoardManager.FlipSquare(square);
        if (square.mRune is { IsResting: true } rune) Destroy(rune, Rune.RuneProps.DestroyedByBomb);
        GameEventManagerQz.EnqueueEvent(GameEvents.CallLightning, square.WorldPosition);
        return false;
    }
}
