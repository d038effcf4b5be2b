using System.Runtime.InteropServices;

namespace Highspire.Desktop.Rendering;

/// <summary>
/// Where a texture has no pixel at all, not even a faint one: a quad adds nothing to the screen where it shows only such
/// pixels, so a part of the screen drawn again may leave it out there. Shades, glows and backdrops that lie over the whole
/// screen are often clear in the middle, where a board or a dialog stands.
/// </summary>
public sealed class ClearCells
{
    /// <summary>
    /// In texels of the texture's full size. A cell counts as clear only if those around it are clear too: smoothing, smaller
    /// copies and a shrunk backdrop mix in texels up to a quarter-size texel (and three times the grid) away.
    /// </summary>
    public const int CellSize = 4 * MipChain.Grid;

    readonly bool[] shows;
    readonly int columns, rows;

    ClearCells(bool[] shows, int columns, int rows) => (this.shows, this.columns, this.rows) = (shows, columns, rows);

    /// <param name="picture">The texture's pixels at its full size.</param>
    public static ClearCells Of(Pixmap picture)
    {
        var (columns, rows) = ((picture.Width + CellSize - 1) / CellSize, (picture.Height + CellSize - 1) / CellSize);
        var inked = new bool[columns * rows];
        for (var y = 0; y < picture.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(picture.Row(y));
            for (var column = 0; column < columns; column++)
            {
                ref var cell = ref inked[y / CellSize * columns + column];
                var start = column * CellSize;
                if (!cell) cell = row.Slice(start, Math.Min(CellSize, row.Length - start)).ContainsAnyExcept(0u);
            }
        }

        var shows = new bool[inked.Length];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (!inked[row * columns + column]) continue;
                for (var down = Math.Max(row - 1, 0); down <= Math.Min(row + 1, rows - 1); down++)
                    shows.AsSpan(down * columns + Math.Max(column - 1, 0), Math.Min(column + 1, columns - 1) - Math.Max(column - 1, 0) + 1).Fill(true);
            }
        }

        return new ClearCells(shows, columns, rows);
    }

    /// <summary>
    /// Whether any pixel of the part may be other than clear; the part is in texels of the full size, and beyond the edges
    /// the edge's own are taken, as the sampler does.
    /// </summary>
    public bool ShowsWithin(Box texels)
    {
        var (left, right) = (CellOf(texels.Min.X, columns), CellOf(texels.Max.X, columns));
        for (var row = CellOf(texels.Min.Y, rows); row <= CellOf(texels.Max.Y, rows); row++)
            if (shows.AsSpan(row * columns + left, right - left + 1).Contains(true)) return true;
        return false;

        static int CellOf(float texel, int count) => Math.Clamp((int)MathF.Floor(texel / CellSize), 0, count - 1);
    }

    /// <summary>
    /// The run of quads, from the first to the last, that may add something to a part of the screen: one that lies elsewhere,
    /// or shows only clear pixels there, leaves all its pixels as they are.
    /// </summary>
    /// <param name="clear">Of the quads' texture, if it is known.</param>
    public static (int First, int End) Showing(ReadOnlySpan<Vertex> vertices, Texture texture, ClearCells? clear, (int First, int End) quads, Box part)
    {
        var (from, to) = (quads.End, quads.End);
        for (var quad = quads.First; quad < quads.End; quad++)
        {
            var corners = vertices.Slice(quad * 4, 4);
            if (!Touches(corners, part) || (clear is not null && !clear.MayShow(corners, texture, part))) continue;
            if (from == quads.End) from = quad;
            to = quad + 1;
        }

        return (from, to);

        static bool Touches(ReadOnlySpan<Vertex> corners, Box part)
        {
            var (min, max) = (corners[0].Position, corners[0].Position);
            foreach (var corner in corners) (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
            return min.X <= part.Max.X && max.X >= part.Min.X && min.Y <= part.Max.Y && max.Y >= part.Min.Y;
        }
    }

    /// <summary>
    /// Whether the quad may add anything to the screen within the area. A quad is a parallelogram in place and in its
    /// picture alike; the part of the picture under the area is taken as the box around it.
    /// </summary>
    public bool MayShow(ReadOnlySpan<Vertex> quad, Texture texture, Box area)
    {
        var (origin, across, down) = (quad[0].Position, quad[1].Position - quad[0].Position, quad[3].Position - quad[0].Position);
        var determinant = across.X * down.Y - across.Y * down.X;
        if (MathF.Abs(determinant) < 1e-3f || Vector2.Distance(quad[2].Position, origin + across + down) > 0.01f) return true;

        var (min, max) = (quad[0].Position, quad[0].Position);
        foreach (var corner in quad) (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        var inside = area.Intersect(new Box(min, max));
        if (inside.Width < 0 || inside.Height < 0) return false;

        // The area in the quad's own terms, from 0 to 1 along each of its two edges, and then in its picture.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in (ReadOnlySpan<Vector2>)[inside.Min, inside.Max, new(inside.Min.X, inside.Max.Y), new(inside.Max.X, inside.Min.Y)])
        {
            var offset = point - origin;
            var alongEdges = new Vector2(offset.X * down.Y - offset.Y * down.X, across.X * offset.Y - across.Y * offset.X) / determinant;
            (low, high) = (Vector2.Min(low, alongEdges), Vector2.Max(high, alongEdges));
        }

        (low, high) = (Vector2.Clamp(low, Vector2.Zero, Vector2.One), Vector2.Clamp(high, Vector2.Zero, Vector2.One));
        var (uvAcross, uvDown) = (quad[1].Uv - quad[0].Uv, quad[3].Uv - quad[0].Uv);
        var (uvMin, uvMax) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[low, high, new(low.X, high.Y), new(high.X, low.Y)])
        {
            var uv = quad[0].Uv + corner.X * uvAcross + corner.Y * uvDown;
            (uvMin, uvMax) = (Vector2.Min(uvMin, uv), Vector2.Max(uvMax, uv));
        }

        var texels = new Vector2(texture.Width, texture.Height);
        return ShowsWithin(new Box(uvMin * texels, uvMax * texels));
    }
}
