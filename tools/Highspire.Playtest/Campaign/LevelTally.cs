using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Playtest;

/// <summary>The trials of one level on one difficulty, held against its limits.</summary>
sealed record LevelTally(int Index, int Difficulty, LevelData Level, List<TrialResult> Results)
{
    public const string Heading = "level diff kind    cleared |  moves limit  won | seconds limit  won | length last square";

    const int LevelsPerChapter = 10;

    public int Chapter => Index / LevelsPerChapter;

    public bool IsBoard => Level.mGamePlayMode == GameTypes.MATCH3;

    /// <summary>A hidden-object level cannot be lost.</summary>
    public bool HasLimits => Level.mGamePlayMode != GameTypes.HOG;

    public List<TrialResult> Cleared { get; } = Results.FindAll(result => result.Failure is null);

    public double WonByMoves => Share(result => result.Moves <= Level.mLoseVals[0]);

    public double WonByTime => Share(result => result.Seconds <= Level.mLoseVals[1]);

    public double Median(Func<TrialResult, double> figure) => Cleared.Select(figure).Order().ElementAtOrDefault(Cleared.Count / 2);

    /// <summary>A line under <see cref="Heading"/>; the figures are medians.</summary>
    public override string ToString() =>
        $"{Index,5} {Difficulty,4} {Level.mGamePlayMode,-7} {$"{Cleared.Count}/{Results.Count}",7} | " +
        $"{Median(result => result.Moves),6} {Against(0, WonByMoves)} | {Median(result => result.Seconds),7:0} {Against(1, WonByTime)} | " +
        $"{Median(result => result.Duration),4:0} s {Median(result => result.Hunt),9:0} s";

    string Against(int limit, double won) => HasLimits ? $"{Level.mLoseVals[limit],5} {won,4:0%}" : $"{"-",5} {"-",4}";

    double Share(Func<TrialResult, bool> wins) => (double)Cleared.Count(wins) / Results.Count;
}
