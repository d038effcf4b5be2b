/*
 * Draws the pictures for the map screen: the valley backdrop, a small picture for each place, a
 * scroll, the two halves of a level shield and the frames of a waving flag. Paint lists them, and
 * each helper adds vector fragments, in painting order, to the Picture it is given. Valley passes
 * one seeded Random through its layers, so adding, removing or reordering a random draw changes
 * everything drawn after it. Road and Places are shared: Track draws the road, while IsFree keeps
 * the random growth of the valley off both.
 */
using static Highspire.Paint.Greenery;
using static Highspire.Paint.Landscape;

namespace Highspire.Paint.Map;

/// <summary>The valley of Vorthan from above, with the star road. The places must agree with the game's map scene.</summary>
public sealed class MapPainter : IPainter
{
    const double Width = 1366, Height = 768;
    /// <summary>
    /// The frames split one full turn of phase into equal steps of 60 degrees, so the frame after
    /// the last would equal frame 0 and the wave loops without a jump.
    /// </summary>
    const int FlagFrames = 6;
    /// <summary>
    /// Enamel fills this outline and Rim strokes it, in pictures of equal size, so the two line up
    /// when laid on each other.
    /// </summary>
    const string Shield = "M9 16 Q40 16 64 6 Q88 16 119 16 V92 Q119 120 64 130 Q9 120 9 92Z";

    /// <summary>
    /// The index of a place names its picture and seeds its Random, so reordering the list renames
    /// pictures and changes their random detail. X and Y do not position anything in those
    /// pictures; IsFree uses them to leave room in the backdrop.
    /// </summary>
    static readonly (Func<Landmarks, string> Draw, double X, double Y)[] Places =
    [
        (at => at.VillageGate(), 250, 680), (at => at.ToadstoolPath(), 470, 618), (at => at.WitchHut(), 700, 622),
        (at => at.StandingStones(), 940, 610),
        (at => at.RuinedGate(), 1190, 560), (at => at.Temple(), 1050, 388), (at => at.Portal(), 810, 404),
        (at => at.LavaBridge(), 570, 420),
        (at => at.Stairs(), 300, 384), (at => at.Entrance(), 470, 232),
    ];

    /// <summary>
    /// Only the first and last points lie on the drawn road; the others are control points that
    /// pull the curve towards them. IsFree measures from the straight legs between these same
    /// points.
    /// </summary>
    static readonly (double X, double Y)[] Road =
    [
        (96, 610), (150, 690), (250, 698), (370, 668), (470, 632), (585, 660), (700, 638), (820, 654), (940, 624), (1070, 612), (1190, 574),
        (1330, 560), (1290, 430),
        (1050, 404), (930, 440), (810, 420), (700, 428), (640, 416), (600, 376), (540, 376), (500, 416), (410, 428), (280, 400), (300, 330),
        (350, 274), (410, 262), (470, 240),
    ];

    public IEnumerable<Picture> Paint() =>
    [
        Valley(new Picture("map/Backdrop", Width, Height), new Random(5)),
        .. Places.Select((place, i) => Place(new Picture($"map/Places/Place{i}", 200, 170), place.Draw, new Random(i))),
        Scroll(new Picture("map/Scroll", 196, 40)),
        Enamel(new Picture("map/LevelEnamel", 128, 136)), Rim(new Picture("map/LevelRim", 128, 136)),
        .. Enumerable.Range(0, FlagFrames).Select(frame => Flag(new Picture($"map/Flag{frame}", 76, 96), frame * Math.Tau / FlagFrames)),
    ];

    /// <summary>
    /// The origin moves to (100, 145), near the bottom of the 200 by 170 picture, so a place is
    /// drawn upwards from its ground shadow. Each has its own Random, so a change to one leaves the
    /// rest alone.
    /// </summary>
    static Picture Place(Picture picture, Func<Landmarks, string> draw, Random random) =>
        picture.Add(Group(At(100, 145), Ellipse(6, 4, 94, 20, picture.Glow(Night, 0.85)), draw(new Landmarks(picture, random))));

    static Picture Scroll(Picture picture) => picture.Add(
        Shape("M2 12 H24 V36 H2 L9 24Z M194 12 H172 V36 H194 L187 24Z", picture.Vertical("#d8b078", "#a87048"), Outline(1.6, "#47290f")),
        Shape("M14 5 Q98 1 182 5 V32 Q98 28 14 32Z", picture.Vertical("#fffbe8", "#f6e2b4", "#e0bc80"), Outline(1.6, "#47290f")));

    /// <summary>Pale, for the game to tint.</summary>
    static Picture Enamel(Picture picture) => picture.Add(Shape(Shield, picture.Radial(0.4, 0.25, 0.9, White, "#a8a8b8", "#484868")));

    /// <summary>
    /// The gloss goes down first, then a dark stroke of 9 and a metal one of 5 on the same path,
    /// which leaves 2 units of dark line on either side.
    /// </summary>
    static Picture Rim(Picture picture) => picture.Add(
        Shape("M16 22 Q42 22 64 13 Q86 22 112 22 V46 Q64 62 16 46Z", picture.Vertical((0, White, 0.35), (1, White, 0.04))),
        Stroke(Shield, Ink, 9), Stroke(Shield, picture.Lit(GoldLight, Gold, GoldDark), 5));

    static Picture Flag(Picture picture, double phase)
    {
        // The swing grows with the distance from the pole: nothing at 0, where the cloth is tied,
        // and up to 5 units at 1.
        double Wave(double along) => Math.Sin(along * 6 - phase) * 5 * along;
        // Thirteen points from x 12 to x 70, with the height running from one value to the other
        // plus the wave.
        IEnumerable<(double, double)> Edge(double from, double to) =>
            Enumerable.Range(0, 13).Select(i => i / 12.0).Select(t => (12 + t * 58, double.Lerp(from, to, t) + Wave(t)));
        // The lower edge is reversed so that the outline runs round the cloth instead of crossing
        // itself. The point between the edges cuts the swallowtail; its x of 58 is about 12 + 0.8
        // * 58, hence Wave(0.8).
        var cloth = Polygon([.. Edge(14, 19), (58, 31 + Wave(0.8)), .. Edge(48, 43).Reverse()]);
        // Over nine stops the angle goes from 0 to 6, as it does in Wave, so the light and dark
        // folds travel with the cloth. The mix stays between 0.05 and 0.95.
        var folds = Enumerable.Range(0, 9).Select(i => (Stop)Mix("#14807c", "#6ff0d0", 0.5 + 0.45 * Math.Cos(i * 0.75 - phase)));
        return picture.Add(Shape(cloth, "none", Outline(5)), Shape(cloth, picture.Horizontal([.. folds]), Outline(2, Gold)),
            Shape(Star(33, 31 + Wave(0.36), 5, 10, 4.4), GoldLight, Outline(1, GoldDark)),
            Village.Site.Beam("M11 92 V10", Gold, 3.4), Circle(11, 8, 5, picture.Lit(GoldLight, GoldDark), Outline(1.4)));
    }

    /// <summary>
    /// Layers are listed from back to front: sky, mountains, hills, woods, water, volcano, road,
    /// then growth and village, and last clouds, vignette, compass and frame. Growth and buildings
    /// are merged and sorted by their ground line, so that things lower on the screen cover those
    /// behind them.
    /// </summary>
    static Picture Valley(Picture picture, Random random) => picture.Add([
        Story.VistasPainter.Dusk(picture, random, 190, 900), Heavens.Moon(picture, 200, 78, 30),
        Mountains(picture, random, 200, 84, "#84549c", "#ffd2c0", "#d98c94"),
        Mountains(picture, random, 226, 60, "#5c3c88", "#e08c9c", "#8a548c"),
        WoodedHill(picture, random, 226, 6, 16, Height, "#4c3c80", "#586088"),
        Hill(picture, Rolling(random, 250, 8), Height, picture.Vertical("#68789c", "#447880", "#347068", "#1c4454")),
        .. new[] { 320, 470, 540, 690 }.Select(y => Hill(picture, Rolling(random, y, 18), Height,
            picture.Between(y - 26, y + 80, (0, "#b0d0a0", 0.34), (0.35, "#28546c", 0.2), (1, "#0e1830", 0.1)))),
        .. new[] { 262, 286, 314, 346 }.Select(y => FarWood(picture, random, y)),
        Waters(picture, random), Boat(picture, 900, 276, 0.8), Boat(picture, 1178, 300, 1), Volcano.Draw(picture, random), Track(),
        .. Growth(picture, random).Concat(Emberwick(picture, random)).OrderBy(thing => thing.Y).Select(thing => thing.Drawing),
        Clouds.Cloud(picture, random, 90, 210, 330, 56, "#ffd0d0", "#84509c"),
        Clouds.Cloud(picture, random, 1270, 120, 280, 52, "#ffd0d0", "#94589c"),
        Rect(0, 0, Width, Height, picture.Radial(0.5, 0.48, 0.74, (0.7, Night, 0), (1, Night, 0.42))), Compass(picture, 1282, 300),
        Frame(picture)]);

    static string Waters(Picture picture, Random random)
    {
        const string lake = "M790 262 Q900 232 1080 240 Q1260 232 1366 246 V384 Q1280 372 1210 340 " +
                            "Q1150 300 1060 306 Q930 312 880 288 Q820 284 790 262Z";
        const string mere = "M690 520 Q730 482 820 490 Q900 470 990 488 Q1090 470 1100 496 " +
                            "Q1060 526 980 520 Q880 548 820 540 Q730 552 690 520Z";
        // The ripples are scattered over one box that spans both waters, and the clip drops those
        // outside the current shore. Each shore therefore shows only part of its 260.
        return Group("", new[] { lake, mere }.Select(shore =>
            Stroke(shore, "#98a898", 9, Opacity(0.6))
                + Shape(shore, picture.Vertical("#f0a898", "#9868b0", "#3c58a0"), Outline(2.5, "#2c3c68"))
            + Group($"clip-path='{picture.Clip(Shape(shore, White))}'", Enumerable.Range(0, 260).Select(_ =>
                Ellipse(random.Between(680, Width), random.Between(240, 550), random.Between(6, 24), 0.9, "#ffe0d0", Opacity(0.45))))));
    }

    /// <summary>
    /// The rows at 262, 286 and 314 get 800 where the one at 346 gets 300. Dividing y by 9 makes
    /// nearer rows larger, about 29 against 38, and the fill fades out below so that the wood melts
    /// into the hill.
    /// </summary>
    static string FarWood(Picture picture, Random random, double y) =>
        Treeline(random, 0, y < 320 ? 800
            : 300, Rolling(random, y, 6), y / 9, picture.Between(y - 34, y + 12, (0, "#243468"), (0.6, "#34507c"), (1, "#34507c", 0)));

    /// <summary>
    /// Drawn about the waterline at (0, 0), so scaling keeps the boat where it floats. The hull
    /// comes last and covers the foot of the mast.
    /// </summary>
    static string Boat(Picture picture, double x, double y, double scale) => Group(At(x, y, scale),
        Ellipse(0, 6, 30, 4, picture.Glow(Indigo, 0.8)),
        Shape("M1 -44 Q20 -24 19 -8 H1Z M-3 -36 Q-8 -20 -18 -8 H-3Z", picture.Horizontal(Cream, "#e8c0c8"), Outline(1.2, Indigo)),
        Stroke("M-1 -46 V-2", "#54303c", 2),
        Shape("M-23 -5 H23 Q18 6 10 6 H-12 Q-20 4 -23 -5Z", picture.Vertical("#b06840", "#54303c"), Outline(1.2, Indigo)));

    static string Track()
    {
        // Each inner point bends a curve that ends halfway to the next, which keeps the joints
        // smooth. The first is "Q150 690 200 694", from (150, 690) and (250, 698). The curves stop
        // halfway along the last leg, so a straight line finishes it.
        var way = $"M{Road[0].X} {Road[0].Y}"
            + string.Concat(Road.Skip(1).Zip(Road.Skip(2), (bend, next) =>
                $"Q{bend.X} {bend.Y} {(bend.X + next.X) / 2} {(bend.Y + next.Y) / 2}"))
                  + $"L{Road[^1].X} {Road[^1].Y}";
        // Narrower strokes over wider ones build the verge, edge and surface. The two dashed
        // strokes share path and pattern, so each pale mark sits centred on a brown one.
        return Stroke(way, "#1c2848", 23, Opacity(0.6)) + Stroke(way, "#a87c80", 18) + Stroke(way, "#e0b498", 12)
               + Stroke(way, "#8a4c30", 7, "stroke-dasharray='0.1 17'") + Stroke(way, "#fffbd0", 4.4, "stroke-dasharray='0.1 17'");
    }

    /// <summary>
    /// The argument of Append is evaluated as soon as this method is called, but the cottages wait
    /// until the sequence is read. In Valley the spire is thus made before any growth, and the
    /// cottages after it.
    /// </summary>
    static IEnumerable<(double Y, string Drawing)> Emberwick(Picture picture, Random random) =>
        new[] { (44, 640, 0.5), (160, 622, 0.48), (70, 700, 0.62), (120, 738, 0.6) }
            .Select(house => ((double)house.Item2, Buildings.FarCottage(picture, random, house.Item1, house.Item2, house.Item3, lit: true)))
            .Append((606, Ellipse(100, 606, 60, 12, picture.Glow(Night))
                + Buildings.Spire(picture, random, 96, 606, 0.36, beaconLit: false)));

    static IEnumerable<(double Y, string Drawing)> Growth(Picture picture, Random random)
    {
        for (var i = 0; i < 2600; i++)
        {
            // Candidates reach 30 below the picture so that the tops of trees rooted there still
            // fill the bottom edge. Size grows with y for depth: about 21 at 300 and 57 at 798.
            double x = random.Between(0, Width), y = random.Between(300, Height + 30), size = y / 14;
            if (!IsFree(x, y)) continue;
            // Two overlapping sines gather the trees into irregular groves with clearings between;
            // below 715 it is wood throughout.
            var isWood = Math.Sin(x / 70) + Math.Sin(y / 41 + x / 190) > 0.1 || y > 715;
            // The remainders count candidates, including rejected ones, so boulders and round
            // trees are not exactly every ninth or seventh thing drawn.
            if (!isWood) yield return (y, i % 9 == 0 ? Boulder(picture, random, x, y, size / 5, "#8c84a8")
                : Grass(random, x, y, size / 5, random.Pick("#88b898", "#1c4450")));
            else if (i % 7 == 0) yield return (y, RoundTree(picture, random, x, y, size));
            else yield return (y, SmallPine(picture, x, y, size * random.Between(0.7, 1.15), random.Pick("#58a090", "#4c88a0", "#78a880")));
        }
    }

    /// <summary>
    /// A spot must miss the box round each place, the road and the fixed rectangles over volcano,
    /// waters and village. The road is tested at six points per leg, 16 units low, since trees rise
    /// from their base: growth stays out from 22 above to 54 below. The longest leg, about 241,
    /// puts the points 48 apart, so circles of radius 38 still overlap. At (470, 700) the place at
    /// (470, 618) blocks, as 82 is under 84.
    /// </summary>
    static bool IsFree(double x, double y) =>
        !Places.Any(place => Math.Abs(x - place.X) < 96 && y - place.Y is > -50 and < 84)
        && !Road.Zip(Road.Skip(1)).Any(leg => Enumerable.Range(0, 6).Any(i =>
            double.Hypot(double.Lerp(leg.First.X, leg.Second.X, i / 5.0) - x,
                double.Lerp(leg.First.Y, leg.Second.Y, i / 5.0) + 16 - y) < 38))
        && (x, y) is not ((< 740, < 450) or (> 460 and < 660, < 560) or (> 780, < 326) or (> 1170, < 396) or (> 680 and < 1110,
            > 474 and < 562) or (< 190, > 580 and < 750));

    /// <summary>
    /// The four tiers shrink from 1 to 0.49 and each covers the top of the one below. Unscaled the
    /// tree is about 48 units tall, so dividing by 50 makes height nearly its real height.
    /// </summary>
    static string SmallPine(Picture picture, double x, double y, double height, string light) => Group(At(x, y, height / 50),
        Ellipse(5, 0, 17, 5, picture.Glow(Night, 0.8)), Rect(-1.5, -8, 3, 8, "#34203c"), Group("", Enumerable.Range(0, 4).Select(tier =>
            Shape("M0 -22 Q6 -8 16 -1 L9 -2 L6 2 L1 -1 L-4 2 L-8 -2 L-16 -1 Q-6 -8 0 -22Z",
                picture.Horizontal(light, Darker(light, 0.5), "#142448"), At(0, -6 - tier * 10.5, 1 - tier * 0.17)))));

    /// <summary>
    /// Shade and light are picked as a pair so that they match. The trunk is a fixed 14 units,
    /// while the crown's offset and size follow the height.
    /// </summary>
    static string RoundTree(Picture picture, Random random, double x, double y, double height)
    {
        var (shade, light) = random.Pick(("#7c2c58", "#ffa070"), ("#542c70", "#f8a8d0"), ("#173f4c", "#a0d080"));
        return Ellipse(x + 4, y, 20, 5, picture.Glow(Night, 0.8)) + Stroke($"M{x} {y} v-14", "#54303c", 4)
            + Bush(random, x, y - height * 0.5, height * 0.4, shade, light);
    }

    /// <summary>
    /// The odd, diagonal points are drawn first at 0.62 of the size, so the four main points lie on
    /// top of them. A light and a dark half make each point look folded.
    /// </summary>
    static string Compass(Picture picture, double x, double y) => Group(At(x, y), [
        Circle(0, 0, 54, picture.Glow(Night, 0.6)), Circle(0, 0, 30, "none", Outline(2, Gold)),
        Circle(0, 0, 25, "none", Outline(3, Gold) + " stroke-dasharray='0.1 6.4'"),
        .. new[] { 1, 3, 5, 7, 0, 2, 4, 6 }.Select(i => Group(At(0, 0, i % 2 == 0 ? 1 : 0.62, i * 45),
            Shape("M0 -46 L-8 -8 L0 0Z", GoldLight, Outline(1)), Shape("M0 -46 L8 -8 L0 0Z", GoldDark, Outline(1)))),
                Circle(0, 0, 5, Teal, Outline(1.4))]);

    /// <summary>
    /// The widest stroke is centred on the picture's edge, so only 12 of its 24 units show. The two
    /// rails share one rectangle, which leaves 1.5 units of the wider one visible on either side,
    /// and the paired from clauses put a star in each corner.
    /// </summary>
    static string Frame(Picture picture) => Group("", [
        Rect(0, 0, Width, Height, "none", 26, Outline(24, PanelBottom)), Rect(11, 11, Width - 22, Height - 22, "none", 16, Outline(7)),
        Rect(11, 11, Width - 22, Height - 22, "none", 16, Outline(4, picture.Lit(GoldLight, Gold, GoldDark, Gold))),
        Rect(20, 20, Width - 40, Height - 40, "none", 10, Outline(1, Gold) + " opacity='0.6'"),
        .. from x in new[] { 18, Width - 18 }
           from y in new[] { 18, Height - 18 }
           select Shape(Star(x, y, 4, 20, 10), picture.Lit(GoldLight, GoldDark), Outline(1.6))
               + Shape(Star(x, y, 4, 9, 6), "#5fe6cf", Outline(1))]);
}
