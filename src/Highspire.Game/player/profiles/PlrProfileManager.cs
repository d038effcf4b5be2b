using System.Text.RegularExpressions;
using Highspire.Framework;

namespace Highspire.Player;

/// <summary>The players of this computer and which of them is playing. Changes reach the file with <see cref="SavePlrProfiles"/>.</summary>
public sealed partial class PlrProfileManager : PersistentSingleton<PlrProfileManager>
{
    public const string PlayerProfileFileName = "PlayerPrefs.json";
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

    public static void AddPlrProfile(string pPlayerName) => _mInstance?.AddPlrProfileI(pPlayerName);

    /// <summary>Takes a player off the list and deletes their save file.</summary>
    public static bool RemovePlrProfile(string pPlayerName) => _mInstance?.RemovePlrProfileI(pPlayerName) ?? false;

    protected override void OnInstall() => LoadPlrProfilesI();

    void SetCurrentProfileI(string name)
    {
        if (GetPlrProfileI(name) is not null) mPlrProfiles.mCurrentPlayer = name;
    }

    PlayerProfileData? GetPlrProfileI(string name) => mPlrProfiles.mPlayers.Find(player => player.mPlayerName == name);

    string[] GetPlayersI() => [.. mPlrProfiles.mPlayers.Select(player => player.mPlayerName)];

    int GetPlayerCountI() => mPlrProfiles.mPlayers.Count;

    void AddPlrProfileI(string name) => mPlrProfiles.mPlayers.Add(PlayerProfileData.Of(PlayerProfileData.WithinLimit(name), Host.DataFolder));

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
            // A name that the list holds twice is one player, with one save file that removing either would delete. A name
            // longer than the prompt takes is cut to its length, so that it can neither bury the menu nor slow it.
            var names = stored.mPlayers.Select(player => PlayerProfileData.WithinLimit(player?.mPlayerName ?? ""))
                .Where(name => name != "").Distinct();
            mPlrProfiles = new PlayerProfiles { mPlayers = [.. names.Select(name => PlayerProfileData.Of(name, Host.DataFolder))] };
            SetCurrentProfileI(PlayerProfileData.WithinLimit(stored.mCurrentPlayer));
            SaveIfUnsaved();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GenLog.LogError("{0}: LoadPlrProfiles(): {1}: Stacktrace:\n{2}", ClassName, error.Message, GenLog.StackOf(error));
        }
    }

    /// <summary>
    /// The players whose saves lie in the folder, each save naming its owner, with the one who played last as the current one;
    /// none when there are no saves. The list is written again at once.
    /// </summary>
    PlayerProfiles? FromSaves()
    {
        var owners = OwnFile.Within(Host.DataFolder)
            .Select(file => (File: file, Owner: OwnerOf(file)))
            .Where(save => save.Owner is not null)
            .OrderByDescending(save => OwnFile.Look(save.File)?.WrittenUtc)
            .Select(save => save.Owner!)
            .Distinct()
            .ToList();
        if (owners.Count == 0) return null;

        GenLog.LogWarning("{0}: LoadPlrProfiles(): The list was made again from the saves of {1} players", ClassName, owners.Count);
        FileNotices.PlayersFound();
        mUnsaved = true;
        return new PlayerProfiles
        {
            mPlayers = [.. owners.Order(StringComparer.CurrentCulture).Select(name => PlayerProfileData.Of(name, Host.DataFolder))],
            mCurrentPlayer = owners[0],
        };
    }

    /// <summary>
    /// The player that a save or its previous version names, if the file is theirs by its name and the name one that the
    /// prompt could have taken. What the game may not read, such as a link, a pipe or a device, names no one.
    /// </summary>
    static string? OwnerOf(string file)
    {
        if (SaveName().Match(Path.GetFileName(file)) is not { Success: true } match) return null;
        try
        {
            var name = Json.Read(SafeFile.ReadText(file, SafeFile.LargestRecord), PlayerJson.Default.Save).mPlayerName;
            return name != "" && name == PlayerProfileData.WithinLimit(name)
                && Path.GetFileName(PlayerProfileData.Of(name, Host.DataFolder).mSaveFileName) == match.Groups[1].Value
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
