using System.Text.Json.Serialization;

namespace Highspire.Engine.Content;

/// <summary>A baked texture: a premultiplied PNG file in the content folder, and the sprites that lie on it.</summary>
/// <param name="Density">The pixels to a unit that the least dense of its sprites has as it is shown.</param>
/// <param name="IsDrawnSmaller">Whether any of its sprites is drawn smaller than its size.</param>
/// <param name="IsDrawnUnderHalf">Whether any of its sprites is drawn at under half its size, where smaller copies are sampled.</param>
public sealed record ArtPage(string File, int Width, int Height, float Density, bool IsDrawnSmaller, ArtEntry[] Sprites, bool IsDrawnUnderHalf = true);

/// <summary>Where a sprite lies on its page, in pixels from the upper left.</summary>
/// <param name="Solid">
/// Its largest box (left, top, width, height, in its pixels) through which nothing under it shows, or [] if it has none.
/// </param>
public sealed record ArtEntry(string Name, int X, int Y, ArtLayout Layout, int[] Solid)
{
    /// <summary>Whether every one of its pixels hides what lies under it.</summary>
    [JsonIgnore]
    public bool IsOpaque => Solid is [0, 0, var width, var height] && width == Layout.PixelWidth && height == Layout.PixelHeight;
}

/// <summary>A picture's pixels, and in units its size, pivot (from the upper left) and margins (left, top, right, bottom).</summary>
public sealed record ArtLayout(int PixelWidth, int PixelHeight, float Width, float Height, float[] Pivot, float[] Slice);

/// <summary>The indexes that the bake writes and the game reads.</summary>
[JsonSerializable(typeof(ArtPage[]))]
[JsonSerializable(typeof(Dictionary<string, float>), TypeInfoPropertyName = "ClipLengths")]
public sealed partial class ContentIndex : JsonSerializerContext
{
    public const string ArtFile = "Art/Index.json";
    public const string SoundFile = "Sounds/Index.json";
}
