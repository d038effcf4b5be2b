using static Highspire.Match3.SquareType;

namespace Highspire.Match3;

/// <summary>An explosion in one or more rings, after which the board stays still for a moment.</summary>
public abstract class Blast(EffectType pType, int pRings, float pInterval, float pPauseAfter) : RuneEffect(pType, pInterval)
{
    protected sealed override bool Act()
    {
        if (mI == pRings) return false;
        foreach (var square in SquaresOfRing(mI))
        {
            if (HelpersGame.SquareCanHaveRunes(square)) HitRuneCell(square, Rune.RuneProps.DestroyedByBomb);
            else if (square.mType is OBSTRUCTED or OBSTRUCTED_TWICE or STAR_ESSENCE_COVERED) BoardManager.FlipSquare(square);
        }

        if (mI == pRings - 1) mTimer = pPauseAfter;
        return true;
    }

    protected abstract IEnumerable<Square> SquaresOfRing(int ring);
}

/// <summary>Hits its own square and the eight around it.</summary>
public sealed class SmallBlast(Square pCentre, float pInterval, float pPauseAfter) : Blast(EffectType.Bomb, 1, pInterval, pPauseAfter)
{
    protected override IEnumerable<Square> SquaresOfRing(int ring) =>
        BoardManager.GetSquares().Where(square => Math.Abs(square.mX - pCentre.mX) <= 1 && Math.Abs(square.mY - pCentre.mY) <= 1);
}

/// <summary>Spreads along rays to a distance of three, so that walls and hard tiles shield what lies behind them.</summary>
public sealed class BigBlast(Square pCentre, float pInterval, float pPauseAfter) : Blast(EffectType.BombBig, 4, pInterval, pPauseAfter)
{
    const int Rays = 24;

    protected override IEnumerable<Square> SquaresOfRing(int ring) =>
        Enumerable.Range(0, Rays).Select(ray => EndOfRay(ray * MathF.PI / (Rays / 2), ring)).OfType<Square>().Distinct();

    Square? EndOfRay(float angle, int length)
    {
        var square = pCentre;
        for (var i = 1; i <= length; i++)
        {
            var (x, y) = (MathF.Round(pCentre.mX + i * MathF.Cos(angle)), MathF.Round(pCentre.mY + i * MathF.Sin(angle)));
            square = BoardManager.GetSquareAt((int)x, (int)y).mSquare;
            if (square is null || Shields(square.mType)) return null;
        }
        return square;
    }

    static bool Shields(SquareType kind) => kind is BLOCKED or STAR_ESSENCE or INVINCIBLE or DISABLED || HelpersGame.IsAchillesHeel(kind);
}
