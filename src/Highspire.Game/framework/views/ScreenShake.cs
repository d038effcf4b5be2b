/*
 * Times a shake and leaves the movement to subclasses. StartShake makes the first move at once;
 * OnStep then makes another whenever the interval runs out, and calls EndShake instead once
 * ShakeTime has passed.
 */
namespace Highspire.Framework;

/// <summary>A shake that dies away: at every interval a new random offset, and a roll to the other side.</summary>
public abstract class ScreenShake<T> : SceneSingleton<T> where T : ScreenShake<T>
{
    public float StartAmplitude = 4;

    /// <summary>In degrees.</summary>
    public float RotationAmplitude = 0.5235988f;

    public float ShakeTime = 1;
    public float ShakeInterval = 0.1f;

    bool mShakeIsOn;
    float mShakeIntervalTimer;
    float mShakeTimeElapsed;
    int mRotDirection = -1;

    public virtual void StartShake()
    {
        mShakeIsOn = true;
        mShakeTimeElapsed = 0;
        ExecuteShakeStep();
    }

    /// <summary>
    /// The added interval allows for the end being noticed only when an interval runs out.
    /// </summary>
    public float GetShakeTimeLeft() => mShakeIsOn ? ShakeTime - mShakeTimeElapsed + ShakeInterval : 0;

    protected abstract void MoveTo(Vector2 offset, float roll, float seconds);

    protected abstract void EndShake(float seconds);

    protected override void OnStep()
    {
        if (!mShakeIsOn) return;
        mShakeTimeElapsed += Host.Clock.Delta;
        if ((mShakeIntervalTimer -= Host.Clock.Delta) > 0) return;
        mShakeIsOn = mShakeTimeElapsed < ShakeTime;
        if (mShakeIsOn) ExecuteShakeStep();
        else EndShake(ShakeInterval / 1.1f);
    }

    // Each move ends a little before the next begins.
    void ExecuteShakeStep()
    {
        mShakeIntervalTimer = ShakeInterval;
        mRotDirection = -mRotDirection;
        // Strength falls from 1 to 0, fastest at the start: after a quarter of ShakeTime it is 1 -
        // 0.5 = 0.5, so an amplitude of 4 reaches 2 either way. A ShakeTime of 0 gives no strength
        // and avoids the division.
        var strength = ShakeTime > 0 ? 1 - MathF.Sqrt(mShakeTimeElapsed / ShakeTime) : 0;
        var reach = StartAmplitude * strength;
        var offset = new Vector2(Host.Random.Range(-reach, reach), Host.Random.Range(-reach, reach));
        MoveTo(offset, mRotDirection * strength * RotationAmplitude, ShakeInterval / 1.15f);
    }
}
