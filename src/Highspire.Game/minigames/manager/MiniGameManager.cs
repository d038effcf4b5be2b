/*
 * Runs a level as a state machine that OnStep advances: None, Loading, GamePlay, then the stages
 * of the ending with Waiting between them. States without a case there, such as Pause and
 * WaitForStateChange, stand still until an event or a call moves them on. Boards report their end
 * through the static GameEnded, and the static queries answer None, null or false while no manager
 * exists.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Meta;
using Highspire.Player;

namespace Highspire.MiniGames;

/// <summary>Takes a memory, jigsaw or slider level from its set-up to a win or a loss, and on to the next scene.</summary>
public sealed partial class MiniGameManager : SceneSingleton<MiniGameManager>
{
    public enum MiniGameState
    {
        None, Loading, GamePlay, Pause, Waiting, WinDisplay, StatsDisplay, LooseChoice, WaitForStateChange,
        StartRemoveBoard, RemovingBoard, FadeOut, End,
    }

    const float FadeTime = 0.4f, CoverTime = 0.5f;

    public required PanelFadeToBlack mLevelFader;
    public required SceneObject mWinDialog, mLoseDialog;

    readonly RecurringMusic music = new(() => "jigsaw", silenceSeconds: 20, firstSilenceSeconds: 1);
    MiniGameState mState, mNextState;
    float mTimer;

    /// <summary>Begun and neither won nor lost, though perhaps paused.</summary>
    public static bool IsInPlay => GetGameState() is MiniGameState.GamePlay or MiniGameState.Pause;

    static PlayStatsQz Stats => GameManagerQz.GetPlayStats();

    public static MiniGameState GetGameState() => mInstance?.mState ?? MiniGameState.None;

    public static LevelData? GetLevelData() => mInstance?.mCurrentLevelData;

    public static bool IsPaused() => GetGameState() == MiniGameState.Pause;

    /// <summary>Only play itself can be held; what follows its end runs on.</summary>
    public static void Pause(bool pPause)
    {
        // Outside play this would overwrite a running wait or an ending and start the game again.
        if (IsInPlay) mInstance!.mState = pPause ? MiniGameState.Pause : MiniGameState.GamePlay;
    }

    /// <summary>
    /// Reaching the limit is enough: with 20 moves allowed, the 20th loses. A board whose IsSolved
    /// is true still turns this into a win in its Lost.
    /// </summary>
    public bool HasPlayerLost() => mLoseCondition switch
    {
        GameLoseCondition.MOVES => Stats.mMoves >= mMaxMoves,
        GameLoseCondition.TIMED => Stats.mPlayTimer >= mMaxTimer,
        _ => false,
    };

    protected override void OnStart()
    {
        mLevelFader.Fade(false, FadeTime, 0);
        if (!TowerGenerator.IsInitialized()) TowerGenerator.Init();
        TowerGenerator.SetToCurrentPosition();
        TowerGenerator.ToggleObjectsForOptimizedDrawing(false);
        this.Listen(GameEvents.FinishedRemoveBoard, _ => ShowResult());
        this.Listen(GameEvents.StartFadeOutGame, _ => EndGame(throughBlack: true));
        this.Listen(GameEvents.WinDialogContinueGame, _ => EndGame(throughBlack: TowerHasNoDoorToOpen));
    }

    protected override void OnStep()
    {
        switch (mState)
        {
            case MiniGameState.None:
                mState = MiniGameState.Loading;
                break;
            // Until the game manager reaches its own GamePlay state no case matches, and the level
            // stays in Loading.
            case MiniGameState.Loading when GameManagerQz.GetGameState() == GameManagerQz.GameState.GamePlay:
                BuildLevel();
                break;
            case MiniGameState.GamePlay:
                music.Step();
                // Checked on each step, but a board that ends calls GameEnded, which leaves
                // GamePlay at once, so the loss is handled once.
                if (HasPlayerLost()) board?.Lost();
                break;
            case MiniGameState.Waiting:
                // The next state is only set here; its own case runs on the following step.
                if ((mTimer -= Host.Clock.Delta) <= 0) mState = mNextState;
                break;
            case MiniGameState.StatsDisplay:
                ShowWinDialog();
                break;
            case MiniGameState.LooseChoice:
                // StartRemoveBoard has no case, so a loss rests there until FinishedRemoveBoard.
                // It gets there after about 0.5 + 1.5 = 2 seconds, while a board with the default
                // Lingering takes 2 + 1.8 = 3.8 to go.
                WaitThen(1.5f, MiniGameState.StartRemoveBoard);
                break;
            case MiniGameState.FadeOut:
                _BackToLevelMap();
                break;
        }
    }

    /// <summary>
    /// There is a single timer, so a new wait replaces one that is still running, along with the
    /// state it would have led to.
    /// </summary>
    void WaitThen(float seconds, MiniGameState next) => (mState, mNextState, mTimer) = (MiniGameState.Waiting, next, seconds);
}
