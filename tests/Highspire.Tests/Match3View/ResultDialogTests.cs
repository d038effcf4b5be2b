/*
 * Checks the dialogs that end a level: the full win dialog, the simple one and the lose dialog.
 * Each test puts a dialog built from its template on a canvas, shows it with made-up results, lets
 * it run and clicks its buttons. What counts is the text on show and how many times the dialog
 * announces its outcome, since a second announcement would end the level twice.
 */
using Highspire.Framework;
using Highspire.Match3View;
using Highspire.Meta;
using Highspire.Theme;

namespace Highspire.Tests.Match3View;

public class ResultDialogTests
{
    [Fact]
    public void The_win_dialog_counts_to_the_exact_score_and_reports_once_however_often_it_is_clicked()
    {
        using var game = Play.Backstage();
        var dialog = Open(game, ResultTemplates.WinDialog()).Get<UIWinDialog>();
        // Too large for a float to hold exactly: the nearest one is 123456792, so a count that
        // ended on a float would show a wrong last digit.
        dialog.Show(2, 123456789, 0.5f);
        game.WaitUntil(() => dialog.mState == StarsDialog.State.Idle);
        Assert.Equal(("123456789", "100"), (game.TextOf("FinalScore"), game.TextOf("Amount")));
        Assert.Equal([1, 1, 0], dialog.Stars.Select(star => star.Get<CanvasGroup>().Alpha));

        for (var click = 0; click < 5; click++) game.Click("Win_Continue");
        // Long enough for a late second report to show up.
        game.Wait(10);
        Assert.Equal(1, game.CountOf(GameEvents.WinDialogContinueGame));
        Assert.False(dialog.Object.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_lock_opens_only_on_the_last_level_of_a_storey(bool isLast)
    {
        using var game = Play.Backstage();
        var level = TowerScrollData.GetLevelFromTowerIx(2) - (isLast ? 0 : 1);
        // Set before the dialog opens, as the dialog is not told its level. The case that is not
        // last takes the level just before the storey's last one.
        GameManagerQz.UpdateCurrentLevel(level);
        var dialog = Open(game, ResultTemplates.WinDialog()).Get<UIWinDialog>();
        dialog.Object.SetActive(true);
        game.Wait(0.7f);
        game.Click("Win_Continue");
        game.WaitForEvent(GameEvents.WinDialogContinueGame);

        Assert.Equal(TowerScrollData.GetTowerScrollData(level).mFillEnd, dialog.ObjDoorDisplay.mFill.FillAmount, 0.001);
        Assert.Equal(isLast ? 1 : 0, dialog.ObjDoorDisplay.ObjLockUnlocked.Get<Image>().Alpha);
    }

    [Fact]
    public void The_simple_dialog_can_be_left()
    {
        using var game = Play.Backstage();
        Open(game, ResultTemplates.SimpleWinDialog()).Get<UIWinDialogSimple>().Show(0, 500, 0.5f);
        game.Wait(2);
        Assert.Equal("500", game.TextOf("FinalScore"));

        // Both buttons are clicked in turn; the first decides, so leaving is reported and
        // continuing is not.
        game.Click("Win_Leave");
        game.Click("Win_Continue");
        game.Wait(1);
        Assert.Equal((1, 0), (game.CountOf(GameEvents.WinDialogExitGame), game.CountOf(GameEvents.WinDialogContinueGame)));
    }

    [Fact]
    public void The_lose_dialog_gives_its_reason_and_ends_the_level_once()
    {
        using var game = Play.Backstage();
        var dialog = Open(game, ResultTemplates.LoseDialog()).Get<UILoseDialog>();
        dialog.Setup("UI_OutOfTime");
        dialog.Fade(true, 0.5f, 0);
        // Nobody clicks here: the dialog ends the level by itself, but not within the first 5.4 s,
        // which leaves time to read the reason.
        game.Wait(5.4f);
        Assert.Equal(("Out of time", 0), (game.TextOf("Reason"), game.CountOf(GameEvents.StartFadeOutGame)));

        game.Wait(10);
        Assert.Equal(1, game.CountOf(GameEvents.StartFadeOutGame));
    }

    /// <summary>
    /// Returns the dialog as the canvas's first child, so that callers can get their component from
    /// it.
    /// </summary>
    static SceneObject Open(Play game, SceneObject dialog) => game.Show(Ui.Canvas("Canvas", dialog)).Children[0];
}
