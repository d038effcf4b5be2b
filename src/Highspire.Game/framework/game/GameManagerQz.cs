using Highspire.Match3;
using Highspire.Player;

namespace Highspire.Framework;

/// <summary>Holds the state of the game and what is being played.</summary>
public sealed partial class GameManagerQz : PersistentSingleton<GameManagerQz>
{
    readonly GameDataQz mGameData = new();
    GameState mState;

    public enum GameState
    {
        None,
        Loading,
        Logo,
        Credits,
        MainMenu,
        GamePlay,
        Tower,
        Paused,
        CutScene,
    }

    /// <summary>The working copy of the player's save record.</summary>
    public static PlayerSaveDataQz SaveRecord => GetPlayStats().mPlrSaveData;

    /// <summary>The record of the level being played, if the level set has it.</summary>
    public static LevelData? CurrentLevelData => LevelDataMananger.GetLevelData(GetLevelFilePath(), GetCurDifficulty(), GetCurrentLevel());

    static GameDataQz? Data => _mInstance?.mGameData;

    public static GameManagerQz? GetInstance() => _mInstance;

    public static bool IsInstantiated() => _mInstance is not null;

    public static GameState GetGameState() => _mInstance?.mState ?? GameState.None;

    public static bool IsGamePaused() => GetGameState() == GameState.Paused;

    /// <summary>The live statistics. There are none without a manager: code that may run then asks <see cref="IsInstantiated"/>.</summary>
    public static PlayStatsQz GetPlayStats() => Data?.mPlayStats!;

    public static int GetCurrentLevel() => Data?.mCurrentLevel ?? -1;

    public static void UpdateCurrentLevel(int pCurrentLevel) => _mInstance?.UpdateCurrentLevelI(pCurrentLevel);

    public static int GetCurDifficulty() => Data?.mCurrentDifficulty ?? 0;

    public static void SetCurDifficulty(int pDifficulty)
    {
        Data?.mCurrentDifficulty = pDifficulty;
        Data?.mPlayStats.mPlrSaveData.mCurDifficulty = pDifficulty;
    }

    public static GameLoseCondition GetLoseCondition() => Data?.mLoseCond ?? GameLoseCondition.TIMED;

    public static void SetLoseCondition(GameLoseCondition pCond)
    {
        Data?.mLoseCond = pCond;
        Data?.mPlayStats.mPlrSaveData.mCurLossCondition = (int)pCond;
    }

    public static GameWinningCondition GetWinCondition() => Data?.mWinCond ?? GameWinningCondition.NONE;

    public static void SetWinCondition(GameWinningCondition pCond) => Data?.mWinCond = pCond;

    public static GameTypes GetGameType() => Data?.mGameType ?? GameTypes.MATCH3;

    public static void SetGameType(GameTypes pType) => Data?.mGameType = pType;

    public static string GetLevelFilePath() => Data?.mLevelPath ?? "";

    public static void SetLevelFilePath(string pLvlPath) => Data?.mLevelPath = pLvlPath;

    /// <summary>The newest level that the player may play in the set in hand; -1 without a manager.</summary>
    public static int GetPlayersLevel() => Data?.mPlayStats.mPlrSaveData.PlayableLevel(GetTotalLevels()) ?? -1;

    public static int GetTotalLevels() => LevelDataMananger.GetLevelSetNumLevels(GetLevelFilePath());

    public static void TempSkipLevel()
    {
        if (IsInstantiated()) UpdateCurrentLevel(++SaveRecord.mCurLevel);
    }

    public void UpdateCurrentLevelI(int pCurrentLevel) => mGameData.mCurrentLevel = pCurrentLevel;

    protected override void OnInstall() => Host.Tweens.Reserve(capacity: 8192);

    protected override void OnStart()
    {
        GenLog.AllowOutputType(GenLog.LogType.Info);
        this.Listen(GameEvents.EnqueueSceneSwitch, e => EnterScene(e.Item<string>(0)));
        this.Listen(GameEvents.SaveGame, _ => SaveGame(GetPlayStats().mLevelWon));
        this.Listen(GameEvents.LoadGame, _ => LoadGame());
        this.Listen(GameEvents.PlayerWon, _ => MoveProgressOn());

        // A loss changes nothing until it is saved; listening spares the log a warning where no sound player does.
        this.Listen(GameEvents.PlayerLost, _ => { });
    }
}
