/*
 * Draws the door, padlocks, vial with its filling, coins, laurel and dim lantern for the dialogs
 * that end a game. Each picture is layered from back to front, so the order of the elements
 * decides what is hidden: bodies and caps come after the strokes whose ends they cover. Some
 * measures are shared between elements or pictures, such as the door's arch and the vial's height,
 * and must change together. Door and VialFill use a seeded Random and so come out alike in each
 * run.
 */
using Highspire.Paint.Match3;

namespace Highspire.Paint.Hud;

/// <summary>The pictures of the win and lose dialogs.</summary>
public sealed class ResultsPainter : IPainter
{
    /// <summary>
    /// The base colour of the door's masonry, from which the wall, surround and step are lightened
    /// or darkened.
    /// </summary>
    const string Stone = "#8a7aa8";

    public IEnumerable<Picture> Paint() =>
    [
        Door(), Centred("hud/LockClosed", 120, p => Padlock(p, isOpen: false)), Centred("hud/LockOpen", 120, p => Padlock(p, isOpen: true)),
        Vial(), VialFill(), Centred("hud/Coins", 72, Coins), Laurel(), Centred("hud/DimLantern", 190, DimLantern),
    ];

    static Picture Door()
    {
        var p = new Picture("hud/Door", 330, 330);
        // Wall, planks and ivy share this Random, so one draw more in any of them alters what is
        // drawn after it.
        var random = new Random(8);
        // Centre 165 and width 170 put the opening at x 80 to 250. The same numbers go to
        // Masonry.Surround below, or the frame would not fit the door.
        var arch = Masonry.Arch(165, 310, 170, 255, pointed: true);
        // Six planks of 28.4 cover the 170 of the opening from x = 80. They are plain rectangles
        // that reach beyond the arch, and the clip below gives them its shape.
        var planks = Enumerable.Range(0, 6).Select(i => Rect(80 + i * 28.4, 50, 28.4, 262,
            p.Horizontal(Lighter("#8a5430", random.Between(0, 0.14)), Darker("#8a5430", random.Between(0.2, 0.4))), 0,
            Outline(1.5, "#2a140a")));
        // The straps overlap the opening by 4 on each side, to be cut by the same clip. Rivets
        // start at 94 and step by a plank's width, so each sits in the middle of a plank.
        var straps = new[] { 150, 262 }.Select(y => Rect(76, y, 178, 14, p.DarkIron(), 2, Outline(1.5))
            + string.Concat(Enumerable.Range(0, 6).Select(i => p.Rivet(94 + i * 28.4, y + 7, 3))));
        // The dark vignette goes over wall and door but under the lanterns and ivy, which keep
        // their brightness. The two frames stand outside the clip, which would cut off the outer
        // half of their strokes: the 6 wide one round a square at 3 reaches exactly to the
        // picture's edge.
        return p.Add(Group($"clip-path='{p.Clip(Rect(3, 3, 324, 324, White, 18))}'",
            Rect(0, 0, 330, 330, Darker(Stone, 0.7)), Masonry.FlatWall(random, 0, 0, 330, 330, Darker(Stone, 0.25)),
            Masonry.Surround(p, 165, 310, 170, 255, 24, Lighter(Stone, 0.2), pointed: true),
            Group($"clip-path='{p.Clip(Shape(arch, White))}'", [.. planks, .. straps, Stroke("M165 50V312", "#ffd98a", 2),
                Ellipse(165, 200, 14, 150, p.Glow("#ffb347", 0.6)), Stroke(arch, Night, 16, Opacity(0.4))]),
            Shape(Star(165, 112, 8, 22, 9), p.Gilt(), Outline(1.5)),
            Rect(40, 308, 250, 24, p.Vertical(Lighter(Stone, 0.3), Darker(Stone, 0.4)), 3, Outline(1.5)),
            Rect(0, 0, 330, 330, p.Radial(0.5, 0.55, 0.72, (0.5, Night, 0), (1, Night, 0.7))),
            Lamplight.Lantern(p, 30, 170, 0.9), Lamplight.Lantern(p, 300, 170, 0.9), Greenery.Ivy(random, 22, 0, 110),
            Greenery.Ivy(random, 300, 0, 80)),
            Rect(3, 3, 324, 324, "none", 18, Outline(6)), Rect(3, 3, 324, 324, "none", 18, Outline(3, p.Gilt())));
    }

    static IEnumerable<string> Padlock(Picture p, bool isOpen)
    {
        // Both shackles start at the same left foot. The closed one also ends at y = 0, behind the
        // body that is drawn later; the open one rises 13 higher and its right end stops at -28,
        // clear of the body's top at -10. The wide Ink stroke under the 8 wide one leaves a rim of
        // 2.5 on each side.
        var shackle = isOpen ? "M-19 0V-33C-19 -59 19 -59 19 -33V-28" : "M-19 0V-20C-19 -46 19 -46 19 -20V0";
        return
        [
            Stroke(shackle, Ink, 13), Stroke(shackle, "#a3adc8", 8),
            Stroke(shackle, White, 2, "transform='translate(-1.5 -1)' opacity='0.8'"),
            Shape("M-34 -10H34V22C34 40 14 50 0 54C-14 50 -34 40 -34 22Z", p.Gilt(), Outline(3.5)),
            Stroke("M-27 -3H27V21C27 35 12 43 0 47C-12 43 -27 35 -27 21Z", GoldDark, 1.5),
            isOpen ? Circle(0, 18, 30, p.Glow("#9fe6ff")) : "",
            Shape(Star(0, 19, 4, 19, 6), isOpen ? White : "#1d1442", Outline(2, isOpen ? "#3fa8f0" : Ink)),
        ];
    }

    /// <summary>
    /// The mouth ends at y = 38 and the foot starts at 298, which leaves 260, the height of
    /// VialFill. The seven marks, 32.5 apart, divide that into eighths, so a new height needs a new
    /// step.
    /// </summary>
    static Picture Vial()
    {
        var p = new Picture("hud/Vial", 84, 330);
        return p.Add(
            Rect(20, 32, 44, 272, p.Horizontal((0, White, 0.3), (0.3, White, 0.04), (0.8, Night, 0.15), (1, White, 0.2)), 8,
                Outline(2.5, "#bcd4ff")),
            Stroke("M28 50V280", White, 3, Opacity(0.5)),
            Stroke(string.Concat(Enumerable.Range(1, 7).Select(i => $"M54 {38 + i * 32.5}h9")), GoldLight, 1.5, Opacity(0.7)),
            Shape("M6 6H78Q74 22 66 27V38H18V27Q10 22 6 6Z", p.Gilt(), Outline(3)), Ellipse(42, 8, 35, 5, "#5a3210", Outline(2)),
            Shape("M18 298H66V308Q76 312 78 326H6Q8 312 18 308Z", p.Gilt(), Outline(3)), p.Rivet(42, 313, 6, "#14cfc4"),
            p.Rivet(42, 26, 5, "#14cfc4"));
    }

    static Picture VialFill()
    {
        var p = new Picture("hud/VialFill", 42, 260);
        var random = new Random(2);
        // The glints go down in even steps, from y = 8 to 249.5, and only their x and size are
        // random, so that no part of the column stays bare.
        return p.Add(Rect(0, 0, 42, 260, p.Horizontal("#1f6ff5", "#a4f0ff", "#4fc0ff", "#1a4ad0")))
            .Add(Enumerable.Range(0, 22).Select(i => Gem.Glint(p, random.Between(8, 34), 8 + i * 11.5, random.Between(2, 6))));
    }

    /// <summary>
    /// The pile is drawn from the bottom up, at y 20, 11, 2 and -7, so each coin covers the top of
    /// the one below; x shifts by 2 on every other coin. The upright coin comes later and stands in
    /// front.
    /// </summary>
    static IEnumerable<string> Coins(Picture p) =>
    [
        .. Enumerable.Range(0, 4).Select(i => Group(At(-12 + i % 2 * 2, 20 - i * 9),
            Shape("M-21 0V6A21 8 0 0 0 21 6V0Z", p.Horizontal(Gold, GoldDark), Outline(2)),
            Ellipse(0, 0, 21, 8, p.Lit(GoldLight, Gold), Outline(2)))),
        Group(At(13, 12), Circle(0, 0, 20, p.Gilt(), Outline(2.5)), Circle(0, 0, 14, Gold, Outline(1.5, GoldDark)),
            Shape(Star(0, 0, 5, 10, 4.5), GoldLight, Outline(1, GoldDark))),
        Gem.Glint(p, -22, -14, 9),
    ];

    /// <summary>The right half of a wreath; the left is its mirror image.</summary>
    static Picture Laurel()
    {
        var p = new Picture("hud/Laurel", 110, 170);
        // Two stops at 0.5 split the leaf into a light and a dark half, which makes its midrib.
        var leaf = Shape("M0 0C-11 -10 -9 -26 0 -36C9 -26 11 -10 0 0Z",
            p.Horizontal((0, GoldLight), (0.5, Gold), (0.5, GoldDark), (1, "#e9b54d")), Outline(1.8));
        // Eight pairs of leaves follow an arc from 72 to 163 degrees. Minus 90 turns a pair along
        // the arc, from -18 to 73 degrees, and the two leaves spread by 32 to either side. The
        // scale grows with the angle, from about 0.84 to 1.03.
        return p.Add(Enumerable.Range(0, 8).Select(i => 72 + i * 13.0)
            .Select(degrees => (Degrees: degrees, At: Around(-6, 62, 86, degrees)))
            .Select(stem => Group(At(stem.At.X, stem.At.Y, 0.7 + stem.Degrees / 500, stem.Degrees - 90), Group(At(0, 0, 1, 32), leaf),
                Group(At(0, 0, 1, -32), leaf))));
    }

    static IEnumerable<string> DimLantern(Picture p)
    {
        // The slanted sides of this outline are repeated in the two strokes of the bars below, so
        // they have to move with it. Roof and base are drawn last to cover the ends of the bars.
        const string Glass = "M-30 -30H30L38 44H-38Z";
        return
        [
            Circle(0, 16, 80, p.Glow("#ff7a3a", 0.4)), Group(At(0, -70), Metal.Hoop(13, 5, p.Gilt())),
            Shape(Glass, p.Radial(0.5, 0.85, 0.9, "#b0483a", "#43285c", "#241a4c"), Outline(4)),
            Stroke("M0 24C-12 12 10 4 0 -8S2 -20 6 -24", "#d8c8f0", 3, Opacity(0.5)), Rect(-9, 28, 18, 16, "#e8d4b0", 2, Outline(1.5)),
            Circle(0, 24, 16, p.Glow("#ffb347")), Circle(0, 24, 3, "#fff0a0"), Stroke("M-14 -24L-17 18", White, 4, Opacity(0.22)),
            Stroke("M-30 -30L-38 44M30 -30L38 44", Ink, 10), Stroke("M-30 -30L-38 44M30 -30L38 44", "#d9a03c", 5.5),
            Shape("M-44 -28Q-18 -38 -12 -58H12Q18 -38 44 -28Z", p.Gilt(), Outline(3.5)),
            Shape("M-46 42H46L38 54L44 66H-44L-38 54Z", p.Gilt(), Outline(3.5)),
        ];
    }
}
