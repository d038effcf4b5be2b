using System.Runtime.InteropServices;

namespace Highspire.Desktop.Rendering;

/// <summary>
/// The quads that the window shows, so that a frame is drawn again only where its picture differs from the one before. A pixel
/// that no changed quad touches, before or after, is covered by the same quads in the same order, and so keeps its colour.
/// </summary>
public sealed class ShownPicture
{
    /// <summary>More than any window shows, bars and all.</summary>
    public static readonly Box Everything = new(new Vector2(-1e6f), new Vector2(1e6f));

    static readonly Box Nothing = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    Frame shown = new(), incoming = new();
    (int Width, int Height) window;
    bool isKnown;

    /// <summary>For when the window may have lost its picture, or a texture has new pixels.</summary>
    public void Forget() => isKnown = false;

    /// <summary>
    /// Takes a frame as the window's picture, and tells where on the screen it differs from the one before: nowhere (null),
    /// or <see cref="Everything"/> when the picture before is not known.
    /// </summary>
    public Box? Replace(DrawList list, (int Width, int Height) window)
    {
        incoming.Take(list);
        (shown, incoming) = (incoming, shown);
        var wasKnown = isKnown && window == this.window;
        (this.window, isKnown) = (window, true);
        return wasKnown ? shown.ChangesFrom(incoming) : Everything;
    }

    /// <summary>A frame's quads, each with what it is drawn with, in the order they are drawn.</summary>
    sealed class Frame
    {
        Vertex[] vertices = [];
        (Texture Texture, Box Clip)[] looks = [];
        int count;

        public void Take(DrawList list)
        {
            if (looks.Length < list.QuadCount) (looks, vertices) = (new (Texture, Box)[list.QuadCount * 2], new Vertex[list.QuadCount * 8]);
            list.Vertices.CopyTo(vertices);
            foreach (var batch in list.Batches)
                looks.AsSpan(batch.FirstQuad, batch.QuadCount).Fill((batch.Texture, batch.Clip.Intersect(Screen.Bounds)));
            count = list.QuadCount;
        }

        /// <summary>
        /// The quads that both frames begin and end with are left out, and of those between, when there are as many in each,
        /// the pairs that are alike.
        /// </summary>
        public Box? ChangesFrom(Frame before)
        {
            var shorter = Math.Min(count, before.count);
            var (first, last) = (0, 0);
            while (first < shorter && IsAlike(first, before, first)) first++;
            while (last < shorter - first && IsAlike(count - 1 - last, before, before.count - 1 - last)) last++;

            var changed = Nothing;
            var (end, endBefore) = (count - last, before.count - last);
            var isPaired = end == endBefore;
            for (var quad = first; quad < Math.Max(end, endBefore); quad++)
            {
                if (isPaired && IsAlike(quad, before, quad)) continue;
                if (quad < end) changed = Union(changed, AreaOf(quad));
                if (quad < endBefore) changed = Union(changed, before.AreaOf(quad));
            }

            return changed == Nothing ? null : changed;
        }

        bool IsAlike(int quad, Frame other, int otherQuad) =>
            looks[quad].Texture == other.looks[otherQuad].Texture && looks[quad].Clip == other.looks[otherQuad].Clip
            && MemoryMarshal.AsBytes(vertices.AsSpan(quad * 4, 4)).SequenceEqual(MemoryMarshal.AsBytes(other.vertices.AsSpan(otherQuad * 4, 4)));

        Box AreaOf(int quad)
        {
            var corners = vertices.AsSpan(quad * 4, 4);
            var (min, max) = (corners[0].Position, corners[0].Position);
            foreach (var corner in corners) (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
            var area = new Box(min, max).Intersect(looks[quad].Clip);
            return area.Width > 0 && area.Height > 0 ? area : Nothing;
        }

        static Box Union(Box one, Box other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
    }
}
