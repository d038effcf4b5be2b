using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Match3View;

/// <summary>A spear that flies along a row or column until its time is up, its effect has ended or it strikes a square.</summary>
public sealed class PeffectRowColDestroyer : TintedEffect, IPooled, IContactListener
{
    public enum Direction { Up, Down, Left, Right }

    /// <summary>The id of a spear that a rune threw, with no effect to stop it.</summary>
    public const int NoEffect = -1;

    const float OneFrame = 0.001f;

    public required Sprite[] mArrows { get; init; }
    public int mEffectID { get; set; } = NoEffect;

    float mLifetime, mFadeOutTime;

    public void SetTimer(float pMoveTime, float pFadeOutDelay) => (mLifetime, mFadeOutTime) = (pMoveTime, pFadeOutDelay);

    public void DirectionSetter(Direction pDirection)
    {
        if (Enum.IsDefined(pDirection)) Object.Get<SpriteView>().Sprite = mArrows[(int)pDirection];
    }

    public void OnSpawn()
    {
        (mEffectID, mLifetime) = (NoEffect, 0);
        Object.TweenAlpha(1, 0.1f);
    }

    public void OnContact(Collider other)
    {
        // Spears that cross in the air fly on.
        if (mLifetime <= OneFrame || other.Object.Find<Square>() is null) return;
        GenLog.LogDebug("{0}.OnTriggerBegin()", GetType().Name);
        mLifetime = OneFrame;
        Object.CancelTweens();
        GameEventManagerQz.EnqueueEvent(GameEvents.ShowVfxSparks, Object.Position);
    }

    protected override void OnStart() => this.Listen(GameEvents.StopVisualEffectRowCol, RuneEffectEventHandler);

    protected override void OnStep()
    {
        if (mLifetime <= 0) return;
        mLifetime -= Host.Clock.Delta;
        if (mLifetime > 0) return;
        Object.TweenAlpha(0, mFadeOutTime);
        Host.Pool.Despawn(Object, mFadeOutTime);
    }

    void RuneEffectEventHandler(GameEventQz pEvent)
    {
        if (pEvent.Data<int>() == mEffectID) mLifetime = Math.Min(mLifetime, OneFrame);
    }
}
