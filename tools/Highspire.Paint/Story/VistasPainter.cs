/*
 * Paints three wide landscapes: one lake view with its beacon dark, the same view with it lit, and
 * a road climbing to the tower. Lake and Road both start from Dusk for the sky, then add layers
 * from far to near, each covering the feet of what stands behind it. Small helpers draw one
 * ripple, falling star, cobble, fence post or homestead per call. Every picture has its own seeded
 * Random, handed through all of its helpers, so the order of the draws is part of the result.
 */
using static Highspire.Paint.Buildings;
using static Highspire.Paint.Clouds;
using static Highspire.Paint.Greenery;
using static Highspire.Paint.Heavens;
using static Highspire.Paint.Landscape;

namespace Highspire.Paint.Story;

/// <summary>The valley of Vorthan: across the lake for the menu and the credits, and from the road for the intro.</summary>
public sealed class VistasPainter : IPainter
{
    /// <summary>
    /// Shore is the water's top edge, and the lake's knoll and ripples are measured from it.
    /// Houses, pines and boulders have fixed heights and would not move with it.
    /// </summary>
    const double Width = 1366, Height = 768, Shore = 600;
    const string Shade = "#0c1630", Moonlit = "#4f7a88";

    /// <summary>
    /// The collection is filled at once, so all three pictures are drawn on the call. Both lake
    /// views use seed 11, so the sky, mountains and ripples, drawn before beaconLit first matters,
    /// match. The falling stars take extra draws in the lit view, so random details after them can
    /// differ.
    /// </summary>
    public IEnumerable<Picture> Paint() =>
    [
        Lake(new Picture("menu/Backdrop", Width, Height), new Random(11), beaconLit: false),
        Lake(new Picture("story/CreditsBackdrop", Width, Height), new Random(11), beaconLit: true),
        Road(new Picture("story/IntroBackdrop", Width, Height), new Random(8)),
    ];

    /// <summary>
    /// The gradient's stops are fractions of the way down to horizon, not of the whole rectangle:
    /// with a horizon of 540, the stop at 0.58 falls at y = 313.2. The rectangle still fills the
    /// picture, so the caller has to cover what lies below the horizon. sunX moves the glow and
    /// both wisps together.
    /// </summary>
    internal static string Dusk(Picture picture, Random random, double horizon, double sunX) => Group("",
        Rect(0, 0, Width, Height, picture.Between(0, horizon, (0, Night), (0.3, "#241c62"), (0.58, "#5c3482"), (0.8, "#c05c8a"),
            (0.94, "#f79d6e"), (1, "#ffd9a0"))),
        Stars(picture, random, 0, horizon * 0.7, 300, fade: 1),
        Ellipse(sunX, horizon - 20, 520, 230, picture.Glow("#ffd9a0", 0.7)),
        Wisp(picture, random, sunX - 380, horizon - 150, 520, "#ffb49a", 0.4),
            Wisp(picture, random, sunX + 420, horizon - 180, 440, "#ffb49a", 0.4));

    static Picture Lake(Picture picture, Random random, bool beaconLit)
    {
        // Shared by the tower, the path from its door and the hill's curve, so all three move
        // together.
        const double spire = 1060;
        // A bell curve raises the hill to y = 578 at x = 1090. The last term bends the shore down
        // on the left, by 10 at x = 690. At the tower the ground is near 579, and the tower's foot
        // at 590 is hidden by the hill drawn after it.
        static double Knoll(double x) => Shore + 62 - 84 * Math.Exp(-Math.Pow((x - spire - 30) / 250, 2)) + Math.Max(0, 790 - x) * 0.1;
        // The near bank is highest at the sides, y = 696, and sinks to 788 in the middle, below
        // the picture, which leaves the water open between two dark corners.
        static double Bank(double x) => 742 - 46 * Math.Cos(x / Width * Math.PI * 2);
        // The hill's top edge is sampled every 12 units from 690 to 1374, just past the right
        // side, and closed along its foot; the boulders' square root roughly follows that lower
        // edge. While the beacon is dark, houses 1 and 4 stay unlit.
        return picture.Add([
            Dusk(picture, random, 540, 760), Moon(picture, 1170, 170, 84),
            Cloud(picture, random, 1250, 300, 400, 84, "#f6c8dc", "#6a4c98"),
            Mountains(picture, random, 565, 150, "#84549c", "#ffd2c0", "#d98c94"),
            Mountains(picture, random, Shore, 100, "#553884", "#e08c9c", "#8a548c"),
            Treeline(random, 0, Width, _ => Shore - 2, 26, "#3a2a70"),
            Rect(0, Shore, Width, Height - Shore, picture.Vertical((0, "#e8948c"), (0.3, "#8c508c"), (1, "#221c5c"))),
            Rect(0, Shore, Width, 26, picture.Vertical((0, "#3a2a70", 0.9), (1, "#3a2a70", 0))),
            .. Enumerable.Range(0, 110).Select(_ => Ripple(random)),
            Treeline(random, 800, Width, x => Knoll(x) - 4, 70, "#272460"),
            Spire(picture, random, spire, 590, 0.87, beaconLit),
            Cloud(picture, random, 905, 372, 300, 54, "#ffd0d0", "#94589c"),
            Shape(Polygon([.. Enumerable.Range(0, 58).Select(i => 690 + i * 12.0).Select(x => (x, Knoll(x))), (Width + 12, 720),
                (1000, 704), (760, 682)]),
                picture.Lit("#4a5a84", "#232a58", "#141838")),
            .. Enumerable.Range(0, 30).Select(i => Boulder(picture, random, 700 + i * 19 + random.Between(-6, 6), 672 + Math.Sqrt(i) * 7.6,
                random.Between(5, 12), "#4c4478")),
            Stroke($"M{spire} 592 q-6 16 26 22 q30 10 -34 22 q-70 10 -120 34", "#d8a090", 7, Opacity(0.55)),
            .. new[] { (960, 628, 0.5), (1165, 618, 0.52), (1225, 648, 0.66), (885, 656, 0.6), (820, 676, 0.52), (1120, 664, 0.72),
                (1020, 690, 0.8) }
                .Select((house, i) => Homestead(picture, random, house.Item1, house.Item2, house.Item3, beaconLit || i % 3 != 1)),
            .. new[] { (995, 612, 66), (1125, 606, 58), (922, 640, 54), (770, 680, 50), (1185, 690, 90) }.Select(pine =>
                Pine(picture, random, pine.Item1, pine.Item2, pine.Item3, "#161c48", "#6a6a9c")),
            beaconLit ? Group("", Enumerable.Range(0, 46).Select(_ => FallingStar(picture, random))) : "",
            Hill(picture, Bank, Height, picture.Vertical("#1c3448", "#0a1024")),
            Pine(picture, random, 112, 750, 300, "#141a44", "#5c5c90"), Pine(picture, random, 16, 790, 520, Shade, "#3c5474"),
            Pine(picture, random, 1345, 790, 380, Shade, Moonlit),
            .. new[] { (180, 730, 50), (80, 756, 64), (1240, 740, 58) }.Select(bush =>
                Bush(random, bush.Item1, bush.Item2, bush.Item3, Shade, "#35646c")),
            .. Enumerable.Range(0, 130).Select(_ => random.Between(0, Width)).Select(x =>
                Grass(random, x, Bank(x) + random.Between(2, 30), random.Between(14, 34), Mix(Shade, Moonlit, random.Between(0, 0.3)))),
            Lamplight.Fireflies(picture, random, 0, 620, Width, 140, 26)]);
    }

    static string Ripple(Random random)
    {
        // One value ties position to size, so ripples look larger and fainter as they come closer:
        // at 0.5 a ripple lies at y = 687, is 20 to 60 in half-width and has opacity 0.35.
        var near = random.NextDouble();
        return Ellipse(random.Between(150, 900), Shore + 12 + near * 150, random.Between(10, 30) * (1 + near * 2), 0.6 + near,
            random.Pick("#ffd9b0", "#ffb0a0", "#3a2a70"), Opacity(0.5 - near * 0.3));
    }

    static string FallingStar(Picture picture, Random random)
    {
        var colour = random.Pick("#8fe0ff", "#ffd66a", "#ff9ac8", "#9affc8");
        // The tail points up from the head and the group turns 18 degrees, so the star seems to
        // fall to the lower left. Both stops keep the same colour and only the opacity changes, so
        // the tail fades without a tint.
        return Group(At(random.Between(760, Width), random.Between(30, 520), random.Between(0.4, 1), 18),
            Shape("M-2 0 L0 -70 L2 0Z", picture.Vertical((0, colour, 0), (1, colour, 0.9))), Twinkle(picture, 0, 0, 9, colour));
    }

    static Picture Road(Picture picture, Random random)
    {
        // The top is y = 483 at x = 860. The tower stands at 488 and is drawn before this hill,
        // which covers its foot.
        static double Knoll(double x) => 545 - 62 * Math.Exp(-Math.Pow((x - 860) / 280, 2));
        // Narrows from 360 wide at the bottom edge to 16 at the tower. The same path fills the
        // road and clips the cobbles; NearRoad only approximates it, with numbers of its own that
        // need changing alongside.
        const string road = "M330 768 C420 700 660 670 700 622 C730 585 690 560 790 530 C840 515 850 500 852 486 H868 " +
                            "C872 505 860 522 812 538 C740 566 800 590 790 630 C776 690 680 720 690 768Z";
        // Spots near the road are dropped and not drawn again, so fewer than 260 tufts may appear.
        // Tufts grow with nearness, from 5 at y = 560 to 27 at y = 780.
        return picture.Add([
            Dusk(picture, random, 470, 420), Moon(picture, 1130, 190, 46),
            Cloud(picture, random, 1090, 270, 380, 70, "#e6bcdc", "#64489a"),
            Mountains(picture, random, 490, 140, "#84549c", "#ffd2c0", "#d98c94"),
            WoodedHill(picture, random, 490, 12, 28, Height, "#4c3480", "#80508c"),
            Treeline(random, 0, Width, x => Knoll(x) - 2, 52, "#2c2664"),
            Spire(picture, random, 860, 488, 0.6, beaconLit: false),
            Hill(picture, Knoll, Height, picture.Vertical("#4c5484", "#2a3c60", "#1a3048", "#0e1830")),
            .. new[] { 575, 625, 690 }.Select(y => Hill(picture, Rolling(random, y, 12), Height,
                picture.Between(y - 18, y + 70, (0, "#5c7c8c", 0.4), (0.3, "#24405c", 0.3), (1, "#0e1830", 0.3)))),
            Shape(road, picture.Vertical("#e0a490", "#8c6c8c", "#54446c"), Outline(3, "#2a2c54")),
            Group($"clip-path='{picture.Clip(Shape(road, White))}'", Enumerable.Range(0, 420).Select(_ => Cobble(random))),
            .. Enumerable.Range(0, 260).Select(_ => (X: random.Between(0, Width), Y: random.Between(560, 780)))
                .Where(spot => !NearRoad(spot.X, spot.Y))
                .Select(spot => Grass(random, spot.X, spot.Y, (spot.Y - 510) * 0.1, Mix("#14243c", "#5c8488", random.Between(0, 0.6)))),
            .. new[] { (640, 545, 0.7), (1010, 540, 0.7), (540, 575, 1.05), (930, 585, 1.1), (1110, 600, 1.4), (390, 625, 1.7) }
                .Select((house, i) => Homestead(picture, random, house.Item1, house.Item2, house.Item3, lit: i is 2 or 4)),
            .. new[] { (730, 520, 70), (965, 520, 76), (1200, 600, 170), (280, 610, 180) }.Select(pine =>
                Pine(picture, random, pine.Item1, pine.Item2, pine.Item3, "#161c48", "#7a6a9c")),
            .. Enumerable.Range(0, 5).Select(i => FencePost(790 + i * 46, 716 - i * 9, 0.9 - i * 0.04, railed: i < 4)),
            .. new[] { (300, 735, 36), (930, 700, 28), (590, 632, 16) }.Select(rock =>
                Boulder(picture, random, rock.Item1, rock.Item2, rock.Item3, "#625a88")),
            Pine(picture, random, 150, 740, 420, "#101838", "#6c6490"), Pine(picture, random, 20, 810, 660, Shade, "#3c5474"),
            Pine(picture, random, 1320, 810, 600, Shade, Moonlit),
            .. new[] { (190, 750, 76), (1150, 745, 80), (1040, 772, 56) }.Select(bush =>
                Bush(random, bush.Item1, bush.Item2, bush.Item3, Shade, Moonlit)),
            .. Enumerable.Range(0, 30)
                .Select(_ => Blossom(random.Between(860, 1120), random.Between(640, 730), 2.6, random.Pick("#bfd0ff", "#f0b0e0"))),
            Lamplight.Fireflies(picture, random, 100, 520, 1160, 230, 30)]);
    }

    /// <summary>
    /// The left limit stays at 690 down to y = 620, then moves out by 2.7 a unit to follow the
    /// widening road: 474 at y = 700. The right limit is 815 at every height.
    /// </summary>
    static bool NearRoad(double x, double y) => x < 815 && x > 690 - Math.Max(0, y - 620) * 2.7;

    static string Cobble(Random random)
    {
        // Size follows depth, from about 1.8 at the far end to 12.2 at the bottom edge. Cobbles
        // scatter over the road's whole span, and the caller's clip cuts off those beside it.
        double y = random.Between(540, Height), size = (y - 500) / 22;
        return Ellipse(random.Between(330, 820), y, size * random.Between(0.7, 1.4), size * 0.36, random.Pick("#ffd0b8", "#2c2450"),
            Opacity(0.2));
    }

    /// <summary>
    /// Rails reach 54 units right before scaling: 48.6 at scale 0.9, enough to cross the 46 to the
    /// next post. The last post has none, as nothing follows it.
    /// </summary>
    static string FencePost(double x, double y, double scale, bool railed) => Group(At(x, y, scale),
        railed ? Stroke("M0 -46 L54 -52 M0 -22 L54 -34", "#54405c", 6) + Stroke("M0 -48 L54 -54 M0 -24 L54 -36", "#96708a", 1.5) : "",
        Shape("M-6 0 L-5 -58 L1 -64 L7 -58 L6 0Z", "#3c2c4c"), Stroke("M-5 -2 L-4 -57", "#b07c80", 2));

    /// <summary>
    /// Joined from back to front: a bush behind on the right, the cottage, then a smaller bush in
    /// front on the left. Offsets scale with the house, so the group keeps its shape at any
    /// distance.
    /// </summary>
    static string Homestead(Picture picture, Random random, double x, double foot, double scale, bool lit) =>
        Bush(random, x + 40 * scale, foot - 14 * scale, 22 * scale, "#16244a", "#4c6484") + FarCottage(picture, random, x, foot, scale, lit)
        + Bush(random, x - 38 * scale, foot - 3 * scale, 13 * scale, "#162a44", "#588088");
}
