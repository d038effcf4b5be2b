/*
 * Draws tools and household things as short chains of brush calls, each a prop that a room painter
 * passes by name to be placed, scaled and turned. Coordinates are local: what stands has its foot
 * near y 0 and rises into negative y, while what hangs, such as the key or the lantern, starts
 * near y 0 and runs into positive y. Later calls paint over earlier ones, so the order within a
 * chain decides what lies in front. Nothing is kept between calls except what the brush itself
 * holds.
 */
using static Highspire.Paint.Rooms.Materials;
using static Highspire.Paint.Rooms.Paths;

namespace Highspire.Paint.Rooms;

static partial class Finds
{
    public static void Scales(Brush b) => b.Shadow(0, 0, 22, 4).Metal(Turned("M2 -60L2.5 -12Q5 -6 16 -3L16 0"), Brass)
        .Line("M-26 -52L-37 -22M-26 -52L-15 -22M26 -59L15 -29M26 -59L37 -29", Brass).Tube("M-27 -52L27 -59", Brass, 2.6)
        .Ball(0, -62, 4, Brass)
        .Metal("M-39 -22Q-26 -8 -13 -22ZM13 -29Q26 -15 39 -29Z", Brass);

    /// <summary>
    /// The sand and its falling thread are painted before the glass so that they show through it,
    /// and the thread passes the neck at y -28.
    /// </summary>
    public static void Hourglass(Brush b) => b.Shadow(0, 0, 22, 4).Flat("M-10 -38H10Q7 -32 0 -28Q-7 -32 -10 -38ZM-12 -6Q0 -22 12 -6Z",
        Straw).Line("M0 -28V-10", Straw)
        .Glass(Turned("M11 -51C15 -36 4 -32 2 -28C4 -24 15 -20 11 -5")).Tube(Pair("M16 -52L16 -4"), Oak, 2.4)
        .Form(Box(-20, -56, 40, 6, 2) + Box(-20, -6, 40, 6, 2), Oak);

    public static void Key(Brush b) => b.Metal("M2 36H14V41H9V45H14V51H2Z", Brass).Tube("M0 18V53", Brass, 3.8)
        .Tube(Oval(0, 9, 9, 8.5), Brass, 3.6)
        .Tube("M-4 22H4", Brass, 2.4).Stud(0, 2.5, 1.6, Iron);

    public static void Scissors(Brush b) => b.Metal("M-6 18L3 26L15 62Q0 46 -6 18Z", Steel).Metal("M6 18L-3 26L-15 62Q0 46 6 18Z", Steel)
        .Tube(Oval(-9, 7, 6, 8) + Oval(9, 7, 6, 8) + Pair("M7 15L2 25"), Copper, 2.6).Stud(0, 29, 1.7, Brass);

    public static void Broom(Brush b) => b.Tube("M0 -34V-106", Oak, 3.8)
        .Form("M-5 -42Q-16 -22 -19 -1L-11 -3L-7 1L0 -2L6 1L11 -3L18 0Q16 -22 5 -42Z", Straw)
        .Crease(Pair("M1 -32L3 -3M3 -32L9 -5M5 -30L14 -4"), 0.8).Tube("M-6 -38H6M-8 -32H8", Wine, 2.2);

    /// <summary>
    /// One disc, centre (0, -45) and radius 15, serves as tint, glass and rim, so its copies must
    /// change together. The ferrule ends at y -30, just where the rim's lowest point lies.
    /// </summary>
    public static void MagnifyingGlass(Brush b) => b.Tube("M0 -24V-30", Brass, 4).Tube("M0 0V-22", Wine, 6)
        .Flat(Disc(0, -45, 15), Sky, 0.55).Glass(Disc(0, -45, 15))
        .Tube(Disc(0, -45, 15), Brass, 2.8).Shine("M-9 -47Q-8 -54 -1 -55", 2);

    public static void Horseshoe(Brush b) => b.Metal(Turned("M0 0C26 0 24 26 16 38L20 40L18 44L8 41C18 22 15 9 0 9"), Steel)
        .Flat(Repeat(2, i => Disc(i * 22 - 11, 8, 1.3) + Disc(i * 33 - 16.5, 18, 1.3) + Disc(i * 31 - 15.5, 29, 1.3)), Soot)
        .Stud(0, 4.5, 1.6, Iron);

    public static void Anvil(Brush b) => b.Shadow(0, 0, 40, 6)
        .Form("M-52 -40H-22V-44H40V-34Q16 -32 14 -20Q14 -10 28 -7V0H14Q2 -7 -10 0H-24V-7Q-10 -10 -10 -20Q-12 -27 -22 -27Q-42 -28 -52 -40Z",
            "#747c94")
        .Form("M-22 -44L-17 -49H36L40 -44Z", Steel).Shine("M-46 -38.500H-24", 1.2);

    public static void Hammer(Brush b) => b.Barrelled(Turned("M3 -64L3 -30L4.5 -2L0 0"), Pine)
        .Metal("M-19 -62H8Q18 -60 24 -52L8 -48H-19Z", "#8c96ac")
        .Metal(Box(-22, -64, 8, 18, 2), "#8c96ac").Crease("M-4 -6l8 -2M-4 -11l8 -2M-4 -16l8 -2");

    /// <summary>
    /// Each tooth moves the pen by (-5, 0.5), so 13 of them lead from (48, 6) to (-17, 12.5), from
    /// where Z closes the blade behind the handle. Another count or tooth size shifts that end.
    /// </summary>
    public static void Saw(Brush b) => b.Metal("M-18 -14L48 -4V6" + Repeat(13, _ => "l-2 4.500l-3 -4") + "Z", Steel)
        .Form("M-14 -16L-10 -2L-16 13L-38 14Q-33 0 -42 -16ZM-22 -9L-32 -9Q-28 0 -30 7L-22 6Z", "#b8622e").Stud(-16, -6, 1.4, Brass)
        .Stud(-16, 4, 1.4, Brass).Dot(42, 0, 1.5, Soot);

    /// <summary>
    /// The integer division i / 2 picks the row and i % 2 the side, which gives rivets at (-12,
    /// 24), (12, 24), (-12, 42) and (12, 42), inside the body's corners.
    /// </summary>
    public static void Padlock(Brush b) => b.Tube("M-10 22V12C-10 -3 10 -3 10 12V22", Steel, 4.2).Metal(Box(-17, 19, 34, 28, 6), Brass)
        .Flat(Disc(0, 30, 3.6), Soot).Flat("M-1.4 31L-3 41H3L1.4 31Z", Soot)
        .Times(4, i => b.Stud(i % 2 * 24 - 12, 24 + i / 2 * 18, 1.1, Brass));

    /// <summary>
    /// The handle curve peaks at y -65.5, so the grip is centred there and must move if the curve
    /// does.
    /// </summary>
    public static void Bucket(Brush b) => b.Shadow(0, 0, 30, 6).Tube("M-23 -40C-24 -74 24 -74 23 -40", Iron, 2)
        .Metal(Turned("M24 -42L18 -2Q9 2 0 2"), "#98a4b4")
        .Crease("M-22 -31Q0 -24 22 -31M-19 -10Q0 -4 19 -10", 1.4).Form(Oval(0, -42, 24, 6), Iron).Flat(Oval(0, -40.5, 19, 3.6), "#6cacd8")
        .Tube("M-6 -65.500H6", Oak, 4);

    /// <summary>
    /// The first three passes are coils of growing size whose tops all meet at y 2 (26 - 24, 28 -
    /// 26, 30 - 28), just under the nail. The fourth is the binding and the loose end, which stops
    /// at (5, 70), where the frayed strands begin.
    /// </summary>
    public static void Rope(Brush b) =>
        b.Times(4, i => b.Twine(i < 3 ? Oval(i * 3 - 3, 26 + i * 2, 13 + i * 2, 24 + i * 2) : "M-5 8L6 6M-5 13L6 11M4 12Q12 44 5 70"))
        .Line("M5 70l-3 6M5 70l0 7M5 70l3 6", Straw, 1.2).Stud(0, 1, 2.4, Iron);

    public static void Anchor(Brush b) => b.Tube(Disc(0, 6, 5), "#7c8ca4", 2.6)
        .Tube("M0 12V62M-24 44Q-18 62 0 63Q18 62 24 44", "#7c8ca4", 5)
        .Tube("M-15 20H15", Oak, 4.5).Metal(Pair("M27 34L30 50L17 45Z") + "M-6 64L0 71L6 64Z", "#7c8ca4");

    /// <summary>
    /// Forty points 9 degrees apart close the circle. Two at radius 23 are followed by two at 17,
    /// so a tooth repeats every 36 degrees and there are ten.
    /// </summary>
    public static void Cog(Brush b) => b.Metal(Polygon(Enumerable.Range(0, 40).Select(i => Around(0, 0, i % 4 < 2 ? 23 : 17, i * 9))) +
        Disc(0, 0, 5), Copper)
        .Crease(Disc(0, 0, 13) + Disc(0, 0, 8), 1.2);

    public static void Magnet(Brush b) => b.Form(Turned("M0 -42Q19 -42 19 -22L19 -10L8 -10L8 -22Q8 -31 0 -31"), Red)
        .Metal(Box(-19, -11, 11, 11), Steel)
        .Metal(Box(8, -11, 11, 11), Ivory).Shine("M-15 -24Q-14 -35 -5 -38");

    public static void Paintbrush(Brush b) => b.Barrelled(Turned("M3.5 -42Q5 -28 1.5 0"), Red).Metal(Box(-4, -52, 8, 12, 1), Steel)
        .Form("M-4 -52C-11 -62 -2 -68 2 -77C5 -68 11 -60 4 -52Z", Straw).Form("M-6 -63Q-2 -69 2 -77Q4 -70 7 -62Q2 -59 0 -63Q-3 -60 -6 -63Z",
            Blue);

    /// <summary>
    /// Beads after index (row * 3 + 1) % 5 slide 11 to the right, which leaves 2, 5, 3 and 1 beads
    /// on the left from the top row down. The colour array is indexed by row, so it needs an entry
    /// for each.
    /// </summary>
    public static void Abacus(Brush b) => b.Shadow(0, 0, 34, 4).Times(4, row => b.Line($"M-26 {-37 + row * 9.4}H26", Steel).Times(6, i =>
            b.Stud(i * 6.2 - 21 + (i > (row * 3 + 1) % 5 ? 11 : 0), -37 + row * 9.4, 3.1, new[] { Red, Yellow, Teal, Ivory }[row])))
        .Form(Box(-30, -47, 60, 47, 3) + Box(-25, -42.5, 50, 38), Oak);

    /// <summary>
    /// The teeth start at y -12 and the back reaches down to -11, so painting the back second hides
    /// their roots.
    /// </summary>
    public static void Comb(Brush b) => b.Tube(Repeat(12, i => $"M{i * 4.2 - 23} -12V0"), "#e8b870", 1.3)
        .Form("M-28 0V-15Q0 -27 28 -15V0H25V-11H-25V0Z", "#e8b870").Dashes("M-18 -15Q0 -20 18 -15", Leather, 1.6, 2, 2);

    /// <summary>
    /// The needle is drawn about its own origin, so Put can turn it 35 degrees around the dial's
    /// centre at (0, -21).
    /// </summary>
    public static void Compass(Brush b) => b.Tube(Disc(0, -46, 4.5), Brass, 2).Metal(Disc(0, -21, 21), Brass).Form(Disc(0, -21, 17), Ivory)
        .Flat(Star(0, -21, 4, 16, 3.5), Sacking).Line(Spokes(0, -21, 14, 16.5, 16), Sepia, 0.7)
        .Put(needle => needle.Flat("M-4 0L0 -16L4 0Z", Red).Flat("M-4 0L0 16L4 0Z", Blue), 0, -21, 1, 35).Stud(0, -21, 1.6, Brass);

    public static void Lantern(Brush b) => b.Tube(Disc(0, 6, 6), Iron, 1.8).Round(Turned("M13 24L16 54"), "#ffd070")
        .Glow(0, 42, 12, 14, White, 0.9)
        .Flat("M0 33C5 41 5 47 0 48C-5 47 -5 41 0 33Z", Orange).Tube(Pair("M13 24L16 54M6 24L8 54"), Iron, 1.4)
        .Metal(Turned("M4 11L6 15L18 23L18 26"), Copper).Metal(Turned("M19 53L19 57L13 61"), Copper);

    /// <summary>
    /// Lays dashes along the same path and at the same 3.8 as the cord, so the two values must
    /// change together.
    /// </summary>
    static Brush Twine(this Brush b, string path) => b.Tube(path, "#d8b878", 3.8).Dashes(path, Sepia, 3.8, 0.9, 2.8);
}
