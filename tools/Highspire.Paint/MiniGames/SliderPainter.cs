/*
 * Paints the courtyard of a sliding-block game, seven cells square with a gate on the right, and
 * the five blocks that move in it. Cell is the measure they share: the field lays its flagstones
 * by it, and a block's picture is a whole number of cells wide and high. Block builds the bevelled
 * body and then calls the face it was given, Key, Timber or Inlay, to decorate the top. Fixed
 * seeds keep cracks, ivy and wood grain the same on each run.
 */
using Highspire.Paint.Match3;
using Highspire.Paint.Rooms;
using Highspire.Paint.Theme;
using static Highspire.Paint.Greenery;
using static Highspire.Paint.Heavens;

namespace Highspire.Paint.MiniGames;

/// <summary>
/// The slider game's courtyard and blocks. Level ones are of timber, upright ones of crystal, and the one that must leave bears a
/// key.
/// </summary>
public sealed class SliderPainter : IPainter
{
    /// <summary>
    /// Half is 413, half the board's side, because the field is drawn about its centre. Gap is the
    /// margin a block leaves inside its cells, so two neighbours stand 10 apart.
    /// </summary>
    const double Cell = 118, Half = 3.5 * Cell, Wall = 62, Gap = 5;

    /// <summary>
    /// The two numbers are columns and rows. A face fits only certain shapes: Timber needs a block
    /// one cell high, Inlay one cell wide, and Key exactly two by one.
    /// </summary>
    public IEnumerable<Picture> Paint() =>
    [
        Field(new Random(5)),
        Block("Main", 2, 1, "#e03850", Key),
        Block("2H", 2, 1, "#c8904c", Timber),
        Block("3H", 3, 1, "#9c6238", Timber),
        Block("2V", 1, 2, "#38b0a8", picture => Inlay(picture, "#8ff4e0")),
        Block("3V", 1, 3, "#6c68d8", picture => Inlay(picture, "#d0b0ff")),
    ];

    static Picture Field(Random random)
    {
        // Outer comes to 475 and Middle to 489, so the picture is 1108 by 978. The extra 130 is on
        // the right alone, for the porch, and the pivot therefore stays on the board's centre and
        // not on the picture's.
        const double Outer = Half + Wall, Middle = Outer + 14, Gate = Cell / 2, Porch = 150;
        var picture = new Picture("minigames/SliderField", 2 * Middle + 130, 2 * Middle) { Pivot = (Middle, Middle) };
        // The inner path lies 3 outside the cells, which leaves room for its gold wire beside the
        // outermost flagstones.
        var (outer, inner) = (Paths.Box(-Outer, -Outer, 2 * Outer, 2 * Outer, 30),
            Paths.Box(-Half - 3, -Half - 3, 2 * Half + 6, 2 * Half + 6, 8));
        // The list is painted from back to front: shadow, masonry, floor, shade, gate, then
        // lanterns and ivy. Wall, flagstones and ivy draw from the same random source in this
        // order, so moving one of them changes the look of the others.
        return picture.Add(Group(At(Middle, Middle), [
            Shape(outer, "#05020f", $"opacity='.6' transform='translate(0 5)' filter='{picture.Blur(5)}'"),
            Group($"clip-path='{picture.Clip(Shape(outer, White))}'",
                Masonry.FlatWall(random, -Outer, -Outer, 2 * Outer, 2 * Outer, "#7c6ca4", 31)),
            Shape(outer, picture.Lit((0, "#ffd0b0", 0.25), (0.5, Night, 0.05), (1, Night, 0.4))),
            Gilding.Wire(outer, 6),
            Shape(inner, "#0e0a26"),
            .. Enumerable.Range(0, 49).Select(i => Flagstone(picture, random, i % 7, i / 7)),
            Rect(-Half, -Half, 2 * Half, 40, picture.Vertical((0, Night, 0.7), (1, Night, 0))),
            Rect(-Half, -Half, 34, 2 * Half, picture.Horizontal((0, Night, 0.6), (1, Night, 0))),
            Gilding.Wire(inner, 5),
            Rect(-Half, -Gate, 2 * Half, Cell, picture.Horizontal((0, Gold, 0.03), (0.6, Gold, 0.1), (1, Gold, 0.4))),
            Ellipse(Half + 80, 0, 122, 150, picture.Glow("#ffd873", 0.8)),
            Shape($"M{Half - 2} {-Gate}H{Half + Porch - 30}q30 0 30 30V{Gate - 30}q0 30 -30 30H{Half - 2}Z",
                picture.Horizontal("#8a6440", "#f4c868", "#fff6d0")),
            Gilding.Wire($"M{Half} {-Gate - 3}H{Half + Porch - 30}M{Half} {Gate + 3}H{Half + Porch - 30}", 6),
            .. Enumerable.Range(0, 3).Select(i => Stroke($"M{Half + 20 + i * 38} -24l22 24l-22 24", "#9a5a18", 9, Opacity(0.45 + i * 0.2))),
            .. new[] { -1, 1 }.Select(side => Lamplight.Lantern(picture, Half + 33, side * 104, 1.25, 70)),
            Ivy(random, -Outer + 28, -Outer + 40, 330, blossom: "#f8c8e8"), Ivy(random, -Outer + 30, Outer - 40, -210),
            Ivy(random, Outer - 28, -Outer + 40, 190, blossom: "#ffe8a0"), Ivy(random, Outer - 30, Outer - 40, -150),
            .. Metal.Repeated(4, picture.Stone(Half + 32, Half + 32, 19))]));
    }

    /// <summary>
    /// Column and row run from 0 to 6 and cell 3 is centred on 0, so column 0 lies at x -354. The
    /// slab is 114 wide in a cell of 118, and the dark ground shows through as a joint. Row 3 bears
    /// arrows to the right because the gate lies at its end.
    /// </summary>
    static string Flagstone(Picture picture, Random random, int column, int row)
    {
        var colour = Mix((column + row) % 2 == 0 ? "#30286a" : "#262058", "#483068", random.Between(0, 0.3));
        // About one slab in four is cracked, and only those take a second draw for the quarter
        // turn, so the number of draws differs from slab to slab.
        return Group(At((column - 3) * Cell, (row - 3) * Cell),
            Rect(-57, -57, 114, 114, picture.Lit(Lighter(colour, 0.06), Darker(colour, 0.2)), 7),
            Stroke("M-55 50V-50q0 -5 5 -5H50", Lighter(colour, 0.3), 1.4, Opacity(0.4)),
            row == 3 ? Stroke("M-9 -16l16 16l-16 16", Gold, 5, Opacity(0.3)) : Shape(Star(0, 0, 4, 17, 5), Lighter(colour, 0.12)),
            random.Next(4) == 0 ? Stroke("M-57 20l16 -6l7 9l15 -3", Night, 1.5, At(0, 0, 1, random.Next(4) * 90)) : "");
    }

    static Picture Block(string kind, int columns, int rows, string colour, Func<Picture, string> face)
    {
        const double Bevel = Gap + 10;
        var picture = new Picture($"minigames/Block{kind}", columns * Cell, rows * Cell);
        var (right, bottom) = (picture.Width, picture.Height);
        // The bevel is made by covering: a dark body, then a lighter shape over its top and left,
        // then the face 10 further in, which leaves a rim of light and shade. The polygon's inner
        // corners lie half a cell in from the edges, which mitres the rim at 45 degrees: for two
        // by one they are (177, 59) and (59, 59). The decoration goes last, on top.
        return picture.Add(
            Rect(Gap, Gap + 2, right - Gap - 1, bottom - Gap - 2, "#05020f", 16, Opacity(0.5)),
            picture.Inset(Gap, Darker(colour, 0.5), 14),
            Group($"clip-path='{picture.Clip(picture.Inset(Gap, White, 14))}'",
                Shape(Polygon((0, 0), (right, 0), (right - Cell / 2, Cell / 2), (Cell / 2, bottom - Cell / 2), (0, bottom)),
                    Lighter(colour, 0.42))),
            picture.Inset(Gap, "none", 14, Outline(3)),
            picture.Inset(Bevel, picture.Lit(Lighter(colour, 0.18), colour, Darker(colour, 0.28)), 7),
            face(picture));
    }

    static string Timber(Picture picture)
    {
        // The width is the seed, 236 or 354, so the two timber blocks differ in grain.
        var (random, width) = (new Random((int)picture.Width), picture.Width);
        // Each grain line is two curves of width / 2 - 18, so it runs from x 18 to 18 short of the
        // far edge: 18 to 218 on the shorter block. The t command mirrors the first bend, so the
        // line waves back the other way. Rivets at x 38 sit on the middle of the strap.
        return Group("", [
            .. Enumerable.Range(0, 11).Select(i => Stroke(
                $"M18 {22 + i * 7.4}q{width / 4} {random.Between(-7, 7)} {width / 2 - 18} 0t{width / 2 - 18} 0",
                i % 3 == 0 ? "#ffe0a8" : "#4a2410", random.Between(0.8, 2), Opacity(0.3))),
            picture.OnBothSides(Rect(28, 6, 20, 106, picture.Iron(), 3, Outline(2.4))
                + picture.Rivet(38, 24, 4.4, "#c4cce4") + picture.Rivet(38, 94, 4.4, "#c4cce4") + picture.Rivet(38, 59, 4.4, "#c4cce4")
                + Gilding.Wire($"M{width / 2 - 32} 47l-13 12l13 12", 4)),
            picture.Stone(width / 2, Cell / 2, 14, "#ffb040")]);
    }

    static string Inlay(Picture picture, string stone)
    {
        var (x, y) = (Cell / 2, picture.Height / 2);
        // This is the upper arrow only, from 30 above the middle to its point at y 35. A taller
        // block gets a longer shaft, since y is half the height.
        var tip = Gilding.Wire($"M{x} {y - 30}V62M{x - 14} 50l14 -15l14 15", 4) + picture.Leaf(x, y - 30, 1.3, -135)
            + picture.Leaf(x, y - 30, 1.3, -45);
        // The lower arrow is the same drawing flipped: scale(1 -1) turns y into -y and the
        // translation brings it back to height - y, so on a block 236 high the point at 35 lands
        // at 201. The stone comes last, over the glow and between the arrows.
        return Group("",
            Shape($"M15 {y * 0.9}L103 {y * 0.9 - 70}v34L15 {y * 0.9 + 34}ZM15 {y * 1.6}l88 -70v14l-88 70Z", White, Opacity(0.14)),
            picture.Inset(23, "none", 5, $"{Outline(1.6, stone)} opacity='.6'"),
            Circle(x, y, 44, picture.Glow(stone, 0.7)),
            tip, Group($"transform='translate(0 {picture.Height}) scale(1 -1)'", tip),
            picture.Stone(x, y, 17, stone));
    }

    /// <summary>
    /// The coordinates are fixed for a picture of 236 by 118, whose middle is (118, 59). The border
    /// is stroked twice on one path, 8 wide and then 5 in metal, which leaves 1.5 of dark edge on
    /// both sides. The shaft follows the teeth and covers their upper ends, and the bow goes over
    /// the shaft's left end.
    /// </summary>
    static string Key(Picture picture) => Group("",
        picture.Inset(12, "none", 9, Outline(8)), picture.Inset(12, "none", 9, Outline(5, picture.Metal())),
        Ellipse(118, 59, 104, 44, picture.Glow("#ffd873", 0.7)),
        Shape("M164 62H202V88H191V77H182V88H164Z", picture.Metal(), Outline(3)),
        Rect(82, 52, 124, 14, picture.Metal(), 7, Outline(3)), Rect(98, 45, 10, 28, picture.Metal(), 4, Outline(3)),
        Group(At(62, 59), [.. Metal.Repeated(6, Circle(0, -26, 8, picture.Metal(), Outline(3)), 30), Metal.Hoop(21, 9, picture.Gilt())]),
        picture.Stone(62, 59, 11), Twinkle(picture, 150, 50, 11, White), Twinkle(picture, 44, 36, 8, White));
}
