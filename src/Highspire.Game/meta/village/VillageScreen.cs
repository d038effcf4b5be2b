/*
 * Runs the village from arrival to the choice of the next scene. OnStart refreshes the buildings
 * and gives a due conversation the chance to begin; the menu bar slides in at once without one,
 * and otherwise when Ended is raised. The menu entry also unlocks the repair panel and restarts
 * the wait of the counters, which OnStep then advances.
 */
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Meta;

/// <summary>Emberwick: its buildings, the player's resources, and a conversation every ten levels.</summary>
public sealed partial class VillageScreen() : ValleyScreen("village")
{
    const int LevelsBetweenConversations = 10;

    /// <summary>
    /// The first keeps the repair panel shut until the menu bar enters. The second stops the end of
    /// a conversation from waking the village twice.
    /// </summary>
    bool mAllowDisplayRepairPanel, hasWoken;

    public enum UIIDs { MainMenuBtn = 0, AchievementsBtn = 1, MapBtn = 2, PlayBtn = 11, StartBtn = 15 }

    public static VillageScreen? mInstance { get; private set; }

    public required VillageBuilding[] mVillageBuildings { get; init; }
    public required SceneObject PanelVillageBase { get; init; }
    public required SceneObject VillageMenuPanel { get; init; }
    public required UIParticleGroup ParticleOverlay { get; init; }
    public required Cutscenes mCutsceneScript { get; init; }

    /// <summary>Where the menu bar stands once it has slid in.</summary>
    public required Vector2 mPosEnd { get; init; }

    protected override bool WantsMusic => !mCutsceneScript.CutsceneRunning();

    static PlayerSaveDataQz Record => GameManagerQz.SaveRecord;

    /// <summary>
    /// Does nothing while no village screen exists, since mInstance is then null.
    /// </summary>
    public static void AllowShowingRepairPanel(bool pAllow) => mInstance?.mAllowDisplayRepairPanel = pAllow;

    public void OnButtonPress(UIIDs pButtonID)
    {
        AudioManager.PlaySfx("ui_button_click_big");
        switch (pButtonID)
        {
            case UIIDs.MainMenuBtn:
                LeaveFor(SceneNames.MainMenu);
                break;
            case UIIDs.AchievementsBtn:
                OpenAchievements();
                break;
            case UIIDs.MapBtn:
                LeaveFor(SceneNames.LevelMap);
                break;
            case UIIDs.PlayBtn:
                ActivateLevelStatsPanel();
                break;
            case UIIDs.StartBtn:
                StartLevel();
                break;
        }
    }

    public void VillageMenuPanelEntry(bool pFadeIn, float pTimer, float pDelay)
    {
        if (!pFadeIn) return;
        VillageMenuPanel.SetActive(true);
        VillageMenuPanel.TweenAnchoredY(mPosEnd.Y, pTimer).After(pDelay).Eased(Ease.OutQuad);
        AudioManager.PlaySfx("sfx_menu_bar_slides_in");
        // The counters hold still for a full mWaitLimit from here, so the change in resources is
        // not counted before the menu bar comes in.
        mWaitTime = 0;
        AllowShowingRepairPanel(true);
    }

    protected override void OnWake()
    {
        base.OnWake();
        mInstance = this;
        // Clears the reference only if it still points here; a newer screen may have registered
        // before this one is destroyed.
        WhenDestroyed(() => mInstance = mInstance == this ? null : mInstance);
    }

    protected override void OnStart()
    {
        this.Listen(GameManagerEventHandler, GameEvents.VillageBuildingMouseEnter, GameEvents.VillageBuildingMouseLeave);
        Arrive(otherScreensMusic: "map");
        UpdateBuildings();

        var level = GameManagerQz.GetCurrentLevel();
        // Subscribed before the conversation can begin, so that its end cannot be missed and leave
        // the screen without its menu bar.
        mCutsceneScript.Ended += OnConversationEnded;
        // With mCutsceneIx at 3 the trigger level is 30.
        mCutsceneScript.BeginIfDue(triggerLevel: Record.mCutsceneIx * LevelsBetweenConversations);
        // A conversation at level 0 or below leaves the village asleep and skips the zoom;
        // OnConversationEnded wakes it later. At higher levels the village wakes behind the
        // conversation.
        if (!mCutsceneScript.CutsceneRunning()) VillageMenuPanelEntry(true, 0.3f, 0.6f);
        else if (level <= 0) return;

        WakeVillage();
        ZoomOut(PanelVillageBase);
    }

    protected override void OnStep()
    {
        base.OnStep();
        StepCounters();
    }

    /// <summary>
    /// The counting sound is looped and would otherwise play on after the screen is gone.
    /// </summary>
    protected override void OnDestroy() => SilenceCounters();

    void OnConversationEnded()
    {
        VillageMenuPanelEntry(true, 0.3f, 0.2f);
        if (!hasWoken) WakeVillage();
    }

    void WakeVillage()
    {
        hasWoken = true;
        // The panels appear one after another by ID: building 0 after 0.25 seconds, building 3
        // after 0.55.
        foreach (var building in mVillageBuildings) building.FadeInfoPanel(true, 0.3f, 0.25f + 0.1f * building.BuildingID);
        ParticleOverlay.Play();
    }
}
