/*
 * Builds walls, arches, ledges and tiled roofs as layered markup. RoundWall and FlatWall lay a
 * dark backing and pass Courses a function that turns a distance along the wall into a picture x;
 * Courses fills the rows and Stone draws each block, leaving the backing to show as mortar. Arch
 * supplies one path that openings and Surround both use, so their measures match. ConeRoof clips
 * the rows from Tiles to its outline. Stones and tiles draw on the caller's random source as they
 * are laid, so changing a size or count alters what follows.
 */
namespace Highspire.Paint;

/// <summary>Walls laid stone by stone, and the arches in them.</summary>
public static class Masonry
{
    /// <summary>The wall of a round tower: its stones narrow towards the edges, and dusk lights it from the left.</summary>
    public static string RoundWall(Picture picture, Random random, double centre, double top, double width, double height, string colour,
        double course = 40)
    {
        var radius = width / 2;
        // Takes a distance round the wall and gives its place as seen from the front. With radius
        // 50, the first 26.2 units from the middle show as 25, and the last 26.2 before the edge
        // as 6.7. The clamp pins stones that overrun the visible half to the edge.
        double X(double along) => centre + radius * Math.Sin(Math.Clamp(along / radius, -Math.PI / 2, Math.PI / 2));
        return Group("", Rect(centre - radius, top, width, height, Darker(colour, 0.62)),
            Courses(random, -radius * Math.PI / 2, radius * Math.PI / 2, top, height, colour, course, X),
            Rect(centre - radius, top, width, height, Roundness(picture)));
    }

    /// <summary>
    /// The clamp cuts the end stones flush with the wall, since Courses starts before the left edge
    /// and runs past the right.
    /// </summary>
    public static string FlatWall(Random random, double left, double top, double width, double height, string colour, double course = 30) =>
        Group("", Rect(left, top, width, height, Darker(colour, 0.62)),
            Courses(random, left, left + width, top, height, colour, course, x => Math.Clamp(x, left, left + width)));

    /// <summary>A fill that, laid over an upright shape, makes it a cylinder.</summary>
    public static string Roundness(Picture picture) => picture.Horizontal(
        (0, "#ffb38a", 0.55), (0.035, "#ff9f80", 0.22), (0.2, "#ffd9b8", 0.12), (0.38, "#1a1040", 0.02), (0.66, "#120a34", 0.42),
        (0.92, "#0a0624", 0.78), (0.975, "#1a1a58", 0.75), (1, "#7f8cf0", 0.6));

    /// <summary>The path of a doorway or window that stands on <paramref name="bottom"/>.</summary>
    public static string Arch(double x, double bottom, double width, double height, bool pointed = false)
    {
        // Curves begin at the spring line: with width 32 and height 52 that is 24 below the top if
        // pointed, 16 if round. The height must be at least 0.75 of the width when pointed, or
        // half of it when round, or the spring falls below the foot.
        double half = width / 2, top = bottom - height, spring = top + half * (pointed ? 1.5 : 1);
        var head = pointed
            ? $"Q{x - half} {top + half * 0.5} {x} {top} Q{x + half} {top + half * 0.5} {x + half} {spring}"
            : $"A{half} {half} 0 0 1 {x + half} {spring}";
        return $"M{x - half} {bottom} V{spring} {head} V{bottom}Z";
    }

    /// <summary>The dressed stones round an <see cref="Arch"/> of the same measures.</summary>
    public static string Surround(Picture picture, double x, double bottom, double width, double height, double thickness, string colour,
        bool pointed = false)
    {
        // This path runs along the middle of the stones, half a thickness outside the opening:
        // width 32 and thickness 8 give a stroke from 16 to 24 either side of the centre. Dropping
        // the Z leaves the threshold without stones.
        var middle = Arch(x, bottom, width + thickness, height + thickness * 0.6, pointed).TrimEnd('Z');
        string Band(string paint, double size, string more = "") => Shape(middle, "none", $"stroke='{paint}' stroke-width='{size}' {more}");
        // The bands share one path, and narrower ones on top leave the wider as edges. Both dash
        // patterns are based on 1.2 of the thickness: at 10, a joint falls every 12 units and
        // every third stone is darkened.
        return Group("",
            Band(Night, thickness + 6, "opacity='0.4' transform='translate(4 4)'"),
            Band(Darker(colour, 0.75), thickness + 4),
            Band(Lighter(colour, 0.45), thickness),
            Band(picture.Lit(Lighter(colour, 0.12), Darker(colour, 0.35)), thickness - 2.5, "transform='translate(1 1.2)'"),
            Band(Darker(colour, 0.3), thickness, $"opacity='0.35' stroke-dasharray='{thickness * 1.2} {thickness * 2.4}'"),
            Band(Darker(colour, 0.7), thickness + 1, $"stroke-dasharray='1.8 {thickness * 1.2 - 1.8}'"));
    }

    /// <summary>A moulding that runs round a tower, with its shadow on the wall below.</summary>
    public static string Ledge(Picture picture, double centre, double top, double width, double height, string colour, double wallWidth = 0)
    {
        double left = centre - width / 2, round = Math.Min(height / 3, 6);
        // With the default wallWidth of 0 the shadow has no width and SVG does not draw it.
        return Group("",
            Rect(centre - wallWidth / 2, top + height, wallWidth, height * 1.6, picture.Vertical((0, Night, 0.65), (1, Night, 0))),
            Rect(left, top, width, height, picture.Vertical((0, Lighter(colour, 0.5)), (0.25, colour), (1, Darker(colour, 0.4))), round,
                Outline(Math.Min(2, height / 6), Darker(colour, 0.8))),
            Rect(left, top, width, height, Roundness(picture), round));
    }

    /// <summary>A witch's-hat roof of rounded tiles.</summary>
    public static string ConeRoof(Picture picture, Random random, double x, double eaves, double width, double height, string colour)
    {
        var half = width / 2;
        // The sides bend inwards for the witch's-hat shape. The eaves' control point is a tenth of
        // the width down, so the curve itself dips half that, which is why the tiles below start
        // at 0.05 of the width under the eaves.
        var cone = $"M{x - half} {eaves} Q{x - half * 0.25} {eaves - height * 0.35} {x} {eaves - height} " +
                   $"Q{x + half * 0.25} {eaves - height * 0.35} {x + half} {eaves} Q{x} {eaves + width * 0.1} {x - half} {eaves}Z";
        var tile = Math.Clamp(width / 9, 7, 22);
        // Tiles are laid in a plain taper wider than the curved cone, and the clip trims them to
        // it.
        return Group("", Shape(cone, Darker(colour, 0.5), Outline(Math.Min(4, width / 30), Darker(colour, 0.85))),
            Group($"clip-path='{picture.Clip(Shape(cone, White))}'",
                Tiles(random, x, eaves + width * 0.05, height, share => half * (1 - share * 0.9), tile, colour),
                Shape(cone, picture.Horizontal((0.15, "#ffc9a0", 0.5), (0.45, "#ffc9a0", 0), (0.52, Night, 0.1), (0.8, Night, 0.7)))));
    }

    /// <summary>Rows of fish-scale tiles, from the eaves up; <paramref name="halfWidth"/> is asked for each share of the height.</summary>
    public static string Tiles(Random random, double x, double eaves, double height, Func<double, double> halfWidth, double tile,
        string colour)
    {
        List<string> tiles = [];
        // Rows are 0.7 of a tile apart while a tile is 1.2 tall, so each row overlaps the one
        // below, which must be painted first. A height of 78 with tiles of 8.67 takes 13 rows. The
        // tile size must be positive.
        for (var row = 0; row * tile * 0.7 < height; row++)
        {
            double y = eaves - row * tile * 0.7, half = halfWidth(row * tile * 0.7 / height);
            // Odd rows start half a tile further left, so that joints do not line up.
            for (var left = x - half - row % 2 * tile / 2; left < x + half; left += tile)
                tiles.Add(Shape($"M{left} {y - tile * 1.2} v{tile * 0.7} a{tile / 2} {tile / 2} 0 0 0 {tile} 0 v{-tile * 0.7}",
                    Weathered(random, colour)));
        }

        return Group(Outline(tile / 14, Darker(colour, 0.6)), tiles);
    }

    /// <summary>
    /// Tints by at most a fifth, and the dark tint is listed twice so that it comes up in two picks
    /// of five.
    /// </summary>
    public static string Weathered(Random random, string colour) =>
        Mix(colour, random.Pick("#ffe2c4", "#1b1440", "#1b1440", "#6a7fd0", "#b0607a"), random.Between(0, 0.2));

    static string Courses(Random random, double from, double to, double top, double height, string colour, double course, Func<double,
        double> x)
    {
        List<string> stones = [];
        // Rounds to whole rows and stretches them to fit: height 100 with a course of 30 gives 3
        // rows of 33.3. Even a very low wall gets one.
        var rows = Math.Max(1, (int)Math.Round(height / course));
        for (var row = 0; row < rows; row++)
        {
            // A random start before the left end staggers the joints from row to row.
            for (var along = from - random.Between(0, course * 1.5); along < to;)
            {
                // The left side must be read first, because working out the right side moves along
                // forward. The next stone then starts where this one ended.
                double left = x(along), right = x(along += course * random.Between(1.2, 2.5));
                // Slivers are left out and show as backing. This also drops stones that the clamp
                // has squeezed to nothing.
                if (right - left > course * 0.14) stones.Add(Stone(random, left, top + row * height / rows, right - left, height / rows,
                    colour));
            }
        }

        return Group("", stones);
    }

    static string Stone(Random random, double x, double y, double width, double height, string colour)
    {
        var joint = height * 0.035;
        double left = x + joint, right = x + width - joint, top = y + joint, bottom = y + height - joint;
        // The cap of a third of the width keeps two chipped corners on one side from meeting on a
        // narrow stone.
        double Chip() => Math.Min(width / 3, height * random.Between(0.06, 0.22));
        double a = Chip(), b = Chip(), c = Chip(), d = Chip();
        var face = Weathered(random, colour);
        var stone = Shape(
            Polygon((left + a, top), (right - b, top + joint * random.NextDouble()), (right, top + b), (right, bottom - c),
                (right - c, bottom),
                (left + d, bottom - joint * random.NextDouble()), (left, bottom - d), (left, top + a)), face);
        // Low stones stop here, before any more random draws. The far tower's courses of 8 and 9
        // all end this way.
        if (height < 16) return stone;

        // Light along the top and left and shade along the bottom and right follow the same dusk
        // light as the walls.
        stone += Stroke($"M{left + 1} {bottom - d} V{top + a} L{left + a} {top + 1.2} H{right - b}", Lighter(face, 0.24), height / 20)
                 + Stroke($"M{left + d} {bottom - 1.8} H{right - c} L{right - 1.5} {bottom - c} V{top + b + 2}", Darker(face, 0.3),
                     height / 13);
        if (width < height) return stone;

        double spotX = random.Between(left + width * 0.25, right - width * 0.25),
            spotY = random.Between(top + height * 0.3, bottom - height * 0.3);
        // The switch binds tighter than the plus, so it acts on the random number alone. Out of
        // seven, one stone gets a crack, two get pits, two a pale streak and two nothing.
        return stone + random.Next(7) switch
        {
            0 => Stroke($"M{spotX} {top} l{-height * 0.1} {height * 0.25} l{height * 0.16} {height * 0.14} l-2 {height * 0.2}",
                Darker(face, 0.55), 1.2),
            1 or 2 => Ellipse(spotX, spotY, 2.6, 1.5, Darker(face, 0.28)) + Ellipse(spotX + 7, spotY + 3, 1.5, 1, Darker(face, 0.28)),
            3 or 4 => Stroke($"M{spotX - width * 0.12} {spotY} h{width * 0.24}", Lighter(face, 0.07), height / 4),
            _ => "",
        };
    }
}
