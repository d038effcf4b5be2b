using Highspire.Framework;
using Highspire.Match3;
using Highspire.MiniGames;

namespace Highspire.Player;

/// <summary>
/// Scores one level from what its board reports. It stands before the spawner, the sounds and the effects in its scene, so that the
/// chain count they read includes the match at hand.
/// </summary>
public partial class PlayStatsManagerQz : SceneSingleton<PlayStatsManagerQz>
{
    const float LongestChainSeconds = 12;

    /// <summary>Seconds that a doubled multiplier lasts before it is halved.</summary>
    public float ScoreCoolDownInterval = 12;

    public bool mIsMiniGame;

    static PlayStatsQz Stats => GameManagerQz.GetPlayStats();

    static PlayerStatsToSave Life => GameManagerQz.SaveRecord.mPlayerStats;

    static GameWinningCondition WinningCondition => GameManagerQz.CurrentLevelData?.mWinningCond ?? GameWinningCondition.NONE;

    bool IsInPlay => mIsMiniGame
        ? MiniGameManager.GetGameState() == MiniGameManager.MiniGameState.GamePlay
        : !GameManagerQz.IsGamePaused() && PlayHandler.GetPlayState() == PlayHandler.PlayState.GamePlay;

    protected override void OnStart()
    {
        ListenToBoard();
        ListenToMiniGames();
    }

    protected override void OnStep()
    {
        if (!IsInPlay) return;
        var seconds = Host.Clock.Delta;
        RunChainTimers(seconds);
        CoolMultiplier(seconds);
        Stats.mPlayTimer += seconds;
        Life.mTimeSinceLastPowerUse += seconds;
        UpdateStars();
    }

    static void RunChainTimers(float seconds)
    {
        var stats = Stats;
        if (stats.mAutoMatchCount == 0) return;
        stats.mTimerAutoMatchTotal += seconds;
        stats.mTimerAutoMatchTimeout -= seconds;
        if (stats.mTimerAutoMatchTotal < LongestChainSeconds && stats.mTimerAutoMatchTimeout > 0) return;
        stats.mTimerAutoMatchTotal = 0;
        stats.mTimerAutoMatchTimeout = PlayStatsQz.ChainTimeout;
        stats.mAutoMatchCount = 0;
    }

    void CoolMultiplier(float seconds)
    {
        var stats = Stats;
        if (stats.mScoreMultiplier <= 1 || (stats.mScoreMultiplierTimer -= seconds) > 0) return;
        stats.mScoreMultiplier /= 2;
        stats.mScoreMultiplierTimer = ScoreCoolDownInterval;
    }

    static void CountTowardsGoal()
    {
        if (Stats.mOneStarActionsDone < Stats.mOneStarActions) Stats.mOneStarActionsDone++;
    }

    static void TestAchievements() => GameEventManagerQz.EnqueueEvent(GameEvents.UpdateAchievement);
}
