/*
 * Shows why a level was lost and asks for the game's fade-out once the text has stood for Life
 * seconds. Setup puts in the reason, Fade starts the tweens and that timer, and OnStep lets the
 * background's alpha swing around the value OnWake read.
 */
using Highspire.Framework;

namespace Highspire.Match3View;

/// <summary>Says why the level was lost, and after a while asks for it to end.</summary>
public sealed class UILoseDialog : Component
{
    public required Image BGImg { get; init; }
    public required SceneObject TextBG { get; init; }
    public required LocalizationHelper TextTitle { get; init; }
    public float Life { get; init; } = 5;

    float restingAlpha, mBgImgTimerAccu;

    /// <param name="pText">The term of the reason.</param>
    public void Setup(string pText)
    {
        TextTitle.TextID = pText;
        TextTitle.DoLocalize();
    }

    public void Fade(bool pFadeIn, float pTimer, float pDelay)
    {
        AudioManager.PlaySfx(pFadeIn ? "sfx_level_stats_fadein" : "sfx_level_stats_fadeout");
        StopRoutines();
        if (pFadeIn)
        {
            Object.SetActive(true);
            Object.TweenGroupAlpha(1, pTimer).After(pDelay);
            TextBG.Scaled(0.2f).TweenScale(1, 0.95f * pTimer).After(pDelay).Eased(Ease.InQuad);
            TextBG.TweenSpin(360, pTimer).After(pDelay).Eased(Ease.InQuad);
            // Life counts from the end of the fade: with a fade of 0.5 s, no delay and the default
            // Life, the event comes after 5.5 s.
            After(pTimer + pDelay + Life, () => GameEventManagerQz.EnqueueEvent(GameEvents.StartFadeOutGame, 0f));
        }
        else
        {
            Object.TweenGroupAlpha(0, 0.9f * pTimer).After(pDelay);
            // The object is switched off from this tween because it lasts the full pTimer, while
            // the alpha is done at 0.9 of it.
            TextBG.TweenScale(0.1f, pTimer).After(pDelay).Eased(Ease.OutQuad).Then(() => Object.SetActive(false));
        }
    }

    protected override void OnWake() => restingAlpha = BGImg.Alpha;

    protected override void OnStep()
    {
        mBgImgTimerAccu += Host.Clock.Delta;
        BGImg.Alpha = restingAlpha + 0.1f * MathF.Sin(4 * mBgImgTimerAccu);
    }
}
