/*
 * Turns pictures into quads in the drawing object's space. Sprite and Filled choose the shape: a
 * plain stretch goes straight to Part, sliced pictures and straight gauges go through Sliced,
 * which calls Part for up to nine cells, and clockwise gauges go to Sector, which makes triangles.
 * They end in Quad, which applies the list's current transform, alpha and clip, so those must be
 * set first.
 */
namespace Highspire.Engine.Drawing;

public sealed partial class DrawList
{
    static readonly Box Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>Stretches a picture over a box; its slice margins keep their size.</summary>
    public void Sprite(Sprite sprite, Box box, Colour colour, Material material = Material.Normal)
    {
        if (colour.A <= 0) return;
        if (sprite.Slice == default) Part(sprite, box, Whole, colour, material);
        else Sliced(sprite, box, colour, material);
    }

    /// <summary>Stretches a part of a picture, given in shares of its size from the lower left, over a box.</summary>
    public void Part(Sprite sprite, Box box, Box part, Colour colour, Material material = Material.Normal)
    {
        Vector2 low = sprite.UvAt(part.Min), high = sprite.UvAt(part.Max);
        Quad(sprite.Texture, sprite.IsOpaque,
            new Corner(box.Min, low, colour),
            new Corner(new Vector2(box.Max.X, box.Min.Y), new Vector2(high.X, low.Y), colour),
            new Corner(box.Max, high, colour),
            new Corner(new Vector2(box.Min.X, box.Max.Y), new Vector2(low.X, high.Y), colour),
            material);
    }

    /// <summary>Shows only the first share (0 to 1) of a picture, as a gauge does.</summary>
    public void Filled(Sprite sprite, Box box, Fill fill, float share, Colour colour, Material material = Material.Normal)
    {
        // Written this way round, the test also turns away NaN.
        if (!(share > 0)) return;
        share = Math.Min(share, 1);
        if (fill == Fill.Clockwise)
        {
            Sector(sprite, box, share, colour, material);
            return;
        }

        // Only the shown area is cut. The full box still goes to Sliced, so margins and middle
        // stay in place as the gauge fills.
        var reach = fill == Fill.Rightwards ? new Vector2(share, 1) : new Vector2(1, share);
        Sliced(sprite, box, colour, material, box with { Max = box.At(reach) });
    }

    void Sliced(Sprite sprite, Box box, Colour colour, Material material, Box? shown = null)
    {
        var (left, top, right, bottom) = sprite.Slice;
        Vector2 low = new(left, bottom), high = new(right, top);

        // In a box too small for them the margins shrink together, so that round ends stay round.
        var room = box.Size / Vector2.Max(low + high, new Vector2(0.001f));
        // Margins of 20 on both sides of a box 20 wide give a room of 0.5, so each is drawn 10
        // wide. The shares below are not shrunk: the same part of the picture is squeezed.
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + low * shrink, box.Max - high * shrink, box.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                Box cell = Cell(edges, column, row), part = Cell(shares, column, row), cut = cell.Intersect(shown ?? cell);
                // Skips cells without size, such as those of a zero margin, and cells beyond the
                // shown area. It also keeps the division by the cell's size below from being by
                // zero.
                if (cut.Width <= 0 || cut.Height <= 0) continue;
                Part(sprite, cut, new Box(part.At((cut.Min - cell.Min) / cell.Size), part.At((cut.Max - cell.Min) / cell.Size)), colour, material);
            }
        }

        static Box Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    void Sector(Sprite sprite, Box box, float share, Colour colour, Material material)
    {
        var centre = CornerAt(new Vector2(0.5f));
        // A share of 0.3 is 2.4 eighths, so three triangles are drawn and the last stops at 0.3.
        // The box's corners lie at odd eighths, so the straight edge between two rim points never
        // cuts one off.
        for (var eighth = 0; eighth < share * 8; eighth++)
            Quad(sprite.Texture, centre, Rim(eighth / 8f), Rim(Math.Min(share, (eighth + 1) / 8f)), centre, material);

        Corner CornerAt(Vector2 at) => new(box.At(at), sprite.UvAt(at), colour);

        Corner Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            // Sine goes to x, so turns start at the top and run to the right. Dividing by the
            // longer side pushes the point from the circle out to the square: an eighth of a turn
            // lands on (1, 1), the upper right corner.
            return CornerAt(new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }
    }
}

public enum Fill { Rightwards, Upwards, Clockwise }
