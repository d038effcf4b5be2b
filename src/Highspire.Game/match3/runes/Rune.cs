using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>One rune on the board. It decides nothing: it does what it is asked, runs its timers and reports its own end.</summary>
public sealed partial class Rune : Component, IDrawScope
{
    const float DisappearingTime = 0.2f;

    // A rune that is asked to go faster than this is gone at once and unnoticed.
    const float ShortestVisibleExit = 0.01f;

    public RuneData mRuneData = new();

    /// <summary>The length of the Dead state, through which the disappearance is still seen.</summary>
    float mTimerAnim;

    public int Id => mRuneData.mRuneID;

    public bool IsResting => mRuneData.mState == State.Normal;

    /// <summary>Has not begun to disappear.</summary>
    public bool IsAlive => mRuneData.mState is not (State.Disappearing or State.Dead or State.CanRemove);

    public bool IsMarked => HasProps(RuneProps.MarkedForDestruction);

    public void SetModifiers(RuneModifiers pModifier) => mRuneData.mFlags = pModifier;

    public void SetProps(RuneProps pProps) => mRuneData.SetProperty(pProps);

    public bool HasProps(RuneProps pProps) => mRuneData.IsSetProperty(pProps);

    /// <summary>Enters a state that ends by itself.</summary>
    public void EnterFor(State pState, float pSeconds) => (mRuneData.mState, mRuneData.mTimer) = (pState, pSeconds);

    /// <summary>A swapped bomb may already be going off when its line is marked; it must not come back to life.</summary>
    public void SetMatched()
    {
        SetProps(RuneProps.WasSwapped);
        if (IsAlive) mRuneData.mState = State.Matching;
    }

    public void SwapEnd()
    {
        if (mRuneData.mState == State.Swapping) mRuneData.mState = State.Normal;
    }

    /// <summary>Sends "RuneRemoved" now and "ApplyRuneEffect" shortly after, once in a rune's life.</summary>
    public void Disappear(float pTimer)
    {
        if (!IsAlive) return;
        SetProps(RuneProps.MarkedForDestruction);
        mRuneData.mPosTarget = WorldPosition;
        if (pTimer <= ShortestVisibleExit)
        {
            Reset();
            return;
        }

        GameEventManagerQz.EnqueueEvent(GameEvents.RuneRemoved, mRuneData);
        ShowDisappearing(pTimer);
        EnterFor(State.Disappearing, DisappearingTime);
        mTimerAnim = pTimer - 0.1f;
    }

    public void Reset()
    {
        mRuneData = new RuneData { mState = State.Dead };
        CancelTweens();
        mEntryEdge = null;
        ResetLook();
    }

    public override string ToString() => mRuneData.ToString();

    protected override void OnStep()
    {
        var dt = Host.Clock.Delta;
        if (IsResting) Pulse(dt);
        else if ((mRuneData.mTimer -= dt) <= 0) EndTimedState();
    }

    void EndTimedState()
    {
        mRuneData.mTimer = 0;
        switch (mRuneData.mState)
        {
            case State.UnSwapping:
                mRuneData.mState = State.Normal;
                break;
            case State.Falling:
                Land();
                break;
            case State.AnimatingMove:
                FollowPath();
                break;
            case State.Disappearing:
                EnterFor(State.Dead, mTimerAnim);
                GameEventManagerQz.EnqueueEvent(GameEvents.ApplyRuneEffect, mRuneData);
                break;
            case State.Dead:
                mRuneData.mState = State.CanRemove;
                break;
        }
    }
}
