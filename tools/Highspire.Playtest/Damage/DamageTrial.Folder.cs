using Highspire.Desktop;
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Playtest;

/// <summary>What a careless or unlucky user does to the whole data folder between two sessions, rather than to one name.</summary>
public enum FolderMishap
{
    /// <summary>The folder copied as second names of its files (<c>cp -al</c>), as quick snapshots and some backups do.</summary>
    HardLinkSnapshot,

    /// <summary>The same copy made while the game plays, as a backup that runs by the clock makes it.</summary>
    HardLinkSnapshotDuringPlay,

    /// <summary>The list of players and its previous version deleted, by hand or by a sync tool, with the saves kept.</summary>
    ListDeleted,
}

// A folder played on as a player does: three players, levels won, settings changed, the tower's layout written, under the
// hold that the program takes. The mishap befalls it while the game is closed; started again, the game must hold every
// player and what each had, and say no more than the truth about it.
public sealed partial record DamageTrial
{
    const string Third = "Cy";

    /// <summary>Set for a trial of a mishap to the folder, in place of a damaged file that the seed picks.</summary>
    public FolderMishap? Mishap { get; init; }

    static IEnumerable<DamageTrial> EveryMishap(int seed) =>
        Enum.GetValues<FolderMishap>().Select(mishap => new DamageTrial(seed) { Mishap = mishap });

    void TryMishap(FolderMishap mishap)
    {
        using var game = Begin();
        Host.Preferences.Set(PanelFadeToBlack.FadeInFromBlackKey, 1);
        var before = PlayedFolder(game);
        var notices = WatchNotices(game);
        switch (mishap)
        {
            case FolderMishap.HardLinkSnapshot: TrySnapshot(game, before, notices, duringPlay: false); break;
            case FolderMishap.HardLinkSnapshotDuringPlay: TrySnapshot(game, before, notices, duringPlay: true); break;
            case FolderMishap.ListDeleted: TryListDeleted(game, before, notices); break;
        }
    }

    void TrySnapshot(Play game, FolderState before, List<string> notices, bool duringPlay)
    {
        var snapshot = Path.Combine(Path.GetDirectoryName(game.DataFolder)!, "snapshot");
        var snapshotFiles = new Dictionary<string, byte[]>();
        void Snapshot()
        {
            Workers.Tell($"linking every file of {game.DataFolder} into {snapshot}");
            LinkEveryFile(game.DataFolder, snapshot);
            snapshotFiles = FilesUnder(snapshot);
        }

        DataFolderHold? hold = null;
        if (duringPlay)
        {
            hold = DataFolderHold.Take(game.DataFolder);
            GenLog.Log("A line written before the snapshot");
            Snapshot();
            GameManagerQz.LoadSaveGame();
            game.Step(3);
            Expect(game, before, FolderState.Of(game), notices, "The save read again beside its snapshot");
        }
        else
        {
            game.Restart(whileClosed: () =>
            {
                Snapshot();
                hold = DataFolderHold.Take(game.DataFolder);
            });
            game.FinishLoading();
            game.Step(3);
            Expect(game, before, FolderState.Of(game), notices, "Started on the folder beside its snapshot");
        }

        FolderState now;
        using (hold)
        {
            // A session of play on the original writes each of its files: every name the snapshot shares must part from it. The
            // tower reads its layout as it opens, which a game that plays on has done already.
            if (!duringPlay) game.GoTo(SceneNames.Tower).Wait(1);
            WinLevel(game, dice.Range(0, RoomLevel));
            PlrProfileManager.AddPlrProfile("Dee");
            PlrProfileManager.SavePlrProfiles();
            PlrGameSettingsManager.GetPlrSettingsData().mSoundFXVolume = 0.25f;
            PlrGameSettingsManager.SavePlrSettings();
            Host.Preferences.Set("Played on beside a snapshot", 1);
            Host.Preferences.Save();
            GenLog.Log("A line written beside a snapshot");
            now = FolderState.Of(game);
        }

        game.Restart();
        game.FinishLoading();
        game.Step(3);
        Expect(game, now, FolderState.Of(game), notices, "After a session beside the snapshot");
        var after = FilesUnder(snapshot);
        foreach (var (name, bytes) in snapshotFiles)
            if (!after.TryGetValue(name, out var found) || !found.AsSpan().SequenceEqual(bytes))
                throw game.Failure($"The snapshot's {name} {(found is null ? "is gone" : "has changed")} after a session on the original.");
        if (after.Keys.Except(snapshotFiles.Keys).FirstOrDefault() is { } added) throw game.Failure($"The snapshot has gained {added}.");
    }

    void TryListDeleted(Play game, FolderState before, List<string> notices)
    {
        var list = InData(PlrProfileManager.PlayerProfileFileName)(game);
        Workers.Tell($"deleting {list} and its previous version");
        game.Restart(whileClosed: () =>
        {
            File.Delete(list);
            File.Delete(SafeFile.PreviousOf(list));
        });
        game.FinishLoading();
        game.Step(3);
        if (notices.Count == 0)
            throw game.Failure($"Nobody was told that the list of players was made again; the game lists {Listed()}.");
        notices.Clear();
        ExpectPlayers(game, before, FolderState.Of(game), "With the list deleted");

        // Made again, the list is on disk: the next start reads it as it is, and tells nothing.
        game.Restart();
        game.FinishLoading();
        game.Step(3);
        if (ReadProfiles(ReadOrNone(list)) is not { } stored || !stored.mPlayers.Select(player => player.mPlayerName).Order().SequenceEqual(before.Players.Order()))
            throw game.Failure($"The list made again was not written with every player; the game lists {Listed()}.");
        Expect(game, before, FolderState.Of(game), notices, "Started again on the list made again");
    }

    /// <summary>What a player would find of their files, read through the running game.</summary>
    sealed record FolderState(string[] Players, string Current, Dictionary<string, byte[]?> Saves, byte[]? Settings, byte[]? Layout)
    {
        public static FolderState Of(Play game) => new(
            PlrProfileManager.GetPlayers(),
            PlrProfileManager.GetCurrentProfile(),
            PlrProfileManager.GetPlayers().ToDictionary(player => player, player => ReadOrNone(game.SaveFileOf(player))),
            ReadOrNone(InData(PlrGameSettingsManager.PlayerSettingsFileName)(game)),
            ReadOrNone(InData("TowerStructure.json")(game)));
    }

    /// <summary>Plays the folder as a player would, until each of its files is there and written more than once.</summary>
    FolderState PlayedFolder(Play game)
    {
        using var hold = DataFolderHold.Take(game.DataFolder);
        var third = new PlayerSaveDataQz(Third) { mCurLevel = 2 };
        third.mPlayerStats.RecordOfLevel(1).mStars = 1;
        File.WriteAllText(game.SaveFileOf(Third), Json.Write(third, PlayerJson.Default.Save));
        PlrProfileManager.AddPlrProfile(Third);
        WriteEveryFileTwice(game);
        game.GoTo(SceneNames.Tower).Wait(1);
        WinLevel(game, dice.Range(0, RoomLevel));
        PlrGameSettingsManager.GetPlrSettingsData().mMasterVolume = 0.5f;
        PlrGameSettingsManager.GetPlrSettingsData().mGraphicsQuality = 1;
        PlrGameSettingsManager.SavePlrSettings();
        Host.Preferences.Save();
        var played = FolderState.Of(game);
        if (played.Players.Length != 3 || played.Saves.Values.Any(save => save is null) || played.Layout is null || played.Settings is null)
            throw game.Failure($"The folder was not played as meant: the game lists {Listed()}.");
        return played;
    }

    /// <summary>A level below the furthest open, whose win cannot end the short campaign and bring its ending on.</summary>
    void WinLevel(Play game, int level)
    {
        game.BeginLevel(level).Wait(3);
        if (GameManagerQz.GetGameState() != GameManagerQz.GameState.GamePlay) throw game.Failure($"Level {level} did not begin.");
        game.Stats.mLevelWon = true;
        game.Announce(GameEvents.UpdateAchievement);
        game.Announce(GameEvents.PlayerWon);
        game.Announce(GameEvents.SaveGame, new object[] { true });
    }

    static void Expect(Play game, FolderState before, FolderState now, List<string> notices, string when)
    {
        var aside = Directory.EnumerateFileSystemEntries(game.DataFolder, "*.damaged*").Select(Path.GetFileName).Order().ToList();
        string[] wrongs =
        [
            .. notices.Select(notice => $"the player was told \"{notice}\""),
            .. aside.Count > 0 ? [$"set aside as damaged: {string.Join(", ", aside)}"] : Array.Empty<string>(),
        ];
        if (wrongs.Length > 0) throw game.Failure($"{when}, {string.Join("; ", wrongs)}.");
        ExpectPlayers(game, before, now, when);
        if (!SameBytes(before.Settings, now.Settings)) throw game.Failure($"{when}, the settings are not as they were.");
        if (!SameBytes(before.Layout, now.Layout)) throw game.Failure($"{when}, the tower's layout is not as it was.");
    }

    static void ExpectPlayers(Play game, FolderState before, FolderState now, string when)
    {
        if (!now.Players.Order().SequenceEqual(before.Players.Order()))
            throw game.Failure($"{when}, the game lists {Listed()} in place of {string.Join(", ", before.Players)}.");
        if (now.Current != before.Current) throw game.Failure($"{when}, the current player is \"{now.Current}\", not \"{before.Current}\".");
        foreach (var (player, save) in before.Saves)
            if (!SameBytes(save, now.Saves[player]))
                throw game.Failure($"{when}, the save of \"{player}\" is not as it was{LossOf(save, now.Saves[player])}.");
    }

    static string LossOf(byte[]? before, byte[]? now) =>
        ReadSave(before) is { } was && ReadSave(now) is { } held && ProgressWatch.Loss(was, held) is { } loss ? $": it has lost {loss}" : "";

    static bool SameBytes(byte[]? one, byte[]? other) => one is null ? other is null : other is not null && one.AsSpan().SequenceEqual(other);

    static string Listed() => PlrProfileManager.GetPlayers() is { Length: > 0 } players ? string.Join(", ", players) : "nobody";

    /// <summary>The text of every notice that opens from now on, once each.</summary>
    static List<string> WatchNotices(Play game)
    {
        List<string> seen = [];
        game.Stepped += () => seen.AddRange(Play.Notices().Where(notice => !seen.Contains(notice)));
        return seen;
    }

    /// <summary>As <c>cp -al</c> does: the same tree of folders, and in it a second name of each file.</summary>
    static void LinkEveryFile(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var folder in Directory.EnumerateDirectories(from)) LinkEveryFile(folder, Path.Combine(to, Path.GetFileName(folder)));
        foreach (var file in Directory.EnumerateFiles(from)) PlantedFile.GiveSecondName(file, Path.Combine(to, Path.GetFileName(file)));
    }

    // An empty file is not opened: the lock that a running copy holds would refuse the runtime's reader.
    static Dictionary<string, byte[]> FilesUnder(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file), file => new FileInfo(file).Length == 0 ? [] : File.ReadAllBytes(file));
}
