/*
 * Checks the shipped campaign against the tower and the rune rules, and checks the limits that a
 * Trial finds by playing under them. The first two tests read both difficulties, mLevels0 and
 * mLevels1, through Shipped, after opening the Play whose resources it reads. The third plays one
 * level twice with the trial's seed, just above and just below the limits found.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Meta;
using static Highspire.Framework.GameLoseCondition;
using static Highspire.Match3.SquareType;

namespace Highspire.Tests.Content;

public class CampaignTests
{
    [Fact]
    public void The_levels_fill_the_tower_and_keep_the_other_games_apart()
    {
        using var game = Play.Backstage();
        var set = Shipped();
        var kinds = set.mLevels0.Select(level => level.mGamePlayMode).ToList();
        var storeyEnds = Enumerable.Range(0, TowerScrollData.GetTowerSize()).Select(TowerScrollData.GetLevelFromTowerIx).ToList();

        Assert.Equal(storeyEnds[^1], kinds.Count - 1);
        Assert.Equal(kinds, set.mLevels1.Select(level => level.mGamePlayMode));
        Assert.All(storeyEnds, end => Assert.NotEqual(GameTypes.HOG, kinds[end]));
        // Each level is paired with the next, so two games other than match-3 can never stand side
        // by side.
        Assert.All(kinds.Zip(kinds.Skip(1)), pair => Assert.Contains(GameTypes.MATCH3, new[] { pair.First, pair.Second }));
    }

    [Fact]
    public void Each_difficulty_uses_every_square_rune_and_modifier_that_does_something()
    {
        using var game = Play.Backstage();
        var set = Shipped();
        foreach (var levels in new[] { set.mLevels0, set.mLevels1 })
        {
            var squares = levels.SelectMany(level => level.mSquareData).Select(cell => cell.mSquareType);
            var runes = levels.SelectMany(level => level.mAllowedNormalRunes);
            var modifiers = levels.SelectMany(level => level.mAllowedRuneModifiers);
            // A square type added to the enum fails here until both difficulties use it or it
            // joins the four exempt ones.
            Assert.Empty(Enum.GetValues<SquareType>().Except(squares).Except([DRIPPING, TRANSFORMING, CHAIN_THROWER, DISABLED]));
            Assert.Empty(Enumerable.Range(RuneIds.RUNE_ANY, RuneIds.RUNE_012 - RuneIds.RUNE_ANY + 1).Except(runes));
            Assert.Equal([1, 2, 4, 8, 16], modifiers.Select(bit => (int)bit).Distinct().Order());
        }
    }

    // The limits are set from plays without one. Level 86 has life and dark runes, which move them.
    [Theory]
    [InlineData(3, MOVES)]
    [InlineData(86, MOVES)]
    [InlineData(86, TIMED)]
    public void A_trial_tells_the_smallest_limit_under_which_the_bot_wins(int index, GameLoseCondition limit)
    {
        var trial = new Trial(index, Difficulty: 0, Seed: 5);
        var needed = trial.Run();

        Assert.True(Wins(needed.Moves, needed.Seconds + 1));
        // Moves are whole, so a single one fewer must lose; seconds are only bracketed, by one on
        // either side.
        Assert.False(Wins(needed.Moves - 1, needed.Seconds - 1));

        bool Wins(int moves, float seconds)
        {
            using var game = trial.Begin(limit);
            // The level data is there to change only once Begin has run, and the limits must be in
            // place before the bot plays.
            GameManagerQz.CurrentLevelData!.mLoseVals = [moves, seconds];
            return LevelPlayer.PlayToEnd(game, trial.Seed);
        }
    }

    static LevelsData Shipped() => LevelSetFile.Read(Host.Resources.ReadText(GenDefs.CampaignLevelSet)!);
}
