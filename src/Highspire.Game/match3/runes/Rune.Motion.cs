namespace Highspire.Match3;

// Positions are in the board's frame. A new move replaces the one before, so a rune always ends where it was last sent.
public sealed partial class Rune
{
    const float FallingScale = 0.9f;
    const float UpperSwapScale = 0.7f, LowerSwapScale = 0.4f;
    const float HopHeight = 10, HopTime = 0.1f;

    // A step of a path is over a little early, so that the next can start on time.
    const float PathStepShare = 0.9f;

    // A rune far from the board's edge is never cut, whatever the board's size on the screen.
    const float FarFromTheEdge = 10000;

    Tween? mMove;

    /// <summary>The line of the board, in its frame, above which a rune that comes in is not drawn until it has arrived.</summary>
    float? mEntryEdge;

    public Vector2 LocalPosition => Object.LocalPosition;

    public Vector2 WorldPosition => Object.Position;

    public bool IsTweening() => Object.IsTweening;

    public void CancelTweens() => Object.CancelTweens();

    public void SetPos(Vector2 pTarget)
    {
        mMove?.Cancel();
        mEntryEdge = null;
        Object.LocalPosition = pTarget;
    }

    /// <summary>
    /// Makes the move under way an entry into the board through the line at <paramref name="pEdge"/>: until it ends the rune
    /// is seen only below it, so that it comes in at the edge rather than through the margin or a notch of the frame.
    /// </summary>
    public void EnterBelow(float pEdge)
    {
        if (mMove is not { IsRunning: true } move) return;
        mEntryEdge = pEdge;
        move.Then(() => mEntryEdge = null);
    }

    public void Apply(ref DrawState state)
    {
        if (mEntryEdge is not { } edge || Object.Parent is not { } board) return;
        var below = new Box(new Vector2(-FarFromTheEdge), new Vector2(FarFromTheEdge, edge))
            .Transformed(state.FollowsCamera ? board.ToWorld * Host.Camera.View : board.ToWorld);
        state.Trim = state.Trim is { } trim ? trim.Intersect(below) : below;
    }

    public void Move(Vector2 pTarget, float pTimer, float pDelay)
    {
        MoveTo(pTarget, pTimer).After(pDelay).Eased(Ease.InQuad);
        Object.Scaled(BaseScale * FallingScale);
    }

    /// <summary>The upper rune swells and the other shrinks as they pass each other.</summary>
    public void MoveSwapping(Vector2 pTarget, float pTimer, float pDelay, bool pIsUpper)
    {
        MoveTo(pTarget, pTimer).After(pDelay).Eased(Ease.InSine).Then(() => Lift(false));
        Lift(pIsUpper);
        Object.TweenScale(pIsUpper ? UpperSwapScale : LowerSwapScale, 0.45f * pTimer).After(pDelay).Eased(Ease.InSine);
        Object.TweenScale(BaseScale, 0.45f * pTimer).After(pDelay + 0.5f * pTimer).Eased(Ease.InSine);
    }

    /// <summary>Walks a path in steps of equal time. The caller sets the state AnimatingMove.</summary>
    public void MoveOnPath(IReadOnlyList<Vector2> pPath, float pTimer, float pDelay) =>
        MoveOnPathWithTime(pPath, [pTimer / pPath.Count], pDelay);

    /// <summary>Walks a path with a time for each step; the last time serves for any further steps.</summary>
    public void MoveOnPathWithTime(IReadOnlyList<Vector2> pPath, IReadOnlyList<float> pTimers, float pDelay)
    {
        (mRuneData.mPath, mRuneData.mPathTimerVec) = ([.. pPath], [.. pTimers]);
        BeginPathStep(0).After(pDelay);
    }

    /// <summary>Drops off the board, and takes no further part in the play.</summary>
    public void FallAway(float pDistance, float pTimer)
    {
        CancelTweens();
        mRuneData.mState = State.FallingToDisappear;
        mRuneData.mPosTarget = LocalPosition - new Vector2(0, pDistance);
        Move(mRuneData.mPosTarget, pTimer, 0);
        Fade(0, 0.1f, pTimer);
    }

    /// <summary>The little hop of a rune that has landed.</summary>
    public void InitFxEndFall(float pTimer, bool pStartNow)
    {
        if (!pStartNow) return;
        ObjBaseSprite.TweenLocalY(HopHeight, 0.95f * pTimer).Eased(Ease.OutQuad);
        ObjBaseSprite.TweenLocalY(0, pTimer).After(pTimer).Eased(Ease.InQuad);
    }

    Tween MoveTo(Vector2 target, float seconds)
    {
        mMove?.Cancel();
        mEntryEdge = null;
        mRuneData.mPosStarting = LocalPosition;
        return mMove = Object.TweenLocalPosition(target, seconds);
    }

    Tween BeginPathStep(int index)
    {
        mRuneData.mPathIx = index;
        mRuneData.mTimer = mRuneData.mPathTimer = mRuneData.mPathTimerVec[Math.Min(index, mRuneData.mPathTimerVec.Length - 1)];
        return MoveTo(mRuneData.mPath[index], PathStepShare * mRuneData.mPathTimer);
    }

    void FollowPath()
    {
        if (mMove is { IsRunning: true }) return;
        if (mRuneData.mPathIx + 1 < mRuneData.mPath.Length) BeginPathStep(mRuneData.mPathIx + 1);
        else Land();
    }

    void Land()
    {
        mRuneData.mState = State.Normal;
        InitFxEndFall(HopTime, pStartNow: true);
    }
}
