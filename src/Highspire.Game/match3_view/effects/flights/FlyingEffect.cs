/*
 * Carries a pooled picture from its place to a target. After OnSpawn the caller uses Fade to pop
 * it up and BeginMovement, or a subclass's own way to Launch, to set the flight. The end of the
 * fade-in sets mIsMoving, which lets OnStep advance the timer. When the time is up, Arrive snaps
 * to the target, starts the fade-out and calls OnArrival.
 */
using Highspire.Framework;

namespace Highspire.Match3View;

/// <summary>A pooled picture that pops up, flies to a target along a line bent by half a sine wave, and fades there.</summary>
public abstract class FlyingEffect : Component, IPooled
{
    const float StartScale = 0.1f, FadeOutTime = 0.3f, FadeOutDelay = 0.1f, LingerTime = 0.4f;

    public float mCurveMagnitude { get; init; } = 10;

    Vector2 mStartPos, mTarget, bend;
    float mMoveTimer, mMoveTimeTotal;
    int mDirX;
    bool mIsMoving;

    protected abstract float FullScale { get; }
    protected virtual float SpinDegrees => 0;

    public void Fade(bool pFadeIn, float pTimer, float pDelay)
    {
        if (pFadeIn)
        {
            Object.SetActive(true);
            Object.Scaled(StartScale).TweenScale(FullScale, pTimer).After(pDelay).Eased(Ease.OutBack);
            Object.TweenAlpha(1, pTimer).After(pDelay);
            After(pTimer + pDelay, () => mIsMoving = true);
        }
        else
        {
            Object.TweenAlpha(0, 0.9f * pTimer).After(pDelay);
            ParticleEmitter.StopAll(Object);
            // The delay is not part of this time, so LingerTime has to cover it: after an arrival
            // the fade ends at 0.1 + 0.27 = 0.37 seconds and the object goes back at 0.7.
            Host.Pool.Despawn(Object, pTimer + LingerTime);
        }
    }

    /// <summary>The delay counts from the end of the fade-in.</summary>
    public void BeginMovement(Vector2 pTarget, float pTime, float pDelay) =>
        Launch(pTarget, pTime, pDelay, new Vector2(mCurveMagnitude, 0));

    public virtual void OnSpawn()
    {
        Object.SetAlpha(0);
        mIsMoving = false;
        mDirX = Host.ParticleDice.Range(-1, 1) < 0 ? -1 : 1;
    }

    /// <summary>
    /// The flight starts from the present position, so the object must already be in place. The
    /// timer begins at minus the delay.
    /// </summary>
    protected void Launch(Vector2 target, float seconds, float delay, Vector2 widestBend) =>
        (mStartPos, mTarget, mMoveTimeTotal, mMoveTimer, bend) = (Object.Position, target, seconds, -delay, widestBend * mDirX);

    protected abstract void OnArrival();

    protected override void OnStep()
    {
        if (!mIsMoving) return;
        mMoveTimer += Host.Clock.Delta;
        if (mMoveTimer <= 0) return;
        // A flight of zero seconds ends here too, before the division below.
        if (mMoveTimer >= mMoveTimeTotal)
        {
            Arrive();
            return;
        }

        Object.Get<SpriteAnimSimpleQz>().StartAnimating();
        var share = mMoveTimer / mMoveTimeTotal;
        Object.Rotation = SpinDegrees * share;
        // SinPi is 0 at both ends and 1 halfway, where the bend is widest.
        Object.Position = Vector2.Lerp(mStartPos, mTarget, share) + bend * float.SinPi(share);
    }

    void Arrive()
    {
        mIsMoving = false;
        (Object.Position, Object.Rotation) = (mTarget, 0);
        Object.Get<SpriteAnimSimpleQz>().FinishAnimating();
        Fade(false, FadeOutTime, FadeOutDelay);
        OnArrival();
    }
}
