/*
 * Paints the tower in two parts so that it can rise out of its frame. Sky, hills, trees and the
 * three lower storeys form the scene that Medallion.Frame clips to the ring; the top storey and
 * the beacon go in as the front, which is drawn unclipped over the ring. The storeys meet because
 * each one's bottom equals the top of the one below, so their numbers must change together. Fixed
 * seeds keep the stars, stones and trees the same on every run.
 */
namespace Highspire.Paint.Logos;

/// <summary>The Highspire with its beacon lit, too tall for its ring.</summary>
static class TowerEmblem
{
    const string Stone = "#8478b0";

    public static Picture Paint()
    {
        var picture = new Picture("../streamed/LogoTower", 1366, 768);
        // The list runs from far to near. Two clouds come before the tower and two after it, so it
        // stands among them, and the dark ground covers the foot of the wall. The storeys narrow
        // upwards, with half widths of 60, 50 and 41, then 33 in the front.
        var scene = Group("",
            Rect(-220, -220, 440, 440, picture.Vertical((0, Night), (0.35, Indigo), (0.6, Plum), (0.82, Ember))),
            Medallion.Stars(new Random(9), 90, 220, 200),
            Circle(-118, -92, 80, picture.Glow("#cfd4ff", 0.55)), Shape("M-108 -124A33 33 0 1 0 -88 -76A27 27 0 0 1 -108 -124Z", Cream),
            Cloud(picture, 108, -40, 0.9), Cloud(picture, -128, 18, 0.75),
            Shape("M-220 96L-168 62L-140 82L-104 56L-40 104L50 96L112 48L150 80L180 66L220 92V220H-220Z",
                picture.Vertical("#7d4a8c", Ember)),
            Shape("M-220 132Q-150 96 -80 124T70 120T220 118V220H-220Z", picture.Vertical("#4a2f74", "#8a4c80")),
            Pines(new Random(4), 150, 0.6, "#33215e"),
            Storey(picture, 70, 176, 60), Storey(picture, -28, 70, 50), Storey(picture, -120, -28, 41), Gate(picture),
            Cloud(picture, 58, 44, 0.7), Cloud(picture, -58, -52, 0.5),
            Shape("M-220 200Q0 146 220 200V220H-220Z", "#1b1340"),
            Shape("M-14 173H14Q8 192 44 220H-26Q-4 194 -14 173Z", picture.Vertical((0, Gold, 0.9), (1, Ember, 0.15))),
            Pines(new Random(6), 200, 1, "#0e0a28"));
        // The centre is below the middle of the screen to make room for the beacon: its roof tip
        // is 346 above the centre, which puts it at y = 74.
        return Medallion.Frame(picture, "#7f8cff", scene, Storey(picture, -208, -120, 33) + Beacon(picture), centreY: 420);
    }

    /// <summary>
    /// Draws one storey between two heights, tapering by 3 on either side. Those with a half width
    /// under 45 get one window; wider ones get two at 0.45 of the half width, so at -27 and 27 for
    /// 60.
    /// </summary>
    static string Storey(Picture picture, double top, double bottom, double half)
    {
        // Seeding with the half width gives storeys of different width their own stonework,
        // repeatably.
        var random = new Random((int)half);
        var wall = Polygon((-half + 3, top), (half - 3, top), (half, bottom), (-half, bottom));
        var stones = new List<string>();
        // Rows are 11 apart and odd ones shift left by 10, half a stone, to break the joints.
        // Stones are 1.4 smaller than their cell, which shows the dark wall as mortar. They may
        // overhang the wall, since the clip trims them.
        for (var row = 0; top + row * 11 < bottom; row++)
            for (var x = -half - row % 2 * 10; x < half; x += 20)
                stones.Add(Rect(x, top + row * 11, 18.6, 9.6, Darker(Lighter(Stone, random.Between(0, 0.25)), random.Between(0, 0.25)), 2));
        // Laid over the stones, this lights the left edge and darkens the right, so the flat wall
        // looks round.
        var round = picture.Horizontal((0, Cream, 0.3), (0.3, Cream, 0), (0.5, Night, 0.1), (1, Night, 0.75));
        return Group("",
            Shape(wall, Darker(Stone, 0.55), Outline(5, Night)), Group($"clip-path='{picture.Clip(Shape(wall, White))}'", stones),
            Shape(wall, round), Rect(-half + 3, top + 6, half * 2 - 6, 14, picture.Vertical((0, Night, 0.6), (1, Night, 0))),
            Rect(-half - 4, top - 3, half * 2 + 8, 10, picture.Horizontal(Lighter(Stone, 0.6), Stone, Darker(Stone, 0.6)), 3,
                Outline(2.5, Night)),
            half < 45
                ? Window(picture, 0, top + 62, 1)
                : Window(picture, -half * 0.45, top + 54, 0.8) + Window(picture, half * 0.45, top + 54, 0.8));
    }

    /// <summary>
    /// The origin is the middle of the sill and the arch rises 36 above it. Storey's offsets keep
    /// the top just below the shadow under its ledge.
    /// </summary>
    static string Window(Picture picture, double x, double y, double scale) => Group(At(x, y, scale),
        Circle(0, -16, 34, picture.Glow(Gold, 0.55)),
        Shape("M-9 0V-20Q-9 -30 0 -36Q9 -30 9 -20V0Z", picture.Vertical(GoldLight, Gold, Ember), Outline(2.5)),
        Stroke("M0 0V-34M-8 -16H8", Ink, 1.4));

    /// <summary>
    /// The foot at 176 matches the bottom of the lowest storey. The ground drawn later crests at
    /// 173 and hides the join.
    /// </summary>
    static string Gate(Picture picture) => Group("", Circle(0, 158, 46, picture.Glow(Gold, 0.6)),
        Shape("M-15 176V152Q-15 138 0 132Q15 138 15 152V176Z", picture.Vertical(Gold, "#fffbe8"), Outline(3)));

    static string Beacon(Picture picture)
    {
        var gilt = Medallion.Gilt(picture);
        var beam = picture.Horizontal((0, GoldLight, 0.75), (0.4, Gold, 0.2), (1, Gold, 0));
        // The group puts the lamp at the origin, 240 above the ring's centre. Angles 188 and 212
        // mirror -8 and -32, so the beams rise equally on both sides; the steeper pair is scaled
        // to 0.45, or 252 long. Beams come first so that the lamp house covers their meeting
        // point.
        return Group(At(0, -240),
            Group("", new[] { -8, 188, -32, 212 }
                .Select((degrees, i) => Shape("M0 0L560 -34V34Z", beam, At(0, 0, i < 2 ? 1 : 0.45, degrees)))),
            Circle(0, 0, 130, picture.Glow(Gold, 0.75)),
            Rect(-27, -26, 54, 52, picture.Radial(0.5, 0.5, 0.7, White, GoldLight, Ember), 0, Outline(3)),
            Stroke("M-26 24V-8Q-19 -24 -11 -8V24M-11 -8Q0 -32 11 -8M26 24V-8Q19 -24 11 -8V24", "#5c3310", 3),
            Rect(-42, 22, 84, 11, gilt, 4, Outline(3)),
            Shape("M-44 -26C-18 -44 -8 -72 0 -106C8 -72 18 -44 44 -26Z", picture.Horizontal("#66d9c0", Teal, "#0a3540"), Outline(3)),
            Stroke("M-24 -42Q0 -34 24 -42M-14 -58Q0 -52 14 -58M-7 -75Q0 -72 7 -75", "#0a3540", 1.5),
            Rect(-46, -30, 92, 8, gilt, 4, Outline(2.5)),
            Medallion.Spark(picture, 0, 2, 22, White), Medallion.Spark(picture, 0, -118, 20, Gold));
    }

    static string Cloud(Picture picture, double x, double y, double scale) => Shape(
        "M-84 12Q-66 0 -50 3A20 20 0 0 1 -18 -12A27 27 0 0 1 32 -10A19 19 0 0 1 60 4Q76 2 90 12Q0 24 -84 12Z",
        picture.Vertical((0, "#ffe2d2", 0.95), (0.55, "#c98cb4", 0.9), (1, Plum, 0.35)), At(x, y, scale));

    /// <summary>
    /// Trees come in pairs: integer division gives i = 0 and 1 the same distance, 72, and the
    /// remainder sends them left and right, up to about 204. The middle stays free for the tower.
    /// Subtracting x * x / 700 lifts the outer trees, by about 59 at scale 1, into a valley.
    /// </summary>
    static string Pines(Random random, double ground, double scale, string colour) => Group("", Enumerable.Range(0, 26)
        .Select(i => (72 + i / 2 * 11 + random.Between(-4, 4)) * (i % 2 * 2 - 1))
        .Select(x => Shape("M0 -78L9 -54L4 -55L15 -34L8 -35L21 -12L12 -13L26 40H-26L-12 -13L-21 -12L-8 -35L-15 -34L-4 -55L-9 -54Z", colour,
            At(x, ground - x * x / 700 * scale, scale * random.Between(0.55, 1)))));
}
