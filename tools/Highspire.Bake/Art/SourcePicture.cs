using System.Runtime.InteropServices;
using System.Text.Json;
using Highspire.Engine.Content;
using SkiaSharp;

namespace Highspire.Bake.Art;

/// <summary>One sprite's source: an SVG, a PNG, or a PNG that takes an SVG's place and keeps its size, pivot and margins.</summary>
sealed class SourcePicture
{
    const float SpriteDensity = 2, SmallSpriteDensity = 1.25f;
    const float BackdropDensity = 1.5f;
    const float LargestSprite = 700;
    const float MostPixels = 4000;
    const int MostSharedPixels = 450_000;

    /// <summary>The board shows these at half their size, so they need fewer pixels.</summary>
    static readonly string[] ShownSmall = ["match3/Runes/", "match3/Middle/", "match3/Modifiers/", "match3/RuneShine/"];

    /// <summary>
    /// Once grown in, these are never shown at under half their size, and so need no smaller copies: the rays and the star
    /// behind the menu's title, which are filled anew in every picture.
    /// </summary>
    static readonly string[] ShownLarge = ["menu/LogoRays", "menu/LogoStar"];

    readonly float spriteDensity;
    readonly bool isShownSmall;
    readonly string? svgFile;
    readonly string? pngFile;
    readonly Cache cache;

    public SourcePicture(string name, IReadOnlyList<string> files, Cache cache)
    {
        (Name, this.cache) = (name, cache);
        svgFile = files.FirstOrDefault(file => file.EndsWith(".svg"));
        pngFile = files.FirstOrDefault(file => file.EndsWith(".png"));
        isShownSmall = ShownSmall.Any(name.StartsWith);
        spriteDensity = isShownSmall ? SmallSpriteDensity : SpriteDensity;
        Digest = string.Join(' ', files.Select(file => Cache.Digest(File.ReadAllBytes(file))).Append($"{spriteDensity}"));

        var json = ContentIndex.Default.ArtLayout;
        var measured = cache.Get($"layout {Digest}", () => JsonSerializer.SerializeToUtf8Bytes(Measure(), json));
        Layout = JsonSerializer.Deserialize(measured, json)!;
    }

    public string Name { get; }
    public string Digest { get; }
    public ArtLayout Layout { get; }

    public bool IsBackdrop => Math.Max(Layout.Width, Layout.Height) > LargestSprite;

    /// <summary>A backdrop is never drawn smaller: it fills the screen.</summary>
    public bool IsShownUnderHalf => !IsBackdrop && !ShownLarge.Contains(Name);

    /// <summary>Pixels to a unit of the screen where the picture is shown at its largest.</summary>
    public float ShownDensity => DensityFor(Layout.Width, Layout.Height) * (isShownSmall ? 2 : 1);

    /// <summary>Too big to be loaded along with its neighbours, most of which are not shown with it.</summary>
    public bool NeedsOwnTexture => IsBackdrop || Layout.PixelWidth * Layout.PixelHeight > MostSharedPixels;

    /// <summary>The largest box through which nothing under the picture shows (see <see cref="SolidBox"/>).</summary>
    /// <remarks>The gutter repeats the edge, so a picture that is solid throughout is solid in its gutter too.</remarks>
    public int[] Solid => [.. MemoryMarshal.Cast<byte, int>(cache.Get($"solid {Digest}", () => MemoryMarshal.AsBytes(SolidBox.Of(Pixels()).AsSpan()).ToArray()))];

    public Pixmap Pixels() => Png.Read(cache.Get($"pixels {Digest}", () =>
    {
        using var bitmap = pngFile is null ? new SvgDrawing(svgFile!).Render(DensityFor(Layout.Width, Layout.Height)) : ResizedPng();
        return Png.Write(new Pixmap(bitmap.Width, bitmap.Height, bitmap.Bytes));
    }));

    float DensityFor(float width, float height) =>
        Math.Max(width, height) is > LargestSprite and var side ? Math.Min(BackdropDensity, MostPixels / side) : spriteDensity;

    ArtLayout LayoutOf(float width, float height, float[] pivot, float[] slice)
    {
        var density = DensityFor(width, height);
        return new ArtLayout(Bitmaps.Pixels(width * density), Bitmaps.Pixels(height * density), width, height, pivot, slice);
    }

    ArtLayout Measure()
    {
        if (svgFile is not null && new SvgDrawing(svgFile) is var svg) return LayoutOf(svg.Width, svg.Height, svg.Pivot, svg.Slice);

        using var png = DecodePng();
        var density = Math.Max(png.Width, png.Height) > LargestSprite * SpriteDensity ? BackdropDensity : SpriteDensity;
        var (width, height) = (png.Width / density, png.Height / density);
        return LayoutOf(width, height, [width / 2, height / 2], [0, 0, 0, 0]);
    }

    SKBitmap ResizedPng()
    {
        using var png = DecodePng();
        var format = new SKImageInfo(Layout.PixelWidth, Layout.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        return png.Resize(format, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    SKBitmap DecodePng() => SKBitmap.Decode(pngFile) ?? throw new ContentException(pngFile!, "This is not a picture that can be read.");
}
