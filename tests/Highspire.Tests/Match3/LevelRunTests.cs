/*
 * Plays whole levels to their end and checks when a win or a loss is declared, what is saved, and
 * how the chosen limit counts. Most tests lay runes so that one swipe from place 3 to place 2
 * completes a line, often as the only move allowed. They then wait for an event or a play state
 * and read the event counts, the statistics and the saved record. In the record, mCurLevel is 1
 * after a win of the first level and 0 after a loss.
 */
using Highspire.Framework;
using Highspire.Match3;
using static Highspire.Match3.PlayHandler;

namespace Highspire.Tests.Match3;

public class LevelRunTests
{
    [Fact]
    public void The_last_move_can_still_win_and_the_fireworks_bring_three_stars()
    {
        using var game = Play.Level(TestLevels.Of(". . . . . . \n . . . . . . \n o . . . . . \n . . . . . .", moves: 1));
        game.Lay(". . . . . . \n a* a . a . .");
        // The swipe lines up three a's at places 0 to 2 of row 1, with the marked a* directly
        // above the o at (0, 2).
        game.Swipe((3, 1), (2, 1));
        game.WaitUntil(() => GetPlayState() == PlayState.WaitForStateChange);

        Assert.Equal((1, 3f), (game.SavedRecord.mCurLevel, game.Stats.mStars));
        Assert.InRange(game.CountOf(GameEvents.GameEndFireworksSpawned), 10, 20);
    }

    [Fact]
    public void A_win_is_on_disk_before_the_fireworks_so_that_closing_the_game_then_keeps_it()
    {
        using var game = Play.Level(TestLevels.Of(". . . . . . \n . . . . . . \n o . . . . . \n . . . . . .", moves: 1));
        game.Lay(". . . . . . \n a* a . a . .");
        game.Swipe((3, 1), (2, 1));
        game.WaitForEvent(GameEvents.GameEndFireworks);
        game.Step();

        // The record already holds the win although no SaveGame event has been sent, so the saving
        // cannot depend on that event.
        Assert.Equal(0, game.CountOf(GameEvents.SaveGame));
        Assert.Equal(1, game.SavedRecord.mCurLevel);
    }

    [Fact]
    public void With_the_moves_used_up_no_swap_is_taken_and_the_loss_waits_for_the_cascades()
    {
        using var game = Play.Level(TestLevels.Of("1 1 1 1 1 1 1 1 1", moves: 1));
        game.Lay("a a . a . b b . b");
        game.Swipe((3, 0), (2, 0));
        game.Wait(0.5f);
        // This swipe would line up three b's if it were taken. That RuneSwapBegin is counted only
        // once shows that it was refused, while the first match was still playing out.
        game.Swipe((8, 0), (7, 0));
        Assert.Equal(0, game.CountOf(GameEvents.PlayerLost));

        game.WaitForEvent(GameEvents.SaveGame);
        Assert.Equal((1, 1, 0), (game.CountOf(GameEvents.RuneSwapBegin), game.CountOf(GameEvents.PlayerLost), game.SavedRecord.mCurLevel));
    }

    [Fact]
    public void A_board_whose_refills_make_lines_for_ever_still_ends_after_the_last_move()
    {
        using var game = Boards.Practice(Boards.Open(4, 3), "a a . a", change: level =>
        {
            // Every refill is the same rune, so the board keeps matching by itself and never comes
            // to rest. The loss has to come from a time limit on the cascades, not from waiting
            // for rest.
            level.Spawning(RuneIds.RUNE_001, 100);
            level.mLoseVals[0] = 1;
        });
        game.Swipe((3, 0), (2, 0));
        game.WaitForEvent(GameEvents.PlayerLost, seconds: 20);
        Assert.True(game.CountOf(GameEvents.MatchMadeAuto) > 10);

        game.WaitForEvent(GameEvents.SaveGame);
        Assert.Equal(0, game.SavedRecord.mCurLevel);
    }

    // What the bot's plays of the campaign hold against the wait: a plain match, a lock's wait for a flying rune, and a
    // board that never rests, which the wait cuts short.
    [Theory]
    [InlineData(". . . .", 0.5, 3)]
    [InlineData(". . . . . . / . . . . . L9:12", 2.2, 5)]
    [InlineData(". . . . / . . . .", LongestPlayOut - 0.05, LongestPlayOut + 0.05, true)]
    public void The_bots_watch_times_the_last_move_for_as_long_as_the_loss_waits_for_it(string squares, float least, float most, bool forEver = false)
    {
        using var game = Boards.Practice(squares, "a a . a", change: level =>
        {
            if (forEver) level.Spawning(RuneIds.RUNE_001, 100);
            level.mLoseVals[0] = 1;
        });
        var watch = new PlayOutWatch(game.Stats);
        double? counted = null;
        game.Stepped += () =>
        {
            watch.Step();
            // The assignment keeps only the first step at which the move counts, which is where
            // the wait for the loss begins.
            if (game.Stats.mMoves > 0) counted ??= Host.Clock.Time;
        };
        game.Swipe((3, 0), (2, 0));
        game.WaitForEvent(GameEvents.PlayerLost, seconds: 30);

        Assert.InRange(watch.Longest, least, most);
        // The watch must agree with the time really passed between the counted move and
        // PlayerLost, so the bot's figure can stand for what a player would wait.
        Assert.Equal(Host.Clock.Time - counted!.Value, watch.Longest, tolerance: 0.1);
    }

    [Theory]
    [InlineData(GameLoseCondition.MOVES, "L", -2, 0)]
    [InlineData(GameLoseCondition.MOVES, "D", 4, 0)]
    [InlineData(GameLoseCondition.TIMED, "L", 1, -30)]
    [InlineData(GameLoseCondition.NONE, "D", 1, 0)]
    public void Life_and_death_runes_follow_the_limit_that_the_player_chose(GameLoseCondition limit, string rune, int moves, int seconds)
    {
        using var game = Play.Level(TestLevels.Of(". . . . 1"), limit);
        var stats = game.Stats;
        // The 2 is the time that the wait below adds to the timer. Three life runes take off 10
        // each under a time limit, hence -30. Under a move limit they give back three moves
        // instead, so 1 - 3 leaves -2, and three death runes make it 1 + 3 = 4.
        var expected = stats.mPlayTimer + 2 + seconds;
        game.Lay($"{rune} {rune} . {rune}");
        game.Swipe((3, 0), (2, 0));
        game.Wait(2);

        Assert.Equal(moves, stats.mMoves);
        Assert.Equal(expected, stats.mPlayTimer, tolerance: 0.2f);
    }

    [Fact]
    public void A_play_test_goes_by_the_levels_own_limit_and_ends_in_the_editor()
    {
        using var game = Play.Level(TestLevels.Of("1 1 1 1", moves: 1), GameLoseCondition.NONE);
        // The player's own choice is NONE, so only the level's single move can end this game. This
        // preference is what marks it as a play test, and it has to be set before the swipe.
        Host.Preferences.Set(EditorPlayTest.FileKey, GenDefs.CampaignLevelSet);
        game.Lay("a a . a");
        game.Swipe((3, 0), (2, 0));
        game.WaitForScene(SceneNames.GameEditor);

        Assert.False(EditorPlayTest.IsRunning);
    }

    [Fact]
    public void An_idle_player_is_shown_a_move()
    {
        using var game = Boards.Practice(". . . .", "a a . a");
        game.WaitUntil(() => HintMatch.mInstance!.mShowing, seconds: 13);
        // The hint sits on the rune to be moved, the a at place 3, not on the gap in the line.
        Assert.Equal(game.SquareAt(3, 0).LocalPosition, HintMatch.mInstance!.Object.LocalPosition);

        game.Swipe((3, 0), (2, 0));
        Assert.False(HintMatch.mInstance.mShowing);
    }

    [Fact]
    public void A_move_that_the_rules_would_refuse_counts_as_none_and_fills_the_powers()
    {
        using var game = Boards.Practice(". . s .", "a a . a");
        game.Wait(2.2f);

        // Moving the a from place 3 to place 2 would make a line, but the square at place 2 is
        // sticky and does not let its rune go. The search must leave such swaps out, or a stuck
        // player would get no help.
        Assert.Null(RuneSwapAndMatch.FindMatchForPlayer());
        Assert.NotEqual(0, game.CountOf(GameEvents.ShuffleFillImmediate));
    }

    [Fact]
    public void A_level_that_cannot_be_played_leads_back_to_the_tower_and_says_why()
    {
        using var game = Play.EnterLevel(TestLevels.Of("1 1 1", runes: [RuneIds.RUNE_BOMB]));
        game.WaitForScene(SceneNames.Tower, seconds: 1);
        // A bomb is the only rune the level may spawn, and it does not count as one that can fill
        // the board.
        Assert.Single(game.LoggedErrors, error => error.Contains("cannot be played: it has no rune to spawn"));
    }
}
