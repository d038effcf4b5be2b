/*
 * Throws a two-layer picture off the board and books its own end: Fade(true) waits out the life
 * and then calls Fade(false), which despawns it.
 */
namespace Highspire.Match3View;

/// <summary>The picture that a flip took off a square, thrown from the board.</summary>
public sealed class EffectSquareToss : BallisticEffect
{
    const float FadeOutTime = 0.2f;

    public required SceneObject TopObj { get; init; }
    public float LifeTime { get; init; } = 10;

    public void SetSprite(Sprite? pSpr, Sprite? pTopSpr, bool pReverse)
    {
        Object.Get<SpriteView>().Sprite = pSpr;
        TopObj.Get<SpriteView>().Sprite = pTopSpr;
        // This must follow the spawn, since Reset draws new speeds and would undo the mirroring.
        if (pReverse) Reverse();
    }

    public void Fade(bool pFadeIn, float pTimer)
    {
        StopRoutines();
        Object.TweenAlpha(pFadeIn ? 1 : 0, 0.9f * pTimer);
        if (pFadeIn) After(pTimer + LifeTime, () => Fade(false, FadeOutTime));
        else Host.Pool.Despawn(Object, pTimer + 0.01f);
    }
}
