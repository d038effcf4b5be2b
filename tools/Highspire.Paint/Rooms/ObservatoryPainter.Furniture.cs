/*
 * Paints the observatory's fixed parts: a tiled round floor, a curved wall under a ribbed dome,
 * the open sky, and the instruments and furniture in front. Wall and Vault map shares from 0 to 1
 * to room points, and Dome builds its stones, ribs and mouldings on them, so a change to either
 * curve moves the lot. Furniture goes through Joiner, while props are placed by hand at heights
 * that agree with their shelves, sill or table.
 */
using static Highspire.Paint.Rooms.Clutter;
using static Highspire.Paint.Rooms.Materials;
using static Highspire.Paint.Rooms.Paths;
using static Highspire.Paint.Rooms.Surfaces;

namespace Highspire.Paint.Rooms;

sealed partial class ObservatoryPainter
{
    static readonly string Opening = Arch(710, 22, 226, 376);

    // The round wall: nearer, and so taller, towards both sides.
    static (double X, double Y) Wall(double u, double v)
    {
        // The angle runs from -1.15 to 1.15 radians. In the middle the wall spans y 220 to 480; at
        // the ends, where x is about -12 and 1412, the factor grows to 1.47 and the span to about
        // 187 to 570.
        var angle = (u - 0.5) * 2.3;
        return (700 + 780 * Math.Sin(angle), 290 + double.Lerp(-70, 190, v) * (1 + 0.8 * (1 - Math.Cos(angle))));
    }

    static (double X, double Y) Vault(double u, double v)
    {
        // At v = 1 the vault meets the top of the wall. At v = 0 it is 260 higher and drawn in to
        // about 62 percent of the wall's distance from x 700.
        var (x, y) = Wall(u, 0);
        return (double.Lerp(700, x, Math.Cos((1 - v) * 0.9)), y - (1 - v) * 260);
    }

    void Floor()
    {
        // A polar surface: u goes once round and v runs outwards from the centre at (700, 580).
        Surface rings = (u, v) => (700 + v * 1150 * Math.Cos(u * Math.Tau), 580 + v * 250 * Math.Sin(u * Math.Tau));
        B.Flat(Box(0, 400, Width, 368), Indigo).Times(48 * 11, i =>
        {
            // The whole division i / 48 picks the ring before 11.0 turns it into a share. Tile 100
            // is the fifth in the third ring: u = 4 / 48 and v = 2 / 11.
            var (u, v) = (i % 48 / 48.0, i / 48 / 11.0);
            var tile = rings.Patch(u, v, u + 1 / 48.0, v + 1 / 11.0);
            // Adding the ring number shifts the colours by one tile per ring, which makes a
            // chequer instead of spokes. The three dark inner rings end at 3 / 11, a radius of
            // about 314 by 68, where the brass oval runs.
            B.Flat(tile, B.Varied(i / 48 < 3 ? Midnight : (i + i / 48) % 2 == 0 ? Marble : "#6c74b0", 0.14)).Line(tile, Night, 1, 0.4);
        });
        B.Tube(Oval(700, 580, 314, 68), Brass, 3).Line(Oval(700, 580, 280, 60), Brass, 1.4)
            .Dashes(Oval(700, 580, 297, 64), Brass, 4, 3, 14);
    }

    void Dome()
    {
        B.Wash(Box(0, 0, Width, 230), "#283474", Midnight)
            .Times(70, _ => B.Flat(Star(B.Random.Between(0, Width), B.Random.Between(0, 200), 4, B.Random.Between(3, 7), 1.3), Gold, 0.85));
        B.Tube(Repeat(3, row => Through(Enumerable.Range(0, 31).Select(i => Vault(i / 30.0, 0.25 + row * 0.26)))), Walnut, 4);
        B.Tube(Repeat(15, rib => Through(Enumerable.Range(0, 9).Select(i => Vault(rib / 14.0, i / 8.0)))), Oak, 10);
        // Comes after the ribs and the floor, so the stones cover the rib ends and the strip of
        // floor that starts at 400, above the wall's foot.
        B.Stonework(Wall, 30, 8, Marble, "#9ca0c4", "#a8a0bc").Weather(0.42);
        B.Add(Stroke(Course(1), Night, 30, $"opacity='0.55' filter='{B.Picture.Blur(10)}'")).Line(Course(0.06), Night, 18, 0.3)
            .Tube(Course(0), Walnut, 16).Dashes(Course(0), Brass, 4, 4, 14).Tube(Course(0.98), Walnut, 9);

        // 31 points make 30 steps, with both ends of the wall included.
        static string Course(double v) => Through(Enumerable.Range(0, 31).Select(i => Wall(i / 30.0, v)));
    }

    void Sky()
    {
        // The clip keeps clouds, stars and moon inside the opening; the archway then frames it
        // from outside the clip.
        B.Within(Opening, b => b.Wash(Box(480, 20, 460, 360), Night, Indigo, "#5858b0", "#a888c8").Glow(620, 150, 220, 70, Plum, 0.6)
                .Add(Heavens.Stars(b.Picture, b.Random, 20, 300, 700, 0.6)).Add(Heavens.Moon(b.Picture, 604, 160, 40))
                .Add(Clouds.CloudBank(b.Picture, b.Random, 318, 26, 120, "#d8d4f8", "#7468b8"))
                .Add(Clouds.CloudBank(b.Picture, b.Random, 352, 34, 120, "#f0ecff", "#8880c8")))
            .Archway(710, 22, 226, 376, 26, Marble).Tube(Opening[..^1], Brass, 4);
        // The sill reaches 36 past the opening on both sides. Props at y 372 stand on it.
        B.Wash(Box(460, 386, 500, 30), (0, Night, 0.6), (1, Night, 0)).Stonework(Upright(448, 370, 524, 20), 7, 1, Lighter(Marble, 0.2));
        // The three cords end just above the balloon, kite and lantern of HideObjects, at x 1026,
        // 424 and 196.
        B.Put(Ivy(130), 470, 200).Put(Ivy(70), 494, 120).Put(Ivy(60), 944, 372).Line("M1026 0V80M424 0V106M196 0V198", Ivory, 1.8);
        Place(Fern, 924, 372, 0.7);
        Place(BookPile(2), 590, 372, 0.75);
    }

    void Instruments()
    {
        Place(Telescope, 690, 552);
        Place(Orrery, 984, 580);
        Place(Chart(Midnight, Cream), 372, 214, 0.78);
        Place(Note, 268, 232, 0.9, -5);
        Place(Note, 984, 352, 0.85, 6);
        Place(Chart(Paper, Blue), 72, 160, 0.95);
        Place(ScrollTub, 876, 506, 0.8);
        Place(BookPile(4), 560, 500, 0.8);
        Place(Stool, 500, 636, 1.2);
        Place(Sheet, 690, 620, 1.1, 5);
        Place(Sheet, 930, 630, 1, -7);
        Place(OpenBook, 760, 650, 0.9, 4);
        // Cords end at 46, 72 and 46, with ball centres 10 lower and radii of 13, 11 and 9.
        B.Times(3, i => B.Line($"M{1110 + i * 56} 0V{46 + i % 2 * 26}", Sacking)
            .Ball(1110 + i * 56, 56 + i % 2 * 26, 13 - i * 2, new[] { Clay, Teal, Sacking }[i]));
        B.Times(2, i => B.Line($"M{250 + i * 56} 0V{110 - i * 50}", Sacking)
            .Ball(250 + i * 56, 120 - i * 50, 15 - i * 4, i == 0 ? Straw : Blue)).Tube("M236 120C206 138 298 122 264 114", Brass, 2);
    }

    /// <summary>
    /// The tube is drawn upright around its own origin and then turned by 36 degrees as one group,
    /// so its parts keep their alignment. The collars narrow from 68 to 56, and the stars sit
    /// between them. The mount's half disc comes last to cover the joint.
    /// </summary>
    static void Telescope(Brush b) => b.Shadow(0, 0, 150, 28, 0.9).Barrelled("M-92 -24V-4Q0 26 92 -4V-24Z", Darker(Marble, 0.2))
        .Form(Oval(0, -24, 92, 19), Marble)
        .Barrelled(Turned("M20 -190L17 -150Q34 -128 18 -104L22 -58Q52 -48 54 -26Q26 -16 0 -16"), "#34707c")
        .Tube("M-18 -152H18M-19 -102H19M-23 -58Q0 -52 23 -58", Brass, 5)
        .Tube("M0 -220L52 -150", Steel, 5).Ball(56, -144, 17, Brass)
        .Put(tube => tube.Metal(Box(-7, 128, 14, 44, 2), Brass).Metal(Box(-16, 80, 32, 54, 2), Brass)
        .Metal(Turned("M33 -170L24 86"), "#3c8494")
            .Metal(Turned("M41 -226L39 -160"), Brass).Times(4, i => tube.Metal(Box(-34 + i * 2, -124 + i * 66, 68 - i * 4, 12, 3), Brass))
            .Times(3, i => tube.Flat(Star(0, -84 + i * 66, 4, 11, 3), Gold)).Tube("M-30 -50H-46M-28 10H-46", Brass, 4)
            .Metal(Box(-54, -78, 14, 108, 3), Copper)
            .Metal(Box(-44, -232, 88, 12, 4), Gold).Metal(Box(-11, 168, 22, 8, 2), Iron), 0, -232, 1, 36)
        .Metal("M-44 -216A44 44 0 0 0 44 -216Z", Brass).Dashes("M-38 -214A38 38 0 0 0 38 -214", Sepia, 7, 1, 4).Ball(0, -216, 13, Copper)
        .Stud(0, -216, 4, Brass);

    /// <summary>
    /// The balls follow the arms to cover their tips. The middle one is 116 above the foot, so at y
    /// 580 it lies at 464, where Kindle sets its glow.
    /// </summary>
    static void Orrery(Brush b) => b.Shadow(0, 0, 70, 14, 0.9).Barrelled(Turned("M40 -62L40 -54L12 -48Q22 -30 10 -18Q34 -12 38 0Q18 5 0 5"),
        Walnut).Metal(Oval(0, -62, 40, 8), Brass)
        .Tube("M0 -64V-110M0 -74H-58V-106M0 -80H44V-122M0 -88H-30V-130M0 -70H66V-92", Brass, 2).Tube(Oval(0, -112, 64, 14), Brass, 1)
        .Ball(0, -116, 16, Yellow).Ball(-58, -110, 8, Teal).Ball(44, -126, 7, Red).Ball(-30, -134, 5, Ivory).Ball(66, -96, 9, Violet);

    void Shelves()
    {
        // Props take the board heights as their y. Those on top use 152, as Case sets its top
        // board 4 above the first height.
        Joiner.Case(1084, 250, Walnut, 156, 234, 312, 392);
        Joiner.Drawers(1078, 394, 262, 140, 2, 4, 0.06, Walnut);
        Place(Urn(Blue), 1120, 152, 0.62);
        Place(Bottles(96), 1150, 152, 0.85);
        Place(Scrolls, 1290, 152, 0.85);
        Place(Books(136, 56), 1096, 234);
        Place(Bottle, 1304, 234, 0.9);
        Place(Books(52, 56), 1160, 312);
        Place(Bottles(52), 1214, 312, 0.9);
        Place(Bottle, 1110, 392);
        Place(Crock, 1206, 392, 0.8);
        Place(Candle, 1232, 392, 0.8);
        Place(Books(70, 58), 1252, 392);
        Place(Chest, 1250, 664, 1.3);
        Place(BookPile(2), 1262, 562, 0.9);
        Place(BookPile(7), 1112, 660, 1);
        Place(Fern, 1350, 760, 1.8);
    }

    void Desk()
    {
        // The wall shelf and its load hang behind the table, so they come first.
        Joiner.Shelf(20, 350, 340, Oak);
        Place(Books(62, 48), 28, 350);
        Place(Bottles(76), 136, 350, 0.95);
        Place(BookPile(3), 250, 350, 0.85);
        Place(Bottle, 348, 350, 0.9);
        Place(Note, 150, 376, 1, 4);
        Place(Note, 200, 382, 0.85, -8);
        Place(Painting(Ember), 400, 384, 0.8);
        Place(ScrollTub, 196, 730, 1.3);
        Place(BookPile(5), 300, 720, 1.3);
        // Painted after the tub and book pile that stand beneath it. Its top recedes from 562 to
        // about 502, so the props that follow stay between those heights.
        Joiner.Table(-40, 562, 440, 200, 0.22, Oak);
        Place(BookPile(4), 140, 512);
        Place(Books(46, 50), 196, 506);
        Place(Candle, 300, 506);
        Place(OpenBook, 290, 554, 0.95);
        Place(Sheet, 60, 550, 1.1, -3);
        Place(Bottle, 436, 510);
    }
}
