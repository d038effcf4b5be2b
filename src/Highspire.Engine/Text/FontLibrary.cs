namespace Highspire.Engine.Text;

public sealed class FontLibrary(ResourceStore resources)
{
    readonly FontMetrics?[] metrics = new FontMetrics?[Enum.GetValues<Typeface>().Length];

    /// <summary>Set by the window. Without it text is laid out all the same, but not drawn.</summary>
    public IGlyphSource? Glyphs { get; set; }

    public FontMetrics this[Typeface face] => metrics[(int)face] ??= new FontMetrics(resources.ReadText($"Fonts/{face}"));
}
