/*
 * Turns a building's fittings and its yard into SVG fragments that a caller joins in painting
 * order, so later text covers earlier. Heights are negative, since y grows downwards from the
 * ground at 0. The repair state chosen for the Site decides which pieces appear, how far colours
 * fade and what is broken. Random details come from the one generator that the walls and roofs
 * also use, so adding or moving a draw changes what is drawn after it.
 */
using static Highspire.Paint.Greenery;
using static Highspire.Paint.Masonry;

namespace Highspire.Paint.Village;

sealed partial class Site
{
    /// <summary>Boarded up in a ruin, dimly lit while work goes on, and bright with shutters and flowers at last.</summary>
    public string Window(double x, double sill, double width, double height, string? shutters = null)
    {
        var opening = Arch(x, sill, width, height);
        double half = width / 2, middle = sill - height / 2;
        // Only the whole window glows from within; the half-repaired one gets a dim dusk gradient,
        // and neither depends on Tone.
        var glass = IsRuined ? Dark : IsWhole ? picture.Radial(0.5, 0.7, 0.8, "#fffbe0", "#ffd070", "#f08838")
            : picture.Vertical("#3c2c58", "#b8683c");
        // The shutters are one board 1.9 widths across, painted first so that the glass hides its
        // middle: a window 20 wide leaves 9 showing on each side. They appear from the
        // half-repaired state on, but the flowers need both shutters and a whole building. In a
        // ruin a slanting plank takes the place of the glazing bars.
        return Group("",
            shutters is null || IsRuined ? ""
                : Rect(x - width * 0.95, sill - height * 0.85, width * 1.9, height * 0.85, Tone(shutters), 1.5, Outline(1.2, Line)),
            When(Repair.Whole, Circle(x, middle, height * 1.4, picture.Glow(Lamplight.Warm, 0.55))),
            Shape(opening, glass, Outline(2.4, Tone("#3c2028"))),
            IsRuined ? Beam($"M{x - half - 3} {middle + 5} l{width + 6} -9", "#7a6074", 3.4)
                : Stroke($"M{x} {sill} v{-height} M{x - half} {middle} h{width}", "#5c3020", 1.3),
            Beam($"M{x - half - 2} {sill + 1} h{width + 4}", Tone("#8a5c48"), 2.6),
            shutters is null ? "" : When(Repair.Whole, Enumerable.Range(-2, 5).Select(i =>
                Leaf(x + i * 5, sill + 3, 4, i * 40 + 180, "#3c8c58")
                    + Blossom(x + i * 4.6, sill + random.Between(-2, 2), 2.2, random.Pick("#ff8ab0", "#ff6a6a", Cream)))));
    }

    public string Door(double x, double width, double height, string colour)
    {
        var opening = Arch(x, 0, width, height);
        // The leaf is one string, so that a ruin can tilt planks, hinges and knob together. Its
        // two upright lines at a sixth of the width either side of the middle make three equal
        // planks.
        var leaf = Shape(opening, picture.Lit(Tone(colour), Darker(Tone(colour), 0.45)), Outline(1.4, Line))
                   + Stroke($"M{x - width / 6} 0 v{3 - height} M{x + width / 6} 0 v{3 - height}", Line, 0.8, Opacity(0.6))
                   + Stroke($"M{x - width / 2} -8 h{width * 0.5} M{x - width / 2} {-height * 0.62} h{width * 0.5}", Line, 2)
                       + Circle(x + width * 0.3, -height * 0.4, 1.7, Tone(Gold));
        // The dark opening goes under the leaf because a ruined leaf is turned 13 degrees about
        // the foot of the door and then shifted, which bares part of the doorway. The step comes
        // last and covers the foot of both.
        return Group("",
            When(Repair.Whole, Ellipse(x, 9, width * 2.2, 14, picture.Glow(Lamplight.Warm, 0.6))),
            Surround(picture, x, 0, width, height, 5, Tone(Stone)), Shape(opening, Dark),
            IsRuined ? Group($"transform='translate(-7 2) rotate(-13 {x} 0)'", leaf) : leaf,
            Rect(x - width * 0.7, 0, width * 1.4, 5, Tone(Stone), 2, Outline(1.2, Line)));
    }

    public string Chimney(double x, double top, double width, double height)
    {
        // A ruin loses its upper 22 % while the foot stays at top + height: a chimney 50 high
        // starts 11 lower and is 39 high. A stub over the left half then stands in for the ledge.
        var lost = IsRuined ? height * 0.22 : 0;
        return FlatWall(random, x - width / 2, top + lost, width, height - lost, Tone("#b07c80"), 7)
               + Rect(x - width / 2, top + lost, width, height - lost, Roundness(picture), 0, Outline(1.6, Line))
               + (IsRuined ? Rect(x - width / 2, top + lost - 7, width / 2, 7, Tone("#b07c80"), 1, Outline(1.4, Line))
                   : Ledge(picture, x, top - 4, width + 7, 7, Tone(Stone), width));
    }

    /// <summary>
    /// The lantern is built in every state, since arguments are evaluated before When compares the
    /// state; only the whole building keeps the text.
    /// </summary>
    public string Lamp(double x, double y) =>
        When(Repair.Whole, Stroke($"M{x} {y - 11} v-4 h7", Line, 1.6), Lamplight.Lantern(picture, x, y, 0.42, 90));

    /// <summary>
    /// Drawn about its own foot and moved by At. The control points at 12 make the sides bulge to
    /// 10 halfway up, which is why the hoops reach 9.5 although the ends are only 8 from the
    /// middle.
    /// </summary>
    public string Barrel(double x, double y) => IsRuined ? "" : Group(At(x, y),
        Shape("M-8 0 Q-12 -11 -8 -22 H8 Q12 -11 8 0 Q0 3 -8 0Z", picture.Horizontal("#d09058", "#8a5030", "#4a2830"), Outline(1.4, Line)),
        Stroke("M-9.5 -6 Q0 -3 9.5 -6 M-9.5 -16 Q0 -13 9.5 -16", "#2c2440", 1.8), Ellipse(0, -22, 8, 2.4, "#b07848", Outline(1.2, Line)));

    /// <summary>
    /// Rungs must follow the ladder's slope: the rails go 14 across and 0.6 of the height up, so
    /// each of the seven steps is 2 across and a seventh of that rise. At a height of 140 the rungs
    /// lie 12 apart.
    /// </summary>
    public string Scaffold(double left, double width, double height) => When(Repair.Half,
        Beam($"M{left} 6 V{-height} M{left + width} 0 V{-height - 8} M{left} 0 L{left + width} {-height * 0.45} L{left} {-height * 0.8}",
            "#c08850", 2.6),
        Beam($"M{left - 8} {-height * 0.42} l{width + 16} -5 M{left - 8} {-height * 0.8} l{width + 16} -5", FreshWood, 4.5),
        Beam($"M{left - 26} 10 l14 {-height * 0.6} M{left - 15} 11 l14 {-height * 0.6}" + string.Concat(Enumerable.Range(1, 6).Select(i =>
            $"M{left - 26 + i * 2} {10 - i * height * 0.6 / 7} h11")), FreshWood, 1.8),
        Lamplight.Lantern(picture, left + width * 0.55, -height * 0.8 + 12, 0.36, 110));

    /// <summary>What lies at the foot of the walls: rubble and weeds, then timber, then flowers.</summary>
    public string Yard(double from, double to) => Group("",
        When(Repair.Ruined, [
            Group(At(from + 14, 0, 0.6), Ivy(random, 0, 0, -100, "#1c3048", "#4c8070")),
            Group(At(to - 30, -4, 0.55), Ivy(random, 0, 0, -80, "#1c3048", "#4c8070")),
            Beam($"M{to - 62} 10 l44 -30", "#5c4860", 4),
            .. Enumerable.Range(0, 11)
                .Select(i => Landscape.Boulder(picture, random, random.Between(from, to), 3 + i, random.Between(5, 12), "#7c7498"))]),
        When(Repair.Half, Enumerable.Range(0, 4).Select(i => Beam($"M{from + i % 2 * 5} {15 - i * 4} l38 -3", FreshWood, 3.4))),
        When(Repair.Whole, new[] { from, to }.Select(x =>
            Bush(random, x, -4, 15, "#173f3c", "#62b072") + string.Concat(Enumerable.Range(0, 7).Select(_ =>
            Blossom(x + random.Between(-12, 12), random.Between(-13, 3), 2.2, random.Pick("#ff9ac8", "#ffe9a0", "#bfd0ff")))))),
        Group("", Enumerable.Range(0, IsRuined ? 16 : 7)
            .Select(_ => Grass(random, random.Between(from, to), random.Between(6, 14), IsRuined ? 17 : 9, Tone("#38786c")))));
}
