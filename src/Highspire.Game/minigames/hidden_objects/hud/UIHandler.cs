/*
 * Moves a search's panels in answer to game events, all of them subscribed to in OnStart. Begin
 * play lifts the black and slides the panels in, all found slides them out, and the win dialog
 * event fills the dialog from the play statistics. Both ways out of the dialog run Leave. The skip
 * button moves nothing itself: it queues the same all-found event as the last struck word, so both
 * endings take one path.
 */
using Highspire.Framework;
using Highspire.Match3View;

namespace Highspire.MiniGames;

/// <summary>Slides a search's panels in and out, opens the win dialog, and fades to black when that is left.</summary>
public sealed class UIHandler : Component
{
    public const float ListHiddenY = -128, ListShownY = 0, ButtonHiddenY = 50, ButtonShownY = -50;

    const float FadeTime = 0.3f;

    public required SceneObject mWinDialog, mHOGListPanel, mButtonHint, mButtonSkip;
    public required PanelFadeToBlack mFader;

    /// <summary>The skip button: the search ends as a win with what has been found so far.</summary>
    public static void OnButtonClicked()
    {
        AudioManager.PlaySfx("ui_button_click_big");
        HOGListHandler.AnnounceAllFound();
    }

    protected override void OnStart()
    {
        On(GameEvents.HOGBeginPlay, SlideIn);
        On(GameEvents.HOGObjectsAllFound, SlideOut);
        On(GameEvents.HOGShowWinDialog, ShowWinDialog);
        On(GameEvents.WinDialogExitGame, Leave);
        On(GameEvents.WinDialogContinueGame, Leave);
    }

    /// <summary>
    /// Logs each event before reacting. The reactions get no event data, so one that needs it must
    /// listen directly.
    /// </summary>
    void On(string name, Action react) => this.Listen(name, heard =>
    {
        this.LogReceived(heard);
        react();
    });

    void SlideIn()
    {
        static Tween Slide(SceneObject panel, float y) => panel.TweenAnchoredY(y, 0.4f).After(0.5f).Eased(Ease.OutCubic);

        mFader.Fade(false, FadeTime, 0);
        Slide(mHOGListPanel, ListShownY);
        Slide(mButtonSkip, ButtonShownY);
        // The three slides share a delay of 0.5 s and a time of 0.4 s, so when this one ends,
        // after 0.9 s, the list has arrived too and the tutorials can point at both.
        Slide(mButtonHint, ButtonShownY)
            .Then(() => GameEventManagerQz.EnqueueEvent(GameEvents.ShowHOGTutorials, new object[] { mHOGListPanel, mButtonHint }));
    }

    void SlideOut()
    {
        static void Slide(SceneObject panel, float y) => panel.TweenAnchoredY(y, 0.5f).After(1.6f).Eased(Ease.OutQuad);

        Slide(mHOGListPanel, ListHiddenY);
        Slide(mButtonSkip, ButtonHiddenY);
        Slide(mButtonHint, ButtonHiddenY);
    }

    void ShowWinDialog()
    {
        var stats = GameManagerQz.GetPlayStats();
        mWinDialog.Get<UIWinDialog>().Show((int)stats.mStars, stats.mScore, 0.5f);
    }

    void Leave()
    {
        // Time and delay add up to 0.6 s, the same 2 * FadeTime that goes with the event below.
        // Change them together.
        mFader.Fade(true, FadeTime, FadeTime);
        Host.Preferences.Set(PanelFadeToBlack.FadeInFromBlackKey, 1);
        GameEventManagerQz.EnqueueEvent(GameEvents.StartFadeOutGame, 2 * FadeTime);
    }
}
