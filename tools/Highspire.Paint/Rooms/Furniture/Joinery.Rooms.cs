/*
 * Builds a room in one-point perspective: floor and side walls are surfaces whose edges run along
 * lines from the eye point through the corners of the back wall. Floor and Wing find how far to
 * follow those lines to leave the picture, and Walls covers the results with stone before Corners
 * shades the joints. Carpet, Shaft and Vignette are laid over what is painted by then.
 */
using static Highspire.Paint.Rooms.Materials;
using static Highspire.Paint.Rooms.Paths;
using static Highspire.Paint.Rooms.Surfaces;

namespace Highspire.Paint.Rooms;

sealed partial class Joinery
{
    /// <summary>The floor in front of a back wall, out to the picture's lower edge.</summary>
    public Surface Floor(double left, double right, double foot)
    {
        // Tells how many times further from the eye the near edge lies than the wall's foot. The
        // foot must be below the eye, or the division fails to give a floor. A Lerp beyond 1
        // carries the corners outwards by the same factor.
        var spread = (RoomPainter.Height + 10 - eyeY) / (foot - eyeY);
        return Level(double.Lerp(eyeX, left, spread), double.Lerp(eyeX, right, spread), RoomPainter.Height + 10, 1 - 1 / spread);
    }

    /// <summary>The side wall that comes forward from a corner, out to the picture's edge.</summary>
    public Surface Wing(double corner, double top, double foot)
    {
        var edge = corner < eyeX ? -10 : RoomPainter.Width + 10;
        // With the eye at (690, 280) and a corner at 130, the edge is -10 and spread is -700 /
        // -560 = 1.25. A foot at 500 then meets the edge at 555, and the depth passed on is 1 - 1
        // / 1.25 = 0.2.
        var spread = (edge - eyeX) / (corner - eyeX);
        return Side(edge, double.Lerp(eyeY, top, spread), double.Lerp(eyeY, foot, spread), 1 - 1 / spread);
    }

    /// <summary>Three stone walls and their shadowed corners.</summary>
    public void Walls(double left, double right, double foot, int courses, params string[] stones)
    {
        var shaded = stones.Select(stone => Darker(stone, 0.16)).ToArray();
        // Picks the columns so that stones are about 1.9 times as wide as high: a wall of 1120 by
        // 500 with 14 courses gets 16.
        b.Stonework(Upright(left, -20, right - left, foot + 20), (int)((right - left) / foot * courses / 1.9), courses, stones)
            .Stonework(Wing(left, -20, foot), 4, courses, shaded).Stonework(Wing(right, -20, foot), 4, courses, shaded);
        Corners(left, right, foot);
    }

    /// <summary>Darkens the corners where the back wall meets the side walls and the floor.</summary>
    public void Corners(double left, double right, double foot) =>
        b.Haze(Box(left - 18, -20, 36, foot + 20) + Box(right - 18, -20, 36, foot + 20), Night, 0.5, 12)
        .Add(Stroke(Through(Wing(left, 0, foot)(0, 1), (left, foot), (right, foot), Wing(right, 0, foot)(0, 1)), Night, 34,
            $"opacity='0.6' filter='{b.Picture.Blur(13)}'"));

    public void Carpet(Surface floor, string field, string border)
    {
        // The fringe lies just outside the carpet, at v = -0.015.
        b.Dashes(Through(floor(0, -0.015), floor(1, -0.015)), Paper, 9, 1.5, 2.5).Flat(floor.Patch(), border).Crease(floor.Patch(), 2);
        b.Line(floor.Patch(0.015, 0.025, 0.985, 0.975), Straw, 1.5).Flat(floor.Patch(0.08, 0.13, 0.92, 0.87), field)
            .Line(floor.Patch(0.08, 0.13, 0.92, 0.87), Straw, 2.2);
        b.Times(16, i => Lozenge(0.05 + i * 0.06, 0.075, 0.022, Straw).Flat(Diamond(0.05 + i * 0.06, 0.925, 0.022), Straw));
        b.Times(16, i => Lozenge(i < 8 ? 0.047 : 0.953, 0.17 + i % 8 * 0.095, 0.02, Straw));
        // Eight columns by five rows: i % 8 picks the column and i / 8 the row.
        b.Times(40, i => Lozenge(0.15 + i % 8 * 0.1, 0.22 + i / 8 * 0.14, 0.018, Mix(field, Straw, 0.45)));
        // Goes from large to small, so each lozenge leaves a band of the one before it.
        foreach (var (size, colour) in new[] { (0.21, Straw), (0.195, border), (0.13, Straw), (0.12, field), (0.05, Paper) })
            Lozenge(0.5, 0.5, size, colour);

        Brush Lozenge(double u, double v, double size, string colour) => b.Flat(Diamond(u, v, size), colour);

        string Diamond(double u, double v, double size) =>
            Polygon(floor(u - size, v), floor(u, v - size * 1.6), floor(u + size, v), floor(u, v + size * 1.6));
    }

    /// <summary>A shaft of light with dust dancing in it; the first two corners are at the window.</summary>
    public void Shaft(string colour, double opacity, params (double X, double Y)[] corners)
    {
        // Corners go round the beam: 0 and 1 at the window, then 2 below 1 and 3 below 0. Given in
        // another order, the beam would cross itself.
        Surface beam = (u, v) => (double.Lerp(double.Lerp(corners[0].X, corners[1].X, u), double.Lerp(corners[3].X, corners[2].X, u), v),
            double.Lerp(double.Lerp(corners[0].Y, corners[1].Y, u), double.Lerp(corners[3].Y, corners[2].Y, u), v));
        var fading = b.Picture.Vertical((0, colour, 1), (0.6, colour, 0.5), (1, colour, 0));
        // The three inner patches run from the higher u to the lower, against the outline, and so
        // cut gaps in the beam. The next call fills them with sharper, slightly weaker strips.
        b.Haze(beam.Patch() + Repeat(3, i => beam.Patch(0.3 + i * 0.34, 0, 0.06 + i * 0.34)), fading, opacity, 9);
        b.Haze(Repeat(3, i => beam.Patch(0.05 + i * 0.34, 0, 0.25 + i * 0.34)), fading, opacity * 0.8, 5).Times(70, _ =>
        {
            var (x, y) = beam(b.Random.NextDouble(), b.Random.Between(0.1, 0.9));
            b.Flat(Disc(x, y, b.Random.Between(0.5, 1.4)), colour, b.Random.Between(0.3, 0.8));
        });
    }

    /// <summary>
    /// Clear out to 0.6 of the radius, then darker towards the rim.
    /// </summary>
    public void Vignette() => b.Add(Rect(0, 0, RoomPainter.Width, RoomPainter.Height,
        b.Picture.Radial(0.5, 0.45, 0.75, (0.6, Night, 0), (1, Night, 0.6))));
}
