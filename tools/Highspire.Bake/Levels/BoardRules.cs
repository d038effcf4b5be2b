using Highspire.Framework;
using Highspire.Match3;
using static Highspire.Framework.GenDefs;
using static Highspire.Match3.SquareProperties;

namespace Highspire.Bake.Levels;

/// <summary>What a board of the campaign must keep to, beyond what the game needs to start it.</summary>
static class BoardRules
{
    public static IEnumerable<string> Problems(LevelData level, IReadOnlyDictionary<string, string> english)
    {
        // The player chooses the limit, so the level is to be won under either.
        var winning = LevelWinCheck.Problems(level, GameLoseCondition.MOVES, GameLoseCondition.TIMED);
        foreach (var problem in LevelCheck.Problems(level).Concat(winning)) yield return problem.In(term => english.GetValueOrDefault(term, term));

        var (cells, runes) = (level.mSquareData, level.mAllowedNormalRunes);
        if (runes.Distinct().Count() < runes.Length) yield return "it lists a rune twice";
        if (runes.Count(RuneIds.IsNormal) is < 4 or > 6) yield return "it needs four to six colours";
        if (cells.Any(cell => uint.PopCount((uint)cell.mProperties) > 1)) yield return "the editor keeps only one mark a square";
        if (cells.Any(cell => cell.mUnlockRuneID >= 0 && !runes.Contains(cell.mUnlockRuneID)))
            yield return "a square waits for a rune that never comes";
        foreach (var index in Unfed(cells))
            yield return $"no rune can reach column {index % LEVEL_WIDTH}, row {index / LEVEL_WIDTH} of the grid";
    }

    /// <summary>The squares that stay empty even when everything else is cleared. Runes come from above, straight or at a slant.</summary>
    static IEnumerable<int> Unfed(SquareProps[] cells)
    {
        var isFed = new bool[cells.Length];
        foreach (var (index, cell) in cells.Index())
        {
            if (cell.mSquareType != SquareType.CLEARED && !HelpersGame.SquareIsUnFlipped(cell.mSquareType)) continue;
            var above = index - LEVEL_WIDTH;
            var isSpawner = (cell.mProperties & (SQUARE_DROP | SQUARE_DROP_HOLY)) != 0;
            isFed[index] = isSpawner || isFed[above - 1] || isFed[above] || isFed[above + 1];
            if (!isFed[index]) yield return index;
        }
    }
}
