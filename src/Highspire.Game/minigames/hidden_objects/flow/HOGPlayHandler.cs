/*
 * Drives a hidden-object search through its states. OnStart subscribes to the events and prepares
 * tower, objects and word list with input off; the first OnStep begins play. Win and
 * SaveAndFadeOut answer events by setting a state and a timer, which OnStep runs down before
 * EndWait moves on. After the win dialog is requested nothing advances until StartFadeOutGame
 * arrives.
 */
using Highspire.Framework;
using Highspire.Meta;

namespace Highspire.MiniGames;

/// <summary>Takes a hidden-object scene from its layout to the win and out again. A search cannot be lost.</summary>
public sealed partial class HOGPlayHandler : SceneSingleton<HOGPlayHandler>
{
    /// <summary>
    /// The order counts: Win ignores its call in any state after Playing.
    /// </summary>
    public enum State { None, Playing, PlayFinished, EndDialogShowing, FadingStart, Ending, Finished }

    public required HOGHandler mHOGHandler;
    public required HOGListHandler mHOGListHandler;

    /// <summary>
    /// The track name is given as a function, so it is read from the record when asked for and not
    /// at construction.
    /// </summary>
    readonly RecurringMusic music =
        new(() => GameManagerQz.SaveRecord.mPlayerStats.mLastGameMusicStr, silenceSeconds: 20, firstSilenceSeconds: 1);

    State mState;
    float mStateTimer;
    /// <summary>
    /// Stays set for the whole search; SaveAndFadeOut counts a win without hints only while it is
    /// false.
    /// </summary>
    bool mHintUsed;

    public static State GetPlayState() => mInstance?.mState ?? State.None;

    protected override void OnInstall()
    {
        if (Host.Stage.All<HOGPlayHandler>().Any(other => other != this))
            GenLog.LogError("HOGPlayHandler(): Error: Another Instance Exists!");
    }

    protected override void OnStart()
    {
        this.Listen(GameEvents.ObjectActivatedHOG, picked => ShowCopy(picked.Item<HOGSceneOBJI>(0), picked.Item<SceneObject>(2)));
        this.Listen(GameEvents.HOGObjectsAllFound, _ => Win());
        this.Listen(GameEvents.StartFadeOutGame, leaving => SaveAndFadeOut(leaving.Data<float>()));
        this.Listen(GameEvents.HintButtonNotFilled,
            _ => GameEventManagerQz.EnqueueEvent(GameEvents.DisplayInfoTextTop, "UI_PleaseWaitHint"));
        this.Listen(GameEvents.HintButtonActivated, _ => mHintUsed = true);

        if (!TowerGenerator.IsInitialized()) TowerGenerator.Init();
        TowerGenerator.SetToCurrentPosition();
        TowerGenerator.ToggleDisplayTowerParts(false);

        // Init must come first, since the list of chosen objects is empty until it has run.
        mHOGHandler.Init(LayoutOfLevel());
        mHOGListHandler.LoadHogListText(mHOGHandler.GetObjScriptsInUse());
        HOGInputHandler.ToggleInputHandling(false);
    }

    protected override void OnStep()
    {
        // The timer is lowered only in the three waiting states, as the test before && must hold
        // first. While the end dialog shows it stands still.
        if (mState == State.None) BeginPlay();
        else if (mState == State.Playing && GameManagerQz.IsInstantiated()) music.Step();
        else if (mState is State.PlayFinished or State.FadingStart or State.Ending && (mStateTimer -= Host.Clock.Delta) <= 0) EndWait();
    }

    int LayoutOfLevel()
    {
        // The second lose value picks the layout: 2 selects the third, if there are at least
        // three. Without a game manager, level data or a second value the first layout is used,
        // and an index out of range is logged and also gives the first.
        if (!GameManagerQz.IsInstantiated() || GameManagerQz.CurrentLevelData?.mLoseVals is not [_, var value, ..]) return 0;

        var (layout, count) = ((int)value, mHOGHandler.GetNumHogData());
        if (layout >= 0 && layout < count) return layout;
        Host.Platform.WriteLine($"ERROR: aLvlIx is {layout}, Num Levels Are: {count}");
        return 0;
    }

    void BeginPlay()
    {
        mState = State.Playing;
        HOGInputHandler.ToggleInputHandling(true);
        // Takes its total from the word list, which OnStart has loaded by now.
        HOGPlayStatsManager.InitWinStats();
        GameEventManagerQz.EnqueueEvent(GameEvents.HOGBeginPlay, 0);
        GameEventManagerQz.EnqueueEvent(GameEvents.PlayBegins);
    }

    static void ShowCopy(HOGSceneOBJI found, SceneObject copyObject)
    {
        copyObject.SetActive(true);
        var copy = copyObject.Get<HOGSceneOBJI>();
        copy.Fade(true, 0.3f, 0);
        // The copy is for show and must not take clicks. It keeps the found object's ID, which
        // ties it to the word it belongs to.
        copy.ToggleCollider(false);
        copy.StoreUserData(HOGSceneObjPicked.PickedIdKey, found.mObjData.mId);
    }
}
