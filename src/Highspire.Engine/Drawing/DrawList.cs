using System.Runtime.InteropServices;

namespace Highspire.Engine.Drawing;

/// <summary>A corner on the design screen. The colour is premultiplied RGBA, red in the lowest byte.</summary>
public readonly record struct Vertex(Vector2 Position, uint Colour, Vector2 Uv);

/// <summary>A run of quads that one draw call can draw, cut to <paramref name="Clip"/>.</summary>
public record struct Batch(Texture Texture, Box Clip, int FirstQuad, int QuadCount);

/// <summary>A corner of a quad in the space of the object that is drawing.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Colour Colour);

/// <summary>One frame's picture as quads, back to front, for premultiplied-alpha blending.</summary>
public sealed partial class DrawList
{
    const float HighlightStrength = 0.45f;

    readonly List<Batch> batches = [];
    Vertex[] vertices = new Vertex[4096];

    /// <summary>Four for each quad, in order around it, in either direction.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, QuadCount * 4);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);
    public int QuadCount { get; private set; }

    /// <summary>Whether the first quad is an opaque picture that hides the whole screen, so that nothing need be under it.</summary>
    public bool OpensOpaque { get; private set; }

    /// <summary>
    /// Whether the picture is black all over: every quad is black, as a scene's fader is while it hides the scene, whatever
    /// it shows through. A colour is premultiplied, so that a black quad only darkens what lies under it, and the screen is
    /// black under all.
    /// </summary>
    public bool IsBlack
    {
        get
        {
            foreach (var corner in Vertices)
            {
                if ((corner.Colour & 0xffffff) != 0) return false;
            }

            return true;
        }
    }

    /// <summary>From the drawing object's space to the screen. Set, like the next two, before each object draws.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public float Alpha { get; set; } = 1;
    public Box Clip { get; set; } = Screen.Bounds;

    /// <summary>
    /// On the screen, where an upright quad is cut by moving its corners in: unlike the clip, it costs no draw call of its own,
    /// so that many objects may each have their own. A turned quad is drawn whole.
    /// </summary>
    public Box? Trim { get; set; }

    /// <summary>From the world to the screen, for what is drawn in world coordinates.</summary>
    public Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    public void Clear()
    {
        (QuadCount, OpensOpaque) = (0, false);
        batches.Clear();
    }

    /// <summary>Adds a quad, unless it is invisible or off the screen. Repeating a corner makes a triangle.</summary>
    public void Quad(Texture texture, in Corner a, in Corner b, in Corner c, in Corner d, Material material = Material.Normal) =>
        Quad(texture, isOpaque: false, a, b, c, d, material);

    /// <param name="isOpaque">Whether every pixel of the texture that the quad shows is opaque.</param>
    void Quad(Texture texture, bool isOpaque, in Corner a, in Corner b, in Corner c, in Corner d, Material material)
    {
        if (material == Material.Highlight)
        {
            Add(texture, a, b, c, d, Alpha, cover: 1);
            Add(texture, a, b, c, d, Alpha * HighlightStrength, cover: 0);
        }
        else
        {
            Add(texture, a, b, c, d, Alpha, cover: material == Material.Additive ? 0 : 1, isOpaque && material == Material.Normal);
        }
    }

    void Add(Texture texture, in Corner a, in Corner b, in Corner c, in Corner d, float alpha, float cover, bool isOpaque = false)
    {
        if (vertices.Length < (QuadCount + 1) * 4) Array.Resize(ref vertices, vertices.Length * 2);
        var quad = vertices.AsSpan(QuadCount * 4, 4);
        var transform = Transform;
        var colour = Pack(a.Colour, alpha, cover);
        quad[0] = new Vertex(Vector2.Transform(a.Position, transform), colour, a.Uv);
        quad[1] = new Vertex(Vector2.Transform(b.Position, transform), b.Colour == a.Colour ? colour : Pack(b.Colour, alpha, cover), b.Uv);
        quad[2] = new Vertex(Vector2.Transform(c.Position, transform), c.Colour == a.Colour ? colour : Pack(c.Colour, alpha, cover), c.Uv);
        quad[3] = new Vertex(Vector2.Transform(d.Position, transform), d.Colour == a.Colour ? colour : Pack(d.Colour, alpha, cover), d.Uv);
        if (Trim is { } trim && !Trimmed(quad, trim)) return;
        if (!IsVisible(quad)) return;

        // What lies under a quad that hides the whole screen is never seen, so it is neither drawn nor are its pictures loaded.
        if (isOpaque && HidesTheScreen(quad))
        {
            quad.CopyTo(vertices);
            quad = vertices.AsSpan(0, 4);
            (QuadCount, OpensOpaque) = (0, true);
            batches.Clear();
        }

        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip) batches.Add(new Batch(texture, Clip, QuadCount, 0));
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        QuadCount++;
    }

    /// <summary>Cuts an upright quad to the box; false when nothing of a quad is left.</summary>
    static bool Trimmed(Span<Vertex> quad, Box trim)
    {
        var (min, max) = (Vector2.Min(Vector2.Min(quad[0].Position, quad[1].Position), Vector2.Min(quad[2].Position, quad[3].Position)),
            Vector2.Max(Vector2.Max(quad[0].Position, quad[1].Position), Vector2.Max(quad[2].Position, quad[3].Position)));
        var kept = new Box(min, max).Intersect(trim);
        if (kept.Width <= 0 || kept.Height <= 0) return false;
        if (kept == new Box(min, max)) return true;

        // Each corner stands on a corner of the box, or the quad is turned; where it moves to, its picture and colour are read
        // across the whole quad.
        Span<Vertex> whole = stackalloc Vertex[4];
        quad.CopyTo(whole);
        Span<int> at = stackalloc int[4];
        var cornersFound = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            var position = whole[corner].Position;
            if (position.X != min.X && position.X != max.X || position.Y != min.Y && position.Y != max.Y) return true;
            var place = (position.X == min.X ? 0 : 1) + (position.Y == min.Y ? 0 : 2);
            at[place] = corner;
            cornersFound |= 1 << place;
        }

        if (cornersFound != 0b1111) return true;
        var (lowLeft, lowRight, highLeft, highRight) = (whole[at[0]], whole[at[1]], whole[at[2]], whole[at[3]]);

        for (var corner = 0; corner < 4; corner++)
        {
            var moved = Vector2.Clamp(whole[corner].Position, kept.Min, kept.Max);
            var share = (moved - min) / (max - min);
            var uv = Vector2.Lerp(Vector2.Lerp(lowLeft.Uv, lowRight.Uv, share.X), Vector2.Lerp(highLeft.Uv, highRight.Uv, share.X), share.Y);
            var colour = Mix(Mix(lowLeft.Colour, lowRight.Colour, share.X), Mix(highLeft.Colour, highRight.Colour, share.X), share.Y);
            quad[corner] = new Vertex(moved, colour, uv);
        }

        return true;
    }

    static uint Mix(uint from, uint to, float share)
    {
        if (from == to) return from;
        var mixed = 0u;
        for (var shift = 0; shift < 32; shift += 8)
            mixed |= (uint)MathF.Round(float.Lerp(from >> shift & 0xff, to >> shift & 0xff, share)) << shift;
        return mixed;
    }

    bool HidesTheScreen(ReadOnlySpan<Vertex> quad)
    {
        if (Clip.Intersect(Screen.Bounds) != Screen.Bounds) return false;
        foreach (var corner in quad)
            if (corner.Colour >> 24 != byte.MaxValue) return false;

        var (low, high) = (Screen.Bounds.Min, Screen.Bounds.Max);
        ReadOnlySpan<Vector2> screenCorners = [low, high, new(low.X, high.Y), new(high.X, low.Y)];
        foreach (var point in screenCorners)
        {
            var (turnsLeft, turnsRight) = (false, false);
            for (var corner = 0; corner < 4; corner++)
            {
                var (from, to) = (quad[corner].Position, quad[(corner + 1) % 4].Position);
                var turn = (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
                (turnsLeft, turnsRight) = (turnsLeft || turn > 0, turnsRight || turn < 0);
            }

            if (turnsLeft && turnsRight) return false;
        }

        return true;
    }

    bool IsVisible(ReadOnlySpan<Vertex> quad)
    {
        if ((quad[0].Colour | quad[1].Colour | quad[2].Colour | quad[3].Colour) == 0) return false;
        var min = Vector2.MinNative(Vector2.MinNative(quad[0].Position, quad[1].Position), Vector2.MinNative(quad[2].Position, quad[3].Position));
        var max = Vector2.MaxNative(Vector2.MaxNative(quad[0].Position, quad[1].Position), Vector2.MaxNative(quad[2].Position, quad[3].Position));
        return Clip.Overlaps(new Box(min, max));
    }

    // A premultiplied colour that covers nothing only adds its light.
    static uint Pack(Colour colour, float alpha, float cover)
    {
        var channels = new Vector4(colour.R, colour.G, colour.B, cover) * Math.Clamp(colour.A * alpha, 0, 1);
        channels = Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)(int)channels.X | (uint)(int)channels.Y << 8 | (uint)(int)channels.Z << 16 | (uint)(int)channels.W << 24;
    }
}
