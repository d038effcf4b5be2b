/*
 * Shows a title and a description in a balloon that the player can close or use to switch off
 * further help. Setup fills in the texts and Fade brings the balloon up or takes it away. Both
 * ways of closing end in Dismiss, which leaves the work to TutorialScript while it counts help as
 * showing.
 */
using Highspire.Framework;

namespace Highspire.Match3View;

/// <summary>A balloon that carries one topic of the tutorial.</summary>
public sealed class TutorialInGamePanel : Component
{
    const float SmallScale = 0.5f, SkipCloseDelay = 1.2f;

    public required Label TextTitle { get; init; }
    public required Label TextDescription { get; init; }
    public required Toggle SkipHelpToggle { get; init; }

    /// <summary>The term of the title.</summary>
    public string Topic { get; private set; } = "";

    /// <summary>
    /// Stays true after the fade-in has finished, until a fade-out begins, so it also means that
    /// the balloon is up.
    /// </summary>
    public bool mIsFadingIn { get; private set; }

    public void Setup(string pTitle, string pDescription) =>
        (Topic, TextTitle.Text, TextDescription.Text) = (pTitle, Translated(pTitle), Translated(pDescription));

    public void Fade(bool pFadeIn, float pTimer, float pDelay)
    {
        // A balloon that is already down or leaving ignores a fade-out, so the sound doesn't play
        // twice and the object isn't switched on again.
        if (!pFadeIn && !mIsFadingIn) return;
        mIsFadingIn = pFadeIn;
        AudioManager.PlaySfx(pFadeIn ? "sfx_help_balloon_popup" : "sfx_dialog_disappears_whoosh");
        // Drops an earlier fade-out too, whose end would switch off a balloon that is just coming
        // back.
        Object.CancelTweens();
        Object.SetActive(true);
        var group = Object.Get<CanvasGroup>();
        // Lets clicks through to the board while a delayed balloon is still unseen, and from the
        // first moment of a fade-out.
        group.BlocksPointer = false;
        var fade = Object.TweenGroupAlpha(pFadeIn ? 1 : 0, pTimer).After(pDelay);
        if (pFadeIn)
        {
            fade.WhenStarted(() => group.BlocksPointer = true);
            Object.Scaled(SmallScale).TweenScale(1, 0.95f * pTimer).After(pDelay).Eased(Ease.InBack);
        }
        else
        {
            fade.Then(() => Object.SetActive(false));
            Object.TweenScale(SmallScale, pTimer).After(pDelay).Eased(Ease.OutQuad);
        }
    }

    public void Close()
    {
        AudioManager.PlaySfx("ui_button_click_small");
        Dismiss();
    }

    public void SkipAllHelpToggle()
    {
        AudioManager.PlaySfx("ui_button_click_small");
        GameManagerQz.SaveRecord.mHelpIsSkipped = SkipHelpToggle.IsOn;
        GameManagerQz.SaveTold();
        if (!SkipHelpToggle.IsOn) return;
        // Locks the choice for the 1.2 s in which the balloon still stands, since it will close
        // whatever the toggle says.
        SkipHelpToggle.Interactable = false;
        After(SkipCloseDelay, Dismiss);
    }

    /// <summary>The first-match balloon does not count as showing on a board without a move, so the director would leave it up.</summary>
    void Dismiss()
    {
        if (TutorialScript.HelpIsShowing()) TutorialScript.RemoveHelp();
        else Fade(false, 0.1f, 0);
    }

    /// <summary>
    /// A term without a text, or with an empty one, is shown as it is, so the balloon is not blank.
    /// </summary>
    static string Translated(string term) => Host.Texts.Has(term) && Host.Texts[term] is { Length: > 0 } text ? text : term;
}
