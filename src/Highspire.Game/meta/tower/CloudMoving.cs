namespace Highspire.Meta;

/// <summary>A cloud that drifts off to the left and then goes back to the pool.</summary>
public sealed class CloudMoving : Component, IPooled
{
    const float LeftLimit = -1000;

    public Vector2 Velocity;

    public void OnSpawn() => FadeTo(1, Host.Random.Range(0.01f, 1) + 0.3f);

    public void OnDespawn() => FadeTo(0, 0.1f);

    protected override void OnFixedStep() => Object.LocalPosition += Velocity * Clock.FixedDelta;

    protected override void OnStep()
    {
        if (Object.LocalPosition.X < LeftLimit) Host.Pool.Despawn(Object);
    }

    void FadeTo(float alpha, float seconds)
    {
        Object.CancelTweens();
        Object.TweenAlpha(alpha, seconds);
    }
}
