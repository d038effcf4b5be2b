using System.Diagnostics;
using Highspire.Framework;
using Highspire.Match3;
using static Highspire.Framework.GameLoseCondition;

namespace Highspire.Playtest;

/// <summary>
/// Has the bots play the campaign's levels on both difficulties under each limit that a player may choose, and fails on a
/// level won less often than its floor, or on a move that comes to rest too late for the wait after the last move. With
/// --tune they play without a limit instead, and the boards' limits are set from what they needed.
/// </summary>
static class LevelsVerb
{
    const int UsualTries = 6;

    // A level under its floor gets so many times as many tries again, and is judged on them all: bad luck on a few seeds
    // passes, and a limit out of reach stays under.
    const int MoreTriesUnderTheFloor = 3;

    // Keeps the plays of one --seed apart from those of the next.
    const int MostRuns = 1000;

    /// <summary>A second short of the wait after the last move, so that the last move is always played out in time.</summary>
    const float LongestPlayOut = PlayHandler.LongestPlayOut - 1;

    public static Outcome Run(Arguments arguments)
    {
        var tunedFolder = arguments.Text("--tune");
        var (fewest, most) = tunedFolder is null ? (1, MostRuns / (1 + MoreTriesUnderTheFloor)) : (LimitTuner.FewestRuns, MostRuns);
        var runs = arguments.Number("--runs", tunedFolder is null ? UsualTries : fewest);
        if (runs < fewest || runs > most) throw new UsageFailure($"--runs must be from {fewest} to {most}.");

        var clock = Stopwatch.StartNew();
        var levels = Chosen(arguments);
        var seeds = Enumerable.Range(arguments.Seed * MostRuns, runs).ToList();
        List<TrialResult> results = [];
        Console.WriteLine(LevelTally.Heading);
        PlayAll(levels, [.. levels.SelectMany(level => Trials(level.Key, tunedFolder is null ? LimitsOf(level.Value) : [NONE], seeds))],
            arguments.Workers, results);

        if (tunedFolder is null && Tally(levels, results).SelectMany(tally => tally.Shortfalls().Select(limit => (tally, limit))).ToList()
            is { Count: > 0 } under)
        {
            Console.WriteLine($"\nUnder their floor after {runs} tries, and given {MoreTriesUnderTheFloor} times as many more:");
            foreach (var (tally, limit) in under) Console.WriteLine(tally.Shortfall(limit));
            var moreSeeds = Enumerable.Range(seeds[^1] + 1, MoreTriesUnderTheFloor * runs).ToList();
            PlayAll(levels, [.. under.SelectMany(shortfall => Trials((shortfall.tally.Index, shortfall.tally.Difficulty), [shortfall.limit], moreSeeds))],
                arguments.Workers, results);
        }

        var tallies = Tally(levels, results);
        CampaignReport.Print(tallies.FindAll(tally => tally.IsBoard));
        if (tunedFolder is not null)
            foreach (var board in tallies.Where(tally => tally.IsBoard && tally.Cleared.Count == runs))
                LimitTuner.Write(board, tunedFolder);

        var faults = Faults(tunedFolder is null ? tallies : [], results);
        foreach (var fault in faults) Console.WriteLine(fault);

        var slowest = results.MaxBy(result => result.LongestPlayOut)!;
        var summary = (tunedFolder is null
                ? $"{results.Count(result => result.Won)} of {results.Count} plays won, every level at or over its floor, "
                : $"{results.Count} plays cleared their levels, and the boards' limits are written in {tunedFolder}, ") +
            $"and the slowest move was played out in {slowest.LongestPlayOut:0.0} s ({slowest.Trial}); in {clock.Elapsed.TotalSeconds:0} s";
        return new Outcome(faults.Count == 0, faults.Count == 0 ? summary : $"{faults.Count} faults; the first, {faults[0]}");
    }

    /// <summary>What fails the verb: a play that broke, a level under its floor, a move played out too late.</summary>
    static List<string> Faults(List<LevelTally> heldToTheirFloors, List<TrialResult> results) =>
    [
        .. results.Where(result => result.Failure is not null).Select(result => $"{result.Trial}: {result.Failure}"),
        .. heldToTheirFloors.SelectMany(tally => tally.Shortfalls().Select(tally.Shortfall)),
        .. results.Where(result => result.LongestPlayOut >= LongestPlayOut).Select(result =>
            $"{result.Trial}: a move was played out {result.LongestPlayOut:0.0} s after it was counted, not under {LongestPlayOut} s"),
    ];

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

    // A hidden-object room has no limit to choose.
    static GameLoseCondition[] LimitsOf(LevelData level) => level.mGamePlayMode == GameTypes.HOG ? [NONE] : LevelTally.Limits;

    static IEnumerable<Trial> Trials((int Index, int Difficulty) key, GameLoseCondition[] limits, List<int> seeds) =>
        limits.SelectMany(limit => seeds.Select(seed => new Trial(key.Index, key.Difficulty, seed, limit)));

    /// <summary>Adds the results to those before, and shows each level's line once all its trials are in.</summary>
    static void PlayAll(Dictionary<(int Index, int Difficulty), LevelData> levels, List<Trial> trials, int workers, List<TrialResult> results)
    {
        var waiting = trials.CountBy(trial => (trial.Level, trial.Difficulty)).ToDictionary();
        Workers.RunAll(trials, workers, (TrialResult result) =>
        {
            var key = (result.Trial.Level, result.Trial.Difficulty);
            results.Add(result);
            if (--waiting[key] == 0) Console.WriteLine(Tally(key, levels[key], results));
        });
    }

    static List<LevelTally> Tally(Dictionary<(int Index, int Difficulty), LevelData> levels, List<TrialResult> results) =>
        [.. levels.OrderBy(level => level.Key).Select(level => Tally(level.Key, level.Value, results))];

    static LevelTally Tally((int Index, int Difficulty) key, LevelData level, List<TrialResult> results) =>
        new(key.Index, key.Difficulty, level, results.FindAll(result => (result.Trial.Level, result.Trial.Difficulty) == key));
}
