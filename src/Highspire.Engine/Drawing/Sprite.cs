namespace Highspire.Engine.Drawing;

/// <summary>A picture: a region of a texture (in pixels, y down) with a size in units, whatever its density.</summary>
public sealed class Sprite(string name, Texture texture, Box region, Vector2 size)
{
    /// <summary>Plain white, for covers and bars.</summary>
    public static readonly Sprite Blank = Solid("Blank", 255, 255, 255, 1);

    public string Name => name;
    public Texture Texture => texture;
    public Box Region => region;
    public Vector2 Size => size;

    /// <summary>The point that stands on the object's position, as a share of the size from the lower left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The margins, in units, that keep their size when the picture is stretched.</summary>
    public Margins Slice { get; init; }

    /// <summary>Whether every one of its pixels hides what lies under it.</summary>
    public bool IsOpaque { get; init; }

    public Box Bounds => BoundsAt(size);

    public static Sprite Solid(string name, byte red, byte green, byte blue, float size) =>
        new(name, new Texture(name, 1, 1, () => [red, green, blue, 255]), new Box(Vector2.Zero, Vector2.One), new Vector2(size))
        {
            IsOpaque = true,
        };

    public Box BoundsAt(Vector2 stretchedSize) => new(-Pivot * stretchedSize, (Vector2.One - Pivot) * stretchedSize);

    /// <summary>The colour at a share of the size from the lower left; clear outside the picture.</summary>
    public Colour PixelAt(Vector2 share)
    {
        if (share.X is < 0 or >= 1 || share.Y is <= 0 or > 1) return Colour.Clear;
        var pixel = TexelAt(share);
        return texture.PixelAt((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// The colour of each picture at a share of its size, from one reading of each texture, which is not kept: for a reader
    /// that needs a few pixels of a large sheet once.
    /// </summary>
    public static Colour[] PixelsOnceAt(IReadOnlyList<Sprite> pictures, Vector2 share)
    {
        var colours = new Colour[pictures.Count];
        if (share.X is < 0 or >= 1 || share.Y is <= 0 or > 1) return [.. colours.Select(_ => Colour.Clear)];
        foreach (var sheet in Enumerable.Range(0, pictures.Count).GroupBy(at => pictures[at].Texture))
        {
            var places = sheet.Select(at => pictures[at].TexelAt(share)).Select(texel => ((int)texel.X, (int)texel.Y));
            foreach (var (at, colour) in sheet.Zip(sheet.Key.PixelsOnceAt(places))) colours[at] = colour;
        }

        return colours;
    }

    /// <summary>The texture coordinates (0 to 1) at a share of the size from the lower left.</summary>
    public Vector2 UvAt(Vector2 share) => TexelAt(share) / new Vector2(texture.Width, texture.Height);

    public override string ToString() => name;

    Vector2 TexelAt(Vector2 share) => region.At(new Vector2(share.X, 1 - share.Y));
}

public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float all) : this(all, all, all, all) { }
}
