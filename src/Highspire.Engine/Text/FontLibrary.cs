namespace Highspire.Engine.Text;

public sealed class FontLibrary(ResourceStore resources)
{
    readonly FontMetrics?[] metrics = new FontMetrics?[Enum.GetValues<Typeface>().Length];

    /// <summary>Set by the window. Without it text is laid out all the same, but not drawn.</summary>
    public IGlyphSource? Glyphs { get; set; }

    public FontMetrics this[Typeface face] => metrics[(int)face] ??= new FontMetrics(resources.ReadText($"Fonts/{face}"));

    /// <summary>Whether text in that face shows the letter as itself: in its own face, or else in bold, as a text falls back.</summary>
    public bool CanDraw(char letter, Typeface face) => this[face].Has(letter) || this[Typeface.Bold].Has(letter);
}
