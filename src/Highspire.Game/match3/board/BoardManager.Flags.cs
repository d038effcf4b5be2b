/*
 * Works out afresh, from the kinds of the squares, where runes may lie and where they can fall in.
 * UpdateSquareFlags must run before UpdateSquareFill, because it wipes the fillable flag that the
 * latter only ever adds. OnStep calls them in that order on each frame of play.
 */
using static Highspire.Framework.GenDefs;
using static Highspire.Match3.SquareProperties;
using static Highspire.Match3.SquareType;

namespace Highspire.Match3;

// Which squares may hold runes, and which of them a spawner can reach.
public sealed partial class BoardManager
{
    /// <summary>
    /// These belong to the square's place in the level, not its kind, so they survive each
    /// recalculation.
    /// </summary>
    const SquareProperties LevelFlags = SQUARE_BOTTOM | SQUARE_DROP | SQUARE_DROP_HOLY;
    const SquareProperties OpenFlags = SQUARE_VISIBLE | SQUARE_CAN_HAVE_RUNES | SQUARE_FLIP_ON_OVERMATCH;

    public static void UpdateSquareFlagsDo() => Board.UpdateSquareFlags();

    public static void UpdateSquareFillDo() => Board.UpdateSquareFill();

    public void UpdateSquareFlags()
    {
        foreach (var square in mSquares)
        {
            square.mFlags = square.mFlags & LevelFlags | FlagsOf(square.mType);
            UpdateSquareCollider(square);
        }

        // A second pass is needed: in the first, a neighbour handled after the lock would get its
        // rune flag back.
        foreach (var square in mSquares)
            if (HelpersGame.IsLock(square.mType))
                KeepRunesAwayFrom(square);
    }

    public void UpdateSquareFill()
    {
        foreach (var square in mSquares)
        {
            if (!square.IsFlagSet(SQUARE_CAN_HAVE_RUNES)) continue;
            // A sticky square can hold runes and yet is a blocker, so the square below it is not
            // fed through it.
            var isFedFromAbove = square.Neighbour(DIR_UP) is { } above && above.CanBeFilledFromTop() && !above.IsFlagSet(SQUARE_IS_BLOCKER);
            if (square.IsSpawner || isFedFromAbove) square.mFlags |= SQUARE_IS_FILLEABLE;
        }
    }

    /// <summary>Flying spears and fire stop at the colliders of the squares that hold no runes.</summary>
    public static void UpdateSquareCollider(Square pSq)
    {
        var isSolid = !pSq.IsFlagSet(SQUARE_CAN_HAVE_RUNES);
        if (pSq.Collider.Enabled != isSolid) pSq.Collider.Enabled = isSolid;
    }

    /// <summary>
    /// The comparison takes in the kinds numbered from DISABLED upwards, so a new kind placed there
    /// becomes an unseen blocker. Kinds not named here are visible blockers.
    /// </summary>
    static SquareProperties FlagsOf(SquareType kind) => kind switch
    {
        CLEARED or COVERED or COVERED_TWICE or INVISIBLE => OpenFlags,
        STICKY or STICKY_TWICE => OpenFlags | SQUARE_IS_BLOCKER,
        BLOCKED or TRANSFORMING or >= DISABLED => SQUARE_IS_BLOCKER,
        _ => SQUARE_VISIBLE | SQUARE_IS_BLOCKER,
    };

    static void KeepRunesAwayFrom(Square theLock)
    {
        for (var direction = DIR_UP; direction <= DIR_LEFT; direction++)
            if (theLock.Neighbour(direction) is { } neighbour)
                neighbour.mFlags &= ~SQUARE_CAN_HAVE_RUNES;
    }
}
