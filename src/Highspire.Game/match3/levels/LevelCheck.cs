using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>Finds what would keep a level from being played on the match-3 board.</summary>
public static class LevelCheck
{
    public const int CellCount = GenDefs.LEVEL_WIDTH * GenDefs.LEVEL_HEIGHT;

    /// <summary>One sentence for each thing that is wrong; none for a level that can be played.</summary>
    public static IEnumerable<string> Problems(LevelData? pLevel) =>
        pLevel is null ? ["there is no such level"] : [.. OfShape(pLevel), .. OfGoals(pLevel), .. OfRunes(pLevel)];

    static IEnumerable<string> OfShape(LevelData level)
    {
        if (level.mSquareData.Length != CellCount) yield return $"it has {level.mSquareData.Length} cells in place of {CellCount}";
        if (level.mLoseVals.Length < 2) yield return "it needs two lose values, moves and seconds";
    }

    static IEnumerable<string> OfGoals(LevelData level)
    {
        if (level.mWinningRuneNumber.Length < level.mWinningRunes.Length) yield return "a winning rune has no number";
        if (level.mWinningCond == GameWinningCondition.REACH_SCORE && level.mWinningRuneNumber.Length == 0)
            yield return "it names no score to reach";
        foreach (var id in level.mWinningRunes.Where(id => id is < RuneIds.RUNE_NONE or >= RuneIds.RUNE_NUM))
            yield return $"winning rune {id} does not exist";
    }

    static IEnumerable<string> OfRunes(LevelData level)
    {
        var allowed = level.mAllowedNormalRunes;
        foreach (var id in allowed.Where(id => id is <= RuneIds.RUNE_NONE or >= RuneIds.RUNE_NUM))
            yield return $"allowed rune {id} does not exist";
        if (!allowed.Any(HelpersGame.IsSpawnableNormally)) yield return "it has no rune to spawn";

        var boundToARune = level.mSquareData.Where(cell => cell.mSquareType is SquareType.LOCK_RUNE_NORMAL or SquareType.RUNE_REMOVER);
        foreach (var id in boundToARune.Select(cell => cell.mUnlockRuneID).Distinct())
        {
            if (id >= RuneIds.RUNE_NUM) yield return $"a square waits for rune {id}, which does not exist";
            if (id < 0 && !allowed.Any(RuneIds.IsNormal)) yield return "a square waits for a random normal rune, and none is allowed";
        }
    }
}
