/*
 * Runs the in-level menu. OnButtonPress takes a button's number and opens the menu, closes it,
 * shows the options or leaves the level. OpenMenu and CloseMenu pair Pause(true) with
 * Pause(false), and the HUD's OnStep also calls CloseMenu when play ends while the menu is open.
 * StopPlaying sets isLeaving, which shuts out later presses while the screen goes dark.
 */
using Highspire.Framework;
using Highspire.Meta;

namespace Highspire.Match3View;

public abstract partial class LevelHud
{
    /// <summary>
    /// Numbered on from 8, so ButtonResume is 11; a member inserted earlier shifts those after it.
    /// </summary>
    public enum UIObjIDs { ButtonMenu = 8, ButtonStopPlaying, ButtonOptions, ButtonResume }

    const float LeavingTime = 0.5f;

    public required PanelFadeToBlack LevelFader { get; init; }

    /// <summary>Set by <see cref="HudTemplate.Menus"/>.</summary>
    public UIInGameMenu PanelInGameMenu { get; set; } = null!;

    /// <inheritdoc cref="PanelInGameMenu"/>
    public SceneObject PanelOptions { get; set; } = null!;

    bool isMenuOpen, isLeaving;

    public void OnButtonPress(int pButtonID)
    {
        AudioManager.PlaySfx("ui_button_click_big");
        if (isLeaving) return;
        switch ((UIObjIDs)pButtonID)
        {
            case UIObjIDs.ButtonMenu:
                OpenMenu();
                break;
            case UIObjIDs.ButtonStopPlaying when isMenuOpen:
                StopPlaying();
                break;
            case UIObjIDs.ButtonOptions when isMenuOpen:
                PanelOptions.Get<OptionsPanel>().Fade(true, 0.3f, 0.2f, pGameIsPlaying: true);
                break;
            case UIObjIDs.ButtonResume when isMenuOpen:
                CloseMenu();
                break;
        }
    }

    /// <summary>Only during play: leaving during the fireworks would throw a won level away.</summary>
    protected void OpenMenu(bool silently = false)
    {
        // Refuses while something else holds the game paused, since closing the menu would then
        // lift a pause it had not set.
        if (!IsInPlay || isMenuOpen || GameManagerQz.IsGamePaused()) return;
        isMenuOpen = true;
        PanelInGameMenu.Fade(true, 0.5f, 0.5f);
        if (!silently) AudioManager.PlaySfx("sfx_dialog_appears_whoosh");
        Pause(true);
    }

    protected virtual void Pause(bool pause) => GameManagerQz.GamePause(pause);

    void CloseMenu()
    {
        isMenuOpen = false;
        Pause(false);
        PanelInGameMenu.Fade(false, 0.3f, 0.2f);
        AudioManager.PlaySfx("sfx_dialog_disappears_whoosh");
    }

    void StopPlaying()
    {
        isLeaving = true;
        AudioManager.PlaySfx("sfx_dialog_disappears_whoosh");
        LevelFader.Fade(true, LeavingTime, 0);
        TowerGenerator.SetTowerCoverAlpha(0, LeavingTime);
        TowerGenerator.ToggleObjectsForOptimizedDrawing(true);
        // Waits until the fade to black is done. A play test goes back to the editor; only
        // otherwise does the tower scene load.
        After(LeavingTime, () =>
        {
            if (!EditorPlayTest.TryReturnToEditor()) GameManagerQz.SwitchScene(SceneNames.Tower);
        });
    }
}
