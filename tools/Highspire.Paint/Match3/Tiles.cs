/*
 * Builds the grounds that lie beneath the emblems, as lists of elements ordered from back to
 * front. Glazed and Stone lay a dark square and call Bevel for the raised edge; Mount starts from
 * Stone and adds a glow and rivets, while Floor stands alone. Glazed needs at least one layer,
 * because Enumerable.Range throws on a negative count: one layer adds no inner rim, two add a rim
 * at half 48, and three add another at half 40.
 */
namespace Highspire.Paint.Match3;

/// <summary>What a square stands on, drawn about the origin in a frame of 128.</summary>
static class Tiles
{
    /// <summary>
    /// The outline's gradient starts dark where the face in Bevel starts light, and ends pale, so
    /// this floor looks sunken and not raised.
    /// </summary>
    public static IEnumerable<string> Floor(Picture p) =>
    [
        Rect(-64, -64, 128, 128, "#0f0b2a", 0, Opacity(0.94)),
        Rect(-61, -61, 122, 122, p.Lit("#1a1544", "#272057"), 9),
        Rect(-60, -60, 120, 120, "none", 9, Outline(2, p.Lit((0, "#05030f", 0.6), (0.55, "#05030f", 0), (1, "#6a5cc0", 0.4)))),
        Shape(Star(0, 0, 4, 16, 5), "#6a5cc0", Opacity(0.14)),
    ];

    /// <summary>A glazed tile with a hollow for the rune; it has one rim for each match that it takes to clear.</summary>
    public static IEnumerable<string> Glazed(Picture p, string colour, int layers) =>
    [
        Rect(-64, -64, 128, 128, "#0f0b2a", 6), .. Bevel(p, colour, 61, 7),
        Rect(-54, -54, 108, 108, p.Lit(Lighter(colour, 0.1), Darker(colour, 0.3)), 6),
        Circle(0, 0, 45, p.Lit(Darker(colour, 0.5), Darker(colour, 0.25)), Outline(2.5, p.Lit(Darker(colour, 0.65), Lighter(colour, 0.5)))),
        Shape(Star(1, 1.5, 8, 30, 13), Darker(colour, 0.6)),
        Shape(Star(0, 0, 8, 30, 13), p.Lit(Lighter(colour, 0.25), Darker(colour, 0.15))),
        .. Enumerable.Range(1, layers - 1).Select(i => 56 - i * 8.0).Select(half =>
            Rect(1 - half, 1.5 - half, half * 2, half * 2, "none", 5, Outline(4, Darker(colour, 0.6)))
            + Rect(-half, -half, half * 2, half * 2, "none", 5, Outline(3, Lighter(colour, 0.55)))),
        .. Metal.Repeated(4, layers == 1
            ? Stroke("M-48 -34V-44Q-48 -48 -44 -48H-34", Lighter(colour, 0.45), 2.5, Opacity(0.8))
            : Shape("M-60 -32V-52Q-60 -60 -52 -60H-32Q-38 -38 -60 -32Z", Lighter(colour, 0.5), Outline(2, Darker(colour, 0.7)))),
    ];

    public static IEnumerable<string> Bevel(Picture p, string colour, double half, double depth)
    {
        var inner = half - depth;
        // The order is top, right, bottom, left, because the triangle below starts at the top and
        // is turned by i * 90. The lighter top and left place the light there.
        string[] sides = [Lighter(colour, 0.55), Darker(colour, 0.35), Darker(colour, 0.55), Lighter(colour, 0.28)];
        // The four triangles meet at the centre and the clip rounds their outer corners. The last
        // rectangle hides them except for a border as wide as depth, so it must come after them.
        return
        [
            Rect(-half, -half, half * 2, half * 2, colour, 11, Outline(4, Darker(colour, 0.85))),
            Group($"clip-path='{p.Clip(Rect(-half, -half, half * 2, half * 2, White, 11))}'",
                sides.Select((side, i) => Shape($"M{-half} {-half}H{half}L0 0Z", side, At(0, 0, 1, i * 90)))),
            Rect(-inner, -inner, inner * 2, inner * 2, p.Lit(Lighter(colour, 0.2), Darker(colour, 0.2)), 5),
        ];
    }

    /// <summary>A block of dressed stone, pitted by weather.</summary>
    public static IEnumerable<string> Stone(Picture p, string colour)
    {
        // The seed is the sum of the colour's characters, 398 for "#4a4468", so a colour gets the
        // same pits on every run, which a string hash code would not promise. A pit takes five
        // numbers in turn; one more draw would shift the pits after it.
        var random = new Random(colour.Sum(letter => letter));
        return
        [
            Rect(-64, -64, 128, 128, "#0f0b2a", 6), .. Bevel(p, colour, 61, 13),
            .. Enumerable.Range(0, 34).Select(i => Ellipse(random.Between(-44, 44), random.Between(-44, 44), random.Between(1, 8),
                random.Between(1, 3.5), i % 2 == 0 ? Darker(colour, 0.6) : Lighter(colour, 0.6), Opacity(random.Between(0.1, 0.25)))),
        ];
    }

    /// <summary>
    /// The pale copy lies 1.5 right and down, beneath the dark line, so the far edge seems to catch
    /// the light and the line looks cut in.
    /// </summary>
    public static string Groove(string path, double width, string colour) =>
        Stroke(path, Lighter(colour, 0.55), width, "transform='translate(1.5 1.5)'") + Stroke(path, Darker(colour, 0.85), width);

    /// <summary>The mount of a tile that does something: dark stone with a coloured light and four bolts.</summary>
    public static IEnumerable<string> Mount(Picture p, string light) =>
    [
        .. Stone(p, "#4a4468"), Circle(0, 0, 62, p.Glow(light, 0.9)),
        .. new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) }.Select(corner => p.Rivet(corner.Item1 * 50, corner.Item2 * 50, 5)),
    ];
}
