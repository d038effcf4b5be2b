/*
 * Answers the hub's buttons and leads out of the hub into a level or the main menu. OnButtonPress
 * plays a click and branches by button. The play button goes straight to PlayLevel, while a level
 * picked from the replay list arrives there through the StartPlayingLevel event. Both ways out
 * call FadeOutScene in the other half of the class and wait for the time it answers before the
 * scene changes.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Player;

namespace Highspire.Meta;

public sealed partial class TowerSceneManager
{
    const float PauseBeforeLeaving = 0.4f;

    /// <summary>
    /// The values double as indices into mButtons, so a new button needs the same place here and in
    /// the array TowerScene builds.
    /// </summary>
    public enum ButtonIds { ButtonUp, ButtonDown, ButtonMainMenu, ButtonAchievements, ButtonOptions, ButtonPlay, ButtonReplay }

    public OptionsPanel PanelOptions = null!;
    public PanelAchievements PanelAchievements = null!;
    public UILevelChooseDialog PanelLevelChooser = null!;

    /// <summary>A player whose name holds this may replay every level.</summary>
    public required string UnlockCode;

    /// <summary>
    /// Set once a way out has been taken; from then on PlayLevel ignores further requests.
    /// </summary>
    bool isLeaving;

    public void OnButtonPress(int pId)
    {
        var button = (ButtonIds)pId;
        // A number without a button is dropped before any sound is played.
        if (!Enum.IsDefined(button)) return;
        var isSmall = button is ButtonIds.ButtonUp or ButtonIds.ButtonDown or ButtonIds.ButtonReplay;
        AudioManager.PlaySfx(isSmall ? "ui_button_click_small" : "ui_button_click_big");
        switch (button)
        {
            // The move answers which ways are open afterwards, up first and down second.
            case ButtonIds.ButtonUp: AllowMoves(TowerGenerator.MoveUpTower()); break;
            case ButtonIds.ButtonDown: AllowMoves(TowerGenerator.MoveDownTower()); break;
            case ButtonIds.ButtonAchievements: PanelAchievements.Open(); break;
            case ButtonIds.ButtonOptions: PanelOptions.Fade(true, 0.3f, 0.2f, pGameIsPlaying: false); break;
            case ButtonIds.ButtonPlay: PlayLevel(NextLevel(), pFadeLevel: false); break;
            case ButtonIds.ButtonReplay: PanelLevelChooser.Open(ReplayableLevels()); break;
            case ButtonIds.ButtonMainMenu:
                isLeaving = true;
                // The scene is switched once the buttons have flown off, the screen is black and a
                // short pause has passed.
                After(FadeOutScene(true, true) + PauseBeforeLeaving, () => GameManagerQz.SwitchScene(SceneNames.MainMenu));
                break;
        }
    }

    public void PlayLevel(int pLevelIx, bool pFadeLevel)
    {
        if (isLeaving) return;
        var difficulty = SaveGameManager.GetSaveData().mCurDifficulty;
        // Looked up before anything is changed, so a missing level is logged and the hub stays
        // usable.
        if (LevelDataMananger.GetLevelData(GameManagerQz.GetLevelFilePath(), difficulty, pLevelIx) is not { } level)
        {
            GenLog.LogError("{0}.PlayLevel(): There is no level {1}.", nameof(TowerSceneManager), pLevelIx);
            return;
        }

        isLeaving = true;
        // A level in HOG mode leaves through black even if the caller did not ask for it.
        var seconds = FadeOutScene(true, pFadeLevel || level.mGamePlayMode == GameTypes.HOG);
        CampaignStart.TakePlayersChoices();
        // The level must be set before BeginGame arrives; the event is held back until the hub has
        // faded out.
        GameManagerQz.UpdateCurrentLevel(pLevelIx);
        GameEventManagerQz.EnqueueEvent(GameEvents.BeginGame, seconds + PauseBeforeLeaving);
    }

    /// <summary>The player's level; one beyond a shorter set plays the first, and the stored level stays for the longer one.</summary>
    static int NextLevel() => SaveGameManager.GetSaveData().PlayableLevel(GameManagerQz.GetTotalLevels());

    /// <summary>
    /// Upper and lower case make no difference in the name. Other players get the levels up to the
    /// highest they have won.
    /// </summary>
    int ReplayableLevels() => PlrProfileManager.GetCurrentProfile().Contains(UnlockCode, StringComparison.OrdinalIgnoreCase)
        ? GameManagerQz.GetTotalLevels()
        : SaveGameManager.GetSaveData().mPlayerStats.LevelsUpToTheHighestWon();

    void AllowMoves(bool[] mayMove)
    {
        mButtons[(int)ButtonIds.ButtonUp].Interactable = mayMove[0];
        mButtons[(int)ButtonIds.ButtonDown].Interactable = mayMove[1];
        SetTowerLevelText(false);
    }
}
