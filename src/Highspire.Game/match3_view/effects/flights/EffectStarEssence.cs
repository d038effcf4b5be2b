/*
 * Plays its particles on spawning, turns four times in flight and queues StarEssenceGained on
 * arrival, so the gain is reported when the picture lands.
 */
using Highspire.Framework;

namespace Highspire.Match3View;

/// <summary>Freed star essence on its way to the HUD.</summary>
public sealed class EffectStarEssence : FlyingEffect
{
    protected override float FullScale => 0.4f;
    protected override float SpinDegrees => 4 * 360;

    public override void OnSpawn()
    {
        base.OnSpawn();
        ParticleEmitter.PlayAll(Object);
    }

    protected override void OnArrival() => GameEventManagerQz.EnqueueEvent(GameEvents.StarEssenceGained);
}
