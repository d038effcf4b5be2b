namespace Highspire.Match3View;

/// <summary>A burst that goes back to the pool by itself.</summary>
public sealed class PEffectMatchMade : TintedEffect, IPooled
{
    public float Lifetime { get; init; } = 1;

    /// <summary>The materials of the tinted emitters, in their order.</summary>
    public void SetMaterial(Material pMatCircularRune, Material pMatSmoke, Material pMatRandomRune1)
    {
        foreach (var (emitter, material) in Tinted.Zip([pMatCircularRune, pMatSmoke, pMatRandomRune1])) emitter.Material = material;
    }

    public void OnSpawn() => Host.Pool.Despawn(Object, Lifetime);
}
