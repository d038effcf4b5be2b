using Highspire.Framework;
using Highspire.Match3;
using static Highspire.Match3.RuneModifiers;

namespace Highspire.Playtest;

/// <summary>Match-3 levels made up for a test, a picture or a measurement.</summary>
public static class TestLevels
{
    /// <summary>Six colours, and every rune that a match can earn.</summary>
    public static readonly int[] ClassicRunes = [11, 14, 17, 18, 20, 21, 1, 2, 3, 4];

    /// <summary>Every kind of square that does something, on one board.</summary>
    public const string Showcase = """
        #  #  1  1  1! 1  1  Fv 1  1  1  1  1  #  #
        #  1  1  2  2  1  1  1  1  1  2  2  1  1  #
        1  1  o  O  2  1  s  S  s  1  2  *  @  1  1
        F> 1  1  1  1  .  .  .  .  .  1  1  1  1  T<
        1  1  3  3  1  .  #  #  #  .  1  X  X  1  1
        1  1  3  3  1  .  .  .  .  .  1  1  1  1  1
        1  1  1  1  1  1  A^ I  A> 1  1  #  1  R3 1
        1  H2 1  1  1  1  1  1  1  1  1  #  1  1  1
        #  1  1  1  1  1  .  .  .  1  1  1  1  L5 #
        #  #  1  T^ 1_ 1  #  -  #  1  1  1  1  #  #
        """;

    /// <summary>A level to be cleared in so many moves. Without runes of its own it gets the <see cref="RuneMap.Fillers"/>.</summary>
    public static LevelData Of(BoardMap map, int moves = 99, int[]? runes = null, GameTypes type = GameTypes.MATCH3)
    {
        runes ??= RuneMap.Fillers;
        return new LevelData
        {
            mWinningCond = GameWinningCondition.CLEAR_ALL_TILES,
            mGamePlayMode = type,
            mLoseVals = [moves, 600],
            mAllowedNormalRunes = runes,
            mAllowedNormalRunePercentages = Array.ConvertAll(runes, _ => -1f),
            mAllowedNormalMaxCount = Array.ConvertAll(runes, _ => -1),
            mAllowedRuneModifiers =
                [RUNEMODIF_VERT_MATCHER, RUNEMODIF_HORIZ_MATCHER, RUNEMODIF_CLEAR_COLUMN, RUNEMODIF_CLEAR_ROW, RUNEMODIF_BOMB],
            mSquareData = map.Cells,
        };
    }

    public static LevelData Of(string map, int moves = 99, int[]? runes = null, GameTypes type = GameTypes.MATCH3) =>
        Of(BoardMap.Parse(map), moves, runes, type);

    /// <summary>Adds a rune that spawns with a percentage of its own.</summary>
    public static LevelData Spawning(this LevelData level, int rune, float percentage, int cap = -1)
    {
        level.mAllowedNormalRunes = [.. level.mAllowedNormalRunes, rune];
        level.mAllowedNormalRunePercentages = [.. level.mAllowedNormalRunePercentages, percentage];
        level.mAllowedNormalMaxCount = [.. level.mAllowedNormalMaxCount, cap];
        return level;
    }

    /// <summary>Any size, any of the four game types, and squares of all kinds strewn at random.</summary>
    public static LevelData Random(Dice dice)
    {
        string[] kinds = [.. BoardMap.Symbols.Keys], open = [".", "1", "2"], marks = ["+", "!", "_"];
        var (width, height, clutter) = (dice.Range(4, 16), dice.Range(4, 11), dice.Range(5, 40));
        var rows = Enumerable.Range(0, height).Select(y => string.Join(' ', Enumerable.Range(0, width).Select(_ => Cell(y))));

        int[] runes = [.. ClassicRunes[..dice.Range(4, 7)], .. ClassicRunes[6..]];
        var level = Of(string.Join('\n', rows), runes: runes, type: (GameTypes)dice.Range(0, 4));
        for (var special = RuneIds.RUNE_BULWARK; special <= RuneIds.RUNE_2X; special++) level.Spawning(special, dice.Range(0, 4), cap: 3);
        (level.mPercentChanceOfSpawningModifedRunes, level.mMaxModifiedRunesInPlay) = (dice.Range(0, 10), 6);
        return level;

        string Cell(int y)
        {
            var symbol = dice.Pick(dice.Range(0, 100) < clutter ? kinds : open);
            var count = char.IsUpper(symbol[0]) ? $"{dice.Range(0, 3)}" : "";
            return symbol + count + (y == 0 ? "+" : "") + (dice.Range(0, 100) < 6 ? dice.Pick(marks) : "");
        }
    }
}
