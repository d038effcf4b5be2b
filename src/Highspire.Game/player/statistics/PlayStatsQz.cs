namespace Highspire.Player;

/// <summary>The statistics of the running play, and the working copy of the player's save record.</summary>
public sealed partial class PlayStatsQz
{
    /// <summary>Seconds without an automatic match after which a chain ends.</summary>
    public const float ChainTimeout = 2;

    public float mPlayTimer;
    public int mMoves;
    public float mTimerAutoMatchTotal;
    public float mTimerAutoMatchTimeout = ChainTimeout;

    /// <summary>Automatic matches in the current chain.</summary>
    public int mAutoMatchCount;

    /// <summary>Runes in the last match made by a swap.</summary>
    public int mSwipeMatchCount;

    /// <summary>By rune id: how many were removed.</summary>
    public Dictionary<int, int> mRunesMatchedCount = [];

    public int mScore;
    public int mScoreMultiplier = 1;
    public float mScoreMultiplierTimer;

    /// <summary>0 to 3; the fraction is the way to the next star.</summary>
    public float mStars;

    /// <summary>By rune id: how many are still to be matched.</summary>
    public Dictionary<int, int> mRunesCountToWin = [];

    public int mSquaresFlipToWin;

    /// <summary>The goal: the actions that earn the first star.</summary>
    public int mOneStarActions;

    public int mOneStarActionsDone;
    public int mStarEssenceOnBoard;
    public int mStarEssenceObtained;
    public bool mLevelWon;

    /// <summary>No level has been won since the program started.</summary>
    public bool mFirstPlay = true;

    public PlayerSaveDataQz mPlrSaveData = new("");

    /// <summary>Clears what belongs to one play.</summary>
    public void PartialReset()
    {
        mPlayTimer = mTimerAutoMatchTotal = mScoreMultiplierTimer = mStars = 0;
        mMoves = mAutoMatchCount = mSwipeMatchCount = mScore = 0;
        mSquaresFlipToWin = mOneStarActions = mOneStarActionsDone = mStarEssenceOnBoard = mStarEssenceObtained = 0;
        mScoreMultiplier = 1;
        mLevelWon = false;
        mRunesMatchedCount = [];
        mRunesCountToWin = [];
    }
}
