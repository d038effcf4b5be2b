/*
 * Draws furnishings and litter for the painted rooms, such as lights, plants, furniture and cloth.
 * A prop is either a method that takes the brush, or a factory such as Ivy, Chain or Curtain that
 * fixes a size or cloth and returns the drawing. Paths follow SVG, with y growing downward, so
 * standing things rise into negative y from a foot near the origin and hanging ones run down from
 * it. Shapes in a chain are laid over the earlier ones. Variation comes from the brush's Random,
 * so adding or reordering draws changes what later draws get.
 */
using static Highspire.Paint.Rooms.Materials;
using static Highspire.Paint.Rooms.Paths;
using static Highspire.Paint.Rooms.Surfaces;

namespace Highspire.Paint.Rooms;

static partial class Clutter
{
    /// <summary>Its wick is 44 above its foot.</summary>
    public static void Candle(Brush b) => b.Metal(Turned("M8 -14L3 -10L3 -6Q14 -4 14 0"), Brass).Barrelled(Box(-5, -41, 10, 28, 2), Ivory)
        .Line("M-4 -40v9M1 -40v5M4 -40v13", White, 2).Line("M0 -41v-4", Soot);

    /// <summary>
    /// Shares its origin with Candle: the flame's foot at -44 meets the wick, which runs from -41
    /// to -45, so both need the same position and scale.
    /// </summary>
    public static void CandleFlame(Brush b) => b.Glow(0, -52, 54, 54, "#ffb050", 0.4).Glow(0, -52, 14, 18, "#fff0b0", 0.8)
        .Wash("M0 -62C3 -55 7 -46 0 -44C-6 -46 -3 -54 0 -62Z", "#ffb040", White);

    public static void Fire(Brush b) => b.Glow(0, -24, 130, 90, "#ff7a20", 0.6).Times(26, i =>
    {
        var spread = 58 - i * 1.3;
        var (x, lean) = (b.Random.Between(-spread, spread), b.Random.Between(-9, 9));
        // Tongues are lower toward the edges and in later passes. The lowest possible is 38 - 25.5
        // * 0.45 - 25 * 0.9, about 4, so the height stays positive and no tongue turns upside
        // down.
        var height = b.Random.Between(38, 74) - Math.Abs(x) * 0.45 - i * 0.9;
        var colour = Mix("#f0501c", "#ffe070", i / 24.0);
        b.Wash($"M{x} 0c-20 -4 -6 {-height * 0.5} {lean} {-height}C{x + 2} {-height * 0.55} {x + 20} -6 {x} 0Z", (0, colour, 0.75),
            Lighter(colour, 0.4));
    }).Times(18, _ => b.Dot(b.Random.Between(-64, 64), b.Random.Between(-100, -30), b.Random.Between(0.6, 1.4), "#ffd070"));

    /// <summary>Its flame stands at the origin.</summary>
    public static void Torch(Brush b) => b.Form(Box(-8, 34, 16, 26, 4), Iron).Barrelled(Turned("M6 4L3 66"), Walnut)
        .Metal(Turned("M14 -4L8 16"), Iron).Tube("M-7 42H7M-14 -4H14", Iron, 3);

    public static void Herbs(Brush b)
    {
        // Picked once per bunch so that the nine sprigs match; the leaves then vary around the one
        // green.
        var (green, blossom) = (b.Random.Pick(Moss, Leaf, "#8a9450", "#6a8c70"), b.Random.Pick(Violet, Yellow, Red, Paper));
        b.Line("M0 0V22", Sacking, 1.4).Times(9, i => b.Put(sprig => sprig.Line("M0 -8V52", Darker(green, 0.3), 1.2)
            .Times(5, leaf => b.Chip(Pair($"M0 {12 + leaf * 8}Q8 {14 + leaf * 8} 6 {25 + leaf * 8}Q0 {21 + leaf * 8} 0 {12 + leaf * 8}Z"),
                b.Varied(green, 0.3)))
            .Dot(0, 56, 2.2, blossom).Dot(2, 50, 1.6, blossom), 0, 22, b.Random.Between(0.75, 1.05), b.Random.Between(-20, 20)));
        b.Tube("M-3 23H3M-3 26H3", Straw, 1.6);
    }

    /// <summary>
    /// The sign flips with i to lean fronds to alternate sides, 6 further each time: i = 2 gives
    /// -6, i = 3 gives 12, i = 4 gives -18. Leaf pairs climb the stem's curve, the last at (12.7,
    /// -57.4) near its tip at (14, -58). The pot comes last to hide the stems' feet at -26.
    /// </summary>
    public static void Fern(Brush b) => b.Shadow(0, 0, 26, 6)
        .Times(11, i => b.Put(frond => frond.Line("M0 0Q0 -36 14 -58", Moss, 1.4).Times(8, leaf =>
        b.Put(pair => pair.Chip(Pair("M0 0Q5 -7 12 -4Q6 2 0 0Z"), b.Varied(Leaf, 0.35)),
            leaf * leaf * 0.26, -14 - leaf * 6.2, 1 - leaf * 0.08, leaf * 5)),
        0, -26, (i % 2 * 2 - 1) * b.Random.Between(0.75, 1.1), (i % 2 * 2 - 1) * (i * 6 - 6)))
        .Barrelled(Turned("M17 -26L12 0"), Clay).Barrelled(Box(-20, -31, 40, 8, 2), Clay);

    /// <summary>
    /// Leaves sit 6 apart down the stem, so a length of 50 gives 8 of them, the last at 42, and a
    /// length under 6 gives none.
    /// </summary>
    public static Prop Ivy(double length) => b => b.Line($"M0 0q8 {length / 4} 0 {length / 2}t0 {length / 2}", Moss, 1.4)
        .Times((int)(length / 6), i =>
        b.Put(leaf => leaf.Chip(Turned("M0 0L5 -2L9 3L5 6L0 13"), b.Varied(Leaf, 0.45)), b.Random.Between(-6, 6), i * 6,
            b.Random.Between(0.6, 1.1),
            b.Random.Between(-60, 60)));

    /// <summary>Spun across a corner at its upper left.</summary>
    public static void Cobweb(Brush b) => b.Line(Repeat(6, i => Through((0, 0), Around(0, 0, 84, 90 + i * 18))) + Repeat(25, i =>
    {
        // Five rings of five threads: i / 5 is the ring and i % 5 the gap between two spokes, so i
        // = 7 gives radius 30 and angle 126. The integer division must come before the
        // multiplication.
        var (radius, angle) = (16 + i / 5 * 14, 90 + i % 5 * 18);
        var (from, sag, to) = (Around(0, 0, radius, angle), Around(0, 0, radius * 0.88, angle + 9), Around(0, 0, radius, angle + 18));
        return $"M{from.X} {from.Y}Q{sag.X} {sag.Y} {to.X} {to.Y}";
    }), White, 0.7, 0.5);

    public static Prop Chain(int links) => b => b.Times(links, i =>
    {
        // Links alternate between face-on ovals and edge-on bars. They are 8 apart but 10 or 11
        // long, so neighbours overlap: the first spans -1.5 to 9.5, the second 7 to 17.
        if (i % 2 == 0) b.Tube(Oval(0, i * 8 + 4, 3, 5.5), Iron, 1.4);
        else b.Tube($"M0 {i * 8 - 1}v10", Iron, 2);
    });

    public static void Logs(Brush b) => b.Shadow(0, 0, 60, 10).Times(9, i =>
    {
        var row = i < 4 ? 0 : i < 7 ? 1 : 2;
        // Rows hold 4, 3 and 2 logs, and 1.5, 5 and 7.5 are the mean indices of those rows, which
        // centres each on x = 0. The bottom row lands at -33, -11, 11 and 33. Changing a row's
        // size means changing its mean too.
        var (x, y) = ((i - (row == 0 ? 1.5 : row == 1 ? 5 : 7.5)) * 22, -11 - row * 19);
        b.Tube($"M{x} {y}l9 -7", Walnut, 20).Form(Disc(x, y, 10), b.Varied(Pine, 0.25))
            .Crease(Disc(x, y, 6) + Disc(x, y, 2.5) + $"M{x} {y}l7 5", 0.7);
    });

    public static void Stool(Brush b) => b.Shadow(0, -2, 50, 12).Tube("M2 -54L4 -10", Walnut, 7).Tube("M-25 -22H25", Walnut, 4)
        .Tube(Pair("M18 -54L30 0"), Oak, 7.5).Barrelled("M-35 -62V-55Q0 -40 35 -55V-62Z", Walnut).Form(Oval(0, -62, 35, 9), Oak)
        .Crease("M-26 -64Q0 -68 24 -64M-20 -59Q0 -57 27 -61", 0.7);

    public static void Chest(Brush b) => b.Shadow(0, 0, 84, 14, 0.9).Planks(Upright(-60, -48, 120, 48), 3, Walnut)
        .Form("M-62 -48Q-64 -78 -46 -80H46Q64 -78 62 -48Z", Oak).Crease("M-60 -60H60M-57 -71H57")
        .Times(2, i => b.Metal(Box(i * 76 - 44, -81, 12, 81, 2), Iron).Times(5, stud => b.Stud(i * 76 - 38, -73 + stud * 16, 1.5, Brass)))
        .Tube("M-62 -48H62M-60 -2H60", Iron, 4).Metal("M-7 -56H7V-40L0 -33L-7 -40Z", Brass);

    public static Prop Cushion(string cloth) => b => b.Round("M-36 -22Q0 -32 36 -22Q32 -12 40 -2Q0 7 -40 -2Q-32 -12 -36 -22Z", cloth)
        .Dashes("M-40 -2Q0 7 40 -2", Straw, 3, 1.5, 1.5).Line(Pair("M8 -26Q11 -12 9 1M22 -24Q24 -12 25 0"), Cream, 3, 0.35);

    /// <summary>A curtain that hangs from the origin and is tied back to the left.</summary>
    public static Prop Curtain(string cloth, double height) => b => b.Times(7, i =>
    {
        // Folds run from right to left and are wider than their step, 18 against 14 at the top and
        // 8 against 4.4 at the waist, so no gap opens between them.
        var (top, waist, hem) = (84 - i * 14, 26 - i * 4.4, 48 - i * 8);
        b.Barrelled($"M{top} 0C{top} {height * 0.3} {waist + 22} {height * 0.52} {waist} {height * 0.62}" +
            $"Q{hem} {height * 0.75} {hem + 3} {height}q-7 6 -14 0Q{hem - 12} {height * 0.75} {waist - 8} {height * 0.62}" +
            $"C{waist + 4} {height * 0.5} {top - 18} {height * 0.3} {top - 18} 0Z", cloth);
    }).Tube($"M-10 {height * 0.6}Q10 {height * 0.64} 29 {height * 0.615}", Brass, 5);

    public static void Pebbles(Brush b) => b.Times(7, _ => b.Chip(
        Oval(b.Random.Between(-40, 40), b.Random.Between(-6, 6), b.Random.Between(3, 7), b.Random.Between(2, 4)),
            b.Varied("#8a8088", 0.4)));

    public static void Chaff(Brush b) => b.Times(46, _ => b.Line(
        $"M{b.Random.Between(-50, 50)} {b.Random.Between(-9, 6)}l{b.Random.Between(-20, 20)} {b.Random.Between(-7, 3)}",
            b.Varied(Straw, 0.4), 1.1));
}
