using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>The notice that slides in during play when an achievement is unlocked.</summary>
public sealed class PanelInGameAchievement : FadingPanel
{
    public SceneObject PanelBase = null!;
    public Image ImgAchiev = null!;
    public Label TextAchievName = null!;

    /// <summary>Where the body is when hidden and when shown.</summary>
    public Vector2 pStart, pStop;

    float mLife;

    public void Setup(Sprite pAchievementSprite, string pAchieveName, bool pDieOnFadeOut)
    {
        (ImgAchiev.Sprite, TextAchievName.Text) = (pAchievementSprite, pAchieveName);
        ToogleDieOnFadeout(pDieOnFadeOut);
    }

    /// <param name="aLife">The seconds after which a notice that fades in leaves by itself; 0 for never.</param>
    public void Fade(bool pFadeIn, float pTimer, float pDelay, float aLife)
    {
        if (pFadeIn) mLife = aLife;
        PanelBase.CancelTweens();
        Fade(pFadeIn, pTimer, pDelay);
    }

    protected override void FadeIn(float seconds, float delay)
    {
        var half = seconds / 2;
        Object.TweenGroupAlpha(1, half).After(delay);
        PanelBase.At(pStart.X, pStart.Y).TweenAnchoredY(pStop.Y, seconds).After(delay).Eased(Ease.OutQuad);
        TextAchievName.Object.Scaled(ShrunkScale).TweenScale(1, seconds).After(half + delay).Eased(Ease.OutBack);
        ImgAchiev.Object.TweenSpin(361, seconds).After(half + delay);
    }

    protected override void FadeOut(float seconds, float delay)
    {
        base.FadeOut(seconds, delay);
        PanelBase.TweenAnchoredY(pStart.Y, seconds).After(delay).Eased(Ease.InQuad);
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (mLife > 0 && (mLife -= Host.Clock.Delta) <= 0) Fade(false, 0.2f, 0, 0);
    }
}
