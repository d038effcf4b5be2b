/*
 * Plays random levels with random input to find states that no hand-made board would reach. One
 * seed feeds the level, the game and the player, so a failing case can be repeated by its number.
 * The first test looks at the board each time it settles; the second ends levels while things are
 * still moving.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Tests.Match3;

public class RandomPlayTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 40)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_board_comes_to_rest_whole_whatever_the_player_does(int seed)
    {
        var dice = new Dice(seed);
        var level = TestLevels.Random(dice);
        level.mWinningCond = GameWinningCondition.NONE;
        using var game = Play.Level(level, GameLoseCondition.NONE, new PlaySetup { Seed = seed });
        // The player goes on with the dice that built the level, so an extra draw in either
        // changes everything after it for that seed.
        var player = new RandomPlayer(game, dice);

        for (var round = 0; round < 4; round++)
        {
            player.Act(times: 30);
            game.WaitForRest(seconds: 300);
            Assert.Empty(BoardSoundness.Problems());
        }
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6)]
    public void A_level_that_ends_in_the_midst_of_things_is_still_cleared_away(int seed)
    {
        var dice = new Dice(seed);
        var level = TestLevels.Random(dice);
        (level.mWinningCond, level.mWinningRuneNumber, level.mLoseVals) = (GameWinningCondition.REACH_SCORE, [seed * 40_000], [0, 15]);
        // The score to reach runs from 40,000 for seed 1 to 240,000 for seed 6, against a limit of
        // 15, so the seeds differ in how hard the win is.
        using var game = Play.Level(level, GameLoseCondition.TIMED, new PlaySetup { Seed = seed });
        var player = new RandomPlayer(game, dice);

        while (PlayHandler.GetPlayState() == PlayHandler.PlayState.GamePlay) player.Act(times: 1);
        game.WaitUntil(() => PlayHandler.GetPlayState() == PlayHandler.PlayState.WaitForStateChange);
        Assert.Null(Host.Stage.Find<Rune>());
        Assert.Null(Host.Stage.Find<Square>());
    }
}
