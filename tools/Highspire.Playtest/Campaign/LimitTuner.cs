using System.Text.RegularExpressions;

namespace Highspire.Playtest;

/// <summary>Sets the limits of match-3 levels so that the bot wins as often as the level's place in the campaign asks.</summary>
static partial class LimitTuner
{
    public const int FewestRuns = 20;

    const int LastStorey = 9, SecondsStep = 5;

    // The first levels are for learning, so on the easier difficulty they leave room far beyond what the bot needs.
    const double RoomOnFirstStorey = 1.3;
    const double MostTimesTheMedian = 1.9;

    /// <summary>The share of wins on the first storey and on the last, for each difficulty.</summary>
    static readonly (double First, double Last)[] Wins = [(0.92, 0.66), (0.76, 0.46)];

    /// <summary>The share of wins that the limits of a level on this storey are set for.</summary>
    public static double Aim(int difficulty, int storey) =>
        double.Lerp(Wins[difficulty].First, Wins[difficulty].Last, (double)storey / LastStorey);

    public static void Write(LevelTally tally, string levelsFolder)
    {
        var moves = Math.Round(Limit(tally, result => result.Moves - 0.5));
        var seconds = Math.Round(Limit(tally, result => result.Seconds) / SecondsStep) * SecondsStep;
        if (Directory.GetFiles(levelsFolder, $"{tally.Index:00}-*.txt", SearchOption.AllDirectories) is not [var file])
            throw new UsageFailure($"{levelsFolder} must hold one file for level {tally.Index}.");

        var section = 0;
        File.WriteAllText(file, Limits().Replace(File.ReadAllText(file),
            old => section++ == tally.Difficulty ? $"limits: {moves} moves, {seconds} s" : old.Value));
    }

    static double Limit(LevelTally tally, Func<TrialResult, double> need)
    {
        var limit = Quantile([.. tally.Cleared.Select(need).Order()], Aim(tally.Difficulty, tally.Storey));
        return tally is { Storey: 0, Difficulty: 0 }
            ? limit * RoomOnFirstStorey
            : Math.Min(limit, tally.Median(need) * MostTimesTheMedian);
    }

    // The mean of the plays about that rank is steadier than the one play at it.
    static double Quantile(double[] sorted, double share)
    {
        var rank = share * (sorted.Length + 1) - 1;
        var reach = Math.Max(1, Math.Min(share, 1 - share) * sorted.Length / 2);
        return sorted.Where((_, place) => Math.Abs(place - rank) <= reach).Average();
    }

    [GeneratedRegex(@"limits: \d+ moves, \d+ s")]
    private static partial Regex Limits();
}
