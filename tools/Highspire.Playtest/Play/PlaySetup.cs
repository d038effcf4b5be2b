using Highspire.Match3;
using Highspire.Player;

namespace Highspire.Playtest;

/// <summary>
/// The files that a play begins with. By default: one player, on level 0, who has made the first choices and wants no help.
/// </summary>
public sealed record PlaySetup
{
    /// <summary>An empty data folder.</summary>
    public static readonly PlaySetup FirstLaunch = new() { Player = null };

    /// <summary>With none, the data folder stays empty.</summary>
    public string? Player { get; init; } = "Ann";

    public Action<PlayerSaveDataQz>? Record { get; init; }
    public Action<PlrGameSettingsManager.PlayerGameSettingsData>? Settings { get; init; }

    /// <summary>Played on both difficulties in place of the campaign.</summary>
    public LevelData[]? Levels { get; init; }

    public string LevelSetName { get; init; } = "Test";

    /// <summary>Runs last before the game starts, to change any file.</summary>
    public Action<Driver>? Files { get; init; }

    public int Seed { get; init; } = 1;

    internal void Prepare(Driver driver)
    {
        WritePlayer(driver.DataFolder);
        if (Levels is not null) WriteLevels(Levels, driver.WorkingFolder);
        Files?.Invoke(driver);
    }

    void WriteLevels(LevelData[] levels, string workingFolder)
    {
        var set = new LevelsData { mLevelSetName = LevelSetName, mLevels0 = levels, mLevels1 = levels };
        new ResourceStore("", workingFolder, _ => { }).WriteText($"{Framework.GenDefs.CampaignLevelSet}.json", LevelSetFile.Write(set));
    }

    internal void WritePlayer(string folder)
    {
        if (Player is not { } name) return;
        var profile = PlrProfileManager.PlayerProfileData.Of(name, folder);
        var profiles = new PlrProfileManager.PlayerProfiles { mPlayers = [profile], mCurrentPlayer = name };
        var settings = new PlrGameSettingsManager.PlayerGameSettingsData();
        var record = new PlayerSaveDataQz(name) { mCurLevel = 0, mShowStartCutScene = false, mPlayerHasChosenLossCond = true };
        record.mHelpIsSkipped = record.mStartHelpFinished = true;
        Settings?.Invoke(settings);
        Record?.Invoke(record);

        File.WriteAllText($"{folder}/{PlrProfileManager.PlayerProfileFileName}", Json.Write(profiles, PlayerJson.Default.Profiles));
        File.WriteAllText($"{folder}/{PlrGameSettingsManager.PlayerSettingsFileName}", Json.Write(settings, PlayerJson.Default.Settings));
        File.WriteAllText(profile.mSaveFileName, Json.Write(record, PlayerJson.Default.Save));
    }
}
