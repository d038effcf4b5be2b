/*
 * Fades the conversation's frame in and out while its dialog grows or shrinks. Cutscenes calls the
 * static FadeDialog, which goes through the inherited Fade of the panel that woke last, and does
 * nothing if there is none.
 */
using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>The frame in which the village's conversations are held.</summary>
public sealed class VillageStoryPanel : FadingPanel
{
    static VillageStoryPanel? mInstance;

    public required SceneObject Dialog { get; init; }

    protected override SceneObject Box => Dialog;

    public static void FadeDialog(bool pFadeIn, float pTimer, float pDelay) => mInstance?.Fade(pFadeIn, pTimer, pDelay);

    protected override void OnWake()
    {
        mInstance = this;
        // Lets go only if no newer panel has taken the place meanwhile.
        WhenDestroyed(() => mInstance = mInstance == this ? null : mInstance);
    }

    protected override void FadeIn(float seconds, float delay)
    {
        Object.TweenGroupAlpha(1, seconds).After(delay);
        Dialog.Scaled(0.8f).TweenScale(1, seconds).After(delay).Eased(Ease.OutQuad);
    }

    protected override void FadeOut(float seconds, float delay)
    {
        Object.TweenGroupAlpha(0, seconds).After(delay).Eased(Ease.InQuad);
        // Shrinks from whatever size the dialog has now, so a fade-in cut short does not jump.
        Dialog.TweenScale(0.85f, seconds).After(delay).Eased(Ease.InQuad);
    }
}
