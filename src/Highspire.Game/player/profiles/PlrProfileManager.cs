using Highspire.Framework;

namespace Highspire.Player;

/// <summary>The players of this computer and which of them is playing. Changes reach the file with <see cref="SavePlrProfiles"/>.</summary>
public sealed partial class PlrProfileManager : PersistentSingleton<PlrProfileManager>
{
    public const string PlayerProfileFileName = "PlayerPrefs.json";
    private const string ClassName = nameof(PlrProfileManager);

    private readonly RecordFile<PlayerProfiles> mFile = new($"{Host.DataFolder}/{PlayerProfileFileName}", PlayerJson.Default.Profiles);
    private PlayerProfiles mPlrProfiles = new();

    private static PlayerProfiles Profiles => _mInstance?.mPlrProfiles ?? new PlayerProfiles();

    public static void LoadPlrProfiles() => _mInstance?.LoadPlrProfilesI();

    public static void SavePlrProfiles() => _mInstance?.SavePlrProfilesI();

    /// <summary>The current player's name; empty when there is none.</summary>
    public static string GetCurrentProfile() => Profiles.mCurrentPlayer;

    public static void SetCurrentProfile(string pPlayerName)
    {
        if (ExistsProfile(pPlayerName)) Profiles.mCurrentPlayer = pPlayerName;
    }

    public static PlayerProfileData? GetPlrProfile(string pPlayerName) =>
        Profiles.mPlayers.Find(player => player.mPlayerName == pPlayerName);

    public static bool ExistsProfile(string pPlrName) => GetPlrProfile(pPlrName) is not null;

    public static string[] GetPlayers() => [.. Profiles.mPlayers.Select(player => player.mPlayerName)];

    public static int GetPlayerCount() => Profiles.mPlayers.Count;

    public static void AddPlrProfile(string pPlayerName) => Profiles.mPlayers.Add(PlayerProfileData.Of(pPlayerName, Host.DataFolder));

    /// <summary>Takes a player off the list and deletes their save file.</summary>
    public static bool RemovePlrProfile(string pPlayerName)
    {
        if (pPlayerName == GetCurrentProfile())
            GenLog.LogWarning("{0}: RemovePlrProfile(): Warning: Removing current player({1}). Stacktrace: {2}",
                ClassName, pPlayerName, Environment.StackTrace);
        if (GetPlrProfile(pPlayerName) is not { } profile)
        {
            GenLog.LogWarning("{0}: RemovePlrProfile() Failed: Profile {1} not found. Stacktrace: {2}",
                ClassName, pPlayerName, Environment.StackTrace);
            return false;
        }

        try
        {
            File.Delete(profile.mSaveFileName);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GenLog.LogWarning("{0}: RemovePlrProfile(): Could not delete savefile {1} for Profile {2}: {3}",
                ClassName, profile.mSaveFileName, pPlayerName, error.Message);
        }

        return Profiles.mPlayers.Remove(profile);
    }

    protected override void OnInstall() => LoadPlrProfilesI();

    private void LoadPlrProfilesI()
    {
        try
        {
            var stored = mFile.Read();
            var names = stored.mPlayers.Select(player => player?.mPlayerName ?? "").Where(name => name != "");
            mPlrProfiles = new PlayerProfiles { mPlayers = [.. names.Select(name => PlayerProfileData.Of(name, Host.DataFolder))] };
            SetCurrentProfile(stored.mCurrentPlayer);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GenLog.LogError("{0}: LoadPlrProfiles(): {1}: Stacktrace:\n{2}", ClassName, error.Message, error.StackTrace);
        }
    }

    private void SavePlrProfilesI()
    {
        try
        {
            mFile.Write(mPlrProfiles);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GenLog.LogError("{0}: SavePlrProfiles(): {1}: Stacktrace:\n{2}", ClassName, error.Message, error.StackTrace);
        }
    }
}
