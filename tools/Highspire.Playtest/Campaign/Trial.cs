using Highspire.Framework;
using Highspire.Match3;
using Highspire.MiniGames;
using Highspire.Player;

namespace Highspire.Playtest;

/// <summary>
/// One play of a campaign level under one limit. It tells whether it was won, how long the slowest move took to be played
/// out, and the smallest limits under which it would have been won, which only a play without a limit tells in full.
/// </summary>
public sealed record Trial(int Level, int Difficulty, int Seed, GameLoseCondition Limit = GameLoseCondition.NONE) : IJob<TrialResult>
{
    const float SecondsPerLife = 10;

    // The save decides which puzzle a slider level shows, so each must allow for the last of the list.
    static readonly AllSliderGameData Sliders =
        AllSliderGameData.Read(File.ReadAllText($"{AppContext.BaseDirectory}/Content/{AllSliderGameData.ResourceName}.json"));

    public TrialResult Run()
    {
        using var game = Begin(Limit);
        var (stats, isBoard) = (game.Stats, GameManagerQz.GetGameType() == GameTypes.MATCH3);
        var (moves, seconds) = (0, 0f);
        var (squaresLeft, huntBegan) = (int.MaxValue, 0f);
        var playOut = new PlayOutWatch(stats);

        game.Stepped += () =>
        {
            seconds = Math.Max(seconds, stats.mPlayTimer - SecondsPerLife * LivesGained(stats));
            if (isBoard) playOut.Step();
        };
        var won = LevelPlayer.PlayToEnd(game, Seed, NoteAction);
        if (!won && Limit == GameLoseCondition.NONE) throw game.Failure("The level was lost without a limit.");

        return new TrialResult(this, isBoard ? moves : stats.mMoves, seconds)
        {
            Won = won,
            LongestPlayOut = playOut.Longest,
            Duration = stats.mPlayTimer,
            Hunt = isBoard ? stats.mPlayTimer - huntBegan : 0,
            Score = stats.mScore,
            LargestMatch = game.Record.mPlayerStats.mCountMaxRunesInaSingleMatch,
            Runes = new(stats.mRunesMatchedCount),
        };

        // The level is lost when the board rests with no move left, so even a power needs one in hand.
        void NoteAction()
        {
            moves = Math.Max(moves, stats.mMoves - LivesGained(stats) + 1);
            if (squaresLeft > 1) huntBegan = stats.mPlayTimer;
            squaresLeft = BoardManager.GetSquares().Count(square => HelpersGame.SquareIsUnFlipped(square.mType));
            game.Events.Clear();
        }
    }

    public TrialResult Failed(string why) => new(this) { Failure = why };

    public Play Begin(GameLoseCondition limit) => Play.LevelNumber(Level, new PlaySetup
    {
        Seed = Seed,
        Record = record =>
        {
            (record.mCurLevel, record.mCurDifficulty, record.mCurLossCondition) = (Level, Difficulty, (int)limit);
            record.mSliderPuzzleIx = Sliders.OfDifficulty(Difficulty).Count - 1;
        },
    });

    public override string ToString() =>
        $"level {Level} on {LevelTally.DifficultyNames[Difficulty]}{(Limit == GameLoseCondition.NONE ? "" : $" by {LevelTally.LimitName(Limit)}")}, seed {Seed}";

    static int LivesGained(PlayStatsQz stats) =>
        stats.mRunesMatchedCount.GetValueOrDefault(RuneIds.RUNE_LIFE) - stats.mRunesMatchedCount.GetValueOrDefault(RuneIds.RUNE_DEATH);
}

/// <param name="Moves">The smallest move limit that would have done.</param>
/// <param name="Seconds">The smallest time limit that would have done.</param>
public sealed record TrialResult(Trial Trial, int Moves = 0, float Seconds = 0)
{
    public string? Failure { get; init; }

    public bool Won { get; init; }

    /// <summary>The longest that a move took from being counted until it was played out, in seconds of play.</summary>
    public float LongestPlayOut { get; init; }

    public float Duration { get; init; }

    /// <summary>The seconds spent on the very last square.</summary>
    public float Hunt { get; init; }

    public int Score { get; init; }

    public int LargestMatch { get; init; }

    /// <summary>How many of each rune were removed.</summary>
    public Dictionary<int, int> Runes { get; init; } = [];
}
