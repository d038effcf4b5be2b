namespace Highspire.Match3View;

/// <summary>A pooled effect that is thrown: it flies in an arc and spins for as long as it is out of the pool.</summary>
public abstract class BallisticEffect : Component, IPooled
{
    public Vector2 VelocityMin { get; init; }
    public Vector2 VelocityMax { get; init; }
    public Vector2 Acceleration { get; init; }
    public float mRotSpeedMin { get; init; } = 128;
    public float mRotSpeedMax { get; init; } = 256;

    Vector2 velocity, acceleration;
    float mRotSpeed;

    /// <summary>Throws it anew. The speeds hold for this use only; the acceleration is subtracted.</summary>
    public void SetSpeeds(Vector2 pFallingSpeed, Vector2 pFallingSpeedMax, Vector2 pAcceleration)
    {
        mRotSpeed = Host.ParticleDice.Range(mRotSpeedMin, mRotSpeedMax);
        velocity = Vector2.Lerp(pFallingSpeed, pFallingSpeedMax, Host.ParticleDice.Range(0f, 1f));
        acceleration = pAcceleration;
    }

    public virtual void Reset()
    {
        StopRoutines();
        Object.Rotation = 0;
        SetSpeeds(VelocityMin, VelocityMax, Acceleration);
    }

    public void OnSpawn() => Reset();

    protected void Reverse() => (velocity.X, mRotSpeed) = (-velocity.X, -mRotSpeed);

    protected override void OnStep()
    {
        var delta = Host.Clock.Delta;
        Object.Position += velocity * delta;
        velocity -= acceleration * delta;
        Object.Rotation += mRotSpeed * delta;
    }
}
