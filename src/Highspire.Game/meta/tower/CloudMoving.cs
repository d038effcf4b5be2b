namespace Highspire.Meta;

/// <summary>A cloud that fades in, drifts off to the left and then goes back to the pool.</summary>
public sealed class CloudMoving : Component, IPooled
{
    const float LeftLimit = -1000;

    public Vector2 Velocity;

    /// <summary>Alpha a second while it fades in. The cloud fades itself: a tween would leave garbage behind every cloud.</summary>
    float mFadeSpeed;

    SpriteView View => field ??= Object.Get<SpriteView>();

    // The pool hands the cloud out as its template made it, transparent.
    public void OnSpawn() => mFadeSpeed = 1 / (Host.Random.Range(0.01f, 1) + 0.3f);

    protected override void OnFixedStep() => Object.LocalPosition += Velocity * Clock.FixedDelta;

    protected override void OnStep()
    {
        if (mFadeSpeed > 0) View.Alpha = MathF.Min(1, View.Alpha + mFadeSpeed * Host.Clock.Delta);
        if (View.Alpha >= 1) mFadeSpeed = 0;
        if (Object.LocalPosition.X < LeftLimit) Host.Pool.Despawn(Object);
    }
}
