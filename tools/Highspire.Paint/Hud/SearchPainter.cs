/*
 * Draws five pictures for the search screen: the scroll, the stroke and three states of the hint
 * eye. Paint lists them, and Painted gives each its own picture and brush before it runs the
 * drawing routine. The hint eye is built in layers: Setting lays the brass rim, then Orb lays the
 * glass and the open or shut eye over it, so the order of the Put calls matters. HintFill is the
 * glass without the rim, in a picture just as wide as the orb.
 */
using Highspire.Paint.Rooms;
using static Highspire.Paint.Rooms.Materials;
using static Highspire.Paint.Rooms.Paths;

namespace Highspire.Paint.Hud;

/// <summary>What lies over a hidden-object room: the scroll of words, the stroke through a word, and the eye that gives hints.</summary>
sealed class SearchPainter : IPainter
{
    const int ScrollWidth = 1220, ScrollHeight = 112, HintSize = 96;
    const double OrbRadius = 33;

    public IEnumerable<Picture> Paint() =>
    [
        Painted("Scroll", ScrollWidth, ScrollHeight, Scroll),
        Painted("Stroke", 120, 12, b => b.Flat("M1 8Q50 2 119 3Q60 8 3 11Z", "#b02438")),
        Centred("HintEmpty", b => b.Put(Setting, 0, 0).Put(Orb("#3a2f66", "#8478b0", isOpen: false), 0, 0)),
        Centred("HintFull", b => b.Put(Setting, 0, 0).Put(Orb("#2cc8b4", Cream, isOpen: true), 0, 0)),
        Painted("HintFill", 2 * OrbRadius, 2 * OrbRadius, b => b.Put(Orb("#1f9c98", Cream, isOpen: false), OrbRadius, OrbRadius)),
    ];

    static Picture Centred(string name, Prop draw) => Painted(name, HintSize, HintSize, b => b.Put(draw, HintSize / 2, HintSize / 2));

    /// <summary>
    /// The random source starts again from the same seed for each picture, so adding or reordering
    /// entries in Paint does not disturb the ragged details of the others.
    /// </summary>
    static Picture Painted(string name, double width, double height, Prop draw) =>
        new Brush(new Picture($"search/{name}", width, height), new Random(7)).Put(draw, 0, 0).Picture;

    static void Scroll(Brush b)
    {
        const int Steps = 38;
        // The top edge runs left to right and the bottom one is reversed, so the points go once
        // round the sheet without crossing. The ragged points are drawn here once, and shadow,
        // wash, clip and outline share them and so agree.
        var sheet = Polygon([.. Edge(12), .. Edge(104).Reverse()]);
        b.Grouped("transform='translate(0 4)'", _ => b.Flat(sheet, Ink, 0.45));
        b.Wash(sheet, "#d8b47c", (0.16, "#f8ebc6"), (0.7, Paper), "#cfa468");
        b.Within(sheet, _ => b
            .Times(46, _ => b.Glow(
                b.Random.Between(30, ScrollWidth - 30), b.Random.Between(8, 108), b.Random.Between(20, 80), 14, Oak, 0.13))
            .Shadow(30, 58, 50, 130, 0.5).Shadow(ScrollWidth - 30, 58, 50, 130, 0.5));
        b.Line(sheet, Sepia, 1.6).Line($"M70 21H{ScrollWidth - 70}M70 96H{ScrollWidth - 70}", Wine, 1, 0.35);
        // The rollers come last because they hide the sheet's ends: the left one covers x 4 to 40,
        // and the sheet begins at 24.
        b.Put(Roller, 22, 0).Put(Roller, ScrollWidth - 22, 0);

        // Gives 39 points from x 24 to 1196, about 30.8 apart. It is lazy and draws random numbers
        // as it is read, so reading one result twice would give two different edges.
        IEnumerable<(double X, double Y)> Edge(double y) =>
            Enumerable.Range(0, Steps + 1).Select(i => (24 + i * (ScrollWidth - 48.0) / Steps, y + b.Random.Between(-1.6, 1.6)));
    }

    static void Roller(Brush b) => b.Metal(Box(-9, 1, 18, 110, 6), Brass).Barrelled(Box(-18, 9, 36, 97, 4), Paper)
        .Crease("M7 10V105").Barrelled(Box(-19, 50, 38, 14, 2), Wine).Stud(0, 57, 5, Brass);

    /// <summary>
    /// Points 15 degrees apart swap between radius 46 and 38, which makes twelve teeth. The 46
    /// stays within the 48 that Centred leaves on either side.
    /// </summary>
    static void Setting(Brush b) => b.Shadow(0, 2, 48, 46)
        .Form(Polygon(Enumerable.Range(0, 24).Select(i => Around(0, 0, i % 2 == 0 ? 46 : 38, i * 15))), Brass)
        .Line(Disc(0, 0, 36), Ink, 6).Tube(Disc(0, 0, 36), Yellow, 3.5);

    static Prop Orb(string glass, string sign, bool isOpen) => b =>
    {
        // The ball is half a unit smaller than OrbRadius, so in HintFill, 66 units wide, its edge
        // keeps clear of the picture's border.
        b.Ball(0, 0, OrbRadius - 0.5, glass);
        if (isOpen)
        {
            b.Glow(0, 0, 32, 32, White, 0.6).Line("M0-17V-24M-13-14L-17-20M13-14L17-20M0 17V24M-13 14L-17 20M13 14L17 20", sign, 2.6)
                .Form("M-25 0Q0-25 25 0Q0 25-25 0Z", sign).Line("M-25 0Q0-25 25 0Q0 25-25 0Z", Ink, 1.8).Eye(0, 0, 10, Orange);
        }
        else
        {
            b.Line("M-23-3Q0 17 23-3M0 7V16M-10 5L-14 13M10 5L14 13M-18 1L-24 7M18 1L24 7", sign, 3.2);
        }

        b.Glow(-9, -20, 17, 9, White, 0.5);
    };
}
