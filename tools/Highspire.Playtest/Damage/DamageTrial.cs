using Highspire.Desktop;

namespace Highspire.Playtest;

/// <summary>
/// One damaged file, and the part of the game that reads it. The seed decides which file and what damage, unless a thing is
/// planted at one of the game's names instead.
/// </summary>
public sealed partial record DamageTrial(int Seed) : IJob<DamageResult>
{
    static readonly (string Name, int Weight, Action<DamageTrial> Try)[] Table =
    [
        ("save", 6, trial => trial.TryPlayerFile(game => game.SaveFileOf(Owner))),
        ("profile list", 1, trial => trial.TryPlayerFile(InData(Player.PlrProfileManager.PlayerProfileFileName))),
        ("settings", 1, trial => trial.TryPlayerFile(InData(Player.PlrGameSettingsManager.PlayerSettingsFileName))),
        ("preferences", 1, trial => trial.TryPlayerFile(InData(PreferenceStore.FileName))),
        ("tower layout", 1, trial => trial.TryPlayerFile(InData("TowerStructure.json"))),
        ("disk trouble", 2, trial => trial.TryDiskTrouble()),
        ("level set", 5, trial => trial.TryLevelSet()),
        ("slider puzzles", 1, trial => trial.TrySliderPuzzles()),
        ("repair costs", 1, trial => trial.TryRepairCosts()),
        ("room plan", 1, trial => trial.TryRoomPlan()),
        ("texts, metrics, paths", 2, trial => trial.TryPlainResource()),
        ("language file", 1, trial => trial.TryLanguageFile()),
        ("content index", 1, trial => trial.TryIndex()),
        ("picture", 1, trial => trial.TryPicture()),
        ("font", 1, trial => trial.TryFont()),
        ("clip", 1, trial => trial.TryClip()),
    ];

    static readonly (string Name, int Weight, Action<DamageTrial> Try)[] Kinds =
        [.. Table.SelectMany(kind => Enumerable.Repeat(kind, kind.Weight))];

    readonly Dice dice = new(Seed);
    readonly Mutator mutator = new(new Dice(~Seed));

    internal string Kind => Plant is { } planting ? $"{planting.Thing} at {planting.Name}"
        : Mishap is { } mishap ? $"{mishap}"
        : Kinds[(uint)Seed % Kinds.Length].Name;

    /// <summary>Whether the trial is of a thing planted or a mishap to the folder, which the seed does not pick.</summary>
    internal bool IsChosen => Plant is not null || Mishap is not null;

    public DamageResult Run()
    {
        if (Plant is { } planting) TryPlanted(planting);
        else if (Mishap is { } mishap) TryMishap(mishap);
        else Kinds[(uint)Seed % Kinds.Length].Try(this);
        return new DamageResult(this, Failure: null);
    }

    /// <summary>In the process that hands out the trials nothing was damaged, and the worker's account says what was.</summary>
    public DamageResult Failed(string why) => new(this, mutator.Changes is "" ? why : $"{mutator.Changes}\n{why}");

    static byte[] Shipped(string file) => File.ReadAllBytes(Path.Combine(HostSetup.ShippedContent, file));

    /// <summary>Damage to the installed files may end the program, but only with its one line that says so.</summary>
    static void Installed(Action use)
    {
        try
        {
            use();
        }
        catch (Exception error) when (DamagedInstallation.Explains(error))
        {
        }
    }
}

public sealed record DamageResult(DamageTrial Trial, string? Failure);
