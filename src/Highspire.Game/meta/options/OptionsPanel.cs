/*
 * Fills the options' controls from the live settings when the panel fades in, and saves those
 * settings on Done. Between levels the difficulty and the limit come from the save game and go
 * back to it. In a level they come from the running game, are locked, and are left out of the save
 * game. InitSliders records which case holds, and OnButtonPressed relies on it, so the controls
 * must be filled before a button is pressed.
 */
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Meta;

/// <summary>The options. Every change goes into the live settings at once; only Done writes them.</summary>
public sealed partial class OptionsPanel : WhooshingPanel
{
    /// <summary>
    /// The id that saves and closes; with another id OnButtonPressed only applies the fullscreen
    /// mode and plays the click.
    /// </summary>
    public const int Done = 4;

    public Slider SliderMusic = null!, SliderSfx = null!;
    public Toggle ToggleFullscreen = null!;
    public Dropdown DropDownLanguage = null!;

    /// <summary>Says, in a level, why the difficulty and the limit cannot be changed there.</summary>
    public SceneObject BetweenLevels = null!;

    /// <summary>A toggle's place in its list is the value that it stands for.</summary>
    public Toggle[] mTogglesDifficulty = [], mTogglesLevelLoseMode = [], mTogglesGraphics = [];

    bool mGameIsPlaying;

    static PlrGameSettingsManager.PlayerGameSettingsData Settings => PlrGameSettingsManager.GetPlrSettingsData();

    /// <param name="pGameIsPlaying">In a level, the difficulty and the limit are shown but cannot be changed.</param>
    public void Fade(bool pFadeIn, float pTimer, float pDelay, bool pGameIsPlaying)
    {
        Fade(pFadeIn, pTimer, pDelay);
        if (pFadeIn) InitSliders(pGameIsPlaying);
    }

    public void InitSliders(bool pGameIsPlaying)
    {
        mGameIsPlaying = pGameIsPlaying;
        // The controls are set silently, since their handlers would otherwise play sounds and
        // write settings while these are still being read.
        SliderMusic.SetSilently(Settings.mMasterVolume);
        SliderSfx.SetSilently(Settings.mSoundFXVolume);
        ToggleFullscreen.SetSilently(Settings.mIsFullScreen);
        DropDownLanguage.SetSilently(Array.IndexOf(mLangs, Host.Texts.CurrentLanguage));
        // SwitchOn returns the index that it really used, so a stored value out of range is put
        // right in the settings as well.
        Settings.mGraphicsQuality = SwitchOn(mTogglesGraphics, Settings.mGraphicsQuality);

        var (difficulty, limit) = pGameIsPlaying ? (GameManagerQz.GetCurDifficulty(),
            (int)GameManagerQz.GetLoseCondition()) : StoredChoices();
        Settings.mDifficultyLevel = SwitchOn(mTogglesDifficulty, difficulty);
        Settings.mEndingMode = SwitchOn(mTogglesLevelLoseMode, limit);
        foreach (var toggle in mTogglesDifficulty.Concat(mTogglesLevelLoseMode)) toggle.Interactable = !pGameIsPlaying;
        BetweenLevels.SetActive(pGameIsPlaying);
    }

    public void OnButtonPressed(int pButtonID)
    {
        GenLog.LogDebug("{0}.OnButtonPressed(): Fullscreen: {1}", nameof(OptionsPanel), Settings.mIsFullScreen);
        if (!Host.Platform.Device.IsMobile) SwitchFullscreenMode(Settings.mIsFullScreen);
        AudioManager.PlaySfx("ui_button_click_big");
        if (pButtonID != Done) return;

        PlrGameSettingsManager.SavePlrSettings(Settings);
        // In a level the settings hold the running game's difficulty and limit, which must not
        // replace the choices in the save game.
        if (!mGameIsPlaying) StoreChoices();
        Host.Platform.QualityLevel = Settings.QualityLevel();
        Close();
    }

    /// <summary>
    /// Clamps the stored value to the list: 5 with two toggles switches on and returns 1, and -1
    /// gives 0. The list needs at least one toggle, because Math.Clamp throws when the upper bound
    /// is -1.
    /// </summary>
    static int SwitchOn(Toggle[] toggles, int stored)
    {
        var index = Math.Clamp(stored, 0, toggles.Length - 1);
        toggles[index].SetSilently(true);
        return index;
    }

    static (int Difficulty, int Limit) StoredChoices()
    {
        GameManagerQz.LoadSaveGame();
        var record = SaveGameManager.GetSaveData();
        return (record.mCurDifficulty, record.mCurLossCondition);
    }

    static void StoreChoices()
    {
        // The record is loaded first, so that only these two fields change in what is saved.
        GameManagerQz.LoadSaveGame();
        var record = SaveGameManager.GetSaveData();
        (record.mCurDifficulty, record.mCurLossCondition) = (Settings.mDifficultyLevel, Settings.mEndingMode);
        SaveGameManager.SetSaveData(record);
        SaveGameManager.Save();
        GameManagerQz.SetLoseCondition((GameLoseCondition)Settings.mEndingMode);
        GameManagerQz.SetCurDifficulty(Settings.mDifficultyLevel);
    }
}
