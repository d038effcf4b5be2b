using Highspire.Framework;
using Highspire.Match3;
using static Highspire.Framework.GameLoseCondition;

namespace Highspire.Playtest;

/// <summary>The trials of one level on one difficulty, held against its limits.</summary>
sealed record LevelTally(int Index, int Difficulty, LevelData Level, List<TrialResult> Results)
{
    public const string Heading =
        "level diff   kind        won |  moves limit  won | seconds limit  won | floor | length last square | slowest move";

    public static readonly string[] DifficultyNames = ["casual", "expert"];

    /// <summary>The limits that a player may choose between, and that a level must be won under.</summary>
    public static readonly GameLoseCondition[] Limits = [MOVES, TIMED];

    const int LevelsPerStorey = 10;

    public int Storey => Index / LevelsPerStorey;

    public bool IsBoard => Level.mGamePlayMode == GameTypes.MATCH3;

    /// <summary>A hidden-object level cannot be lost.</summary>
    public bool HasLimits => Level.mGamePlayMode != GameTypes.HOG;

    public List<TrialResult> Cleared { get; } = Results.FindAll(result => result.Won);

    /// <summary>Half the share of wins that the tuner aims at for the level's place: a level won less often is out of reach.</summary>
    public double Floor => LimitTuner.Aim(Difficulty, Storey) / 2;

    public float SlowestPlayOut => Results.Max(result => result.LongestPlayOut);

    public static string LimitName(GameLoseCondition limit) => limit == MOVES ? "moves" : "time";

    /// <summary>
    /// The share of its plays won under the limit. A play under it counts as it ended; a play without a limit, when it
    /// needed no more than the limit allows.
    /// </summary>
    public double WonBy(GameLoseCondition limit) => PlaysUnder(limit) is { Count: > 0 } plays
        ? Share(plays, result => result.Won)
        : Share(PlaysUnder(NONE), result => result.Won && (limit == MOVES ? result.Moves <= Level.mLoseVals[0] : result.Seconds <= Level.mLoseVals[1]));

    /// <summary>The limits under which the level was won less often than its floor.</summary>
    public IEnumerable<GameLoseCondition> Shortfalls() => HasLimits ? Limits.Where(limit => WonBy(limit) < Floor) : [];

    public string Shortfall(GameLoseCondition limit) =>
        $"level {Index} on {DifficultyNames[Difficulty]} by {LimitName(limit)}: won {PlaysUnder(limit).Count(result => result.Won)} " +
        $"of {PlaysUnder(limit).Count} ({WonBy(limit):0%}), under its floor of {Floor:0%}";

    public double Median(Func<TrialResult, double> figure) => Cleared.Select(figure).Order().ElementAtOrDefault(Cleared.Count / 2);

    /// <summary>A line under <see cref="Heading"/>; the figures of moves, seconds and lengths are medians of the plays won.</summary>
    public override string ToString() =>
        $"{Index,5} {DifficultyNames[Difficulty],-6} {Level.mGamePlayMode,-7} {$"{Cleared.Count}/{Results.Count}",7} | " +
        $"{Median(result => result.Moves),6} {Against(MOVES)} | {Median(result => result.Seconds),7:0} {Against(TIMED)} | " +
        $"{(HasLimits ? $"{Floor,5:0%}" : "    -")} | {Median(result => result.Duration),4:0} s {Median(result => result.Hunt),9:0} s | " +
        $"{SlowestPlayOut,10:0.0} s";

    string Against(GameLoseCondition limit) =>
        HasLimits ? $"{Level.mLoseVals[limit == MOVES ? 0 : 1],5} {WonBy(limit),4:0%}" : $"{"-",5} {"-",4}";

    List<TrialResult> PlaysUnder(GameLoseCondition limit) => Results.FindAll(result => result.Trial.Limit == limit);

    static double Share(List<TrialResult> plays, Func<TrialResult, bool> wins) => (double)plays.Count(wins) / Math.Max(1, plays.Count);
}
