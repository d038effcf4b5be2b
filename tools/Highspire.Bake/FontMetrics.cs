using System.Text;
using SkiaSharp;

namespace Highspire.Bake;

/// <summary>Measures a font file, so that text is laid out alike with and without a window.</summary>
public static class FontMetrics
{
    const int UnitsPerEm = 1000;
    const int LastLetter = 0x2600;

    /// <summary>The height of a capital, then one line of "code advance" for each letter; all in thousandths of the font size.</summary>
    public static string Describe(string fontFile)
    {
        using var typeface = SKTypeface.FromFile(fontFile) ?? throw new InvalidDataException($"{fontFile} is not a font.");
        using var font = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var text = new StringBuilder().Append($"{Math.Abs(font.Metrics.CapHeight):0}\n");
        for (int code = ' '; code <= LastLetter; code++)
            if (font.ContainsGlyph(code))
                text.Append($"{code} {font.MeasureText(((char)code).ToString()):0}\n");
        return text.ToString();
    }
}
