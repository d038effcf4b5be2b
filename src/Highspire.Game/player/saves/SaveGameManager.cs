using Highspire.Framework;

namespace Highspire.Player;

/// <summary>Holds the current profile's stored record, and reads and writes its file when asked.</summary>
public sealed class SaveGameManager : PersistentSingleton<SaveGameManager>
{
    const string ClassName = nameof(SaveGameManager);

    PlayerSaveDataQz mPlrSaveData = new("");

    /// <summary>None while there is no profile.</summary>
    RecordFile<PlayerSaveDataQz>? mSaveFile;

    bool mSaveLoaded;
    bool mNewSave;

    /// <summary>The last write of the record failed: it is newer than its file, and reading the file would rewind it.</summary>
    bool mUnsaved;

    public static void LoadSave(string pFilePath) => _mInstance?._LoadSave(pFilePath);

    public static void Save() => _mInstance?._Save();

    /// <summary>Writes the record again if its last write failed, and so the other records of the player's that failed.</summary>
    public static void SaveIfUnsaved()
    {
        if (_mInstance is { mUnsaved: true } manager) manager._Save();
    }

    public static bool IsUnsaved() => _mInstance?.mUnsaved ?? false;

    /// <summary>The player has chosen to go on without what could not be saved: it is not written again.</summary>
    public static void LetUnsavedGo()
    {
        if (_mInstance is not { mUnsaved: true } manager) return;
        GenLog.LogWarning("{0}: What could not be saved to {1} is let go", ClassName, manager.mSaveFile?.Path);
        manager.mUnsaved = false;
    }

    /// <summary>The file's player is gone: the record in hand, if it is theirs, is never written back to it.</summary>
    public static void Forget(string pFilePath)
    {
        if (_mInstance is not { } manager || manager.mSaveFile?.Path != pFilePath) return;
        (manager.mSaveFile, manager.mSaveLoaded, manager.mUnsaved) = (null, false, false);
    }

    /// <summary>Starts a new record, without writing it. With an empty file name it is never written.</summary>
    public static void CreateSaveData(string pPlayerName, string pSaveFileName) => _mInstance?._CreateSaveData(pPlayerName, pSaveFileName);

    /// <summary>A copy that shares the stored record's lists.</summary>
    public static PlayerSaveDataQz GetSaveData() => _mInstance?.mPlrSaveData.PlainCopy() ?? new PlayerSaveDataQz("");

    /// <summary>Keeps a clone of the record, without writing it.</summary>
    public static void SetSaveData(PlayerSaveDataQz pSaveData) => _mInstance?._SetSaveData(pSaveData);

    /// <summary>Takes what a play has told the player into the stored record and writes it, leaving the rest of the play out.</summary>
    public static void SaveTold(PlayerSaveDataQz pPlay)
    {
        if (_mInstance is not { } manager) return;
        manager.mPlrSaveData.TakeToldFrom(pPlay);
        manager._Save();
    }

    public static bool IsSaveLoaded() => _mInstance?.mSaveLoaded ?? false;

    public static bool IsSaveNew() => _mInstance?.mNewSave ?? false;

    void _LoadSave(string pFilePath)
    {
        if (mUnsaved && mSaveFile?.Path == pFilePath)
        {
            GenLog.LogWarning("{0}._LoadSave(): Keeps the record that could not be saved to {1} until it can", ClassName, pFilePath);
            return;
        }

        // Another player's file is to be read: the change of player tried to keep what the disk refused, and the player chose to go
        // on without it if that failed. A last try, since the disk may have taken it meanwhile.
        if (mUnsaved) _Save();
        mUnsaved = false;
        GenLog.Log("{0}._LoadSave(): Trying to to load from: {1}", ClassName, pFilePath);
        mSaveFile = new(pFilePath, PlayerJson.Default.Save);
        try
        {
            mPlrSaveData = mSaveFile.Read();
            mSaveLoaded = true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            mSaveLoaded = false;
            GenLog.LogError("{0}._LoadSave(): {1}: Stacktrace:\n{2}", ClassName, error.Message, GenLog.StackOf(error));
            LogDataFolder(nameof(_LoadSave));
        }
    }

    void _Save()
    {
        // After a failed load the record in hand may be another profile's.
        if (mSaveFile is null || !mSaveLoaded) return;
        GenLog.Log("{0}._Save(): Trying to save to: {1}", ClassName, mSaveFile.Path);
        try
        {
            mSaveFile.Write(mPlrSaveData);
            mUnsaved = false;
            GenLog.Log("{0}._Save(): Saved to: {1}", ClassName, mSaveFile.Path);
            PlrProfileManager.SaveIfUnsaved();
            PlrGameSettingsManager.SaveIfUnsaved();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            mUnsaved = true;
            GenLog.LogError("{0}._Save(): {1}: Stacktrace:\n{2}", ClassName, error.Message, GenLog.StackOf(error));
            LogDataFolder(nameof(_Save));
        }
    }

    void _CreateSaveData(string pPlayerName, string pSaveFileName)
    {
        mPlrSaveData = new PlayerSaveDataQz(pPlayerName);
        mUnsaved = false;
        if (mSaveFile?.Path != pSaveFileName) mSaveFile = pSaveFileName == "" ? null : new(pSaveFileName, PlayerJson.Default.Save);
        mNewSave |= !mSaveLoaded;
        mSaveLoaded = true;
    }

    void _SetSaveData(PlayerSaveDataQz pSaveData)
    {
        try
        {
            mPlrSaveData = pSaveData.Clone();
        }
        catch (Exception error) when (error is ArgumentNullException or NullReferenceException)
        {
            GenLog.LogError("{0}._SetSaveData(): pSaveData.Clone() Error: {1}", error.Message, GenLog.StackOf(error));
        }
    }

    static void LogDataFolder(string operation) =>
        GenLog.LogError("{0}.{1}(): Data folder: {2}", ClassName, operation, Host.DataFolder);
}
