/*
 * Runs the introduction's pages: it pauses the game on each step, turns pages by a timer and plays
 * the board and instruction of the page in view. It works in a loop with PagingView, whose
 * LerpToPage calls back into StopHelpAnimation and StartHelpAnimation, and the latter restarts the
 * timer. The content's children, mAnimator and mPanelInstructions share one page index, so their
 * order must match. CloseHelp ends it by releasing the game, saving and fading out.
 */
using Highspire.Framework;

namespace Highspire.Match3View;

/// <summary>The paged introduction over a profile's first level. It holds the game until it is closed.</summary>
public sealed class StartHelp : Component
{
    const float PageTime = 7;

    /// <summary>Below the page's edge, from where an instruction rises.</summary>
    public static readonly Vector2 InstructionHidden = new(0, -150);

    public required SceneObject mContent { get; init; }
    public required SceneObject[] mPanelInstructions { get; init; }
    public required HelpDemonstration[] mAnimator { get; init; }
    public required PagingView mPagingView { get; init; }
    public Ease mAnimationType { get; init; } = Ease.OutBack;

    public bool IsClosed { get; private set; }

    /// <summary>
    /// Starts a second below zero, so the first page lasts 8 seconds and makes up for the panel's
    /// delayed entrance.
    /// </summary>
    float mTimer = -1;
    bool mStopAutoNav;

    public void CloseHelp()
    {
        if (IsClosed) return;
        // Set before the game is released, since OnStep would otherwise pause it again.
        IsClosed = mStopAutoNav = true;
        try
        {
            AudioManager.PlaySfx("ui_button_click_big");
            GameManagerQz.GamePause(false);
            GameManagerQz.SaveRecord.mStartHelpFinished = true;
            GameManagerQz.SaveTold();
            TutorialScript._mInstance?.StartShowingMakeMatchTut();
        }
        catch (Exception error)
        {
            // A failure in saving or in the tutorial is only logged, so that the panel below still
            // fades out.
            GenLog.LogError("{0}: CloseHelp(): Error: {1}, Stacktrace: \n {2}", GetType().Name, error.Message, GenLog.StackOf(error));
        }

        FadeForMainPanel(false, 0.2f, 0.2f);
    }

    public void SkipAllHelpToggle(Toggle pToggle)
    {
        AudioManager.PlaySfx("ui_button_click_small");
        GameManagerQz.SaveRecord.mHelpIsSkipped = pToggle.IsOn;
        GameManagerQz.SaveTold();
        // Switching the toggle off only saves the choice; switching it on also closes this help
        // and removes the tutorial's.
        if (!pToggle.IsOn) return;
        CloseHelp();
        TutorialScript.RemoveHelp();
    }

    public void StartHelpAnimation(int pPage)
    {
        mTimer = 0;
        // Once the last page has been reached the timer stays off, even if the player goes back.
        mStopAutoNav |= pPage == mAnimator.Length - 1;
        Fade(true, 0.3f, 0.2f, pPage);
        Demonstrate(pPage, riseTime: 0.5f);
    }

    public void StopHelpAnimation(int pPage)
    {
        // An instruction may still be waiting to rise or be on its way, and that tween would carry
        // it back up after it is hidden.
        mPanelInstructions[pPage].CancelTweens();
        mPanelInstructions[pPage].At(InstructionHidden);
        mAnimator[pPage].Stop();
        Fade(false, 0.2f, 0.2f, pPage);
    }

    public void Fade(bool pFadeIn, float pTimer, float pDelay, int pPage)
    {
        if (pFadeIn) mContent.Children[pPage].PopIn(pTimer, pDelay, fromScale: 0.9f);
        else mContent.Children[pPage].PopOut(pTimer, pDelay);
    }

    public void FadeForMainPanel(bool pFadeIn, float pTimer, float pDelay)
    {
        var screen = Object.Parent!;
        var group = screen.Get<CanvasGroup>();
        // Input stays blocked until a fade in starts, and for good on a fade out. The screen's
        // alpha ends at 0.9 of the time, so the dialog's own pop is the last to finish and decides
        // when the screen is deactivated.
        group.Interactable = false;
        screen.CancelTweens();
        var fade = screen.TweenGroupAlpha(pFadeIn ? 1 : 0, 0.9f * pTimer).After(pDelay);
        if (pFadeIn)
        {
            fade.WhenStarted(() => group.Interactable = true);
            Object.PopIn(pTimer, pDelay, fromScale: 0.7f);
        }
        else
        {
            Object.PopOut(pTimer, pDelay).Then(() => screen.SetActive(false));
        }
    }

    protected override void OnStart()
    {
        FadeForMainPanel(true, 0.4f, 1);
        Demonstrate(0, riseTime: 1);
    }

    protected override void OnStep()
    {
        // The menu may have been open when the help came, and releases the game when it closes.
        if (!IsClosed) GameManagerQz.GamePause(true);
        if (mStopAutoNav) return;
        mTimer += Host.Clock.Delta;
        if (mTimer >= PageTime) mPagingView.NextScreen();
    }

    void Demonstrate(int page, float riseTime)
    {
        mAnimator[page].Play();
        mPanelInstructions[page].TweenAnchoredPosition(Vector2.Zero, riseTime).After(2).Eased(mAnimationType);
    }
}
