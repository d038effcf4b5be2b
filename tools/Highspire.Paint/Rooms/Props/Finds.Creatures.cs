/*
 * Draws animals as single props, mostly built from a right-hand half that Turned or Pair completes
 * with its mirror image. Shapes run from back to front: legs, tails and far parts come before the
 * body that hides their joins, and faces and markings come late. Those on the ground have a shadow
 * and rise from y = 0, while the spider and the fish hang from the origin and the bat, butterfly,
 * dragonfly, lizard and starfish spread around it. Coordinates are fixed and no Random is used, so
 * parts that touch must be moved together by hand.
 */
using static Highspire.Paint.Rooms.Materials;
using static Highspire.Paint.Rooms.Paths;

namespace Highspire.Paint.Rooms;

/// <summary>The things with a word of their own. What is hidden in one room may be clutter in another.</summary>
static partial class Finds
{
    /// <summary>
    /// The eyeballs overlap the top of the head and so come after the body, with the eyes set just
    /// above their centres.
    /// </summary>
    public static void Frog(Brush b) => b.Shadow(0, 0, 30, 5).Round(Pair("M12 -3C34 2 32 -30 14 -18Z"), Moss)
        .Round(Turned("M0 -36Q20 -38 19 -24Q20 -2 0 -2"), Leaf).Flat(Oval(0, -12, 9, 9), "#dce49a")
        .Tube(Pair("M12 -16Q15 -8 10 -2M10 -2L5 0M10 -2L10 1M10 -2L15 0M22 -2L30 0"), Leaf, 2.8)
        .Ball(-10, -37, 6.5, Leaf).Ball(10, -37, 6.5, Leaf).Eye(-10, -37.5, 3.8, Yellow).Eye(10, -37.5, 3.8, Yellow)
        .Line("M-14 -27Q0 -19 14 -27", Soot, 1.2).Dot(-2, -30, 0.7, Soot).Dot(2, -30, 0.7, Soot).Dot(23, -14, 2, Leaf)
        .Dot(-23, -14, 2, Leaf);

    /// <summary>
    /// Hangs head down: the thread ends at 26 inside the body, which starts at 23.5, and the head
    /// follows below at 49.
    /// </summary>
    public static void Spider(Brush b) => b.Line("M0 0V26", Ivory, 0.8)
        .Tube(Pair("M4 44L15 30L20 20M5 46L20 39L27 43M5 48L19 50L24 61M4 50L13 58L12 69"), "#40303c", 1.6)
        .Round(Oval(0, 35, 9.5, 11.5), "#40303c").Ball(0, 49, 6, "#40303c").Flat("M0 28L4 34L0 41L-4 34Z", Orange).Eye(-2.4, 51, 1.5, White)
        .Eye(2.4, 51, 1.5, White);

    /// <summary>
    /// The eyes sit on the stalk ends at (17, -33) and (28, -31), so a stalk and its eye move
    /// together.
    /// </summary>
    public static void Snail(Brush b) => b.Tube("M19 -20L17 -33M23 -20L28 -31", "#c8b884", 1.4)
        .Form("M-30 0Q-16 -8 8 -9Q13 -24 22 -23Q30 -20 24 -8Q22 0 12 0Z", "#c8b884").Ball(-5, -20, 16, "#c8783c")
        .Line("M10 -16C8 -36 -18 -34 -16 -18C-14 -7 2 -8 2 -18C2 -27 -10 -26 -9 -19Q-7 -14 -4 -18", Sepia, 1.7).Eye(17, -33, 1.5)
        .Eye(28, -31, 1.5);

    /// <summary>
    /// The wings come first so that the body and head cover the place where they meet.
    /// </summary>
    public static void Bat(Brush b) => b.Form(Pair("M4 -4Q16 -8 22 -18Q36 -12 43 4Q34 -1 30 9Q23 2 17 12Q11 6 4 12Z"), "#9470a4")
        .Crease(Pair("M22 -17L30 8M22 -17L17 11")).Round(Oval(0, 4, 7, 12), "#a07c68")
        .Round(Turned("M0 -14L3 -14L8 -23Q11 -2 0 -1"), "#a07c68")
        .Eye(-3.4, -9, 1.7, Yellow).Eye(3.4, -9, 1.7, Yellow).Flat(Pair("M1 -4L3 -4L2 0Z"), White);

    /// <summary>
    /// The far ear is drawn before the body and the near one after it, which gives the head its
    /// depth.
    /// </summary>
    public static void Mouse(Brush b) => b.Shadow(0, 0, 24, 4).Tube("M-16 -4C-30 0 -38 -6 -31 -14Q-27 -20 -33 -25", Pink, 1.4)
        .Ball(13, -23, 5.5, "#a89c9c")
        .Round("M-18 -2C-22 -24 2 -26 10 -18Q20 -19 27 -8Q20 -3 10 -3Q0 2 -18 -2Z", "#b4a8a4").Ball(6, -22, 6.5, "#b4a8a4")
        .Dot(6, -22, 3.8, Pink)
        .Eye(17, -12.5, 1.5).Dot(27, -8, 1.8, Pink).Tube("M-8 0H-1M9 -1H14", Pink, 1.8).Line("M23 -7l6 6M22 -7l1 7", Ivory, 0.5)
        .Crease("M-12 -12Q-2 -14 -3 -3");

    /// <summary>
    /// The body is split into strokes so that the upper coil lies over the lower one. The pattern
    /// retraces both as a single path, so any change to a curve must be made in both places.
    /// </summary>
    public static void Snake(Brush b) => b.Shadow(0, 0, 34, 6).Tube("M34 -12Q32 -2 18 -4", "#7aa83c", 3.5)
        .Tube("M20 -5C0 0 -34 -2 -22 -12", "#7aa83c", 8)
        .Tube("M-20 -12C-4 -6 26 -10 14 -19C4 -24 -14 -18 -12 -28C-10 -36 4 -36 0 -48", "#7aa83c", 8)
        .Dashes("M20 -5C0 0 -34 -2 -22 -12C-4 -6 26 -10 14 -19C4 -24 -14 -18 -12 -28C-10 -36 4 -36 0 -48", Moss, 5, 2.5, 4.5)
        .Line("M-15 -49h-6l-4 -3m4 3l-4 3", Red, 1.1).Round("M6 -50Q2 -60 -8 -56Q-18 -53 -16 -48Q-4 -42 6 -50Z", "#7aa83c")
        .Eye(-6, -52.5, 1.8, Yellow);

    /// <summary>
    /// Hangs by the mouth: the string runs to 14, just past the tip of the body at 12. The four
    /// scale rows are 6 apart, from 37 to 55, each made of three arcs 4.4 wide, so a row is 13.2
    /// long.
    /// </summary>
    public static void Fish(Brush b) => b.Stud(0, 0, 1.6, Iron).Line("M0 0V14", Sacking, 1.2)
        .Form("M8 32L18 46L9 54ZM-8 46L-15 56L-6 58Z", "#5a8898")
        .Form("M0 62L13 80L0 75L-13 80Z", "#5a8898").Metal(Turned("M0 12C15 22 13 48 3 66"), "#8cb4c0")
        .Crease("M-9 28Q0 34 9 28M0 13L-3 19")
        .Times(4, i => b.Crease($"M{i * 0.6 - 7} {37 + i * 6}q2 3 4.4 0q2 3 4.4 0q2 3 4.4 0", 0.7)).Eye(2.5, 22, 2.4, Ivory);

    /// <summary>
    /// The tail is drawn first and loses its root behind the body. The head overlaps the shoulders,
    /// and the muzzle must come before the nose and mouth that lie on it.
    /// </summary>
    public static void Cat(Brush b) => b.Shadow(0, 0, 32, 6).Tube("M14 -4C40 0 36 -22 30 -30Q27 -36 32 -40", "#d88838", 6.5)
        .Round(Turned("M10 -46Q26 -20 20 -4Q18 1 0 0"), "#d88838").Flat("M-8 -40Q0 -10 8 -40Z", Ivory)
        .Crease(Pair("M9 -22L9 -3") + "M0 -18V-1")
        .Form(Oval(-5, -2, 5, 3) + Oval(5, -2, 5, 3), Ivory).Round(Turned("M0 -65L6 -64L16 -74L17 -56Q20 -39 0 -38"), "#e09444")
        .Flat(Pair("M9 -63L14.5 -69L15 -59Z"), Pink).Line(Pair("M3 -63L2.5 -58M19 -22L13 -20M20 -14L14 -13M16 -31L12 -29"), Leather, 1.8)
        .Flat(Oval(0, -44, 7, 4.5), Ivory).Eye(-7, -53, 3, "#a8d850").Eye(7, -53, 3, "#a8d850").Flat("M-2.4 -48H2.400L0 -45Z", Wine)
        .Crease("M-4 -43q3 1 4 -2q1 3 4 2").Line(Pair("M7 -45L24 -48M7 -44L23 -41"), Ivory, 0.6);

    /// <summary>
    /// The upper wings overlap the lower ones, and the body then covers the roots of all four. The
    /// spots are written out for both sides, so moving one means moving its twin with the opposite
    /// x.
    /// </summary>
    public static void Butterfly(Brush b) => b.Form(Pair("M1 1Q22 -2 19 13Q10 25 1 5Z"), "#4c8cdc")
        .Form(Pair("M1 -2Q12 -26 26 -20Q28 0 1 2Z"), "#58b0f0")
        .Line(Pair("M17 -21Q22 -22 25 -19Q26 -10 19 -4M18 8Q18 15 12 16"), Soot, 2.6)
        .Flat(Disc(15, -11, 3) + Disc(-15, -11, 3) + Disc(10, 9, 2) + Disc(-10, 9, 2), Cream)
        .Tube("M0 -8V11", Sepia, 2.6).Line(Pair("M0 -8Q2 -17 6 -20"), Soot, 0.9);

    /// <summary>
    /// Faces right. The beak comes before the head, which covers its root, and the folded wing
    /// comes after the body it lies on.
    /// </summary>
    public static void Raven(Brush b) => b.Tube("M-2 -14L-3 0L3 0M6 -14L6 0L12 0", "#8a7c60", 1.4)
        .Form("M-14 -26L-40 -6L-30 -4L-6 -16Z", "#34364e")
        .Form("M20 -55Q32 -55 38 -47L20 -46Z", "#8a8478")
        .Round("M-20 -20Q-10 -38 3 -45C3 -62 24 -62 23 -48Q20 -42 20 -34C18 -14 -2 -8 -20 -20Z", "#3c405c")
        .Form("M8 -40Q14 -20 -28 -13Q-12 -38 8 -40Z", "#464e74").Line("M2 -30L-18 -18M0 -35L-14 -25", Sky, 0.8, 0.5).Eye(15, -52, 2, Ivory);

    /// <summary>
    /// The face discs have radius 9.5 but sit 8.5 from the middle, so they overlap by 2 and leave
    /// no gap between the eyes.
    /// </summary>
    public static void Owl(Brush b) => b.Round(Turned("M0 -56L10 -56L20 -65L19 -48Q28 -14 10 -2L0 -2"), "#a07848")
        .Flat(Oval(0, -19, 12, 15), "#ecd8ac")
        .Form(Pair("M18 -38Q28 -20 15 -3Q9 -22 18 -38Z"), Walnut)
        .Crease("M-7 -26l2 3 2 -3M3 -26l2 3 2 -3M-2 -19l2 3 2 -3M-7 -13l2 3 2 -3M3 -13l2 3 2 -3")
        .Flat(Disc(-8.5, -44, 9.5) + Disc(8.5, -44, 9.5), Paper).Eye(-8.5, -44, 5.4, Orange).Eye(8.5, -44, 5.4, Orange)
        .Form("M-3 -41H3L0 -32Z", Yellow)
        .Tube(Pair("M4 -3L4 1M8 -3L8 1"), Yellow, 1.8);

    /// <summary>
    /// The first pass draws the upper pair of wings and the second the lower; the tail and body
    /// follow to cover their roots.
    /// </summary>
    public static void Dragonfly(Brush b) =>
        b.Times(2, i => b.Form(Pair(i == 0 ? "M1 -9Q28 -24 34 -14Q26 -6 1 -7Z" : "M1 -5Q28 -6 30 3Q18 8 1 -3Z"), "#c4e8f0"))
        .Crease(Pair("M2 -8L30 -15M2 -4L26 2"), 0.6).Tube("M0 0V32", Teal, 2.8).Dashes("M0 2V32", Soot, 3, 0.8, 3.6)
        .Round(Oval(0, -6, 4, 7), Teal)
        .Ball(-2.6, -15, 3, Leaf).Ball(2.6, -15, 3, Leaf);

    /// <summary>
    /// Legs, tail and neck run up under the shell, which must follow them. The straw rim retraces
    /// the shell's lower edge from (-26, -9) to (25, -9) and has to change with it.
    /// </summary>
    public static void Tortoise(Brush b) => b.Shadow(0, 0, 36, 5)
        .Form("M-19 -10L-21 0H-10L-9 -10ZM8 -10L9 0H20L18 -10ZM-24 -12L-33 -7L-22 -7Z", "#a4ac68")
        .Round("M20 -15Q26 -15 28 -22C34 -30 46 -22 40 -16Q32 -6 20 -8Z", "#a4ac68")
        .Round("M-26 -9C-24 -42 22 -42 25 -9Q0 -4 -26 -9Z", "#8a7c3c")
        .Line("M-7 -28H6L10 -20L5 -14H-6L-11 -20ZM-7 -28L-10 -31M6 -28L9 -31M10 -20L21 -21M-11 -20L-22 -21M5 -14L7 -8M-6 -14L-8 -8",
            Soot, 1.2, 0.7)
        .Tube("M-26 -9Q0 -4 25 -9", Straw, 2.4).Eye(35, -21.5, 1.4);

    /// <summary>
    /// Seen from above. Each foot is a fan of five toes centred one unit from the end of its leg,
    /// such as (-15, -22) for the leg ending at (-15, -21), so the two must be moved together.
    /// </summary>
    public static void Lizard(Brush b) => b.Tube("M-2 -12L-12 -12L-15 -21M2 -12L12 -8L17 -15M-1 8L-11 6L-16 14M3 8L13 12L12 21",
        "#6cb848", 2.6)
        .Line(Spokes(-15, -22, 0, 4, 5) + Spokes(17, -16, 0, 4, 5) + Spokes(-16, 15, 0, 4, 5) + Spokes(12, 22, 0, 4, 5), "#6cb848", 1.5)
        .Form("M0 -35Q9 -28 4 -19C10 -6 8 8 4 16C0 30 0 40 14 42C-6 48 -7 26 -4 14C-6 2 -8 -8 -4 -19Q-9 -28 0 -35Z", "#6cb848")
        .Dashes("M0 -18Q3 2 0 16Q-3 30 0 37", Yellow, 2.2, 2, 3).Eye(-4, -27, 1.5).Eye(4, -27, 1.5);

    /// <summary>
    /// The half outline holds the top arm on the centre line and two arms to the right, so
    /// mirroring yields five. The dashes run down the same five arms and stop at 21, short of the
    /// tips.
    /// </summary>
    public static void Starfish(Brush b) => b.Round(Turned("M0 -26Q4 -26 7 -10Q26 -12 25 -6Q22 -2 11 4Q19 22 14 23Q10 22 0 12"), "#ee7c50")
        .Dashes(Spokes(0, 0, 2, 21, 5), Cream, 2.2, 1.8, 2.4);

    /// <summary>
    /// Three mirrored ribs and a central one make seven. They end about one unit inside the notches
    /// of the scalloped edge, for example at (9, -39) against (9, -40).
    /// </summary>
    public static void Seashell(Brush b) => b.Form("M-10 0L-12 -10H12L10 0Z", "#e8b49c")
        .Round(Turned("M0 -42Q5 -45 9 -40Q16 -41 18 -35Q25 -33 23 -26Q28 -21 22 -16L3 -2"), "#f8d0bc")
        .Line(Pair("M1 -4L9 -39M2 -4L17 -34M3 -4L22 -25") + "M0 -4V-41", Clay, 1.2, 0.8).Line("M-17 -20Q0 -36 17 -20", Pink, 3, 0.5);
}
