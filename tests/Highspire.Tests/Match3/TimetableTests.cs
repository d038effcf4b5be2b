using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Tests.Match3;

/// <summary>
/// The waits between the steps of a play, which a player feels and nothing else checks. A countdown that is set anew, not carried over,
/// ends a frame late now and then, so a long chain of them may run a little over.
/// </summary>
public class TimetableTests
{
    [Fact]
    public void A_won_level_sets_off_twenty_fireworks_and_then_leaves_on_time()
    {
        var squares = string.Join(" \n ", [.. Enumerable.Repeat(". . . . . . . .", 5), ". . . . . . . o"]);
        using var game = Play.Level(TestLevels.Of(squares, moves: 1));
        game.Lay(". . . . . . . . \n . . . . . . . . \n . . . . . . . . \n . . . . . . . . \n . . . . a . a a*");
        var times = Timings();
        game.Swipe((4, 4), (5, 4));
        game.WaitForEvent(GameEvents.FinishedRemoveBoard);

        var fireworks = TimeOf(times, GameEvents.GameEndFireworks);
        var spawned = times.FindAll(sent => sent.Name == GameEvents.GameEndFireworksSpawned);
        Assert.InRange(spawned.Count, 15, 20);
        foreach (var (_, left, time) in spawned)
        {
            // Steps 0.2 s apart in groups of five, with a second between the groups; a step that finds no rune still counts.
            var step = 19 - (int)left;
            var due = 3 + 0.2 * step + 0.8 * (step / 5);
            Assert.InRange(time - fireworks, due, due + (step + step / 5 + 2) * Clock.FrameDelta);
        }

        var (ended, removal, removed) = (TimeOf(times, GameEvents.GameEndFireworksEnded), TimeOf(times, GameEvents.StartRemoveBoard),
            TimeOf(times, GameEvents.FinishedRemoveBoard));
        Assert.InRange(ended - fireworks, 10.2, 10.6);
        Assert.InRange(removal - ended, 2.5, 2.55);
        Assert.InRange(removed - removal, 1.8, 1.85);
    }

    [Fact]
    public void Play_begins_as_the_lowest_row_of_runes_lands()
    {
        var squares = string.Join(" \n ", Enumerable.Repeat(string.Join(' ', Enumerable.Repeat('.', 15)), 10));
        using var game = Play.EnterLevel(TestLevels.Of(squares));
        var times = Timings();
        game.WaitForEvent(GameEvents.RuneAnimInFinished);

        // The board slides in for a second after 0.4 s; then the runes drop, the lowest row, 11, in (14 - 11) * 0.05 + 0.2 s.
        Assert.InRange(TimeOf(times, GameEvents.RuneAnimInFinished) - TimeOf(times, GameEvents.BoardSlidingIn), 1.75, 1.8);
        Assert.Equal(11, BoardManager.GetSquares().Max(square => square.mRune is null ? 0 : square.mY));
    }

    [Fact]
    public void A_swap_without_a_line_takes_its_time_there_and_back()
    {
        using var game = Boards.Practice(". . . .", "a b a c");
        var times = Timings();
        game.Swipe((1, 0), (2, 0));
        game.WaitForEvent(GameEvents.RuneSwapUndo);

        Assert.InRange(TimeOf(times, GameEvents.MatchFailedOnSwap) - TimeOf(times, GameEvents.RuneSwapBegin), 0.3, 0.34);
        Assert.False(RuneSwapAndMatch.CanSwap(game.SquareAt(1, 0).Info, game.SquareAt(2, 0).Info));
        game.Wait(0.3f);
        Assert.True(RuneSwapAndMatch.CanSwap(game.SquareAt(1, 0).Info, game.SquareAt(2, 0).Info));
    }

    [Fact]
    public void A_row_clear_runs_a_square_every_0_15_s_and_a_colour_destroyer_strikes_1_8_s_after_its_sparks()
    {
        using (var game = Boards.Practice(". . . . . . . .", "a a . a> b c d e"))
        {
            var times = Timings();
            game.Swipe((3, 0), (2, 0));
            game.WaitForEvent(GameEvents.StopVisualEffectRowCol);

            // Its farther side passes five squares and ends on the blocked one beyond them.
            var started = TimeOf(times, sent => sent.Name == GameEvents.ApplyRuneEffect
                && ((Rune.RuneData)sent.Data).HasModifier(RuneModifiers.RUNEMODIF_CLEAR_ROW));
            Assert.InRange(TimeOf(times, GameEvents.StopVisualEffectRowCol) - started, 6 * 0.15, 6 * 0.15 + 0.12);
        }

        using (var game = Boards.Practice(". . . . . .", "a b a C a c"))
        {
            var times = Timings();
            game.Swipe((3, 0), (4, 0));
            game.WaitUntil(() => times.Exists(IsStruck));
            Assert.InRange(TimeOf(times, IsStruck) - TimeOf(times, GameEvents.SpawnVisualEffect), 1.8, 1.85);
        }

        static bool IsStruck(Sent sent) =>
            sent.Name == GameEvents.RuneRemoved && ((Rune.RuneData)sent.Data).IsSetProperty(Rune.RuneProps.DestroyedByColDestroyer);
    }

    /// <summary>Each event from now on, with the game time of its delivery.</summary>
    static List<Sent> Timings()
    {
        var times = new List<Sent>();
        GameEventManagerQz._mInstance!.Delivering += sent => times.Add(new(sent.mEventType, sent.mEventData!, Host.Clock.Time));
        return times;
    }

    /// <summary>When the first such event came.</summary>
    static double TimeOf(List<Sent> times, Predicate<Sent> which) => times.Find(which)!.Time;

    static double TimeOf(List<Sent> times, string name) => TimeOf(times, sent => sent.Name == name);

    sealed record Sent(string Name, object Data, double Time);
}
