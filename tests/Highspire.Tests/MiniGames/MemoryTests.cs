/*
 * Turns memory cards by clicking them and checks the deal, the praise for streaks and the times
 * when cards must stay as they are. Pairs reads the dealt cards from the board manager, so it may
 * be used only after the board is awaited; Turn does the clicking.
 */
using Highspire.Framework;
using Highspire.MiniGames;

namespace Highspire.Tests.MiniGames;

public class MemoryTests
{
    static List<FlipCards[]> Pairs =>
        [.. MemoryBoardManager.mInstance!.Cards.GroupBy(card => card.mCardIndex).Select(pair => pair.ToArray())];

    [Theory, InlineData(0, 12), InlineData(1, 15)]
    public void Every_picture_is_dealt_twice_and_streaks_are_praised_until_a_miss(int difficulty, int count)
    {
        using var game = Play.EnterMiniGame(GameTypes.MEMORY, difficulty);
        game.AwaitBoard();
        var pairs = Pairs;
        Assert.Equal(Enumerable.Repeat(2, count), pairs.Select(pair => pair.Length));

        // Three matches are followed by a miss. After the wait only the 3 * 2 = 6 matched cards
        // still show their fronts.
        Turn(game, [.. pairs[0], .. pairs[1], .. pairs[2], pairs[3][0], pairs[4][0]]);
        game.Wait(1);
        Assert.Equal(6, pairs.Sum(pair => pair.Count(card => card.mSprtRndrrFrontImg.Alpha > 0)));
        // Eight more pairs make 11 matches and one miss, hence 12 moves. At least one pair stays
        // unturned, so the game does not end here.
        Turn(game, [.. pairs[3..11].SelectMany(pair => pair)]);
        Assert.Equal([0, 1, 1, 2, 3], game.Events.Where(sent => sent.mEventType == GameEvents.PopUpText).Select(sent => sent.Data<int>()));
        Assert.Equal(12, game.Stats.mMoves);
    }

    [Fact]
    public void No_card_turns_during_a_pause_or_after_the_end()
    {
        using var game = Play.EnterMiniGame(GameTypes.MEMORY, moves: 2);
        game.AwaitBoard();
        var (one, other, third) = (Pairs[0][0], Pairs[1][0], Pairs[2][0]);
        // The first miss is left lying when the pause begins, and the pause must also hold back
        // its turning over. The second miss uses up the last of the two moves, after which the
        // third card no longer reacts.
        Turn(game, one, other);
        MiniGameManager.Pause(true);
        Turn(game, third);
        game.Wait(1);
        Assert.Equal((true, true, false), (one.mIsFlipped, other.mIsFlipped, third.mIsFlipped));

        MiniGameManager.Pause(false);
        game.Wait(0.5f);
        Turn(game, one, other, third);
        game.Wait(1);
        Assert.Equal((true, true, false, 2), (one.mIsFlipped, other.mIsFlipped, third.mIsFlipped, game.Stats.mMoves));
    }

    static void Turn(Play game, params FlipCards[] cards)
    {
        foreach (var card in cards)
        {
            game.Click(card.Object);
            game.Wait(0.3f);
        }
    }
}
