namespace Highspire.Framework;

/// <summary>Fades any panel. One that is shown is not faded in again, and one that is hidden is not faded out.</summary>
public sealed class FadeCanvasGroupPanel : FadingPanel
{
    /// <summary>By <see cref="UIIDs"/>; either may be absent.</summary>
    public SceneObject?[] mUIObjects = [];

    bool mFadedIn;

    public enum UIIDs
    {
        DialogBase,
        MainDialog,
    }

    protected override SceneObject? Box => mUIObjects.ElementAtOrDefault((int)UIIDs.MainDialog);

    SceneObject? Base => mUIObjects.ElementAtOrDefault((int)UIIDs.DialogBase);

    public override void Fade(bool pFadeIn, float pTimer, float pDelay)
    {
        if (pFadeIn ? mFadedIn : Base is { IsSwitchedOn: false }) return;
        mFadedIn = false;
        Base?.CancelTweens();
        base.Fade(pFadeIn, pTimer, pDelay);
    }

    protected override void FadeIn(float seconds, float delay)
    {
        Base?.SetActive(true);
        (Base ?? Object).Faded(0).TweenGroupAlpha(1, seconds).After(delay).Then(() => mFadedIn = true);
        Box?.Scaled(ShrunkScale).TweenScale(1, 0.95f * seconds).After(delay).Eased(Ease.OutBack);
    }

    protected override void FadeOut(float seconds, float delay)
    {
        (Base ?? Object).TweenGroupAlpha(0, 0.9f * seconds).After(delay);
        Box?.TweenScale(ShrunkScale, seconds).After(delay).Eased(Ease.OutQuad);
    }
}
