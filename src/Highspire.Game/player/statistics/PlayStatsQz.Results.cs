using Highspire.Framework;

namespace Highspire.Player;

// What a finished play of any kind leaves in the working save record.
public sealed partial class PlayStatsQz
{
    /// <summary>Adds points; the score stops at the largest number it can hold.</summary>
    public void AddScore(long points) => mScore = int.CreateSaturating(mScore + points);

    /// <summary>Folds a win into the save record and answers the level's record.</summary>
    public PlayerStatsPerLevel RecordWin(int level)
    {
        var record = RecordBareWin(level);
        record.mCountSwipeMatches += mMoves;
        mPlrSaveData.mResources[GenDefs.RES_STAR_ESSENCE] += mStarEssenceObtained;
        Host.Platform.WriteLine($"Level Stats lvl = {level}, mstars = {record.mStars}");
        return record;
    }

    /// <summary>The same without star essence and matches, of which a search has none.</summary>
    public PlayerStatsPerLevel RecordBareWin(int level)
    {
        var life = mPlrSaveData.mPlayerStats;
        life.mCountLevelsCompleted = Math.Max(life.mCountLevelsCompleted, level);
        if (level >= GameManagerQz.GetTotalLevels() - 1) life.mCountGameCompleted++;

        var record = life.RecordOfLevel(level);
        record.mScore = Math.Max(record.mScore, mScore);
        record.mStars = Math.Max(record.mStars, (int)mStars);
        record.mBestPlayTime = record.mBestPlayTime <= PlayerStatsPerLevel.NoPlayTime ? mPlayTimer : Math.Max(record.mBestPlayTime, mPlayTimer);
        record.mMoves = mMoves;
        record.mPlayStartedHere = mFirstPlay;
        mFirstPlay = false;
        RecordPlayTime(record, "LEVEL COMPLETE: {0}. TIME TAKEN: {1}:{2}", level);
        return record;
    }

    public void RecordLoss(int level)
    {
        var record = mPlrSaveData.mPlayerStats.RecordOfLevel(level);
        record.mLosses++;
        RecordPlayTime(record, "LEVEL FAILED: {0}. TIME TAKEN: {1}:{2}", level);
    }

    void RecordPlayTime(PlayerStatsPerLevel record, string logFormat, int level)
    {
        record.mTotalPlayTime += mPlayTimer;
        var total = mPlrSaveData.mPlayerStats.mTimeTotalPlayTime += mPlayTimer;
        GenLog.LogDebug(logFormat, level, (int)mPlayTimer / 60, (int)mPlayTimer % 60);
        GenLog.LogDebug("TOTAL TIME: {0}:{1}", (int)total / 60, (int)total % 60);
    }
}
