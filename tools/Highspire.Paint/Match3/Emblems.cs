/*
 * Builds board emblems as lists of SVG fragments, with coordinates about the origin and y growing
 * downwards. A method asks the Picture for paints and returns its fragments in painting order, so
 * a later one covers an earlier one and moving an entry changes what hides what. Symmetry comes
 * from drawing one part and copying it: Metal's Repeated turns it about the origin, BothSides
 * mirrors it over the vertical axis. Stones, signs and the ember are borrowed from Gem, Signs and
 * SpecialRunesPainter and placed with At.
 */
using static Highspire.Paint.Match3.Metal;

namespace Highspire.Paint.Match3;

/// <summary>What stands on a square or lies over it, drawn about the origin in a frame of 128. Those with a direction point up.</summary>
static class Emblems
{
    /// <summary>
    /// The short points are turned by 45 degrees onto the diagonals; the long ones follow on the
    /// axes and so overlap them near the centre.
    /// </summary>
    public static IEnumerable<string> Essence(Picture p) =>
    [
        Circle(0, 0, 64, p.Glow("#6fc4ff")),
        .. Repeated(4, Point(44, 9, "#bfe6ff", "#4a94f0"), 45), .. Repeated(4, Point(62, 12, White, "#9fd4ff")),
        Circle(0, 0, 26, p.Glow(White)), Gem.Glint(p, 36, -42, 9), Gem.Glint(p, -42, 32, 7),
    ];

    /// <summary>
    /// A kite from the origin to y = -length, widest at y = -width, so width has to stay below
    /// length. The whole kite gets the shaded colour, then its left half is covered with the lit
    /// one: Point(44, 9) has its tip at (0, -44) and its right corner at (9, -9).
    /// </summary>
    static string Point(double length, double width, string lit, string shaded) =>
        Shape($"M0 0L{-width} {-width}L0 {-length}L{width} {-width}Z", shaded, Outline(1.5, "#2a5ac0"))
            + Shape($"M0 0L{-width} {-width}L0 {-length}Z", lit);

    /// <summary>
    /// The white bevel runs along the top and left, the dark one along the bottom and right, which
    /// sets the light at the upper left. Both end at the inner square of 42, where the last Rect
    /// begins.
    /// </summary>
    public static IEnumerable<string> Crystal(Picture p) =>
    [
        Rect(-60, -60, 120, 120, p.Lit((0, "#e6fbff", 0.8), (0.5, "#6fb8f0", 0.4), (1, "#9fdcff", 0.75)), 12, Outline(4, "#1c4a8a")),
        Shape("M-58 -56H58L42 -42H-42V42L-58 56Z", White, Opacity(0.55)), Shape("M58 -56V58H-58L-42 42H42V-42Z", "#2a6ac0", Opacity(0.5)),
        Shape("M-42 6L6 -42H28L-42 28ZM-42 36L36 -42H42L-42 42Z", White, Opacity(0.35)),
        Rect(-42, -42, 84, 84, "none", 3, $"{Outline(2, White)} opacity='0.8'"), Gem.Glint(p, -42, -42, 15),
    ];

    /// <summary>
    /// Chain lies along the x axis, so -45 degrees takes it from lower left to upper right. Five
    /// links with their outline reach about 75 from the middle, which is about 53 along either axis
    /// once turned, inside the frame's 64.
    /// </summary>
    public static IEnumerable<string> OneChain(Picture _) => [Group(At(0, 0, 1, -45), Chain(5, "#c4cce4"))];

    /// <summary>
    /// The rivet comes last to cover the crossing, where one chain would plainly lie on top of the
    /// other.
    /// </summary>
    public static IEnumerable<string> TwoChains(Picture p) =>
        [Group(At(0, 0, 1, 45), Chain(5, "#e8b04a")), Group(At(0, 0, 1, -45), Chain(5, "#e8b04a")), p.Rivet(0, 0, 10)];

    /// <summary>
    /// A puff is its centre and its horizontal radius; the vertical one is 0.55 of that, so 40
    /// gives 22. The side puffs end at x = -16 and 16, which keeps the middle open for what lies
    /// under the mist.
    /// </summary>
    public static IEnumerable<string> Mist(Picture p) =>
    [
        .. new[] { (-32, 40, 32), (30, 42, 34), (0, 46, 40), (-36, -38, 28), (36, -34, 28), (0, -46, 34), (-40, 4, 24), (40, 6, 24) }
            .Select(puff => Ellipse(puff.Item1, puff.Item2, puff.Item3, puff.Item3 * 0.55, p.Glow("#f0e2ff", 0.85))),
        Stroke("M-52 46q14 -12 28 -2t28 -2q10 -8 4 -13t-10 3M52 -42q-14 10 -26 1t-24 1", "#fbf4ff", 3, Opacity(0.8)),
    ];

    /// <summary>
    /// A padlock's face with a window for what it wants, a plate for the count and a bolt towards each square that it seals.
    /// </summary>
    public static IEnumerable<string> Lock(Picture p, string metal) =>
    [
        .. Repeated(4, Shape("M-9 -44V-56L0 -63L9 -56V-44Z", metal, Outline(3))),
        Hoop(46, 8, metal), .. Repeated(4, p.Rivet(0, -46, 4.5, "#f0f4ff"), 45),
        Rect(-32, 19, 64, 40, metal, 13, Outline(3)), Rect(-27, 23, 54, 32, "#170f30", 9, Outline(1.5)),
    ];

    /// <summary>
    /// The hoop's metal runs from radius 22 to 30. The disc of 22 follows it and covers the outline
    /// on the inner side, so the hole meets the metal directly.
    /// </summary>
    public static IEnumerable<string> Spring(Picture p) =>
    [
        Group(At(0, -22), Hoop(26, 8, p.Iron()), Circle(0, 0, 22, "#0a1230")),
        Shape("M-13 -14Q0 -22 13 -14C13 6 6 12 5 24H-5C-6 12 -13 6 -13 -14Z", p.Horizontal("#d8f8ff", "#3fa8f0"), Outline(2, "#0a2a66")),
        Group(At(0, 42, 0.6), Signs.Inlay(p, Signs.Droplet, Mineral.Sapphire)),
    ];

    /// <summary>
    /// One arm turned by thirds of a circle; the rivet hides the point where the three meet.
    /// </summary>
    public static IEnumerable<string> Whorl(Picture p) =>
        [.. Repeated(3, Shape("M0 0C-26 -4 -30 -40 4 -46C-10 -34 -6 -18 12 -16C22 -10 12 2 0 0Z", p.Vertical("#d2fff4", "#14a8a0"),
            Outline(3))), p.Rivet(0, 0, 8)];

    /// <summary>
    /// The spikes go first: those above and below start at 34, just where the lids' dark stroke
    /// ends, while those at the sides vanish beneath the lids.
    /// </summary>
    public static IEnumerable<string> Eye(Picture p)
    {
        // Stroked twice, first 12 wide and then 7, which leaves a rim of 2.5 around the gilt. Both
        // strokes need the same path.
        const string Lids = "M-54 0Q0 -56 54 0Q0 56 -54 0Z";
        return
        [
            .. Repeated(8, Shape("M-9 -34L0 -56L9 -34Z", p.Gilt(), Outline(3))), Shape(Lids, "none", Outline(12)),
            Shape(Lids, p.Vertical("#b9a4e0", White), Outline(7, p.Gilt())), p.Orb(23, Mineral.Amethyst),
            Ellipse(0, 0, 7, 15, "#12041f"), Gem.Glint(p, -9, -10, 11),
        ];
    }

    /// <summary>A brazen dragon's head seen from above, with fire on its breath.</summary>
    public static IEnumerable<string> Dragon(Picture p) =>
    [
        Circle(0, -38, 26, p.Glow("#ff9a1f")),
        Shape("M0 -63C6 -52 22 -50 17 -30H-17C-22 -50 -6 -52 0 -63Z", p.Vertical("#ff5a14", "#ffc23a", "#fff6c0"), Outline(2, "#8a1a00")),
        .. BothSides(Shape("M20 22C40 26 46 40 42 58C36 48 26 44 12 44Z", p.Vertical(Cream, "#b08a5a"), Outline(3))
            + Shape("M26 2L50 10L36 18L46 28L24 28Z", "#a02418", Outline(3))),
        Shape("M-14 -36Q0 -42 14 -36C22 -30 18 -18 20 -10C34 0 36 26 22 40L0 54L-22 40C-36 26 -34 0 -20 -10C-18 -18 -22 -30 -14 -36Z",
            p.Horizontal((0, "#c0341c"), (0.4, "#ff8a4a"), (1, "#8a1a14")), Outline(4)),
        .. BothSides(Shape("M9 4L26 14C20 22 9 18 9 4Z", "#fff06a", Outline(2.5)) + Ellipse(8, -29, 3, 4.5, Ink)
            + Stroke("M8 -16L6 -2", "#7a1810", 2)),
        Shape("M0 8L5 20L0 24L-5 20ZM0 26L6 38L0 44L-6 38Z", p.Gilt(), Outline(1.5)),
    ];

    /// <summary>
    /// The two states change string and bow together. Loaded, the string is pulled to (0, 42), just
    /// above the end of the spear's shaft at 44, and is drawn first so that the spear covers the
    /// joint; moving one means moving the other. Unloaded, the string is straight and a glow takes
    /// the spear's place.
    /// </summary>
    public static IEnumerable<string> Ballista(Picture p, bool loaded) =>
    [
        Rect(-11, -30, 22, 84, p.Horizontal("#c08a4e", "#6a3c18"), 5, Outline(3)),
        Stroke(loaded ? "M-50 6L0 42L50 6" : "M-52 -6H52", Cream, 2.5),
        Shape(loaded ? "M-54 8C-40 -34 40 -34 54 8C34 -16 -34 -16 -54 8Z" : "M-57 -4C-36 -32 36 -32 57 -4C34 -14 -34 -14 -57 -4Z",
            p.Gilt(), Outline(3.5)),
        loaded ? Spear(p) : Circle(0, -34, 28, p.Glow(White)),
    ];

    /// <summary>
    /// Both colour stops of the head sit at 0.5, so white turns to grey without a blend and the
    /// head seems to have a ridge.
    /// </summary>
    static string Spear(Picture p) =>
        Rect(-3.5, -30, 7, 74, "#f0dcae", 3, Outline(2.5)) + Shape("M0 26L11 38V52L0 44L-11 52V38Z", "#2fd0c0", Outline(2.5))
        + Shape("M0 -62L16 -28L0 -34L-16 -28Z", p.Horizontal((0.5, White), (0.5, "#8fa0c8")), Outline(3));

    /// <summary>
    /// Four links at 0.9 reach about 54 to either side, roughly as far as the spokes, so the chain
    /// spans the wheel.
    /// </summary>
    public static IEnumerable<string> Winch(Picture p) =>
        [.. Repeated(6, Rect(-5, -52, 10, 50, "#a8733a", 4, Outline(3))), Hoop(34, 8, p.Iron()), Group(At(0, 0, 0.9), Chain(4, "#c4cce4")),
            p.Rivet(0, 0, 11)];

    /// <summary>
    /// One plate is drawn in the upper left corner, and quarter turns carry it with its rivet to
    /// the others. The plates follow the stone to lie over its corners.
    /// </summary>
    public static IEnumerable<string> Adamant(Picture p) =>
        [Group(At(0, 0, 0.8), new Gem(p, Contours.Cushion, Mineral.Onyx, Cut.Ridge).Draw()),
            .. Repeated(4, Shape("M-56 -56H-22L-56 -22Z", p.Iron(), Outline(3)) + p.Rivet(-46, -46, 4, "#c4cce4"))];

    /// <summary>A soft glowing heart, armoured on three sides.</summary>
    public static IEnumerable<string> OpenShell(Picture p) =>
    [
        Circle(0, -24, 40, p.Glow("#7dff6a")), Group(At(0, -14, 0.66), new Gem(p, Contours.Hexagon, Mineral.Peridot, Cut.Ridge).Draw()),
        Shape("M-56 -50L-34 -38V0Q-34 22 0 22Q34 22 34 0V-38L56 -50V36Q56 56 36 56H-36Q-56 56 -56 36Z", p.Iron(), Outline(4)),
        Stroke("M-45 -32V30Q-45 43 -30 43H30Q45 43 45 30V-32", "#353a58", 4),
        .. BothSides(p.Rivet(45, -14, 4.5) + p.Rivet(41, 39, 4.5)), p.Rivet(0, 42, 5.5),
    ];

    /// <summary>
    /// The ring is drawn last, over the feet of the flames at 42 and the rim of the shrunken ember.
    /// </summary>
    public static IEnumerable<string> Vent(Picture p) =>
    [
        .. Repeated(4, Shape("M-15 -42L0 -62L15 -42Z", p.Vertical("#fff0a0", "#ff5a14"), Outline(3))),
        Group(At(0, 0, 0.7), SpecialRunesPainter.Ember(p)), Hoop(41, 5, p.DarkIron()),
    ];

    /// <summary>
    /// Returns the part as given and a copy with x negated, so the part must be placed relative to
    /// the axis x = 0. The copy's shading is mirrored too, and a part on the axis itself would be
    /// painted twice.
    /// </summary>
    static IEnumerable<string> BothSides(string right) => [right, Group("transform='scale(-1 1)'", right)];
}
