/*
 * Animates the picked copy in fixed steps. StartPulse and StartFlight store the starting values
 * and reset the timers, and OnFixedStep advances whichever motion is on. The phases in the other
 * half of the class wait for IsPulsing to end, but time the flight with their own countdown.
 */
namespace Highspire.MiniGames;

// The pulse and the flight.
public sealed partial class HOGSceneObjPicked
{
    const float PulseTime = 1, Pulses = 2, PulseDepth = 0.08f;
    const float ArcHeight = 60, SpinSpeed = 720, ArrivalScale = 1 / 6f;

    float mSizeAnimTimer = PulseTime, mMoveTimer;
    Vector2 mLocalScaleOrig, mStartPos, mTarget;
    bool mIsMoving;

    bool IsPulsing => mSizeAnimTimer < PulseTime;

    protected override void OnFixedStep()
    {
        if (IsPulsing) Pulse();
        if (mIsMoving) Fly();
    }

    void StartPulse() => (mSizeAnimTimer, mLocalScaleOrig) = (0, Object.Scale);

    void Pulse()
    {
        mSizeAnimTimer += Clock.FixedDelta;
        // The scale swings twice between 100% and 84%: at 0.25 s the cosine is -1, giving 1 - 0.08
        // - 0.08. Past the end a swing of 1 restores the stored scale.
        var swing = IsPulsing ? float.CosPi(2 * Pulses * mSizeAnimTimer / PulseTime) : 1;
        Object.Scale = mLocalScaleOrig * (1 - PulseDepth + PulseDepth * swing);
    }

    void StartFlight(Vector2 target)
    {
        (mStartPos, mTarget, mMoveTimer, mIsMoving) = (Object.Position, target, 0, true);
        Object.TweenScale(ArrivalScale, FlightTime);
    }

    void Fly()
    {
        mMoveTimer += Clock.FixedDelta;
        mIsMoving = mMoveTimer < FlightTime;
        if (!mIsMoving)
        {
            Object.Position = mTarget;
            return;
        }

        var share = mMoveTimer / FlightTime;
        // The offset is 0 at both ends and (-60, 60) halfway.
        var arc = float.SinPi(share) * ArcHeight;
        Object.Position = Vector2.Lerp(mStartPos, mTarget, share) + new Vector2(-arc, arc);
        Object.Rotation += SpinSpeed * Clock.FixedDelta;
    }
}
