using System.Text.Json.Serialization;

namespace Highspire.Player;

/// <summary>A player's results on one level.</summary>
public sealed class PlayerStatsPerLevel
{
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

    public PlayerStatsPerLevel(int pScore) => mScore = pScore;

    [JsonConstructor]
    internal PlayerStatsPerLevel()
    {
    }

    public PlayerStatsPerLevel Clone() => (PlayerStatsPerLevel)MemberwiseClone();
}
