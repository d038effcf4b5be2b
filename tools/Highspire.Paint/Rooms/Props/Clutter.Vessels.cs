/*
 * Draws bottles, crocks, casks, baskets and alchemist's glassware, standing on the origin except
 * for the pan, which hangs from it. Bottle combines a random outline from BottleShapes with a
 * random colour from Potions, and Bottles lines up Bottle and Crock along a shelf. The two tables
 * are also read by position, in Still and TestTubes, so their order matters as well as their
 * contents.
 */
using static Highspire.Paint.Rooms.Materials;
using static Highspire.Paint.Rooms.Paths;

namespace Highspire.Paint.Rooms;

/// <summary>The things that fill the rooms and are on no list.</summary>
static partial class Clutter
{
    /// <summary>
    /// TestTubes uses the first five entries by index, so the table needs at least five, and
    /// reordering it recolours the rack.
    /// </summary>
    static readonly string[] Potions = [Red, Leaf, Violet, Blue, Orange, Teal, Yellow, Wine];

    /// <summary>
    /// Height must equal the distance from the foot to the top of the outline, since Bottle places
    /// the liquid, cork and lip by it. Still takes the second entry as its flask, with liquid drawn
    /// by hand to fit that shape.
    /// </summary>
    static readonly (string Outline, double Height)[] BottleShapes =
    [
        (Turned("M4 -50L4 -36Q11 -32 11 -24L11 -3Q11 0 8 0"), 50),
        (Turned("M4 -42L4 -28C20 -24 19 -2 7 0"), 42),
        (Turned("M4 -44L4 -30L15 -4Q16 0 12 0"), 44),
        (Turned("M9 -34L9 -30Q13 -29 13 -25L13 -3Q13 0 10 0"), 34),
        (Turned("M3 -56L3 -34Q8 -28 8 -20L7 0"), 56),
        (Turned("M5 -30L5 -24L12 -20L12 0"), 30),
    ];

    public static void Bottle(Brush b)
    {
        var ((outline, height), potion) = (b.Random.Pick(BottleShapes), b.Random.Pick(Potions));
        // The liquid stands at 0.4 to 0.62 of the height, so between -20 and -31 in a bottle of
        // 50. Its plain box is wider than the bottle and relies on the outline to trim it.
        var level = -height * b.Random.Between(0.4, 0.62);
        b.Within(outline, _ => b.Wash(Box(-20, level, 40, -level), Lighter(potion, 0.25), Darker(potion, 0.35))
            .Shine($"M-20 {level}H20", 1));
        // The height doubles as the key for the one wide-necked jar. Another shape 34 high would
        // also get the wide cork.
        var neck = height == 34 ? 10 : 4;
        b.Chip(Box(-neck, -height - 5, neck * 2, 7, 1), Oak).Glass(outline).Tube($"M{-neck - 1} {1 - height}H{neck + 1}", Sky, 1.2);
        if (b.Random.Next(2) == 0) b.Chip(Box(-6, -16, 12, 10, 1), Paper).Crease("M-3 -13h6M-3 -10h4", 0.8);
    }

    /// <summary>A crowded row of bottles and crocks, from the origin to the right.</summary>
    public static Prop Bottles(double width) => b =>
    {
        // Steps of 21 to 30 start at 12, so a width of 100 holds three or four vessels and a width
        // of 20 or less holds none. About one in five is a crock.
        for (var x = 12.0; x < width - 8; x += b.Random.Between(21, 30))
            b.Put(b.Random.Next(5) == 0 ? Crock : Bottle, x, 0, b.Random.Between(0.8, 1.1));
    };

    public static void Crock(Brush b) => b
        .Round(Turned("M10 -34L9 -29C19 -24 18 -8 10 0"), b.Random.Pick(Clay, "#6a8ca0", "#b8a888", "#7a9060"))
        .Line("M-14 -20Q0 -15 14 -20", Paper, 2, 0.7).Dashes("M-14 -14Q0 -9 14 -14", Sepia, 2, 2, 2)
        .Form("M-11 -35Q0 -39 11 -35L14 -27L7 -29L0 -26L-7 -29L-14 -27Z", Paper).Line("M-11 -32Q0 -30 11 -32", Wine);

    public static Prop Urn(string glaze) => b => b.Shadow(0, 0, 30, 6)
        .Tube(Pair("M9 -66C28 -70 27 -54 20 -48"), glaze, 3.5).Round(Turned("M14 -76Q7 -68 9 -60C34 -50 26 -18 10 -6L14 0"), glaze)
        .Line("M-22 -46Q0 -38 22 -46M-21 -28Q0 -20 21 -28", Paper, 1.6).Dashes("M-22 -37Q0 -29 22 -37", Paper, 7, 3, 4)
        .Form(Oval(0, -76, 14, 3), Darker(glaze, 0.5)).Shine("M-14 -53Q-18 -50 -19 -47");

    /// <summary>
    /// The squared term makes the studs follow the sag of the hoops: the middle one sits at -73.5
    /// and the outer ones, at x = -32 and 32, rise 4.4 to -77.9. Reshaping a hoop means refitting
    /// it.
    /// </summary>
    public static void Barrel(Brush b) => b.Shadow(0, -2, 66, 18, 0.9)
        .Barrelled(Turned("M38 -104Q54 -56 39 -6Q22 4 0 4"), Oak)
        .Line(Pair("M6 -96Q8 -50 6 3M18 -97Q24 -50 18 2M30 -99Q40 -52 30 -2"), Ink, 1.1, 0.6)
        .Line(Pair("M12 -70L13 -38M25 -76Q28 -60 27 -44M1 -66L1 -44"), Sepia, 0.7, 0.5)
        .Metal("M-43 -86Q0 -70 43 -86L45 -77Q0 -61 -45 -77ZM-45 -32Q0 -16 45 -32L43 -23Q0 -7 -43 -23Z", Iron)
        .Times(5, i => b.Stud(i * 16 - 32, -73.5 - (i - 2) * (i - 2) * 1.1, 1.2, Steel)
        .Stud(i * 16 - 32, -19.5 - (i - 2) * (i - 2) * 1.1, 1.2, Steel))
        .Form(Oval(0, -104, 38, 10), Walnut).Form(Oval(0, -103.5, 34, 7.5), Oak).Crease("M-29 -107H29M-33 -103H33M-27 -99H27");

    public static void Sack(Brush b) => b.Shadow(0, -1, 48, 11, 0.9)
        .Form("M-7 -60L-18 -76Q-9 -73 -6 -79Q0 -74 6 -80Q10 -73 18 -75L8 -60Z", Sacking)
        .Round("M-8 -62C-30 -52 -38 -22 -34 -8L-38 0Q0 7 37 0L33 -9C38 -28 28 -54 8 -62Z", Sacking)
        .Crease("M-5 -58Q-16 -48 -18 -36M1 -58L-1 -44M6 -58Q15 -48 16 -40M-28 -8Q-16 -2 -6 -6", 1.2)
        .Form("M6 -30L22 -32L23 -16L8 -14Z", Clay).Dashes("M6 -30L22 -32L23 -16L8 -14Z", Paper, 3, 0.8, 3)
        .Tube("M-9 -62Q0 -58 9 -62", Sepia, 2.5);

    /// <summary>
    /// Each woven row is drawn in by i * i * 0.4 to follow the narrowing sides, from a half-width
    /// of 34 to 27.6. Dash and gap trade one unit on alternate rows but still add up to 9.
    /// </summary>
    public static void Basket(Brush b) => b.Shadow(0, 0, 44, 9).Barrelled(Turned("M36 -34Q35 -10 26 -1Q14 3 0 3"), "#c8964c")
        .Times(5, i => b.Dashes($"M{-34 + i * i * 0.4} {-28 + i * 6}Q0 {-21 + i * 6} {34 - i * i * 0.4} {-28 + i * 6}",
            Sepia, 2.4, 4 + i % 2, 5 - i % 2))
        .Tube("M-36 -34Q0 -26 36 -34", Straw, 5).Dashes("M-36 -34Q0 -26 36 -34", Sepia, 5, 1, 4);

    /// <summary>
    /// Five loaves lie below and four above, shifted by 3 so that the upper ones, at -9, -3, 3 and
    /// 9, rest over the gaps.
    /// </summary>
    public static void Platter(Brush b) => b.Shadow(0, 0, 28, 5).Form(Oval(0, -5, 25, 6), Steel).Crease(Oval(0, -5.5, 18, 3.5))
        .Times(9, i => b.Ball(i % 5 * 6 - 12 + i / 5 * 3, -7 - i / 5 * 4, 3.4, b.Varied(Oak, 0.3)));

    public static void Pan(Brush b) => b.Stud(0, 0, 2, Iron).Tube("M0 2V28", Iron, 4).Metal(Disc(0, 46, 20), Copper)
        .Crease(Disc(0, 46, 15)).Shine("M-11 40Q-8 34 -2 33");

    public static void Still(Brush b) => b.Shadow(20, 0, 90, 10)
        .Tube("M0 -112C6 -140 52 -132 62 -104C92 -100 40 -88 62 -84C92 -80 40 -68 62 -64Q72 -62 70 -44", Copper, 3.5)
        .Tube("M-22 0L-16 -30M22 0L16 -30M0 -4V-30", Iron, 3).Metal(Turned("M0 -116Q16 -110 9 -92L8 -84C42 -76 38 -28 0 -26"), Copper)
        .Tube("M-29 -54Q0 -44 29 -54M-9 -88H9", Brass, 3).Times(5, i => b.Stud(i * 11 - 22, -59 - (i - 2) * (i - 2) * 0.6, 1.2, Brass))
        .Round("M54 -20H86Q90 -2 77 0H63Q50 -2 54 -20Z", "#6ee07a").Put(flask => flask.Glass(BottleShapes[1].Outline), 70, 0, 1.1);

    /// <summary>
    /// Liquid rises in steps of 5 by i % 3. Its top and its height change by the same amount, so
    /// the bottom stays at -5, on the stand.
    /// </summary>
    public static void TestTubes(Brush b) => b.Shadow(0, 0, 40, 5).Form(Box(-32, -5, 64, 5), Oak)
        .Times(5, i => b.Flat(Box(i * 11 - 25.5, -26 - i % 3 * 5, 7, 21 + i % 3 * 5, 3), Potions[i])
        .Glass(Box(i * 11 - 25.5, -46, 7, 41, 3)))
        .Form(Box(-32, -36, 64, 4), Oak).Tube("M-31 -34V-4M31 -34V-4", Oak, 2.5);
}
