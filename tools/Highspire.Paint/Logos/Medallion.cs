/*
 * Builds the frame shared by both emblems and puts a given scene inside it. Frame paints the night
 * screen first, then a group moved to the ring's centre: stars, glow, points, two wreath halves,
 * the clipped scene, the ring, the clasp and finally the front, which may overlap the ring. Sizes
 * are derived from Radius. Gradients and clips are defined in the Picture passed in, so the scene
 * and front must have been built with that same Picture.
 */
namespace Highspire.Paint.Logos;

/// <summary>The gilded, wreathed ring that both emblems stand in. Its parts are drawn around the origin.</summary>
static class Medallion
{
    /// <summary>
    /// The scene is clipped here, while the ring's widest stroke covers 209 to 243 and so hides the
    /// cut edge. A scene must fill the whole circle.
    /// </summary>
    public const double Radius = 218;

    /// <summary>
    /// The gradient fits the box of whatever shape uses it. Repeated calls are harmless, as Define
    /// returns the same id for the same content.
    /// </summary>
    public static string Gilt(Picture picture) => picture.Lit(GoldLight, Gold, GoldDark, "#6e3f14");

    /// <summary>A full screen of night with <paramref name="scene"/> inside the ring and <paramref name="front"/> over it.</summary>
    public static Picture Frame(Picture picture, string light, string scene, string front, double centreY) => picture.Add(
        Rect(0, 0, picture.Width, picture.Height, picture.Radial(0.5, 0.5, 0.62, (0, Indigo), (0.5, Night), (1, "#020108"))),
        Group(At(picture.Width / 2, centreY),
            Stars(new Random(3), 190, 680, 400),
            Circle(0, 0, 440, picture.Glow(light, 0.42)),
            Points(picture),
            Wreath(picture), Group("transform='scale(-1 1)'", Wreath(picture)),
            Group($"clip-path='{picture.Clip(Circle(0, 0, Radius, White))}'", scene,
                Circle(0, 0, Radius, picture.Radial(0.5, 0.5, 0.5, (0.8, Night, 0), (1, Night, 0.6)))),
            Ring(picture), Clasp(picture), front));

    /// <summary>
    /// Positions run to the reach on both sides of the origin. One star in 14 is pointed: 190 give
    /// 14 of them. Either kind takes four draws, so changing that share leaves the positions alone.
    /// </summary>
    public static string Stars(Random random, int count, double reachX, double reachY) => Group("", Enumerable.Range(0, count).Select(i =>
    {
        var (x, y) = (random.Between(-reachX, reachX), random.Between(-reachY, reachY));
        var faint = Opacity(random.Between(0.2, 0.85));
        return i % 14 == 0
            ? Shape(Star(x, y, 4, random.Between(4, 8), 1.1), Cream, faint)
            : Circle(x, y, random.Between(0.5, 1.4), Cream, faint);
    }));

    public static string Spark(Picture picture, double x, double y, double size, string colour) =>
        Circle(x, y, size * 2.2, picture.Glow(colour, 0.75)) + Shape(Star(x, y, 4, size, size * 0.2), "#fffbe8");

    static string Points(Picture picture) => Group("", Enumerable.Range(-7, 15).Select(i =>
    {
        // Fifteen points fan 78.75 degrees to either side of the top. Even ones reach 284, odd
        // ones 262; their bases at Radius are hidden by the ring.
        var (tip, half) = i % 2 == 0 ? (Radius + 66, 17) : (Radius + 44, 11);
        // The second triangle covers only the left half, which leaves the right in dark gold as
        // the shaded face.
        return Group(At(0, 0, 1, i * 11.25),
            Shape($"M{-half} {-Radius}L0 {-tip}L{half} {-Radius}Z", GoldDark, Outline(3)),
            Shape($"M{-half + 1.5} {-Radius}L0 {-tip + 4}V{-Radius}Z", picture.Vertical(GoldLight, Gold)));
    }));

    /// <summary>
    /// Strokes share the centre line at Radius + 8 and get narrower, so each leaves a rim of the
    /// one before: 34 over 27 shows 3.5 of ink on either side. The 96 beads at 3.75 degrees close
    /// the circle.
    /// </summary>
    static string Ring(Picture picture) => Group("",
        Circle(0, 0, Radius + 8, "none", Outline(34)),
        Circle(0, 0, Radius + 8, "none", Outline(27, Gilt(picture))),
        Circle(0, 0, Radius + 8, "none", Outline(12, picture.Lit("#5c3310", "#9a611f"))),
        Circle(0, 0, Radius + 19, "none", Outline(1.6, picture.Lit((0, White, 0.9), (0.7, GoldLight, 0)))),
        Group("", Enumerable.Range(0, 96).Select(i => Around(0, 0, Radius + 8, i * 3.75))
            .Select(bead => Circle(bead.X, bead.Y, 4.6, picture.Radial(0.35, 0.3, 0.75, GoldLight, Gold, "#7a4716")))));

    /// <summary>The right half: a bough that climbs the ring.</summary>
    static string Wreath(Picture picture)
    {
        // Frame calls this twice and mirrors one result; a fixed seed made anew in each call keeps
        // the halves identical.
        var random = new Random(8);
        var leaves = new List<string>();
        // Eleven steps, from 88 degrees at the right to 168 near the bottom. Leaves grow from 0.62
        // to 1.02 on the way, and later ones lie over earlier ones.
        for (var degrees = 88.0; degrees < 176; degrees += 8)
        {
            var (x, y) = Around(0, 0, Radius + 34, degrees);
            var size = 0.62 + (degrees - 88) / 200;
            leaves.Add(Leaf(picture, At(x, y, size * 1.1, degrees - 38 + random.Between(-6, 6)), Darker(Teal, 0.35)));
            leaves.Add(Leaf(picture, At(x, y, size, degrees - 76 + random.Between(-5, 5)), Teal));
            // Berries fall on multiples of 16: 96, 112, 128, 144 and 160.
            var berry = Around(0, 0, Radius + 50, degrees + 1);
            if (degrees % 16 == 0)
                leaves.Add(Circle(berry.X, berry.Y, 6, picture.Radial(0.35, 0.3, 0.8, GoldLight, Gold, GoldDark), Outline(2)));
        }

        return Group("", leaves);
    }

    /// <summary>
    /// The stalk is at the origin and the tip at y = -78, so place turns and scales the leaf about
    /// its stalk.
    /// </summary>
    static string Leaf(Picture picture, string place, string green) => Group(place,
        Shape("M0 0C-24 -18 -20 -52 0 -78C20 -52 24 -18 0 0Z", picture.Vertical(Lighter(green, 0.4), green, Darker(green, 0.5)),
            Outline(3, "#06161c")),
        Shape("M0 0V-76C19 -52 22 -18 0 0Z", Night, Opacity(0.3)),
        Stroke("M0 -4V-66M0 -20L-10 -32M0 -36L-9 -47M0 -20L10 -32M0 -36L9 -47", Lighter(green, 0.6), 1.3, Opacity(0.7)));

    /// <summary>
    /// Sits at the bottom, over the gap between the wreath halves. Three facets are painted over
    /// the blue diamond; the lower right one is the diamond itself.
    /// </summary>
    static string Clasp(Picture picture) => Group(At(0, Radius + 22),
        Shape(Star(0, 0, 8, 46, 30), Gilt(picture), Outline(3.5)),
        Circle(0, 0, 25, "#5c3310"),
        Shape("M0 -25L20 0L0 25L-20 0Z", "#1670c8", Outline(2.5)),
        Shape("M0 -23L-18 0H0Z", "#bfeaff"), Shape("M0 -23L18 0H0Z", "#55b4f5"), Shape("M0 23L-18 0H0Z", "#3493e6"),
        Spark(picture, -6, -9, 9, White));
}
