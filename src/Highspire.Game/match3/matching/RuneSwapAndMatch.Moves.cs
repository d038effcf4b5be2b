using Highspire.Framework;
using static Highspire.Framework.GameTypes;

namespace Highspire.Match3;

// Which swaps are allowed, and the search for one that makes a line.
public sealed partial class RuneSwapAndMatch
{
    static readonly int[] SearchOrder = [GenDefs.DIR_UP, GenDefs.DIR_DOWN, GenDefs.DIR_LEFT, GenDefs.DIR_RIGHT];

    /// <summary>Whether the player may swap the runes of two cells now.</summary>
    public static bool CanSwap(SquareInfo pStartSqInfo, SquareInfo pEndSqInfo) =>
        mInstance is { mState: State.Normal } && !PlayHandler.AreMovesUsedUp()
        && pStartSqInfo.mSquare is { } start && pEndSqInfo.mSquare is { } end && RulesAllowSwap(start, end);

    /// <summary>The first swap that makes a line, as the cell to move and its neighbour; none when there is no such swap.</summary>
    public static SquareInfo[]? FindMatchForPlayer() =>
        _FindMatchForPlayer() is var (source, neighbour) ? [source.Info, neighbour.Info] : null;

    internal static (Square Source, Square Neighbour)? _FindMatchForPlayer()
    {
        foreach (var source in BoardManager.GetSquares())
        {
            if (!HelpersGame.IsMatchPossible(source)) continue;
            foreach (var direction in SearchOrder)
                if (source.Neighbour(direction) is { } neighbour && HelpersGame.IsMatchPossible(neighbour)
                    && RulesAllowSwap(source, neighbour) && MakesLine(source.mRune!, neighbour))
                    return (source, neighbour);
        }
        return null;
    }

    static bool MakesLine(Rune rune, Square on) =>
        Line.OfSwap(rune, on, isVertical: false).IsMatch || Line.OfSwap(rune, on, isVertical: true).IsMatch;

    static bool RulesAllowSwap(Square start, Square end) =>
        DirectionOfSwap(start, end) is { } direction && CanMove(start, direction) && CanMove(end, direction);

    static bool CanMove(Square square, int direction) =>
        HelpersGame.CanSwap(square) && square.mRune!.CanSwap() && HelpersGame.CanSwap(square.mRune, direction);

    static int? DirectionOfSwap(Square start, Square end) =>
        (PlayHandler.GetPlayMode(), Math.Abs(start.mX - end.mX), Math.Abs(start.mY - end.mY)) switch
        {
            (_, 0, 0) => null,
            (MATCH3_SWIPE_ANY, _, _) => HelpersGame.SwapAnywhere,
            (MATCH3 or MATCH3_SWIPE2 or MATCH3_PUZZLE, 0, 1) => HelpersGame.SwapVertical,
            (MATCH3 or MATCH3_SWIPE2 or MATCH3_PUZZLE, 1, 0) => HelpersGame.SwapHorizontal,
            _ => null,
        };
}
