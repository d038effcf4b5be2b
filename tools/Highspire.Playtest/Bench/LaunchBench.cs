/*
 * Launches the game and sets it beside an empty window, whose figures scale some of the goals, so
 * that these follow the computer the bench runs on.
 */
using Highspire.Desktop;

namespace Highspire.Playtest;

static class LaunchBench
{
    public static void FirstPicture(Bench bench)
    {
        var (floor, game) = (bench.Floor, bench.Launch(new Visit(LaunchProbe.Game, 1, PlaySetup.FirstLaunch)));
        bench.Note("empty window: launch to its first showing on the screen", floor.MillisecondsToWindow, "ms");
        bench.Note("launch to the window's first showing on the screen", game.MillisecondsToWindow, "ms");
        // The goal is relative: an empty window shown after 200 ms allows the first picture 250
        // ms.
        bench.AtMost(Math.Round(floor.MillisecondsToWindow * 1.25), "launch to the first picture on the screen", game.MillisecondsToPicture, "ms");
    }

    public static void Memory(Bench bench)
    {
        var board = bench.Launch(new Visit(LaunchProbe.Level, 8, new PlaySetup { Record = record => record.mCurLevel = 99 }));
        var menu = bench.Launch(new Visit(LaunchProbe.Game, 8, new PlaySetup()));
        bench.Note("empty window: memory", bench.Floor.Megabytes, "MB");
        // What a match-3 game of the same desktop holds on its board.
        bench.AtMost(194, "memory on the last level's board", board.Megabytes, "MB");
        bench.AtMost(Math.Round(bench.Floor.Megabytes * 1.5), "memory at the main menu", menu.Megabytes, "MB");

        Console.WriteLine($"{"of it, by kind (MB)",-58}{"board",9}{"menu",9}{"empty",9}");
        // MemoryKinds.Of gives either every kind or none, so testing the board's keys leaves the
        // table without rows where the map could not be read. The indent of two and the width of
        // 56 add up to the heading's 58.
        foreach (var kind in MemoryKinds.All.Where(board.MegabytesByKind.ContainsKey))
            Console.WriteLine($"  {kind,-56}{board.MegabytesByKind[kind],9:0.#}{menu.MegabytesByKind[kind],9:0.#}{bench.Floor.MegabytesByKind[kind],9:0.#}");
    }
}
