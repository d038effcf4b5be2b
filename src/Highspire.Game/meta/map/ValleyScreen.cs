/*
 * Holds the steps that the screens of the valley have in common. OnWake loads the save and takes
 * the player's choices, and OnStep keeps the music going. A derived screen calls Arrive itself, as
 * MapMenu does in OnStart. Every way out goes through LeaveFor, which starts the fade to black and
 * a delayed scene switch.
 */
using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>What the map and the village share: coming and going through black, their music, and starting a level.</summary>
public abstract class ValleyScreen(string musicId) : Component
{
    const float MusicSilence = 20, LeavingTime = 0.5f;

    readonly RecurringMusic music = new(musicId, MusicSilence);

    public required PanelFadeToBlack FadeToBlackPanel { get; init; }
    public required LevelInfoPanel LevelInfoPanel { get; init; }
    public required PanelAchievements AchievementsPanel { get; init; }

    /// <summary>
    /// Asked at each step, so an override can hold the music's stepping back for a while.
    /// </summary>
    protected virtual bool WantsMusic => true;

    /// <summary>
    /// Activating the panel is enough, since it fills itself in OnEnable.
    /// </summary>
    public void ActivateLevelStatsPanel() => LevelInfoPanel.Object.SetActive(true);

    public static IEnumerator<Wait> EnqueueSceneSwitchDelayed(string pSceneToSwitchTo, float pDelay)
    {
        yield return Wait.Seconds(pDelay);
        // The game is entered through an event, which comes 0.2 seconds later still. Other scenes
        // are switched to directly.
        if (pSceneToSwitchTo == SceneNames.Game) GameEventManagerQz.EnqueueEvent(GameEvents.BeginGame, 0.2f);
        else GameManagerQz.SwitchScene(pSceneToSwitchTo);
    }

    // No screen on the way here has prepared a game, and without a winning condition no level could be won.
    protected override void OnWake()
    {
        GameManagerQz.LoadSaveGame();
        CampaignStart.TakePlayersChoices();
    }

    protected override void OnStep()
    {
        if (WantsMusic) music.Step();
        if (Host.Keyboard.WasPressed(Key.F1)) GenMiscHelpers.TakeScreenshot("VorthanGlimdrop");
    }

    /// <summary>
    /// The caller names the other screen's track and not its own, which would otherwise be faded
    /// out too.
    /// </summary>
    protected void Arrive(string otherScreensMusic)
    {
        FadeToBlackPanel.Fade(false, 0.5f, 0.001f);
        AudioManager.FadeOutMusic(GameManagerQz.SaveRecord.mPlayerStats.mLastGameMusicStr, "menu", "VictoryMusic", otherScreensMusic);
    }

    protected static void ZoomOut(SceneObject picture) => picture.Scaled(1.1f).TweenScale(1, 0.5f).After(0.25f);

    protected void OpenAchievements() => AchievementsPanel.Open();

    protected void LeaveFor(string scene)
    {
        // A delay of 0.2 and a fade of 0.3 add up to LeavingTime, so the screen is black when the
        // switch comes. Change the three together.
        FadeToBlackPanel.Fade(true, 0.3f, 0.2f);
        Run(EnqueueSceneSwitchDelayed(scene, LeavingTime));
    }

    protected void StartLevel()
    {
        LeaveFor(SceneNames.Game);
        LevelInfoPanel.Fade(false, 0.2f, 0);
    }
}
