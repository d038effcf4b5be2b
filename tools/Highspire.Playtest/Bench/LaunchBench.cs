namespace Highspire.Playtest;

static class LaunchBench
{
    public static void FirstPicture(Bench bench)
    {
        var (floor, game) = (bench.Floor, bench.Launch(seconds: 1));
        bench.Note("empty window: launch to first picture", floor.MillisecondsToPicture, "ms");
        bench.Note("empty window: memory", floor.Megabytes, "MB");
        bench.AtMost(Math.Round(floor.MillisecondsToPicture * 1.5), "launch to first picture", game.MillisecondsToPicture, "ms");
    }
}
