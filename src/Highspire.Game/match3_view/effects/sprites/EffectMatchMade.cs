/*
 * Drives a thrown picture through a timed life: spawning throws it, SetSprite gives it a picture,
 * and Fade(true) shows it and books its own fade-out, which ends in the pool.
 */
using Highspire.Framework;

namespace Highspire.Match3View;

/// <summary>A small picture that swells as it is thrown and shrinks away at the end of its life.</summary>
public sealed class EffectMatchMade : BallisticEffect
{
    const float SmallScale = 0.1f, FullScale = 0.35f, FadeOutTime = 0.5f;

    public float LifeTime { get; init; } = 10;

    public void SetSprite(Sprite pSpr, bool pReverse)
    {
        Object.Get<SpriteView>().Sprite = pSpr;
        if (pReverse) Reverse();
    }

    public void Fade(bool pFadeIn, float pTimer)
    {
        StopRoutines();
        if (pFadeIn)
        {
            Object.TweenAlpha(1, 0.8f * pTimer);
            Object.Scaled(SmallScale).TweenScale(FullScale, pTimer).Eased(Ease.InQuad);
            // With the default life, Fade(true, 0.2) starts to fade out at 10.2 seconds and
            // despawns at 10.72, once both tweens are over.
            After(pTimer + LifeTime, () => Fade(false, FadeOutTime));
        }
        else
        {
            Object.TweenAlpha(0, 0.9f * pTimer);
            Object.TweenScale(SmallScale, pTimer).Eased(Ease.OutQuad);
            Host.Pool.Despawn(Object, pTimer + 0.02f);
        }
    }

    public override void Reset()
    {
        GenLog.Log("{0}.OnSpawn(): Spawned!", GetType().Name);
        base.Reset();
    }
}
