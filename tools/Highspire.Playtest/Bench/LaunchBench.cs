using Highspire.Desktop;

namespace Highspire.Playtest;

static class LaunchBench
{
    public static void FirstPicture(Bench bench)
    {
        var (floor, game) = (bench.Floor, bench.Launch(LaunchProbe.Game, seconds: 1, PlaySetup.FirstLaunch));
        bench.Note("empty window: launch to first picture", floor.MillisecondsToPicture, "ms");
        bench.AtMost(Math.Round(floor.MillisecondsToPicture * 1.25), "launch to first picture", game.MillisecondsToPicture, "ms");
    }

    public static void Memory(Bench bench)
    {
        var board = bench.Launch(LaunchProbe.Level, seconds: 8, new PlaySetup { Record = record => record.mCurLevel = 99 });
        var menu = bench.Launch(LaunchProbe.Game, seconds: 8, new PlaySetup());
        bench.Note("empty window: memory", bench.Floor.Megabytes, "MB");
        var goal = Math.Round(bench.Floor.Megabytes * 1.5);
        bench.AtMost(goal, "memory on the last level's board", board.Megabytes, "MB");
        bench.AtMost(goal, "memory at the main menu", menu.Megabytes, "MB");

        Console.WriteLine($"{"of it, by kind (MB)",-58}{"board",9}{"menu",9}{"empty",9}");
        foreach (var kind in MemoryKinds.All.Where(board.MegabytesByKind.ContainsKey))
            Console.WriteLine($"  {kind,-56}{board.MegabytesByKind[kind],9:0.#}{menu.MegabytesByKind[kind],9:0.#}{bench.Floor.MegabytesByKind[kind],9:0.#}");
    }
}
