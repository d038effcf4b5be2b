/*
 * Draws arms, clothing and a few playthings as single props, each centred on, hung from or
 * standing at its origin. A drawing is one chain of shapes with fixed coordinates, ordered from
 * back to front, so that later shapes cover the joins of earlier ones. Nothing here uses the
 * brush's Random, so the geometry is the same each time, and Banner alone takes arguments.
 */
using static Highspire.Paint.Rooms.Materials;
using static Highspire.Paint.Rooms.Paths;

namespace Highspire.Paint.Rooms;

static partial class Finds
{
    /// <summary>
    /// The emblem is a path in the banner's own coordinates. To stay inside the gold border it must
    /// keep within about 17 of the centre line and between 18 and the notch at 66.
    /// </summary>
    public static Prop Banner(string cloth, string emblem) => b => b.Line("M-22 12L0 0L22 12", Straw, 1.2)
        .Form("M-23 12H23Q21 50 25 88L0 72L-24 88Q-21 50 -23 12Z", cloth)
        .Line("M-18 18H18Q17 50 19.5 78L0 66L-19 78Q-17 50 -18 18Z", Gold, 1.3)
        .Line("M-9 14Q-11 46 -9 76M11 14Q9 46 12 78", Ink, 4, 0.13).Metal(emblem, Gold).Tube("M-28 12H28", Walnut, 3.2)
        .Ball(-29, 12, 3, Brass).Ball(29, 12, 3, Brass).Stud(0, 0, 2, Iron);

    /// <summary>
    /// The plume goes first so that the steel covers its root.
    /// </summary>
    public static void Helmet(Brush b) => b.Shadow(0, 0, 28, 5).Form("M-2 -50C-4 -74 28 -76 33 -48Q26 -56 23 -50Q16 -62 4 -49Z", Red)
        .Metal(Turned("M0 -54Q22 -50 21 -26L18 -9L24 -2Q12 2 0 2"), Steel).Metal(Turned("M0 -38L22 -35L19 -17L0 -8"), "#98a8c0")
        .Line(Pair("M3 -29L16 -29.5"), Soot, 3.2).Line(Pair("M4 -22L4 -15M9 -22L9 -17M14 -23L14 -19"), Soot, 1.3)
        .Tube("M0 -53V-38", Brass, 2.4)
        .Stud(-21, -33, 2, Brass).Stud(21, -33, 2, Brass);

    public static void Axe(Brush b) => b.Tube("M0 0Q-3 -40 0 -84", Oak, 5)
        .Metal("M-8 -78H6Q18 -78 27 -90Q41 -68 27 -46Q18 -62 6 -63H-8Z", Steel)
        .Shine("M27 -85Q37 -68 27 -52").Line("M-3 -6l5 -2M-3 -12l5 -2M-4 -18l5 -2", Wine, 2.6).Stud(0, -70, 1.6, Brass);

    public static void Bow(Brush b) => b.Line("M-9 -46V46", Ivory, 1.1)
        .Tube("M-12 -52Q-10 -42 2 -34C18 -22 14 -8 12 0C14 8 18 22 2 34Q-10 42 -12 52", "#c88848", 3.8)
        .Tube("M12.5 -7V7", Wine, 5.5).Tube("M-16 0H34", Pine, 1.2).Metal("M32 -4L43 0L32 4Z", Steel)
        .Form("M-22 -5H-14L-8 0L-14 5H-22L-18 0Z", Red);

    /// <summary>
    /// The blue field is a separate, smaller copy of the steel outline, so reshaping one means
    /// reshaping the other to keep the rim even.
    /// </summary>
    public static void Shield(Brush b) => b.Metal(Turned("M0 0Q14 8 30 6C32 42 20 60 0 72"), Steel)
        .Form(Turned("M0 5Q13 12 25 11C26 40 17 55 0 66"), Blue)
        .Form("M-23 36L0 20L23 36L19 47L0 33L-19 47Z", Yellow)
        .Flat(Star(0, 50, 5, 6, 2.6) + Star(-15, 20, 5, 5, 2.2) + Star(15, 20, 5, 5, 2.2), Ivory).Crease("M8 14l7 12m-3 -13l5 7", 0.7);

    /// <summary>
    /// Hangs point down, with the pommel near the origin. The blade begins at 26, beneath the guard
    /// that is drawn over it.
    /// </summary>
    public static void Sword(Brush b) => b.Metal(Turned("M5 26L4.5 90L0 102"), "#d0dcec").Crease("M0 28V88").Tube("M0 6V24", Wine, 4.6)
        .Tube("M-16 29Q0 22 16 29", Brass, 4).Ball(0, 4, 4.6, Brass).Stud(0, 25.5, 2, Teal);

    /// <summary>
    /// The ball's radius of 13 hides the star's inner corners at 11, leaving just the spikes, which
    /// reach 21.
    /// </summary>
    public static void Mace(Brush b) => b.Tube("M0 0V-52", Walnut, 5).Tube("M0 0V-16", Leather, 6.5).Metal(Star(0, -62, 9, 21, 11), Steel)
        .Ball(0, -62, 13, "#7c849c")
        .Stud(-5, -66, 2.4, Steel).Stud(6, -63, 2.4, Steel).Stud(-1, -56, 2.4, Steel).Ball(0, 2, 4, Iron);

    public static void Drum(Brush b) => b.Shadow(0, 0, 36, 7).Barrelled("M-27 -42V-6Q0 6 27 -6V-42Z", Red)
        .Line("M-26 -36L-19 -5L-10 -32L0 -3L10 -32L19 -5L26 -36", Ivory, 1.4)
        .Tube("M-27 -6Q0 6 27 -6M-27 -39Q0 -27 27 -39", Brass, 3.6).Form(Oval(0, -43, 27, 7), Paper)
        .Tube("M-4 -45L28 -62M5 -45L-26 -61", Oak, 2).Ball(-4, -45, 3, Ivory).Ball(5, -45, 3, Ivory);

    /// <summary>
    /// The mouth is drawn flat at its own origin, then moved to (30, 22) and turned by 45. That is
    /// the middle of the horn's open end, from (22, 14) to (38, 30), so the two must move together.
    /// </summary>
    public static void Horn(Brush b) => b.Line("M-22 30L0 0L20 28", Leather, 1.8)
        .Form("M-36 16C-24 42 6 42 22 14L38 30C14 60 -30 52 -38 18Z", "#ecd8b0")
        .Tube("M13 27L25 41M-20 34L-23 40", Brass, 3).Put(mouth => mouth.Form(Oval(0, 0, 12.5, 4.5), Sepia)
        .Line(Oval(0, 0, 12.5, 4.5), Brass, 2), 30, 22, 1, 45)
        .Ball(-37, 16, 3, Brass).Stud(0, 0, 2, Iron);

    public static void Boot(Brush b) => b.Shadow(4, 0, 30, 5).Form("M-17 -5H32V0H2L-2 -3V1H-17Z", Sepia)
        .Round("M-17 -52H7Q4 -34 7 -22Q14 -17 26 -15Q34 -12 32 -4H-17Q-19 -14 -15 -24Z", "#a05c30")
        .Form("M-20 -60H10L11 -46Q-4 -42 -21 -46Z", Oak)
        .Line("M-16 -19L7 -22", Soot, 3.4).Line(Box(-6, -24, 6, 7), Brass, 1.4).Crease("M-10 -32q6 3 13 -1M18 -16q-3 5 -1 11");

    /// <summary>
    /// Fingers are thick strokes whose roots vanish under the palm, which needs the same colour to
    /// look like one piece.
    /// </summary>
    public static void Glove(Brush b) => b.Tube("M-9 -34L-13 -53M-3 -36L-4 -59M3 -36L5 -58M9 -33L14 -50M-9 -23L-22 -33", "#cc9450", 5.6)
        .Form("M-12 -37Q0 -41 12 -35Q13 -22 9 -14H-9Q-14 -22 -12 -37Z", "#cc9450").Form("M-10 -16H10L15 0Q0 3 -15 0Z", Leather)
        .Crease("M-5 -34l1 10M0 -35v11M5 -34l-1 10", 0.8)
        .Dashes("M-12 -3Q0 0 12 -3", Paper, 0.9, 2, 2);

    /// <summary>
    /// The barrel is drawn level about its own axis, then lifted to -35 and tilted by -14, which
    /// raises the muzzle. It goes between carriage and wheel so that the wheel stands in front. The
    /// rim has radius 16 about -18 and a stroke of 4, so it just reaches the ground at 0.
    /// </summary>
    public static void Cannon(Brush b) => b.Shadow(0, 0, 46, 6).Form("M-44 0L-40 -7L-8 -32L14 -30L10 -16L-32 0Z", Walnut)
        .Put(gun => gun.Ball(-31, 0, 4, "#b08c48").Form("M-18 -12L40 -7V-10H46V10H40V7L-18 12C-32 10 -32 -10 -18 -12Z", "#b08c48")
            .Crease("M-14 -11V11M10 -9V9M38 -7V7", 1.6).Shine("M-18 -7L36 -4").Flat(Oval(46, 0, 2.6, 8), Soot), 0, -35, 1, -14)
        .Tube(Spokes(0, -18, 0, 15, 8), Oak, 2.2).Tube(Disc(0, -18, 16), Oak, 4).Ball(0, -18, 4, Iron);

    /// <summary>
    /// Discs must be painted from the largest to the smallest, since each covers the middle of the
    /// one before.
    /// </summary>
    public static void Target(Brush b) => b.Round(Disc(0, 0, 31), Straw).Dashes(Disc(0, 0, 29), Sepia, 4, 0.8, 3).Dot(0, 0, 26, Ivory)
        .Dot(0, 0, 21, Blue).Dot(0, 0, 16, Ivory)
        .Dot(0, 0, 11, Red).Dot(0, 0, 5, Yellow).Dot(8, -12, 1, Soot).Dot(-14, 5, 1, Soot).Dot(3, 7, 1, Soot);

    /// <summary>
    /// Both dice share three diagonal pips. The other two get an opacity of 1 - i, so the first die
    /// shows five and the second three; a third die would need another rule.
    /// </summary>
    public static void Dice(Brush b) => b.Shadow(0, 0, 28, 4)
        .Times(2, i => b.Put(die => die.Form("M-10 -19L-5 -25H14L10 -19Z", White).Form("M10 -19L14 -25V-7L10 0Z", Sacking)
        .Form(Box(-10, -19, 20, 19, 2), Ivory).Flat(Disc(-5, -14.5, 1.9) + Disc(0, -9.5, 1.9) + Disc(5, -4.5, 1.9) + Oval(2, -22, 2.4, 1.2),
            Soot)
        .Flat(Disc(5, -14.5, 1.9) + Disc(-5, -4.5, 1.9), Soot, 1 - i), i * 25 - 14, i * 2, 1, i * 7));
}
