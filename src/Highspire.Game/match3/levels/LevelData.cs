using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>One level as it is stored. The order of the fields is the order of the keys in the file.</summary>
public sealed class LevelData
{
    public GameWinningCondition mWinningCond;
    public GameLoseCondition mLoseCond;
    public GameTypes mGamePlayMode;

    /// <summary>The moves allowed (in a hidden-object level, the index of the scene), then the seconds allowed.</summary>
    public float[] mLoseVals = [0, 0];

    public int[] mWinningRunes = [];

    /// <summary>How many of each winning rune are asked for; under REACH_SCORE the first is the score.</summary>
    public int[] mWinningRuneNumber = [];

    /// <summary>The runes that spawn, and those of ids 1 to 4 that matches may earn.</summary>
    public int[] mAllowedNormalRunes = [];

    /// <summary>For each allowed rune; those with a negative value share what the others leave.</summary>
    public float[] mAllowedNormalRunePercentages = [];

    /// <summary>For each allowed rune, the most that may be in play at once; 0 or less is no limit.</summary>
    public int[] mAllowedNormalMaxCount = [];

    public int[] mAllowedSpecialRunes = [];
    public RuneModifiers[] mAllowedRuneModifiers = [];
    public float mPercentChanceOfSpawningModifedRunes;
    public int mMaxModifiedRunesInPlay;

    /// <summary>The cells, row by row from the top.</summary>
    public SquareProps[] mSquareData = [];

    public string mBackGroundImg = "";
    public string mBorderImgSet = "";

    public LevelData Clone()
    {
        var copy = (LevelData)MemberwiseClone();
        copy.mLoseVals = [.. mLoseVals];
        copy.mWinningRunes = [.. mWinningRunes];
        copy.mWinningRuneNumber = [.. mWinningRuneNumber];
        copy.mAllowedNormalRunes = [.. mAllowedNormalRunes];
        copy.mAllowedNormalRunePercentages = [.. mAllowedNormalRunePercentages];
        copy.mAllowedNormalMaxCount = [.. mAllowedNormalMaxCount];
        copy.mAllowedSpecialRunes = [.. mAllowedSpecialRunes];
        copy.mAllowedRuneModifiers = [.. mAllowedRuneModifiers];
        copy.mSquareData = [.. mSquareData];
        return copy;
    }
}
