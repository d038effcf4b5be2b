using System.Diagnostics;
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Playtest;

/// <summary>Has the bots play the campaign's levels, and holds what they needed against the limits.</summary>
static class LevelsVerb
{
    // Keeps the plays of one --seed apart from those of the next.
    const int MostRuns = 1000;

    public static Outcome Run(Arguments arguments)
    {
        var (runs, tunedFolder) = (arguments.Number("--runs", 1), arguments.Text("--tune"));
        var fewestRuns = tunedFolder is null ? 1 : LimitTuner.FewestRuns;
        if (runs < fewestRuns || runs > MostRuns) throw new UsageFailure($"--runs must be from {fewestRuns} to {MostRuns}.");

        var clock = Stopwatch.StartNew();
        var tallies = PlayAll(Chosen(arguments), runs, arguments.Seed);
        var boards = tallies.FindAll(tally => tally.IsBoard);
        CampaignReport.Print(boards);

        var failed = tallies.SelectMany(tally => tally.Results).Where(result => result.Failure is not null).ToList();
        foreach (var result in failed) Console.WriteLine($"{result.Trial}: {result.Failure}");
        if (tunedFolder is not null)
            foreach (var board in boards.Where(board => board.Cleared.Count == runs))
                LimitTuner.Write(board, tunedFolder);

        var plays = tallies.Count * runs;
        var summary = $"{plays - failed.Count} of {plays} plays cleared their level, in {clock.Elapsed.TotalSeconds:0} s";
        return new Outcome(failed.Count == 0, summary);
    }

    /// <summary>By level and difficulty.</summary>
    static Dictionary<(int Index, int Difficulty), LevelData> Chosen(Arguments arguments)
    {
        using var game = Play.Backstage();
        var all = Enumerable.Range(0, LevelDataMananger.GetLevelSetNumLevels(GenDefs.CampaignLevelSet)).ToList();
        var indices = arguments.Text("--level")?.Split(',').Select(word => int.TryParse(word, out var index) ? index : -1).ToList() ?? all;
        if (all.Count == 0 || indices.Except(all).Any()) throw new UsageFailure($"The campaign's levels are 0 to {all.Count - 1}.");

        return indices.Distinct().SelectMany(index => new[] { (Index: index, Difficulty: 0), (Index: index, Difficulty: 1) })
            .ToDictionary(key => key, key => LevelDataMananger.GetLevelData(GenDefs.CampaignLevelSet, key.Difficulty, key.Index)!);
    }

    static List<LevelTally> PlayAll(Dictionary<(int Index, int Difficulty), LevelData> levels, int runs, int seed)
    {
        var trials = levels.Keys.SelectMany(key => Enumerable.Range(0, runs)
            .Select(run => new Trial(key.Index, key.Difficulty, seed * MostRuns + run)));
        var results = levels.Keys.ToDictionary(key => key, _ => new List<TrialResult>());
        List<LevelTally> tallies = [];

        Console.WriteLine(LevelTally.Heading);
        Workers.RunAll([.. trials], Environment.ProcessorCount, (TrialResult result) =>
        {
            var key = (result.Trial.Level, result.Trial.Difficulty);
            results[key].Add(result);
            if (results[key].Count < runs) return;
            tallies.Add(new LevelTally(key.Level, key.Difficulty, levels[key], results[key]));
            Console.WriteLine(tallies[^1]);
        });
        return [.. tallies.OrderBy(tally => tally.Index)];
    }
}
