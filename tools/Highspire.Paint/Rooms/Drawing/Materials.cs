/*
 * Names the palette as "#rrggbb" text and multiplies such colours, which is how paint takes on the
 * tint of a light.
 */
namespace Highspire.Paint.Rooms;

/// <summary>Colours as they look in full light.</summary>
static class Materials
{
    public const string Oak = "#b07a44", Walnut = "#7a4a2a", Pine = "#d4a468", Leather = "#8f5230", Straw = "#e0b85c", Sacking = "#c0a070";
    public const string Brass = "#e0aa42", Copper = "#d07a48", Steel = "#b4c2d4", Iron = "#5e6478", Soot = "#241a26";
    public const string Paper = "#f2e0b4", Ivory = "#f6eedc", Sepia = "#6a4628", Clay = "#c4704a";
    public const string Red = "#cc3838", Wine = "#8e2a44", Orange = "#ee8a2c", Yellow = "#f4cc48", Leaf = "#5a9e44", Moss = "#3e6e48";
    public const string Blue = "#3e70c4", Sky = "#9cd4ee", Violet = "#7c4cb8", Pink = "#f09aa8";

    /// <summary>
    /// Works on each pair of hex digits and rounds down: b0 under 80 is 176 * 128 / 255 = 88, or 58
    /// in hex. White leaves a colour unchanged.
    /// </summary>
    public static string Multiply(string colour, string light) => "#" + string.Concat(Enumerable.Range(0, 3).Select(channel =>
        (Convert.ToInt32(colour.Substring(1 + channel * 2, 2), 16) * Convert.ToInt32(light.Substring(1 + channel * 2, 2), 16) / 255)
            .ToString("x2")));
}
