using Highspire.Meta;

namespace Highspire.Match3View;

/// <summary>A win dialog with stars and score only, which starts the tower's show itself.</summary>
public sealed class UIWinDialogSimple : StarsDialog
{
    protected override (string In, string Out) Sounds => ("sfx_level_stats_fadein", "sfx_level_stats_fadeout");

    public override void Fade(bool pFadeIn, float pTimer, float pDelay)
    {
        base.Fade(pFadeIn, pTimer, pDelay);
        if (!pFadeIn) MainDialog.TweenScale(0.5f, pTimer).After(pDelay).Eased(Ease.InBack);
    }

    public void OnClick(int pId)
    {
        if (mIsFadingOut) return;
        AudioManager.PlaySfx("ui_button_click_big");
        Fade(false, 0.3f, 0);
        if (pId == LeaveButton) GameEventManagerQz.EnqueueEvent(GameEvents.WinDialogExitGame, "windialog");
        else GameEventManagerQz.EnqueueEvent(GameEvents.WinDialogContinueGame, TowerGenerator.UpdateAndScrollTower(true));
    }
}
