/*
 * Draws the ring, arrows and hand of the help, and the four spears. Arrows and spears are drawn
 * once, pointing up, and turned for each direction, so a change to the one drawing shows in all
 * four pictures.
 */
using Highspire.Paint.Match3;

namespace Highspire.Paint.Hud;

/// <summary>What the help points with, and the spears that fly along rows and columns.</summary>
public sealed class PointersPainter : IPainter
{
    /// <summary>
    /// The order is clockwise from up, because the index times 90 is the turn: Right is 1 and so 90
    /// degrees, Left is 3 and so 270. Another order would put the wrong picture under a name.
    /// </summary>
    static readonly string[] Directions = ["Up", "Right", "Down", "Left"];

    public IEnumerable<Picture> Paint() =>
    [
        Centred("hud/IndicatorCircle", 400, p =>
        [
            Circle(0, 0, 200, p.Radial(0.5, 0.5, 0.5, (0.62, Night, 0), (0.68, Night, 1), (0.92, Night, 0.9), (1, Night, 0))),
            Circle(0, 0, 158, "none", Outline(28, "#3fd0bc")), Circle(0, 0, 158, "none", Outline(9, "#d8fff6")),
            .. Metal.Repeated(4, Shape("M-38 -218L0 -204L38 -218L0 -140Z", White, Outline(9)), 45),
        ]),
        .. Directions.Select((direction, i) =>
            Centred($"hud/Indicator{direction}", 72, p => [Group(At(0, 0, 0.68, i * 90), MarksPainter.Arrow(p))])),
        .. Directions.Select((direction, i) => Centred($"effects/Spear{direction}", 112, p => [Group(At(0, 0, 1, i * 90), Spear(p))])),
        Hand(),
    ];

    /// <summary>
    /// Points up, with its tip at y = -50. Two stops at 0.5 make a hard edge, so the head looks
    /// folded along its middle.
    /// </summary>
    static IEnumerable<string> Spear(Picture p) =>
    [
        Ellipse(0, -8, 26, 48, p.Glow("#ffc23a")), Shape("M-3.5 -16H3.5L1 54H-1Z", p.Vertical((0, White), (1, Gold, 0.2))),
        Shape("M0 -50C5 -34 12 -20 22 -4L8 -12L0 2L-8 -12L-22 -4C-12 -20 -5 -34 0 -50Z", p.Horizontal((0.5, White), (0.5, "#ffd868")),
            Outline(2, "#b9571a")),
    ];

    static Picture Hand()
    {
        const string Glove = "M17 8C17 1 27 1 27 8V24C29 19 36 20 36 26C39 22 45 23 45 29C48 26 54 27 54 33V44C54 52 50 55 49 60H24"
            + "C20 53 12 47 6 38C3 32 10 28 17 38Z";
        // The pivot lies in the tip of the raised finger, which spans x 17 to 27, so the hand is
        // placed by what it points at.
        var p = new Picture("hud/Hand", 62, 76) { Pivot = (22, 5) };
        return p.Add(Shape(Glove, p.Lit(White, Cream, "#d8b48a"), Outline(2.5)), Stroke("M27 24V34M36 26V35M45 29V36", "#a8845a", 1.5),
            Rect(20, 59, 33, 13, p.Vertical("#3fd0bc", "#136a62"), 4, Outline(2.5)));
    }
}
