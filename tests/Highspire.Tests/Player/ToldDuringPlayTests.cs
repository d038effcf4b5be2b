/*
 * Checks what survives in a player's save when a level is left before it is won. Each test copies
 * the save as text, plays until the game has told the player something, leaves through
 * LeaveTheLevel, and reads both the record and the file again. WithoutTold strips the keys that a
 * level may change from the old and the new text, so that whatever else differs fails the
 * comparison.
 */
using System.Text.Json.Nodes;
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Match3View;
using Highspire.Player;

namespace Highspire.Tests.Player;

/// <summary>What a level tells the player stays told, however the level is left; the rest of a level left unfinished is not kept.</summary>
public sealed class ToldDuringPlayTests
{
    public enum Ending { Leave, Close, Kill }

    // What a level may tell the player; every other key of the file must come out of a left level as it went in.
    static readonly string[] ToldKeys =
    [
        "mHelpIsSkipped", "mRuneHelp", "mTutorialSteps", "mRuneModifiersHelp", "mFirstMatchMade", "mMatchFailHelpCheck",
        "mTridentHelpCheck", "mShuffleHelpCheck", "mStartHelpFinished", "mMemoryHelpCheck", "mJigsawHelpCheck", "mSliderHelpCheck",
        "mHOGHelpCheck", "mWinningCondFlipSquaresCount", "mWinningCondMatchRunesCount", "mWinningCondDropRunesCount",
    ];

    /// <summary>
    /// These keys lie inside mPlayerStats, so they are removed from that object and not from the
    /// top of the file.
    /// </summary>
    static readonly string[] ToldLifeKeys = ["mTrophies", "mLastGameMusicIx", "mLastGameMusicStr"];

    [Theory]
    [InlineData(Ending.Leave)]
    [InlineData(Ending.Close)]
    [InlineData(Ending.Kill)]
    public void An_announced_achievement_is_kept_however_the_level_is_left_and_nothing_else_of_the_level_is(Ending ending)
    {
        // Nine swipe matches are on record, so the single match made below is the tenth and
        // unlocks the achievement.
        using var game = Play.Level(TestLevels.Of(BoardMap.Parse("1 1 1 1 1\n1 1 1 1 1\n1 1 1 1 1")),
            setup: new() { Record = record => record.mPlayerStats.mCountSwipeMatches = 9 });
        var before = File.ReadAllText(game.SaveFileOf("Ann"));
        // Swapping the last two runes turns x a a b a into x a a a b, a row of three.
        game.Lay("x a a b a");
        game.Swipe((3, 0), (4, 0));
        game.WaitUntil(() => game.TryFind("AchievementNotice") is not null, seconds: 5);
        Assert.Equal(10, game.Record.mPlayerStats.mCountSwipeMatches);

        LeaveTheLevel(game, ending);
        Assert.True(game.Record.mPlayerStats.mTrophies[(int)PlrAchievementsManager.AchievementIDs.LearningTheRopes]);
        Assert.Equal(1, game.Record.mPlayerStats.mTrophies.Count(unlocked => unlocked));
        Assert.Equal(WithoutTold(before), WithoutTold(File.ReadAllText(game.SaveFileOf("Ann"))));
        // The count was 10 in memory a moment ago. The trophy is kept, but the match that earned
        // it goes with the unfinished level.
        Assert.Equal(9, game.Record.mPlayerStats.mCountSwipeMatches);
    }

    [Fact]
    public void The_help_that_a_left_level_showed_stays_seen_and_its_matches_are_not_counted()
    {
        using var game = Play.LevelNumber(0, new()
        {
            Levels = [TestLevels.Of(BoardMap.Parse(TestLevels.Showcase), runes: TestLevels.ClassicRunes[..6])],
            Record = record => record.mHelpIsSkipped = record.mStartHelpFinished = false,
        });
        var before = File.ReadAllText(game.SaveFileOf("Ann"));
        game.WaitFor<StartHelp>();
        game.Wait(1.5f);
        game.Click("Help_Play");
        game.Wait(1);
        var move = RuneSwapAndMatch.FindMatchForPlayer()!;
        game.Swipe(move[0].mSquare!, move[1].mSquare!);
        // Waits for the first help to go before waiting for the next. Without this step the second
        // wait could be satisfied by the help still on screen.
        game.WaitUntil(() => !TutorialScript.HelpIsShowing(), seconds: 20);
        game.WaitUntil(TutorialScript.HelpIsShowing, seconds: 20);
        game.Wait(1);
        // Shows that the match was counted in memory; otherwise the unchanged file below would
        // prove nothing.
        Assert.True(game.Stats.mPlrSaveData.mPlayerStats.mCountSwipeMatches > 0);

        LeaveTheLevel(game, Ending.Kill);
        Assert.Equal((true, true, 1), (game.Record.mStartHelpFinished, game.Record.mFirstMatchMade, game.Record.mWinningCondFlipSquaresCount));
        Assert.Equal(WithoutTold(before), WithoutTold(File.ReadAllText(game.SaveFileOf("Ann"))));
    }

    /// <summary>
    /// Ends the level in the given way and returns with a game whose record can be read: in the
    /// tower after Leave, or after a new start has finished loading.
    /// </summary>
    static void LeaveTheLevel(Play game, Ending ending)
    {
        switch (ending)
        {
            case Ending.Leave:
                game.Click("Hud_Menu");
                game.Wait(1.1f);
                game.Click("Hud_Stop");
                game.WaitForScene(SceneNames.Tower);
                // The game is still running here, so there is no loading to finish.
                return;
            case Ending.Close:
                game.Restart();
                break;
            case Ending.Kill:
                // A killed game leaves the files as they are now; whatever a close would write is put back.
                var files = Directory.GetFiles(game.DataFolder).ToDictionary(path => path, File.ReadAllBytes);
                // The files were copied before Restart closes the game. Those that the close adds
                // are deleted, and those it changes or removes are written back, before the next
                // start reads the folder.
                game.Restart(whileClosed: () =>
                {
                    foreach (var path in Directory.GetFiles(game.DataFolder).Except(files.Keys)) File.Delete(path);
                    foreach (var (path, bytes) in files) File.WriteAllBytes(path, bytes);
                });
                break;
        }

        game.FinishLoading();
    }

    /// <summary>
    /// Removing a key that is absent does nothing, so older and newer saves both pass through. The
    /// text is written out afresh, so spacing does not count, but the order of the remaining keys
    /// does.
    /// </summary>
    static string WithoutTold(string file)
    {
        var record = JsonNode.Parse(file)!.AsObject();
        foreach (var key in ToldKeys) record.Remove(key);
        foreach (var key in ToldLifeKeys) record["mPlayerStats"]!.AsObject().Remove(key);
        return record.ToJsonString();
    }
}
