using Highspire.Framework;
using static Highspire.Match3.SquareProperties;

namespace Highspire.Match3;

/// <summary>
/// Finds what keeps a level that can be played from ever being won, each thing saying what to do about it. The game
/// plays such a level all the same; the editor does not play-test it, and the campaign may not hold it.
/// </summary>
public static class LevelWinCheck
{
    /// <param name="limits">The limits under which it is played: the level's own in a play-test, any in the campaign.</param>
    public static IEnumerable<LevelProblem> Problems(LevelData level, params GameLoseCondition[] limits)
    {
        if (level.mGamePlayMode == GameTypes.HOG) return [];
        var limitProblems = limits.Distinct().SelectMany(limit => OfLimit(level, limit));
        return level.mGamePlayMode is GameTypes.JIGSAW or GameTypes.SLIDER or GameTypes.MEMORY
            ? limitProblems
            : [.. OfGoal(level), .. limitProblems, .. OfRunes(level)];
    }

    static IEnumerable<LevelProblem> OfLimit(LevelData level, GameLoseCondition limit)
    {
        // Moves are counted whole, and time is up once more of it has passed than the level gives.
        if (limit == GameLoseCondition.MOVES && (int)level.mLoseVals.ElementAtOrDefault(0) < 1) yield return new("Level_NoMoves");
        if (limit == GameLoseCondition.TIMED && level.mLoseVals.ElementAtOrDefault(1) <= 0) yield return new("Level_NoTime");
    }

    static IEnumerable<LevelProblem> OfGoal(LevelData level)
    {
        if (level.mWinningCond == GameWinningCondition.NONE) yield return new("Level_NothingToWin");
        else if (NeedsRunes(level) && !level.mSquareData.Any(IsEntry)) yield return new("Level_NoRuneEntry");
    }

    static IEnumerable<LevelProblem> OfRunes(LevelData level)
    {
        var (brings, cells) = (level.mAllowedNormalRunes, level.mSquareData);
        var waitedFor = level.mWinningCond switch
        {
            GameWinningCondition.MATCH_RUNES or GameWinningCondition.MAKE_RUNE_FALL => GoalRunes(level),
            GameWinningCondition.CLEAR_ALL_TILES => cells
                .Where(cell => cell.mSquareType == SquareType.LOCK_RUNE_NORMAL && cell.mUnlockRuneID >= 0)
                .Select(cell => cell.mUnlockRuneID),
            _ => [],
        };
        var neverComes = level.mWinningCond == GameWinningCondition.CLEAR_ALL_TILES ? "Level_LockRuneNeverComes" : "Level_GoalRuneNeverComes";
        foreach (var id in waitedFor.Distinct().Where(id => !brings.Contains(id))) yield return new(neverComes, id);

        // Water counts only once it has left by an exit, and it comes in only where it is let in.
        var needsWater = waitedFor.Contains(RuneIds.RUNE_HOLY_WATER)
            || level.mWinningCond == GameWinningCondition.CLEAR_ALL_TILES && cells.Any(cell => cell.mSquareType == SquareType.LOCK_HOLY_WATER);
        if (needsWater && !(brings.Contains(RuneIds.RUNE_HOLY_WATER) && cells.Any(Has(SQUARE_DROP_HOLY)) && cells.Any(Has(SQUARE_BOTTOM))))
            yield return new("Level_WaterHasNoWay");
    }

    /// <summary>A goal that is not met before the first rune comes.</summary>
    static bool NeedsRunes(LevelData level) => level.mWinningCond switch
    {
        GameWinningCondition.CLEAR_ALL_TILES => level.mSquareData.Any(cell => HelpersGame.SquareIsUnFlipped(cell.mSquareType)),
        GameWinningCondition.MATCH_RUNES or GameWinningCondition.MAKE_RUNE_FALL => GoalRunes(level).Any(),
        GameWinningCondition.REACH_SCORE => level.mWinningRuneNumber is [> 0, ..],
        _ => false,
    };

    static IEnumerable<int> GoalRunes(LevelData level) =>
        level.mWinningRunes.Where((_, i) => level.mWinningRuneNumber.ElementAtOrDefault(i) > 0);

    static bool IsEntry(SquareProps cell) =>
        HelpersGame.SquareTypeCanHaveRunes(cell.mSquareType) && (cell.mProperties & (SQUARE_DROP | SQUARE_DROP_HOLY)) != 0;

    static Func<SquareProps, bool> Has(SquareProperties mark) => cell => cell.mProperties.HasFlag(mark);
}
