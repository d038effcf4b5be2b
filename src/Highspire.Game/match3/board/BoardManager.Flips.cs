using Highspire.Framework;

namespace Highspire.Match3;

// Hits on squares, and the events that report them.
public sealed partial class BoardManager
{
    /// <summary>Takes one layer off a square; false when it has none to lose.</summary>
    public static bool FlipSquare(Square pSquare) => HelpersGame.SquareCanBeFlipped(pSquare.mType) && Board.Flip(pSquare);

    /// <summary>The same for a hit that travels in a direction, which is what an Achilles square asks for.</summary>
    public static bool FlipSquare(Square pSquare, int pDirection) =>
        HelpersGame.SquareCanBeFlipped(pSquare.mType, pDirection) && Board.Flip(pSquare);

    /// <summary>Counts a hit on a special tile; false for any other square.</summary>
    public static bool SquareUpdateSpecial(Square pSquare)
    {
        if (!HelpersGame.SquareHasFlipEffect(pSquare.mType)) return false;
        if (pSquare.UpdateSpecial() && PlayHandler.GetPlayState() == PlayHandler.PlayState.GamePlay)
        {
            GameEventManagerQz.EnqueueEvent(GameEvents.ApplyTileEffect, new object[] { pSquare.mType, pSquare });
            pSquare.ShowSpecial();
        }
        return true;
    }

    bool Flip(Square square)
    {
        var oldKind = square.mType;
        var oldSprites = square.GetSprites();
        if (!square.FlipSquare()) return false;

        GameEventManagerQz.EnqueueEvent(GameEvents.SquareFlipped, new object[] { oldKind, oldSprites, square.Object });
        if (square.mType == SquareType.CLEARED)
            GameEventManagerQz.EnqueueEvent(GameEvents.SquareFlippedClear, new object[] { oldKind, square });
        SetSquareSprites(square);
        UpdateSquareCollider(square);
        return true;
    }
}
