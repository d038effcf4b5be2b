/*
 * Paints the armoury's fixed furniture onto the brush B, where later paint covers earlier paint,
 * so the order of statements decides what stands in front. Furnish calls the room methods in turn,
 * and these work in picture coordinates. The static methods draw one prop about its own origin,
 * with negative y upwards, and are passed on with a position, scale and turn. Stones, coals and
 * spears use up the brush's random numbers, so a call added early changes the look of later ones.
 * Some positions recur in Kindle and HideObjects and must move together.
 */
using static Highspire.Paint.Rooms.Clutter;
using static Highspire.Paint.Rooms.Finds;
using static Highspire.Paint.Rooms.Materials;
using static Highspire.Paint.Rooms.Paths;
using static Highspire.Paint.Rooms.Surfaces;

namespace Highspire.Paint.Rooms;

sealed partial class ArmouryPainter
{
    void Stairway()
    {
        // The clip is the doorway itself, 602 to 778 across, so walls and steps may overrun it.
        // The Archway comes after the clip is closed, because its stones lie outside the opening.
        B.Within(Arch(690, 150, 88, 502), b =>
        {
            b.Stonework(Upright(600, 150, 180, 352), 7, 22, "#6c7c9c").Wash(Arch(690, 214, 30, 322), "#8cc0f4", White)
                .Tube("M680 216V322M700 216V322M660 270H720", Iron, 2).Archway(690, 214, 30, 322, 9, Slate);
            b.Stonework(Joiner.Side(602, 120, 502, 0.42), 3, 11, "#5c6888").Stonework(Joiner.Side(778, 120, 502, 0.42), 3, 11, "#7c8cac");
            b.Times(10, i =>
            {
                // Steps widen and drop faster as they near the eye: y runs from 336 to 482.5 and
                // the half width from 52 to 89.8, just past the doorway's 88. The gaps grow from
                // 12.9 to 19.6 but stay below the height of 24, so no wall shows between steps.
                var (half, y) = (52 + i * 4.2, 336 + i * 12.5 + i * i * 0.42);
                b.Form(Box(690 - half, y, 2 * half, 24), "#6c7894").Flat(Box(690 - half, y, 2 * half, 4 + i * 0.4), "#d4e0f0");
            }).Line(Arch(690, 146, 92, 600), Night, 30, 0.35);
        }).Archway(690, 150, 88, 502, 30, "#b0b4bc");
        Joiner.Shelf(624, 104, 132, Walnut);
    }

    void Vaults()
    {
        // Arches 400 apart with a radius of 200 meet at 490 and 890, where the pillars below are
        // then painted over the joints.
        foreach (var x in new[] { 290, 690, 1090 })
        {
            B.Flat($"M{x - 200} 190a200 180 0 0 1 400 0V-10h-400Z", Night, 0.45)
                .Line($"M{x - 180} 196a180 160 0 0 1 360 0", Night, 26, 0.25).Times(17, i =>
                B.Form(Polygon(Rib(x, 210, i), Rib(x, 210, i + 1), Rib(x, 180, i + 1), Rib(x, 180, i)), B.Varied("#a4acbc", 0.2)));
        }

        foreach (var x in new[] { 490, 890 })
        {
            // Seven drums of 42 run from 196 to 490. The capital reaches down to 200 and the base
            // starts at 486, so both overlap the ends of the shaft.
            B.Haze(Box(x - 42, 190, 84, 330), Night, 0.6, 10)
                .Times(7, i => B.Barrelled(Box(x - 27, 196 + i * 42, 54, 42, 3), B.Varied("#a4acbc", 0.15)));
            // Only x is moved, so the heights in these two outlines are picture coordinates.
            B.Put(b => b.Barrelled(Turned("M40 166L40 180L28 200"), "#b0b4bc")
                .Barrelled(Turned("M29 486Q40 492 34 500L41 504L41 524"), "#b0b4bc"), x, 0);
            Place(Torch, x, 228, 0.9);
        }

        // Gives the edge between two stones: 0 is the left foot at x - radius, 17 the right foot
        // at x + radius. Seventeen stones therefore need the edges 0 to 17, and stone 8 spans the
        // crown.
        static (double, double) Rib(double x, double radius, int stone) =>
            (x - radius * Math.Cos(stone * Math.PI / 17), 176 - (radius - 20) * Math.Sin(stone * Math.PI / 17));
    }

    void Forge()
    {
        // Shared by the haze and the metal, so that the shadow keeps the hood's shape.
        const string Hood = "M1062 -10H1138L1146 170L1190 276H1010L1054 170Z";
        B.Haze(Hood, Night, 0.8, 14).Stonework(Upright(1020, 276, 160, 130), 5, 8, "#6c3c34").Glow(1100, 290, 110, 60, Soot, 0.9)
            .Metal(Hood, "#906858")
            .Tube("M1008 276H1192M1054 170H1146M1059 70H1141", Iron, 6).Times(9, i => B.Stud(1020 + i * 20, 264, 2, Steel))
            .Crease("M1082 172L1066 272M1118 172L1134 272");
        // The hearth's slab is laid over its front, and the coals go on last, at 398 to 406, just
        // above the slab's edge at 412. Kindle sets the large fire at the same place.
        B.Shadow(1100, 524, 170, 26, 0.9).Stonework(Joiner.Side(1000, 412, 524, 0.08), 1, 5, "#7c5448")
            .Stonework(Upright(1000, 412, 210, 112), 5, 5, "#a86c54", "#946058")
            .Stonework(Joiner.Level(992, 1218, 412, 0.1), 4, 1, Slate).Stonework(Upright(992, 412, 226, 16), 4, 1, Slate)
            .Times(30, _ => B.Ball(B.Random.Between(1040, 1160), B.Random.Between(398, 406), 5, B.Random.Pick(Red, Orange, Soot)))
            .Form(Arch(1130, 456, 28, 522), Soot).Glow(1130, 510, 30, 26, Orange, 0.9);
        Joiner.Shelf(918, 212, 96, Oak);
        Place(Crock, 998, 212, 0.8);
        Joiner.Block(924, 290, 84, 10, 0, Oak);
        Place(Tongs, 940, 294);
        Place(Tongs, 958, 294, 0.8);
        Place(Chain(16), 1190, 60);
        Place(Chain(11), 1216, 96);
        Place(Quiver, 1344, 400, 1.1);
        Place(Tongs, 1262, 200);
        Place(Tongs, 1296, 290, 1.1, 3);
        Place(Wheel, 1196, 190, 0.8);
        Place(Note, 1258, 296, 0.8, 5);
        Place(Chain(14), 1346, 130, 1.2);
    }

    void Racks()
    {
        B.Haze(Box(156, 276, 296, 236), Night, 0.5, 10).Planks(Upright(160, 280, 288, 150).Crosswise(), 9, Walnut);
        // The gaps in this list, around 262 and 376, are where HideObjects puts the sword and the
        // axe. The spears come before the three blocks, which then cross in front of them.
        foreach (var x in new[] { 178, 204, 230, 296, 322, 348, 432 }) Place(Spear, x, 508, B.Random.Between(0.92, 1.04),
            B.Random.Between(-1.5, 1.5));
        Joiner.Block(152, 274, 304, 14, 0.02, Oak);
        Joiner.Block(152, 420, 304, 12, 0.04, Oak);
        Joiner.Block(152, 470, 304, 44, 0.04, Walnut, 2);
        Joiner.Shelf(230, 186, 140, Oak);
        Place(Bottles(50), 232, 186);
        Place(Scrolls, 340, 186, 0.8);
        Joiner.Shelf(1176, 386, 96, Oak);
        Place(Bottles(84), 1182, 386, 0.95);
        Place(Note, 560, 392, 0.85, 6);
        Place(Quiver, 1022, 170, 0.8, -10);
        Place(Chain(9), 560, 92);
        Place(Herbs, 356, 40, 0.9);
        Place(Herbs, 806, 84);
        Place(Bottles(120), 628, 104, 0.9);
        Place(Note, 552, 226, 0.9, -4);
        Place(Note, 822, 386, 0.8, 5);
        Place(Quiver, 106, 420, 1, -4);
        Place(Wheel, 236, 92, 0.85);
        Place(Cuirass, 50, 500, 0.8);
        Place(Tongs, 104, 170, 1, 4);
        Place(Note, 40, 150, 1.1, -6);
        Place(Painting(Ember), 392, 190, 0.62);
        Place(Painting(Sky), 950, 84, 0.75);
        Place(Tongs, 562, 450, 0.7);
        Place(Chain(10), 156, 190);
        Place(Cuirass, 826, 520, 0.78);
        B.Put(Cobweb, 134, 110, 0.7).Put(Cobweb, 864, 198, -0.6).Put(Ivy(80), 606, 170).Put(Ivy(46), 632, 140);
    }

    /// <summary>
    /// The ribbon is drawn last and starts at -242, so it hides the joint of shaft and head.
    /// </summary>
    static void Spear(Brush b) => b.Tube("M0 0V-246", Pine, 4)
        .Metal(Turned(b.Random.Pick("M0 -290Q11 -262 3 -252L3 -242", "M0 -292L5 -256L12 -260L3 -246")), Steel)
        .Form("M-3 -242H3L6 -224L0 -228L-6 -224Z", b.Random.Pick(Red, Blue, Straw));

    /// <summary>
    /// Five arrows fan out from -12 to 12 degrees, with even ones ivory and odd ones red. They come
    /// before the leather, which covers their lower ends.
    /// </summary>
    static void Quiver(Brush b) => b.Times(5, i => b.Put(arrow => arrow.Tube("M0 0V-50", Pine, 1.2)
        .Chip(Turned("M0 -46L4 -52L4 -40L0 -35"), i % 2 == 0 ? Ivory : Red),
        i * 4 - 8, -40, 1, i * 6 - 12)).Barrelled(Turned("M13 -58L10 -3Q5 1 0 1"), Leather).Tube("M-13 -55H13M-11 -14H11", Straw, 2.6)
            .Dashes("M0 -50V-18", Paper, 4, 1, 4);

    /// <summary>
    /// One arm is drawn and mirrored. Both pass through (0, 24), which is why the rivet sits there.
    /// </summary>
    static void Tongs(Brush b) => b.Tube(Pair("M3 0Q11 10 0 24L-9 76"), "#8890a4", 2.6).Stud(0, 24, 2, Steel);

    /// <summary>
    /// The rim covers the outer ends of the spokes and the hub covers their meeting point, so both
    /// must follow the spokes.
    /// </summary>
    static void Wheel(Brush b) => b.Tube(Spokes(0, 0, 0, 36, 10), Oak, 3.5).Tube(Disc(0, 0, 37), Oak, 7)
        .Line(Disc(0, 0, 41), Iron, 2.4).Ball(0, 0, 8, Walnut).Stud(0, 0, 3, Iron);

    /// <summary>
    /// The three skirt plates climb by 8 and narrow by 2 a side, each overlapping the one below;
    /// the breastplate then covers the top of the last.
    /// </summary>
    static void Cuirass(Brush b) => b.Tube("M0 0V-130M-22 0H22", Walnut, 7)
        .Times(3, i => b.Metal(Turned($"M{24 - i * 2} {-50 - i * 8}L{30 - i * 2} {-38 - i * 8}Q14 {-32 - i * 8} 0 {-32 - i * 8}"), Steel))
        .Metal(Turned("M0 -116Q10 -116 12 -124L28 -118Q34 -88 20 -64L0 -60"), Steel).Crease("M0 -114V-62")
        .Round(Pair("M20 -122Q46 -126 44 -96Q28 -98 20 -122Z"), Steel).Tube("M-20 -65Q0 -58 20 -65", Leather, 4);

    /// <summary>
    /// Stacks three, two and one balls. Centres 20 apart in a row and rows 17 apart let balls of
    /// radius 10.5 just touch.
    /// </summary>
    static void Shot(Brush b) => b.Shadow(0, 0, 44, 8)
        .Times(6, i => b.Ball(new[] { -20, 0, 20, -10, 10, 0 }[i], i < 3 ? -10 : i < 5 ? -27 : -44, 10.5, Iron));

    void Bench()
    {
        // Barrel and crate come before the table, so that it stands in front of them; what lies on
        // the table follows it.
        Place(Barrel, 182, 736, 1.2);
        Joiner.Crate(250, 640, 110, 84, 0.06);
        Joiner.Table(-30, 560, 440, 196, 0.19, Pine);
        Place(Bottles(56), 62, 516, 1.1);
        // Kindle puts the flame at the same point, 218 and 520.
        Place(Candle, 218, 520);
        Place(Bread, 366, 518, 0.9);
        Place(Crock, 432, 518, 1.1);
        Place(Sheet, 216, 550, 1.2, -3);
        Place(Scroll, 130, 552, 0.9, 4);
    }

    void Stores()
    {
        B.Put(Chaff, 520, 612).Put(Chaff, 600, 552).Put(Chaff, 900, 626).Put(Pebbles, 1110, 604).Put(Pebbles, 630, 530)
            .Put(Chaff, 470, 632);
        Place(Sack, 522, 540, 0.8);
        Place(Stool, 596, 668, 1.05);
        Place(BookPile(2), 596, 604, 0.8);
        Place(Logs, 880, 684);
        Place(Chest, 842, 600, 1.05);
        Place(Logs, 950, 524, 0.75);
        // The pale oval closes the top at -66. With the foot at 600 that top lies at 534, the
        // height at which HideObjects stands the anvil.
        Place(b => b.Shadow(0, 0, 70, 16, 0.9).Barrelled(Turned("M42 -66L44 -14L52 -2Q26 8 0 8"), Walnut)
            .Crease(Pair("M8 -56L10 4M22 -58Q20 -30 27 2M35 -60L38 -4"), 1.6)
            .Tube("M-43 -40Q0 -28 43 -40", Iron, 4).Form(Oval(0, -66, 42, 10), Pine), 1044, 600);
        Place(Barrel, 1286, 616, 1.2);
        Place(Shot, 1100, 660, 1.2);
        Joiner.Crate(1270, 640, 130, 120, 0.08);
    }
}
