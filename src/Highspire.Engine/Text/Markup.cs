using System.Globalization;

namespace Highspire.Engine.Text;

/// <summary>The tags &lt;b&gt; and &lt;color=#rrggbb&gt; with their closing forms. Anything else in angle brackets is text.</summary>
struct Markup
{
    const string ColourTag = "<color=#";
    const int HexDigits = 6;

    public bool IsBold { get; private set; }
    public Colour? Colour { get; private set; }

    /// <summary>Obeys the tag at the start of the text and answers its length, or 0 if there is none.</summary>
    public int ReadTag(ReadOnlySpan<char> text)
    {
        if (text[0] != '<') return 0;
        var tag = text[..(text.IndexOf('>') + 1)];
        if (tag is "<b>" or "</b>") IsBold = tag is "<b>";
        else if (tag is "</color>") Colour = null;
        else if (ColourOf(tag) is { } colour) Colour = colour;
        else return 0;
        return tag.Length;
    }

    static Colour? ColourOf(ReadOnlySpan<char> tag) =>
        tag.Length == ColourTag.Length + HexDigits + 1 && tag.StartsWith(ColourTag)
        && int.TryParse(tag.Slice(ColourTag.Length, HexDigits), NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? new Colour((rgb >> 16) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f)
            : null;
}
