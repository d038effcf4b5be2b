/*
 * Paints the library's fixed furniture, one method for each part of the room. Joiner supplies the
 * carpentry, Place sets props on it, and B takes the direct strokes. Coordinates are in room units
 * and tied together by hand: a prop's y has to agree with the board or top it stands on, so moving
 * a piece means moving what it carries. Within each method, the farther or lower layers come
 * first.
 */
using static Highspire.Paint.Rooms.Clutter;
using static Highspire.Paint.Rooms.Materials;
using static Highspire.Paint.Rooms.Paths;

namespace Highspire.Paint.Rooms;

sealed partial class LibraryPainter
{
    void Window()
    {
        string[] panes = [Red, Yellow, Teal, Blue];
        // Sky, sun, hills and glazing bars run past the opening and are trimmed by the clip. The
        // twelve coloured rays turn 30 degrees apiece and go through the four pane colours three
        // times. The stone archway is painted after the clip ends, so it can frame the edge.
        B.Within(Arch(600, 50, 104, 400), b => b.Wash(Box(490, 50, 220, 350), "#7c64b8", "#f09890", "#ffc880", "#fff0b8")
            .Add(Clouds.Cloud(b.Picture, b.Random, 660, 250, 170, 44, "#fff0d0", "#e88c8c")).Glow(586, 330, 110, 110, White, 1)
            .Dot(586, 330, 20, White)
            .Flat("M490 400V340L524 314L566 356L612 342L664 304L710 346V400Z", "#c87c98")
            .Flat("M490 400V372Q560 352 610 378T710 364V400Z", "#8c5484")
            .Line(Repeat(9, i => $"M490 {190 + i * 26}h220M{496 + i * 26} 180V400"), Sepia, 0.9, 0.5)
            .Times(12, i => b.Put(pane => pane.Flat("M0 0L-15 -55H15Z", Lighter(panes[i % 4], 0.25)), 600, 116, 1, i * 30))
            .Line(Disc(600, 116, 40) + Spokes(600, 116, 0, 56, 24), Sepia, 1.2).Form(Star(600, 116, 8, 38, 15), GoldLight)
            .Tube(Disc(600, 116, 56) + "M496 226q0 -44 52 -60q52 16 52 60q0 -44 52 -60q52 16 52 60M600 226V400", "#b89478", 6.5))
            .Archway(600, 50, 104, 400, 22, "#d0b494");
        // The negative scale mirrors the second curtain. Both hang 134 from the window's middle at
        // 600, and the rod goes over their tops.
        B.Put(Curtain(Velvet, 470), 466, 24, 0.92).Put(Curtain(Velvet, 470), 734, 24, -0.92).Tube("M440 24H760", Brass, 6);
    }

    void Bookcases()
    {
        double[] boards = [12, 94, 176, 258, 340, 422];
        // Neighbouring cases overlap by 10 or 12, about the width of an upright, so a later case
        // covers the edge of the one before.
        foreach (var (x, width) in new[] { (150, 160), (300, 150), (776, 200), (964, 256) })
        {
            Joiner.Case(x, width, Mahogany, boards);
            Joiner.Drawers(x, 424, width, 96, 2, 1, 0.05, Mahogany);
        }

        (int Y, int[] Spans)[] rows =
        [
            (94, [162, 298, 312, 438, 788, 964, 976, 1208]), (176, [162, 194, 280, 298, 312, 438, 788, 880, 976, 1054, 1114, 1208]),
            (258, [162, 286, 314, 346, 414, 438, 788, 940, 1000, 1080, 1130, 1150]),
                (340, [162, 188, 234, 298, 312, 370, 788, 818, 900, 964, 976, 1004, 1054, 1208]),
            (422, [162, 298, 312, 438, 856, 964, 976, 1208]),
        ];
        // Spans are pairs of left and right ends, so each list needs an even count; a lone last
        // number would fail at span[1]. The pair 162, 298 becomes a row of books 136 wide,
        // starting just inside the 12 wide upright of the case at 150. Gaps between pairs are left
        // for other props, such as the ship at 236 between 194 and 280.
        foreach (var (y, spans) in rows)
        foreach (var span in spans.Chunk(2))
            Place(Books(span[1] - span[0], 62), span[0], y);

        Place(Scrolls, 920, 176, 0.9);
        Place(BookPile(3), 404, 340, 0.85);
        Place(Urn(Teal), 1104, 258, 0.7);
        Place(Scrolls, 822, 422, 0.9);
        SideShelves(Joiner.Wing(150, 12, 520));
        SideShelves(Joiner.Wing(1220, 12, 520));
        Joiner.Corners(150, 1220, 526);
        // Rungs shift 3.4 for every 48 down, which matches the lean of the rails, and the rails
        // then cover their ends.
        B.Tube(Repeat(11, i => $"M{108 + i * 3.4} {40 + i * 48}h-52"), Oak, 6).Tube("M106 -10L146 560M52 -10L92 574", Oak, 8);
        B.Put(Ivy(110), 792, 10).Put(Ivy(60), 812, 6).Put(Cobweb, 976, 22, 0.6).Put(Chain(6), 900, 0).Put(Chain(21), 756, 24);
        // Kindle repeats these five candle positions and their scale for the flames, so change
        // both together.
        B.Tube("M846 92L900 46L954 92M846 92Q900 116 954 92", Brass, 3).Times(5, i => Place(Candle, 846 + i * 27, 92 + i % 2 * 7, 0.6));
    }

    /// <summary>
    /// Works in the wall's own shares, 0 to 1, and lets the surface do the perspective. The last
    /// strip, from u = 0.93, covers the ends of the rows.
    /// </summary>
    void SideShelves(Surface wall)
    {
        const int Rows = 6;
        B.Flat(wall.Patch(), Darker(Mahogany, 0.65)).Times(Rows, row =>
        {
            var foot = (row + 1.0) / Rows;
            for (double u = 0, next; u < 1; u = next)
            {
                // Capping at 1 makes the last book end on the wall's edge and stops the loop; it
                // may leave that book very thin.
                next = Math.Min(1, u + B.Random.Between(0.05, 0.1));
                // A row is 0.167 high, so even the tallest book leaves about 0.03 free above it.
                var top = foot - B.Random.Between(0.1, 0.135);
                B.Chip(wall.Patch(u, top, next, foot), B.Varied(B.Random.Pick(Bindings), 0.3))
                    .Line(Through(wall(u, top + 0.012), wall(next, top + 0.012)) + Through(wall(u, foot - 0.035), wall(next, foot - 0.035)),
                        Brass, 1.2, 0.8);
            }

            // Painted after the books to hide their feet, yet thin enough to leave the lower brass
            // band at foot - 0.035 in view.
            B.Form(wall.Patch(0, foot - 0.018, 1, foot), Mahogany);
        }).Form(wall.Patch(0.93), Mahogany);
    }

    void WindowSeat()
    {
        // With the eye at y 290, the seat's top recedes from 432 to about 404, so the props at 424
        // to 430 stand on it.
        Joiner.Drawers(474, 432, 254, 90, 3, 1, 0.2, Mahogany);
        Place(Cushion(Blue), 692, 424, 0.8, -12);
        Place(BookPile(2), 592, 428, 0.75);
        Place(Cushion(Teal), 652, 430, 0.9);
        Place(ScrollTub, 826, 540, 0.85);
    }

    void ReadingCorner()
    {
        Place(Armchair, 290, 620, 1.12);
        // A small round table drawn in place. Its top lies 140 above the foot at 628, at y 488,
        // which is why the candle stands at 482.
        Place(b => b.Shadow(0, 0, 70, 14).Tube(Pair("M0 -40Q26 -34 40 0"), Mahogany, 8)
            .Barrelled(Turned("M7 -130Q20 -96 6 -76Q14 -50 8 -30"), Mahogany)
            .Barrelled("M-88 -140V-131Q0 -102 88 -131V-140Z", Walnut).Form(Oval(0, -140, 88, 19), Oak)
            .Flat(Oval(0, -141, 56, 11), Paper), 108, 628);
        Place(Candle, 108, 482);
        Place(BookPile(6), 30, 680, 1.2);
        Place(BookPile(4), 176, 660, 1.1);
        Place(BookPile(3), 660, 622, 1.1);
        Place(BookPile(5), 520, 560, 0.9);
        Place(OpenBook, 566, 616, 0.9, -4);
        Place(Sheet, 750, 600, 1, 8);
        Place(Scroll, 776, 630, 1, -10);
        Place(Sheet, 600, 556, 0.8, -5);
    }

    /// <summary>
    /// Built from back to front around a floor point at (0, 0). The quilting lines cross every 30
    /// across and 35 down, the same spacing as the nine studs. One arm is drawn twice, with scales
    /// -1 and 1 to mirror it.
    /// </summary>
    static void Armchair(Brush b) => b.Shadow(0, -4, 120, 24, 0.9).Tube(Pair("M58 -30Q68 -14 60 0"), Walnut, 10)
        .Round(Turned("M0 -206Q44 -208 58 -188Q78 -186 70 -150L62 -70"), Darker(Velvet, 0.15))
        .Round(Turned("M0 -196Q40 -198 48 -178L46 -80"), Velvet)
        .Within(Box(-46, -190, 92, 110), _ => b.Line(Repeat(7, i => $"M{i * 30 - 150} -200l120 140M{i * 30 - 30} -200l-120 140"),
            Ink, 1.4, 0.25))
        .Times(9, i => b.Stud(i % 3 * 30 - 30, -165 + i / 3 * 35, 2, Brass)).Form(Box(-66, -58, 132, 34, 5), Darker(Velvet, 0.15))
        .Round("M-46 -88H46Q62 -72 58 -56Q0 -46 -58 -56Q-62 -72 -46 -88Z", Velvet)
        .Times(2, i => b.Put(arm => arm.Round("M46 -112Q60 -124 78 -108C96 -96 84 -78 76 -74L72 -26H54V-78Q44 -90 46 -112Z", Velvet)
            .Dashes("M62 -30V-80C50 -104 86 -108 76 -84", Brass, 2.2, 2, 3), 0, 0, i * 2 - 1)).Dashes("M-70 -23H70", Straw, 8, 1.6, 1.6);

    static void Inkwell(Brush b) => b.Shadow(0, 0, 18, 4).Metal(Turned("M7 -22L6 -17Q15 -14 14 0"), "#38487c")
        .Tube("M-7 -22H7", Brass, 2.6);

    void Desk()
    {
        B.Shadow(1160, 670, 300, 50, 0.9);
        Joiner.Drawers(980, 550, 130, 140, 1, 3, 0.16, Mahogany);
        Joiner.Drawers(1260, 550, 130, 140, 1, 3, 0.16, Mahogany);
        // The top follows the pedestals so as to cover their upper edges. It recedes from 540 to
        // 492.5, the band in which props on the desk must stand.
        Joiner.Block(966, 540, 440, 18, 0.19, Mahogany);
        B.Flat(Joiner.Level(1030, 1330, 535, 0.12).Patch(), Moss).Line(Joiner.Level(1038, 1322, 533, 0.105).Patch(), Brass);
        Place(BookPile(3), 966, 504);
        // The lamp's shade opens 76 above its foot, at y 424, where Kindle puts the bright glow.
        Place(b => b.Shadow(0, 0, 34, 6).Metal(Turned("M4 -76L3 -40Q14 -28 4 -16Q8 -6 22 -4L22 0"), Brass)
            .Round("M-42 -76C-38 -122 38 -122 42 -76Q0 -68 -42 -76Z", "#48b878")
            .Tube("M-42 -76Q0 -68 42 -76", Brass, 2.6).Ball(0, -112, 4, Brass), 1128, 500);
        Place(Books(40, 48), 1208, 498);
        Place(OpenBook, 1132, 534, 0.9);
        Place(Sheet, 1000, 530, 0.8, 3);
        Place(Scrolls, 1330, 534);
        Place(ScrollTub, 1186, 690, 1.1);
    }
}
