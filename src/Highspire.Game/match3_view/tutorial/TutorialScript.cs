/*
 * Keeps the tutorial's state and decides when an event may become a lesson. OnStart subscribes to
 * the game events and sets up the current scene through SceneChangeHandler, which runs again at
 * each scene change. EnqueueEvent answers some events at once and queues the rest; in a search
 * scene OnStep hands them on through ProcessEvents, one a step, while no balloon is up. Show and
 * CloseBalloons raise and lower mTutPanelShowing, the flag that holds the queue back.
 */
using Highspire.Framework;
using Highspire.MiniGames;
using Highspire.Player;

namespace Highspire.Match3View;

/// <summary>Decides when a topic of the tutorial is shown, takes its balloon down again and records that it has been seen.</summary>
public sealed partial class TutorialScript : PersistentSingleton<TutorialScript>
{
    public enum PositionMode { Right, Left, Top, Bottom }

    public enum IndicatorType { Circle, LeftArrow, UpArrow, RightArrow, DownArrow }

    enum TutorialScene { Game, MiniGames, HOG }

    const float mDelayTime = 6, PopInTime = 0.3f, PopOutTime = 0.1f;

    static readonly string[] HeardEvents =
    [
        GameEvents.RuneAnimInFinished, GameEvents.MatchMadeOnSwipe, GameEvents.TridentFilled, GameEvents.ShuffleFilled,
        GameEvents.MatchFailedOnSwap, GameEvents.ShowHOGTutorials, GameEvents.ShowMiniGameHelpIfRequired,
    ];

    /// <summary>
    /// Holds no more than one event of a type, oldest first.
    /// </summary>
    readonly List<GameEventQz> mEventsToProcess = [];
    /// <summary>
    /// Null in a scene that has no tutorial; OnStep then does nothing.
    /// </summary>
    TutorialScene? scene;
    /// <summary>
    /// Looked up anew for each scene and null where the scene lacks them, so test them before use.
    /// </summary>
    TutorialInGamePanel? mTutPanel, mPowTutPanel, mInGameHelpPanel, mHelpWinningCondPanel;
    TutorialIndicator? indicator;
    SceneObject? mHelpAnimPanel;
    bool mTutPanelShowing;
    /// <summary>
    /// Seconds left for the balloon on show. Show resets it to the full 6.
    /// </summary>
    float mDelayTimer = mDelayTime;

    static PlayerSaveDataQz Record => GameManagerQz.SaveRecord;

    public static bool HelpIsShowing() => _mInstance is { mTutPanelShowing: true };

    /// <summary>
    /// Only runs the timer out. In a search scene RemoveTutPanel sees this at its next check and
    /// closes the balloon; without an instance nothing happens.
    /// </summary>
    public static void RemoveHelp() => _mInstance?.mDelayTimer = 0;

    public void AddEventHandlers() => this.Listen(EnqueueEvent, HeardEvents);

    public void RemoveEventHandler()
    {
        foreach (var name in HeardEvents) GameEventManagerQz.RemoveHandler(name, EnqueueEvent);
    }

    protected override void OnStart()
    {
        var stage = Host.Stage;
        stage.SceneChanged += SceneChangeHandler;
        // The stage's event would otherwise keep this object referenced and go on calling it after
        // its end.
        WhenDestroyed(() => stage.SceneChanged -= SceneChangeHandler);
        AddEventHandlers();
        // The scene in which the object starts is set up by this direct call, not by a change
        // event.
        SceneChangeHandler();
    }

    protected override void OnStep()
    {
        if (scene == TutorialScene.Game) GamePlayHelpUpdate();
        else if (scene == TutorialScene.HOG && !mTutPanelShowing) ProcessEvents();
    }

    void SceneChangeHandler()
    {
        // Running routines hold objects of the scene that was left. A stopped RemoveTutPanel can
        // no longer lower mTutPanelShowing, so the flag and timer are reset by hand; a flag left
        // up would block the queue.
        StopRoutines();
        (mTutPanelShowing, mDelayTimer) = (false, mDelayTime);
        // These events carry the word list and hint button of the old scene. Other queued events
        // are kept.
        mEventsToProcess.RemoveAll(queued => queued.mEventType == GameEvents.ShowHOGTutorials);
        // The exact names are tried first; a search scene is known by a mark anywhere in its name.
        scene = Host.Stage.SceneName switch
        {
            SceneNames.Game => TutorialScene.Game,
            SceneNames.MiniGames => TutorialScene.MiniGames,
            var name when name.Contains(SceneNames.HiddenObjectMark) => TutorialScene.HOG,
            _ => null,
        };

        var elements = Host.Stage.Find(TutorialTemplate.Elements);
        mTutPanel = Balloon(TutorialTemplate.TopicBalloon);
        mPowTutPanel = Balloon(TutorialTemplate.PowerBalloon);
        mInGameHelpPanel = Balloon(TutorialTemplate.MatchBalloon);
        mHelpWinningCondPanel = Balloon(TutorialTemplate.GoalBalloon);
        indicator = elements?.FindChild(TutorialTemplate.Indicator)?.Get<TutorialIndicator>();
        mHelpAnimPanel = elements?.FindChild(StartHelpTemplate.Name);
        if (scene is not null) Record.mPlayerStats.mWinningHelpShownThisLevel = false;

        TutorialInGamePanel? Balloon(string name) => elements?.FindChild(name)?.Get<TutorialInGamePanel>();
    }

    void EnqueueEvent(GameEventQz pEvent)
    {
        // The first three cases act at once and never enter the queue.
        switch (pEvent.mEventType)
        {
            case GameEvents.RuneAnimInFinished:
                if (!Record.mStartHelpFinished && !Record.mHelpIsSkipped) mHelpAnimPanel?.SetActive(true);
                break;
            case GameEvents.ShowMiniGameHelpIfRequired:
                Host.Stage.Find(TutorialTemplate.Elements)?.Find<MiniGameHelp>()?.ShowHelp(pEvent.Data<string>());
                break;
            case GameEvents.MatchMadeOnSwipe:
                NoteFirstMatch();
                break;
            // Only one event is taken up at each check, so those with nothing left to teach must not stand in the way.
            case var name when !Record.mHelpIsSkipped && HasNews(name) && !mEventsToProcess.Exists(queued => queued.mEventType == name):
                // A new event is stored with the same type and data, so the queue does not hold on
                // to the sender's event object.
                mEventsToProcess.Add(new GameEventQz(name, pEvent.mEventData));
                break;
        }
    }

    void ProcessEvents()
    {
        if (mEventsToProcess is not [var oldest, ..]) return;
        // The event is taken out before it is tested, so one with nothing left to teach is dropped
        // and the next gets its turn at a later step.
        mEventsToProcess.RemoveAt(0);
        if (!Record.mHelpIsSkipped && HasNews(oldest.mEventType)) TutorialEventHandler(oldest);
    }

    void Show(TutorialInGamePanel balloon, Topic topic, float delay)
    {
        balloon.Setup(topic.Title, topic.Description);
        balloon.Fade(true, PopInTime, delay);
        (mTutPanelShowing, mDelayTimer) = (true, mDelayTime);
        GameManagerQz.SaveTold();
    }

    /// <summary>
    /// Fades all four balloons, whichever is open, so callers need not know which one was shown.
    /// </summary>
    void CloseBalloons()
    {
        indicator?.Hide(PopOutTime);
        foreach (var balloon in new[] { mTutPanel, mPowTutPanel, mInGameHelpPanel, mHelpWinningCondPanel })
            balloon?.Fade(false, PopOutTime, 0);
        mTutPanelShowing = false;
    }
}
