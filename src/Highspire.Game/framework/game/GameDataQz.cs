using Highspire.Player;

namespace Highspire.Framework;

/// <summary>What is being played.</summary>
public sealed class GameDataQz
{
    public int mCurrentLevel;
    public int mCurrentDifficulty;
    public readonly PlayStatsQz mPlayStats = new();
    public GameLoseCondition mLoseCond = GameLoseCondition.NONE;
    public GameWinningCondition mWinCond = GameWinningCondition.NONE;
    public GameTypes mGameType = GameTypes.MATCH3;

    /// <summary>The name of the level set.</summary>
    public string mLevelPath = "";
}
