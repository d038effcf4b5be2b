/*
 * Plays a level from the editor and checks that the editor gets its state back. The first test
 * runs three kinds of game to a win, a loss or a stop, then compares the chosen level, the
 * difficulty toggle, the level file and the profile with what they should be. Wins and losses go
 * through LevelPlayer, stops through StopPlaying. The second test looks at the player profiles
 * while a play-test is still running.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Player;

namespace Highspire.Tests.Editor;

public class PlayTestTests
{
    public enum Ending { Win, Loss, Stop }

    [Theory]
    [InlineData(GameTypes.MATCH3, Ending.Win)]
    [InlineData(GameTypes.MATCH3, Ending.Loss)]
    [InlineData(GameTypes.MATCH3, Ending.Stop)]
    [InlineData(GameTypes.MEMORY, Ending.Win)]
    [InlineData(GameTypes.MEMORY, Ending.Loss)]
    [InlineData(GameTypes.MEMORY, Ending.Stop)]
    [InlineData(GameTypes.HOG, Ending.Win)]
    public void A_play_test_comes_back_to_the_tested_level_however_it_ends(GameTypes kind, Ending ending)
    {
        // Only match-3 gets a board filled with "1"; the other kinds get ".".
        var level = TestLevels.Of(BoardMap.Filled(kind == GameTypes.MATCH3 ? "1" : "."), runes: TestLevels.ClassicRunes[..4]);
        (level.mGamePlayMode, level.mLoseCond) = (kind, GameLoseCondition.MOVES);
        // The first value decides the ending: with MOVES as the lose condition, a Loss gets 1 and
        // a Win or Stop gets 900. HOG gets zeros.
        level.mLoseVals = kind == GameTypes.HOG ? [0, 0] : [ending == Ending.Loss ? 1 : 900, 900];
        using var game = EditorTests.Open(
            new LevelsData { mLevels0 = [new LevelData(), new LevelData()], mLevels1 = [new LevelData(), level] });
        game.Click("Right");
        game.Click("Editor_Expert");
        game.Click("Editor_Play");
        game.WaitUntil(() => GameManagerQz.GetGameState() == GameManagerQz.GameState.GamePlay);
        game.Step();
        if (kind == GameTypes.MATCH3) game.ReadStartHelp();

        if (ending == Ending.Stop) StopPlaying(game, kind);
        else Assert.Equal(ending == Ending.Win, LevelPlayer.PlayToEnd(game));
        // Some endings lead straight back and others wait at Win_Continue, so either one ends the
        // wait, and the button is used only if the editor is not there yet.
        game.WaitUntil(() => Host.Stage.SceneName == SceneNames.GameEditor || game.CanClick("Win_Continue"), seconds: 60);
        if (Host.Stage.SceneName != SceneNames.GameEditor) game.Use("Win_Continue");

        game.WaitForScene(SceneNames.GameEditor);
        game.Step();
        Assert.Equal(("Level 1", true), (game.TextOf("CurrentLevel"), game.Find("Editor_Expert").Get<Toggle>().IsOn));
        Assert.Equal((false, GenDefs.CampaignLevelSet), (EditorPlayTest.IsRunning, GameManagerQz.GetLevelFilePath()));
        Assert.Equal("EditorPlayTest", PlrProfileManager.GetCurrentProfile());
    }

    // The play-test's player takes no player's place: with six on the list it plays as its own, and no one is left out.
    [Fact]
    public void A_play_test_with_six_players_on_the_list_plays_as_its_own_player()
    {
        using var game = EditorTests.Open(new LevelsData { mLevels0 = [EditorTests.Playable()], mLevels1 = [] });
        foreach (var guest in new[] { "A", "B", "C", "D", "E", "F" }) PlrProfileManager.AddPlrProfile(guest);
        // A guest is made current first, so that the switch to the play-test's player shows.
        PlrProfileManager.SetCurrentProfile("C");
        game.Click("Editor_Play");
        game.WaitUntil(() => GameManagerQz.GetGameState() == GameManagerQz.GameState.GamePlay);
        Assert.Equal(PlrProfileManager.PlayTestPlayer, PlrProfileManager.GetCurrentProfile());
        Assert.Equal(["A", "B", "C", "D", "E", "F", PlrProfileManager.PlayTestPlayer], PlrProfileManager.GetPlayers());
        Assert.Empty(Play.Notices());
    }

    /// <summary>
    /// Leaves through the menu, which has to be opened before Hud_Stop is used. Games other than
    /// match-3 must be ready first.
    /// </summary>
    static void StopPlaying(Play game, GameTypes kind)
    {
        if (kind != GameTypes.MATCH3) MiniGamePlayer.For(game).WaitUntilReady();
        game.Wait(1);
        game.Use("Hud_Menu");
        game.Use("Hud_Stop");
    }
}
