using Highspire.Match3;
using static Highspire.Match3.RuneIds;
using static Highspire.Match3.RuneModifiers;

namespace Highspire.Playtest;

/// <summary>
/// Runes drawn as text, laid out like a <see cref="BoardMap"/>. <c>a</c> to <c>l</c> are the normal runes 11 to 22 and the capitals of
/// <see cref="Specials"/> the special ones; anything else is a filler that matches nothing near it. A second character gives a modifier.
/// </summary>
public static class RuneMap
{
    /// <summary>
    /// Ids 1 to 10: wildcard, colour destroyer, bomb, great bomb, keep (bulwark), holy water, life, death, exploder, twice.
    /// </summary>
    const string Specials = "WCBGKHLDXT";

    /// <summary>So many kinds that a refill all but never makes a line.</summary>
    public static readonly int[] Fillers = [.. Enumerable.Range(RUNE_013, RUNE_NUM - RUNE_013)];

    public static (int Id, RuneModifiers Modifier) Parse(string cell, int x, int y)
    {
        var id = cell[0] is >= 'a' and <= 'l' ? RUNE_001 + cell[0] - 'a'
            : Specials.Contains(cell[0]) ? RUNE_ANY + Specials.IndexOf(cell[0])
            : Fillers[(x + 5 * y) % Fillers.Length];
        return (id, cell[^1] switch
        {
            '|' => RUNEMODIF_VERT_MATCHER,
            '=' => RUNEMODIF_HORIZ_MATCHER,
            '^' => RUNEMODIF_CLEAR_COLUMN,
            '>' => RUNEMODIF_CLEAR_ROW,
            '*' => RUNEMODIF_BOMB,
            _ => None,
        });
    }
}
