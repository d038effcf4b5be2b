/*
 * Builds the lamp scene as SVG text, back to front around the origin, and hands it to
 * Medallion.Frame, which clips it to the ring and places it on the screen. Helpers that need
 * gradients take the Picture, because an url(#id) only resolves in the file that defines it. The
 * random parts use fixed seeds, so repeated runs give the same picture, and an added or reordered
 * draw moves whatever is drawn after it.
 */
namespace Highspire.Paint.Logos;

/// <summary>The lantern-bearer's lamp, hanging in a night wood.</summary>
static class LanternEmblem
{
    /// <summary>
    /// The foot is at the origin and the tip at y = -90, so scaling keeps the foot in place: the
    /// inner flame at 0.64 is about 58 high.
    /// </summary>
    const string Flame = "M0 0C-26 -4 -30 -30 -14 -52C-12 -42 -8 -40 -6 -40C-10 -62 0 -78 8 -90C8 -66 28 -52 26 -26C25 -10 14 -1 0 0Z";

    public static Picture Paint()
    {
        var picture = new Picture("../streamed/LogoLantern", 1366, 768);
        // Later elements cover earlier ones. The backdrop's radius of 220 slightly exceeds the
        // clip's 218, so no gap shows at the rim. The 18 rays are 20 degrees apart and fade
        // outwards from (0, 30).
        var scene = Group("",
            Circle(0, 0, 220, picture.Radial(0.5, 0.55, 0.6, "#e98a4c", "#74397a", "#221a58", Night)),
            Trunks(new Random(5), Plum, 0.5, 9), Trunks(new Random(11), "#1a1244", 0.85, 15),
            Group("", Enumerable.Range(0, 18).Select(i =>
                Shape("M0 0L-15 -230H15Z", picture.Vertical((0, GoldLight, 0), (1, GoldLight, 0.4)), At(0, 30, 1, i * 20 + 10)))),
            Grass(new Random(2)), Circle(0, 30, 170, picture.Glow("#ffc966", 0.7)),
            Chain(picture), Lantern(picture), Fireflies(picture));
        return Medallion.Frame(picture, Ember, scene, "", centreY: 378);
    }

    static string Trunks(Random random, string colour, double opacity, double width) => Group(Opacity(opacity),
        new[] { -190, -135, 130, 185 }.Select(place =>
        {
            var (x, lean, fork) = (place + random.Between(-22, 22), random.Between(-24, 24), random.Between(-60, 30));
            // The minus signs turn the branch towards the middle: from a trunk placed at -190 it
            // ends about 80 to the right of its start.
            return Stroke($"M{x} 220Q{x - lean} 0 {x + lean} -220", colour, width)
                + Stroke($"M{x - lean / 2} {fork}q{-place * 0.2} -30 {-place * 0.42} -130", colour, width * 0.4);
        }));

    static string Grass(Random random) => Group("", Enumerable.Range(0, 110).Select(i =>
    {
        var (x, lean, height) = (random.Between(-190, 190), random.Between(-22, 22), random.Between(30, 62));
        // Blades gain x * x / 420 in height, nothing at the middle and about 86 at x = 190, so the
        // grass dips under the lamp. The roots at y = 224 lie outside the clip.
        return Shape($"M{x - 5} 224q2 {-height * 0.7} {lean} {-height - x * x / 420}Q{x + 5} 190 {x + 6} 224Z",
            i < 55 ? "#3a2460" : "#120c30");
    }));

    static string Chain(Picture picture) => Group("", Enumerable.Range(0, 4).Select(link =>
    {
        // Even links are wide and odd ones nearly edge-on. Links are 24 high but only 17 apart, so
        // they overlap, and the last reaches y = -149, inside the lantern's ring.
        var (y, half) = (-212 + link * 17, link % 2 == 0 ? 7 : 1.5);
        return Ellipse(0, y, half, 12, "none", Outline(8)) + Ellipse(0, y, half, 12, "none", Outline(4, Medallion.Gilt(picture)));
    }));

    static string Lantern(Picture picture)
    {
        var brass = picture.Horizontal((0, GoldDark), (0.22, GoldLight), (0.5, Gold), (1, "#6e3f14"));
        var sideGlass = picture.Vertical("#c8582a", "#ffb34d", "#d9702e");
        // The outer bars run along the slanted edges of the glass below, from (72, -44) to (54,
        // 100) and its mirror; change both together.
        const string bars = "M-72 -44L-54 100M72 -44L54 100M-42 -44L-32 100M42 -44L32 100";
        const string tracery =
            "M-40 -8Q-36 -32 0 -42Q36 -32 40 -8M-68 -16Q-60 -36 -55 -40Q-46 -32 -41 -16M68 -16Q60 -36 55 -40Q46 -32 41 -16";
        const string curls =
            "M-80 -54C-108 -58 -112 -84 -96 -86C-86 -86 -86 -74 -94 -74M80 -54C108 -58 112 -84 96 -86C86 -86 86 -74 94 -74";
        // Order matters here: glass, candle and flames come before the bars, and the roof and base
        // bands then hide the bars' ends. Double strokes leave a dark rim around the gold. The
        // last glow lies over everything, so the metal catches light too.
        return Group("",
            Circle(0, -138, 17, "none", Outline(11)), Circle(0, -138, 17, "none", Outline(6, brass)),
            Shape("M-72 -44H72L54 100H-54Z", sideGlass),
            Shape("M-42 -44H42L32 100H-32Z", picture.Radial(0.5, 0.55, 0.75, "#fffbe8", "#ffd978", "#f08c38")),
            Rect(-15, 74, 30, 28, picture.Horizontal(Cream, "#e2b57c"), 4, Outline(2, GoldDark)),
            Shape(Flame, picture.Vertical("#ff6a2b", "#ffa93a"), At(0, 72)),
            Shape(Flame, picture.Vertical("#ffd95e", White), At(0, 71, 0.64)),
            Shape("M-64 -30L-56 -30L-45 80L-49 80Z", White, Opacity(0.45)),
            Stroke(tracery, Ink, 6), Stroke(tracery, Gold, 3),
            Stroke(bars, Ink, 10), Stroke(bars, GoldDark, 6), Stroke(bars, GoldLight, 1.8, At(-1, 0)),
            Stroke(curls, Ink, 9), Stroke(curls, Gold, 4.5),
            Shape("M-84 -54C-44 -66 -28 -86 -20 -112H20C28 -86 44 -66 84 -54Z",
                picture.Horizontal((0, "#136b66"), (0.3, "#66d9c0"), (0.55, Teal), (1, "#0a3540")), Outline(3.5)),
            Stroke("M-10 -110C-14 -86 -24 -68 -44 -56M10 -110C14 -86 24 -68 44 -56", Gold, 2.5),
            Shape(Star(0, -78, 4, 13, 4), GoldLight),
            Rect(-26, -122, 52, 13, brass, 6, Outline(3)), Rect(-88, -57, 176, 16, brass, 7, Outline(3.5)),
            Shape("M-52 110C-34 118 -16 126 -8 142H8C16 126 34 118 52 110Z", brass, Outline(3.5)),
            Rect(-68, 97, 136, 16, brass, 7, Outline(3.5)), Shape("M0 138L11 151L0 170L-11 151Z", brass, Outline(3)),
            Circle(0, 36, 78, picture.Glow("#fff0b0", 0.35)));
    }

    static string Fireflies(Picture picture)
    {
        var random = new Random(21);
        // Each fly has its own 18 degree sector and strays at most 12 within it, so they spread
        // evenly. The farthest centre is 196 + 10 = 206 from the origin, inside the ring.
        return Group("", Enumerable.Range(0, 20).Select(i => Around(0, 10, random.Between(118, 196), i * 18 + random.Between(0, 12)))
            .Select(fly => Medallion.Spark(picture, fly.X, fly.Y, random.Between(3, 9), Gold)));
    }
}
