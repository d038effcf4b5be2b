/*
 * Checks the way through the whole game: logos, menu, cutscenes, levels, play tests and the log. A
 * test launches the game from an entrance or begins in a Play made by Backstage or Level, with
 * callbacks that change settings or record beforehand. It then sends requests as events and
 * watches which scene is asked for. SceneAfter does this for one request, and PlayTest builds a
 * campaign game in which a draft is being played.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Player;

namespace Highspire.Tests.Framework;

public sealed class GameFlowTests
{
    /// <summary>
    /// Tests vary this through with, which makes a copy; the copies share the same Levels array.
    /// </summary>
    static readonly PlaySetup TwoLevels = new() { Levels = [TestLevels.Of("1 1 1"), TestLevels.Of("1 1 1")] };

    [Fact]
    public void The_game_starts_through_the_logos_with_the_players_settings()
    {
        using var game = Play.Launch(new()
        {
            Settings = settings => (settings.mLanguage, settings.mSoundFXVolume, settings.mMasterVolume) = ("Russian", 0.25f, 7),
        });
        HashSet<string?> logos = [];
        // Looks on each step, so that even a picture shown for a single frame is caught. The null
        // in the set comes from steps without a manager or a picture.
        game.Stepped += () => logos.Add(LogoManager.mInstance?.mLogoDisplay.Sprite?.Name);
        game.WaitForScene(SceneNames.MainMenu);

        Assert.Equal([null, "LogoLantern.png", "LogoTower.png"], logos);
        Assert.InRange(Host.Clock.Time, 4.7, 5);
        Assert.Equal(("ru", true), (Host.Texts.CurrentLanguageCode, game.Platform.IsFullscreen));
        // The master volume of 7 counts as 1, and the effects volume of 0.25 shows in the groups
        // that depend on it.
        Assert.Equal([1, 0.25f, 1, 0.25f, 0.25f], AudioManager._mInstance!.mAudioMixerData.Select(group => group.mMixerGroup.MixedVolume));
        Assert.Equal("framework/Cursors/Pointer", game.Platform.Cursor?.Name);
    }

    // The window takes the first scene's black frames before it shows, so that its first picture is the logo's.
    [Fact]
    public void The_first_logo_comes_out_of_the_black_within_the_frames_that_the_window_takes_unseen()
    {
        using var game = Play.Launch();
        var blackFrames = 0;
        // Stops at the first frame that is not black. The bound keeps an endlessly black screen
        // from looping forever: the count then ends one above the limit and fails the range check.
        for (; game.Draw().IsBlack && blackFrames <= Highspire.Desktop.WindowedGame.MostUnseenSteps; blackFrames++) game.Step();
        Assert.InRange(blackFrames, 1, Highspire.Desktop.WindowedGame.MostUnseenSteps);
        Assert.Equal("LogoLantern.png", LogoManager.mInstance?.mLogoDisplay.Sprite?.Name);
    }

    [Fact]
    public void A_logo_that_cannot_be_read_is_skipped()
    {
        using var game = Play.Backstage();
        var scene = LogoScene.Build();
        // Neither name yields a logo. Both must be logged, and the main menu must still come.
        scene[^1].Get<LogoManager>().mLogoImageName = ["Absent.png", "CurrentLanguage"];
        game.Show(new SceneObject("Logos", scene));
        game.WaitForScene(SceneNames.MainMenu);
        Assert.Equal(2, game.LoggedErrors.Count(line => line.Contains("is skipped")));
    }

    [Fact]
    public void The_intro_comes_once_and_so_does_the_ending_after_the_last_level()
    {
        using var game = Play.Backstage(TwoLevels with { Record = record => (record.mShowStartCutScene, record.mCurLevel) = (true, 1) });
        Assert.Equal(SceneNames.Cutscene, SceneAfter(game, GameEvents.BeginGame));
        // The flag is already cleared in the saved record when the cutscene is asked for, so the
        // next BeginGame goes to the level.
        Assert.False(game.SavedRecord.mShowStartCutScene);
        Assert.Equal(SceneNames.Game, SceneAfter(game, GameEvents.BeginGame));

        // Winning level 0 moves on to 1 without an ending. Winning level 1, the last of two, leads
        // to the ending and sets the saved level back to 0.
        GameManagerQz.UpdateCurrentLevel(0);
        game.Announce(GameEvents.PlayerWon);
        Assert.Equal((1, false), (game.Record.mCurLevel, game.Record.mShowEndCutScene));
        GameManagerQz.UpdateCurrentLevel(1);
        game.Announce(GameEvents.PlayerWon);
        Assert.Equal(SceneNames.EndScene, SceneAfter(game, GameEvents.EndCurrentGame));
        Assert.Equal((0, true), (game.SavedRecord.mCurLevel, game.SavedRecord.mPlayerStats.mWholeTowerScroll));
        Assert.Equal(SceneNames.Tower, SceneAfter(game, GameEvents.EndCurrentGame));
    }

    [Theory]
    [InlineData(1.7f, "HiddenObjectB")]
    [InlineData(2, "HiddenObjectA")]
    [InlineData(-1, "HiddenObjectA")]
    public void A_hidden_object_level_names_its_room_or_gets_the_first(float index, string room)
    {
        var level = TestLevels.Of("1 1 1", type: GameTypes.HOG);
        // The room's index travels as a float in the first lose value. 1.7 is cut to 1 and names
        // the second room, where rounding would give 2. Both 2 and -1 lie outside the list of two
        // and fall back to the first room.
        level.mLoseVals[0] = index;
        using var game = Play.Backstage(new() { Levels = [level] });
        GameSceneLoader._mInstance!.HOGSceneNames = ["HiddenObjectA", "HiddenObjectB"];
        Assert.Equal(room, SceneAfter(game, GameEvents.BeginGame));
        Assert.Equal(GameManagerQz.GameState.GamePlay, GameManagerQz.GetGameState());
    }

    [Fact]
    public void Resuming_gives_the_board_back_unless_the_level_has_ended()
    {
        using var game = Play.Level(TestLevels.Of("1 1 1", moves: 1, type: GameTypes.MATCH3_SWIPE2));
        GameManagerQz.GamePause(true);
        Assert.False(InputHandlerQz.IsLive);
        GameManagerQz.GamePause(false);
        Assert.True(InputHandlerQz.IsLive);

        // The level allows one move, so a count of 1 uses it up and the level is lost.
        game.Stats.mMoves = 1;
        game.WaitForEvent(GameEvents.PlayerLost);
        GameManagerQz.GamePause(true);
        GameManagerQz.GamePause(false);
        // Resuming must not undo the lock that the lost level put on the board.
        Assert.False(InputHandlerQz.IsLive);
    }

    [Theory]
    [InlineData(SceneNames.GameEditor)]
    [InlineData(SceneNames.MainMenu)]
    public void However_a_play_test_is_left_the_campaign_comes_back(string exit)
    {
        using var game = PlayTest();
        // Level 2 exists in the draft alone, since the campaign has two levels, numbered 0 and 1.
        Assert.Equal(("Draft", 2), (GameManagerQz.GetLevelFilePath(), GameManagerQz.GetCurrentLevel()));
        game.GoTo(exit);
        Assert.Equal(("Zarn1", false), (GameManagerQz.GetLevelFilePath(), EditorPlayTest.IsRunning));
    }

    [Fact]
    public void A_play_test_does_not_outlive_the_program()
    {
        using var game = PlayTest();
        // The program ends in the middle of the play test, without passing through either of the
        // exits tested above.
        game.Restart();
        game.FinishLoading();
        Assert.Equal(("Zarn1", false), (GameManagerQz.GetLevelFilePath(), EditorPlayTest.IsRunning));
    }

    [Theory]
    [InlineData(SceneNames.Village, "Ann", SceneNames.Village)]
    [InlineData(SceneNames.LevelMap, null, SceneNames.MainMenu)]
    [InlineData(SceneNames.GameEditor, null, SceneNames.GameEditor)]
    public void A_side_entrance_opens_with_the_managers_in_place(string entrance, string? player, string opened)
    {
        using var game = Play.Launch(new() { Player = player }, entrance);
        // One second is too short for the logos, which take more than four, so the entrance must
        // bypass them. Without a player the level map gives way to the main menu, while the editor
        // opens all the same.
        game.WaitForScene(opened, seconds: 1);
        Assert.True(GameManagerQz.GetTotalLevels() > 0);
    }

    [Fact]
    public void The_log_holds_stamped_lines_and_falls_back_to_the_console_when_it_cannot_be_written()
    {
        using var game = Play.Backstage();
        GenLog.LogDebug("Unheard {0}", 1);
        GenLog.LogWarning("Braces {stay} when there is nothing to fill in");
        var log = Directory.GetFiles(game.DataFolder, "log.txt_*_*.txt").Single();
        // The log is read between the runs, once the first has let go of it. A folder is then put
        // at the log's name, so that the next run cannot open a file there.
        game.Restart(whileClosed: () =>
        {
            // A stamp comes first, the braces stay because no arguments were given, and an empty
            // line closes the entry.
            Assert.Matches(@"\[\d+/\d+/\d{4} \d\d:\d\d:\d\d\] Braces \{stay\}.*\n\r?\n", File.ReadAllText(log));
            Assert.DoesNotContain("Unheard", File.ReadAllText(log));
            File.Delete(log);
            Directory.CreateDirectory(log);
        });

        GenLog.LogError("Still heard");
        Assert.Contains(game.LoggedErrors, line => line.EndsWith("Still heard"));
        // The player's profile is still there although the log could not be opened.
        Assert.Equal("Ann", PlrProfileManager.GetCurrentProfile());
    }

    /// <summary>
    /// Sends the request and returns the scene name carried by the next switch event. It waits for
    /// the switch to be asked for and not for the scene to open.
    /// </summary>
    static string SceneAfter(Play game, string request)
    {
        GameEventManagerQz.EnqueueEvent(request, 0.1f);
        return game.WaitForEvent(GameEvents.EnqueueSceneSwitch).Item<string>(0);
    }

    /// <summary>
    /// Starts a play test through the preferences: the draft is written as a level file, its name
    /// without the extension and the level's index are stored, and loading the Logo scene then
    /// leads to the Game scene. The intro is still due in the record, so arriving there also shows
    /// that a play test passes it by. The caller disposes the game.
    /// </summary>
    static Play PlayTest()
    {
        var game = Play.Backstage(TwoLevels with { Record = record => record.mShowStartCutScene = true });
        LevelData[] levels = [.. TwoLevels.Levels!, TestLevels.Of("2 2 2")];
        Host.Resources.WriteText("Draft.json", LevelSetFile.Write(new LevelsData { mLevels0 = levels, mLevels1 = levels }));
        Host.Preferences.Set(EditorPlayTest.FileKey, "Draft");
        Host.Preferences.Set(EditorPlayTest.LevelKey, 2);
        Host.Stage.Load(SceneNames.Logo);
        game.WaitForScene(SceneNames.Game);
        return game;
    }
}
