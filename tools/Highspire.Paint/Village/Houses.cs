/*
 * Builds the SVG markup of the village's buildings in the state of repair held by the Site passed
 * in. A method joins shared parts such as House, Drum, Window and Yard, picks others by state
 * through When, IsRuined and IsWhole, and passes many colours through Tone. Argument order is
 * painting order, so what stands in front comes later. Sail and Telescope draw loose parts that
 * their callers place and turn, which lets one shape be mounted in one state and lie on the ground
 * in another.
 */
using static Highspire.Paint.Masonry;
using static Highspire.Paint.Village.Site;

namespace Highspire.Paint.Village;

/// <summary>The buildings of Emberwick, each standing on (0, 0).</summary>
static class Houses
{
    const string Plaster = "#f6d8b0", Verdigris = "#2f9f9c";

    /// <summary>
    /// The chimney precedes the house so that the house covers its foot. The ivy is an ordinary
    /// argument, so it is built, and its random numbers are drawn, even in states where When leaves
    /// it out; making it conditional would shift the random details that follow. At half scale its
    /// -150 comes to 75 units.
    /// </summary>
    public static string Cottage(Site site) => Group("",
        site.Chimney(-74, -152, 19, 80), site.House(-88, 92, 66, 74, 92, 20, Plaster, "#c8526c"),
        site.Door(-60, 22, 40, Teal), site.Window(-22, -22, 17, 24, Teal), site.Window(-42, -72, 16, 23),
        OnSide(4, site.Window(26, -22, 16, 24, Teal), site.Window(66, -22, 16, 24, Teal)),
        site.When(Repair.Whole, Group(At(-90, 0, 0.5), Greenery.Ivy(site.Random, 0, 0, -150, blossom: "#ff9ac8"))),
        site.Lamp(-40, -46), site.Scaffold(40, 50, 96), site.Yard(-98, 98));

    /// <summary>
    /// The low wall covers the forge opening from y -14 down to 0, so the embers and flames are
    /// placed at its top edge. The horseshoe is stroked twice, 6 wide and then 3.4, leaving an
    /// outline of 1.3 on either side; both strokes belong to the branch that is not ruined, because
    /// + binds tighter than the conditional.
    /// </summary>
    public static string Smithy(Site site) => Group("",
        site.Chimney(-72, -168, 30, 168), site.House(-66, 108, 70, 60, 66, 70, "#d8b8a0", "#5468b0"),
        Surround(site.Picture, -12, 0, 60, 54, 8, site.Tone(Stone)),
        Shape(Arch(-12, 0, 60, 54), site.IsWhole ? site.Picture.Radial(0.5, 0.75, 0.7, "#fff6c0", "#ff9030", "#8a2030") : Dark),
        FlatWall(site.Random, -40, -14, 56, 14, "#584060", 7),
        site.When(Repair.Half, Ellipse(-12, -17, 22, 12, site.Picture.Glow("#ff6030"))),
        site.When(Repair.Whole, Shape("M-28 -14 q-3 -12 6 -18 q0 7 5 8 q-2 -14 8 -20 q-1 12 7 16 q3 -3 3 -7 q8 10 3 21Z", "#fff6c8"),
            Ellipse(-12, -4, 92, 34, site.Picture.Glow("#ff8030", 0.6))),
        site.IsRuined ? "" : Stroke("M-19 -96 q-4 17 7 17 q11 0 7 -17", Line, 6)
            + Stroke("M-19 -96 q-4 17 7 17 q11 0 7 -17", site.Tone(Gold), 3.4),
        OnSide(42, site.Window(34, -26, 18, 25)), site.Scaffold(62, 42, 100), site.Yard(-94, 104), site.Barrel(40, 10),
        Group(At(-34, 16, 1, site.IsRuined ? -24 : 0), Rect(-9, -11, 18, 11, site.Tone("#8a5438"), 2, Outline(1.4, Line)),
            Shape("M-24 -27 H16 V-21 Q6 -20 6 -16 L11 -11 H-11 L-6 -16 Q-6 -20 -24 -27Z",
                site.Picture.Vertical(site.Tone("#b8c0e0"), "#302c54"), Outline(1.4, Line))));

    /// <summary>
    /// The small wing is painted after the main house and 6 lower, which brings it forward. The
    /// sign's group has its origin at the hanging point under the bracket, so the 28 degree tilt of
    /// the ruin swings the board from there, while its owl fades to 0.35.
    /// </summary>
    public static string Inn(Site site) => Group("",
        site.Chimney(-80, -190, 20, 80), site.House(-96, 104, 108, 74, 100, 52, "#f8e0c0", "#e08848"),
        site.Door(-66, 26, 42, "#b8483c"), site.Window(-20, -16, 24, 28), site.Window(-64, -66, 17, 27, "#b8483c"),
        site.Window(-22, -66, 17, 27, "#b8483c"),
        site.Window(-44, -114, 17, 24), OnSide(8, site.Window(26, -64, 16, 26), site.Window(72, -64, 16, 26)),
        Group(At(0, 6), site.House(26, 58, 42, 40, 32, 16, "#f8e0c0", "#e08848"), site.Window(55, -17, 18, 26, "#b8483c")),
        Beam("M-96 -92 h-32 M-96 -78 l-14 -14", site.Tone(Oak), 2.6),
        Group(At(-116, -90, 1, site.IsRuined ? 28 : 0), Stroke("M-7 0 v8 M7 0 v8", Line, 1.2),
            Rect(-13, 7, 26, 29, site.Tone("#2c3c84"), 5, Outline(2, site.Tone(Gold))),
            Group($"{At(0, 33, 0.36)} {Opacity(site.IsRuined ? 0.35 : 1)}", Story.Folk.Owl(site.Picture, 0))),
        site.Lamp(-90, -40), site.Scaffold(-22, 42, 140), site.Yard(-104, 114), site.Barrel(12, 12));

    /// <summary>
    /// A ruin has one sail on the ground, and a half repaired mill has two on a hub at (-12, -128),
    /// at -50 and, through the nested half turn, 130 degrees. A whole mill gets no sails here
    /// because Sails draws them.
    /// </summary>
    public static string Mill(Site site) => Group("",
        site.House(20, 48, 36, 30, 30, 14, Plaster, "#c8526c"), site.Window(52, -14, 13, 18),
        site.Drum(-6, 92, 128, "#d8b8b0", 16), site.IsRuined ? "" : Ledge(site.Picture, -6, -62, 92, 6, site.Tone("#9a6048"), 76),
        site.Cone(-6, -126, 84, 62, "#c8526c"), site.Door(-12, 22, 36, "#b87840"), site.Window(-14, -72, 13, 20),
        site.When(Repair.Ruined, Group(At(-66, 6, 0.85, 24), Sail(site))),
        site.When(Repair.Half, Group(At(-12, -128, 1, -50), Sail(site), Group(At(0, 0, 1, 180), Sail(site)),
            Circle(0, 0, 6, Oak, Outline(1.6, Line)))),
        site.Lamp(-36, -36), site.Scaffold(22, 34, 116), site.Yard(-58, 90));

    /// <summary>The whole mill's sails are a picture of their own, so that they can turn.</summary>
    public static string Sails(Site site) => Group("", [
        .. Enumerable.Range(0, 4).Select(i => Group(At(0, 0, 1, i * 90), Sail(site))),
        Circle(0, 0, 7, site.Picture.Lit(GoldLight, GoldDark), Outline(1.6, Line))]);

    /// <summary>
    /// The same bell hangs in the arch when whole and otherwise stands in front, tilted 50 degrees
    /// in a ruin. Hung at y -136 it reaches down 28 to -108, just inside the arch, which spans -141
    /// to -104; moving one means moving the other.
    /// </summary>
    public static string Belfry(Site site) => Group("",
        site.House(-72, 76, 54, 56, 66, 54, "#e0c8c8", "#7a58b8"), site.Door(-34, 24, 38, "#7a58b8"), site.Window(-34, -58, 17, 20),
        Group(At(0, 4), site.Drum(44, 56, 150, "#b8a0bc"), site.Window(42, -26, 12, 24), site.Window(42, -68, 12, 22)),
        site.IsRuined ? "" : Ledge(site.Picture, 44, -102, 64, 6, site.Tone(Stone), 56)
            + Shape(Arch(43, -104, 32, 37), site.IsWhole ? site.Picture.Vertical("#8a4038", "#ffc060") : Dark, Outline(2, Line)),
        site.Cone(44, -145, 76, 66, "#7a58b8"), site.Scaffold(62, 22, 130), site.Yard(-78, 76), site.Lamp(-60, -36),
        Group(site.IsWhole ? At(43, -136) : At(8, -8, 1, site.IsRuined ? 50 : 0),
            Circle(0, 25, 3, GoldDark, Outline(1, Line)),
            Shape("M0 0 Q8 1 8 13 Q8 20 12 24 H-12 Q-8 20 -8 13 Q-8 1 0 0Z",
                site.Picture.Horizontal(site.Tone(GoldLight), site.Tone(Gold), "#8a5020"), Outline(1.4, Line))));

    public static string Observatory(Site site)
    {
        // Both paths meet at the crown: the dome's arc is centred on x -18 and rises 52 from -104
        // to -156, where the ribs begin. They can be joined with + because the dome closes itself
        // and the ribs open with a new move.
        const string dome = "M-68 -104 A50 52 0 0 1 32 -104Z",
            ribs = "M-18 -156 Q-50 -146 -52 -104 M-18 -156 Q-30 -140 -30 -104 M-18 -156 Q-4 -140 -4 -104 M-18 -156 Q16 -146 17 -104";
        return Group("",
            site.House(22, 50, 42, 32, 30, 42, Plaster, Verdigris), site.Window(52, -14, 14, 22), site.Drum(-18, 100, 102, "#a8a0cc"),
            site.When(Repair.Half, Beam(dome + ribs, "#d89050", 2.8)),
            site.When(Repair.Whole, Shape(dome, site.Picture.Radial(0.3, 0.3, 0.85, "#b8f0d0", Verdigris, "#14305c"), Outline(2, Line)),
                Stroke(ribs, Gold, 1.5),
                Shape("M-14 -155 Q10 -144 10 -106 H-8 Q-6 -138 -22 -155Z", site.Picture.Vertical("#40204c", "#ffc060"), Outline(1.4, Line)),
                Telescope(site, -2, -122, -38)),
            site.IsRuined ? "" : Ledge(site.Picture, -18, -106, 112, 9, site.Tone(Stone), 100),
            site.Door(-26, 24, 38, "#3c58b8"), site.Window(-48, -56, 12, 22), site.Window(-12, -52, 14, 24), site.Scaffold(14, 34, 122),
            site.Yard(-76, 94),
            site.When(Repair.Ruined, Telescope(site, 6, 10, -12)), site.Lamp(-52, -28));
    }

    public static string Fountain(Site site)
    {
        var picture = site.Picture;
        // The rim is at y. The curve's control point lies 0.95 of the radius below it, but a
        // quadratic curve reaches only half that depth, so radius 36 gives a bowl about 17 deep.
        string Bowl(double y, double radius) =>
            Shape($"M{-radius} {y} Q0 {y + radius * 0.95} {radius} {y}Z",
                picture.Horizontal(site.Tone("#e8c8c8"), site.Tone(Stone), "#40386c"), Outline(1.5, Line))
                                                + Ellipse(0, y, radius, radius * 0.2, site.IsWhole ? "#9ff0ff"
                                                    : "#383060", Outline(2.4, site.Tone("#d8c0cc")));
        // The clip gives the straight masonry a curved foot, 11 below the ground line at its
        // lowest. Streams are matched to the water levels: the upper ones fall from -94 to -67,
        // onto the bowl at -66, and the lower ones from -63 to -25, onto the basin at -26. Their
        // widest starts, 17 and 34, lie inside the bowl radii of 19 and 36, so a change to a bowl
        // must be carried into the streams.
        return Group("",
            Group($"clip-path='{picture.Clip(Shape("M-70 -26 V-6 A70 17 0 0 0 70 -6 V-26Z", White))}'",
                RoundWall(picture, site.Random, 0, -28, 140, 40, site.Tone("#c0a8bc"), 9)),
            Ellipse(0, -26, 72, 19, site.Tone("#d8c0cc"), Outline(1.8, Line)),
            Ellipse(0, -26, 61, 13.5, site.IsWhole ? picture.Radial(0.5, 0.5, 0.5, "#e0ffff", "#58d0e8", "#2870b8") : site.IsRuined
                ? "#282850" : "#3c6c9c", Outline(1.4, Line)),
            Shape(site.IsRuined ? "M-13 -24 L-8 -34 V-62 l6 5 l4 -9 l6 12 V-34 L13 -24 Q0 -18 -13 -24Z"
                : "M-13 -24 L-7 -34 L-4 -104 H4 L7 -34 L13 -24 Q0 -18 -13 -24Z",
                picture.Horizontal(site.Tone("#f0d0d0"), site.Tone(Stone), "#40386c"), Outline(1.5, Line)),
            site.IsRuined ? Group(At(34, 26, 0.9, 12), Bowl(-62, 36)) + Stroke("M-30 -9 l5 6 l-4 5 l5 7", Line, 2) : Bowl(-66, 36),
            site.When(Repair.Whole, [
                Bowl(-96, 19), Circle(0, -70, 70, picture.Glow("#7fe0ff", 0.45)),
                .. new[] { -34, -20, 0, 20, 34 }.Select(x =>
                    Stroke($"M{x * 0.5} -94 q{x * 0.25} 3 {x * 0.28} 27 M{x} -63 q{x * 0.35} 4 {x * 0.4} 38", "#d0faff", 2.2,
                        Opacity(0.7))),
                Circle(0, -118, 28, picture.Glow(GoldLight, 0.8)),
                Shape(Star(0, -118, 5, 17, 7.5), picture.Lit(White, Gold, GoldDark), Outline(1.3, "#6a3c14"))]),
            site.Scaffold(26, 34, 84), site.Yard(-72, 72));
    }

    /// <summary>
    /// The sail points up from its pivot at the origin, so callers only need to turn it. Five slats
    /// lengthen with height to follow the slanting edge: the first ends at x 21.2 and the last at
    /// 26. Cloth is added only in the whole state, under the lattice.
    /// </summary>
    static string Sail(Site site) => Group("",
        site.IsWhole ? Shape("M2 -20 L20 -22 L27 -90 H2Z", site.Picture.Horizontal(Cream, "#e0b0b0")) : "",
        Stroke("M2 -20 L20 -22 L27 -90 H2 M11 -21 L14 -90"
            + string.Concat(Enumerable.Range(1, 5).Select(i => $"M2 {-20 - i * 11.7} h{18 + i * 1.2}")),
            site.IsWhole ? "#7a4838" : site.Tone(FreshWood), 1.5),
        Beam("M0 0 V-94", site.Tone("#a86840"), 3.4));

    /// <summary>
    /// Three tubes of 21 are set 20 apart, so neighbours overlap by 1 and show no gap. Heights of
    /// 8, 11.6 and 15.2 stay centred on the axis, and the turn is made about the narrow end.
    /// </summary>
    static string Telescope(Site site, double x, double y, double degrees) => Group(At(x, y, 1, degrees), Enumerable.Range(0, 3).Select(i =>
        Rect(i * 20, -4 - i * 1.8, 21, 8 + i * 3.6, site.Picture.Vertical(site.Tone(GoldLight), site.Tone(Gold), "#7a4420"), 1.5,
            Outline(1.3, Line))));
}
