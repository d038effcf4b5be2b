using Highspire.Framework;

namespace Highspire.Player;

/// <summary>Keeps the one live settings record, which its users change in place, and its file.</summary>
public sealed partial class PlrGameSettingsManager : PersistentSingleton<PlrGameSettingsManager>
{
    public const string PlayerSettingsFileName = "PlrGameSettings.json";
    const string ClassName = nameof(PlrGameSettingsManager);

    readonly RecordFile<PlayerGameSettingsData> mFile =
        new($"{Host.DataFolder}/{PlayerSettingsFileName}", PlayerJson.Default.Settings);
    PlayerGameSettingsData mGameSettingsData = new();

    /// <summary>The last write of the settings failed. A player's save tries it again.</summary>
    bool mUnsaved;

    public static PlayerGameSettingsData GetPlrSettingsData() => _mInstance?.GetPlayerSettingsData() ?? new PlayerGameSettingsData();

    public static void LoadPlrSettings() => _mInstance?.LoadPlrSettingsI();

    public static void SavePlrSettings() => _mInstance?.SavePlrSettingsI();

    /// <summary>Writes the settings again if their last write failed.</summary>
    public static void SaveIfUnsaved()
    {
        if (_mInstance is { mUnsaved: true } manager) manager.SavePlrSettingsI();
    }

    public static bool IsUnsaved() => _mInstance?.mUnsaved ?? false;

    public static void SavePlrSettings(PlayerGameSettingsData pPlrSettingsData)
    {
        GetPlrSettingsData().CopyFrom(pPlrSettingsData);
        SavePlrSettings();
    }

    public PlayerGameSettingsData GetPlayerSettingsData() => mGameSettingsData;

    protected override void OnInstall() => LoadPlrSettingsI();

    void LoadPlrSettingsI()
    {
        try
        {
            // An empty file gives the defaults without a word, unless a previous version shows that it once held settings.
            if (OwnFile.Look(mFile.Path) is not { Kind: FileKind.Regular, Size: 0 } || OwnFile.KindAt(SafeFile.PreviousOf(mFile.Path)) is not null)
            {
                mGameSettingsData = mFile.Read();
                mGameSettingsData.Repair();
                return;
            }
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GenLog.LogError("{0}: LoadPlrSettingsI(): Failed loading player settings: {1}: Stacktrace:\n{2}",
                ClassName, error.Message, GenLog.StackOf(error));
        }

        mGameSettingsData = new PlayerGameSettingsData();
        SavePlrSettingsI();
    }

    void SavePlrSettingsI()
    {
        try
        {
            mFile.Write(mGameSettingsData);
            mUnsaved = false;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            mUnsaved = true;
            GenLog.LogError("{0}: SavePlrSettingsI(): Error saving settings: {1}: Stacktrace:\n{2}", ClassName, error.Message,
                GenLog.StackOf(error));
        }
    }
}
