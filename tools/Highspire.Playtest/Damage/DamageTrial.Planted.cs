using Highspire.Desktop;
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Playtest;

/// <summary>A thing planted at a name that the game reads or writes, instead of the game's own file.</summary>
/// <param name="Name">One of <see cref="DamageTrial.PlantedNames"/>.</param>
public sealed record Planting(string Name, Planted Thing);

// Each thing a user may leave at each name of the game's. The game plays on through a level, its save and a restart: nothing
// outside the folder is written, nothing is waited for, memory stays low, and nothing outside is read into it, so that the
// progress that the files still held is kept. A second name is the one exception to the reading: it is read as the file that
// its owner linked there, in place of the game's, but never written through.
public sealed partial record DamageTrial
{
    const long LargestMemory = 400 << 20;
    const string OutsideMark = "Eve from outside";

    /// <summary>Where in the folder the game reads or writes. The save also stands for the other players' files.</summary>
    public static readonly string[] PlantedNames =
    [
        "save", "save.previous", "save.damaged", "save.tmp", "profile list", "profile list.previous", "settings",
        "settings.previous", "preferences", "preferences.previous", "tower layout", "log", "lock", "edited level set",
    ];

    /// <summary>Set for a trial of a planted thing, in place of a damaged file that the seed picks.</summary>
    public Planting? Plant { get; init; }

    /// <summary>One trial of each thing at each name, and of each mishap to the whole folder, all on the one seed.</summary>
    public static IEnumerable<DamageTrial> EveryPlanting(int seed) =>
        PlantedNames.SelectMany(name => Enum.GetValues<Planted>().Select(thing => new DamageTrial(seed) { Plant = new(name, thing) }))
            .Concat(EveryMishap(seed));

    void TryPlanted(Planting planting)
    {
        using var game = Begin();
        var outside = Path.Combine(game.WorkingFolder, "outside.json");
        var secret = $$"""{ "mPlayers": [{ "mPlayerName": "{{OutsideMark}}" }], "mCurrentPlayer": "{{OutsideMark}}", "mPlayerName": "{{OutsideMark}}" }""";
        File.WriteAllText(outside, secret);
        var outsideWritten = File.GetLastWriteTimeUtc(outside);
        Host.Preferences.Set(PanelFadeToBlack.FadeInFromBlackKey, 1);
        var others = WriteEveryFileTwice(game);
        var (save, intended) = (game.SaveFileOf(Owner), SaveGameManager.GetSaveData());
        var kept = planting.Name == "save" ? ReadSave(ReadOrNone(SafeFile.PreviousOf(save))) : intended;
        var path = PathOf(game, planting.Name);
        var readsIn = planting.Thing == Planted.HardLink;

        Workers.Tell($"planting {planting.Thing} at {path}");
        game.Restart(whileClosed: () =>
        {
            if (planting.Name == "save.damaged") File.WriteAllText(save, "{ \"mCurLev");
            PlantedFile.Plant(path, planting.Thing, outside);
        });
        long peak = 0;
        game.Stepped += () => peak = Math.Max(peak, Environment.WorkingSet);
        game.FinishLoading();
        if (planting.Name == "lock") DataFolderHold.Take(game.DataFolder).Dispose();
        // What the editor's file cannot give, the shipped set does.
        var levels = planting.Name == "edited level set"
            ? new ResourceStore(HostSetup.ShippedContent, game.WorkingFolder, _ => { }).ReadText("Zarn1") ?? OutsideMark
            : "";
        if (levels.Contains(OutsideMark) && !readsIn) throw game.Failure("The edited level set was read through what was planted at its name, or nothing in its place.");

        if (planting.Name != "edited level set")
        {
            Visit(game.GoTo(dice.Pick(Screens)), deeds: 3);
            if (PlrProfileManager.GetCurrentProfile() == Owner) PlayLevel(game, dice.Range(0, RoomLevel + 1));
        }

        intended = PlrProfileManager.GetCurrentProfile() == Owner ? SaveGameManager.GetSaveData() : intended;
        GenLog.Log("The last line before the restart");
        game.Restart();
        game.FinishLoading();
        game.Step(3);

        if (File.ReadAllText(outside) != secret || File.GetLastWriteTimeUtc(outside) != outsideWritten)
            throw game.Failure("The file outside the folder was written through what was planted.");
        if (peak > LargestMemory) throw game.Failure($"The game took {peak >> 20} MB.");
        if (ReadOrNone(game.SaveFileOf(Other)) is not { } now || !now.SequenceEqual(others)) throw game.Failure($"The save of \"{Other}\" has changed.");
        if (readsIn) return;
        if (OwnFilesOf(game.DataFolder).FirstOrDefault(file => File.ReadAllText(file).Contains(OutsideMark)) is { } copy)
            throw game.Failure($"{copy} holds what the file outside the folder holds.");
        if (PlrProfileManager.GetPlayers().Any(player => player.Contains(OutsideMark)))
            throw game.Failure("The game lists the player of the file outside the folder.");
        if (!PlrProfileManager.GetPlayers().Contains(Owner)) return;
        var held = ReadSave(ReadOrNone(save));
        var loss = kept is null ? null : held is null ? "the save" : ProgressWatch.Loss(planting.Name == "save" ? kept : intended, held);
        if (loss is not null) throw game.Failure($"\"{Owner}\" has lost {loss}.");
    }

    static string PathOf(Play game, string name)
    {
        var save = game.SaveFileOf(Owner);
        return name switch
        {
            "save" => save,
            "save.previous" => SafeFile.PreviousOf(save),
            "save.damaged" => save + ".damaged",
            "save.tmp" => save + ".a1b2c3d4e5f.tmp",
            "profile list" => InData(PlrProfileManager.PlayerProfileFileName)(game),
            "profile list.previous" => SafeFile.PreviousOf(InData(PlrProfileManager.PlayerProfileFileName)(game)),
            "settings" => InData(PlrGameSettingsManager.PlayerSettingsFileName)(game),
            "settings.previous" => SafeFile.PreviousOf(InData(PlrGameSettingsManager.PlayerSettingsFileName)(game)),
            "preferences" => InData(PreferenceStore.FileName)(game),
            "preferences.previous" => SafeFile.PreviousOf(InData(PreferenceStore.FileName)(game)),
            "tower layout" => InData("TowerStructure.json")(game),
            "log" => Directory.GetFiles(game.DataFolder, "log*").Single(),
            "lock" => InData(DataFolderHold.FileName)(game),
            "edited level set" => Path.Combine(game.WorkingFolder, "Assets", "Resources", "Zarn1.json"),
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, "No such name is planted at."),
        };
    }

    // Read as a person would find them, without waiting on a pipe or reading through a link.
    static IEnumerable<string> OwnFilesOf(string folder) =>
        Directory.EnumerateFiles(folder).Where(file => OwnFile.Look(file) is { Kind: FileKind.Regular, Links: 1, Size: < PlantedFile.HugeSize });
}
