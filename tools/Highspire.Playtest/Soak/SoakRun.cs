using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Playtest;

/// <summary>One stretch of the monkey's play. Its seed decides all: where it starts, with what save, and every click.</summary>
public sealed record SoakRun(int Seed, int Minutes) : IJob<SoakResult>
{
    /// <summary>Three minutes for every ten of play, which a loaded machine needs.</summary>
    public TimeSpan LongestTime => TimeSpan.FromMinutes(3 * Math.Ceiling(Minutes / 10.0));

    /// <summary>The command that plays this run alone.</summary>
    public string Repeat => Minutes > SoakVerb.MinutesPerRun ? $"soak --hours {Minutes / 60} --seed {Seed}" : $"soak --minutes {Minutes} --seed {Seed}";

    public SoakResult Run()
    {
        var (game, spree) = Start();
        using var _ = game;
        spree.Last(Minutes * 60);
        return new SoakResult(this) { SecondsByScene = spree.SecondsByScene };
    }

    /// <summary>The game at its first door, and the monkey let loose on it.</summary>
    internal (Play Game, Spree Spree) Start()
    {
        var dice = new Dice(Seed);
        var game = Begin(dice);
        return (game, new Spree(game, dice));
    }

    public SoakResult Failed(string why) => new(this) { Failure = why };

    /// <summary>Seeds that follow each other begin at different doors, so that a few of them see every scene.</summary>
    Play Begin(Dice dice)
    {
        var level = Seed % 10 == 2 ? GenDefs.CampaignLevels - 1 : dice.Range(0, GenDefs.CampaignLevels);
        var setup = new PlaySetup
        {
            Seed = Seed,
            Record = record => Veteran(record, level, dice),
            Settings = settings => (settings.mGraphicsQuality, settings.mLanguage) = (dice.Range(0, 2), dice.Pick(Language.All).Name),
        };
        return (Seed % 10) switch
        {
            1 => Play.Launch(PlaySetup.FirstLaunch with { Seed = Seed }),
            3 => Play.Launch(setup, SceneNames.GameEditor),
            4 => Play.Launch(setup, dice.Pick([SceneNames.LevelMap, SceneNames.Village])),
            _ => Play.LevelNumber(level, setup),
        };
    }

    static void Veteran(PlayerSaveDataQz record, int level, Dice dice)
    {
        (record.mCurLevel, record.mCurDifficulty, record.mCurLossCondition) = (level, dice.Range(0, 2), dice.Range(0, 3));
        record.mHelpIsSkipped = record.mStartHelpFinished = dice.OneIn(2);
        record.mResources = record.mResources.ConvertAll(_ => dice.Range(0, 30_000));
        record.mPlayerStats.mCountLevelsCompleted = Math.Max(0, level - 1);
        for (var won = 0; won < level; won++) record.mPlayerStats.RecordOfLevel(won).mStars = dice.Range(1, 4);
    }
}

public sealed record SoakResult(SoakRun Run)
{
    public string? Failure { get; init; }

    public Dictionary<string, double> SecondsByScene { get; init; } = [];
}
