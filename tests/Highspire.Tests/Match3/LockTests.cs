/*
 * Follows locked squares from closed to open, for locks that want runes and for those that want
 * holy water. Events are announced by hand to stand in for the play that would cause them, and the
 * maps are compared once the board is at rest.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Tests.Match3;

public class LockTests
{
    [Fact]
    public void A_lock_keeps_runes_off_its_neighbours_until_it_has_run_down_and_had_its_rune()
    {
        using var game = Boards.Practice(". . . . . L1:11 . L9:11", "a a . a");
        game.Announce(GameEvents.RuneLockCounterReduce, RuneIds.RUNE_001);
        game.WaitForRest();
        // The first lock has run down from 1 to 0 but still wants its rune, so places 4 and 6
        // beside it stay empty. Place 2 was refilled.
        Assert.Equal("a a x a _ _ _ _", Boards.Runes());

        game.Swipe((3, 0), (2, 0));
        game.WaitForRest();
        Assert.Equal((". . . . . . . L", "x x x x x x _ _"), (Boards.Squares(), Boards.Runes()));
    }

    [Fact]
    public void Holy_water_that_reaches_an_exit_opens_its_lock_and_its_spawner_becomes_a_plain_one()
    {
        using var game = Boards.Practice(".! . . H / ._ . . .", change: level => level.Spawning(RuneIds.RUNE_HOLY_WATER, 1, cap: 1));
        for (var strikes = 0; strikes < 2; strikes++)
        {
            // The check comes before either strike, so it also shows that the first one is not
            // enough to bring the water to the exit.
            Assert.Equal(SquareType.LOCK_HOLY_WATER, game.SquareAt(3, 0).mType);
            game.Announce(GameEvents.TridentUsed, game.SquareAt(0, 1).Info);
            game.WaitForRest();
        }

        Assert.Equal(SquareType.CLEARED, game.SquareAt(3, 0).mType);
        Assert.Equal(1, game.CountOf(GameEvents.HolyWaterLocksAllUnlocked));
        Assert.False(game.SquareAt(0, 0).IsFlagSet(SquareProperties.SQUARE_DROP_HOLY));
        Assert.Empty(BoardSoundness.Problems());
    }
}
