/*
 * A state machine drives the level: OnStep acts on mState each frame, and event listeners set up
 * in OnStart move it on from states that have no step of their own. Loading waits for the game
 * state GamePlay, then BeginLevel checks the level and starts play or refuses it. During play
 * StepPlay looks for a win or a loss. All delays go through WaitThen, which shares one timer and
 * one next state, so only one can be pending at a time.
 */
using Highspire.Framework;
using Highspire.Match3View;
using Highspire.Meta;
using Highspire.Player;

namespace Highspire.Match3;

/// <summary>Runs one match-3 level, from its set-up to the request to leave the scene.</summary>
public sealed partial class PlayHandler : SceneSingleton<PlayHandler>
{
    const string ClassName = nameof(PlayHandler);

    public required PanelFadeToBlack LevelFader;

    public required SceneObject mGameWonDialog, mGameLostDialog;
    public required RunePowersDisplay mRunePowers;

    /// <summary>
    /// mNextState counts only while mState is Waiting.
    /// </summary>
    PlayState mState, mNextState;
    /// <summary>
    /// Filled by BeginLevel; until then it holds default values.
    /// </summary>
    PlayDataQz mPlayData;
    float mTimer;

    static PlayStatsQz Stats => GameManagerQz.GetPlayStats();

    /// <summary>
    /// Without a running instance the answer is None, so callers in other scenes need no check of
    /// their own.
    /// </summary>
    public static PlayState GetPlayState() => mInstance?.mState ?? PlayState.None;

    public static GameTypes GetPlayMode() => mInstance?.mPlayData.mPlayMode ?? GameTypes.MATCH3;

    /// <summary>The running level, in any scene.</summary>
    public static LevelData? GetLevelData() => GameManagerQz.CurrentLevelData;

    public static string GetLevelSetName() => LevelDataMananger.GetLevelSetName(GameManagerQz.GetLevelFilePath());

    /// <summary>Holds or releases the input, the refill and the cascades.</summary>
    public static void TogglePausedMode(bool pPause)
    {
        // All three switches change together; BeginLevel releases what InitialSetup holds.
        InputHandlerQz.ToggleInputHandling(!pPause);
        RuneSpawner.ToggleAutoGlimdrop(!pPause);
        RuneSwapAndMatch.ToggleAutoMatch(!pPause);
    }

    protected override void OnStart()
    {
        InitialSetup();
        // The event replaces whatever wait is pending, because WaitThen overwrites state, timer
        // and successor.
        this.Listen(GameEvents.GameEndFireworksEnded, _ => WaitThen(PauseAfterFireworks, PlayState.StartRemoveBoard));
        this.Listen(GameEvents.FinishedRemoveBoard, _ => ShowResult());
        this.Listen(GameEvents.StartFadeOutGame, _ => FadeOutAndLeave());
        // The 1 is the delay in seconds before leaving, used only when there is no fade to black.
        this.Listen(GameEvents.WinDialogContinueGame, _ => Run(WaitEndCurrentGame(1)));

        if (Host.Preferences.GetInt(PanelFadeToBlack.FadeInFromBlackKey) == 1) LevelFader.Fade(false, 0.5f, 0.001f);
        else LevelFader.Fade(false, 0, 0);
        // Initialisation must come before the positioning, and is skipped when the tower already
        // exists.
        if (!TowerGenerator.IsInitialized()) TowerGenerator.Init();
        TowerGenerator.SetToCurrentPosition();
    }

    protected override void OnStep()
    {
        // At most one case runs a frame, so a state entered here is acted on in the next frame at
        // the earliest.
        switch (mState)
        {
            case PlayState.None:
                mState = PlayState.Loading;
                break;
            // The guard itself counts the timer down. A wait of 0.05 s at 0.016 s a frame leaves
            // 0.034, 0.018, 0.002 and then -0.014, so it ends on the fourth frame.
            case PlayState.Waiting when (mTimer -= Host.Clock.Delta) <= 0:
                mState = mNextState;
                break;
            case PlayState.Loading when GameManagerQz.GetGameState() == GameManagerQz.GameState.GamePlay:
                BeginLevel();
                break;
            case PlayState.GamePlay:
                StepPlay(Host.Clock.Delta);
                break;
            case PlayState.StatsDisplay:
                GenLog.LogDebug("{0}: Update(): Done With Fireworks, showing Stats!", ClassName);
                mGameWonDialog.SetActive(true);
                mState = PlayState.WaitForStateChange;
                break;
            case PlayState.LooseChoice:
                GameEventManagerQz.EnqueueEvent(GameEvents.StartGlimdrop, 0);
                // Leaving for Waiting at once makes the runes fall a single time rather than every
                // frame.
                WaitThen(RunesFallingTime, PlayState.StartRemoveBoard);
                break;
            case PlayState.StartRemoveBoard:
                GenLog.LogDebug("{0}: Update(): Done With Stats, Removing Board!", ClassName);
                GameEventManagerQz.EnqueueEvent(GameEvents.StartRemoveBoard, 0);
                // RemovingBoard has no step; FinishedRemoveBoard ends it through ShowResult.
                mState = PlayState.RemovingBoard;
                RemoveEditorPlay();
                break;
            case PlayState.FadeOut:
                mState = PlayState.End;
                break;
        }
    }

    void InitialSetup()
    {
        // The board is held until BeginLevel has accepted the level and prepared its statistics.
        TogglePausedMode(true);
        if (mRunePowers.Object.IsSwitchedOn) return;
        mRunePowers.mIsShowing = true;
        mRunePowers.Fade(true, 0.5f, 0.001f);
    }

    void BeginLevel()
    {
        var level = GetLevelData();
        // The level may be null here; the assignment to mLevel below relies on the check having
        // reported that.
        if (LevelCheck.Problems(level).ToList() is { Count: > 0 } problems)
        {
            RefuseLevel(problems);
            return;
        }

        mState = PlayState.GamePlay;
        mLevel = level!;
        mPlayData = new PlayDataQz(GameManagerQz.GetCurrentLevel(), mLevel.mGamePlayMode, mLevel.mWinningCond);
        // The statistics are prepared before input is released, so the first move is counted on
        // the new ones.
        PlayStatsManagerQz.InitWinStats();
        UIHud.Init();
        TogglePausedMode(false);
        GameEventManagerQz.EnqueueEvent(GameEvents.PlayBegins);
        TowerGenerator.SetTowerCoverAlpha(0.75f, 1);
        TowerGenerator.ToggleObjectsForOptimizedDrawing(false);
    }

    void RefuseLevel(List<LevelProblem> problems)
    {
        GenLog.LogError("{0}: Level {1} of [{2}] cannot be played: {3}.",
            ClassName, GameManagerQz.GetCurrentLevel(), GameManagerQz.GetLevelFilePath(), string.Join("; ", problems.Select(problem => problem.Text)));
        // Without leaving Loading, BeginLevel would run and log the same problems again every
        // frame.
        mState = PlayState.End;
        if (EditorPlayTest.IsRunning) RemoveEditorPlay();
        else GameManagerQz.SwitchScene(SceneNames.Tower);
    }

    /// <summary>
    /// A second call before the first has run out discards the first.
    /// </summary>
    void WaitThen(float seconds, PlayState next) => (mState, mTimer, mNextState) = (PlayState.Waiting, seconds, next);
}
