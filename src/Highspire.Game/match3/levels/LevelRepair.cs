using static Highspire.Framework.GenDefs;

namespace Highspire.Match3;

/// <summary>Puts right what a level file may leave out or get harmlessly wrong. What remains is for <see cref="LevelCheck"/>.</summary>
public static class LevelRepair
{
    public static void Repair(LevelsData pSet)
    {
        pSet.mLevelSetName ??= "";
        pSet.mLevels0 = [.. (pSet.mLevels0 ?? []).Select(level => Repair(level ?? new()))];
        pSet.mLevels1 = [.. (pSet.mLevels1 ?? []).Select(level => Repair(level ?? new()))];
    }

    static LevelData Repair(LevelData level)
    {
        level.mLoseVals ??= [];
        level.mWinningRunes ??= [];
        level.mWinningRuneNumber ??= [];
        level.mAllowedNormalRunes ??= [];
        level.mAllowedNormalRunePercentages = Padded(level.mAllowedNormalRunePercentages, level.mAllowedNormalRunes.Length, -1);
        level.mAllowedNormalMaxCount = Padded(level.mAllowedNormalMaxCount, level.mAllowedNormalRunes.Length, -1);
        level.mAllowedSpecialRunes ??= [];
        level.mAllowedRuneModifiers ??= [];
        level.mSquareData ??= [];
        level.mBackGroundImg ??= "";
        level.mBorderImgSet ??= "";
        BlockStrayCells(level.mSquareData);
        return level;
    }

    static T[] Padded<T>(T[]? values, int length, T missing) =>
        [.. (values ?? []).Concat(Enumerable.Repeat(missing, length)).Take(length)];

    // The board looks at all eight neighbours of a playable square, so the outermost ring cannot be played on.
    static void BlockStrayCells(SquareProps[] cells)
    {
        for (var i = 0; i < cells.Length; i++)
        {
            var onOuterRing = i % LEVEL_WIDTH is 0 or LEVEL_WIDTH - 1 || i / LEVEL_WIDTH is 0 or LEVEL_HEIGHT - 1;
            if (onOuterRing || !Enum.IsDefined(cells[i].mSquareType)) cells[i].mSquareType = SquareType.BLOCKED;
        }
    }
}
