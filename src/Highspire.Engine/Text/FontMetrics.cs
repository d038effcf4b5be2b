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
        if (int.Parse(capHeight) is > 0 and var measured) CapHeight = measured / UnitsPerEm;
        foreach (var fields in letters.Select(line => line.Split(' '))) advances[(char)int.Parse(fields[0])] = int.Parse(fields[1]) / UnitsPerEm;
    }

    public float CapHeight { get; } = UsualCapHeight;

    public bool Has(char letter) => advances.Count == 0 || advances.ContainsKey(letter);

    public float Advance(char letter) => advances.GetValueOrDefault(letter, UsualAdvance);
}
