/*
 * Draws eight pictures for a tower storey, four window sets and four tops, as SVG markup. Paint
 * pairs a numbered picture with a drawing callback, and Windows and Top pass it to Centred, which
 * supplies the picture and a Random. Callbacks return strings in painting order, so a later string
 * covers an earlier one. RoundFrame serves both round centrepieces, and Cornice serves three of
 * the tops. Positions are measured from the middle of the wall at x = 0, with y growing downwards.
 */
using static Highspire.Paint.Lamplight;
using static Highspire.Paint.Masonry;
using static Highspire.Paint.Tower.Storey;

namespace Highspire.Paint.Tower;

/// <summary>The sets of windows and the tops that are hung on a storey's wall.</summary>
public sealed class TrimmingsPainter : IPainter
{
    const double Sill = 338, Middle = 268;

    public IEnumerable<Picture> Paint() =>
    [
        Windows(0, (picture, _) => [RoseWindow(picture), .. Flanking(x => Window(picture, x, Sill, 44, 128, Trim))]),
        Windows(1, (picture, _) =>
            [.. Flanking(x => Window(picture, x * 0.72, Sill, 54, 130, Trim, glass: "#6fd8e8")), Window(picture, 0, Sill, 76, 168, Trim)]),
        Windows(2, (picture, random) => Flanking(x => Shuttered(picture, random, x * 0.68))),
        Windows(3, (picture, _) =>
            [StarClock(picture), .. Flanking(x => Window(picture, x, Sill - 10, 46, 104, Trim, pointed: false, "#ff9ac8"))]),
        Top(0, Garland), Top(1, Banners), Top(2, Eaves), Top(3, Arcade),
    ];

    static Picture Windows(int index, Func<Picture, Random, IEnumerable<string>> draw) => Centred($"Windows{index}", 480, 330, 95, draw);

    static Picture Top(int index, Func<Picture, Random, IEnumerable<string>> draw) => Centred($"Top{index}", 660, 200, 0, draw);

    /// <summary>
    /// Calls draw for the left side before the right, which fixes the order in which a shared
    /// Random is used. Callers move the pair inwards by scaling x: 164 * 0.72 is about 118.
    /// </summary>
    static string[] Flanking(Func<double, string> draw) => [draw(-164), draw(164)];

    /// <summary>
    /// The dashes form the frame's joints: 1.8 + 23.65 = 25.45, and a circle of radius 81 measures
    /// about 508.9, so 20 marks close without a visible seam. At width 16 they span radius 73 to
    /// 89. Keep a face within radius 73, where the iron ring is painted last to cover its edge.
    /// </summary>
    static string RoundFrame(Picture picture, string light, params string[] face) => Group(At(0, Middle), [
        Circle(0, 0, 150, picture.Glow(light, 0.55)), Circle(4, 5, 92, Night, Opacity(0.4)),
        Circle(0, 0, 89, picture.Lit(Lighter(Trim, 0.4), Darker(Trim, 0.4)), Outline(2.5, Darker(Trim, 0.8))),
        Circle(0, 0, 81, "none", $"stroke='{Darker(Trim, 0.65)}' stroke-width='16' stroke-dasharray='1.8 23.65'"),
        .. face, Circle(0, 0, 73, "none", Outline(3, Iron))]);

    /// <summary>
    /// The bead at (17, -63) lies about 15 degrees off its petal's axis, midway between petals set
    /// 30 degrees apart. The disc of radius 21 follows the petals to cover their inner tips, which
    /// start at 18.
    /// </summary>
    static string RoseWindow(Picture picture) => RoundFrame(picture, Warm, [
        Circle(0, 0, 73, "#3a2444"),
        .. Enumerable.Range(0, 12).Select(i => Group(At(0, 0, 1, i * 30),
            Shape("M0 -18 Q-22 -52 0 -70 Q22 -52 0 -18Z", picture.Vertical(i % 2 == 0 ? "#ff7a50" : "#30b8d0", "#fff6c8"),
                Outline(2, Iron)),
            Circle(17, -63, 5.5, "#ffd870", Outline(1.5, Iron)))),
        Circle(0, 0, 21, picture.Radial(0.5, 0.5, 0.5, White, Gold), Outline(3, Iron)), Circle(0, 0, 60, picture.Glow(GoldLight, 0.5))]);

    /// <summary>
    /// The stars sit at radius 59, between the gold rings at 50 and 69. Both hands are drawn
    /// upright and then turned about the origin, where the last star hides the pivot.
    /// </summary>
    static string StarClock(Picture picture) => RoundFrame(picture, "#7fb0ff", [
        Circle(0, 0, 73, picture.Radial(0.4, 0.35, 0.7, "#4a6ae0", "#161a5c")),
        Circle(0, 0, 69, "none", Outline(3, Gold)), Circle(0, 0, 50, "none", Outline(1.5, Gold)),
        Circle(10, -8, 32, "none", Outline(1.5, GoldDark)),
        .. Enumerable.Range(0, 12).Select(i => Around(0, 0, 59, i * 30))
            .Select(spot => Shape(Star(spot.X, spot.Y, 4, 6.5, 2.2), GoldLight)),
        Shape("M-4 10 L0 -56 L4 10Z", Gold, $"{At(0, 0, 1, 50)} {Outline(1)}"),
        Shape("M-4 10 L0 -40 L4 10Z", Gold, $"{At(0, 0, 1, -65)} {Outline(1)}"),
        Shape("M-8 20 a13 13 0 1 0 16 16 a12 12 0 0 1 -16 -16Z", Cream),
            Shape(Star(0, 0, 10, 14, 8), picture.Lit(GoldLight, GoldDark), Outline(1))]);

    /// <summary>
    /// One shutter shape, starting at 42 to clear the window's half width of 35, is mirrored by
    /// scale(-1 1) for the left. The box follows the bushes so that they seem to grow out of it,
    /// and nine blossoms from x - 42 to x + 42 go on last.
    /// </summary>
    static string Shuttered(Picture picture, Random random, double x) => Group("", [
        Window(picture, x, Sill - 8, 70, 132, Trim, pointed: false),
        .. new[] { -1, 1 }.Select(side => Group($"transform='translate({x} {Sill - 8}) scale({side} 1)'",
            Shape("M42 0 V-98 Q52 -128 76 -132 V6Z", picture.Vertical(LitAt(x, "#3aa89c"), LitAt(x, "#17605e")), Outline(2)),
            Stroke("M53 0 V-116 M65 2 V-127", "#0f3c44", 1.2), Stroke("M42 -22 H74 M42 -84 H74", Iron, 4))),
        Greenery.Bush(random, x - 24, Sill - 12, 22, "#173f3c", "#7cc070"),
        Greenery.Bush(random, x + 24, Sill - 12, 22, "#173f3c", "#7cc070"),
        Rect(x - 52, Sill - 6, 104, 22, picture.Vertical("#a86a3c", "#5a3020"), 3, Outline(2)),
        .. Enumerable.Range(0, 9).Select(i =>
            Greenery.Blossom(x - 42 + i * 10.5, Sill - random.Between(6, 26), 5, random.Pick("#ff7a90", "#ffd0e0", "#ffb454")))]);

    /// <summary>
    /// Block width follows the spot's Narrowing while x shifts by half of it, so a block stays
    /// centred on its spot: 0.5 gives a width of 8 starting 4 to the left.
    /// </summary>
    static IEnumerable<string> Cornice(Picture picture) =>
    [
        .. Ring(Wall + 10, 30).Select(spot =>
            Rect(spot.X - 8 * spot.Narrowing, 22, 16 * spot.Narrowing, 18, LitAt(spot.X, Darker(Trim, 0.15)), 2, Outline(1.2))),
        Ledge(picture, 0, 2, Wall + 44, 22, Trim, Wall),
    ];

    /// <summary>
    /// Flags follow the string's curve by a matching parabola. The string starts at y 44 and sags
    /// to 74 in the middle; flag 0 hangs at 74 and flag 3 at 74 - 9 * 1.9 = 56.9, where the string
    /// is at about 56.7. Change the sag and the 1.9 together. Lanterns hang at the string ends, the
    /// outer two a little beyond.
    /// </summary>
    static IEnumerable<string> Garland(Picture picture, Random random) =>
    [
        .. Cornice(picture),
        .. new[] { -174, 0, 174 }.SelectMany(middle => Enumerable.Range(-3, 7).Select(i => Shape("M-10 0 H10 L0 30Z",
                LitAt(middle, random.Pick("#e0566a", Gold, "#38b8a8", "#9a70e8", Cream)),
                    $"{At(middle + i * 22, 74 - i * i * 1.9, 1, -i * 9)} {Outline(1.2)}"))
            .Append(Stroke($"M{middle - 87} 44 q87 60 174 0", Iron, 2))),
        .. new[] { -276, -87, 87, 276 }.Select(x => Stroke($"M{x} 24 v50", Iron, 2) + Lantern(picture, x, 94, 0.8, halo: 64)),
    ];

    /// <summary>
    /// The outer banners are narrowed to 0.7 in x only, so they keep their full length. The cornice
    /// is painted last to overlap the banner tops.
    /// </summary>
    static IEnumerable<string> Banners(Picture picture, Random random) =>
    [
        .. new[] { (-206, 0.7), (-84, 1), (84, 1), (206, 0.7) }.Select(banner =>
            Group($"transform='translate({banner.Item1} 36) scale({banner.Item2} 1)'",
            Shape("M-28 0 H28 V118 L0 96 L-28 118Z", Night, "opacity='0.4' transform='translate(6 6)'"),
            Shape("M-28 0 H28 V118 L0 96 L-28 118Z", picture.Horizontal([.. new[] { "#2fb8a4", "#177a74", "#27a094", "#0f4c58" }
                .Select(fold => (Stop)LitAt(banner.Item1, fold))]), Outline(2)),
            Stroke("M-22 4 V105 L0 88 L22 105 V4", Gold, 1.6), Shape(Star(0, 48, 4, 20, 6), picture.Lit(GoldLight, GoldDark)),
            Stroke("M-34 6 H34", GoldDark, 5))),
        .. Cornice(picture),
    ];

    static IEnumerable<string> Eaves(Picture picture, Random random)
    {
        // One path serves as clip, base colour, shading and outline, so the four stay aligned. The
        // tiles overrun it and are trimmed by the clip; the outline is stroked outside the clipped
        // group, which would otherwise cut away its outer half.
        const string roof = "M-262 0 Q-280 52 -322 84 Q0 100 322 84 Q280 52 262 0Z";
        return
        [
            Rect(-Wall / 2, 84, Wall, 70, picture.Vertical((0, Night, 0.8), (1, Night, 0))),
            .. Ring(Wall + 40, 12)
                .Select(spot => Stroke($"M{spot.X * 1.08} 88 L{spot.X * 0.92} 122", LitAt(spot.X, "#6a4030"), 5 + 5 * spot.Narrowing)),
            Group($"clip-path='{picture.Clip(Shape(roof, White))}'", Shape(roof, "#40203c"),
                Tiles(random, 0, 94, 110, _ => 330, 22, "#a8506a"),
                Shape(roof, Roundness(picture))),
            Stroke(roof, Ink, 2.5), Ledge(picture, 0, 0, Wall + 16, 12, Trim),
        ];
    }

    /// <summary>
    /// Arches are scaled in x only, so they get thinner but not shorter. The crystal's two gradient
    /// stops share the offset 0.5, which gives a hard edge between its light and dark halves.
    /// </summary>
    static IEnumerable<string> Arcade(Picture picture, Random random) =>
    [
        .. Ring(Wall - 10, 11).Select(spot => Group($"transform='translate({spot.X} 122) scale({spot.Narrowing} 1)'",
            Surround(picture, 0, 0, 46, 66, 11, LitAt(spot.X, Trim)), Shape(Arch(0, 0, 46, 66), "#1c1440"),
            Circle(0, -24, 40, picture.Glow("#6fe8ff", 0.6)),
            Shape("M0 -50 L10 -26 L0 -4 L-10 -26Z", picture.Horizontal((0.5, "#e8ffff"), (0.5, "#40b0e8")), Outline(1, "#1a4a8a")))),
        Ledge(picture, 0, 122, Wall + 18, 12, Trim, Wall),
        .. Cornice(picture),
    ];
}
