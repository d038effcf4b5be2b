/*
 * Draws the game's name and two pictures of light rays. Letters and Flourish hold only centre
 * lines; Pen samples them through OnCurves and sweeps a tilted elliptical nib along them to get
 * closed outlines. Logo collects these with the star and the tower in one array and paints the
 * whole array again and again, from the widest dark border to the gold face. Rays is independent
 * of this and makes either a fan of wedges or a four-pointed star.
 */
using Point = (double X, double Y);

namespace Highspire.Paint.Menu;

/// <summary>The game's name, written with a broad nib in gold; the second "i" is the tower itself.</summary>
public sealed class LogoPainter : IPainter
{
    /// <summary>
    /// NibLength and NibWidth are half axes, so a stroke of weight 1 is between 6.8 and 23 wide,
    /// depending on its direction. NibAngle is in radians; as y grows downwards, -0.5 tilts the nib
    /// up to the right by about 29 degrees.
    /// </summary>
    const double Baseline = 196, NibLength = 11.5, NibWidth = 3.4, NibAngle = -0.5;

    // Each stroke is a start point and then cubic curves, three points each; y = 0 is the baseline.
    static readonly (double X, string[] Strokes)[] Letters =
    [
        (78, ["-46 -104 -56 -136 -22 -146 2 -136 2 -90 4 -50 0 -14 -2 14 -34 20 -46 0",
            "98 -142 82 -142 76 -132 76 -112 76 -80 76 -50 76 -18 76 -2 84 0 94 -8",
            "-26 -58 4 -82 50 -52 78 -74"]),
        (196, ["-10 -68 -6 -72 -2 -76 1 -78 1 -56 1 -36 1 -16 1 -2 8 0 18 -9"]),
        (230, ["46 -72 18 -88 0 -66 0 -42 0 -10 28 -10 46 -34", "50 -78 48 -50 48 -20 48 10 48 54 6 58 -6 36"]),
        (312, ["20 -136 4 -138 0 -126 0 -108 0 -70 0 -36 0 -3", "0 -50 16 -84 46 -86 46 -54 46 -40 46 -28 46 -16 46 -2 53 0 62 -9"]),
        (392, ["38 -70 20 -86 -2 -74 2 -58 6 -42 40 -42 40 -22 40 0 10 2 -3 -12"]),
        (464, ["-10 -68 -6 -72 -2 -76 1 -78 1 -30 1 10 0 50", "1 -52 16 -86 50 -84 50 -44 50 -10 24 2 2 -10"]),
        (592, ["-10 -68 -6 -72 -2 -76 1 -78 1 -50 1 -30 1 -3", "1 -48 10 -72 24 -84 38 -72"]),
        (648, ["2 -36 24 -38 44 -48 42 -64 38 -88 0 -80 0 -40 0 0 34 4 54 -18"]),
    ];

    /// <summary>
    /// Three strokes parted by semicolons, in the same form as those of Letters but with x measured
    /// from the logo's own origin, since Pen gets 0 for them.
    /// </summary>
    const string Flourish = "330 34 360 22 400 44 436 34;492 32 560 12 620 50 690 26;60 36 110 56 150 22 196 32";
    const double SpireX = 553;

    public IEnumerable<Picture> Paint() =>
        [Logo(new Picture("menu/Logo", 760, 280)), Rays("menu/LogoRays", 18, 0.4), Rays("menu/LogoStar", 4, 0.7)];

    static Picture Logo(Picture picture)
    {
        // The star stands above the letter at 196 as its dot. The tower's shaft and roof are
        // mirrored about SpireX and belong to the array so that they receive the same borders and
        // gold as the letters.
        string[] shapes =
        [
            .. Letters.SelectMany(letter => letter.Strokes.Select(stroke => Pen(letter.X, stroke, 1))),
            .. Flourish.Split(';').Select(stroke => Pen(0, stroke, 0.36)),
            Star(196, -108, 4, 17, 7.5),
            $"M{SpireX - 17} 2 l6 -12 l2 -62 l-6 -7 v-12 h30 v12 l-6 7 l2 62 l6 12Z",
            $"M{SpireX - 18} -97 q14 -14 18 -46 q4 32 18 46Z",
        ];
        // A pass covers the whole array before the next begins; finishing one letter at a time
        // would lay a letter's wide border over its neighbour's face.
        string All(string fill, string more = "") => Group(more, shapes.Select(shape => Shape(shape, fill)));
        // One gradient spans -145 to 50, close to the highest and lowest strokes, so that its
        // bands run through the word at one height.
        var face = picture.Between(-145, 50, (0, "#fffbe6"), (0.38, "#ffe9a0"), (0.55, Gold), (0.74, "#e08c30"), (1, Gold));
        return picture.Add(Group(At(10, Baseline),
            All(Night, $"{Outline(24, Night)} opacity='0.55' transform='translate(2 7)' filter='{picture.Blur(5)}'"),
            All(GoldDark, Outline(17, "#d89a48")), All(PanelBottom, Outline(14, "#241250")),
            All("#6a3410", $"{Outline(3, "#5a2a10")} transform='translate(1.2 3)'"),
            All(White, Outline(1.6, "#fffbe6")), All("#a85c1c", "transform='translate(1.4 1.6)'"),
            All(face, "transform='translate(0.3 0.4)'"),
            Shape(Masonry.Arch(SpireX, -48, 7, 17, pointed: true) + Masonry.Arch(SpireX, 1, 9, 19, pointed: true), "#4a1c30"),
            Heavens.Twinkle(picture, SpireX, -158, 21, "#9fe8ff"), Heavens.Twinkle(picture, 52, -138, 12),
                Heavens.Twinkle(picture, 686, -72, 9)));
    }

    /// <summary>
    /// Above four, the rays are wedges of alternating width: with 18, a step is 20 degrees, ray 0
    /// spans 0 to 5 and ray 1 spans 20 to 29. Otherwise they are narrow points 90 degrees apart,
    /// which close into a star when count is 4.
    /// </summary>
    static Picture Rays(string name, int count, double opacity)
    {
        var picture = new Picture(name, 320, 320);
        // User space units centre the gradient on the picture instead of on each ray's own box, so
        // the rays fade together and vanish at radius 160, the picture's edge.
        var light = picture.Define("radialGradient", "gradientUnits='userSpaceOnUse' cx='160' cy='160' r='160'",
            Stop.Elements([(0, GoldLight, opacity), (0.4, "#ffc890", opacity * 0.45), (1, "#ff9ac8", 0)]));
        return picture.Add(Circle(160, 160, 130, picture.Glow("#ffc890", opacity * 0.4)))
            .Add(Enumerable.Range(0, count).Select(i => count > 4
            ? Shape(Polygon((160, 160), Around(160, 160, 160, i * 360.0 / count),
                Around(160, 160, 160, (i + 0.25 + i % 2 * 0.2) * 360 / count)), light)
            : Shape(Polygon(Around(160, 160, 12, i * 90 - 45), Around(160, 160, 160, i * 90), Around(160, 160, 12, i * 90 + 45),
                (160, 160)), light)));
    }

    /// <summary>The outline that the nib leaves along a stroke.</summary>
    static string Pen(double x, string stroke, double weight)
    {
        // Expects x and y in pairs and 3n + 1 points for n curves. Only x is shifted, because y is
        // already measured from the baseline.
        var points = stroke.Split(' ').Select(double.Parse).Chunk(2).Select(pair => (X: x + pair[0], Y: pair[1])).ToArray();
        // Takes 20 steps per curve and one closing sample: ten points make three curves and 61
        // samples.
        var line = Enumerable.Range(0, points.Length / 3 * 20 + 1).Select(i => OnCurves(points, i / 20.0)).ToArray();
        // The direction comes from the samples on either side; at the two ends the index is held
        // in range, which leaves a one-sided difference.
        double Heading(int i) => Math.Atan2(line[Math.Min(i + 1, line.Length - 1)].Y - line[Math.Max(i - 1, 0)].Y,
            line[Math.Min(i + 1, line.Length - 1)].X - line[Math.Max(i - 1, 0)].X);
        // Finds the point of the nib that reaches farthest in a direction given in half turns from
        // the heading: -0.5 is the left side, 0 ahead, 0.5 the right side.
        Point Edge(int i, double turn)
        {
            // The direction is turned into the nib's own frame, where the ellipse has level axes;
            // the return statement turns the result back. With cos = 1 and weight 1, reach is 1 /
            // 11.5 and along is 11.5, the nib's tip.
            var (sin, cos) = Math.SinCos(Heading(i) + turn * Math.PI - NibAngle);
            var reach = weight / double.Hypot(NibLength * cos, NibWidth * sin);
            double along = NibLength * NibLength * cos * reach, across = NibWidth * NibWidth * sin * reach;
            return (line[i].X + along * Math.Cos(NibAngle) - across * Math.Sin(NibAngle),
                line[i].Y + along * Math.Sin(NibAngle) + across * Math.Cos(NibAngle));
        }

        // Walks the half turn between the two sides in sixteenths. Steps 0 and 16 are left out
        // because the sides already supply those points.
        IEnumerable<Point> Cap(int i, double from) => Enumerable.Range(1, 15).Select(step => Edge(i, from + step / 16.0));
        var all = Enumerable.Range(0, line.Length).ToArray();
        // The order makes one closed loop: along the left side, round the end, back along the
        // right side and round the start.
        return Polygon([.. all.Select(i => Edge(i, -0.5)), .. Cap(all[^1], -0.5), .. Enumerable.Reverse(all).Select(i => Edge(i, 0.5)),
            .. Cap(0, 0.5)]);
    }

    static Point OnCurves(Point[] points, double along)
    {
        // The last sample falls exactly on the number of curves, so it is held to the last curve
        // with t = 1: for three curves, along = 3 gives curve 2 and the weights 0, 0, 0, 1.
        // Neighbouring curves share a point, hence the stride of 3.
        var curve = Math.Min((int)along, points.Length / 3 - 1);
        double t = along - curve, u = 1 - t;
        double[] weights = [u * u * u, 3 * u * u * t, 3 * u * t * t, t * t * t];
        return (weights.Select((w, i) => w * points[curve * 3 + i].X).Sum(), weights.Select((w, i) => w * points[curve * 3 + i].Y).Sum());
    }
}
