/*
 * Exercises the trident and the shuffle, which are armed by an event and used by a click on a
 * square, and an effect that breaks off with an exception. Fire does the arming and the clicking
 * for most tests. The event goes into the queue before the click, since a click without an armed
 * power is an ordinary press on the board.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Tests.Match3;

public class PowerTests
{
    [Fact]
    public void The_trident_takes_a_rune_that_resists_everything_else()
    {
        using var game = Boards.Practice("1 1 1", "a K b");
        Fire(game, GameEvents.TridentButtonClicked, 1);
        game.WaitForRest();

        Assert.Equal("1 . 1", Boards.Squares());
        Assert.Null(RuneSpawner.GetRuneOfType(RuneIds.RUNE_BULWARK));
    }

    [Fact]
    public void Arming_one_power_cancels_the_other()
    {
        using var game = Boards.Practice("1 1 1");
        GameEventManagerQz.EnqueueEvent(GameEvents.ShuffleButtonClicked);
        // The shuffle is already armed when the trident is chosen, so the click must strike square
        // 0 and leave the shuffle unspent.
        Fire(game, GameEvents.TridentButtonClicked, 0);
        game.WaitForRest();

        Assert.Equal(1, game.CountOf(GameEvents.ShuffleNotUsed));
        Assert.Equal(". 1 1", Boards.Squares());
    }

    [Fact]
    public void The_shuffle_deals_the_same_runes_anew_and_takes_no_input_meanwhile()
    {
        const string Runes = "a b c d / e f g h / i j k l";
        using var game = Boards.Practice(Boards.Open(4, 3), Runes);
        Fire(game, GameEvents.ShuffleButtonClicked, 0);
        // The wait ends in the middle of the shuffle, so the swipe meets a board that is still
        // busy.
        game.Wait(0.9f);
        game.Swipe((0, 0), (1, 0));
        game.WaitForRest();

        Assert.Equal(0, game.CountOf(GameEvents.RuneSwapBegin));
        Assert.NotEqual(Runes, Boards.Runes());
        // Ordering the characters compares which runes there are without regard to place. All
        // twelve letters differ, so a lost or doubled rune would show.
        Assert.Equal(Runes.Order(), Boards.Runes().Order());
        Assert.Empty(BoardSoundness.Problems());
    }

    [Fact]
    public void An_effect_that_fails_lets_go_of_the_board()
    {
        using var game = Boards.Practice(". . .");
        RuneEffectsHandler.mInstance!.Queue(new BrokenEffect());

        // The exception thrown in Act surfaces from Step as a PlayFailure. The effect must have
        // released its hold by then, or the check below would report it.
        Assert.Throws<PlayFailure>(() => game.Step());
        Assert.Empty(BoardSoundness.Problems());
    }

    static void Fire(Play game, string arming, int x)
    {
        GameEventManagerQz.EnqueueEvent(arming);
        game.Click(game.SquareAt(x, 0));
    }

    sealed class BrokenEffect() : RuneEffect(EffectType.None, 0)
    {
        protected override bool Act() => throw new InvalidOperationException();
    }
}
