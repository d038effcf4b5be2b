/*
 * Replays the fireworks of a won level from the event that spawns them until the board is being
 * removed, timing each frame in some shows and taking the highest count of draw calls in another.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Playtest;

static class FireworksBench
{
    const string Name = "Fireworks on a full board";

    /// <summary>Each figure gets a show of its own, after rehearsals in which the runtime optimises the code.</summary>
    public static void Fireworks(Bench bench)
    {
        for (var rehearsal = 0; rehearsal < 3; rehearsal++) FrameTimes();
        var times = FrameTimes();
        bench.Note($"{Name}: step and list, median", times[times.Count / 2], "ms");
        // The times come sorted, so an index serves as a percentile: of 400 frames, index 396
        // leaves three after it.
        bench.AtMost(2, $"{Name}: step and list, 99 % of frames", times[times.Count * 99 / 100], "ms");

        var drawCalls = 0;
        Show(game => drawCalls = Math.Max(drawCalls, bench.Draw(game, frames: 10).DrawCalls));
        bench.AtMost(Studio.DrawCallGoal, $"{Name}: draw calls", drawCalls, "");
    }

    static List<double> FrameTimes()
    {
        List<double> times = [];
        Show(game => times.Add(Bench.Milliseconds(() =>
        {
            game.Step();
            game.Draw();
        })));
        times.Sort();
        return times;
    }

    /// <summary>
    /// Each call plays a new game, and advance has to move that game on, or the loop would not end.
    /// </summary>
    static void Show(Action<Play> advance)
    {
        using var game = Play.JustWon();
        game.WaitForEvent(GameEvents.GameEndFireworksSpawned);
        while (PlayHandler.GetPlayState() != PlayHandler.PlayState.RemovingBoard) advance(game);
    }
}
