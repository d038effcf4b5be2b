namespace Highspire.Match3;

/// <summary>A modifier's bit number is the index of its pictures in the resource group "Modifiers".</summary>
[Flags]
public enum RuneModifiers : uint
{
    None = 0,
    RUNEMODIF_VERT_MATCHER = 1,
    RUNEMODIF_HORIZ_MATCHER = 2,
    RUNEMODIF_CLEAR_COLUMN = 4,
    RUNEMODIF_CLEAR_ROW = 8,
    RUNEMODIF_BOMB = 16,

    /// <summary>The two modifiers that tie a rune to one direction.</summary>
    Matchers = RUNEMODIF_VERT_MATCHER | RUNEMODIF_HORIZ_MATCHER,
}
