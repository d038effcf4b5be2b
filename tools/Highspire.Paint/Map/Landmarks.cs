/*
 * Draws the landmarks of the map as SVG text, each public method returning one of them with its
 * foot near y = 0 and its height in negative y. The private methods below them supply shared
 * pieces such as walls, openings and fires. All of them put gradients and clips into the one
 * Picture given to the constructor, so the returned text belongs in that picture. They also share
 * one Random, so the order of calls, and of elements within a landmark, affects the details of
 * what follows. Within a landmark, later elements cover earlier ones.
 */
using Highspire.Paint.Village;
using static Highspire.Paint.Greenery;
using static Highspire.Paint.Masonry;
using static Highspire.Paint.Village.Site;

namespace Highspire.Paint.Map;

/// <summary>The ten places on the star road, each standing on (0, 0).</summary>
sealed class Landmarks(Picture picture, Random random)
{
    const string Basalt = "#7c5878", Marble = "#e8d4dc", Lava = "#ff7a30", Magic = "#7ff0ff";

    /// <summary>
    /// Built on the same picture and random as the landmarks, so the text it returns can be mixed
    /// with theirs.
    /// </summary>
    readonly Site site = new(picture, random, Repair.Whole);

    /// <summary>
    /// The towers at -48 and 48 come after the wall and cover its ends at -44 and 44. The bars stop
    /// at y = -26, leaving the lower part of the opening free.
    /// </summary>
    public string VillageGate() => Group("", [
        Wall(-44, -62, 88, 62, Stone), Battlements(-32, -70, 5, Stone), Opening(0, 34, 46, "#ffc060", Stone),
        Stroke("M-11 -42 v16 M-4 -45 v19 M4 -45 v19 M11 -42 v16 M-16 -33 h32", Line, 1.6),
        .. new[] { -48, 48 }.Select(x =>
            site.Drum(x, 34, 76, Stone) + site.Window(x, -42, 8, 15) + ConeRoof(picture, random, x, -74, 48, 46, "#c8526c")),
        site.Yard(-68, 68)]);

    /// <summary>
    /// The pines come first and stand behind. The foremost toadstools have the larger y and are
    /// drawn later, so they overlap what is behind them.
    /// </summary>
    public string ToadstoolPath() => Group("",
        Pine(picture, random, -44, -6, 116, "#143848", "#6cb0a0"), Pine(picture, random, 48, -8, 92, "#143848", "#6cb0a0"),
        Toadstool(2, -2, 1.5, "#f0506c"), Toadstool(-42, 6, 0.8, "#b070f0"), Toadstool(50, 6, 0.95, "#ff9848"),
        Toadstool(-18, 12, 0.45, "#f0506c"),
        Lamplight.Fireflies(picture, random, -60, -90, 120, 80, 9));

    /// <summary>
    /// The stilts are drawn first so that the hut hides their tops. The hut is drawn at full size
    /// around its own origin, then raised by 28, shrunk to 0.72 and tilted 4 degrees anticlockwise
    /// as one group. The ladder and the pot stay outside that group and so keep upright on the
    /// ground.
    /// </summary>
    public string WitchHut() => Group("",
        Beam("M-26 0 l5 -30 M8 4 l-3 -34 M38 -3 l-3 -30 M-24 -8 L6 -26 L36 -10", Oak, 4),
        Group(At(-2, -28, 0.72, -4), site.Chimney(-30, -116, 14, 56), site.House(-40, 62, 44, 68, 40, 8, "#c8d0a0", "#8a48b8"),
            site.Door(-18, 20, 32, "#8a48b8"), Circle(-9, -62, 26, picture.Glow("#90ff90", 0.7)),
            Circle(-9, -62, 8, "#d0ffa0", Outline(2.4, Line)),
            OnSide(22, site.Window(20, -14, 13, 18)), Beam("M-48 3 H26 l42 -7", "#a86840", 5)),
        Beam("M-30 8 l8 -32 M-18 8 l7 -32 M-28 1 h11 M-26 -7 h11 M-24 -15 h11", FreshWood, 1.6),
        Circle(-54, -12, 26, picture.Glow("#80ff80", 0.6)), Ellipse(-54, 6, 14, 6, picture.Glow(Lava)),
        Circle(-54, -4, 12, picture.Lit("#685c88", Dark), Outline(1.4, Line)),
        Ellipse(-54, -12, 11, 3.6, "#a0ff80", Outline(2, Line)), Circle(-57, -21, 2.6, "#c0ffa0"), Circle(-51, -29, 1.8, "#c0ffa0"),
        Toadstool(58, 8, 0.5, "#f0506c"));

    /// <summary>
    /// The two middle stones at scale 0.95 reach y = -84, so the slab, whose lower edge is near
    /// -80, rests over their tops. The small stones at y = 12 are nearest and come last. The dash
    /// pattern needs its leading space, because Outline ends without one.
    /// </summary>
    public string StandingStones() => Group("",
        Ellipse(0, -6, 62, 17, "none", Outline(2, Magic) + " stroke-dasharray='2 7'"), Menhir(-22, -14, 0.95, 0), Menhir(22, -14, 0.95, 0),
        Shape("M-42 -80 L-38 -96 L36 -99 L43 -82Z", picture.Lit("#d8c0d0", "#584c84"), Outline(1.6, Line)),
        Circle(0, -42, 36, picture.Glow(Magic, 0.6)),
        Heavens.Twinkle(picture, 0, -44, 13, Magic), Menhir(-58, 0, 0.78, -7), Menhir(58, 0, 0.82, 6), Menhir(-30, 12, 0.42, -4),
        Menhir(32, 12, 0.38, 9));

    public string RuinedGate()
    {
        // Two closed shapes, the left one with the remnant of the arch and the right one a stump.
        // Their inner edges at -23 and 23 fit the opening, which is 46 wide.
        const string remains = "M-70 2 V-52 l12 -4 l3 -22 l12 -4 l4 -26 l40 -6 l10 14 l-9 9 l5 13 Q-23 -80 -23 -55 V2Z " +
                               "M23 2 V-55 l-3 -12 l14 -11 l8 14 l12 5 l2 20 l12 8 V2Z";
        // A whole wall and arch are drawn, then clipped to the remains; stroking the same path
        // puts the outline exactly on the break. The boulders' y grows with i, so nearer ones
        // cover farther ones.
        return Group("",
            Group($"clip-path='{picture.Clip(Shape(remains, White))}'", Wall(-70, -116, 140, 116, "#c8a8a0"),
                Surround(picture, 0, 0, 46, 78, 10, "#e0c8b8")),
            Stroke(remains, Line, 1.8),
            Beam("M-20 -2 l-5 -46 M-11 0 l-5 -54 M-2 2 l-5 -50 M-24 -38 l19 -2 M-21 -10 l19 -2", "#b88858", 1.6),
            Group(At(-48, 0, 0.55), Ivy(random, 0, 0, -170, blossom: "#ffd0f0")), Group(At(48, 0, 0.5), Ivy(random, 0, 0, -100)),
            Group("", Enumerable.Range(0, 7)
                .Select(i => Landscape.Boulder(picture, random, random.Between(10, 70), 4 + i, random.Between(6, 12), "#c8a8a0"))));
    }

    /// <summary>
    /// The bright interior is drawn first and shows between the columns. These are 11 wide and
    /// centred on their x, which leaves a gap of 37 in the middle for the oval. The three steps go
    /// down by 7 and widen by 14 each time, from 116 to 144.
    /// </summary>
    public string Temple() => Group("", [
        Rect(-46, -74, 92, 60, picture.Radial(0.5, 0.7, 0.6, White, Magic, "#283c90")), Ellipse(0, -40, 11, 20, "none", Outline(2, White)),
        .. new[] { -48, -24, 24, 48 }.Select(x =>
            Rect(x - 5.5, -74, 11, 60, picture.Horizontal(Cream, Marble, "#6c60a0"), 1, Outline(1.3, Line))),
        Shape("M-46 -80 A46 40 0 0 1 46 -80Z", picture.Radial(0.3, 0.3, 0.85, GoldLight, Gold, "#8a4428"), Outline(1.6, Line)),
        Stroke("M0 -120 Q-26 -108 -27 -80 M0 -120 V-80 M0 -120 Q26 -108 27 -80", GoldDark, 1.2), Heavens.Twinkle(picture, 0, -124, 10),
        Ledge(picture, 0, -82, 118, 10, Marble),
        .. Enumerable.Range(0, 3).Select(i => Ledge(picture, 0, -16 + i * 7, 116 + i * 14, 8, Marble)),
        Ellipse(0, -12, 44, 20, picture.Glow(Magic, 0.6))]);

    /// <summary>
    /// Everything in the ring turns about (0, -58). The 11 stones are lit by their angle: the
    /// cosine peaks at 315 degrees, the upper left, and is lowest at 135, while the top stone gets
    /// a share of about 0.85. The ledges come later and cover the foot of the ring.
    /// </summary>
    public string Portal() => Group("", [
        Circle(0, -58, 78, picture.Glow("#d070ff", 0.7)),
        Circle(0, -58, 44, picture.Radial(0.5, 0.5, 0.5, White, "#f090f0", "#6030c0", "#201460")),
        .. Enumerable.Range(0, 6).Select(i => Stroke("M0 0 C12 -6 10 -28 -18 -36", White, 1.8, $"{At(0, -58, 1, i * 60)} {Opacity(0.55)}")),
        .. Enumerable.Range(0, 11).Select(i => Group(At(0, -58, 1, i * 360 / 11.0),
            Shape("M-15 -57 H15 L11 -39 H-11Z", Mix("#484078", "#d0b8d8", 0.5 + 0.5 * Math.Cos((i * 360 / 11.0 + 45) * Math.PI / 180)),
                Outline(1.5, Line)),
            Shape(Star(0, -48, 4, 5, 1.8), Magic))),
        Ledge(picture, 0, -9, 84, 9, Stone), Ledge(picture, 0, -1, 108, 9, Stone), Crystal(-60, 6, 1, -14), Crystal(-72, 8, 0.6, -34),
        Crystal(62, 6, 0.85, 16)]);

    public string LavaBridge()
    {
        // Used both as clip and as outline, so the masonry ends exactly on the line.
        const string span = "M-84 4 L-80 -22 Q0 -74 80 -22 L84 4 H46 Q40 -28 0 -29 Q-40 -28 -46 4Z";
        // The lava is drawn before the span, which hides its upper end. The rail's posts follow
        // its curve: at x = i * 20 the curve lies at about -62 + 1.62 * i * i, so -62 in the
        // middle and -47.4 at 60. Changing the curve means recalculating that factor. The end
        // pillars' tops at -56 are where the braziers stand.
        return Group("", [
            Shape("M-10 -32 Q-12 -12 -34 6 H34 Q12 -12 10 -32Z", picture.Horizontal("#d04030", Lava, "#ffe890", Lava, "#d04030")),
            Ellipse(0, -6, 70, 32, picture.Glow(Lava, 0.6)),
            Group($"clip-path='{picture.Clip(Shape(span, White))}'", Wall(-86, -56, 172, 62, "#a07888"),
                Ellipse(0, 4, 84, 52, picture.Glow(Lava, 0.9))), Stroke(span, Line, 1.8),
            Beam("M-80 -36 Q0 -88 80 -36" + string.Concat(Enumerable.Range(-3, 7).Select(i => $"M{i * 20} {-62 + i * i * 1.62} v13")),
                "#b890a0", 3),
            .. new[] { -74, 74 }.Select(x => Wall(x - 7, -56, 14, 60, "#a07888") + Brazier(x, -56))]);
    }

    /// <summary>
    /// Reverse draws the highest step first, so each lower and nearer one overlaps it. Going up,
    /// steps rise by 8.2 and narrow from 46 to 26.8, while the sine makes the flight wind. The
    /// sharp change between 0.3 and 0.4 in the gradient separates the light tread from the dark
    /// riser.
    /// </summary>
    public string Stairs() => Group("", [
        Crag("M-72 8 L-56 -30 L-34 -44 L-16 -84 L14 -98 L34 -124 L58 -108 L66 -52 L78 8Z"),
        .. Enumerable.Range(0, 13).Reverse().Select(i =>
            Rect(-44 + i * 4.6 + 16 * Math.Sin(i / 1.9), -i * 8.2, 46 - i * 1.6, 9.5,
                picture.Vertical((0.3, "#ffd0a8"), (0.4, "#a87080"), (1, "#583858")), 2, Outline(1.2, Line))),
        Brazier(-56, -8), Brazier(46, -40), Brazier(-6, -86)]);

    /// <summary>
    /// The opening is painted straight over the rock, with no hole cut. The low walls are 12 wide
    /// and centred on -50 and 50, their tops at -26, which is where the braziers are placed.
    /// </summary>
    public string Entrance() => Group("",
        Crag("M-78 8 L-66 -44 L-58 -96 L-40 -72 L-22 -104 L0 -92 L20 -112 L40 -74 L60 -92 L66 -40 L78 8Z"),
        Opening(0, 50, 74, Lava, "#c89890", pointed: true), Heavens.Twinkle(picture, 0, -30, 16),
        Shape(Star(0, -86, 8, 11, 5), picture.Lit(GoldLight, GoldDark), Outline(1.2)),
        Ledge(picture, 0, 0, 84, 8, "#c89890"), Wall(-56, -26, 12, 32, Basalt), Wall(44, -26, 12, 32, Basalt), Brazier(-50, -26),
        Brazier(50, -26));

    /// <summary>
    /// The second rectangle is a translucent tint, warm at the upper left and blue at the lower
    /// right, which gives the plain masonry its light and also carries the outline.
    /// </summary>
    string Wall(double left, double top, double width, double height, string colour) =>
        FlatWall(random, left, top, width, height, colour, 9)
        + Rect(left, top, width, height, picture.Lit((0, "#ffb080", 0.25), (1, "#1c1458", 0.45)), 0, Outline(1.5, Line));

    /// <summary>
    /// Blocks 9 wide stand 14 apart, leaving gaps of 5. Five from -32 end at x = 33, nearly
    /// symmetrical about 0.
    /// </summary>
    string Battlements(double left, double top, int count, string colour) =>
        string.Concat(Enumerable.Range(0, count)
            .Select(i => Rect(left + i * 14, top, 9, 9, picture.Lit(Lighter(colour, 0.3), colour), 1, Outline(1.2, Line))));

    /// <summary>
    /// x is the middle of the opening and its foot is at y = 0. The light is brightest near the
    /// bottom and darkens outwards; the last ellipse spills it onto the ground, over the stone
    /// surround.
    /// </summary>
    string Opening(double x, double width, double height, string light, string stone, bool pointed = false) =>
        Surround(picture, x, 0, width, height, 8, stone, pointed)
        + Shape(Arch(x, 0, width, height, pointed), picture.Radial(0.5, 0.85, 0.85, "#fffbe0", light, Darker(light, 0.6)))
        + Ellipse(x, 2, width * 1.3, 14, picture.Glow(light, 0.7));

    /// <summary>
    /// Flecks are scattered over a fixed area and clipped to the outline, so an outline reaching
    /// far beyond it gets none there. Night is listed twice to make two flecks in three dark on
    /// average.
    /// </summary>
    string Crag(string outline) => Shape(outline, picture.Lit("#b07080", "#583860", "#241840"), Outline(1.8, Line))
        + Group($"clip-path='{picture.Clip(Shape(outline, White))}'", Enumerable.Range(0, 22).Select(_ =>
            Shape($"M{random.Between(-70, 70)} {random.Between(-120, -10)} l-12 26 l7 24 l9 -20Z", random.Pick("#ffb090", Night, Night),
                Opacity(0.2))));

    /// <summary>
    /// Stands on its foot and is 60 high at scale 1, so 90 at 1.5. Each one takes a single draw,
    /// for a lean of up to 7 degrees either way. The cap comes after the stalk and gills to cover
    /// their upper edges.
    /// </summary>
    string Toadstool(double x, double y, double scale, string cap) => Group(At(x, y, scale, random.Between(-7, 7)), [
        Ellipse(0, -16, 40, 26, picture.Glow("#ffe0a0", 0.5)),
        Shape("M-9 0 Q-3 -14 -6 -34 H6 Q5 -14 10 0 Q0 4 -9 0Z", picture.Horizontal(Cream, "#c09898"), Outline(1.2, Line)),
        Ellipse(0, -31, 26, 5, "#ffe0a0", Outline(1.2, Line)),
        Shape("M-28 -31 Q-24 -60 0 -60 Q24 -60 28 -31 Q0 -38 -28 -31Z", picture.Lit(Lighter(cap, 0.35), cap, Darker(cap, 0.5)),
            Outline(1.3, Line)),
        .. new[] { (-14, -43, 4.2), (1, -52, 3.6), (14, -43, 3.4), (0, -40, 2) }.Select(spot =>
            Ellipse(spot.Item1, spot.Item2, spot.Item3, spot.Item3 * 0.75, Cream))]);

    /// <summary>
    /// About 74 high at scale 1, leaning about its foot. The dark strip on the right gives the
    /// stone a second face, and the grass comes last to hide where it meets the ground.
    /// </summary>
    string Menhir(double x, double y, double scale, double lean) => Group(At(x, y, scale, lean),
        Shape("M-13 0 L-14 -44 L-9 -72 L8 -74 L14 -48 L12 0 Q0 5 -13 0Z", picture.Lit("#d8c0d0", "#8878a8", "#403868"), Outline(1.7, Line)),
        Shape("M8 -74 L14 -48 L12 0 L5 2 L7 -46Z", Night, Opacity(0.3)), Circle(-2, -42, 16, picture.Glow(Magic, 0.6)),
        Stroke("M-2 -42 a2 2 0 1 1 3 2 a5 5 0 1 1 1 -9 M-6 -26 q2 -4 4 0 t4 0", "#e0ffff", 1.6), Grass(random, -4, 4, 13, "#4c9078"));

    /// <summary>
    /// Leans about its foot and is 42 high at scale 1. The pale left half makes the flat shape look
    /// faceted.
    /// </summary>
    string Crystal(double x, double y, double scale, double lean) => Group(At(x, y, scale, lean),
        Shape("M-6 0 L-9 -28 L0 -42 L9 -28 L6 0Z", picture.Lit("#ffd0ff", "#b060f0", "#4830a0"), Outline(1.4, Line)),
        Shape("M0 -41 L-8 -28 L-5 -1 H0Z", White, Opacity(0.35)));

    /// <summary>
    /// The origin is the foot of the bowl, so callers pass the top of whatever it stands on. The
    /// bowl is drawn after the flame and hides its lower edge.
    /// </summary>
    string Brazier(double x, double y) => Group(At(x, y), Circle(0, -13, 22, picture.Glow(Lamplight.Warm, 0.7)),
        Shape("M-6 -7 Q-9 -15 -3 -19 Q-2 -15 0 -15 Q-1 -22 3 -26 Q10 -14 6 -7Z", picture.Vertical(Lava, "#fff6c0")),
        Shape("M-9 -8 H9 L3 -2 V1 H-3 V-2Z", "#483050", Outline(1.2, Line)));
}
