using Highspire.MiniGames;
using Highspire.Player;

namespace Highspire.Framework;

public sealed partial class GameManagerQz
{
    /// <summary>Reads the current profile's save file, makes it the working record and clears the last play's statistics.</summary>
    public static void LoadSaveGame() => _mInstance?._LoadSaveGame();

    /// <summary>Writes the working record to the profile's file.</summary>
    public static void SaveWorkingRecord()
    {
        SaveGameManager.SetSaveData(SaveRecord);
        SaveGameManager.Save();
    }

    /// <summary>
    /// Writes to the profile's file what the play in hand has told the player, such as an achievement or a help shown, so that
    /// leaving the play, closing the game or a crash does not take it back; the play's own results wait for its end.
    /// </summary>
    public static void SaveTold()
    {
        if (IsInstantiated()) SaveGameManager.SaveTold(SaveRecord);
    }

    void LoadGame()
    {
        _LoadSaveGame();
        if (EditorPlayTest.IsRunning) LoadGameStartValuesFromEditor();
    }

    void _LoadSaveGame()
    {
        OpenCurrentProfile();
        var record = SaveGameManager.GetSaveData();
        record.Repair();
        SaveGameManager.SetSaveData(record);
        try
        {
            mGameData.mPlayStats.PartialReset();
            mGameData.mPlayStats.mPlrSaveData = record.Clone();
        }
        catch (Exception error) when (error is ArgumentNullException or NullReferenceException)
        {
            // The working record stays as it was, and the level below still comes from the file's record.
            GenLog.LogError("{0}.LoadSaveGame(): Playstats Error: {1}", error.Message, GenLog.StackOf(error));
        }

        mGameData.mCurrentLevel = record.PlayableLevel(GetTotalLevels());
    }

    static void OpenCurrentProfile()
    {
        if (PlrProfileManager.GetPlrProfile(PlrProfileManager.GetCurrentProfile()) is not { } profile)
        {
            SaveGameManager.CreateSaveData("", "");
            return;
        }

        SaveGameManager.LoadSave(profile.mSaveFileName);
        if (SaveGameManager.IsSaveLoaded()) return;
        SaveGameManager.CreateSaveData(profile.mPlayerName, profile.mSaveFileName);
        SaveGameManager.Save();
    }

    void SaveGame(bool pGameWon)
    {
        switch (mGameData.mGameType)
        {
            case GameTypes.HOG:
                if (pGameWon) HOGPlayStatsManager.CopyStatsToSaveGameOnWin();
                else HOGPlayStatsManager.CopyStatsToSaveGameOnLoss();
                break;
            case GameTypes.JIGSAW or GameTypes.SLIDER or GameTypes.MEMORY:
                if (pGameWon) MiniGamePlaystatsManager.CopyStatsToSaveGameOnWin();
                else MiniGamePlaystatsManager.CopyStatsToSaveGameOnLoss();
                break;
            default:
                if (pGameWon) PlayStatsManagerQz.CopyStatsToSaveGameOnWin();
                else PlayStatsManagerQz.CopyStatsToSaveGameOnLoss();
                break;
        }

        SaveWorkingRecord();
    }

    // The play's own results are saved after the fireworks, which still add to its score; the level that it opened is saved
    // at once, so that a game closed or killed meanwhile keeps the win.
    void MoveProgressOn()
    {
        var record = SaveRecord;
        if (mGameData.mCurrentLevel < record.mCurLevel) return;
        record.mCurLevel = mGameData.mCurrentLevel + 1;
        if (record.mCurLevel >= GetTotalLevels())
        {
            record.mShowEndCutScene = record.mPlayerStats.mShowGameEndingCutscene = record.mPlayerStats.mWholeTowerScroll = true;
            record.mCurLevel = 0;
        }

        SaveWorkingRecord();
    }
}
