/*
 * Paints each storey as a set of pictures that fit together: a base with wall and closed door, an
 * open door to lay over it, and a connector. Kind makes such a set from a StoreyStyle and a method
 * that draws the base; the summit is listed piece by piece because its connector is only a spark.
 * The drawing methods return parts from back to front, which Centred places round the tower's
 * axis. Centred seeds the Random from the picture's name, so each picture comes out the same on
 * every run, but renaming it or adding a random draw changes its details.
 */
using static Highspire.Paint.Greenery;
using static Highspire.Paint.Masonry;
using static Highspire.Paint.Tower.Storey;

namespace Highspire.Paint.Tower;

/// <summary>The walls of the tower: four kinds that are stacked at random, and the ground, second and summit storeys.</summary>
public sealed class StoreysPainter : IPainter
{
    /// <summary>
    /// The position in this list is part of the picture names and is also the kind that Middle uses
    /// to place turrets and ivy, so reordering the styles changes more than their colours.
    /// </summary>
    static readonly StoreyStyle[] Styles =
    [
        new("#7d729f", "#8a5230", "#2a8c88", "#6fe8ff", Pointed: false, Railing.Timber),
        new("#a5857f", "#2a6f74", "#a8465a", "#ffd66a", Pointed: true, Railing.Balusters),
        new("#62809c", "#7a3040", "#5a4cae", "#8affc8", Pointed: true, Railing.Ironwork),
        new("#93709a", "#44408a", "#c0703c", "#ff9ae0", Pointed: false, Railing.Battlements),
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so Styles has to stay above the
    /// two fields that copy from it. The copies leave the entries in Styles unchanged.
    /// </summary>
    static readonly StoreyStyle Ground = Styles[0] with { Stone = "#7f7496", Pointed = true };
    static readonly StoreyStyle Second = Styles[1] with { Stone = "#8a7a98", Roof = "#2a8c88", Pointed = false };
    static readonly StoreyStyle Summit = new("#9c98c8", "#2c3f8c", "#3f56b8", "#fff0a0", Pointed: true, Railing.Balusters);

    public IEnumerable<Picture> Paint() =>
    [
        .. Styles.Index().SelectMany(style =>
            Kind(style.Index.ToString(), style.Item, Width, (p, r) => Middle(p, r, style.Item, style.Index))),
        .. Kind("Ground", Ground, 1440, GroundStorey),
        .. Kind("Second", Second, Width, SecondStorey),
        Centred("BaseSummit", Width, Height, 0, SummitStorey),
        Doorway.Open("DoorSummit", Summit),
        Centred("ConnectorSummit", 96, 96, 0, (picture, _) => [Heavens.Twinkle(picture, 0, 48, 26)]),
    ];

    /// <summary>
    /// The width applies to the base alone; the door and connector have fixed sizes. The ground
    /// storey asks for 1440 to make room for its landscape, with x running from -720 to 720.
    /// </summary>
    static Picture[] Kind(string name, StoreyStyle style, double width, Func<Picture, Random, IEnumerable<string>> draw) =>
        [Centred($"Base{name}", width, Height, 0, draw), Doorway.Open($"Door{name}", style), Connector($"Connector{name}", style)];

    /// <summary>
    /// The rings reach from y 18 to 62, clear of the ledges that end at 13 and begin at 66. With 13
    /// of them the seventh faces straight ahead at x = 0, and the outermost shrink to about 0.12 of
    /// their width. The shading is laid over the ornaments so that they darken along with the wall.
    /// </summary>
    static Picture Connector(string name, StoreyStyle style) => Centred(name, Wall + 40, 80, 0, (picture, _) =>
    [
        Rect(-Wall / 2, 0, Wall, 80, Darker(style.Roof, 0.45)),
        .. Ring(Wall, 13).Select(spot => Group($"transform='translate({spot.X} 40) scale({spot.Narrowing} 1)'",
            Circle(0, 0, 22, "none", Outline(2, GoldDark)), Shape(Star(0, 0, 4, 19, 6), picture.Lit(GoldLight, GoldDark)))),
        Rect(-Wall / 2, 0, Wall, 80, Roundness(picture)),
        Ledge(picture, 0, 0, Wall + 12, 13, style.Stone, Wall), Ledge(picture, 0, 66, Wall + 24, 14, style.Stone),
    ]);

    /// <summary>
    /// The ledge stays at y 384, half the storey's height, whatever top is.
    /// </summary>
    static string Shaft(Picture picture, Random random, StoreyStyle style, double top = 0) =>
        RoundWall(picture, random, 0, top, Wall, Height - top, style.Stone, course: 36)
        + Ledge(picture, 0, 384, Wall + 16, 14, Lighter(style.Stone, 0.1), Wall);

    /// <summary>
    /// Kind 0 has only a left turret and kind 1 only a right one; the others have both. Ivy with a
    /// negative length climbs from the floor and is drawn before the door and gallery, so it passes
    /// behind them. The second group hangs from the railing on the opposite side, in front of the
    /// gallery.
    /// </summary>
    static IEnumerable<string> Middle(Picture picture, Random random, StoreyStyle style, int kind) =>
    [
        Shaft(picture, random, style),
        kind == 1 ? "" : Balcony.Turret(picture, random, style, -300, 250 + kind * 22, 130),
        kind == 0 ? "" : Balcony.Turret(picture, random, style, 300, 340 - kind * 8, 130),
        .. Enumerable.Range(0, 3).Select(i => Ivy(random, (kind % 2 == 0 ? 1 : -1) * (200 + i * 20), Floor, -150 - i * 70,
            blossom: kind switch { 1 => "#ff7a90", 2 => "#bfe0ff", _ => null })),
        Doorway.Closed(picture, random, style),
        Balcony.Gallery(picture, random, style),
        .. Enumerable.Range(0, 3).Select(i => Ivy(random, (kind % 2 == 0 ? -1 : 1) * (230 + i * 36), Floor - 58, 80 + i * 32)),
    ];

    /// <summary>
    /// Unlike Middle, this storey has a pair of turrets at equal height. The ivy is again split in
    /// two, climbing behind the gallery and hanging in front of it.
    /// </summary>
    static IEnumerable<string> SecondStorey(Picture picture, Random random) =>
    [
        Shaft(picture, random, Second),
        Balcony.Turret(picture, random, Second, -300, 300, 140), Balcony.Turret(picture, random, Second, 300, 300, 140),
        .. new[] { -240, -212, -186, 190, 216, 242 }.Select(x => Ivy(random, x, Floor, -random.Between(170, 300), blossom: "#e0b0ff")),
        Doorway.Closed(picture, random, Second),
        Balcony.Gallery(picture, random, Second),
        .. new[] { -318, -280, -236, -180, 200, 262, 310 }.Select(x =>
            Ivy(random, x, Floor - 62, random.Between(80, 150), blossom: "#e0b0ff")),
    ];

    static IEnumerable<string> GroundStorey(Picture picture, Random random)
    {
        const string shade = "#0f2036", light = "#4f8a80";
        // The distant pines go first, behind the wall, and the hill comes after the door to cover
        // the foot of the wall and buttresses. The six steps start at the floor and widen from 210
        // to 380, the last ending at 769, just past the lower edge. Dividing by 6.0 keeps the
        // colour mix fractional; by 6 it would be 0 for each step. In the scattered plants, i % 2
        // * 2 - 1 alternates between -1 and 1 to fill both sides. The two near pines stand at y
        // 790, so their feet are cut off by the picture.
        return
        [
            .. new[] { (-400, 250), (-520, 190), (410, 280), (530, 210) }.Select(pine =>
                Pine(picture, random, pine.Item1, 700, pine.Item2, "#1c2450", "#7a6a9c")),
            Shaft(picture, random, Ground),
            Buttress(picture, random, -1), Buttress(picture, random, 1),
            .. new[] { -246, -220, -192, 200, 236 }.Select(x => Ivy(random, x, Floor, -random.Between(190, 420))),
            Doorway.Closed(picture, random, Ground),
            Shape("M-720 712 Q-520 690 -360 664 Q0 648 360 664 Q520 690 720 706 V768 H-720Z",
                picture.Vertical("#2f5a58", "#14283c", "#0c1428")),
            Ellipse(0, 690, 330, 56, picture.Glow(Lamplight.Warm, 0.4)),
            .. Enumerable.Range(0, 6)
                .Select(step => Ledge(picture, 0, Floor + step * 18, 210 + step * 34, 19, Mix("#b09a98", "#4a4068", step / 6.0))),
            .. new[] { (-190, 40), (-330, 52), (205, 44), (350, 56), (-470, 44), (500, 46) }.Select(bush =>
                Bush(random, bush.Item1, 652 + Math.Abs(bush.Item1) * 0.07, bush.Item2, shade, light)),
            .. new[] { -260, 280, -420, 440 }.Select(x =>
                Landscape.Boulder(picture, random, x, random.Between(715, 750), random.Between(20, 34), "#5f5884")),
            .. Enumerable.Range(0, 90)
                .Select(i => Grass(random, (i % 2 * 2 - 1) * random.Between(200, 720), random.Between(712, 772), random.Between(10, 24),
                Mix(shade, light, random.Between(0.1, 0.6)))),
            .. Enumerable.Range(0, 26).Select(i =>
                Blossom((i % 2 * 2 - 1) * random.Between(210, 600), random.Between(704, 760), 3, random.Pick("#bfd0ff", "#f0b0e0"))),
            Pine(picture, random, -660, 790, 430, "#0c1630", "#4a6a80"), Pine(picture, random, 668, 790, 470, "#0c1630", "#3a5474"),
            Lamplight.Fireflies(picture, random, -640, 540, 1280, 200, 30),
        ];
    }

    static string Buttress(Picture picture, Random random, int side)
    {
        // The outline starts at 250, ten units inside the wall's edge at 260, so no sky shows
        // between them. Multiplying each x by side mirrors it.
        var outline = Polygon((side * 250, 300), (side * 292, 370), (side * 292, 470), (side * 334, 540), (side * 334, 690),
            (side * 250, 690));
        // The block of masonry spans 250 to 334 on either side, just enough to fill the outline
        // that clips it. The border and the pale copings on the two slopes are drawn outside the
        // clip, so they keep their full width.
        return Group($"clip-path='{picture.Clip(Shape(outline, White))}'",
            FlatWall(random, side * 292 - 42, 300, 84, 390, LitAt(side * 260, Ground.Stone), 36))
               + Stroke(outline, Darker(Ground.Stone, 0.8), 2)
               + Stroke($"M{side * 250} 298 L{side * 295} 370 M{side * 290} 466 L{side * 337} 540", LitAt(side * 260, Trim), 9);
    }

    /// <summary>
    /// The light and the golden bowl are painted first and seen through the pavilion's five arches.
    /// These are holes cut by the even-odd rule, so they must share one path with the wall and must
    /// not overlap, or the overlap would be filled again. The roof's tip is at 182 - 160 = 22,
    /// where the spark sits. The tower's wall begins only at 384, and the ledge from 364 to 388
    /// hides both that joint and the feet of the parapet blocks, which end at 370.
    /// </summary>
    static IEnumerable<string> SummitStorey(Picture picture, Random random) =>
    [
        Circle(0, 280, 280, picture.Glow("#ffb0a0", 0.3)),
        Rect(-170, 190, 340, 170, picture.Radial(0.5, 0.55, 0.7, (0, "#fff6d0", 0.95), (0.4, "#e8a060", 0.7), (1, "#5a3c8c", 0.6))),
        Heavens.Twinkle(picture, 0, 290, 30),
        Shape("M-34 316 H34 Q28 338 8 342 L16 362 H-16 L-8 342 Q-28 338 -34 316Z", picture.Lit(GoldLight, Gold, GoldDark), Outline(2)),
        Shape("M-184 180 H184 V364 H-184Z" + string.Concat(new[] { (-150, 34), (-90, 58), (0, 96), (90, 58), (150, 34) }
                .Select(bay => Arch(bay.Item1, 364, bay.Item2, 158, pointed: true))),
            picture.Horizontal(LitAt(-260, Summit.Stone), Summit.Stone, LitAt(300, Summit.Stone)),
            $"fill-rule='evenodd' {Outline(2.5, GoldDark)}"),
        Ledge(picture, 0, 180, 392, 16, Gold, 368),
        ConeRoof(picture, random, 0, 182, 440, 160, Summit.Roof),
        Heavens.Twinkle(picture, 0, 22, 20),
        RoundWall(picture, random, 0, 384, Wall, Height - 384, Summit.Stone, course: 36),
        .. Ring(Wall + 30, 13)
            .Select(spot => Rect(spot.X - 19 * spot.Narrowing, 342, 38 * spot.Narrowing, 28, LitAt(spot.X, Summit.Stone), 3, Outline(1.5))),
        Ledge(picture, 0, 364, Wall + 44, 24, Summit.Stone, Wall),
        Balcony.Turret(picture, random, Summit, -300, 330, 130), Balcony.Turret(picture, random, Summit, 300, 330, 130),
        Doorway.Closed(picture, random, Summit),
        Balcony.Gallery(picture, random, Summit),
    ];
}
