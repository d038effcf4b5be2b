/*
 * Prints one line for each difficulty and storey, with win rates, lengths and rune yields, then
 * the best score and largest match over the plays won. Win rates come from each level's tally,
 * while yields pool the won plays of the whole storey.
 */
using Highspire.Match3;
using static Highspire.Framework.GameLoseCondition;

namespace Highspire.Playtest;

/// <summary>What the trials of the match-3 levels come to, taken together: the difficulty curve, storey by storey.</summary>
static class CampaignReport
{
    const int RunesPerResource = 3;

    static readonly (string Name, int FirstRune)[] Resources =
        [("gold", RuneIds.RUNE_001), ("wood", RuneIds.RUNE_004), ("stone", RuneIds.RUNE_007), ("iron", RuneIds.RUNE_010)];

    public static void Print(List<LevelTally> boards)
    {
        Console.WriteLine("\nMatch-3 levels by storey: wins on average (and the worst level's) against the floor, lengths, and runes of each resource a level");
        foreach (var storey in boards.OrderBy(tally => tally.Difficulty).GroupBy(tally => (tally.Difficulty, tally.Storey)))
        {
            // A level that was never won has a median of 0, which then shows as the shortest
            // length.
            var lengths = storey.Select(tally => tally.Median(result => result.Duration)).ToList();
            Console.WriteLine(
                $"{LevelTally.DifficultyNames[storey.Key.Difficulty]}, storey {storey.Key.Storey}: " +
                $"won by moves {Rate(storey, tally => tally.WonBy(MOVES))}, by time {Rate(storey, tally => tally.WonBy(TIMED))}, " +
                $"floor {storey.First().Floor:0%}, {lengths.Min(),3:0} to {lengths.Max(),3:0} s, {Yield([.. storey.SelectMany(tally => tally.Cleared)])}");
        }

        // Max would throw on an empty list, so nothing is printed when no play was won.
        if (boards.SelectMany(tally => tally.Cleared).ToList() is { Count: > 0 } plays)
            Console.WriteLine($"Best score {plays.Max(play => play.Score)}, largest match {plays.Max(play => play.LargestMatch)}");
    }

    static string Rate(IEnumerable<LevelTally> storey, Func<LevelTally, double> won) =>
        $"{storey.Average(won),4:0%} ({storey.Min(won),4:0%})";

    static string Yield(List<TrialResult> plays) => string.Join(' ', Resources.Select(resource =>
    {
        // Adds three consecutive rune ids from FirstRune on; a rune missing from a play counts as
        // 0.
        var runes = plays.Sum(play => Enumerable.Range(resource.FirstRune, RunesPerResource).Sum(play.Runes.GetValueOrDefault));
        return $"{resource.Name} {runes / Math.Max(1, plays.Count)}";
    }));
}
