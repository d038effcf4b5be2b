using System.Diagnostics;
using Highspire.Desktop;

namespace Highspire.Playtest;

/// <param name="RestingCores">The processor time that it takes while nobody touches it, in cores (1 is one core busy).</param>
/// <param name="MegabytesByKind">The memory by what holds it (see <see cref="MemoryKinds"/>), read beside the total.</param>
public readonly record struct LaunchCosts(double MillisecondsToPicture, double Megabytes, double RestingCores, Dictionary<string, double> MegabytesByKind);

public sealed partial class Bench
{
    const int Launches = 3;

    /// <summary>Long enough to see a few turns of what moves on a screen at rest.</summary>
    static readonly TimeSpan RestingStretch = TimeSpan.FromSeconds(3);

    /// <summary>An empty window of the same library, opened by the same program.</summary>
    public LaunchCosts Floor => floor ??= EmptyWindow();

    LaunchCosts? floor;

    public LaunchCosts EmptyWindow() => Launch(LaunchProbe.EmptyWindow, seconds: 1, PlaySetup.FirstLaunch);

    /// <summary>Starts the real program, and reads its memory some seconds after its first picture, and then its rest.</summary>
    public LaunchCosts Launch(string probe, float seconds, PlaySetup setup) => MedianOf(() => LaunchOnce(probe, seconds, setup));

    static LaunchCosts MedianOf(Func<LaunchCosts> launch)
    {
        var costs = Enumerable.Range(0, Launches).Select(_ => launch()).ToList();
        var kinds = costs[0].MegabytesByKind.Keys.ToDictionary(kind => kind, kind => Median(cost => cost.MegabytesByKind[kind]));
        return new LaunchCosts(Median(cost => cost.MillisecondsToPicture), Median(cost => cost.Megabytes), Median(cost => cost.RestingCores), kinds);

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
            var megabytes = process.WorkingSet64 / 1e6;
            var kinds = MemoryKinds.Of(process.Id, Path.GetDirectoryName(program) + "/");

            var (busy, stretch) = (process.TotalProcessorTime, Stopwatch.StartNew());
            Thread.Sleep(RestingStretch);
            process.Refresh();
            if (process.HasExited) throw new PlayFailure($"The program ended at rest: {errors.Result}");
            return new LaunchCosts(toPicture, megabytes, (process.TotalProcessorTime - busy) / stretch.Elapsed, kinds);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
