using System.Text.RegularExpressions;
using Highspire.Framework;

namespace Highspire.Player;

/// <summary>The players of this computer and which of them is playing. Changes reach the file with <see cref="SavePlrProfiles"/>.</summary>
public sealed partial class PlrProfileManager : PersistentSingleton<PlrProfileManager>
{
    public const string PlayerProfileFileName = "PlayerPrefs.json";

    /// <summary>The most players that the list holds, wherever they come from, besides <see cref="PlayTestPlayer"/>.</summary>
    public const int MostPlayers = 6;

    /// <summary>The player as whom the level editor's play-test plays, so that no one's progress is touched; it takes no one's place.</summary>
    public const string PlayTestPlayer = "EditorPlayTest";
    const string ClassName = nameof(PlrProfileManager);

    readonly RecordFile<PlayerProfiles> mFile;
    PlayerProfiles mPlrProfiles = new();

    public PlrProfileManager() =>
        mFile = new($"{Host.DataFolder}/{PlayerProfileFileName}", PlayerJson.Default.Profiles, remake: FromSaves);

    /// <summary>The last write of the list failed. The list is seldom written; a player's save tries it again.</summary>
    bool mUnsaved;

    public static void LoadPlrProfiles() => _mInstance?.LoadPlrProfilesI();

    public static void SavePlrProfiles() => _mInstance?.SavePlrProfilesI();

    /// <summary>Writes the list again if its last write failed.</summary>
    public static void SaveIfUnsaved()
    {
        if (_mInstance is { mUnsaved: true } manager) manager.SavePlrProfilesI();
    }

    public static bool IsUnsaved() => _mInstance?.mUnsaved ?? false;

    /// <summary>The current player's name; empty when there is none.</summary>
    public static string GetCurrentProfile() => _mInstance?.mPlrProfiles.mCurrentPlayer ?? "";

    /// <summary>A name that is not on the list changes nothing.</summary>
    public static void SetCurrentProfile(string pPlayerName) => _mInstance?.SetCurrentProfileI(pPlayerName);

    public static PlayerProfileData? GetPlrProfile(string pPlayerName) => _mInstance?.GetPlrProfileI(pPlayerName);

    public static bool ExistsProfile(string pPlrName) => GetPlrProfile(pPlrName) is not null;

    public static string[] GetPlayers() => _mInstance?.GetPlayersI() ?? [];

    public static int GetPlayerCount() => _mInstance?.GetPlayerCountI() ?? 0;

    /// <summary>False when the name is no name as the prompt takes it, or the list is full.</summary>
    public static bool AddPlrProfile(string pPlayerName) => _mInstance?.AddPlrProfileI(pPlayerName) ?? false;

    /// <summary>Whether a player may be added: the list holds fewer than <see cref="MostPlayers"/>, the play-test's aside.</summary>
    public static bool HasRoom() => _mInstance?.HasRoomI() ?? false;

    /// <summary>Takes a player off the list and deletes their save file.</summary>
    public static bool RemovePlrProfile(string pPlayerName) => _mInstance?.RemovePlrProfileI(pPlayerName) ?? false;

    protected override void OnInstall() => LoadPlrProfilesI();

    void SetCurrentProfileI(string name)
    {
        if (GetPlrProfileI(name) is { } profile) mPlrProfiles.mCurrentPlayer = profile.mPlayerName;
    }

    PlayerProfileData? GetPlrProfileI(string name)
    {
        var held = PlayerProfileData.AsThePromptTakes(name);
        return mPlrProfiles.mPlayers.Find(player => player.mPlayerName == held);
    }

    string[] GetPlayersI() => [.. mPlrProfiles.mPlayers.Select(player => player.mPlayerName)];

    int GetPlayerCountI() => mPlrProfiles.mPlayers.Count;

    bool AddPlrProfileI(string name)
    {
        var held = PlayerProfileData.AsThePromptTakes(name);
        if (held == "" || (TakesAPlace(held) && !HasRoomI())) return false;
        mPlrProfiles.mPlayers.Add(PlayerProfileData.Of(held, Host.DataFolder));
        return true;
    }

    bool HasRoomI() => mPlrProfiles.mPlayers.Count(player => TakesAPlace(player.mPlayerName)) < MostPlayers;

    static bool TakesAPlace(string name) => name != PlayTestPlayer;

    bool RemovePlrProfileI(string pPlayerName)
    {
        if (pPlayerName == mPlrProfiles.mCurrentPlayer)
            GenLog.LogWarning("{0}: RemovePlrProfile(): Warning: Removing current player({1}). Stacktrace: {2}",
                ClassName, pPlayerName, GenLog.StackHere);
        if (GetPlrProfileI(pPlayerName) is not { } profile)
        {
            GenLog.LogWarning("{0}: RemovePlrProfile() Failed: Profile {1} not found. Stacktrace: {2}",
                ClassName, pPlayerName, GenLog.StackHere);
            return false;
        }

        SaveGameManager.Forget(profile.mSaveFileName);
        try
        {
            OwnFile.Delete(profile.mSaveFileName);
            OwnFile.Delete(SafeFile.PreviousOf(profile.mSaveFileName));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GenLog.LogWarning("{0}: RemovePlrProfile(): Could not delete savefile {1} for Profile {2}: {3}",
                ClassName, profile.mSaveFileName, pPlayerName, error.Message);
        }

        return mPlrProfiles.mPlayers.Remove(profile);
    }

    void LoadPlrProfilesI()
    {
        try
        {
            var stored = mFile.Read();
            // A name is held as the prompt would have taken it, so that it can neither bury the menu nor slow it, nor show
            // letters that the fonts do not draw; a name that the list holds twice, in whatever form, is one player.
            var current = PlayerProfileData.AsThePromptTakes(stored.mCurrentPlayer);
            var forms = stored.mPlayers.OfType<PlayerProfileData>()
                .Select(player => (Name: PlayerProfileData.AsThePromptTakes(player.mPlayerName ?? ""), AsStored: player))
                .Where(player => player.Name != "")
                .ToLookup(player => player.Name, player => player.AsStored);
            var names = forms.Select(name => name.Key).ToList();
            var kept = Kept(names, current);
            var lookAlikes = 0;
            List<PlayerProfileData> players = [];
            foreach (var name in kept)
            {
                var save = OneSaveOf(name, [.. forms[name].Select(form => OneOf(name, form, stored.mCurrentPlayer))], out var others);
                players.Add(new PlayerProfileData { mPlayerName = name, mSaveFileName = save });
                lookAlikes += others;
            }

            if (kept.Count < names.Count) LeaveOut(names.Count - kept.Count);
            if (lookAlikes > 0) LeaveOutLookAlikes(lookAlikes);
            mPlrProfiles = new PlayerProfiles { mPlayers = players };
            SetCurrentProfileI(current);
            SaveIfUnsaved();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GenLog.LogError("{0}: LoadPlrProfiles(): {1}: Stacktrace:\n{2}", ClassName, error.Message, GenLog.StackOf(error));
        }
    }

    /// <summary>
    /// The players whose saves lie in the folder, each save naming its owner, with the one who played last as the current one;
    /// none when there are no saves. Of more than the list holds, those who played last are kept. The list is written again at once,
    /// unless a save in the folder could not be read for want of permission: a list made without its player would leave them out
    /// for good, and so none is written in this run.
    /// </summary>
    PlayerProfiles? FromSaves()
    {
        var saves = OwnFile.Within(Host.DataFolder).Select(file => (File: file, Owner: OwnerOf(file))).ToList();
        if (saves.Any(save => SafeFile.IsHeldBack(save.File))) SafeFile.HoldBack(mFile.Path);
        var owners = saves
            .Where(save => save.Owner is not null)
            .OrderByDescending(save => OwnFile.Look(save.File)?.WrittenUtc)
            .DistinctBy(save => save.Owner)
            .ToList();
        if (owners.Count == 0) return null;

        GenLog.LogWarning("{0}: LoadPlrProfiles(): The list was made again from the saves of {1} players", ClassName, owners.Count);
        FileNotices.PlayersFound();
        var kept = Kept([.. owners.Select(save => save.Owner!)], current: owners[0].Owner!);
        if (kept.Count < owners.Count) LeaveOut(owners.Count - kept.Count);
        mUnsaved = true;
        return new PlayerProfiles
        {
            mPlayers = [.. owners.Where(save => kept.Contains(save.Owner!)).OrderBy(save => save.Owner, StringComparer.CurrentCulture)
                .Select(save => new PlayerProfileData { mPlayerName = save.Owner!, mSaveFileName = InFolder(save.File)! })],
            mCurrentPlayer = owners[0].Owner!,
        };
    }

    /// <summary>The first players of the list, as many as it holds, and among them the current one; the play-test's too.</summary>
    static List<string> Kept(List<string> names, string current)
    {
        var players = names.Where(TakesAPlace).ToList();
        if (players.Count <= MostPlayers) return names;
        var keepsCurrent = players.IndexOf(current) >= MostPlayers;
        return [.. players.Take(keepsCurrent ? MostPlayers - 1 : MostPlayers), .. keepsCurrent ? new[] { current } : [], .. names.Where(name => !TakesAPlace(name))];
    }

    /// <summary>The players left out are told, and the list is written again without them.</summary>
    void LeaveOut(int count)
    {
        GenLog.LogWarning("{0}: LoadPlrProfiles(): The list holds {1} players; {2} more were left out", ClassName, MostPlayers, count);
        FileNotices.PlayersLeftOut(count);
        mUnsaved = true;
    }

    /// <summary>Players whose names look the same as one kept are told, and the list is written again without them.</summary>
    void LeaveOutLookAlikes(int count)
    {
        GenLog.LogWarning("{0}: LoadPlrProfiles(): {1} players whose names look the same as another's were left out; their saves stay", ClassName, count);
        FileNotices.LookAlikesLeftOut();
        mUnsaved = true;
    }

    /// <summary>
    /// The save of a player of the list, by their name as the prompt takes it: the one that the list gives, or else the one of
    /// the name as it was stored (in another form of its letters, say), when it names them; or else that of the name as taken.
    /// </summary>
    static (string Save, bool IsCurrent) OneOf(string name, PlayerProfileData asStored, string storedCurrent)
    {
        var own = PlayerProfileData.Of(name, Host.DataFolder).mSaveFileName;
        string?[] stored = [InFolder(asStored.mSaveFileName), PlayerProfileData.Of(asStored.mPlayerName ?? "", Host.DataFolder).mSaveFileName];
        var save = stored.FirstOrDefault(save => save is not null && HasSave(save)
            && (save == own || (OwnerOf(save) ?? OwnerOf(SafeFile.PreviousOf(save))) == name)) ?? own;
        return (save, asStored.mPlayerName == storedCurrent);
    }

    /// <summary>
    /// The one save of a name that the list may hold in more than one form. Two players whose names are one as the prompt
    /// takes them (an accent joined to its letter, and one typed after it) may each have a save: the current one keeps the
    /// name, or else the one who played last, and the others are left out, their saves staying in the folder.
    /// </summary>
    static string OneSaveOf(string name, List<(string Save, bool IsCurrent)> forms, out int leftOut)
    {
        var saves = forms.Where(form => HasSave(form.Save)).GroupBy(form => form.Save, form => form.IsCurrent)
            .OrderByDescending(save => save.Any(isCurrent => isCurrent)).ThenByDescending(save => OwnFile.Look(save.Key)?.WrittenUtc)
            .Select(save => save.Key).ToList();
        leftOut = Math.Max(0, saves.Count - 1);
        return saves.FirstOrDefault() ?? PlayerProfileData.Of(name, Host.DataFolder).mSaveFileName;
    }

    static bool HasSave(string save) => OwnFile.KindAt(save) is not null || OwnFile.KindAt(SafeFile.PreviousOf(save)) is not null;

    /// <summary>The save of that file name in the data folder, if it is named as a save is; a path elsewhere is never followed.</summary>
    static string? InFolder(string? path) =>
        path is not null && SaveName().Match(Path.GetFileName(path)) is { Success: true } match ? $"{Host.DataFolder}/{match.Groups[1].Value}" : null;

    /// <summary>
    /// The player that a save or its previous version names, by their name as the prompt takes it, if the file is theirs by its
    /// name: that of the name as stored in the save or as taken. What the game may not read, such as a link, a pipe or a device,
    /// names no one.
    /// </summary>
    static string? OwnerOf(string file)
    {
        if (SaveName().Match(Path.GetFileName(file)) is not { Success: true } match) return null;
        try
        {
            var stored = Json.Read(SafeFile.ReadText(file, SafeFile.LargestRecord), PlayerJson.Default.Save).mPlayerName ?? "";
            var name = PlayerProfileData.AsThePromptTakes(stored);
            return name != "" && new[] { stored, name }.Any(form => Framework.GenMiscHelpers.Md5(form) + ".json" == match.Groups[1].Value)
                ? name
                : null;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return null;
        }
    }

    [GeneratedRegex(@"^([0-9A-F]{32}\.json)(?:\.previous)?\z")]
    private static partial Regex SaveName();

    void SavePlrProfilesI()
    {
        try
        {
            mFile.Write(mPlrProfiles);
            mUnsaved = false;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            mUnsaved = true;
            GenLog.LogError("{0}: SavePlrProfiles(): {1}: Stacktrace:\n{2}", ClassName, error.Message, GenLog.StackOf(error));
        }
    }
}
