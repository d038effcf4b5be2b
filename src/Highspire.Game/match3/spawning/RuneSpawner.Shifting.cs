/*
 * Closes the gaps between groups of occupied columns by sliding a whole group one column per
 * attempt. StepShifting waits until its timer has run out and the runes rest; AutoShiftColumns
 * then finds the groups afresh, sorts them by width and moves the first one that CanShift allows.
 */
using Highspire.Framework;
using static Highspire.Framework.GenDefs;

namespace Highspire.Match3;

// In a puzzle no new runes come; the columns that are left close ranks, the narrowest group first.
public sealed partial class RuneSpawner
{
    const float ShiftInterval = 0.21f;

    readonly List<ColumnGroup> mColumnGroups = [];
    float mAutoShiftColumnsTimer;

    readonly record struct ColumnGroup(int First, int Last)
    {
        public int Width => Last - First + 1;

        public override string ToString() => $"[{string.Concat(Enumerable.Range(First, Width).Select(column => $"{column}, "))}]";
    }

    void StepShifting(float dt)
    {
        // The timer restarts even when runes are still moving, so the next look comes a full
        // interval later.
        if ((mAutoShiftColumnsTimer -= dt) > 0) return;
        mAutoShiftColumnsTimer = ShiftInterval;
        if (AllRunesRest()) AutoShiftColumns();
    }

    void AutoShiftColumns()
    {
        var groups = FindColumnGroups();
        groups.Sort(static (a, b) => Compare(a, b));
        for (var i = 0; i + 1 < groups.Count; i++)
        {
            // The group heads for the next one in sorted order, not the nearest: with columns 0-2,
            // 4 and 6-7 occupied the order is 4, 6-7, 0-2, so column 4 moves right to 5.
            var direction = groups[i + 1].First > groups[i].First ? 1 : -1;
            if (!CanShift(groups[i], direction)) continue;

            GenLog.LogDebug("Colgroups: {0} ", string.Concat(groups));
            Shift(groups[i], direction);
            // A shift puts the ranges in the list out of date, so one look makes one shift at
            // most.
            return;
        }
    }

    // Groups of one width keep their order from left to right.
    static int Compare(ColumnGroup pArray1, ColumnGroup pArray2) =>
        (pArray1.Width, pArray1.First).CompareTo((pArray2.Width, pArray2.First));

    /// <summary>
    /// Answers the shared list, which the caller sorts in place and the next call clears.
    /// </summary>
    List<ColumnGroup> FindColumnGroups()
    {
        mColumnGroups.Clear();
        for (var x = 0; x < LEVEL_WIDTH; x++)
        {
            if (IsColumnEmpty(x)) continue;
            if (mColumnGroups.Count > 0 && mColumnGroups[^1].Last == x - 1) mColumnGroups[^1] = mColumnGroups[^1] with { Last = x };
            else mColumnGroups.Add(new ColumnGroup(x, x));
        }
        return mColumnGroups;
    }

    bool IsColumnEmpty(int x)
    {
        for (var y = 0; y < LEVEL_HEIGHT; y++)
            if (mBoardGrid[y, x].mRune is not null)
                return false;
        return true;
    }

    bool CanShift(ColumnGroup group, int direction)
    {
        // Groups are as wide as they can be and the direction points towards another group, so
        // this column lies on the grid and holds no rune.
        var gap = (direction > 0 ? group.Last : group.First) + direction;
        for (var y = 0; y < LEVEL_HEIGHT; y++)
        {
            if (mBoardGrid[y, gap].mState != SquareState.SQUARE_EMPTY) return false;
            for (var x = group.First; x <= group.Last; x++)
                if (mBoardGrid[y, x].mRune is not null && !mBoardGrid[y, x + direction].IsFlagSet(SquareProperties.SQUARE_CAN_HAVE_RUNES))
                    return false;
        }
        return true;
    }

    // The column at the gap goes first, so that each moves into the one just left.
    void Shift(ColumnGroup group, int direction)
    {
        for (var x = direction > 0 ? group.Last : group.First; x >= group.First && x <= group.Last; x -= direction)
            for (var y = 0; y < LEVEL_HEIGHT; y++)
            {
                if (mBoardGrid[y, x].mRune is not { } rune) continue;
                Slide(rune, mBoardGrid[y, x + direction], GlimdropTimer, GlimdropTimer);
                BoardManager.RemoveRuneAt(y, x, pOutGoing: true, LeavingTime);
            }
    }
}
