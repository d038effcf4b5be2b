namespace Highspire.Match3View;

/// <summary>Sparks, thrown once for each spawn.</summary>
public sealed class PeffectCollision : Component, IPooled
{
    public void OnSpawn() => ParticleEmitter.PlayAll(Object);
}
