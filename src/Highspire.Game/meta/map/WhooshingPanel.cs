using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>A dialog that comes and goes with a rush of air. Its controls do nothing while it is on its way out.</summary>
public class WhooshingPanel : FadingPanel
{
    public required SceneObject DialogBox { get; init; }
    public Ease LeavingEase { get; init; }

    protected override SceneObject Box => DialogBox;

    public override void Fade(bool pFadeIn, float pTimer, float pDelay)
    {
        AudioManager.PlaySfx(pFadeIn ? "sfx_dialog_appears_whoosh" : "sfx_dialog_disappears_whoosh");
        Object.Get<CanvasGroup>().Interactable = pFadeIn;
        base.Fade(pFadeIn, pTimer, pDelay);
    }

    protected override void FadeOut(float seconds, float delay)
    {
        Object.TweenGroupAlpha(0, seconds).After(delay);
        DialogBox.TweenScale(ShrunkScale, seconds).After(delay).Eased(LeavingEase);
    }
}
