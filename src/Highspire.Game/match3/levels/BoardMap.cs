using System.Text.RegularExpressions;
using static Highspire.Framework.GenDefs;
using static Highspire.Match3.SquareProperties;
using static Highspire.Match3.SquareType;

namespace Highspire.Match3;

/// <summary>
/// A board drawn as text: one line a row, cells parted by blanks, at most 15 by 10 and centred on the grid.
/// <code>
/// #  1  1! 1     #
/// F> 2  *  L5:11 o
/// #  .  ._ S     A^
/// </code>
/// A cell is a symbol of <see cref="Symbols"/>, then optionally a count and <c>:rune</c> (for locks and special tiles), then
/// marks: <c>+</c> runes enter here, <c>!</c> holy water enters here, <c>_</c> holy water leaves here.
/// In a map without any <c>+</c>, runes enter at the top of every column.
/// </summary>
public sealed partial class BoardMap
{
    public static readonly IReadOnlyDictionary<string, SquareType> Symbols = new Dictionary<string, SquareType>
    {
        ["#"] = BLOCKED, ["-"] = DISABLED,
        ["."] = CLEARED, ["1"] = COVERED, ["2"] = COVERED_TWICE, ["3"] = INVISIBLE,
        ["o"] = OBSTRUCTED, ["O"] = OBSTRUCTED_TWICE, ["s"] = STICKY, ["S"] = STICKY_TWICE,
        ["*"] = STAR_ESSENCE, ["@"] = STAR_ESSENCE_COVERED, ["H"] = LOCK_HOLY_WATER, ["L"] = LOCK_RUNE_NORMAL,
        ["R"] = RUNE_REMOVER, ["X"] = EXPLODER, ["I"] = INVINCIBLE,
        ["F^"] = FIRE_BLOWER_UP, ["F>"] = FIRE_BLOWER_RIGHT, ["Fv"] = FIRE_BLOWER_BOT, ["F<"] = FIRE_BLOWER_LEFT,
        ["T^"] = SPEAR_THROWER_UP, ["T>"] = SPEAR_THROWER_RIGHT, ["Tv"] = SPEAR_THROWER_BOT, ["T<"] = SPEAR_THROWER_LEFT,
        ["A^"] = ACHILLES_HEEL_UP, ["A>"] = ACHILLES_HEEL_RIGHT, ["Av"] = ACHILLES_HEEL_BOT, ["A<"] = ACHILLES_HEEL_LEFT,
        ["D"] = DRIPPING, ["M"] = TRANSFORMING, ["C"] = CHAIN_THROWER,
    };

    BoardMap(int width, int height)
    {
        Left = (aExtraX + LEVEL_WIDTH_INNER - width) / 2;
        Top = (aExtraY + LEVEL_HEIGHT_INNER - height) / 2;
        Array.Fill(Cells, new SquareProps(BLOCKED));
    }

    /// <summary>The whole grid, as <see cref="LevelData.mSquareData"/> holds it.</summary>
    public SquareProps[] Cells { get; } = new SquareProps[LevelCheck.CellCount];

    /// <summary>The grid column of the map's first column.</summary>
    public int Left { get; }

    /// <summary>The grid row of the map's first row.</summary>
    public int Top { get; }

    /// <exception cref="FormatException">The text is not a map; the message says where.</exception>
    public static BoardMap Parse(string text)
    {
        var rows = Split(text);
        if (rows.Length is 0 or > LEVEL_HEIGHT_INNER || rows[0].Length > LEVEL_WIDTH_INNER)
            throw new FormatException($"A map has 1 to {LEVEL_HEIGHT_INNER} rows of at most {LEVEL_WIDTH_INNER} cells.");

        var map = new BoardMap(rows[0].Length, rows.Length);
        foreach (var (y, row) in rows.Index())
        {
            if (row.Length != rows[0].Length) throw new FormatException($"Row {y + 1} has {row.Length} cells, row 1 has {rows[0].Length}.");
            foreach (var (x, cell) in row.Index())
                map.Cells[(map.Top + y) * LEVEL_WIDTH + map.Left + x] =
                    ParseCell(cell) ?? throw new FormatException($"\"{cell}\" in row {y + 1}, column {x + 1} is not a square.");
        }
        if (!text.Contains('+')) map.OpenEveryColumn();
        return map;
    }

    /// <summary>The largest board there is, all of one cell.</summary>
    public static BoardMap Filled(string cell) =>
        Parse(string.Join('\n', Enumerable.Repeat(string.Join(' ', Enumerable.Repeat(cell, LEVEL_WIDTH_INNER)), LEVEL_HEIGHT_INNER)));

    /// <summary>The cells of a map as they are written, row by row.</summary>
    public static string[][] Split(string text) =>
    [
        .. text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)),
    ];

    static SquareProps? ParseCell(string text)
    {
        var parts = CellPattern().Match(text).Groups;
        if (!Symbols.TryGetValue(parts["symbol"].Value, out var kind)) return null;

        var marks = parts["marks"].Value;
        return new SquareProps(kind)
        {
            mUnlockCount = parts["count"].Success ? int.Parse(parts["count"].Value) : 0,
            mUnlockRuneID = parts["rune"].Success ? int.Parse(parts["rune"].Value) : -1,
            mProperties = Mark('+', SQUARE_DROP) | Mark('!', SQUARE_DROP_HOLY) | Mark('_', SQUARE_BOTTOM),
        };

        SquareProperties Mark(char mark, SquareProperties flag) => marks.Contains(mark) ? flag : SQUARE_NORMAL;
    }

    // The top of a column is its first square that holds runes, or will once it is cleared.
    void OpenEveryColumn()
    {
        for (var x = 0; x < LEVEL_WIDTH; x++)
            for (var i = x; i < Cells.Length; i += LEVEL_WIDTH)
            {
                if (Cells[i].mSquareType != CLEARED && !HelpersGame.SquareIsUnFlipped(Cells[i].mSquareType)) continue;
                if (!Cells[i].mProperties.HasFlag(SQUARE_DROP_HOLY)) Cells[i].mProperties |= SQUARE_DROP;
                break;
            }
    }

    [GeneratedRegex(@"^(?<symbol>[FTA][\^>v<]|.)((?<=[A-Z^>v<])(?<count>[0-9]{1,4}))?(:(?<rune>[0-9]{1,2}))?(?<marks>[+!_]*)$")]
    private static partial Regex CellPattern();
}
