using System.Diagnostics;

namespace Highspire.Playtest;

/// <summary>
/// Has a monkey play for so many minutes of game time, in runs of which each has the next seed, and, given hours, one long
/// play on one seed after them, in which a player's files grow as they do over weeks.
/// </summary>
static class SoakVerb
{
    public const int MinutesPerRun = 10;

    public static Outcome Run(Arguments arguments)
    {
        var hours = arguments.Number("--hours", 0);
        var minutes = arguments.Number("--minutes", hours > 0 ? 0 : 100);
        if (minutes < 0 || hours < 0 || minutes + hours == 0) throw new UsageFailure("Play for some minutes or hours.");

        var clock = Stopwatch.StartNew();
        var parts = Enumerable.Range(0, minutes).Chunk(MinutesPerRun).ToList();
        List<SoakRun> runs = [.. parts.Select((part, i) => new SoakRun(arguments.Seed + i, part.Length))];
        if (hours > 0) runs.Insert(0, new SoakRun(arguments.Seed + parts.Count, hours * 60));
        List<SoakResult> results = [];
        Workers.RunAll(runs, arguments.Workers, (SoakResult result) =>
        {
            results.Add(result);
            var verdict = result.Failure is null ? "ok" : $"FAILED\n{result.Failure}";
            Console.WriteLine($"{results.Count}/{runs.Count}  {result.Run.Repeat}: {verdict}");
        });

        var scenes = results.SelectMany(result => result.SecondsByScene).ToLookup(scene => scene.Key, scene => scene.Value / 60);
        foreach (var scene in scenes.OrderByDescending(scene => scene.Sum())) Console.WriteLine($"{scene.Sum(),8:0.0} min  {scene.Key}");

        var (failed, played) = (results.Count(result => result.Failure is not null), scenes.Sum(scene => scene.Sum()) / 60);
        var summary = $"{failed} of {runs.Count} runs failed; the others played {played:0.0} hours, in {clock.Elapsed.TotalSeconds:0} s";
        return new Outcome(failed == 0, summary);
    }
}
