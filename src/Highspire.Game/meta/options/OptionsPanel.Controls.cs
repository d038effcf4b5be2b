/*
 * Takes the changes from the options' controls, writes them into the live settings and applies
 * sound, fullscreen and language at once. Nothing here saves. The effects slider only starts a
 * timer, and OnStep plays the test sound when it runs out.
 */
using Highspire.Framework;

namespace Highspire.Meta;

public sealed partial class OptionsPanel
{
    const float TestSoundDelay = 0.2f;

    /// <summary>
    /// In the order of Language.All, as are the dropdown's entries, so an index in one is an index
    /// in the other.
    /// </summary>
    readonly string[] mLangs = [.. Language.All.Select(language => language.Name)];
    float mSfxChangeTimer;

    public static void SwitchFullscreenMode(bool pIsFullSCreen)
    {
        // OnButtonPressed calls this too, with the stored mode; without this return it would set
        // the windowed resolution again each time.
        if (Host.Platform.IsFullscreen == pIsFullSCreen) return;
        Host.Platform.IsFullscreen = Settings.mIsFullScreen = pIsFullSCreen;
        if (!pIsFullSCreen) Host.Platform.Resolution = ((int)Screen.Width, (int)Screen.Height);
        GenLog.Log("{0}.SwitchFullscreenMode(): Fullscreen: {1}", nameof(OptionsPanel), pIsFullSCreen);
    }

    public void OnChangeGameVolumeSlider(float pVolume) => AudioManager.SetMixerGroupVolume("Music", Settings.mMasterVolume = pVolume);

    public void OnChangeSoundFXSlider(float pVolume)
    {
        AudioManager.SetMixerGroupVolume("Sfx", Settings.mSoundFXVolume = pVolume);
        // Each move restarts the wait, so a drag gives one test sound, 0.2 seconds after the last
        // move.
        mSfxChangeTimer = TestSoundDelay;
    }

    public void OnToggleFullScreen(bool pIsFullSCreen)
    {
        SwitchFullscreenMode(pIsFullSCreen);
        Tick();
    }

    public void OnToggleDifficulty(int pId) => Tick(ref Settings.mDifficultyLevel, pId);

    public void OnToggleGameEndingMode(int pId) => Tick(ref Settings.mEndingMode, pId);

    public void OnToggleGraphics(int pId) => Tick(ref Settings.mGraphicsQuality, pId);

    public void OnLanguageChanged(int pIx)
    {
        // An index outside the list, such as -1, gives null and changes nothing.
        if (mLangs.ElementAtOrDefault(pIx) is not { } language) return;
        Host.Texts.CurrentLanguage = Settings.mLanguage = language;
        GameEventManagerQz.EnqueueEvent(GameEvents.LanguageChanged, language);
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (mSfxChangeTimer > 0 && (mSfxChangeTimer -= Host.Clock.Delta) <= 0) AudioManager.PlaySfx("ui_sfx_vol_test");
    }

    static void Tick() => AudioManager.PlaySfx("ui_check_box_click");

    static void Tick(ref int setting, int choice)
    {
        setting = choice;
        Tick();
    }
}
