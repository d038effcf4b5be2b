/*
 * Lays stone, boards and weathering over a Surface, a function that maps u and v to a point in the
 * picture. Because the pattern is worked out in u and v, the same code covers flat walls and
 * receding floors. Stonework divides a surface into rows of uneven stones and hands each to Stone,
 * while Archway builds its ring from solids instead. Sizes and tints come from the brush's random
 * numbers, so the order of calls affects the result.
 */
using static Highspire.Paint.Rooms.Paths;

namespace Highspire.Paint.Rooms;

/// <summary>Where a point of a wall, floor or board lies in the picture; both coordinates run from 0 to 1.</summary>
delegate (double X, double Y) Surface(double u, double v);

/// <summary>Stone, planks and grain, laid over any surface.</summary>
static class Surfaces
{
    public static Surface Upright(double x, double y, double width, double height) => (u, v) => (x + u * width, y + v * height);

    /// <summary>
    /// The corners go round in order, so swapping u0 and u1 reverses the direction of the outline.
    /// </summary>
    public static string Patch(this Surface surface, double u0 = 0, double v0 = 0, double u1 = 1, double v1 = 1) =>
        Polygon(surface(u0, v0), surface(u1, v0), surface(u1, v1), surface(u0, v1));

    public static Brush Stonework(this Brush b, Surface wall, int columns, int rows, params string[] colours) => b.Times(rows, row =>
    {
        for (double u = 0, next; u < 1; u = next)
        {
            // With 7 columns a stone is 0.1 to 0.19 wide, but the first may be as narrow as 0.06,
            // which keeps joints from lining up between rows. Min ends the row exactly at 1.
            next = Math.Min(1, u + b.Random.Between(u == 0 ? 0.4 : 0.7, 1.35) / columns);
            var (top, bottom) = ((double)row / rows, (row + 1.0) / rows);
            // The dark bed goes under the stone, which is drawn smaller, so the rim left over
            // reads as mortar.
            b.Line(wall.Patch(u, top, next, bottom), Darker(colours[0], 0.6), 2)
                .Flat(wall.Patch(u, top, next, bottom), Darker(colours[0], 0.6));
            b.Stone([wall(u, top), wall(next, top), wall(next, bottom), wall(u, bottom)], b.Varied(b.Random.Pick(colours), 0.2));
        }
    });

    /// <summary>One worn stone within four corners.</summary>
    public static Brush Stone(this Brush b, (double X, double Y)[] corners, string colour)
    {
        var (x, y) = (corners.Average(corner => corner.X), corners.Average(corner => corner.Y));
        // Moves each corner towards the middle by its own random amount, so no two sides stay
        // quite parallel.
        var inset = corners.Select(corner => (X: corner.X + Math.Sign(x - corner.X) * b.Random.Between(0.6, 2.2),
            Y: corner.Y + Math.Sign(y - corner.Y) * b.Random.Between(0.5, 1.8))).ToArray();
        // Each corner is a curve from a point on the side before it to a point on the side after
        // it, with the corner as its control point.
        var outline = Repeat(4, i => $"{(i == 0 ? 'M' : 'L')}{Beside(i, 3)}Q{inset[i].X:0.#} {inset[i].Y:0.#} {Beside(i, 1)}") + "Z";
        b.Flat(outline, colour).Wash(outline, (0, Cream, 0.3), (0.14, Cream, 0.04), (0.75, Night, 0.06), (1, Night, 0.4));
        if (b.Random.Next(7) == 0) b.Line($"M{x} {y}l{b.Random.Between(-7, 7)} 4 3 3 -2 4", Ink, 0.9, 0.35);
        return b;

        string Beside(int corner, int step)
        {
            var (from, to) = (inset[corner], inset[(corner + step) % 4]);
            // The cap of 0.4 keeps the two cuts on one side from meeting, and the added 1 avoids
            // division by zero on a side of no length.
            var share = Math.Min(0.4, b.Random.Between(2.5, 8) / (1 + double.Hypot(to.X - from.X, to.Y - from.Y)));
            return $"{double.Lerp(from.X, to.X, share):0.#} {double.Lerp(from.Y, to.Y, share):0.#}";
        }
    }

    /// <summary>The ring of wedge stones over a round-headed opening, and the jambs under it.</summary>
    public static Brush Archway(this Brush b, double x, double top, double radius, double bottom, double thickness, string colour)
    {
        var (spring, outer) = (top + radius, radius + thickness);
        // The count of wedges is odd, so that one sits at the crown. A radius of 88 gives 3 * 2 +
        // 5 = 11, and jambs of 264 give 7 courses.
        var (wedges, courses) = ((int)(radius / 26) * 2 + 5, Math.Max(1, (int)((bottom - spring) / 36)));
        // The mortar is one thick line under the stones; dropping the Z leaves the foot of the
        // opening free.
        b.Line(Arch(x, top - thickness / 2, radius + thickness / 2, bottom - thickness / 2)[..^1], Darker(colour, 0.65), thickness);
        b.Times(wedges, i =>
        {
            var (from, to) = (-90 + i * 180.0 / wedges, -90 + (i + 1) * 180.0 / wedges);
            // The middle wedge stands out by 9, the others by 0 or 4 in turn.
            var reach = outer + (i == wedges / 2 ? 9 : i % 2 * 4);
            b.Form(Polygon(Around(x, spring, reach, from), Around(x, spring, reach, to), Around(x, spring, radius, to),
                Around(x, spring, radius, from)), b.Varied(colour, 0.2));
        });
        var height = (bottom - spring) / courses;
        // Odd courses are 9 wider, all of it on the outer side, so the opening keeps its straight
        // edge.
        return b.Times(courses, i => b
            .Form(Box(x - outer - i % 2 * 9, spring + i * height, thickness + i % 2 * 9, height, 3), b.Varied(colour, 0.2))
            .Form(Box(x + radius, spring + i * height, thickness + i % 2 * 9, height, 3), b.Varied(colour, 0.2)));
    }

    /// <summary>Boards that run along u.</summary>
    public static Brush Planks(this Brush b, Surface surface, int count, string colour) => b.Times(count, i =>
    {
        var (near, far) = ((double)i / count, (i + 1.0) / count);
        var board = b.Varied(colour, 0.18);
        b.Flat(surface.Patch(0, near, 1, far), board).Times(7, line =>
        {
            // Grain starts at 0.6 at most and runs on for 0.396, so it ends before the board does.
            var (start, v) = (b.Random.Between(0, 0.6), b.Random.Between(0.15, 0.85));
            var grain = Enumerable.Range(0, 7)
                .Select(step => surface(start + step * 0.066, double.Lerp(near, far, v + b.Random.Between(-0.06, 0.06))));
            b.Line(Through(grain), line % 3 == 0 ? Lighter(board, 0.5) : Darker(board, 0.6), b.Random.Between(0.5, 1.3), 0.3);
        });
        b.Line(surface.Patch(0, near, 1, far), Darker(colour, 0.7), 1.1, 0.85);
    });

    /// <summary>
    /// Swaps the axes, so that Planks, which run along u, stand upright on a wall.
    /// </summary>
    public static Surface Crosswise(this Surface surface) => (u, v) => surface(v, u);

    /// <summary>Roughens all that has been painted so far, as raking light does to stone and plaster.</summary>
    public static Brush Weather(this Brush b, double strength)
    {
        const string Region = "x='0' y='0' width='100%' height='100%' color-interpolation-filters='sRGB'";
        // The filter does not use the rectangle's own colour; the rectangle only gives it an area
        // to fill. The fixed seed gives the same relief on each run.
        var relief = b.Picture.Define("filter", Region,
            "<feTurbulence type='fractalNoise' baseFrequency='0.035 0.05' numOctaves='4' seed='4'/>" +
            "<feDiffuseLighting surfaceScale='3.2' diffuseConstant='0.8' lighting-color='#fff'>" +
            "<feDistantLight azimuth='250' elevation='40'/></feDiffuseLighting>");
        return b.Grouped($"style='mix-blend-mode:overlay' opacity='{strength}'", _ =>
            b.Add(Rect(0, 0, b.Picture.Width, b.Picture.Height, "#808080", more: $"filter='{relief}'")));
    }

    /// <summary>A soft-edged patch of shadow or light.</summary>
    public static Brush Haze(this Brush b, string path, string colour, double opacity, double blur) =>
        b.Add(Shape(path, colour, $"opacity='{opacity}' filter='{b.Picture.Blur(blur)}'"));
}
