/*
 * Plays a full board by the moves that the game finds for a player, to measure first how many
 * times faster than real time it runs and then what a frame allocates while nobody moves.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Playtest;

static class BoardBench
{
    const int RestingFrames = 300;

    public static void FullBoard(Bench bench)
    {
        var level = TestLevels.Of(BoardMap.Filled("2"), runes: TestLevels.ClassicRunes);
        level.mWinningCond = GameWinningCondition.NONE;
        using var game = Play.Level(level, GameLoseCondition.NONE);

        // The first minutes only let the runtime optimise the code.
        PlayFor(game, seconds: 600);
        var start = Host.Clock.Time;
        var milliseconds = Bench.Milliseconds(() => PlayFor(game, seconds: 300));
        // Divides the game time that really passed, not the 300 asked for: 300 game seconds in
        // 3,000 ms would give 100.
        bench.AtLeast(100, "full board in play: times real time", (Host.Clock.Time - start) * 1000 / milliseconds, "");

        // The hint comes and goes by tweens, so the stretch lies between the two.
        game.WaitUntil(() => HintMatch.mInstance!.mShowing, seconds: 60);
        game.Wait(1);
        // The counter covers this thread alone, so the frames have to be stepped on it.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Step(RestingFrames);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        bench.AtMost(0, "full board at rest: allocated a frame", allocated / (double)RestingFrames, "bytes");
        bench.Scene(game, "full board");
    }

    /// <summary>
    /// The time is checked only once the board rests, so play can run past the seconds asked for.
    /// </summary>
    static void PlayFor(Play game, float seconds)
    {
        for (var end = Host.Clock.Time + seconds; Host.Clock.Time < end; game.WaitForRest())
            if (RuneSwapAndMatch.FindMatchForPlayer() is [var from, var to])
                game.Swipe(from.mSquare!, to.mSquare!);
    }
}
