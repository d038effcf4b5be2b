/*
 * Paints the village as separate pictures: the backdrop, the mill's sails, and each plot's
 * building once for every state of repair. Paint gives each picture a Random with a fixed seed, so
 * a run repeats the last one as long as the draws keep their number and order. Buildings come from
 * the Houses delegates in Plots, each given a new Site; the backdrop is stacked from sky to
 * foreground by Green. The plots' positions are used only on the backdrop, for the shadows under
 * the buildings, and the lanes are drawn to suit them by hand.
 */
using static Highspire.Paint.Greenery;
using static Highspire.Paint.Landscape;

namespace Highspire.Paint.Village;

/// <summary>Emberwick's green, and its buildings in their three states. The plots must agree with the game's village scene.</summary>
public sealed class VillagePainter : IPainter
{
    /// <summary>
    /// Apron is the strip kept below the ground line of a building's picture: the Cottage's, 280 by
    /// 232, has its origin at (140, 206).
    /// </summary>
    const double Width = 1366, Height = 768, Apron = 26;
    const string Shade = "#0e1c34", Moonlit = "#5c9490";

    /// <summary>
    /// X and Foot are places on the backdrop, while Width and Height are the size of the building's
    /// own picture. The position in this list sets the random seed, so add new plots at the end:
    /// inserting one changes the details of those after it.
    /// </summary>
    static readonly (string Name, Func<Site, string> Draw, double X, double Foot, double Width, double Height, double Scale)[] Plots =
    [
        ("Cottage", Houses.Cottage, 1130, 612, 280, 232, 1.2), ("Fountain", Houses.Fountain, 700, 600, 210, 200, 1.15),
        ("Smithy", Houses.Smithy, 260, 618, 290, 240, 1.18), ("Mill", Houses.Mill, 190, 340, 220, 240, 1),
        ("Inn", Houses.Inn, 500, 412, 280, 240, 1),
        ("Belfry", Houses.Belfry, 900, 408, 200, 250, 1), ("Observatory", Houses.Observatory, 1180, 338, 226, 200, 1),
    ];

    /// <summary>
    /// The three states of a plot start from the same seed, 3 for the Cottage up to 9 for the
    /// Observatory, though their draws part where the states need different ones.
    /// </summary>
    public IEnumerable<Picture> Paint() =>
    [
        Green(new Picture("village/Backdrop", Width, Height), new Random(21)), Sails(new Picture("village/Sails", 200, 200)),
        .. from plot in Plots.Index()
           from state in Enum.GetValues<Repair>()
           let picture = new Picture($"village/Buildings/{plot.Item.Name}{state}", plot.Item.Width, plot.Item.Height)
           select picture.Add(Group(At(picture.Width / 2, picture.Height - Apron, plot.Item.Scale),
               plot.Item.Draw(new Site(picture, new Random(plot.Index + 3), state)))),
    ];

    /// <summary>
    /// The origin is the centre of the 200 by 200 picture, and the state is fixed to Whole, so the
    /// sails have a single look.
    /// </summary>
    static Picture Sails(Picture picture) => picture.Add(Group(At(100, 100), Houses.Sails(new Site(picture, new Random(1), Repair.Whole))));

    /// <summary>
    /// The height of the hill's crest at x. Smaller y is higher, so the mounds are subtracted:
    /// about 306 near x = 170, under the Mill, and never below the base line of 372.
    /// </summary>
    static double Brow(double x) => 372 - Mound(x, 170, 210) * 66 - Mound(x, 1200, 220) * 68 - Mound(x, 700, 150) * 44;

    /// <summary>
    /// A bell curve: 1 at the centre, about 0.37 one spread away, and close to 0 from two spreads
    /// on.
    /// </summary>
    static double Mound(double x, double centre, double spread) => Math.Exp(-Math.Pow((x - centre) / spread, 2));

    /// <summary>
    /// The list is the painting order, from the dusk sky to the dark bushes in front and a vignette
    /// over everything. Its entries also draw from one Random in turn, so a new entry that uses it
    /// alters every random one after it. Grass grows towards the viewer: (y − 270) × 0.04 gives 4.6
    /// at y = 385 and about 20 at the bottom.
    /// </summary>
    static Picture Green(Picture picture, Random random) => picture.Add([
        Story.VistasPainter.Dusk(picture, random, 330, 430), Heavens.Moon(picture, 1040, 84, 38),
        Clouds.Cloud(picture, random, 1110, 140, 340, 56, "#f6c8dc", "#6a4c98"),
        Clouds.Cloud(picture, random, 370, 150, 320, 52, "#ffd0d0", "#84509c"),
        Mountains(picture, random, 335, 130, "#84549c", "#ffd2c0", "#d98c94"),
        Mountains(picture, random, 360, 84, "#5c3c88", "#e08c9c", "#8a548c"),
        Treeline(random, 0, Width, x => Brow(x) - 16, 44, "#443078"), Treeline(random, 0, Width, x => Brow(x) + 2, 56, "#282660"),
        Buildings.Spire(picture, random, 700, 334, 0.5, beaconLit: false),
        Hill(picture, Brow, Height, picture.Vertical("#6c7c90", "#386470", "#28505c", "#16304a")),
        .. new[] { 400, 470, 560, 670 }.Select(y => Hill(picture, Rolling(random, y, 14), Height,
            picture.Between(y - 20, y + 80, (0, "#8cb49c", 0.32), (0.35, "#28546c", 0.25), (1, "#0e1830", 0.16)))),
        .. Enumerable.Range(0, 520).Select(_ => Spot(random)).Select(spot =>
            Grass(random, spot.X, spot.Y, (spot.Y - 270) * 0.04, Mix("#183848", "#74a890", random.Between(0, 0.7)))),
        .. Enumerable.Range(0, 34).Select(_ => Flowers(random, Spot(random))),
        Lanes(picture, random),
        .. Plots.Select(plot => Ellipse(plot.X + 22, plot.Foot, plot.Width * 0.66, 34, picture.Glow(Night, 0.75))),
        .. new[] { (36, 372, 150), (338, 372, 104), (1030, 376, 112), (1335, 384, 160), (1300, 400, 96), (778, 366, 62) }.Select(pine =>
            Pine(picture, random, pine.Item1, pine.Item2, pine.Item3, "#14284c", "#6a88a0")),
        Tree(picture, random, 62, 540, 1, "#7c2c58", "#ffa070"), Tree(picture, random, 1312, 540, 0.9, "#542c70", "#f8a8d0"),
        Tree(picture, random, 940, 560, 0.66, "#173f4c", "#84c080"),
        Fence(1180, 372, 5, 3), Fence(430, 690, 5, 2), Haystack(picture, 424, 500), Haystack(picture, 456, 512),
        .. new[] { (530, 560, 1), (850, 640, 1.2), (640, 452, 0.75), (776, 450, 0.75) }.Select(post =>
            LampPost(picture, post.Item1, post.Item2, post.Item3)),
        .. new[] { (450, 600, 18), (930, 690, 22), (1010, 450, 12) }.Select(rock =>
            Boulder(picture, random, rock.Item1, rock.Item2, rock.Item3, "#7c7498")),
        Pine(picture, random, -6, 800, 330, Shade, "#3c6474"), Pine(picture, random, 1376, 800, 290, Shade, Moonlit),
        .. new[] { (70, 750, 80), (190, 776, 60), (1290, 750, 76), (1170, 780, 60) }.Select(bush =>
            Bush(random, bush.Item1, bush.Item2, bush.Item3, Shade, "#3c7470")),
        Rect(0, 0, Width, Height, picture.Radial(0.5, 0.45, 0.75, (0.6, Night, 0), (1, Night, 0.5)))]);

    /// <summary>
    /// Starts at 385 to stay on the grass, as the crest lies at 372 or higher.
    /// </summary>
    static (double X, double Y) Spot(Random random) => (random.Between(0, Width), random.Between(385, Height));

    static string Flowers(Random random, (double X, double Y) spot)
    {
        // Picked once, outside the query, so that a patch has one colour.
        var colour = random.Pick("#a8b8f0", "#e0a0d0", "#e8d8a8");
        return Group("", Enumerable.Range(0, 7)
            .Select(_ => Blossom(spot.X + random.Between(-26, 26), spot.Y + random.Between(-8, 8), spot.Y / 300, colour)));
    }

    static string Lanes(Picture picture, Random random)
    {
        // One closed outline whose arms end by the plots: 166 to 194 at y = 342 meets the Mill's
        // foot at (190, 340), and 1142 to 1168 at y = 340 the Observatory's. Moving a plot means
        // redrawing its arm here.
        const string lanes = "M560 768 Q620 690 580 650 Q420 668 230 650 L226 616 Q400 636 506 596 Q500 540 620 516 Q610 470 430 440 " +
                             "Q230 410 166 342 H194 Q270 400 420 412 H460 Q600 440 672 462 Q720 410 690 380 Q680 356 694 334 H708 " +
                             "Q700 356 716 378 Q748 410 738 460 Q820 440 852 408 H886 Q1080 430 1142 340 H1168 " +
                             "Q1110 446 884 436 Q800 470 780 516 Q900 540 896 598 Q980 630 1040 612 " +
                             "H1084 Q1040 668 830 652 Q790 700 860 768Z";
        List<string> cobbles = [];
        // Rows spread out towards the viewer: the next is 4.5 lower at y = 336 and 10 lower at y =
        // 740.
        for (var y = 336.0; y < Height; y += y / 74)
        {
            // Each row crosses the full breadth of the lanes, grass included, since the clip below
            // removes what lies outside. Stones are about 10 apart at y = 320 and 20 at y = 640.
            for (var x = random.Between(150, 170); x < 1180; x += y / 32 * random.Between(0.9, 1.2))
                cobbles.Add($"M{x:0} {y + random.Between(-1, 1):0.#}h{y / 70 * random.Between(0.7, 1.3):0}");
        }

        // Batches the stones into at most 12 strokes, by three random shades and four bands. The
        // list runs from top to bottom, so the band rises towards the viewer: stone 600 of 1000
        // falls in band 600 × 4 / 1000 = 2, and is drawn 6 thick.
        var strokes = cobbles.GroupBy(cobble => (Shade: random.Next(3), Row: cobbles.IndexOf(cobble) * 4 / cobbles.Count));
        return Shape(lanes, picture.Vertical("#b88890", "#745878", "#483c64"), Outline(4, "#243050"))
               + Group($"clip-path='{picture.Clip(Shape(lanes, White))}'", strokes.Select(batch =>
                   Stroke(string.Concat(batch), "#f0c8c0", 3.6 + batch.Key.Row * 1.2, Opacity(0.12 + batch.Key.Shade * 0.1))));
    }

    /// <summary>
    /// Drawn about its foot. The four crowns come after the trunk to cover the ends of its
    /// branches.
    /// </summary>
    static string Tree(Picture picture, Random random, double x, double foot, double scale, string shade, string light) =>
        Group(At(x, foot, scale), [
        Ellipse(14, 0, 80, 16, picture.Glow(Night, 0.8)),
        Shape("M-18 2 Q-4 -14 -9 -50 L-30 -84 L-2 -64 L6 -96 L11 -62 L32 -82 L10 -44 Q6 -14 20 2Z",
            picture.Horizontal("#a06858", "#34203c"), Outline(1.6, Site.Line)),
        .. new[] { (36, -92, 36), (-36, -90, 36), (6, -128, 42), (-4, -94, 32) }.Select(crown =>
            Bush(random, crown.Item1, crown.Item2, crown.Item3, shade, light))]);

    /// <summary>
    /// The number given counts the gaps, so there is one post more: 5 gives rails 100 long and six
    /// posts. Rails and posts both drop by the slope at each gap, which keeps them together, and
    /// the post tops lean left, upright and right in turn.
    /// </summary>
    static string Fence(double x, double y, int posts, double slope) => Site.Beam(
        $"M{x} {y - 16} l{posts * 20} {posts * slope} M{x} {y - 7} l{posts * 20} {posts * slope}", "#84607c", 2)
        + Site.Beam(string.Concat(Enumerable.Range(0, posts + 1).Select(i => $"M{x + i * 20} {y + i * slope} l{i % 3 - 1} -22")), "#946c7c",
            3);

    static string Haystack(Picture picture, double x, double y) => Group(At(x, y), Ellipse(6, 0, 30, 7, picture.Glow(Night)),
        Shape("M-19 0 Q-20 -26 0 -34 Q20 -26 19 0 Q0 5 -19 0Z", picture.Lit("#f0c880", "#74485c"), Outline(1.3, Site.Line)),
        Stroke("M-3 -28 Q-11 -18 -11 -4 M2 -28 V-6 M6 -24 Q12 -14 11 -3 M0 -34 v-6", "#74482c", 1));

    /// <summary>
    /// The post's arm bends over to x = 18, and the lantern hangs under its end, so the two must be
    /// moved together.
    /// </summary>
    static string LampPost(Picture picture, double x, double foot, double scale) => Group(At(x, foot, scale),
        Ellipse(12, 0, 70, 20, picture.Glow(Lamplight.Warm, 0.45)),
        Site.Beam("M0 0 V-80 Q0 -94 12 -93 Q18 -92 18 -86 M-5 0 h10", "#483858", 3.4),
        Lamplight.Lantern(picture, 18, -72, 0.52, 110));
}
