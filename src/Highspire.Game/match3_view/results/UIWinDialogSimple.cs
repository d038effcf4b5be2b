/*
 * Closes on the first click, at whatever point the stars and the count have reached, and queues
 * the event for leaving or going on. The base class plays the rest.
 */
using Highspire.Framework;
using Highspire.Meta;

namespace Highspire.Match3View;

/// <summary>A win dialog with stars and score only, which starts the tower's show itself.</summary>
public sealed class UIWinDialogSimple : StarsDialog
{
    protected override (string In, string Out) Sounds => ("sfx_level_stats_fadein", "sfx_level_stats_fadeout");

    public void OnClick(int pId)
    {
        if (mIsFadingOut) return;
        AudioManager.PlaySfx("ui_button_click_big");
        Fade(false, 0.3f, 0);
        // The tower is updated and scrolled only when the player goes on, and the result travels
        // with the event.
        if (pId == LeaveButton) GameEventManagerQz.EnqueueEvent(GameEvents.WinDialogExitGame, "windialog");
        else GameEventManagerQz.EnqueueEvent(GameEvents.WinDialogContinueGame, TowerGenerator.UpdateAndScrollTower(true));
    }

    protected override void FadeOut(float seconds, float delay)
    {
        base.FadeOut(seconds, delay);
        MainDialog.TweenScale(ShrunkScale, seconds).After(delay).Eased(Ease.InBack);
    }
}
