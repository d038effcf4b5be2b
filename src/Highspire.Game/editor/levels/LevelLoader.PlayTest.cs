/*
 * Takes the author from the editor into a play-test and back. OnClickButtonPlay saves the set,
 * checks the level and gives PlayTest to LeavingGuard; PlayTest changes the profile, leaves the
 * level's details in the preferences and loads the logo scene. ResumeAfterPlayTest later reads the
 * level number and difficulty from the same preferences, while the set itself has stayed in the
 * persistent GameEditorLevelDataHandler.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Player;
using static Highspire.Editor.GameEditorLevelDataHandler;

namespace Highspire.Editor;

public sealed partial class LevelLoader
{
    /// <summary>Saves the set and hands the level that is shown to the game.</summary>
    public void OnClickButtonPlay()
    {
        // Saving also stores the level on the screen, so it must come before the check. If it
        // fails, the check is skipped and the author gets one message, not two.
        if (!OnClickSaveLevelButton() || !Succeeded(WhyUnplayable(mCurLevelData))) return;
        LeavingGuard.ChangePlayer(PlayTest);
    }

    /// <summary>The play-test plays as a player of its own, so that no player's progress is touched.</summary>
    void PlayTest()
    {
        // Later play-tests find the profile and use it again.
        if (!PlrProfileManager.ExistsProfile(PlrProfileManager.PlayTestPlayer)) PlrProfileManager.AddPlrProfile(PlrProfileManager.PlayTestPlayer);
        PlrProfileManager.SetCurrentProfile(PlrProfileManager.PlayTestPlayer);
        PlrProfileManager.SavePlrProfiles();

        var (keys, level) = (Host.Preferences, mCurLevelData);
        keys.Set(EditorPlayTest.FileKey, mCurFileName);
        // This number and the difficulty below also lead the way back, in ResumeAfterPlayTest.
        keys.Set(EditorPlayTest.LevelKey, mCurLevelNumber);
        keys.Set(EditorPlayTest.GameModeKey, (int)level.mGamePlayMode);
        keys.Set(EditorPlayTest.DifficultyKey, mCurDifficulty);
        keys.Set(EditorPlayTest.WinningConditionKey, (int)level.mWinningCond);
        keys.Set(EditorPlayTest.LoseConditionKey, (int)level.mLoseCond);
        GenLog.LogDebug(
            "{0}.OnClickButtonPlay():\nPlaying: {1}, Level No: {2}, Game Mode: {3}, Difficulty: {4}, Winning Condition: {5}, Losing Condition: {6}",
            nameof(LevelLoader), mCurFileName, mCurLevelNumber, level.mGamePlayMode, mCurDifficulty, level.mWinningCond, level.mLoseCond);
        Host.Stage.Load(SceneNames.Logo);
    }

    /// <summary>What keeps the level from being played, or from being won under its own limit; "" for none.</summary>
    static string WhyUnplayable(LevelData level)
    {
        // These four modes skip the check of the board, but the check for winning below applies to
        // them too.
        var hasBoard = level.mGamePlayMode is not (GameTypes.HOG or GameTypes.JIGSAW or GameTypes.SLIDER or GameTypes.MEMORY);
        if (hasBoard && LevelCheck.Problems(level).FirstOrDefault() is { } problem) return Host.Texts.Format("Editor_Unplayable", problem.Text);
        return LevelWinCheck.Problems(level, level.mLoseCond).FirstOrDefault() is { } loss ? Host.Texts.Format("Editor_Unwinnable", loss.Text) : "";
    }

    void ResumeAfterPlayTest()
    {
        var (number, difficulty) = (Host.Preferences.GetInt(EditorPlayTest.LevelKey), Host.Preferences.GetInt(EditorPlayTest.DifficultyKey));
        ShowNames();
        // Null means that the number lies beyond the list or the difficulty is neither 0 nor 1.
        if (GetLevelData(number, difficulty) is null) Show(0, difficulty: 0);
        else Show(number, difficulty);
    }
}
