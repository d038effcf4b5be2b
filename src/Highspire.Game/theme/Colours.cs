/*
 * Names a fixed palette, parsed from hex once, which the text styles and widgets read instead of
 * repeating codes; changing Gold, say, alters the foot of headings, the untinted glow and the text
 * field's caret together.
 */
namespace Highspire.Theme;

public static class Colours
{
    public static readonly Colour Night = Colour.Hex("#0d0b2e"), Indigo = Colour.Hex("#2b2168"), Plum = Colour.Hex("#7a3f86");
    public static readonly Colour GoldLight = Colour.Hex("#fff3c0"), Gold = Colour.Hex("#f2c14e"), GoldDark = Colour.Hex("#b9772a");
    public static readonly Colour Cream = Colour.Hex("#fff3d6"), Lilac = Colour.Hex("#cfc2f2"), Teal = Colour.Hex("#5fe6cf");
    public static readonly Colour Red = Colour.Hex("#ff6b6b");

    /// <summary>Outlines.</summary>
    public static readonly Colour Ink = Colour.Hex("#1a0d08");

    /// <summary>Writing on parchment.</summary>
    public static readonly Colour Sepia = Colour.Hex("#47290f"), Wine = Colour.Hex("#8a2350");
}
