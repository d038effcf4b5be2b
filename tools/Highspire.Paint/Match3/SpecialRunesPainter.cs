/*
 * Paints the ten special runes and the five modifiers as layered SVG fragments. Paint pairs the
 * drawing methods with ids or names; the runes go through RunesPainter.Rune and share its frame
 * and scale, the modifiers use a larger frame. The methods list their fragments from back to
 * front, with fittings from Metal, stones from Gem and signs from Signs. Some serve more than one
 * picture: Fuse belongs to both bombs, Bomb is shrunk into the badge, and HolyWater and Ember are
 * also used by MarksPainter and Emblems.
 */
using static Highspire.Paint.Match3.Metal;

namespace Highspire.Paint.Match3;

/// <summary>Runes 1 to 10, which are charms of metal and glass where the normal ones are bare stones, and the five modifiers.</summary>
public sealed class SpecialRunesPainter : IPainter
{
    /// <summary>
    /// Wildcard and Prism turn colour i by i * 45 degrees, so the circle closes only with eight
    /// entries.
    /// </summary>
    static readonly string[] Rainbow = ["#ff3b5c", "#ff9a1f", "#ffe23b", "#3fdc5a", "#1fd6d6", "#2f7bff", "#8a4bff", "#f04be0"];

    public IEnumerable<Picture> Paint()
    {
        // The position decides the id, so Wildcard is 1 and Doubler 10; the order must not change.
        Func<Picture, IEnumerable<string>>[] runes = [Wildcard, Prism, Bomb, BigBomb, Bulwark, HolyWater, Life, Death, Ember, Doubler];
        (string Name, Func<Picture, IEnumerable<string>> Draw)[] modifiers =
        [
            ("0Vertical", p => Rails(p, 0)), ("1Horizontal", p => Rails(p, 90)),
            ("2Column", p => Arrows(p, 0)), ("3Row", p => Arrows(p, 90)), ("4Bomb", BombBadge),
        ];
        return runes.Select((draw, i) => RunesPainter.Rune(i + 1, draw))
            .Concat(modifiers.Select(modifier => Centred($"match3/Modifiers/{modifier.Name}", 160, modifier.Draw, 0.88)));
    }

    /// <summary>
    /// Even colours fall on the axes with length 66, odd ones on the diagonals with 62. The hoop
    /// and the pearl cover the centre, where the points meet.
    /// </summary>
    static IEnumerable<string> Wildcard(Picture p) =>
    [
        Circle(0, 0, 68, p.Glow(White)),
        .. Rainbow.Select((colour, i) => Group(At(0, 0, 1, i * 45), RainbowPoint(colour, i % 2 == 0 ? 66 : 62))),
        Hoop(21, 5, p.Gilt()), p.Orb(18, Mineral.Pearl), p.Gloss(18), Gem.Glint(p, -22, -26, 17),
    ];

    /// <summary>
    /// The left half is lightened and ends 3 short of the tip, at -63 for a length of 66, so that
    /// the darker colour remains as an edge.
    /// </summary>
    static string RainbowPoint(string colour, double length) =>
        Shape($"M0 0L-17 -40L0 {-length}L17 -40Z", Darker(colour, 0.15), Outline(4, Darker(colour, 0.75)))
        + Shape($"M0 0L-15 -40L0 {3 - length}Z", Lighter(colour, 0.45));

    /// <summary>
    /// A blade ends in an arc from (0, -50) to (35, -35), an eighth of the circle of 50, so eight
    /// of them close the disc. The radial layer over them whitens the centre and darkens the rim,
    /// and the hoop then hides the outer edge and the feet of the gilt points.
    /// </summary>
    static IEnumerable<string> Prism(Picture p) =>
    [
        .. Repeated(4, Shape("M-13 -50L0 -74L13 -50Z", p.Gilt(), Outline(3)), 45),
        p.Orb(52, Mineral.Onyx),
        .. Rainbow.Select((colour, i) => Shape("M0 0C-22 -8 -24 -36 0 -50A50 50 0 0 1 35 -35C10 -40 -10 -22 0 0Z",
            p.Vertical(colour, Lighter(colour, 0.35)), At(0, 0, 1, i * 45))),
        Circle(0, 0, 51, p.Radial(0.45, 0.42, 0.58, (0, White), (0.16, White, 0.9), (0.42, White, 0), (0.72, Night, 0), (1, Night, 0.7))),
        Hoop(54, 7, p.Gilt()), p.Gloss(50), Gem.Glint(p, 0, 0, 24),
    ];

    /// <summary>
    /// The shift to the lower left makes up for the fuse, whose spark lies at about (48, -50)
    /// before it. The fuse comes before the orb, which covers its foot.
    /// </summary>
    static IEnumerable<string> Bomb(Picture p) =>
    [
        Group(At(-4, 8), [Circle(0, 0, 60, p.Radial(0.5, 0.5, 0.5, (0.8, "#ff9a1f", 1), (1, "#ff5a14", 0))), .. Fuse(p, 48),
            p.Orb(48, Mineral.Onyx), Circle(0, 0, 40, p.Glow("#ff7a14", 0.9)),
            Group(At(3, -2, 1.25), Signs.Inlay(p, Signs.Flame, Mineral.Amber)), p.Gloss(50)]),
    ];

    /// <summary>
    /// Spikes and fuse stand behind the orb, and the gilt hoop lies over its edge. The fuse gets 48
    /// against the orb's 50, so its collar sits slightly sunk.
    /// </summary>
    static IEnumerable<string> BigBomb(Picture p) =>
    [
        Group(At(0, 3), [.. Repeated(8, Shape("M-11 -46L0 -65L11 -46Z", p.Gilt(), Outline(3))), .. Fuse(p, 48), p.Orb(50, Mineral.Ruby),
            Hoop(47, 5, p.Gilt()), Circle(0, 0, 44, p.Glow("#ffd23a")), Group(At(0, 0, 1.4), Signs.Inlay(p, Signs.Sun, Mineral.Topaz)),
            p.Gloss(46)]),
    ];

    /// <summary>
    /// Drawn straight up from the top of a ball of the given radius, then turned by 38 degrees as a
    /// whole. The cord ends 22 above the ball, and the three spark layers are placed there by hand,
    /// so they must move with it.
    /// </summary>
    static IEnumerable<string> Fuse(Picture p, double radius) =>
    [
        Group(At(0, 0, 1, 38), Stroke($"M0 {-radius}q-2 -20 8 -22", Ink, 9), Stroke($"M0 {-radius}q-2 -20 8 -22", "#e6c68a", 5),
            Rect(-13, -radius - 9, 26, 16, p.Gilt(), 3, Outline(3)), Circle(7, -radius - 21, 19, p.Glow("#ff9a1f")),
            Shape(Star(7, -radius - 21, 7, 15, 6), "#ffd23a"), Circle(7, -radius - 21, 5, White)),
    ];

    static IEnumerable<string> Bulwark(Picture p)
    {
        // One outline at three sizes: the wall, a bright line at 0.93 and the dark panel at 0.8.
        // The strokes shrink along with it.
        const string Tower = "M-54 -56H-30V-42H-13V-56H13V-42H30V-56H54V10C54 36 28 54 0 64C-28 54 -54 36 -54 10Z";
        return
        [
            Shape(Tower, p.Iron(), Outline(5)), Shape(Tower, "none", $"{At(0, 1, 0.93)} {Outline(3, "#e4eaff")} opacity='0.85'"),
            Shape(Tower, p.DarkIron(), $"{At(0, 3, 0.8)} {Outline(3)}"),
            Stroke("M-42 -12H42M-40 18H40M-22 -30V-12M22 -30V-12M-26 18V36M26 18V36", "#12101f", 3),
            Stroke("M-42 -9H42M-39 21H39", "#9aa3c4", 1.4, Opacity(0.6)),
            Hoop(20, 5, p.Gilt()), p.Orb(17, Mineral.Steel), p.Gloss(17),
            .. new[] { (-47, -30), (47, -30), (-47, 10), (47, 10), (0, 57) }.Select(at => p.Rivet(at.Item1, at.Item2, 4)),
        ];
    }

    /// <summary>
    /// The water is drawn wider than the flask, out to 50 and down to 70, and the clip trims it to
    /// the glass. The clip also halves the 7 wide stroke into an inner sheen. Cork and collar come
    /// last to close the neck.
    /// </summary>
    internal static IEnumerable<string> HolyWater(Picture p)
    {
        // Serves as body, clip and sheen, so a change of shape keeps the three in line.
        const string Flask = "M-13 -48H13V-27C34 -20 46 -3 46 18C46 44 26 62 0 62C-26 62 -46 44 -46 18C-46 -3 -34 -20 -13 -27Z";
        return
        [
            Circle(0, 4, 64, p.Glow("#7de8ff")), Shape(Flask, "#274b86", Outline(5, "#0a1c44")),
            Group($"clip-path='{p.Clip(Shape(Flask, White))}'",
                Shape("M-50 -8Q-25 -18 0 -10T50 -10V70H-50Z", p.Radial(0.55, 0.6, 0.65, "#f0ffff", "#5fe0ff", "#1a78e6"),
                    Outline(3, "#e0fbff")),
                Stroke(Flask, "#d8f6ff", 7, Opacity(0.75))),
            Gem.Glint(p, 4, 26, 24), Circle(-20, 36, 4, White, Opacity(0.7)), Circle(25, 8, 3, White, Opacity(0.7)),
            Stroke("M-35 14C-34 0 -27 -10 -17 -15", White, 6, Opacity(0.9)),
            Rect(-11, -65, 22, 18, p.Lit("#e6b27a", "#7d4a20"), 5, Outline(3)), Rect(-20, -51, 40, 11, p.Gilt(), 5, Outline(3)),
        ];
    }

    /// <summary>
    /// The wings are one shape scaled by 1 and -1 and go behind the heart. Gold at 0.86 under the
    /// stone at 0.7 leaves a gilt rim; both take the same contour, so the rim follows the stone.
    /// </summary>
    static IEnumerable<string> Life(Picture p) =>
    [
        .. new[] { 1, -1 }.Select(side => Shape("M22 -18C34 -44 52 -56 66 -56C67 -38 64 -28 57 -23C64 -20 62 -8 54 -3C60 4 50 18 30 18Z",
            p.Vertical(White, "#bfe8d0"), $"transform='scale({side} 1)' {Outline(3.5, "#0c3a2a")}")),
        Group(At(0, 12, 0.86), Shape(Contours.Path(Contours.Heart), p.Gilt(), Outline(5))),
        Group(At(0, 11, 0.7), new Gem(p, Contours.Heart, Mineral.Emerald, Cut.Brilliant).Draw()),
        Group(At(0, 7, 0.95), Signs.Inlay(p, Signs.Plus, Mineral.Emerald)),
    ];

    /// <summary>
    /// The tongues start at 46, inside the orb of 50 that follows and hides their feet. The eyes
    /// are mirrored, while nose and teeth lie on the axis and are drawn once.
    /// </summary>
    static IEnumerable<string> Death(Picture p) =>
    [
        .. Repeated(10, Shape("M-12 -46C-6 -54 -4 -60 6 -66C4 -58 8 -52 12 -46Z", p.Vertical("#e2a6ff", "#8a3ad8"), Outline(3, "#12041f"))),
        p.Orb(50, Mineral.Onyx), Circle(0, 0, 48, p.Glow("#a43bff", 0.9)),
        Shape("M0 -36C22 -36 33 -22 33 -6C33 6 27 13 19 17V30Q0 38 -19 30V17C-27 13 -33 6 -33 -6C-33 -22 -22 -36 0 -36Z",
            p.Lit("#f6eeff", "#c4a4f0", "#7a55b8"), Outline(3.5, "#12041f")),
        .. new[] { 1, -1 }.Select(side => Group($"transform='scale({side} 1)'",
            Shape("M6 -5L24 -14C28 0 21 6 14 5C9 4 6 0 6 -5Z", "#1a052e"), Circle(15, -3, 3.4, "#ff5af0"))),
        Shape("M0 7L5 16H-5Z", "#1a052e"), Stroke("M-9 23V32M0 24V33M9 23V32", "#1a052e", 2.6),
    ];

    /// <summary>
    /// The cracks are stroked three times, from 11 wide and red to 2 wide and nearly white, so they
    /// seem hottest in the middle.
    /// </summary>
    internal static IEnumerable<string> Ember(Picture p)
    {
        // Branches start at bends of the main lines, such as (24, -10) and (10, 24); moving a bend
        // means moving the branch's start as well.
        const string Cracks = "M0 0L-14 -20L-8 -38L-16 -54M0 0L24 -10L34 -30L44 -36M24 -10L40 6L56 4M0 0L10 24L2 40L10 56M10 24L32 36"
            + "M0 0L-24 12L-40 4L-56 10M-24 12L-32 40M-14 -20L-38 -28";
        var rock = Contours.Path(Contours.Polar(11, 10, 60, 55, 62, 57));
        return
        [
            Circle(0, 0, 68, p.Radial(0.5, 0.5, 0.5, (0.75, "#ff5a14", 0.9), (1, "#ff5a14", 0))),
            Shape(rock, p.Radial(0.35, 0.3, 0.8, "#7a5254", "#3a1e2a", "#1a0a12"), Outline(5, "#1a0505")),
            Shape(rock, "none", $"{At(0, 0, 0.92)} {Outline(4, "#ff8a2a")}"),
            Circle(0, 0, 54, p.Glow("#ff4a0a", 0.9)), Stroke(Cracks, "#ff4a0a", 11, Opacity(0.55)), Stroke(Cracks, "#ff9a1f", 5.5),
            Stroke(Cracks, "#fff0a0", 2), Circle(0, 0, 22, p.Glow("#ffc23a")), Circle(0, 0, 8, "#ffc23a"),
        ];
    }

    /// <summary>
    /// The gloss goes under the figures to keep them clear. Their dark stroke of 15 under one of
    /// 8.5 leaves a rim of 3.25.
    /// </summary>
    static IEnumerable<string> Doubler(Picture p)
    {
        // A cross and a 2 as open lines, meant to be stroked and not filled.
        const string Figures = "M-33 -3L-13 19M-13 -3L-33 19M1 -13C3 -30 31 -28 29 -10C28 1 8 8 2 21H31";
        return
        [
            Shape(Star(0, 0, 14, 65, 54), p.Gilt(), Outline(4)), p.Orb(48, Mineral.Garnet), p.Gloss(48),
            Stroke(Figures, "#33041f", 15), Stroke(Figures, GoldLight, 8.5), Gem.Glint(p, -36, -38, 16),
        ];
    }

    /// <summary>A shuttle that holds a small rune and points the only way it matches.</summary>
    static IEnumerable<string> Rails(Picture p, double degrees) =>
    [
        Group(At(0, 0, 1, degrees), [Shape("M0 -72L46 -40V40L0 72L-46 40V-40Z", p.Iron(), Outline(5)),
            Shape("M0 -62L39 -35V35L0 62L-39 35V-35Z", "#15112e", Outline(2)),
            .. Repeated(2, Shape("M0 -68L22 -42H-22Z", p.Gilt(), Outline(3)))]),
    ];

    /// <summary>
    /// Two copies half a turn apart point up and down at 0 degrees, right and left at 90.
    /// </summary>
    static IEnumerable<string> Arrows(Picture p, double degrees) =>
    [
        Group(At(0, 0, 1, degrees), [Ellipse(0, 0, 26, 86, p.Glow(White, 0.75)),
            .. Repeated(2, Circle(0, -58, 30, p.Glow("#ffd23a"))
                + Shape("M0 -80L30 -46L10 -50L0 -30L-10 -50L-30 -46Z", p.Vertical(White, GoldLight, Gold), Outline(5)))]),
    ];

    /// <summary>Shown smaller than the other modifiers, so it fills its frame.</summary>
    static IEnumerable<string> BombBadge(Picture p) =>
    [
        Circle(0, 0, 88, p.Radial(0.5, 0.5, 0.5, (0.4, "#ff7a14", 0), (0.75, "#ff9a1f", 0.9), (1, "#ff5a14", 0))),
        .. Repeated(8, Shape("M-15 -62L0 -85L15 -62Z", p.Vertical(White, "#ffd23a", "#ff7a14"), Outline(4)), 22.5),
        Hoop(60, 9, p.Lit("#fff0a0", "#ff9a1f", "#e0400a")), Group(At(30, 32, 0.72), Bomb(p)),
    ];
}
