namespace Highspire.Player;

/// <summary>A player's lifetime statistics.</summary>
public sealed class PlayerStatsToSave
{
    /// <summary>By achievement: it is unlocked.</summary>
    public List<bool> mTrophies = [];

    /// <summary>By level; it ends at the highest level that has a result.</summary>
    public List<PlayerStatsPerLevel> mLevelStats = [];

    public int mCountSwipeMatches;
    public int mCountAutoMatches;
    public int mCountBombBlasted;

    /// <summary>The index of the highest level won, not a count.</summary>
    public int mCountLevelsCompleted;

    public int mCountMaxRunesInaSingleMatch;
    public int mCountGamesWith5MovesRemaining;
    public int mCountGoldCollected;
    public int mCountGameCompleted;
    public int mCountTownRepaired;
    public int mCountHOGCompletedWithoutHint;
    public float mTimeTotalPlayTime;
    public int mLastGameMusicIx;
    public string mLastGameMusicStr = "";
    public float mTimeSinceLastPowerUse;
    public int mTridentUsageCount;
    public int mShuffleUsageCount;
    public bool mShowGameEndingCutscene;
    public bool mWinningHelpShownThisLevel;
    public bool mWholeTowerScroll;

    /// <summary>
    /// The levels from the first to the highest won, which stay open to be played again, also once the game is finished;
    /// none before the first win, which the index of the highest alone cannot tell from a win of the first level.
    /// </summary>
    public int LevelsUpToTheHighestWon() => HasWonALevel() ? mCountLevelsCompleted + 1 : 0;

    bool HasWonALevel() => mCountLevelsCompleted > 0 || mCountGameCompleted > 0 || mLevelStats.FirstOrDefault()?.ShowsAWin() == true;

    /// <summary>A level's record, to be written to; blank records are added up to it.</summary>
    public PlayerStatsPerLevel RecordOfLevel(int level)
    {
        while (mLevelStats.Count <= level) mLevelStats.Add(new PlayerStatsPerLevel(0));
        return mLevelStats[level];
    }

    public PlayerStatsToSave PlainCopy() => (PlayerStatsToSave)MemberwiseClone();

    public PlayerStatsToSave Clone()
    {
        var copy = PlainCopy();
        copy.mTrophies = [.. mTrophies];
        copy.mLevelStats = mLevelStats.ConvertAll(level => level.Clone());
        return copy;
    }
}
