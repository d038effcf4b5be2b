namespace Highspire.Match3View;

/// <summary>The whirl of the Shuffle, which stops throwing particles after a while.</summary>
public sealed class PEffectShuffle : Component, IPooled
{
    public float ShowTime { get; init; } = 1;

    public void OnSpawn() => After(ShowTime, () => ParticleEmitter.StopAll(Object));
}
