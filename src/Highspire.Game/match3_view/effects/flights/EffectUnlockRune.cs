using Highspire.Framework;

namespace Highspire.Match3View;

/// <summary>A removed rune on its way into the lock that waits for it. Its arrival is what counts the lock down.</summary>
public sealed class EffectUnlockRune : FlyingEffect
{
    const float FullBendDistance = 384, ReportDelay = 0.2f;

    public string EventToFireOnEnd { get; init; } = "";
    public bool DisplayParticleSystem { get; init; }
    public int RuneLockID { get; set; } = -1;

    protected override float FullScale => 0.3f;

    /// <summary>A flight at a given speed, bent across its main direction.</summary>
    public void BeginMovementS(Vector2 pTarget, float pSpeed, float pDelay)
    {
        var way = pTarget - Object.Position;
        var across = Math.Abs(way.Y) > Math.Abs(way.X) ? Vector2.UnitX : Vector2.UnitY;
        Launch(pTarget, way.Length() / pSpeed, pDelay, across * mCurveMagnitude * Math.Min(1, way.Length() / FullBendDistance));
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        if (DisplayParticleSystem) ParticleEmitter.PlayAll(Object);
    }

    protected override void OnArrival()
    {
        Object.TweenScale(0.32f, 0.1f).Eased(Ease.InBack);
        if (EventToFireOnEnd != "") After(ReportDelay, () => GameEventManagerQz.EnqueueEvent(EventToFireOnEnd, RuneLockID));
    }
}
