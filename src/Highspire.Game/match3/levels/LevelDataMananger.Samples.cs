/*
 * Builds two sample levels in code, both on the largest board with each inner square covered.
 * SampleLevel fills in what they share, and each generator then adjusts its own copy.
 */
using Highspire.Framework;
using static Highspire.Match3.RuneModifiers;

namespace Highspire.Match3;

// Two plain levels to experiment with; no level set holds them.
public sealed partial class LevelDataMananger
{
    public static LevelData GenerateLevelData1()
    {
        // The order matters: [^1] below means the last rune, 25, which gets the value 4 and a
        // limit of 6, while the others keep -1. Rune 32 is listed twice and so has two entries in
        // each parallel array.
        var level = SampleLevel(GameTypes.MATCH3, moves: 60, 11, 14, 17, 20, 32, 32, 25);
        (level.mWinningRunes, level.mWinningRuneNumber) = ([11, 14], [20, 40]);
        (level.mAllowedNormalRunePercentages[^1], level.mAllowedNormalMaxCount[^1]) = (4, 6);
        level.mAllowedRuneModifiers =
            [RUNEMODIF_BOMB, RUNEMODIF_CLEAR_COLUMN, RUNEMODIF_CLEAR_ROW, RUNEMODIF_HORIZ_MATCHER, RUNEMODIF_VERT_MATCHER];
        (level.mPercentChanceOfSpawningModifedRunes, level.mMaxModifiedRunesInPlay) = (4, 7);
        return level;
    }

    public static LevelData GenerateLevelData2()
    {
        var level = SampleLevel(GameTypes.MATCH3_PUZZLE, moves: 100, 11, 14, 17, 20, 33, 32);
        level.mAllowedRuneModifiers = [None];
        return level;
    }

    /// <summary>
    /// Both ConvertAll calls make one -1 per rune, seven for seven runes, which keeps the arrays
    /// parallel: no fixed percentage and no limit.
    /// </summary>
    static LevelData SampleLevel(GameTypes type, int moves, params int[] runes) => new()
    {
        mWinningCond = GameWinningCondition.CLEAR_ALL_TILES,
        mLoseCond = GameLoseCondition.MOVES,
        mGamePlayMode = type,
        mLoseVals = [moves, 600],
        mAllowedNormalRunes = runes,
        mAllowedNormalRunePercentages = Array.ConvertAll(runes, _ => -1f),
        mAllowedNormalMaxCount = Array.ConvertAll(runes, _ => -1),
        mSquareData = BoardMap.Filled("1").Cells,
        mBackGroundImg = "sc0_village_gate",
        mBorderImgSet = "Bamboo",
    };
}
