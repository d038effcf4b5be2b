/*
 * Lays known runes on small boards, lets them fall, and compares where they come to rest.
 * Boards.Practice builds the board, WaitForRest runs the game until nothing moves, and
 * Boards.Runes writes the result as a map in the notation of the input. BoardSoundness.Problems
 * then looks for damage that the map would not show.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Tests.Match3;

public class FallingTests
{
    // No new runes come in a puzzle, so where the old ones end up is all there is to see.
    [Theory]
    [InlineData("straight down", ". . . / . . .", "b c d / a a a", "_ _ _ / b c d")]
    [InlineData("a sticky square holds its rune", ".+ s+ .+ / . .+ .", "b c d / a a a", "_ c _ / b _ d")]
    [InlineData("the narrow group closes ranks", ". . . . . .", "b a a a c d", "_ _ _ b c d")]
    [InlineData("of equal groups the left one moves", ". . . . .", "b a a a c", "_ _ _ b c")]
    [InlineData("no column shifts onto a solid square", ". . . . I .", "b a a a . c", "_ _ _ b _ c")]
    public void Runes_settle_after_a_line_is_gone(string rule, string squares, string runes, string after)
    {
        // In "b a a a c d" the three a's go, leaving b alone on the left and c d on the right; the
        // smaller group moves, giving "_ _ _ b c d".
        using var game = Boards.Practice(squares, runes, GameTypes.MATCH3_PUZZLE);
        game.WaitForRest();

        // The rule stands on both sides so that a failure names the case.
        Assert.Equal((rule, after), (rule, Boards.Runes()));
        Assert.Empty(BoardSoundness.Problems());
    }

    [Fact]
    public void Squares_under_an_obstacle_are_refilled_from_the_side_and_those_under_a_lid_are_not()
    {
        using var game = Boards.Practice(".+ I I I / . . I I / . . . I / I I I I / . . . .", "b . . . / c . . . / a a a .");
        game.WaitForRest();

        // Refills print as x, so b and c are turned into x too: only which squares are filled
        // matters here. The bottom row stays empty because solid squares cover its whole width.
        Assert.Equal("x _ _ _ / x x _ _ / x x x _ / _ _ _ _ / _ _ _ _", Boards.Runes().Replace('b', 'x').Replace('c', 'x'));
        Assert.Equal(3, game.Stats.mRunesMatchedCount[RuneIds.RUNE_001]);
    }

    [Fact]
    public void A_level_starts_full_and_without_a_line()
    {
        using var game = Play.Level(TestLevels.Of(BoardMap.Filled("1"), runes: [11, 14, 17, 18]));

        Assert.Equal((150, 0), (RuneSpawner.GetRunesInPlay().Count, game.Stats.mScore));
        Assert.Empty(BoardSoundness.Problems());
    }

    [Fact]
    public void A_reward_whose_square_stays_taken_replaces_the_rune_there()
    {
        using var game = Boards.Practice(". . .", "a b c", change: level => level.Spawning(RuneIds.RUNE_BOMB, -1));
        // The match result is made up and queued by hand, so no line is cleared and b still sits
        // on the square when the reward arrives.
        GameEventManagerQz.EnqueueEvent(GameEvents.MatchMadeOnSwipe,
            new RuneMatchResult { mMatchCount = 4, mSqTested = game.SquareAt(1, 0).Info });
        game.WaitForRest();

        Assert.Equal(RuneIds.RUNE_BOMB, game.SquareAt(1, 0).mRune!.Id);
        Assert.Empty(BoardSoundness.Problems());
    }
}
