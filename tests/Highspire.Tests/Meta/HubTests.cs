/*
 * Tests the tower hub: the arrows that move the view between storeys, the list for replaying won
 * levels, and the way into a level and back. Each test enters the tower with a prepared record,
 * mostly from OnLevel, and acts through the buttons or by announcing an event as the buttons'
 * handlers would hear it. ReplayList opens and closes the list within one call, so it can be asked
 * between levels.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Meta;
using static Highspire.Tests.Meta.TowerTests;

namespace Highspire.Tests.Meta;

public sealed class HubTests
{
    [Fact]
    public void The_view_steps_between_the_ground_and_the_players_storey_and_play_returns_to_it()
    {
        using var game = Play.Scene(SceneNames.Tower, OnLevel(6));
        Assert.Equal("LEVEL 6", game.TextOf("CurrentLevel"));
        // Level 6 lies on storey 1, so the view starts there. The arrow just used must be dead on
        // arrival, since nothing lies beyond in that direction.
        foreach (var (button, storey) in new[] { ("Down", 0), ("Up", 1), ("Down", 0), ("Up", 1) })
        {
            game.Use(button);
            game.Wait(1.8f);
            Assert.Equal((storey, false), (StoreyOnScreen, game.CanClick(button)));
        }

        game.Use("Menu_Play");
        game.WaitForScene(SceneNames.Game);
        Assert.Equal((6, 1), (GameManagerQz.GetCurrentLevel(), StoreyOnScreen));
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(6, false, true)]
    public void The_arrows_land_live_only_where_the_view_may_go(int level, bool mayGoUp, bool mayGoDown)
    {
        using var game = Play.Scene(SceneNames.Tower, OnLevel(level));
        // The arrows are judged only once the hub has reached its normal state and had a second to
        // settle.
        game.WaitUntil(() => game.Find<TowerSceneManager>().mState == MenuState.Normal);
        game.Wait(1);
        Assert.Equal((mayGoUp, mayGoDown), (game.CanClick("Up"), game.CanClick("Down")));
    }

    [Fact]
    public void The_replay_list_holds_every_level_won_the_newest_too_and_all_of_them_once_the_game_is_finished()
    {
        var easy = TestLevels.Of(BoardMap.Filled("1"), runes: TestLevels.ClassicRunes);
        using var game = Play.Scene(SceneNames.Tower, new()
        {
            Levels = [easy, easy, easy], Record = record => record.mCurLossCondition = (int)GameLoseCondition.NONE,
        });
        for (var level = 0; level < 3; level++)
        {
            // Before level 2 is played the list must read "Level0 Level1"; before level 0 it is
            // empty.
            Assert.Equal(string.Join(' ', Enumerable.Range(0, level).Select(won => $"Level{won}")), ReplayList(game));
            game.Use("Menu_Play");
            game.WaitForScene(SceneNames.Game);
            Assert.True(LevelPlayer.PlayToEnd(game));
            game.WaitFor("Win_Continue", seconds: 120);
            game.Use("Win_Continue");
        }

        game.PassTheEnding();
        game.ClickThrough(SceneNames.Credits);
        game.WaitUntil(() => game.Find<TowerSceneManager>().mState == MenuState.Normal, seconds: 20);
        // Finishing sets the current level back to 0, yet the list must still hold all three, so
        // it cannot rest on that number alone.
        Assert.Equal((0, "Level0 Level1 Level2"), (game.SavedRecord.mCurLevel, ReplayList(game)));
    }

    [Theory]
    [InlineData("Ann", 0, 0)]
    [InlineData("Ann", 12, 13)]
    [InlineData("my QORVU7 name", 0, 100)]
    public void The_replay_list_is_rebuilt_at_each_opening_and_a_name_code_lists_every_level(string player, int highestWon, int rows)
    {
        using var game = Play.Scene(SceneNames.Tower, OnLevel(highestWon) with { Player = player });
        game.Use("Hub_Replay");
        game.Use("LevelChooser/Menu_Close");
        // The second opening is the one that counts: rows left over from the first would make 26
        // of the 13.
        game.Use("Hub_Replay");
        Assert.Equal(rows, Host.Stage.All<UILevelChooserButton>().Count());
    }

    /// <summary>Opens the list, reads the levels that it offers and closes it.</summary>
    static string ReplayList(Play game)
    {
        // The rows are read by object name in the order of the stage. The wait after closing lets
        // the list go before the caller presses the next button.
        game.Use("Hub_Replay");
        game.Wait(0.5f);
        var rows = string.Join(' ', Host.Stage.All<UILevelChooserButton>().Select(row => row.Object.Name));
        game.Use("LevelChooser/Menu_Close");
        game.Wait(0.5f);
        return rows;
    }

    [Fact]
    public void Only_the_first_replay_counts_and_a_missing_level_leaves_the_hub_as_it_is()
    {
        using var game = Play.Scene(SceneNames.Tower, OnLevel(12));
        game.Announce(GameEvents.StartPlayingLevel, 100);
        Assert.Contains(game.LoggedErrors, line => line.Contains("no level 100"));

        game.Use("Hub_Replay");
        game.Use("Level3");
        // With level 3 already chosen, another row is pressed by its position and level 4 is
        // announced outright. Neither may start a second game, and a replay leaves the current
        // level at 12.
        game.Click(game.PointOf(game.Find("Level4")));
        game.Announce(GameEvents.StartPlayingLevel, 4);
        game.WaitForScene(SceneNames.Game);
        Assert.Equal((3, 1, 12), (GameManagerQz.GetCurrentLevel(), game.CountOf(GameEvents.BeginGame), game.SavedRecord.mCurLevel));
    }
}
