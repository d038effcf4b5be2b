/*
 * Builds clouds out of overlapping ellipses, called puffs, and hands them to Billows, which joins
 * them into one outline and shades it. Cloud makes three heaps, each lower and wider than the
 * last, and CloudBank makes one row across the picture with a solid body beneath. The fade at the
 * bottom comes from gradients that reach zero opacity at the height the caller passes. Wisp is
 * separate, a handful of flat blurred streaks that Cloud also lays across its base.
 */
using Puff = (double X, double Y, double Radius);

namespace Highspire.Paint;

/// <summary>Clouds that catch the light along their upper left.</summary>
public static class Clouds
{
    /// <summary>A heap of cloud that thins to nothing a little below <paramref name="y"/>.</summary>
    public static string Cloud(Picture picture, Random random, double x, double y, double width, double height, string light,
        string shade) =>
        Group("", Enumerable.Range(0, 3).Select(row =>
        {
            List<Puff> puffs = [];
            // For rows 0, 1 and 2 the rise is 1, 0.7 and 0.4 of the height and the half-width
            // 0.26, 0.29 and 0.32 of the width. The lowest row is painted last, in front.
            double rise = height * (1 - row * 0.3), middle = x + width * (row == 1 ? -0.14 : row * 0.06),
                half = width * (0.26 + row * 0.03);
            // The step reads the puff just added, which works because the body runs before it. It
            // turns a distance into a share of the half-width: with half 52 and radius 10, 13 / 52
            // = 0.25. The floor of 10 units keeps small puffs at the ends from piling up.
            for (var along = -1.0; along < 1; along += Math.Max(puffs[^1].Radius * 1.3, 10) / half)
            {
                // The squared cosine is 0 at either end and 1 in the middle, so humps grow from
                // 0.3 of the rise to all of it before the random cut.
                var hump = rise * (0.3 + 0.7 * Math.Pow(Math.Cos(along * Math.PI / 2), 2)) * random.Between(0.7, 1);
                puffs.Add((middle + along * half, y - hump * 0.4, hump * 0.55));
            }

            return Billows(picture, random, puffs, y - rise, y + height * 0.04, light, shade, "");
        }).Append(Wisp(picture, random, x, y - height * 0.16, width * 0.78, Mix(light, shade, 0.55), 0.7)));

    /// <summary>A bank of cloud across the whole picture, which thins to nothing <paramref name="depth"/> below its crest.</summary>
    public static string CloudBank(Picture picture, Random random, double y, double puff, double depth, string light, string shade)
    {
        List<Puff> puffs = [];
        var phase = random.Between(0, 6);
        // Starts and ends beyond the picture so that no cloud end shows. The puff size must be
        // positive, since the step is a share of it.
        for (var x = -puff * 2; x < picture.Width + puff * 3; x += puffs[^1].Radius * random.Between(1.1, 1.6))
            puffs.Add((x, y + puff * (0.5 + 0.7 * Math.Sin(phase + x / puff / 3.2) + random.Between(-0.2, 0.2)),
                puff * random.Between(0.45, 1.15)));

        var body = Polygon([.. puffs.Select(p => (p.X, p.Y)), (puffs[^1].X, y + depth), (puffs[0].X, y + depth)]);
        return Billows(picture, random, puffs, y - puff * 1.3, y + depth, light, shade, body);
    }

    /// <summary>A long thin streak of high cloud.</summary>
    public static string Wisp(Picture picture, Random random, double x, double y, double width, string colour, double opacity) =>
        Group("", Enumerable.Range(0, 7)
            .Select(_ => Ellipse(x + random.Between(-0.25, 0.25) * width, y + random.Between(-0.035, 0.035) * width,
            width * random.Between(0.15, 0.4), width * random.Between(0.008, 0.022),
            picture.Radial(0.5, 0.5, 0.5, (0.2, colour, opacity), (1, colour, 0)))));

    static string Billows(Picture picture, Random random, List<Puff> puffs, double top, double bottom, string light, string shade,
        string body)
    {
        // Sets four smaller curls on each puff. The sequence is lazy and random, so it is read
        // once, into the outline string; a second reading would give other curls.
        var curls = puffs.SelectMany(puff => new[] { -62, -22, 20, 60 }.Select(degrees =>
        {
            var (x, y) = Around(0, 0, puff.Radius * 0.78, degrees + random.Between(-16, 16));
            return (puff.X + x * 1.3, puff.Y + y, puff.Radius * random.Between(0.2, 0.42));
        }));
        // Each ellipse is two half arcs, because an SVG arc that ends where it starts draws
        // nothing. Radius 10 runs from 13 left of the centre to 13 right.
        var outline = body + string.Concat(puffs.Concat<Puff>(curls).Select(p =>
            $"M{p.X - p.Radius * 1.3:0.#} {p.Y:0.#}" + string.Concat(new[] { 2.6, -2.6 }.Select(across =>
                $"a{p.Radius * 1.3:0.#} {p.Radius:0.#} 0 1 1 {p.Radius * across:0.#} 0")) + "Z"));
        // Average throws on an empty list, so callers must supply at least one puff.
        var rim = puffs.Average(puff => puff.Radius) * 0.22;
        var lit = picture.Between(top, bottom, (0, light), (0.4, Mix(light, shade, 0.45)), (0.7, shade, 0.9), (1, shade, 0));
        var shaded = picture.Between(top, bottom, (0, shade, 0.25), (0.4, shade, 0.7), (0.85, shade, 0));
        // The shade is the same outline pushed right and down, blurred, and clipped to the unmoved
        // shape, which leaves a bright rim at the upper left. A mean radius of 50 gives a rim of
        // 11 and a shift of 11 by 15.4.
        return Shape(outline, lit) + Group($"clip-path='{picture.Clip(Shape(outline, White))}'",
            Shape(outline, shaded, $"transform='translate({rim} {rim * 1.4})' filter='{picture.Blur(rim * 0.55)}'"));
    }
}
