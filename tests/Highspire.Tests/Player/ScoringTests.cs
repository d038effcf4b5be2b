/*
 * Checks how play becomes stars, score, chains, resources and achievements. The tests mostly skip
 * the board: they set fields of game.Stats or announce the events that a match or a removed rune
 * would raise, let time or frames pass, and read the statistics or the saved record. The helpers
 * at the end announce those events and stage a won level.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Player;
using static Highspire.Player.PlrAchievementsManager;

namespace Highspire.Tests.Player;

public sealed class ScoringTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no score or multiplier carries
    /// over. The limit of 30 moves matters to the count of games won with five moves left.
    /// </summary>
    readonly Play game = Play.Level("""
        1 1 1 1
        1 * 1 1
        1 1 1 2
        """, moves: 30);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Below the goal the stars are the plain share: 20 of 40 is 0.5. Beyond it they climb faster,
    /// with 3 actions over giving 1.6 and 15 over giving all 3, where they stop even for the
    /// largest int. A goal of 0 counts as met and must not divide by zero.
    /// </summary>
    [Theory]
    [InlineData(20, 40, 0.5f)]
    [InlineData(40, 40, 1)]
    [InlineData(43, 40, 1.6f)]
    [InlineData(46, 40, 2.1f)]
    [InlineData(55, 40, 3)]
    [InlineData(int.MaxValue, 40, 3)]
    [InlineData(0, 0, 1)]
    public void Stars_follow_the_actions_done(int done, int goal, float stars)
    {
        (game.Stats.mOneStarActionsDone, game.Stats.mOneStarActions) = (done, goal);
        game.Step();
        Assert.Equal(stars, game.Stats.mStars, 0.001f);
    }

    [Fact]
    public void The_multiplier_doubles_with_each_doubling_rune_and_halves_with_time_that_is_not_paused()
    {
        // Two doublings make the multiplier 4, hence 4 * 300. The 20 paused seconds must not
        // count, or more than the one halving from 4 to 2 would be due by the end.
        Remove(RuneIds.RUNE_2X, count: 2);
        Match(GameEvents.MatchMadeOnSwipe, runes: 3);
        Assert.Equal(4 * 300, game.Stats.mScore);

        GameManagerQz.GamePause(true);
        game.Wait(20);
        GameManagerQz.GamePause(false);
        game.Wait(12.1f);
        Assert.Equal(2, game.Stats.mScoreMultiplier);
    }

    [Fact]
    public void The_score_stops_at_its_largest_value()
    {
        // Forty doublings would go far past an int. The second match checks that adding to a full
        // score does not wrap to a negative one.
        Remove(RuneIds.RUNE_2X, count: 40);
        Match(GameEvents.MatchMadeOnSwipe, runes: 3);
        Match(GameEvents.MatchMadeOnSwipe, runes: 3);
        Assert.Equal(int.MaxValue, game.Stats.mScore);
    }

    [Fact]
    public void A_chain_ends_after_twelve_seconds_even_while_matches_keep_coming()
    {
        // The matches come 1.5 seconds apart. The eighth falls at 10.5 seconds, the ninth at 12,
        // when the chain has ended, so matches nine to eleven make a new chain of 3.
        var longest = 0;
        for (var i = 0; i < 11; i++)
        {
            Match(GameEvents.MatchMadeAuto, runes: 3);
            longest = Math.Max(longest, game.Stats.mAutoMatchCount);
            game.Wait(1.5f);
        }

        Assert.Equal((8, 3), (longest, game.Stats.mAutoMatchCount));
    }

    [Fact]
    public void A_win_turns_runes_into_resources_and_a_worse_replay_keeps_the_best()
    {
        Assert.Equal((12, 1), (game.Stats.mOneStarActions, game.Stats.mStarEssenceOnBoard));
        Remove(RuneIds.RUNE_001, count: 12);
        Remove(RuneIds.RUNE_010, count: 3);
        Win(score: 9000, moves: 24, actions: 30);
        Assert.Equal([120, 30, 0, 0], game.SavedRecord.mResources[..4]);

        game.Stats.PartialReset();
        Win(score: 100, moves: 25, actions: 1);
        var life = game.SavedRecord.mPlayerStats;
        var level = life.mLevelStats[0];
        // The score and stars stay those of the first win, while the swipe matches add up over
        // both: 24 + 25 = 49.
        Assert.Equal((9000, 3, 25, 49, false),
            (level.mScore, level.mStars, level.mMoves, level.mCountSwipeMatches, level.mPlayStartedHere));
        // Only the replay counts: 30 - 25 leaves five moves, while the first win left six.
        Assert.Equal(1, life.mCountGamesWith5MovesRemaining);
    }

    [Fact]
    public void An_achievement_unlocks_once_at_its_threshold_and_never_in_a_play_test()
    {
        // Eight automatic matches and one swipe make nine, one short. The next match is the tenth
        // but falls in a play-test, so nothing is announced until the play-test ends and the
        // achievements are looked at again.
        game.Record.mPlayerStats.mCountAutoMatches = 8;
        Match(GameEvents.MatchMadeOnSwipe, runes: 3);
        game.Step(2);
        Host.Preferences.Set(EditorPlayTest.FileKey, "Draft");
        Match(GameEvents.MatchMadeOnSwipe, runes: 3);
        game.Step(2);
        Assert.Equal(0, game.CountOf(GameEvents.UpdateAchievementCompletion));

        EditorPlayTest.End();
        game.Announce(GameEvents.UpdateAchievement);
        game.Announce(GameEvents.UpdateAchievement);
        game.Step();
        Assert.Equal(1, game.CountOf(GameEvents.UpdateAchievementCompletion));
        Assert.Equal((int)AchievementIDs.LearningTheRopes, game.Record.mPlayerStats.mTrophies.IndexOf(true));

        Host.Texts.CurrentLanguage = "Russian";
        Assert.Equal("Первые шаги", GetPlrAchievements()[(int)AchievementIDs.LearningTheRopes].mAchievementName);
    }

    void Match(string name, int runes) =>
        game.Announce(name, new RuneMatchResult { mMatchSuccess = true, mMatchCount = runes, mMatchedRuneID = RuneIds.RUNE_001 });

    void Remove(int runeId, int count)
    {
        for (var i = 0; i < count; i++) game.Announce(GameEvents.RuneRemoved, new Rune.RuneData { mRuneID = runeId });
    }

    void Win(int score, int moves, int actions)
    {
        (game.Stats.mScore, game.Stats.mMoves, game.Stats.mOneStarActionsDone, game.Stats.mLevelWon) = (score, moves, actions, true);
        PlayStatsManagerQz.IncrementStarActions();
        // Comes last, so that the file holds the finished win.
        game.Announce(GameEvents.SaveGame);
    }
}
