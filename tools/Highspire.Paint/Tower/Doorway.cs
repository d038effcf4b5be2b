/*
 * Draws a storey's door in two states that share one set of measures. Closed returns SVG parts to
 * be placed within a storey's base picture, while Open is a picture of its own, 400 by 400,
 * showing the storey from y 368 to its lower edge at 768. Open draws in the same coordinates, so
 * its opening matches the closed door when the two lower edges and axes are aligned. Both pass
 * their contents through Inside, which cuts them to the arch; the stair relies on this, as its
 * steps shift right past the frame. Light that should spill out is drawn after Inside.
 */
using static Highspire.Paint.Masonry;
using static Highspire.Paint.Tower.Storey;

namespace Highspire.Paint.Tower;

/// <summary>A storey's door: sealed with a star until it is won, then open on a lit stair.</summary>
static class Doorway
{
    /// <summary>
    /// Half the door's width, 70, and the y of the top of its arch, 660 - 215 = 445.
    /// </summary>
    const double Half = DoorWidth / 2, Top = Floor - DoorHeight;

    /// <summary>
    /// The wider surround comes first, so that it shows as a second frame 18 units beyond the inner
    /// one. Eight planks of 17.5 fill the 140 units, which puts a joint at x = 0, where the dark
    /// gap and its thread of light are drawn. The seal and lanterns stay outside the clip, since
    /// the seal's glow and the lanterns reach beyond the opening.
    /// </summary>
    public static string Closed(Picture picture, Random random, StoreyStyle style) => Group("",
        Surround(picture, 0, Floor, DoorWidth + 36, DoorHeight + 20, 24, Lighter(style.Stone, 0.2), style.Pointed),
        Surround(picture, 0, Floor, DoorWidth, DoorHeight, 17, Darker(style.Stone, 0.1), style.Pointed),
        Inside(picture, style, [
            .. Enumerable.Range(0, 8).Select(plank => Plank(random, -Half + plank * Half / 4, style.Wood)),
            Rect(-Half, Top, DoorWidth, DoorHeight, picture.Vertical((0, Night, 0.7), (0.4, Night, 0.05), (1, Night, 0.3))),
            .. from side in new[] { -1, 1 } from y in new[] { Floor - 138, Floor - 36 } select Hinge(side, y),
            Stroke($"M0 {Top} V{Floor}", Ink, 3), Stroke($"M0 {Top + 30} V{Floor}", style.Light, 1, Opacity(0.8))]),
        Seal(picture, Floor - 88, style.Light),
        Shape(Polygon((-17, Top - 56), (17, Top - 56), (12, Top - 12), (-12, Top - 12)),
            picture.Lit(Lighter(style.Stone, 0.55), style.Stone),
            Outline(2, Darker(style.Stone, 0.8))),
        Heavens.Twinkle(picture, 0, Top - 35, 12, style.Light),
        WallLantern(picture, -1), WallLantern(picture, 1));

    // The hall beyond is lit from a window high on the stair, not filled with light: the burst of the opening adds to it, and
    // a white doorway under that burst would show nothing but glare.
    public static Picture Open(string name, StoreyStyle style) => Centred(name, 400, 400, Height - 400, (picture, _) =>
    [
        Inside(picture, style, [
            Rect(-Half, Top, DoorWidth, DoorHeight, picture.Radial(0.5, 0.2, 0.95, "#ffd98a", "#e9974c", "#8a3f22")),
            Shape(Arch(12, Top + 96, 40, 62), picture.Radial(0.4, 0.3, 0.7, "#fff0c0", "#ffd070"), Outline(2, "#8a4a24")),
            Stroke($"M12 {Top + 34} V{Top + 96} M-8 {Top + 62} H32", "#8a4a24", 2),
            .. Enumerable.Range(0, 9).Reverse().Select(step => Rect(-Half + step * step * 1.1, Floor - 16 - step * 14.5, DoorWidth, 15,
                picture.Vertical((0, "#ffe3a0"), (0.3, "#d98a46"), (1, "#9a4c28")), 2,
                Outline(1.2, "#5a2a14") + " " + Opacity(1 - step * 0.08))),
            .. new[] { -1, 1 }.Select(side => Shape(
                Polygon((side * Half, Top), (side * (Half - 24), Top + 44), (side * (Half - 24), Floor - 12), (side * Half, Floor)),
                picture.Vertical(Darker(style.Wood, 0.3), Mix(style.Wood, Gold, 0.35)), Outline(2)))]),
        Shape(Polygon((-Half, Floor), (Half, Floor), (Half + 40, Floor + 22), (-Half - 40, Floor + 22)),
            picture.Vertical((0, GoldLight, 0.6), (1, Gold, 0))),
        Ellipse(0, Floor - 100, 195, 190, picture.Glow("#ffd070", 0.35)),
    ]);

    /// <summary>
    /// Clips the parts to the door's arch. The ink line is added outside the clipped group, because
    /// the clip would cut away the outer half of its width. The white fill has no effect, as a clip
    /// path uses only the shape.
    /// </summary>
    static string Inside(Picture picture, StoreyStyle style, IEnumerable<string> parts)
    {
        var opening = Arch(0, Floor, DoorWidth, DoorHeight, style.Pointed);
        return Group($"clip-path='{picture.Clip(Shape(opening, White))}'", parts) + Stroke(opening, Ink, 3);
    }

    /// <summary>
    /// The grain line begins 20 to 120 below the top and is 84 long, so it ends by 204, within the
    /// door's 215.
    /// </summary>
    static string Plank(Random random, double x, string wood) =>
        Rect(x, Top, Half / 4, DoorHeight, Weathered(random, wood), 0, Outline(1.4, Darker(wood, 0.7)))
        + Stroke($"M{x + 2} {Top} V{Floor}", Lighter(wood, 0.2), 1)
        + Stroke($"M{x + 9} {Top + random.Between(20, 120)} q4 24 0 44 t1 40", Darker(wood, 0.3), 1);

    /// <summary>
    /// Drawn for the right side and mirrored by a scale of -1 for the left, so side must be -1 or
    /// 1.
    /// </summary>
    static string Hinge(int side, double y) => Group($"transform='translate(0 {y}) scale({side} 1)'",
        Stroke($"M{Half} 0 H24 M44 0 q-4 -17 -15 -13 q-5 4 1 7 M44 0 q-4 17 -15 13 q-5 -4 1 -7", Lamplight.Iron, 5.5),
        Stroke($"M{Half} -1.5 H24", "#8a7890", 1.2), Circle(52, 0, 2, Gold), Circle(63, 0, 2, Gold));

    /// <summary>
    /// Drawn round (0, 0) and moved to y as a group: glow, star, dark-rimmed gem and spark, each
    /// lying on the one before.
    /// </summary>
    static string Seal(Picture picture, double y, string light) => Group(At(0, y),
        Circle(0, 0, 62, picture.Glow(light, 0.55)),
        Shape(Star(0, 0, 8, 34, 24), picture.Lit(GoldLight, Gold, GoldDark), Outline(2)),
        Circle(0, 0, 19, picture.Radial(0.5, 0.6, 0.6, light, Darker(light, 0.8)), Outline(2)),
        Heavens.Twinkle(picture, 0, 0, 16, light));

    /// <summary>
    /// The hook's offsets add up to 128 + 24 + 10 = 162, the x at which the lantern hangs. The
    /// heights are fixed numbers, so a change to Floor would not carry them along.
    /// </summary>
    static string WallLantern(Picture picture, int side) =>
        Stroke($"M{side * 128} 496 q{side * 6} -26 {side * 24} -24 q{side * 12} 2 {side * 10} 16 M{side * 128} 478 v32", Lamplight.Iron, 4)
        + Lamplight.Lantern(picture, side * 162, 520, 1.1, halo: 88);
}
