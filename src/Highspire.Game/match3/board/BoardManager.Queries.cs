using static Highspire.Framework.GenDefs;

namespace Highspire.Match3;

// Finding squares.
public sealed partial class BoardManager
{
    public static bool IsBuilt => mInstance is { mIsInitialized: true };

    /// <summary>The squares by [row, column]; of no size until the board is built.</summary>
    public static Square[,] GetBoardGrid() => Board.mBoardGrid;

    /// <summary>Every square, row by row from the top.</summary>
    public static Square[] GetSquares() => Board.mSquares;

    public static Vector2 GetSquareSize() => Board.mSquareSize;

    /// <summary>Where the squares of the level lie on the screen; a blocked square is none of the level's, and shows nothing.</summary>
    public static List<Box> GetShownSquareBounds() =>
    [
        .. Board.mSquares.Where(square => square.mType != SquareType.BLOCKED)
            .Select(square => Box.Around(square.Object.Position, Board.mSquareSize)),
    ];

    public static SquareInfo GetSquareAt(int pX, int pY) =>
        mInstance is { mIsInitialized: true } board && pX is >= 0 and < LEVEL_WIDTH && pY is >= 0 and < LEVEL_HEIGHT
            ? board.mBoardGrid[pY, pX].Info
            : SquareInfo.None;

    /// <summary>The cell under a point of the world.</summary>
    public static SquareInfo GetSquareAt(Vector2 pPos)
    {
        if (mInstance is not { mIsInitialized: true } board) return SquareInfo.None;
        var local = board.TransformToBoard(pPos);
        return GetSquareAt(
            (int)((local.X - board.mStartX) / board.mSquareSize.X + 0.5f),
            (int)((board.mStartY - local.Y) / board.mSquareSize.Y + 0.5f));
    }

    public static bool AllSquaresFlipped()
    {
        foreach (var square in Board.mSquares)
            if (HelpersGame.SquareIsUnFlipped(square.mType))
                return false;
        return Board.mIsInitialized;
    }

    public static Square? GetFirstSquareOfType(SquareType pSquareType) => Board._GetFirstSquareOfType(pSquareType);

    public static bool GetPosOfSquareType(SquareType pSquareType, out Vector2 pPos) =>
        PositionOf(Board._GetFirstSquareOfType(pSquareType), out pPos);

    public static bool GetPosOfSquareType(SquareType pSquareType, int pRuneID, out Vector2 pPos) =>
        PositionOf(Board._GetFirstSquareOfType(pSquareType, pRuneID), out pPos);

    /// <summary>The world position of the middle of the playable squares.</summary>
    public static Vector2 GetBoardCentrePos() => mInstance is { mIsInitialized: true } board ? board._GetBoardCentrePos() : Vector2.Zero;

    /// <summary>
    /// The first square of a kind; of the rune locks, the first that waits for <paramref name="pRuneID"/> if that is given.
    /// </summary>
    public Square? _GetFirstSquareOfType(SquareType pSquareType, int? pRuneID = null)
    {
        var anyRuneWillDo = pRuneID is null || pSquareType != SquareType.LOCK_RUNE_NORMAL;
        foreach (var square in mSquares)
            if (square.mType == pSquareType && (anyRuneWillDo || square.mSquareData.mLockRuneType == pRuneID))
                return square;
        return null;
    }

    Vector2 _GetBoardCentrePos()
    {
        var playable = Array.FindAll(mSquares, square => square.mType != SquareType.BLOCKED);
        var centre = playable.Length == 0
            ? mBoardGrid[LEVEL_HEIGHT / 2, LEVEL_WIDTH / 2]
            : mBoardGrid[Middle(square => square.mY), Middle(square => square.mX)];
        return centre.WorldPosition;

        int Middle(Func<Square, int> coordinate) => (int)MathF.Round((playable.Min(coordinate) + playable.Max(coordinate)) / 2f);
    }

    static bool PositionOf(Square? square, out Vector2 position)
    {
        position = square?.WorldPosition ?? Vector2.Zero;
        return square is not null;
    }
}
