using System.Diagnostics;

namespace Highspire.Playtest;

/// <summary>Damages every kind of file that the game reads, one file for each seed from the given one on.</summary>
static class DamageVerb
{
    const int FilesPerReport = 250;

    public static Outcome Run(Arguments arguments)
    {
        var clock = Stopwatch.StartNew();
        var seeds = Enumerable.Range(arguments.Seed, arguments.Count("--files", 1000));
        List<DamageTrial> trials = [.. seeds.Select(seed => new DamageTrial(seed))];
        var (done, failed) = (0, 0);
        Workers.RunAll(trials, arguments.Workers, (DamageResult result) =>
        {
            if (++done % FilesPerReport == 0) Console.WriteLine($"{done}/{trials.Count}");
            if (result.Failure is null) return;
            failed++;
            Console.WriteLine($"damage --files 1 --seed {result.Trial.Seed} ({result.Trial.Kind}): FAILED\n{result.Failure}");
        });

        foreach (var (kind, count) in trials.CountBy(trial => trial.Kind)) Console.WriteLine($"{count,6}  {kind}");
        return new Outcome(failed == 0, $"The game bore {done - failed} of {done} damaged files, in {clock.Elapsed.TotalSeconds:0} s");
    }
}
