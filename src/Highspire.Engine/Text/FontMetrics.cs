namespace Highspire.Engine.Text;

/// <summary>The measures of a typeface as the bake wrote them, in shares of the font size.</summary>
public sealed class FontMetrics
{
    const float UnitsPerEm = 1000, UsualAdvance = 0.55f, UsualCapHeight = 0.7f;

    readonly Dictionary<char, float> advances = [];

    /// <summary>Without a description every letter has the usual width.</summary>
    public FontMetrics(string? description)
    {
        if (description?.Split('\n', StringSplitOptions.RemoveEmptyEntries) is not [var capHeight, .. var letters]) return;
        if (ushort.TryParse(capHeight, out var measured) && measured > 0) CapHeight = measured / UnitsPerEm;
        foreach (var line in letters)
        {
            if (line.Split(' ') is [var code, var width]
                && ushort.TryParse(code, out var letter) && ushort.TryParse(width, out var advance))
                advances[(char)letter] = advance / UnitsPerEm;
        }
    }

    public float CapHeight { get; } = UsualCapHeight;

    public bool Has(char letter) => advances.Count == 0 || advances.ContainsKey(letter);

    public float Advance(char letter) => advances.GetValueOrDefault(letter, UsualAdvance);
}
