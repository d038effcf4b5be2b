using System.Runtime.InteropServices;

namespace Highspire.Desktop.Rendering;

/// <summary>
/// The quads that the window shows, so that a frame is drawn again only where its picture differs from the one before. The
/// quads that stay as they were, in the same order, are paired off; a pixel that no other quad touches, before or after, is
/// covered by the same quads in the same order, and so keeps its colour.
/// </summary>
public sealed class ShownPicture
{
    /// <summary>More than any window shows, bars and all.</summary>
    public static readonly Box Everything = new(new Vector2(-1e6f), new Vector2(1e6f));

    /// <summary>Each box is drawn apart, so a few sparks over the screen cost a few small boxes and not one as large as it.</summary>
    public const int MostBoxes = 6;

    /// <summary>How far ahead a quad is looked for when the one beside it came or went, as a spark does.</summary>
    const int LookAhead = 16;

    static readonly Box Nothing = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    readonly Box[] changes = new Box[MostBoxes];
    Frame now = new(), before = new();
    (int Width, int Height) window;
    bool isKnown;
    int changeCount;

    /// <summary>For when the window may have lost its picture, or a texture has new pixels.</summary>
    public void Forget() => isKnown = false;

    /// <summary>
    /// Takes a frame as the window's picture, and tells where on the screen it differs from the one before: nowhere, or just
    /// <see cref="Everything"/> when the picture before is not known. The boxes may overlap.
    /// </summary>
    public ReadOnlySpan<Box> Replace(DrawList list, (int Width, int Height) window)
    {
        // The frame before last gives its room to the new one.
        before.Take(list);
        (now, before) = (before, now);
        var wasKnown = isKnown && window == this.window;
        (this.window, isKnown, changeCount) = (window, true, 0);
        if (!wasKnown) Add(Everything);
        else Compare();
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
                if (!changes[one].Overlaps(changes[other])) continue;
                changes[one] = Union(changes[one], changes[other]);
                changes[other] = changes[--changeCount];
                (one, other) = (-1, changeCount);
            }
        }
    }

    /// <summary>Pairs the quads off in order, and adds each that is left over, of either frame.</summary>
    void Compare()
    {
        var (atNow, atBefore) = (0, 0);
        while (atNow < now.Count || atBefore < before.Count)
        {
            if (atNow < now.Count && atBefore < before.Count && now.IsAlike(atNow, before, atBefore))
            {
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
            for (var end = Math.Min(atNow + came, now.Count); atNow < end; atNow++) Add(now.AreaOf(atNow));
            for (var end = Math.Min(atBefore + went, before.Count); atBefore < end; atBefore++) Add(before.AreaOf(atBefore));
        }
    }

    /// <summary>Joins a box to the one that grows least by it, once there are as many as may be.</summary>
    void Add(Box box)
    {
        if (box == Nothing) return;
        if (changeCount < MostBoxes)
        {
            changes[changeCount++] = box;
            return;
        }

        var (best, growth) = (0, float.MaxValue);
        for (var at = 0; at < changeCount; at++)
        {
            var joined = Union(changes[at], box);
            var grows = joined.Width * joined.Height - changes[at].Width * changes[at].Height;
            if (grows < growth) (best, growth) = (at, grows);
        }

        changes[best] = Union(changes[best], box);
    }

    static Box Union(Box one, Box other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>A frame's quads, each with what it is drawn with, in the order they are drawn.</summary>
    sealed class Frame
    {
        Vertex[] vertices = [];
        (Texture Texture, Box Clip)[] looks = [];

        public int Count { get; private set; }

        public void Take(DrawList list)
        {
            if (looks.Length < list.QuadCount) (looks, vertices) = (new (Texture, Box)[list.QuadCount * 2], new Vertex[list.QuadCount * 8]);
            list.Vertices.CopyTo(vertices);
            foreach (var batch in list.Batches)
                looks.AsSpan(batch.FirstQuad, batch.QuadCount).Fill((batch.Texture, batch.Clip.Intersect(Screen.Bounds)));
            Count = list.QuadCount;
        }

        public bool IsAlike(int quad, Frame other, int otherQuad) =>
            looks[quad].Texture == other.looks[otherQuad].Texture && looks[quad].Clip == other.looks[otherQuad].Clip
            && MemoryMarshal.AsBytes(vertices.AsSpan(quad * 4, 4)).SequenceEqual(MemoryMarshal.AsBytes(other.vertices.AsSpan(otherQuad * 4, 4)));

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
