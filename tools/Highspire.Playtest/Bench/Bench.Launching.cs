using System.Diagnostics;
using Highspire.Desktop;

namespace Highspire.Playtest;

public readonly record struct LaunchCosts(double MillisecondsToPicture, double Megabytes);

public sealed partial class Bench
{
    const int Launches = 3;

    /// <summary>An empty window of the same library, opened by the same program.</summary>
    public LaunchCosts Floor => floor ??= Launch(LaunchProbe.EmptyWindow, seconds: 1, PlaySetup.FirstLaunch);

    LaunchCosts? floor;

    /// <summary>Starts the real program, and reads its memory some seconds after its first picture.</summary>
    public LaunchCosts Launch(string probe, float seconds, PlaySetup setup) => MedianOf(() => LaunchOnce(probe, seconds, setup));

    static LaunchCosts MedianOf(Func<LaunchCosts> launch)
    {
        var costs = Enumerable.Range(0, Launches).Select(_ => launch()).ToList();
        return new LaunchCosts(Median(cost => cost.MillisecondsToPicture), Median(cost => cost.Megabytes));

        double Median(Func<LaunchCosts, double> figure) => costs.Select(figure).Order().ElementAt(Launches / 2);
    }

    LaunchCosts LaunchOnce(string probe, float seconds, PlaySetup setup)
    {
        var data = Directory.CreateTempSubdirectory("highspire-");
        setup.WritePlayer(data.FullName);
        var start = new ProcessStartInfo(program, ["--data-dir", data.FullName]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment[LaunchProbe.Variable] = probe;

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            var errors = process.StandardError.ReadToEndAsync();
            while (process.StandardOutput.ReadLine() is var line and not LaunchProbe.FirstPicture)
                if (line is null) throw new PlayFailure($"The program ended before its first picture: {errors.Result}");

            var toPicture = clock.Elapsed.TotalMilliseconds;
            _ = process.StandardOutput.ReadToEndAsync();
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            process.Refresh();
            return new LaunchCosts(toPicture, process.WorkingSet64 / 1e6);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
