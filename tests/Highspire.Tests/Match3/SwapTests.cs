/*
 * Checks what a swap does: which squares it clears, what it costs and scores, which special runes
 * it earns, and when the board refuses it. Boards.Practice lays out the squares and runes, Swipe
 * or Click plays the move, and WaitForRest lets matches, effects and refills finish before
 * anything is compared. Practice boards cannot be won, so no ending cuts a test short. Squares are
 * compared as maps, while scores, moves and refusals are read from the statistics and the event
 * counts.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Tests.Match3;

public class SwapTests
{
    /// <summary>
    /// The last map shows the squares, not the runes. In "a a . a" the a from place 3 moves to
    /// place 2, so places 0 to 2 each lose a layer and ". . . 1" is left. With "a b a C ." the
    /// destroyer trades places with the a at 2, and the a's, now at 0 and 3, are what is cleared.
    /// Facing blowers each hit both tiles between them once, so 3 becomes 1.
    /// </summary>
    [Theory]
    [InlineData("a row of three", "1 1 1 1", "a a . a", ". . . 1")]
    [InlineData("layers come off one at a time", "S 3 2 1", "a a . a", "s 2 1 1")]
    [InlineData("no line", "1 1 1 1", "a b . a", "1 1 1 1")]
    [InlineData("a corner", "1 1 1 1 / 1 1 1 1 / 1 1 1 1", "a a . a / . . a . / . . a .", ". . . 1 / 1 1 . 1 / 1 1 . 1")]
    [InlineData("the partner's line counts too", "1 1 1 1 1 1", "a a b a b b", ". . . . . .")]
    [InlineData("a wildcard joins a colour", "1 1 1 1", "a W . a", ". . . 1")]
    [InlineData("a wildcard joins no special rune", "1 1 1 1", "K W . K", "1 1 1 1")]
    [InlineData("a wildcard takes a colour a side", "1 1 / 1 1 / 1 1 / 1 1 / 1 1", "a . / a . / . W / b . / b .",
        ". 1 / . 1 / . 1 / . 1 / . 1", 1, 2)]
    [InlineData("a vertical matcher breaks a row", "1 1 1 1", "a a| . a", "1 1 1 1")]
    [InlineData("holy water does not go sideways", "1 1 1 1", "a a H a", "1 1 1 1")]
    [InlineData("a sticky square keeps its rune", "1 1 s 1", "a a . a", "1 1 s 1")]
    [InlineData("obstacles beside a match take a hit", ". . . . / o O @ *", "a a . a", ". . . . / 1 o * *")]
    [InlineData("but not from a matcher", ". . . . / o o o o", "a= a . a", ". . . . / o 1 1 o")]
    [InlineData("a heel gives way on its open side only", ". . . . / A^ Av I o", "a a . a", ". . . . / . Av I o")]
    [InlineData("exploders set each other off", ". . . . . / # # X X S", "a a . a .", ". . . . . / # # . . s")]
    [InlineData("a blower stops at the first solid square", ". . . . . / F> 1 1 o 1", "a a . a .", ". . . . . / F> . . 1 1")]
    [InlineData("a tile waits for its count", ". . . . / F>2 1 1 1", "a a . a", ". . . . / F> 1 1 1")]
    [InlineData("facing tiles fire once each", ". . . . / F> 3 3 T<", "a a . a", ". . . . / F> 1 1 T<")]
    [InlineData("a row clear runs until both sides stop", "I 1 1 1 1 1 1 O 1", ". a> a . a", "I . . . . . . o 1", 4)]
    [InlineData("a bomb needs no line", "1 1 1 1 1 / 1 O @ * 1", ". . . B", "1 . . . 1 / 1 o * * 1")]
    [InlineData("a hard tile shields from a big bomb", "1 I 1 1 1 1 1", ". . . G", "1 I . . . . 1")]
    [InlineData("a colour destroyer takes its partner's kind", "1 1 1 1 1", "a b a C .", ". 1 1 . 1")]
    public void A_swipe_to_the_left_clears_what_the_rules_say(string rule, string squares, string runes, string after, int x = 3, int y = 0)
    {
        using var game = Boards.Practice(squares, runes);
        // The wildcard case gives its own x and y because its board is only two wide: W goes from
        // (1, 2) to (0, 2), between two a's above and two b's below.
        game.Swipe((x, y), (x - 1, y));
        game.WaitForRest();

        Assert.Equal((rule, after), (rule, Boards.Squares()));
        Assert.Empty(BoardSoundness.Problems());
    }

    [Fact]
    public void A_swap_without_a_line_goes_back_and_costs_no_move()
    {
        using var game = Boards.Practice(". . .", "a b c");
        game.Swipe((0, 0), (1, 0));
        game.WaitForRest();

        Assert.Equal(1, game.CountOf(GameEvents.MatchFailedOnSwap));
        // The refused swap is undone completely: the runes are back in their old order and the
        // move counter stays at 0.
        Assert.Equal(("a b c", 0), (Boards.Runes(), game.Stats.mMoves));
    }

    [Theory]
    [InlineData("a a . a . .", 1)]
    [InlineData("a a b a b b", 2)]
    public void A_swap_is_one_move_however_many_lines_it_makes_and_each_line_scores(string runes, int lines)
    {
        using var game = Boards.Practice(Boards.Open(6, 1), runes);
        game.Swipe((3, 0), (2, 0));
        game.WaitForRest();

        // A line of three scores 300. In "a a b a b b" the swap completes a line for both runes,
        // so it scores 600 and reports two matches but is still one move.
        Assert.Equal((lines, lines * 300, lines), (game.CountOf(GameEvents.MatchMadeOnSwipe), game.Stats.mScore,
            game.Record.mPlayerStats.mCountSwipeMatches));
        Assert.Equal(1, game.Stats.mMoves);
    }

    [Theory]
    [InlineData(". . a . . / . . a . . / . . . . . / . . . . . / . . . . a", null)]
    [InlineData(". . . . . / . . . . . / a a . a . / . . . . . / . . . . a", RuneIds.RUNE_BOMB)]
    [InlineData(". . a . . / . . a . . / a a . . . / . . . . . / . . . . a", RuneIds.RUNE_BOMB_BIG)]
    [InlineData(". . a . . / . . a . . / a a . a a / . . . . . / . . . . a", RuneIds.RUNE_DESTRY_ALL_OFTYPE)]
    [InlineData(". . a . . / . . a . . / a a . a a / . . a . . / . . . . a", null)]
    public void A_big_match_earns_a_special_rune(string runes, int? earned)
    {
        using var game = Boards.Practice(Boards.Open(5, 5), runes, GameTypes.MATCH3_SWIPE_ANY,
            level => level.Spawning(2, -1).Spawning(3, -1).Spawning(4, -1));
        // In this game type any two runes may swap, so the a in the far corner can jump into the
        // centre. It then completes a match of 3, 4, 5, 7 or 8 runes, in the order of the cases.
        game.Swipe((4, 4), (2, 2));
        game.WaitForRest();

        Assert.Equal(1, game.Stats.mMoves);
        // SingleOrDefault throws if there are two special runes, so this also checks that a match
        // earns no more than one.
        Assert.Equal(earned, RuneSpawner.GetRunesInPlay().SingleOrDefault(rune => !RuneIds.IsNormal(rune.Id))?.Id);
    }

    [Fact]
    public void The_third_match_of_a_chain_earns_a_wildcard_and_cascades_hit_no_obstacles()
    {
        using var game = Boards.Practice(". . . / . . . / . . . / o o o", "a a a / b b b / c c c", change: level => level.Spawning(1, -1));
        game.WaitForRest();

        Assert.NotNull(RuneSpawner.GetRuneOfType(RuneIds.RUNE_ANY));
        // The c's match right above the obstacles, yet these stay whole, because a match that no
        // swap made does not hit its neighbours.
        Assert.EndsWith("o o o", Boards.Squares());
    }

    [Fact]
    public void A_bomb_swapped_into_a_line_of_bombs_is_reported_once()
    {
        using var game = Boards.Practice(". . . .", "B B . B");
        game.Swipe((3, 0), (2, 0));
        game.WaitForRest();

        var reports = game.Events.Where(sent => sent.mEventData is Rune.RuneData { mRuneID: RuneIds.RUNE_BOMB });
        // The three bombs in the line must give three reports of each of two event types. A bomb
        // reported both for the swap and for the line would raise a count.
        Assert.Equal([3, 3], reports.CountBy(sent => sent.mEventType).Select(count => count.Value));
    }

    [Fact]
    public void A_second_press_swaps_or_deselects_where_any_two_runes_may_swap()
    {
        using var game = Boards.Practice("1 1 1 1 1", "a a . . a", GameTypes.MATCH3_SWIPE_ANY);
        // The second press on place 4 deselects it, so the press on place 2 only selects. Had 4
        // still been selected, the runes would have swapped here and cleared the line already.
        foreach (var x in (int[])[4, 4, 2]) game.Click(game.SquareAt(x, 0));
        game.WaitForRest();
        Assert.Equal("1 1 1 1 1", Boards.Squares());

        // Place 2 is still selected from the last press, so this one swaps it with the a at place
        // 4 and completes the line at places 0 to 2.
        game.Click(game.SquareAt(4, 0));
        game.WaitForRest();
        Assert.Equal(". . . 1 1", Boards.Squares());
    }

    [Fact]
    public void The_board_takes_no_press_before_its_runes_have_dropped_in()
    {
        using var game = Play.EnterLevel(TestLevels.Of("1 1 1"));
        game.WaitUntil(() => BoardManager.GetBoardState() == BoardManager.State.RunesAnimatingIn);
        game.Swipe((0, 0), (1, 0));
        game.WaitForRest();

        Assert.Equal(0, game.CountOf(GameEvents.ClickOnRune));
    }

    [Fact]
    public void The_board_takes_no_swipe_while_it_is_paused()
    {
        using var game = Boards.Practice("1 1 1 1", "a a . a");
        GameManagerQz.GamePause(true);
        game.Swipe((3, 0), (2, 0));
        GameManagerQz.GamePause(false);
        game.WaitForRest();

        // The swipe would have made a line. Waiting after the pause has ended shows that it was
        // dropped, not kept for later.
        Assert.Equal("a a x a", Boards.Runes());
    }
}
