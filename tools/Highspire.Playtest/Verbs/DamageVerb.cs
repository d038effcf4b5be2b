using System.Diagnostics;

namespace Highspire.Playtest;

/// <summary>
/// Damages every kind of file that the game reads, one file for each seed from the given one on; or, with --planted, plants
/// each thing that is not the game's file at each of its names, and befalls the whole folder with each mishap, as many rounds
/// as asked.
/// </summary>
static class DamageVerb
{
    const int FilesPerReport = 250;

    public static Outcome Run(Arguments arguments)
    {
        var clock = Stopwatch.StartNew();
        List<DamageTrial> trials = arguments.Text("--planted") is null
            ? [.. Enumerable.Range(arguments.Seed, arguments.Count("--files", 1000)).Select(seed => new DamageTrial(seed))]
            : [.. Enumerable.Range(0, arguments.Count("--planted", 1))
                .SelectMany(round => DamageTrial.EveryPlanting(arguments.Seed + round)).Where(trial => arguments.Selects(trial.Kind))];
        var (done, failed) = (0, 0);
        Workers.RunAll(trials, arguments.Workers, (DamageResult result) =>
        {
            if (++done % FilesPerReport == 0) Console.WriteLine($"{done}/{trials.Count}");
            if (result.Failure is null) return;
            failed++;
            var repeat = !result.Trial.IsChosen ? "--files 1" : $"--planted 1 --only \"{result.Trial.Kind}\"";
            Console.WriteLine($"damage {repeat} --seed {result.Trial.Seed} ({result.Trial.Kind}): FAILED\n{result.Failure}");
        });

        var isPlanting = trials.Any(trial => trial.IsChosen);
        if (!isPlanting)
            foreach (var (kind, count) in trials.CountBy(trial => trial.Kind)) Console.WriteLine($"{count,6}  {kind}");
        var what = isPlanting ? "planted things" : "damaged files";
        return new Outcome(failed == 0, $"The game bore {done - failed} of {done} {what}, in {clock.Elapsed.TotalSeconds:0} s");
    }
}
