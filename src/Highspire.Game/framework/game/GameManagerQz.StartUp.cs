/*
 * Loads the level set and applies the stored settings when the manager's state passes through
 * Loading. OnStep spends one step on None and does the work in the next, choosing the campaign or
 * the editor's level by EditorPlayTest.IsRunning. A play-test stays marked in mPlaysEditorLevel
 * until EnterScene calls LeavePlayTest, which brings the campaign back.
 */
using Highspire.Match3;
using Highspire.Meta;
using Highspire.Player;

namespace Highspire.Framework;

public sealed partial class GameManagerQz
{
    /// <summary>The level set is the editor's, and has to be given up however the play-test is left.</summary>
    bool mPlaysEditorLevel;

    protected override void OnStep()
    {
        if (mState == GameState.None)
        {
            mState = GameState.Loading;
        }
        else if (mState == GameState.Loading)
        {
            // Leaving Loading first makes the work below run once; entering the logo scene sets
            // Loading again and so repeats it.
            mState = GameState.Logo;
            if (EditorPlayTest.IsRunning) LoadGameStartValuesFromEditor();
            else LoadCampaign();
            ApplySettings(PlrGameSettingsManager.GetPlrSettingsData());
        }
    }

    static void LoadCampaign()
    {
        LevelDataMananger.LoadLevels(GenDefs.CampaignLevelSet);
        SetLevelFilePath(GenDefs.CampaignLevelSet);
        if (!TowerGenerator.IsInitialized()) TowerGenerator.Init();
    }

    static void ApplySettings(PlrGameSettingsManager.PlayerGameSettingsData settings)
    {
        AudioManager.SetMixerGroupVolume(nameof(AudioGroupsQz.Music), settings.mMasterVolume);
        AudioManager.SetMixerGroupVolume(nameof(AudioGroupsQz.Sfx), settings.mSoundFXVolume);
        // A negative quality or an empty language leaves the platform's present value alone.
        if (settings.mGraphicsQuality >= 0) Host.Platform.QualityLevel = settings.QualityLevel();
        Host.Platform.IsFullscreen = settings.mIsFullScreen;
        if (settings.mLanguage != "") Host.Texts.CurrentLanguage = settings.mLanguage;
    }

    /// <summary>
    /// The path is set before LoadLevels, which reads it back through GetLevelFilePath.
    /// </summary>
    void LoadGameStartValuesFromEditor()
    {
        var keys = Host.Preferences;
        mPlaysEditorLevel = true;
        SetLevelFilePath(keys.GetText(EditorPlayTest.FileKey));
        LevelDataMananger.LoadLevels(GetLevelFilePath());
        UpdateCurrentLevelI(keys.GetInt(EditorPlayTest.LevelKey));
        SetCurDifficulty(keys.GetInt(EditorPlayTest.DifficultyKey));
        SetWinCondition((GameWinningCondition)keys.GetInt(EditorPlayTest.WinningConditionKey, (int)GameWinningCondition.CLEAR_ALL_TILES));
        SetLoseCondition((GameLoseCondition)keys.GetInt(EditorPlayTest.LoseConditionKey, (int)GameLoseCondition.TIMED));
    }

    /// <summary>
    /// The flag is needed besides the preference key, since TryReturnToEditor deletes that key
    /// before the scene switch arrives here.
    /// </summary>
    void LeavePlayTest()
    {
        mPlaysEditorLevel = false;
        EditorPlayTest.End();
        LoadCampaign();

        // The level's scene runs to the end of this frame, and must find a level.
        if (CurrentLevelData is null) UpdateCurrentLevelI(0);
    }
}
