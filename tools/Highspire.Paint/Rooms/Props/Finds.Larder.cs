/*
 * Draws food, tableware, kitchen tools and a few plants as single props. Most stand on the origin
 * with a shadow under them, while the ladle hangs from a nail there. Each is one chain of shapes
 * from back to front, so handles, stalks and the insides of vessels come before the part that
 * overlaps them. Grapes, Bread and Cake repeat shapes by index, and the grapes alone use Random,
 * for their colour.
 */
using static Highspire.Paint.Rooms.Materials;
using static Highspire.Paint.Rooms.Paths;

namespace Highspire.Paint.Rooms;

static partial class Finds
{
    /// <summary>
    /// The flat oval is the underside of the cap and must come before it, so that just the lower
    /// rim shows. The ring is drawn last, around the stem.
    /// </summary>
    public static void Mushroom(Brush b) => b.Shadow(0, 0, 18, 4).Barrelled(Turned("M5 -26Q5 -12 9 -3Q8 1 0 1"), Ivory)
        .Form(Oval(0, -25, 20, 4), Sacking)
        .Round("M-23 -26C-20 -52 20 -52 23 -26Q0 -22 -23 -26Z", Red).Form("M-6 -18H6L9 -12Q0 -9 -9 -12Z", Ivory)
        .Flat(Oval(-11, -33, 4, 3) + Oval(1, -40, 4, 2.4) + Oval(12, -32, 3.4, 2.8) + Oval(1, -30, 2.4, 2), Ivory);

    public static void Garlic(Brush b) => b.Shadow(0, 0, 20, 4).Round(Turned("M2 -40Q2 -28 10 -25C26 -18 20 2 0 0"), "#f0e6dc")
        .Line(Pair("M1 -28C8 -18 9 -6 4 -1M4 -27C16 -18 17 -8 11 -2"), "#9c7490", 1, 0.8).Line("M-3 0l-2 3M0 0v3M3 0l2 3", Sacking)
        .Round("M16 1Q12 -10 27 -17Q33 -2 16 1Z", "#e8d4d0");

    /// <summary>
    /// Lobes go from the outside in, at 16, 9 and 0 from the centre, so the middle one ends up in
    /// front. The stalk follows to cover the place where they meet.
    /// </summary>
    public static void Pumpkin(Brush b) => b.Shadow(0, 0, 40, 7).Round(Oval(-16, -22, 17, 20), "#dc7420")
        .Round(Oval(16, -22, 17, 20), "#dc7420")
        .Round(Oval(-9, -21, 13, 21), Orange).Round(Oval(9, -21, 13, 21), Orange).Round(Oval(0, -20, 9, 21), Orange)
        .Form("M-5 -39Q-3 -50 3 -55L8 -51Q3 -46 5 -39Z", Moss).Line("M4 -42q12 -10 13 -3t8 -3", Leaf, 1.3);

    public static void Carrot(Brush b) => b.Tube("M16 -8L36 -20M16 -8L40 -11M16 -8L37 -2", Leaf, 1.5)
        .Form("M27 -15l2 -9 4 4 7 -4 -2 6 7 3 -5 3 5 5 -7 0 2 6 -9 -2Z", Leaf)
        .Form("M-36 -2Q-6 -14 14 -17Q23 -9 16 0Q-8 1 -36 -2Z", "#f08024").Crease("M6 -15l1 6M-4 -1l-1 -5M-12 -10l1 4M-20 -2v-3M10 -1v-4");

    /// <summary>
    /// The cup comes first and the egg sits over its rim: both meet at 12 either side of the centre
    /// at -20, and the egg's lower edge bows down to hide the cup's top.
    /// </summary>
    public static void Egg(Brush b) => b.Shadow(0, 0, 15, 3).Metal(Turned("M12 -20Q11 -10 3 -8L3 -4L9 0"), Blue)
        .Round("M-12 -20C-15 -48 15 -48 12 -20Q0 -16 -12 -20Z", "#f8ecd4").Dot(4, -30, 0.7, Sacking).Dot(-2, -25, 0.7, Sacking)
        .Shine("M-6 -30Q-5 -35 -2 -37");

    public static void Apple(Brush b) => b.Shadow(0, 0, 18, 4).Round(Turned("M0 -27C16 -36 23 -16 12 -3Q7 2 0 -1"), Red)
        .Tube("M0 -27Q0 -34 3 -37", Walnut, 1.4).Form("M2 -32Q8 -42 17 -37Q11 -29 2 -32Z", Leaf).Shine("M-12 -19Q-11 -25 -6 -25", 2.2);

    public static void Pear(Brush b) => b.Shadow(0, 0, 18, 4).Round(Turned("M0 -40Q7 -40 8 -28C22 -16 18 1 0 0"), "#c8cc48")
        .Tube("M0 -39Q0 -45 4 -48", Walnut, 1.4).Form("M0 -43Q-8 -51 -15 -45Q-8 -38 0 -43Z", Leaf).Flat(Oval(5, -12, 6, 7), Orange, 0.3)
        .Shine("M-10 -15Q-9 -20 -6 -23");

    /// <summary>
    /// Rows from the bottom up hold 1, 2, 3, 4 and 3 grapes. Half of the count less one is taken
    /// off i to centre a row, and it must be divided by 2.0: the second row then lands at -4.75 and
    /// 4.75, where integer division would give 0 and 9.5.
    /// </summary>
    public static void Grapes(Brush b) => b.Tube("M0 -38Q0 -46 6 -49", Walnut, 1.8)
        .Form("M0 -40L-7 -51L-12 -46L-21 -48L-19 -40L-24 -34L-10 -33Z", Leaf)
        .Times(5, row => b.Times(row == 4 ? 3 : row + 1, i => b.Ball((i - (row == 4 ? 2 : row) / 2.0) * 9.5, -5 - row * 7.5, 5.5,
            b.Varied("#9450b4", 0.2))));

    /// <summary>
    /// The top and front faces share the edge from (-26, -19) to (27, -23), so both outlines must
    /// change together. The hole on the top face is a flattened oval because that face is seen at a
    /// slant.
    /// </summary>
    public static void Cheese(Brush b) => b.Shadow(0, 0, 32, 5).Form("M-26 -19L10 -35Q24 -32 27 -23Z", "#fce080")
        .Form("M-26 -19L27 -23V-1L-26 0Z", "#f0c040")
        .Flat(Disc(-14, -9, 4) + Disc(3, -14, 3.2) + Disc(16, -8, 4.6) + Disc(-2, -4, 2) + Oval(8, -27, 4.6, 2) + Disc(20, -18, 1.8),
            "#b88420");

    /// <summary>
    /// The four slashes start 13 apart, at x = -25, -12, 1 and 14, and are laid over the finished
    /// crust.
    /// </summary>
    public static void Bread(Brush b) => b.Shadow(0, 0, 38, 5).Round("M-32 -4C-38 -34 34 -36 33 -5Q30 1 0 0Q-28 1 -32 -4Z", "#cc8c40")
        .Times(4, i => b.Form($"M{i * 13 - 25} -13q2 -10 10 -12q-1 9 -10 12Z", "#f8e0a8"));

    /// <summary>
    /// The icing's lower edge is six drips of 8, which together cross the 48 from x = 24 to -24;
    /// adding or widening one means adjusting the others. The remainder raises just the middle
    /// cream and its cherry by 2.
    /// </summary>
    public static void Cake(Brush b) => b.Shadow(0, 0, 32, 4).Form(Oval(0, -3, 30, 5), Steel)
        .Barrelled("M-23 -28V-7Q0 1 23 -7V-28Z", "#b87848")
        .Line("M-22 -12Q0 -5 22 -12", Cream, 2.4)
        .Form("M-24 -28C-22 -38 22 -38 24 -28V-21q-4 6 -8 0q-4 9 -8 1q-4 7 -8 0q-4 8 -8 0q-4 6 -8 -1q-4 5 -8 -1Z", Pink)
        .Times(3, i => b.Round(Oval(i * 14 - 14, -31 - i % 2 * 2, 5, 3), White).Ball(i * 14 - 14, -36 - i % 2 * 2, 3.4, Red));

    /// <summary>
    /// Handle and spout reach in behind the body, which is drawn after them and hides the joins.
    /// </summary>
    public static void Teapot(Brush b) => b.Shadow(0, 0, 28, 5).Tube("M-18 -28C-40 -36 -38 -8 -19 -10", "#78a8cc", 3.6)
        .Form("M18 -22Q27 -22 28 -34L37 -36Q32 -30 32 -20Q29 -9 18 -8Z", "#78a8cc")
        .Round(Turned("M11 -35C28 -30 26 -6 13 -2L14 0"), "#78a8cc")
        .Round("M-12 -35Q0 -46 12 -35Z", Ivory).Ball(0, -43, 3, Brass).Flat(Star(0, -18, 6, 8, 4), Ivory).Dot(0, -18, 2.4, Yellow)
        .Shine("M-16 -22Q-14 -28 -9 -30");

    /// <summary>
    /// The drink and its brass rim use the same oval, whose radius of 17 matches the half-width of
    /// the cup at -26.
    /// </summary>
    public static void Teacup(Brush b) => b.Shadow(0, 0, 26, 4).Form(Oval(0, -3, 24, 4.5), Ivory)
        .Tube("M14 -22C29 -26 26 -9 11 -10", Ivory, 2.4)
        .Round(Turned("M17 -26Q17 -8 7 -4"), Ivory).Form(Oval(0, -26, 17, 4), Leather).Line(Oval(0, -26, 17, 4), Brass, 1.4)
        .Dashes("M-14 -16Q0 -11 14 -16", Blue, 4, 3, 2).Line("M-3 -32q-4 -4 0 -7M4 -32q4 -4 0 -8", White, 1.4, 0.3);

    /// <summary>
    /// The foam comes last because it spills over the rim and runs down the front to about -28.
    /// </summary>
    public static void Tankard(Brush b) => b.Shadow(0, 0, 22, 4).Tube("M14 -31C33 -34 32 -8 15 -9", Iron, 4)
        .Barrelled(Turned("M14 -38L17 -2Q9 1 0 1"), Oak)
        .Crease(Pair("M3 -36L4 0M9 -36L11 -1")).Tube("M-14 -29Q0 -26 14 -29M-16 -8Q0 -5 16 -8", Steel, 2.6)
        .Round("M-15 -36C-22 -44 -10 -48 -7 -45C-4 -53 7 -51 8 -45C18 -49 20 -37 13 -35Q4 -33 -4 -35Q-5 -24 -10 -28Q-10 -34 -15 -36Z",
            Ivory);

    /// <summary>
    /// The opening is centred at -12.5 with a radius of 16.5, so it spans -29 to 4, exactly the
    /// width of the bowl's outline.
    /// </summary>
    public static void Ladle(Brush b) => b.Stud(0, 0, 2, Iron).Tube("M-5 6C-6 -5 4 -5 3 6L1 58", Steel, 3.2)
        .Metal("M-29 58C-28 82 4 82 4 58Z", Steel).Form(Oval(-12.5, 58, 16.5, 5), Iron).Line(Oval(-12.5, 58, 16.5, 5), Steel, 1.3);

    public static void Funnel(Brush b) => b.Tube("M19 -42C32 -44 28 -30 14 -33", Steel, 1.6)
        .Metal(Turned("M22 -46L21 -41L4 -21L2 0"), Steel)
        .Form(Oval(0, -46, 22, 5), Iron).Line(Oval(0, -46, 22, 5), Steel, 1.5);

    /// <summary>
    /// The pestle goes after the dark opening and before the front wall, which is what makes it
    /// look as if it stands inside the bowl. The pale rim retraces the wall's upper edge.
    /// </summary>
    public static void Mortar(Brush b) => b.Shadow(0, 0, 26, 5).Form(Oval(0, -29, 23, 6), Iron)
        .Form("M-6 -24L17 -56C23 -62 30 -55 25 -50L6 -22Z", Paper)
        .Round("M-23 -29Q0 -19 23 -29Q23 -10 11 -6L15 0H-15L-11 -6Q-23 -10 -23 -29Z", "#b4b0b8")
        .Tube("M-23 -29Q0 -19 23 -29", "#d0ccd0", 2.4).Crease("M-11 -6H11");

    /// <summary>
    /// The two outer petals are laid over the bloom and cross at its foot, so they come after the
    /// spiral at its heart.
    /// </summary>
    public static void Rose(Brush b) => b.Tube("M0 0Q4 -24 0 -46", Moss, 1.8)
        .Form("M2 -22Q8 -36 19 -32Q14 -20 2 -22ZM2 -30Q-6 -41 -16 -36Q-10 -27 2 -30Z", Leaf)
        .Round("M-12 -66Q0 -76 12 -66Q14 -46 0 -45Q-14 -46 -12 -66Z", "#b82038")
        .Line("M-7 -66C-4 -73 9 -70 6 -64C3 -60 -5 -62 -2 -66L2 -66", Soot, 0.9, 0.7)
        .Form("M15 -64Q16 -46 0 -45Q-4 -56 15 -64Z", "#dc3448").Form("M-15 -63Q-15 -45 3 -45Q2 -58 -15 -63Z", "#e84858");

    /// <summary>
    /// The trunk covers the inner ends of the arms and itself ends at -16, behind the pot's rim,
    /// which spans -22 to -16. The spines on the arms are placed by hand and must follow any change
    /// to them.
    /// </summary>
    public static void Cactus(Brush b) => b.Shadow(0, 0, 18, 4).Tube("M-4 -32Q-17 -30 -16 -46M4 -38Q17 -36 16 -53", Leaf, 7.5)
        .Barrelled(Box(-7, -66, 14, 50, 7), Leaf)
        .Crease("M-2.5 -62V-20M2.5 -62V-20", 0.7).Dashes("M-7 -60V-22M7 -60V-22M0 -60V-22M-19 -46V-34M19 -52V-40", Cream, 4, 0.7, 5)
        .Flat(Star(2, -67, 6, 5, 2.4), Pink).Barrelled(Turned("M12 -18L9 0"), Clay).Barrelled(Box(-14, -22, 28, 6, 1), Clay);

    /// <summary>
    /// One knobbed end is drawn and mirrored, so the two ends match.
    /// </summary>
    public static void Bone(Brush b) => b.Shadow(0, 0, 32, 4)
        .Form(Turned("M0 -13L17 -13C22 -26 36 -18 28 -10C36 -1 22 6 17 -6L0 -6"), Ivory).Crease("M-12 -8H4M22 -10h4M-22 -10h-4", 0.7);
}
