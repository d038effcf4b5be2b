using Highspire.Desktop;

namespace Highspire.Playtest;

static class LaunchBench
{
    public static void FirstPicture(Bench bench)
    {
        var (floor, game) = (bench.Floor, bench.Launch(LaunchProbe.Game, seconds: 1, PlaySetup.FirstLaunch));
        bench.Note("empty window: launch to first picture", floor.MillisecondsToPicture, "ms");
        bench.AtMost(Math.Round(floor.MillisecondsToPicture * 1.5), "launch to first picture", game.MillisecondsToPicture, "ms");
    }

    public static void MemoryOnAFullBoard(Bench bench)
    {
        var game = bench.Launch(LaunchProbe.Board, seconds: 6, new PlaySetup { Record = record => record.mCurLevel = 99 });
        bench.Note("empty window: memory", bench.Floor.Megabytes, "MB");
        bench.AtMost(Math.Round(bench.Floor.Megabytes * 1.75), "memory on the last level's board", game.Megabytes, "MB");
    }
}
