using System.Text.Json.Serialization;

namespace Highspire.Player;

/// <summary>A player's results on one level.</summary>
public sealed class PlayerStatsPerLevel
{
    /// <summary>A stored play time up to this counts as none.</summary>
    public const float NoPlayTime = 0.1f;

    public int mScore;
    public int mStars;

    /// <summary>The achievement last unlocked on this level; only meant when <see cref="mAchievementStr"/> is not empty.</summary>
    public int mAchievementID;

    public string mAchievementStr = "";

    /// <summary>The longest of the winning plays.</summary>
    public float mBestPlayTime;

    public float mTotalPlayTime;
    public int mMoves;
    public int mLosses;

    /// <summary>The last win here was the first since the program started.</summary>
    public bool mPlayStartedHere;

    public int mCountSwipeMatches;
    public int mCountGoldCollected;
    public int mCountStoneCollected;
    public int mCountWoodCollected;
    public int mCountIronCollected;

    /// <summary>Only a win leaves a score, stars or a best time; a loss counts itself and its time.</summary>
    public bool ShowsAWin() => mScore > 0 || mStars > 0 || mBestPlayTime > NoPlayTime;

    public PlayerStatsPerLevel(int pScore) => mScore = pScore;

    [JsonConstructor]
    internal PlayerStatsPerLevel()
    {
    }

    public PlayerStatsPerLevel Clone() => (PlayerStatsPerLevel)MemberwiseClone();
}
