namespace Highspire.Framework;

/// <summary>
/// What all panels share: the object's canvas group fades while its box pops in or shrinks away, and at the end of a fade-out the object
/// is hidden. A new fade cancels the one before. A panel with steps of its own calls the base's too.
/// </summary>
public abstract class FadingPanel : Component, Fadeable
{
    protected const float ShrunkScale = 0.5f;

    bool mDieOnFadeout;
    float mFadeTimer;

    public bool mIsFadingOut { get; private set; }

    /// <summary>The inner part that changes size, if there is one.</summary>
    protected virtual SceneObject? Box => null;

    public virtual void Fade(bool pFadeIn, float pTimer, float pDelay)
    {
        Object.CancelTweens();
        Box?.CancelTweens();
        (mIsFadingOut, mFadeTimer) = (!pFadeIn, HidingTime(pTimer, pDelay));
        if (pFadeIn)
        {
            Object.SetActive(true);
            FadeIn(pTimer, pDelay);
        }
        else
        {
            FadeOut(pTimer, pDelay);
        }
    }

    public void ToogleDieOnFadeout(bool pDieOnFadeout) => mDieOnFadeout = pDieOnFadeout;

    /// <summary>How long after a fade-out was asked for the object is hidden.</summary>
    protected virtual float HidingTime(float seconds, float delay) => seconds + delay;

    protected virtual void FadeIn(float seconds, float delay)
    {
        Object.TweenGroupAlpha(1, seconds).After(delay);
        Box?.Scaled(ShrunkScale).TweenScale(1, seconds).After(delay).Eased(Ease.OutBack);
    }

    protected virtual void FadeOut(float seconds, float delay)
    {
        Object.TweenGroupAlpha(0, seconds).After(delay);
        Box?.TweenScale(ShrunkScale, seconds).After(delay);
    }

    /// <summary>A fade-out has run its time and the object has been hidden.</summary>
    protected virtual void OnFadedOut()
    {
    }

    protected override void OnStep()
    {
        if (!mIsFadingOut || (mFadeTimer -= Host.Clock.Delta) > 0) return;
        mIsFadingOut = false;
        Object.SetActive(false);
        OnFadedOut();
        if (mDieOnFadeout) Object.Destroy();
    }
}
