using static Highspire.Framework.GenDefs;

namespace Highspire.Match3;

// Runes fall straight down, and step sideways into the squares that no spawner reaches from above.
public sealed partial class RuneSpawner
{
    const float LeavingTime = 0.05f;

    // Diagonal steps stay within the inner area: the grid less the margin of squares that frames it on every side.
    const int FirstInnerColumn = aExtraX / 2, LastInnerColumn = FirstInnerColumn + LEVEL_WIDTH_INNER - 1;
    const int LastInnerRow = aExtraY / 2 + LEVEL_HEIGHT_INNER - 1;

    readonly List<Square> mSquaresToTest = [];

    /// <summary>The playable squares from the bottom row up, so that a whole column falls in one pass.</summary>
    Square[] mFallOrder = [];

    void AutoGlimdrop()
    {
        foreach (var square in mFallOrder)
            if (CanFall(square))
                GlimdropSmooth(square);
    }

    static bool CanFall(Square square) => square.RestingRune is not null && !HelpersGame.IsSticky(square.mType);

    float FallTime(float squares) => GlimdropTimer * MathF.Sqrt(squares);

    void GlimdropSmooth(Square from)
    {
        var path = TracePath(from);
        if (path.Count == 0) return;

        var (rune, landing, time) = (from.mRune!, path[^1], FallTime(path.Count));
        var (waypoints, times) = Waypoints(from, path, time / path.Count);
        rune.MoveOnPathWithTime(waypoints, times, 0);
        rune.mRuneData.mState = Rune.State.AnimatingMove;
        rune.mRuneData.mPosTarget = landing.LocalPosition;
        PlaceRuneAt(landing.mY, landing.mX, rune, pInComing: true, time);
        BoardManager.RemoveRuneAt(from.mY, from.mX, pOutGoing: true, LeavingTime);
    }

    List<Square> TracePath(Square from)
    {
        var path = mSquaresToTest;
        path.Clear();
        for (var entry = mBoardGrid[from.mY + 1, from.mX]; entry is not null;)
        {
            var last = WalkDown(entry, path);
            if (HelpersGame.IsSticky(last.mType)) break;
            var nextRow = path.Count > 0 ? last.mY + 1 : entry.mY;
            entry = SideStep(nextRow, entry.mX - 1) ?? SideStep(nextRow, entry.mX + 1);
        }
        return path;
    }

    /// <summary>
    /// Adds the free squares from <paramref name="entry"/> down to the path; answers the last, or the entry when it is not free.
    /// </summary>
    Square WalkDown(Square entry, List<Square> path)
    {
        var last = entry;
        for (var square = entry; square.CanBeFilled(); square = mBoardGrid[square.mY + 1, square.mX])
        {
            path.Add(last = square);
            if (square.IsFlagSet(SquareProperties.SQUARE_IS_BLOCKER)) break;
        }
        return last;
    }

    Square? SideStep(int row, int column)
    {
        if (row > LastInnerRow || column is < FirstInnerColumn or > LastInnerColumn) return null;
        var target = mBoardGrid[row, column];
        var isOwedToTheRuneAbove = mBoardGrid[row - 1, column].mState == SquareState.SQUARE_OCCUPIED;
        return !isOwedToTheRuneAbove && target.CanBeFilled() && !target.CanBeFilledFromTop() ? target : null;
    }

    // One waypoint for each run of steps in one direction.
    static (List<Vector2>, List<float>) Waypoints(Square from, List<Square> path, float timePerSquare)
    {
        var (waypoints, times) = (new List<Vector2>(), new List<float>());
        var (column, direction) = (from.mX, (int?)null);
        foreach (var square in path)
        {
            if (square.mX - column != direction)
            {
                waypoints.Add(default);
                times.Add(0);
            }
            (column, direction) = (square.mX, square.mX - column);
            waypoints[^1] = square.LocalPosition;
            times[^1] += timePerSquare;
        }
        return (waypoints, times);
    }
}
