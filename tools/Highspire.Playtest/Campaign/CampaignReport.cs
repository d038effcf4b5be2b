using Highspire.Match3;

namespace Highspire.Playtest;

/// <summary>What the trials of the match-3 levels come to, taken together.</summary>
static class CampaignReport
{
    const int RunesPerResource = 3;

    static readonly (string Name, int FirstRune)[] Resources =
        [("gold", RuneIds.RUNE_001), ("wood", RuneIds.RUNE_004), ("stone", RuneIds.RUNE_007), ("iron", RuneIds.RUNE_010)];

    public static void Print(List<LevelTally> boards)
    {
        Console.WriteLine("\nMatch-3 levels by chapter: wins (and the worst level's), lengths, and runes of each resource a level");
        foreach (var chapter in boards.OrderBy(tally => tally.Difficulty).GroupBy(tally => (tally.Difficulty, tally.Chapter)))
        {
            var lengths = chapter.Select(tally => tally.Median(result => result.Duration)).ToList();
            Console.WriteLine(
                $"difficulty {chapter.Key.Difficulty}, chapter {chapter.Key.Chapter}: " +
                $"won by moves {Rate(chapter, tally => tally.WonByMoves)}, by time {Rate(chapter, tally => tally.WonByTime)}, " +
                $"{lengths.Min(),3:0} to {lengths.Max(),3:0} s, {Yield([.. chapter.SelectMany(tally => tally.Cleared)])}");
        }

        if (boards.SelectMany(tally => tally.Cleared).ToList() is { Count: > 0 } plays)
            Console.WriteLine($"Best score {plays.Max(play => play.Score)}, largest match {plays.Max(play => play.LargestMatch)}");
    }

    static string Rate(IEnumerable<LevelTally> chapter, Func<LevelTally, double> won) =>
        $"{chapter.Average(won),4:0%} ({chapter.Min(won),4:0%})";

    static string Yield(List<TrialResult> plays) => string.Join(' ', Resources.Select(resource =>
    {
        var runes = plays.Sum(play => Enumerable.Range(resource.FirstRune, RunesPerResource).Sum(play.Runes.GetValueOrDefault));
        return $"{resource.Name} {runes / Math.Max(1, plays.Count)}";
    }));
}
