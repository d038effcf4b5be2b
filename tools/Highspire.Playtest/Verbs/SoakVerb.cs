using System.Diagnostics;

namespace Highspire.Playtest;

/// <summary>Has a monkey play for so many minutes of game time, in runs of which each has the next seed.</summary>
static class SoakVerb
{
    const int MinutesPerRun = 10;

    public static Outcome Run(Arguments arguments)
    {
        var minutes = arguments.Count("--minutes", 100);
        var clock = Stopwatch.StartNew();
        var parts = Enumerable.Range(0, minutes).Chunk(MinutesPerRun);
        List<SoakRun> runs = [.. parts.Select((part, i) => new SoakRun(arguments.Seed + i, part.Length))];
        List<SoakResult> results = [];
        Workers.RunAll(runs, arguments.Workers, (SoakResult result) =>
        {
            results.Add(result);
            var verdict = result.Failure is null ? "ok" : $"FAILED\n{result.Failure}";
            Console.WriteLine($"{results.Count}/{runs.Count}  soak --minutes {result.Run.Minutes} --seed {result.Run.Seed}: {verdict}");
        });

        var scenes = results.SelectMany(result => result.SecondsByScene).ToLookup(scene => scene.Key, scene => scene.Value / 60);
        foreach (var scene in scenes.OrderByDescending(scene => scene.Sum())) Console.WriteLine($"{scene.Sum(),8:0.0} min  {scene.Key}");

        var (failed, hours) = (results.Count(result => result.Failure is not null), scenes.Sum(scene => scene.Sum()) / 60);
        var summary = $"{failed} of {runs.Count} runs failed; the others played {hours:0.0} hours, in {clock.Elapsed.TotalSeconds:0} s";
        return new Outcome(failed == 0, summary);
    }
}
