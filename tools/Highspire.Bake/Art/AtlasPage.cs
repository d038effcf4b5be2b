using System.Runtime.InteropServices;
using Highspire.Engine.Content;

namespace Highspire.Bake.Art;

/// <summary>One texture being filled with pictures, each as high up as it fits.</summary>
sealed class AtlasPage(int side)
{
    /// <summary>
    /// Each picture's edge is repeated this far around it, on a grid of the same step, so that neither smoothing nor the
    /// texture's half and quarter sizes mix it with a neighbour, and tiles join without seams.
    /// </summary>
    const int Gutter = 4;

    readonly int[] skyline = new int[side / Gutter];
    readonly List<(SourcePicture Picture, int X, int Y)> placed = [];

    public int Width { get; private set; }
    public int Height { get; private set; }

    public string CacheKey => "page " + string.Join(' ', placed.Select(place => $"{place.Picture.Digest} {place.X} {place.Y}"));

    /// <summary>A page of backdrops alone is never drawn smaller: they fill the screen.</summary>
    public ArtPage IndexEntry(string file) => new(
        file, Width, Height, placed.Min(place => place.Picture.ShownDensity), placed.Any(place => !place.Picture.IsBackdrop),
        [.. placed.Select(place => new ArtEntry(place.Picture.Name, place.X, place.Y, place.Picture.Layout, place.Picture.Solid))],
        placed.Any(place => place.Picture.IsShownUnderHalf));

    public bool TryAdd(SourcePicture picture)
    {
        var (columns, rows) = (CellsFor(picture.Layout.PixelWidth), CellsFor(picture.Layout.PixelHeight));
        var (left, top) = HighestGap(columns);
        if (top > skyline.Length - rows) return false;

        skyline.AsSpan(left, columns).Fill(top + rows);
        placed.Add((picture, (left + 1) * Gutter, (top + 1) * Gutter));
        (Width, Height) = (Math.Max(Width, (left + columns) * Gutter), Math.Max(Height, (top + rows) * Gutter));
        return true;
    }

    public Pixmap Compose()
    {
        var page = new Pixmap(Width, Height);
        Parallel.ForEach(placed, place => Stamp(place.Picture.Pixels(), page, place.X, place.Y));
        return page;
    }

    static int CellsFor(int pixels) => (pixels + Gutter - 1) / Gutter + 2;

    static void Stamp(Pixmap picture, Pixmap page, int x, int y)
    {
        for (var row = -Gutter; row < (CellsFor(picture.Height) - 1) * Gutter; row++)
        {
            var from = MemoryMarshal.Cast<byte, uint>(picture.Row(Math.Clamp(row, 0, picture.Height - 1)));
            var to = MemoryMarshal.Cast<byte, uint>(page.Row(y + row)).Slice(x - Gutter, CellsFor(picture.Width) * Gutter);
            to[..Gutter].Fill(from[0]);
            from.CopyTo(to[Gutter..]);
            to[(Gutter + from.Length)..].Fill(from[^1]);
        }
    }

    (int Left, int Top) HighestGap(int columns)
    {
        var best = (Left: 0, Top: int.MaxValue);
        for (var left = 0; left + columns <= skyline.Length; left++)
        {
            if (left > 0 && skyline[left] == skyline[left - 1]) continue;
            var top = skyline[left..(left + columns)].Max();
            if (top < best.Top) best = (left, top);
        }

        return best;
    }
}
