/*
 * Draws plants as markup, from single leaves up to whole trees. Bush and Ivy scatter many Leaf
 * shapes, Pine stacks boughs from the ground up, and Treeline joins its trees into one path with
 * one fill. Depth comes from painting order: darker or lower parts go first and lighter or higher
 * ones cover them. Shapes take their variety from the caller's random source, so the number and
 * order of draws is part of the result.
 */
namespace Highspire.Paint;

/// <summary>Pines, bushes, ivy and grass.</summary>
public static class Greenery
{
    /// <summary>A near pine: drooping tiers of needles, each lit on its left.</summary>
    public static string Pine(Picture picture, Random random, double x, double foot, double height, string shade, string light)
    {
        List<string> parts = [Shape(Polygon((x - height * 0.022, foot), (x, foot - height * 0.9), (x + height * 0.022, foot)),
            Darker(shade, 0.4))];
        // One tier for every 26 units: a pine 260 tall has 10. Below 130 the count stays at 5, and
        // above 468 at 18.
        var tiers = (int)Math.Clamp(height / 26, 5, 18);
        for (var tier = 0; tier < tiers; tier++)
        {
            var share = (double)tier / tiers;
            double y = foot - height * (0.12 + share * 0.86), half = height * 0.26 * (1.02 - share) * random.Between(0.88, 1.1);
            // The second bound stops a bough's tip at 1.03 of the tree's height. In a ten-tier
            // pine the last bough sits at 0.894 and would rise by 0.183, so it is held to 0.136.
            var rise = Math.Min(height * (3 - share * 1.3) / tiers, y - foot + height * 1.03);
            // Walks from the right end of the bough to the left in twelve scallops. The sine is 0
            // at both ends and 1 below the trunk, so the needles sag most in the middle.
            var fringe = string.Concat(Enumerable.Range(1, 12).Select(i => i * half / 6).Select(across =>
                $"Q{x + half - across + half / 12} {y - rise * 0.16} {x + half - across} " +
                $"{y + rise * Math.Sin(across / half * Math.PI / 2) * random.Between(0.1, 0.36)}"));
            var bough = $"M{x} {y - rise} Q{x + half * 0.55} {y - rise * 0.45} {x + half} {y} {fringe} " +
                        $"Q{x - half * 0.55} {y - rise * 0.45} {x} {y - rise}Z";
            // The same bough, darkened and moved down a tenth of its rise, casts a shadow on the
            // tier below, and so must go in before the lit one.
            parts.Add(Shape(bough, Darker(shade, 0.3), $"opacity='0.7' transform='translate(0 {rise * 0.1})'"));
            parts.Add(Shape(bough,
                picture.Linear(0, 0.9, 0.75, 0.35, Mix(shade, light, 0.55 + share * 0.45), Mix(shade, light, 0.18), shade)));
        }

        return Group("", parts);
    }

    /// <summary>Far pines as one silhouette along a skyline.</summary>
    public static string Treeline(Random random, double from, double to, Func<double, double> skyline, double height, string fill)
    {
        List<string> trees = [];
        // The step is a share of the height, so the height must be positive for the loop to
        // advance.
        for (var x = from; x < to; x += height * random.Between(0.14, 0.42))
        {
            double tall = height * random.Between(0.5, 1) * (0.8 + 0.3 * Math.Sin(x / height / 1.7)), wide = tall * 0.075, step = tall / 4;
            // Each of the four notches goes out 1.7 and back 0.8, a net 0.9 of the unit, so the
            // foot ends 3.6 to the right. The base then runs 7.2 to the left, and the mirrored
            // steps climb back to the tip.
            var down = string.Concat(Enumerable.Repeat($"l{wide * 1.7:0.#} {step:0.#}h{-wide * 0.8:0.#}", 4));
            var up = string.Concat(Enumerable.Repeat($"h{-wide * 0.8:0.#}l{wide * 1.7:0.#} {-step:0.#}", 4));
            // The tip stands 0.85 of the tree above the skyline, so the foot sinks 0.15 below it
            // and leaves no gap on a slope.
            trees.Add($"M{x:0.#} {skyline(x) - tall * 0.85:0.#}{down}h{-wide * 7.2:0.#}{up}Z");
        }

        return Shape(string.Concat(trees), fill);
    }

    /// <summary>A mound of leaves, which also serves as the crown of a tree.</summary>
    public static string Bush(Random random, double x, double y, double radius, string shade, string light)
    {
        // Between radius 20 and 55 the leaf grows with the bush and the count stays near 80.
        // Beyond that the leaf is held at 11 and the count rises: radius 110 takes 320.
        var leaf = Math.Clamp(radius / 5, 4, 11);
        // The square root spreads the spots evenly over the disc instead of crowding the centre.
        // Spots up and to the left get more light, and sorting by light paints the palest leaves
        // on top.
        var leaves = Enumerable.Range(0, (int)(radius * radius / leaf / leaf * 3.2))
            .Select(_ => Around(0, 0, Math.Sqrt(random.NextDouble()), random.Between(0, 360)))
            .Select(spot => (spot.X, spot.Y, Light: Math.Clamp(0.35 - spot.X * 0.25 - spot.Y * 0.5 + random.Between(-0.2, 0.2), 0, 1)))
            .OrderBy(spot => spot.Light)
            .Select(spot => Leaf(x + spot.X * radius, y + spot.Y * radius * 0.7, leaf, spot.X * 70 + random.Between(-50, 50),
                Mix(shade, light, spot.Light)));
        return Group("", [Ellipse(x, y, radius * 0.95, radius * 0.66, Darker(shade, 0.3)), .. leaves]);
    }

    /// <summary>A creeper that grows from a point by <paramref name="length"/>: upwards when that is negative.</summary>
    public static string Ivy(Random random, double x, double y, double length, string shade = "#173f3c", string light = "#62b072",
        string? blossom = null)
    {
        // Whole units divided by 7, so a length of 100 or -100 gives 14 nodes. The sign survives
        // in the stem's Y, which is what sends it up or down.
        var steps = (int)Math.Abs(length) / 7;
        double phase = random.Between(0, 6), lean = random.Between(-0.8, 0.8);
        var stem = Enumerable.Range(0, steps).Select(i => (X: x + i * lean + 11 * Math.Sin(phase + i / 4.0), Y: y + length * i / steps))
            .ToList();
        // Without its closing Z the polygon is an open line, so the stroke does not run back from
        // the tip to the root.
        List<string> parts = [Stroke(Polygon(stem).TrimEnd('Z'), "#241820", 2.2)];
        for (var i = 0; i < steps * 2; i++)
        {
            // Two leaves go to each node, so i / steps nears 2 and vigour falls from 1.15 to about
            // 0.35. Leaves shrink and draw in towards the tip.
            double vigour = 1.15 - 0.4 * i / steps, spread = 17 * vigour, size = random.Between(6, 10) * (0.5 + vigour / 2),
                turn = random.Between(120, 240);
            double leafX = stem[i / 2].X + random.Between(-spread, spread), leafY = stem[i / 2].Y + random.Between(-4, 4);
            parts.Add(Leaf(leafX + 2, leafY + 3, size, turn, "#0d0b2e66")
                + Leaf(leafX, leafY, size, turn, Mix(shade, light, random.NextDouble())));
            if (blossom != null && i % 7 == 3) parts.Add(Blossom(leafX, leafY, 4.5, blossom));
        }

        return Group("", parts);
    }

    public static string Blossom(double x, double y, double radius, string colour) =>
        Shape(Star(x, y, 5, radius * 0.8, radius * 0.35), colour, Outline(radius * 0.55, colour)) + Circle(x, y, radius * 0.3, GoldLight);

    public static string Grass(Random random, double x, double y, double height, string colour) =>
        Shape(string.Concat(Enumerable.Range(-3, 7).Select(blade =>
        {
            double tall = height * random.Between(0.5, 1), lean = blade * height * 0.13 + random.Between(-2, 2), root = height * 0.05;
            // The first curve rises to the tip and the second returns to the ground two roots to
            // the right, so a blade's foot is a tenth of the grass height wide.
            return $"M{x + blade * root * 1.6} {y} q0 {-tall * 0.6} {lean} {-tall} q{root - lean} {tall * 0.45} {root * 2 - lean} {tall}Z";
        })), colour);

    /// <summary>
    /// The outline is drawn about the origin, 1.9 long and 1.2 wide, then scaled and turned: size
    /// 10 gives a leaf 19 by 12.
    /// </summary>
    public static string Leaf(double x, double y, double size, double degrees, string colour) =>
        Shape("M0 -1.1Q1.2 .3 0 .8Q-1.2 .3 0 -1.1", colour,
            At(Math.Round(x, 1), Math.Round(y, 1), Math.Round(size, 1), Math.Round(degrees)));
}
