/*
 * Turns presses on the main menu into actions. OnButtonPress opens a panel, or leaves through
 * LeaveThen, which waits for the fade to black. Play goes on to HandlePlayButtonClick, which loads
 * the save and then either asks a new player's questions or hides the buttons and switches to the
 * tower.
 */
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Meta;

public sealed partial class MainMenuVT
{
    public enum UIIDs { ChangePlayer, Play, PlayZen, MoreGames, Options, Achievements, Credits, Exit }

    public ProfilePanel PanelProfile = null!;
    public OptionsPanel PanelOptions = null!;
    public PanelAchievements PanelAchievements = null!;

    static bool HasPlayer => PlrProfileManager.GetCurrentProfile() != "";

    /// <summary>
    /// The check for a loaded save comes first, so that the record is not read before there is one.
    /// </summary>
    public static bool DifficultyChosen() => SaveGameManager.IsSaveLoaded() && SaveGameManager.GetSaveData().mPlayerHasChosenLossCond;

    public void OnButtonPress(int pButtonID)
    {
        // Without a player a press does nothing, not even a sound. OnStart brings up the box for
        // the name by itself.
        if (!HasPlayer) return;
        AudioManager.PlaySfx("ui_button_click_big");
        var button = (UIIDs)pButtonID;
        // MoreGames has no case in the switch below, so all that it does here is make the click
        // sound.
        if (button is not (UIIDs.MoreGames or UIIDs.Credits or UIIDs.Exit)) this.ToggleParticleSystem(false, Psys2, 0);
        switch (button)
        {
            case UIIDs.ChangePlayer: PanelProfile.Open(); break;
            case UIIDs.Play or UIIDs.PlayZen:
                PanelFadeToBlack.Fade(true, 0.3f, 0.7f);
                HandlePlayButtonClick(pButtonID);
                break;
            case UIIDs.Options: PanelOptions.Fade(true, 0.3f, 0.2f, pGameIsPlaying: false); break;
            case UIIDs.Achievements:
                // The trophies in memory may be nobody's yet, or another player's.
                GameManagerQz.LoadSaveGame();
                PanelAchievements.Open();
                break;
            case UIIDs.Credits: LeaveThen(() => GameManagerQz.SwitchScene(SceneNames.Credits)); break;
            case UIIDs.Exit:
                // If the guard refuses, the menu stays as it is and no fade starts.
                if (LeavingGuard.MayLeave()) LeaveThen(Host.Platform.Quit);
                break;
        }
    }

    public void HandlePlayButtonClick(int pButtonID)
    {
        // Must come before DifficultyChosen, which answers false while no save is loaded.
        GameManagerQz.LoadSaveGame();
        if (!DifficultyChosen())
        {
            Run(RequestPlayerSelectDifficulty(pButtonID));
            return;
        }

        ButtonShowToggle(false);
        Host.Preferences.Set(PanelFadeToBlack.FadeInFromBlackKey, 1);
        // The fade begun in OnButtonPress is black after 0.7 + 0.3 = 1 second, so the switch at
        // 1.3 is not seen.
        After(1.3f, () => GameManagerQz.SwitchScene(SceneNames.Tower));
    }

    void LeaveThen(Action action)
    {
        PanelFadeToBlack.Fade(true, 0.3f, 0.2f);
        After(0.5f, action);
    }
}
