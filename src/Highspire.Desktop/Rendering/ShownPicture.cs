using System.Runtime.InteropServices;

namespace Highspire.Desktop.Rendering;

/// <summary>
/// The quads that the window shows, so that a frame is drawn again only where its picture differs from the one before. The
/// quads that stay as they were, in the same order, are paired off; a pixel that no other quad touches, before or after, is
/// covered by the same quads in the same order, and so keeps its colour. So does one where a quad that changed lies under
/// the solid part of one that stayed.
/// </summary>
/// <param name="clearCellsOf">Where a texture has no pixels: a quad that changed adds nothing there, before or after.</param>
public sealed class ShownPicture(Func<Texture, ClearCells?>? clearCellsOf = null)
{
    /// <summary>More than any window shows, bars and all.</summary>
    public static readonly Box Everything = new(new Vector2(-1e6f), new Vector2(1e6f));

    /// <summary>
    /// Each box is drawn apart, so sparks strewn over the screen cost many small boxes and not a few as large as it; but each
    /// box costs a draw call for every batch that crosses it.
    /// </summary>
    public const int MostBoxes = 48;

    /// <summary>The screen is cut into square cells, and what changed within each is boxed apart.</summary>
    const float CellSize = 32;

    static readonly int Columns = (int)MathF.Ceiling(Screen.Width / CellSize), Rows = (int)MathF.Ceiling(Screen.Height / CellSize);

    /// <summary>How far ahead a quad is looked for when the one beside it came or went, as a spark does.</summary>
    const int LookAhead = 16;

    static readonly Box Nothing = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    readonly Box[] changes = new Box[MostBoxes];
    readonly (int First, int Last, int Row)[] spans = new (int, int, int)[MostBoxes];
    readonly Box[] cells = [.. Enumerable.Repeat(Nothing, Columns * Rows)];
    readonly List<Box> solids = [], wholeSolids = [];
    readonly List<(Frame Frame, int Quad, int FirstSolidAbove)> leftOver = [];
    Frame now = new(), before = new();
    (int Width, int Height) window;
    bool isKnown;
    int changeCount;

    /// <summary>
    /// How many quads of the frame last taken lie under the lowest that changed and covers the whole screen, as a turning
    /// ray or a pulsing shade does; none when no such quad changed. Those under it are drawn again everywhere with it,
    /// though they may be the same as before.
    /// </summary>
    public int UnderTheWholeChange { get; private set; }

    /// <summary>For when the window may have lost its picture, or a texture has new pixels.</summary>
    public void Forget() => isKnown = false;

    /// <summary>
    /// Takes a frame as the window's picture, and tells where on the screen it differs from the one before: nowhere, or just
    /// <see cref="Everything"/> when the picture before is not known. The boxes may overlap.
    /// </summary>
    /// <param name="quadCount">How many of the list's first quads make the picture; the others are left out.</param>
    public ReadOnlySpan<Box> Replace(DrawList list, (int Width, int Height) window, int quadCount = int.MaxValue)
    {
        // The frame before last gives its room to the new one.
        before.Take(list, Math.Min(quadCount, list.QuadCount));
        (now, before) = (before, now);
        var wasKnown = isKnown && window == this.window;
        (this.window, isKnown, changeCount, UnderTheWholeChange) = (window, true, 0, 0);
        if (!wasKnown) Keep(Everything, (-1, -1, -1));
        else
        {
            Compare(1 / new Letterbox(window).Scale);
            BoxCells();
        }

        JoinOverlaps();
        return changes.AsSpan(0, changeCount);
    }

    /// <summary>Two boxes that overlap are drawn as one around both, so that the part they share is not drawn twice.</summary>
    void JoinOverlaps()
    {
        for (var one = 0; one < changeCount; one++)
        {
            for (var other = one + 1; other < changeCount; other++)
            {
                if (changes[one].Intersect(changes[other]) is { Width: <= 0 } or { Height: <= 0 }) continue;
                changes[one] = Union(changes[one], changes[other]);
                changes[other] = changes[--changeCount];
                (one, other) = (-1, changeCount);
            }
        }
    }

    /// <summary>
    /// Pairs the quads off in order, and adds each that is left over, of either frame, but for what the solid parts of the
    /// paired quads after it hide.
    /// </summary>
    /// <param name="pixel">The units of the screen that a pixel of the window takes.</param>
    void Compare(float pixel)
    {
        solids.Clear();
        wholeSolids.Clear();
        leftOver.Clear();
        var (atNow, atBefore) = (0, 0);
        while (atNow < now.Count || atBefore < before.Count)
        {
            if (atNow < now.Count && atBefore < before.Count && now.IsAlike(atNow, before, atBefore))
            {
                if (now.SolidAreaOf(atNow) is var solid && solid != Nothing) AddSolid(solid, pixel);
                (atNow, atBefore) = (atNow + 1, atBefore + 1);
                continue;
            }

            // A quad that came, or one that went, leaves the rest of the two frames alike further on.
            var (came, went) = (0, 0);
            for (var ahead = 1; ahead <= LookAhead && came == 0 && went == 0; ahead++)
            {
                if (atNow + ahead < now.Count && atBefore < before.Count && now.IsAlike(atNow + ahead, before, atBefore)) came = ahead;
                else if (atBefore + ahead < before.Count && atNow < now.Count && now.IsAlike(atNow, before, atBefore + ahead)) went = ahead;
            }

            if (came == 0 && went == 0) (came, went) = (1, 1);
            for (var end = Math.Min(atNow + came, now.Count); atNow < end; atNow++) leftOver.Add((now, atNow, solids.Count));
            for (var end = Math.Min(atBefore + went, before.Count); atBefore < end; atBefore++) leftOver.Add((before, atBefore, solids.Count));
        }

        foreach (var (frame, quad, firstSolidAbove) in leftOver)
        {
            Add(frame, quad, firstSolidAbove);
            if (frame == now && UnderTheWholeChange == 0 && quad > 0 && CoversTheScreen(frame.AreaOf(quad))) UnderTheWholeChange = quad;
        }
    }

    static bool CoversTheScreen(Box area) =>
        area.Min.X <= Screen.Bounds.Min.X && area.Min.Y <= Screen.Bounds.Min.Y && area.Max.X >= Screen.Bounds.Max.X && area.Max.Y >= Screen.Bounds.Max.Y;

    /// <summary>
    /// Keeps a solid box a few of the window's pixels inside its quad's edges, where a pixel is drawn only if its middle is
    /// inside. A box that shares an edge, whole, with the one before it joins it, as the pieces of a stretched panel do: no
    /// pixel along the seam is left out by both quads.
    /// </summary>
    void AddSolid(Box whole, float pixel)
    {
        wholeSolids.Add(whole);
        solids.Add(whole);
        while (wholeSolids.Count >= 2 && Joined(wholeSolids[^2], wholeSolids[^1]) is { } joined)
        {
            wholeSolids.RemoveAt(wholeSolids.Count - 1);
            solids.RemoveAt(solids.Count - 1);
            wholeSolids[^1] = joined;
        }

        var edge = new Vector2(3 * 2 * pixel);
        solids[^1] = new Box(wholeSolids[^1].Min + edge, wholeSolids[^1].Max - edge);

        static Box? Joined(Box one, Box other)
        {
            var acrossX = one.Min.Y == other.Min.Y && one.Max.Y == other.Max.Y && one.Max.X >= other.Min.X && other.Max.X >= one.Min.X;
            var acrossY = one.Min.X == other.Min.X && one.Max.X == other.Max.X && one.Max.Y >= other.Min.Y && other.Max.Y >= one.Min.Y;
            return acrossX || acrossY ? Union(one, other) : null;
        }
    }

    /// <summary>
    /// Marks the part of each cell that the quad touches, where its picture is not clear, and that no solid box from the one
    /// named on hides.
    /// </summary>
    void Add(Frame frame, int quad, int firstSolidAbove)
    {
        var box = frame.AreaOf(quad).Intersect(Screen.Bounds);
        var texture = frame.TextureOf(quad);
        var corners = frame.CornersOf(quad);
        var clear = clearCellsOf?.Invoke(texture);
        if (box.Width <= 0 || box.Height <= 0) return;
        var (first, last) = (CellOf(box.Min), CellOf(box.Max));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                ref var cell = ref cells[row * Columns + column];
                var part = Unhidden(box.Intersect(CellBox(column, row)), firstSolidAbove);
                if (part.Width > 0 && part.Height > 0 && (clear is null || clear.MayShow(corners, texture, part))) cell = Union(cell, part);
            }
        }
    }

    /// <summary>What a box keeps of the part once the solid boxes from the one named on are cut from it, where they cross it whole.</summary>
    Box Unhidden(Box part, int firstSolid)
    {
        for (var at = firstSolid; at < solids.Count && part.Width > 0 && part.Height > 0; at++)
        {
            var solid = solids[at];
            if (solid.Min.Y <= part.Min.Y && solid.Max.Y >= part.Max.Y)
            {
                if (solid.Min.X <= part.Min.X) part = part with { Min = new Vector2(Math.Max(part.Min.X, solid.Max.X), part.Min.Y) };
                if (solid.Max.X >= part.Max.X) part = part with { Max = new Vector2(Math.Min(part.Max.X, solid.Min.X), part.Max.Y) };
            }

            if (solid.Min.X <= part.Min.X && solid.Max.X >= part.Max.X)
            {
                if (solid.Min.Y <= part.Min.Y) part = part with { Min = new Vector2(part.Min.X, Math.Max(part.Min.Y, solid.Max.Y)) };
                if (solid.Max.Y >= part.Max.Y) part = part with { Max = new Vector2(part.Max.X, Math.Min(part.Max.Y, solid.Min.Y)) };
            }
        }

        return part;
    }

    /// <summary>
    /// Boxes the marked cells of each row in runs, a run under one of the same columns joining it, and clears them. A box of
    /// a run holds only what changed within its cells.
    /// </summary>
    void BoxCells()
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                if (cells[row * Columns + column] == Nothing) continue;
                var (run, first) = (Nothing, column);
                for (; column < Columns && cells[row * Columns + column] != Nothing; column++)
                {
                    run = Union(run, cells[row * Columns + column]);
                    cells[row * Columns + column] = Nothing;
                }

                var above = Array.IndexOf(spans, (first, column - 1, row - 1), 0, changeCount);
                if (above < 0) Keep(run, (first, column - 1, row));
                else (changes[above], spans[above]) = (Union(changes[above], run), (first, column - 1, row));
            }
        }
    }

    /// <summary>Joins a box to the one that grows least by it, once there are as many as may be.</summary>
    void Keep(Box box, (int First, int Last, int Row) span)
    {
        if (changeCount < MostBoxes)
        {
            (changes[changeCount], spans[changeCount]) = (box, span);
            changeCount++;
            return;
        }

        var (best, growth) = (0, float.MaxValue);
        for (var at = 0; at < changeCount; at++)
        {
            var joined = Union(changes[at], box);
            var grows = joined.Width * joined.Height - changes[at].Width * changes[at].Height;
            if (grows < growth) (best, growth) = (at, grows);
        }

        // A box grown so is no longer the run it was.
        (changes[best], spans[best]) = (Union(changes[best], box), (-1, -1, -1));
    }

    static (int Column, int Row) CellOf(Vector2 point)
    {
        var cell = (point - Screen.Bounds.Min) / CellSize;
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }

    static Box CellBox(int column, int row)
    {
        var min = Screen.Bounds.Min + new Vector2(column, row) * CellSize;
        return new Box(min, min + new Vector2(CellSize));
    }

    static Box Union(Box one, Box other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>A frame's quads, each with what it is drawn with, in the order they are drawn.</summary>
    sealed class Frame
    {
        Vertex[] vertices = [];
        (Texture Texture, Box Clip)[] looks = [];

        public int Count { get; private set; }

        /// <summary>Takes the list's first quads.</summary>
        public void Take(DrawList list, int count)
        {
            if (looks.Length < count) (looks, vertices) = (new (Texture, Box)[count * 2], new Vertex[count * 8]);
            list.Vertices[..(count * 4)].CopyTo(vertices);
            foreach (var batch in list.Batches)
            {
                var inside = Math.Min(batch.QuadCount, count - batch.FirstQuad);
                if (inside > 0) looks.AsSpan(batch.FirstQuad, inside).Fill((batch.Texture, batch.Clip.Intersect(Screen.Bounds)));
            }

            Count = count;
        }

        public bool IsAlike(int quad, Frame other, int otherQuad) =>
            looks[quad].Texture == other.looks[otherQuad].Texture && looks[quad].Clip == other.looks[otherQuad].Clip
            && MemoryMarshal.AsBytes(vertices.AsSpan(quad * 4, 4)).SequenceEqual(MemoryMarshal.AsBytes(other.vertices.AsSpan(otherQuad * 4, 4)));

        /// <summary>
        /// The part of the quad's area through which nothing under it shows, or nothing, up to the quad's own edges. Only an
        /// upright quad that lets no light through has one. It keeps this far inside its picture's solid part: smoothing and the
        /// texture's smaller or shrunk copies mix in texels around a pixel's own, up to a quarter-size texel away.
        /// </summary>
        public Box SolidAreaOf(int quad)
        {
            var texture = looks[quad].Texture;
            var corners = vertices.AsSpan(quad * 4, 4);
            if (texture.SolidParts.Length == 0 || !IsUpright(corners)) return Nothing;
            foreach (var corner in corners)
                if (corner.Colour >> 24 != byte.MaxValue) return Nothing;

            // From the texture's pixels to the screen, axis by axis.
            var (one, other) = (corners[0], corners[2]);
            var texels = new Vector2(texture.Width, texture.Height);
            var (fromTexels, toTexels) = (one.Uv * texels, other.Uv * texels);
            var scale = (other.Position - one.Position) / (toTexels - fromTexels);
            var shown = new Box(Vector2.Min(fromTexels, toTexels), Vector2.Max(fromTexels, toTexels));
            foreach (var part in texture.SolidParts)
            {
                var inside = part.Grown(-3 * MipChain.Grid).Intersect(shown);
                if (inside.Width <= 0 || inside.Height <= 0) continue;
                var (a, b) = (one.Position + (inside.Min - fromTexels) * scale, one.Position + (inside.Max - fromTexels) * scale);
                var solid = new Box(Vector2.Min(a, b), Vector2.Max(a, b)).Intersect(looks[quad].Clip);
                return solid.Width > 0 && solid.Height > 0 ? solid : Nothing;
            }

            return Nothing;
        }

        /// <summary>Whether the quad is a box whose picture runs along the screen's axes, mirrored or not.</summary>
        static bool IsUpright(ReadOnlySpan<Vertex> corners)
        {
            var (one, other) = (corners[0], corners[2]);
            if (one.Position.X == other.Position.X || one.Position.Y == other.Position.Y || one.Uv.X == other.Uv.X || one.Uv.Y == other.Uv.Y)
                return false;

            return (IsCorner(corners[1], one, other) && IsCorner(corners[3], other, one)) || (IsCorner(corners[1], other, one) && IsCorner(corners[3], one, other));

            // The corner that takes its x from the first and its y from the second, in place and in the picture.
            static bool IsCorner(in Vertex corner, in Vertex xFrom, in Vertex yFrom) =>
                corner.Position == new Vector2(xFrom.Position.X, yFrom.Position.Y) && corner.Uv == new Vector2(xFrom.Uv.X, yFrom.Uv.Y);
        }

        public Texture TextureOf(int quad) => looks[quad].Texture;

        public ReadOnlySpan<Vertex> CornersOf(int quad) => vertices.AsSpan(quad * 4, 4);

        /// <summary>What the quad may touch, within its clip.</summary>
        public Box AreaOf(int quad)
        {
            var corners = vertices.AsSpan(quad * 4, 4);
            var (min, max) = (corners[0].Position, corners[0].Position);
            foreach (var corner in corners) (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
            var area = new Box(min, max).Intersect(looks[quad].Clip);
            return area.Width > 0 && area.Height > 0 ? area : Nothing;
        }
    }
}
