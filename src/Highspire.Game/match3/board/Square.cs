using System.Text.Json;
using Highspire.Framework;
using static Highspire.Match3.SquareProperties;
using static Highspire.Match3.SquareState;
using static Highspire.Match3.SquareType;

namespace Highspire.Match3;

/// <summary>One cell of the board: its kind, and the rune that it holds or waits for.</summary>
public sealed partial class Square : Component
{
    public SquareType mType = BLOCKED;
    public SquareState mState;

    /// <summary>The flips that have been tried on this square.</summary>
    public int mTurned;

    public SquareProperties mFlags;
    public Rune? mRune;
    public int mX, mY;
    public SquareData mSquareData;

    float mStateChangeTimer;

    /// <summary>What a lock or a special tile keeps count of.</summary>
    public struct SquareData(int pLockRuneType)
    {
        public int mLockRuneType = pLockRuneType;

        /// <summary>A lock's counter, or the number of hits after which a special tile fires.</summary>
        public int mLockRuneCount;

        public int mCounterSpecialEffect;

        public override readonly string ToString() =>
            JsonSerializer.Serialize(new { mLockRuneType, mLockRuneCount, mCounterSpecialEffect });
    }

    public SquareInfo Info => new(this, mY, mX);

    public Vector2 LocalPosition => Object.LocalPosition;

    public Vector2 WorldPosition => Object.Position;

    public bool IsSpawner => (mFlags & (SQUARE_DROP | SQUARE_DROP_HOLY)) != 0;

    /// <summary>The rune that has arrived here and is doing nothing else.</summary>
    public Rune? RestingRune => mState == SQUARE_OCCUPIED && mRune is { IsResting: true } ? mRune : null;

    /// <summary>The square so many steps away; none beyond the grid.</summary>
    public Square? Neighbour(int pDirection, int pDistance = 1)
    {
        var (x, y) = Directions.StepOf(pDirection);
        return BoardManager.GetSquareAt(mX + x * pDistance, mY + y * pDistance).mSquare;
    }

    public void Setup(int pY, int pX, SquareType pType, SquareProperties pProperties, Sprite[] pShines)
    {
        (mY, mX, mType, mFlags) = (pY, pX, pType, pProperties);
        ShineDisplay.SetupSprites(pShines);
    }

    public void Reset()
    {
        (mType, mState, mFlags, mRune) = (BLOCKED, SQUARE_EMPTY, SQUARE_NORMAL, null);
        (mTurned, mStateChangeTimer, mSquareData) = (0, 0, default);
        ResetLook();
    }

    public void SetRune(Rune pRune, bool pInComing, float pTimer) =>
        (mRune, mState, mStateChangeTimer) = (pRune, pInComing ? SQUARE_INCOMING : SQUARE_OCCUPIED, pTimer);

    public void SetRuneOnEmpty(Rune pRune, bool pInComing, float pTimer) => SetRune(pRune, pInComing, pTimer);

    public void RemoveRune(bool pOutGoing, float pTimer) =>
        (mRune, mState, mStateChangeTimer) = (null, pOutGoing ? SQUARE_OUTGOING : SQUARE_EMPTY, pTimer);

    public bool IsFlagSet(SquareProperties pFlag) => (mFlags & pFlag) == pFlag;

    public bool CanBeFilledFromTop() => IsFlagSet(SQUARE_IS_FILLEABLE);

    public bool CanBeFilled() => IsFlagSet(SQUARE_CAN_HAVE_RUNES) && mState is (SQUARE_EMPTY or SQUARE_OUTGOING);

    /// <summary>Takes one layer off; false for a kind that has none to lose.</summary>
    public bool FlipSquare()
    {
        if (mType == BLOCKED)
        {
            GenLog.LogWarning("{0}: FlipSquare(): Warning: Attempt to flip Invalid Square {1}\n{2}",
                nameof(Square), mType, GenLog.StackHere);
            return false;
        }

        mTurned++;
        if (KindUnder(mType) is not { } under) return false;
        mType = under;
        if (under == CLEARED) StopShine();
        return true;
    }

    /// <summary>Counts a hit on a special tile; true when it is the hit on which the tile fires.</summary>
    public bool UpdateSpecial()
    {
        if (!HelpersGame.SquareHasFlipEffect(mType) || ++mSquareData.mCounterSpecialEffect < mSquareData.mLockRuneCount) return false;
        mSquareData.mCounterSpecialEffect = 0;
        return true;
    }

    public override string ToString() =>
        $"Square (Type: {mType}, State: {mState}, Turned: {mTurned}, Flags: {(uint)mFlags}, Rune {mRune}), SquareData: {mSquareData}";

    protected override void OnStep()
    {
        var isPointedAt = mAllowHighlight && InputHandlerQz.GetMouseOverSquare().mSquare == this;
        if (isPointedAt != mHighlighted) Highlight(isPointedAt);
        if (mState == SQUARE_OUTGOING && (mStateChangeTimer -= Host.Clock.Delta) <= 0) mState = SQUARE_EMPTY;
    }

    static SquareType? KindUnder(SquareType kind) => kind switch
    {
        COVERED or STAR_ESSENCE or LOCK_HOLY_WATER or LOCK_RUNE_NORMAL or (>= ACHILLES_HEEL_UP and <= EXPLODER) => CLEARED,
        COVERED_TWICE or OBSTRUCTED or STICKY => COVERED,
        STICKY_TWICE => STICKY,
        OBSTRUCTED_TWICE => OBSTRUCTED,
        STAR_ESSENCE_COVERED => STAR_ESSENCE,
        INVISIBLE => COVERED_TWICE,
        _ => null,
    };
}
