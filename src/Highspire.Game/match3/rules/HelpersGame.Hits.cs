/*
 * Decides what a travelling effect does to the one tile it reaches: flip it, set off its special
 * action, make it recoil, or only show sparks. The first case that fits wins, a kind whose flag is
 * false goes on to the later cases, and a kind that fits none is left alone.
 */
using Highspire.Framework;
using static Highspire.Match3.SquareType;

namespace Highspire.Match3;

public static partial class HelpersGame
{
    const float RecoilTime = 0.1f;

    /// <summary>
    /// What an effect that travels in <paramref name="pDir"/> does to the tile it reaches. The flags widen what it may clear.
    /// </summary>
    public static void ApplyFlipEffect(Square pSquare, int pDir, bool pExploder, bool pStarEssence, bool pFlipStickyToo)
    {
        switch (pSquare.mType)
        {
            case OBSTRUCTED or OBSTRUCTED_TWICE:
            case STICKY or STICKY_TWICE when pFlipStickyToo:
            case STAR_ESSENCE or STAR_ESSENCE_COVERED when pStarEssence:
            case EXPLODER when pExploder:
                BoardManager.FlipSquare(pSquare);
                break;
            case var kind when SquareHasFlipEffect(kind):
                BoardManager.SquareUpdateSpecial(pSquare);
                break;
            case var kind when IsAchillesHeel(kind):
                // The direction decides whether the flip succeeds; when FlipSquare returns false,
                // the tile recoils and sparks instead.
                if (BoardManager.FlipSquare(pSquare, pDir)) break;
                pSquare.DoRecoil(pDir, RecoilTime, 0);
                ShowSparks(pSquare, pDir);
                break;
            case INVINCIBLE:
                ShowSparks(pSquare, pDir);
                break;
        }
    }

    /// <summary>
    /// The event's data is an untyped array, so its order, position and then direction, is part of
    /// the contract with whoever handles it.
    /// </summary>
    static void ShowSparks(Square square, int direction) =>
        GameEventManagerQz.EnqueueEvent(GameEvents.ShowRecoilSparks, new object[] { square.WorldPosition, direction });
}
