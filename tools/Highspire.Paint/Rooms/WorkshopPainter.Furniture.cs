/*
 * Paints the workshop's furniture and clutter into the backdrop, one method for each part of the
 * room, called in turn by Furnish. Joiner builds the large pieces, and Place then sets props on
 * them at matching heights, turning the brush's light to suit each spot. Everything is in backdrop
 * pixels and goes straight onto the shared brush, so both the order of the calls and the order
 * inside each method decide what overlaps. Several positions are repeated elsewhere: candles get
 * their flames in Kindle, and HideObjects uses the gaps left on shelves and tables.
 */
using static Highspire.Paint.Rooms.Clutter;
using static Highspire.Paint.Rooms.Materials;
using static Highspire.Paint.Rooms.Paths;
using static Highspire.Paint.Rooms.Surfaces;

namespace Highspire.Paint.Rooms;

sealed partial class WorkshopPainter
{
    void Hearth()
    {
        // The hood's outline serves as haze, clip and crease. The stonework beneath it, x 520 to
        // 860, is larger than the outline, so the clip leaves no bare edge.
        const string Hood = "M590 -10H790Q796 150 850 240H530Q584 150 590 -10Z";
        B.Haze(Hood + Box(516, 240, 348, 280), Night, 0.8, 18)
            .Within(Hood, b => b.Stonework(Upright(520, -10, 340, 252), 9, 13, Clay, "#a86048", "#b88060")
            .Glow(690, 240, 130, 200, Soot, 0.5))
            .Crease(Hood, 3).Stonework(Upright(528, 244, 324, 272), 6, 8, Sandstone)
            .Within(Arch(690, 290, 108, 516), b => b.Stonework(Upright(580, 288, 220, 204), 7, 12, "#6a4038", "#54383c")
                .Flat("M582 516L610 488H770L798 516Z", "#5a4440").Line(Arch(690, 284, 112, 560), Soot, 50, 0.6)
                .Glow(690, 480, 130, 130, Orange, 0.7))
            .Archway(690, 290, 108, 516, 30, Sandstone);
        // The hearthstone is a level top and a front face that share the edge at y 538 and the
        // width 884 - 496 = 388.
        B.Stonework(Joiner.Level(496, 884, 538, 0.085), 6, 1, Lighter(Sandstone, 0.15)).Shadow(690, 556, 250, 18)
            .Stonework(Upright(496, 538, 388, 17), 6, 1, Sandstone);
        Joiner.Block(508, 236, 364, 24, 0.04, Walnut);
        Place(Chain(8), 690, 290);
        Place(Cauldron, 690, 478);
        B.Tube("M636 506L730 490M650 490L748 508M668 512H716", Walnut, 11);
        Place(Candle, 552, 238, 0.8);
        Place(Bottles(44), 566, 238);
        Place(Bottles(70), 648, 238);
        Place(Books(70, 48), 782, 238);
        Place(Pan, 828, 276, 0.9);
        Place(Chart(Paper, Wine), 690, 66, 0.88);
    }

    /// <summary>
    /// The rivets run from x -51 to 51 and rise by 0.8 times the squared distance from the middle
    /// one, from y -49 to -56.2, which keeps them about 8 above the curved band. The brew's surface
    /// is at local y -88, so with the pot placed at y 478 it lies at 390 in the room, where Kindle
    /// puts its glow and bubbles.
    /// </summary>
    static void Cauldron(Brush b) => b.Tube("M-56 -84C-50 -140 50 -140 56 -84", Iron, 3).Tube(Pair("M38 -10L48 18"), "#44485c", 9)
        .Round(Turned("M52 -88C84 -50 62 4 0 4"), "#484c64").Tube("M-64 -52Q0 -30 64 -52", Iron, 3)
        .Times(7, i => b.Stud(i * 17 - 51, -49 - (i - 3) * (i - 3) * 0.8, 1.8, Steel))
        .Tube(Oval(0, -88, 56, 11), Iron, 7).Wash(Oval(0, -88, 52, 8.5), Leaf, Brew).Form("M-30 -80q-2 22 3 22t5 -12q5 6 7 -9Z", Brew);

    void Window()
    {
        // The sky box spans x 980 to 1100 and y 112 to 292, the arch's own bounds. The lattice
        // lines start well outside them and rely on the clip to trim them.
        B.Within(Arch(1040, 112, 60, 292), b => b.Wash(Box(980, 112, 120, 180), "#24408c", "#78b4dc")
            .Add(Heavens.Moon(b.Picture, 1058, 166, 19))
                .Flat("M980 292V254L1008 232L1034 256L1066 238L1100 262V292Z", "#34508c")
                .Line(Repeat(14, i => $"M{860 + i * 24} 112l130 180M{900 + i * 24} 112l-130 180"), Soot, 1.3, 0.7)
                .Tube("M1040 112V292M980 206H1100", Walnut, 5))
            .Archway(1040, 112, 60, 292, 20, Sandstone).Form(Box(950, 294, 180, 15, 3), Sandstone);
        B.Put(Ivy(120), 1120, 130).Put(Ivy(70), 1098, 96).Put(Ivy(50), 960, 300).Put(Fern, 992, 296, 0.66);
    }

    void Rafters()
    {
        Joiner.Block(150, 30, 1070, 30, 0.03, Walnut);
        foreach (var x in new[] { 150, 1194 })
        {
            // The test against 683, half the picture's width, picks the brace for the left or
            // right post. The right post ends at 1194 + 26 = 1220, flush with the beam's 150 +
            // 1070.
            B.Tube(x < 683 ? "M170 150L262 54" : "M1200 150L1110 54", Walnut, 17);
            Joiner.Block(x, 0, 26, 508, 0.02, Walnut);
        }

        foreach (var x in new[] { -60, 200, 1140, 1400 }) B.Planks(Joiner.Level(x, x + 44, -50, 0.27).Crosswise(), 1, Darker(Walnut, 0.2));
        // The short line is the spider's thread: it ends at (1160, 150), where HideObjects hangs
        // the spider.
        B.Put(Cobweb, 176, 60, 0.9).Put(Cobweb, 1194, 60, -1.1).Line("M1160 110V150", Ivory, 0.8);
        // The remainder varies the height a little, so x 372 hangs at y 50 and x 830 at 46. Only
        // 372 and 412 get the smaller scale.
        foreach (var x in new[] { 372, 412, 448, 556, 830, 868, 962 }) Place(Herbs, x, 46 + x % 5 * 2, x is > 360 and < 420 ? 0.75 : 1);
    }

    void Dresser()
    {
        // The shelf heights 216, 296 and 376 return as the y of the props below and of the objects
        // hidden among them, so they must move together.
        Joiner.Case(196, 274, Oak, 132, 216, 296, 376);
        Joiner.Drawers(190, 378, 286, 140, 5, 3, 0.06, Oak);
        Place(Crock, 226, 128);
        Place(Scrolls, 420, 128, 0.9);
        Place(Bottles(160), 210, 216);
        Place(Bottle, 446, 216);
        Place(Bottle, 226, 296);
        Place(Books(74, 56), 292, 296);
        Place(Bottles(90), 368, 296);
        Place(Bottles(106), 208, 376);
        Place(Bottles(70), 390, 376);
        Place(Note, 500, 190, 0.95, 5);
        Place(Note, 498, 290, 0.8, -7);
        Place(Pan, 500, 350, 0.8);
        foreach (var y in new[] { 176, 266 })
        {
            var (x, far) = Joiner.Receded(-10, y, 0.22);
            // Props run from the far end to the near one, growing from 0.95 to 1.2, so nearer ones
            // overlap those behind. Only i 2 is a crock. Dividing by 6.0 keeps the fraction, which
            // an integer division would turn to 0.
            B.Tube($"M-10 {y}L{x} {far}", Oak, 9)
                .Times(6, i => Place(i % 4 == 2 ? Crock : Bottle, 130 - i * 24, double.Lerp(far, y, i / 6.0) - 4, 0.95 + i * 0.05));
        }

        Place(Herbs, 36, 276, 1.25);
    }

    void Sideboard()
    {
        Joiner.Drawers(918, 410, 270, 112, 3, 2, 0.07, Walnut);
        Place(Bottles(52), 912, 406);
        Place(Platter, 1074, 406);
        Place(Bottles(46), 1142, 406);
        Place(Note, 908, 290, 0.9, -4);
        Place(Pan, 1256, 150, 1.2);
        Place(Herbs, 1320, 124, 1.3);
        // The bottles step 2.2 down for 27 across, nearly the shelf's slope of 12 in 150, so their
        // feet stay about 4 above its centre line, on its upper edge.
        B.Tube("M1226 306L1376 318", Oak, 9).Times(5, i => Place(Bottle, 1242 + i * 27, 303 + i * 2.2, 1 + i * 0.05));
    }

    void ChalkCircle()
    {
        // Stepping 1080 / 7, about 154 degrees, goes round three times in seven points and so
        // draws a star. The unit points are stretched by 168 and 46 to touch the inner oval.
        B.Line(Oval(690, 640, 196, 56) + Oval(690, 640, 168, 46), Cream, 2, 0.55).Dashes(Oval(690, 640, 182, 51), Paper, 4, 3, 11)
            .Line(Polygon(Enumerable.Range(0, 7).Select(i => Around(0, 0, 1, i * 1080 / 7.0))
            .Select(p => (690 + p.X * 168, 640 + p.Y * 46))), Cream, 1.6, 0.5);
        Place(Logs, 560, 536, 0.8);
        B.Glow(912, 547, 30, 8, Leaf, 0.9).Put(Pebbles, 914, 550, 0.6);
        Place(Urn(Teal), 826, 534, 0.8);
        Place(Sheet, 640, 604, 1.1, 6);
        Place(BookPile(3), 728, 640, 1.1);
        Place(Platter, 668, 648);
        B.Put(Pebbles, 860, 572).Put(Chaff, 1040, 580).Put(Chaff, 1080, 640);
    }

    void WorkTable()
    {
        // Sack and chest come before the table so that it is painted over them.
        Place(Sack, 200, 720, 1.3);
        Place(Chest, 300, 726, 1.1);
        Joiner.Table(-40, 560, 490, 200, 0.2, Oak);
        Place(Still, 80, 512, 1.05);
        Place(TestTubes, 232, 512);
        Place(Candle, 300, 508);
        Place(Candle, 322, 516, 0.75);
        Place(Bottles(60), 420, 510, 1.05);
        Place(Sheet, 330, 550, 1, -4);
        Place(OpenBook, 200, 550, 1.1);
        Place(Platter, 436, 546, 0.9);
        Place(Scroll, 112, 554, 0.8, -4);
        Place(Stool, 540, 680, 1.3);
        Place(BookPile(2), 540, 600, 0.95);
    }

    void Stores()
    {
        Place(Barrel, 1276, 580, 1.22);
        Place(Bottle, 1312, 456, 1.1);
        Joiner.Crate(1120, 504, 104, 84, 0.06);
        Place(Candle, 1160, 498, 0.9);
        Place(Crock, 1194, 500);
        Place(Sack, 1066, 566, 0.95);
        Place(Urn(Clay), 1250, 660, 1.2);
        // With its foot at y 780, below the picture's height of 768, this barrel is cut off by the
        // lower edge.
        Place(Barrel, 1350, 780, 1.7);
    }
}
