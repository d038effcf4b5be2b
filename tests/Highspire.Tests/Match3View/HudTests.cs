/*
 * Checks what the level's hud shows and what its menu does. The first tests set values or play a
 * single move, then read the texts, fills and positions of the hud's objects. The menu tests open
 * it through a shared helper, click its entries by name and judge the outcome by the scene switch
 * that is announced or by the dialog that follows.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Match3View;
using Highspire.Tests.Match3;

namespace Highspire.Tests.Match3View;

public class HudTests
{
    [Fact]
    public void Time_and_stars_are_shown_in_their_own_scales()
    {
        using var game = Boards.Practice(". .");
        var hud = game.Find<UIHud>();
        // A negative time is shown as zero, and minutes run on past 99 instead of turning into
        // hours: 6000 s is 100 minutes.
        foreach (var (seconds, text) in new[] { (-1, "00: 00"), (65, "01: 05"), (6000, "100: 00") })
        {
            hud.SetTimerText(seconds);
            Assert.Equal(text, game.TextOf("Limit"));
        }

        // The bar is not even: the first star takes 0.58 of it, the second 0.22 more and the third
        // 0.15, so three stars stop at 0.95. Half a star gives half of 0.58, and NaN an empty bar.
        foreach (var (stars, fill) in new[] { (float.NaN, 0), (0.5f, 0.29), (1, 0.58), (2, 0.8), (3, 0.95) })
        {
            game.Stats.mStars = stars;
            hud.UpdateStarProgressBar2();
            Assert.Equal(fill, hud.UIObjs.StarProgressBar.FillAmount, 0.001);
        }
    }

    [Fact]
    public void The_menu_button_rises_from_the_bottom_edge_as_the_hud_comes_in_and_sinks_there_as_it_goes()
    {
        using var game = Play.EnterLevel(TestLevels.Of(". . .\n. . ."));
        var hud = game.Find<UIHud>();
        var button = hud.UIObjs.MenuButton;
        var highest = float.MinValue;
        // Watches every step, as a button that overshoots its place and comes back would look
        // right at the end.
        game.Stepped += () => highest = Math.Max(highest, button.Position.Y);
        game.WaitUntil(() => BoardManager.GetBoardState() == BoardManager.State.Playing);
        game.Wait(1.5f);
        var place = button.Position.Y;
        // Heights count from the middle of the screen, so its bottom edge is at minus half the
        // height.
        Assert.InRange(place, -Screen.Height / 2, -Screen.Height / 2 + 60);
        Assert.Equal(place, highest, 0.01);

        hud.Fade(false, 0.5f, 0);
        // Halfway through the fade of 0.5 s, the button must be on its way down already.
        game.Wait(0.25f);
        Assert.InRange(button.Position.Y, -Screen.Height, place - 1);
        game.Wait(0.5f);
        Assert.True(button.Position.Y < -Screen.Height / 2 - 29, "the button is off the screen");
        // The watch is still running, so this also rules out a hop upwards before the button
        // sinks.
        Assert.Equal(place, highest, 0.01);
    }

    [Fact]
    public void A_match_counts_moves_score_and_goals_and_only_four_goals_are_shown()
    {
        // Five goals are set, one more than the hud shows. The first needs 3 runes, which one line
        // fulfils; the others stay at 9.
        var level = TestLevels.Of(". . .\n. . .", moves: 20, runes: [11, 12, 13, 14, 15, .. RuneMap.Fillers]);
        (level.mWinningCond, level.mWinningRunes, level.mWinningRuneNumber) =
            (GameWinningCondition.MATCH_RUNES, [11, 12, 13, 14, 15], [3, 9, 9, 9, 9]);
        using var game = Play.Level(level);
        game.Lay("x a x\na x a");
        // Swaps the middle column, which brings the three a's together in the lower row.
        game.Swipe((1, 0), (1, 1));
        game.Wait(3);

        Assert.Equal(("19", $"{game.Stats.mScore}"), (game.TextOf("Limit"), game.TextOf("Score")));
        // A goal that is met loses its number and gets the tick checked below.
        Assert.Equal(["", "9", "9", "9"], game.Find<UIHud>().Goals.Select(goal => goal.Count.Text));
        Assert.Equal(1, game.Find("Goal1/Tick").Get<CanvasGroup>().Alpha);
    }

    [Fact]
    public void The_menu_holds_the_game_and_stays_when_it_is_reopened_while_fading()
    {
        using var game = Boards.Practice(". .");
        OpenMenu(game);
        Assert.True(GameManagerQz.IsGamePaused());

        game.Click("Hud_Resume");
        Assert.False(GameManagerQz.IsGamePaused());
        // Pressed straight after the resume, with no wait between, so the menu is still fading
        // out. The stop entry can be clicked 2 s later only if that fade has not taken the menu
        // away.
        game.Find<UIHud>().OnButtonPress((int)LevelHud.UIObjIDs.ButtonMenu);
        game.Wait(2);
        game.Click("Hud_Stop");
        Assert.Equal(SceneNames.Tower, game.WaitForEvent(GameEvents.EnqueueSceneSwitch).Item<string>(0));
        Assert.Equal(0, game.CountOf(GameEvents.SaveGame));
    }

    [Fact]
    public void A_won_level_cannot_be_thrown_away_through_the_menu()
    {
        using var game = Play.JustWon();
        OpenMenu(game);

        Assert.Null(game.TryFind("Hud_Stop"));
        game.WaitFor<UIWinDialog>(90);
    }

    [Fact]
    public void Stopping_a_play_test_returns_to_the_editor()
    {
        using var game = Boards.Practice(". .");
        // This key is what marks the level as a play test. Stopping then leads to the editor, not
        // to the tower, and must clear the mark.
        Host.Preferences.Set(EditorPlayTest.FileKey, "Draft");
        OpenMenu(game);
        game.Click("Hud_Stop");

        Assert.Equal(SceneNames.GameEditor, game.WaitForEvent(GameEvents.EnqueueSceneSwitch).Item<string>(0));
        Assert.False(EditorPlayTest.IsRunning);
    }

    static void OpenMenu(Play game)
    {
        game.Click("Hud_Menu");
        // Gives the menu time to come in, so that an entry that is missing afterwards is really
        // not offered.
        game.Wait(1.1f);
    }
}
