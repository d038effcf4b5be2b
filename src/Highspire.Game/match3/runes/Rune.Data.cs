namespace Highspire.Match3;

public sealed partial class Rune
{
    public enum State
    {
        None,
        Normal,
        Swapping,
        UnSwapping,
        Falling,
        Matching,
        Disappearing,
        Animating,
        AnimatingMove,
        FallingToDisappear,
        Dead,
        CanRemove,
    }

    /// <summary>How a rune came to be removed.</summary>
    [Flags]
    public enum RuneProps : uint
    {
        None = 0,
        WasSwapped = 1,
        FellOutOfBottom = 2,
        DestroyedByBomb = 4,
        DestroyedByRowCol = 8,
        DestroyedByColDestroyer = 16,
        AutoMatched = 32,
        MarkedForDestruction = 64,
    }

    /// <summary>What there is to know about a rune. "RuneRemoved" and "ApplyRuneEffect" carry a copy.</summary>
    public struct RuneData()
    {
        public int mRuneID = -1;
        public int mX = -1;
        public int mY = -1;
        public RuneModifiers mFlags;
        public State mState;
        public float mTimer;
        public bool mCanPulseSize;

        /// <summary>The target of the current move; once the rune disappears, the world position where it did.</summary>
        public Vector2 mPosTarget;

        public Vector2 mPosStarting;

        /// <summary>The colour that a colour destroyer clears.</summary>
        public int mOtherRuneID = -1;

        public RuneProps mProps;
        public Vector2[] mPath = [];
        public float[] mPathTimerVec = [];
        public float mPathTimer;
        public int mPathIx;

        public readonly bool IsMatcher => (mFlags & RuneModifiers.Matchers) != 0;

        public readonly bool HasModifier(RuneModifiers pModifier) => (mFlags & pModifier) == pModifier;

        public readonly bool IsSetProperty(RuneProps pProp) => (mProps & pProp) == pProp;

        public void SetProperty(RuneProps pProp) => mProps |= pProp;

        public override readonly string ToString() => $"mRuneID {mRuneID}, mY {mY}, mX {mX}, mFlags {(uint)mFlags}, mState {mState}";
    }
}
