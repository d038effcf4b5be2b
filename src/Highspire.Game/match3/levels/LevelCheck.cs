/*
 * Checks a level's arrays against each other and against the range of rune ids, and reports what
 * doesn't fit as LevelProblem records. Problems runs three passes, for shape, goals and runes, and
 * gathers their results at once, so one finding doesn't hide the next. The passes expect arrays
 * that aren't null, which LevelRepair provides.
 */
using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>Finds what would keep a level from being played on the match-3 board.</summary>
public static class LevelCheck
{
    public const int CellCount = GenDefs.LEVEL_WIDTH * GenDefs.LEVEL_HEIGHT;

    /// <summary>One for each thing that is wrong, each saying what to do about it; none for a level that can be played.</summary>
    public static IEnumerable<LevelProblem> Problems(LevelData? pLevel) =>
        pLevel is null ? [new("Level_NoSuchLevel")] : [.. OfShape(pLevel), .. OfGoals(pLevel), .. OfRunes(pLevel)];

    static IEnumerable<LevelProblem> OfShape(LevelData level)
    {
        if (level.mSquareData.Length != CellCount) yield return new("Level_CellCount", level.mSquareData.Length, CellCount);
        if (level.mLoseVals.Length < 2) yield return new("Level_LoseValues");
    }

    static IEnumerable<LevelProblem> OfGoals(LevelData level)
    {
        // Numbers belong to runes by index, so goals [11, 14] with numbers [20] are reported,
        // while spare numbers pass.
        if (level.mWinningRuneNumber.Length < level.mWinningRunes.Length) yield return new("Level_GoalWithoutNumber");
        if (level.mWinningCond == GameWinningCondition.REACH_SCORE && level.mWinningRuneNumber.Length == 0) yield return new("Level_NoScore");
        // RUNE_NONE itself passes as a goal, but not as an allowed rune below.
        foreach (var id in level.mWinningRunes.Where(id => id is < RuneIds.RUNE_NONE or >= RuneIds.RUNE_NUM))
            yield return new("Level_NoGoalRune", id);
    }

    static IEnumerable<LevelProblem> OfRunes(LevelData level)
    {
        var allowed = level.mAllowedNormalRunes;
        foreach (var id in allowed.Where(id => id is <= RuneIds.RUNE_NONE or >= RuneIds.RUNE_NUM)) yield return new("Level_NoAllowedRune", id);
        // An empty list of allowed runes ends up here too, since Any is then false.
        if (!allowed.Any(HelpersGame.IsSpawnableNormally)) yield return new("Level_NoRuneToSpawn");

        var boundToARune = level.mSquareData.Where(cell => cell.mSquareType is SquareType.LOCK_RUNE_NORMAL or SquareType.RUNE_REMOVER);
        // Distinct, so that ten locks with the same bad id give one problem.
        foreach (var id in boundToARune.Select(cell => cell.mUnlockRuneID).Distinct())
        {
            if (id >= RuneIds.RUNE_NUM) yield return new("Level_NoLockRune", id);
            // A negative id, such as the -1 BoardMap writes for a cell without a rune, names no
            // rune, so a normal one must be allowed.
            if (id < 0 && !allowed.Any(RuneIds.IsNormal)) yield return new("Level_NoColourForLock");
        }
    }
}
