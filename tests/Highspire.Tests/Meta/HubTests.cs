using Highspire.Framework;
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
        game.WaitUntil(() => game.Find<TowerSceneManager>().mState == MenuState.Normal);
        game.Wait(1);
        Assert.Equal((mayGoUp, mayGoDown), (game.CanClick("Up"), game.CanClick("Down")));
    }

    [Theory]
    [InlineData("Ann", 0, 0)]
    [InlineData("Ann", 12, 12)]
    [InlineData("my QORVU7 name", 0, 100)]
    public void The_replay_list_holds_the_levels_left_behind(string player, int completed, int rows)
    {
        using var game = Play.Scene(SceneNames.Tower, OnLevel(completed) with { Player = player });
        game.Use("Hub_Replay");
        game.Use("LevelChooser/Menu_Close");
        game.Use("Hub_Replay");
        Assert.Equal(rows, Host.Stage.All<UILevelChooserButton>().Count());
    }

    [Fact]
    public void Only_the_first_replay_counts_and_a_missing_level_leaves_the_hub_as_it_is()
    {
        using var game = Play.Scene(SceneNames.Tower, OnLevel(12));
        game.Announce(GameEvents.StartPlayingLevel, 100);
        Assert.Contains(game.LoggedErrors, line => line.Contains("no level 100"));

        game.Use("Hub_Replay");
        game.Use("Level3");
        game.Click(game.PointOf(game.Find("Level4")));
        game.Announce(GameEvents.StartPlayingLevel, 4);
        game.WaitForScene(SceneNames.Game);
        Assert.Equal((3, 1, 12), (GameManagerQz.GetCurrentLevel(), game.CountOf(GameEvents.BeginGame), game.SavedRecord.mCurLevel));
    }
}
