/*
 * Draws books, scrolls, loose sheets and framed pictures for the rooms. Fixed things are plain
 * methods on the brush, while Books, BookPile, Chart and Painting take a size, count or colour and
 * return a Prop. Both book props draw their covers from the shared Bindings, and the scroll groups
 * are built by placing Scroll several times, so a change to its size or origin moves them as well.
 */
using static Highspire.Paint.Rooms.Materials;
using static Highspire.Paint.Rooms.Paths;

namespace Highspire.Paint.Rooms;

static partial class Clutter
{
    /// <summary>
    /// Shared by Books and BookPile. The readonly covers the reference and not the entries, so
    /// callers must not write to them.
    /// </summary>
    public static readonly string[] Bindings = [Wine, Moss, "#34508c", Leather, "#a8402e", "#5c3c78", "#b88c44", "#2c6c70", Walnut,
        "#c8b48c"];

    /// <summary>A row of books in sets of a kind, from the origin to the right.</summary>
    public static Prop Books(double width, double height = 50) => b =>
    {
        // Stops once less than about 8 is left. A set too thick for the remaining space draws
        // nothing and the loop rolls again; a thickness of 8 to 11 always fits, because books may
        // overhang by 3. A width of 8 or less leaves the shelf empty.
        for (var x = 0.0; x < width - 8;)
        {
            var (binding, tall, thick) = (b.Random.Pick(Bindings), Math.Round(height * b.Random.Between(0.68, 1)), b.Random.Next(8, 16));
            for (var volumes = b.Random.Pick(1, 1, 1, 2, 3, 4); volumes > 0 && x + thick <= width + 3; volumes--, x += thick)
            {
                b.Chip(Box(x, -tall, thick, tall, 1), b.Varied(binding, 0.2))
                    .Line($"M{x + 1} {5 - tall}h{thick - 2}m0 2.5h{2 - thick}M{x + 1} -6h{thick - 2}", Brass, 1, 0.85);
                // Spines of 10 or less have no room for a label. The colour hangs on the
                // thickness, which a set shares, so its volumes match.
                if (thick > 10) b.Flat(Box(x + 3, -tall * 0.68, thick - 6, tall * 0.2, 1), thick % 2 == 0 ? Paper : Soot, 0.6);
            }
        }
    };

    public static Prop BookPile(int count) => b => b.Shadow(0, 0, 44, 7).Times(count, i =>
    {
        // Books are 12 high and stacked upward, so the first spans -12 to 0 and the second -24 to
        // -12.
        var (half, x, y, binding) = (b.Random.Next(25, 34), b.Random.Next(-5, 6), -12 * (i + 1), b.Random.Pick(Bindings));
        b.Flat($"M{x - half} {y}l7 -5h{2 * half - 12}l5 5Z", Lighter(binding, 0.18)).Form(Box(x - half, y, 2 * half, 12, 2), binding);
        if (b.Random.Next(2) == 0) b.Flat(Box(x - half + 4, y + 2.5, 2 * half - 5, 7, 2), Paper)
            .Crease($"M{x - half + 6} {y + 5}H{x + half - 2}m0 2.4H{x - half + 9}", 0.5);
        else b.Line($"M{x - half + 8} {y + 1}v10m3 0v-10M{x + half - 8} {y + 1}v10", Brass).Flat(Box(x - 9, y + 3.5, 18, 5), Straw, 0.7);
    });

    public static void OpenBook(Brush b) => b.Shadow(0, 0, 70, 9).Form("M-50 -30H50L62 1H-62Z", Wine)
        .Form(Turned("M0 -30Q22 -40 46 -33L57 -4Q26 -8 0 -1"), Paper).Crease("M0 -30V-1").Crease(Pair("M3 -3Q28 -12 55 -7"), 0.6)
        .Times(5, i => b.Dashes($"M6 {-28 + i * 4}Q24 {-36 + i * 4.3} {42 + i * 1.5} {-30 + i * 4.2}", Sepia, 1, 5 + i, 1.5))
        .Line(Oval(-26, -21, 14, 8) + "M-26 -29L-14 -17H-38Z", Wine, 0.9).Flat("M-1 -3L4 10L7 6L10 9L3 -4Z", Red);

    public static void Scroll(Brush b) => b.Form(Box(-30, -12, 60, 12, 3), Paper).Form(Oval(29, -6, 4, 6), Darker(Paper, 0.2))
        .Crease("M29 -9q-3 3 0 6q2 -2 0 -4").Line("M-3 -12V0", Red, 3);

    public static void Scrolls(Brush b) => b.Put(Scroll, -4, 0).Put(Scroll, 8, 2, 0.9, 3).Put(Scroll, 0, -10, 0.95, -5);

    /// <summary>
    /// The remainder staggers the heights without using Random: 0, 7, 14, 5, 12 and 3 above the
    /// first. The tub is drawn afterwards and hides the lower ends.
    /// </summary>
    public static void ScrollTub(Brush b) => b.Times(6, i => b.Put(Scroll, i * 8 - 26, -62 - i * 7 % 16, 1.1, 76 + i * 6))
        .Shadow(0, 0, 36, 8).Barrelled(Turned("M27 -52Q14 -48 27 -52L22 -2Q12 3 0 3"), Leather)
        .Tube("M-27 -51Q0 -45 27 -51M-23 -10Q0 -3 23 -10", Brass, 2.5);

    /// <summary>A sheet lying flat.</summary>
    public static void Sheet(Brush b) => b.Form("M-20 -14L22 -16Q24 -6 32 0L-24 3Q-20 -6 -20 -14Z", Paper)
        .Dashes("M-15 -11L17 -12M-15 -7L19 -8.500M-16 -3L12 -4.5", Sepia, 0.9, 6, 2);

    /// <summary>A sheet pinned up.</summary>
    public static void Note(Brush b) => b.Form("M-17 -3L17 -4Q15 20 19 36L11 43L-18 42Q-15 20 -17 -3Z", b.Varied(Paper, 0.15))
        .Times(7, i => b.Dashes($"M-12 {7 + i * 4.5}h{b.Random.Next(15, 25)}", Sepia, 1, b.Random.Next(3, 8), 1.5))
        .Form("M19 36L11 43L11 35Z", Sacking).Stud(0, 0, 1.6, Iron);

    /// <summary>A framed chart of circles and constellations.</summary>
    public static Prop Chart(string ground, string ink) => b => b.Form(Box(-50, 12, 100, 96), ground)
        .Line(Disc(0, 60, 40) + Disc(0, 60, 34) + Disc(0, 60, 15) + Spokes(0, 60, 15, 40, 12), ink, 0.7, 0.65).Times(5, i =>
        {
            // The list must be built here: a lazy sequence would roll new radii on each pass, and
            // the dots would miss the line's corners. Four stars span 48 of each 72 degrees, which
            // keeps the five constellations apart.
            var stars = Enumerable.Range(0, 4).Select(star => Around(0, 60, b.Random.Between(10, 33), i * 72 + star * 16)).ToList();
            b.Line(Through(stars), ink).Times(4, star => b.Dot(stars[star].X, stars[star].Y, 1.6, ink));
        }).Form(Box(-55, 7, 110, 106, 2) + Box(-47, 15, 94, 90), Oak);

    /// <summary>
    /// Nothing clips the scenery, so its shapes must stay inside the canvas, -36 to 36 across and 8
    /// to 60 down. The ground follows the tower to cover its foot.
    /// </summary>
    public static Prop Painting(string sky) => b => b.Metal(Box(-44, 0, 88, 68, 3), Brass).Dashes(Box(-40, 4, 80, 60), GoldDark, 3, 2, 2)
        .Wash(Box(-36, 8, 72, 52), Indigo, sky, Cream).Flat("M-36 60V44L-20 32L-8 43L10 36L36 48V60Z", Plum)
        .Flat("M10 56L13 24L11 23L16 12L21 23L19 24L22 56Z", Indigo).Flat("M-36 60V52Q-10 44 36 55V60Z", Moss).Dot(16, 27, 1.3, Yellow)
        .Crease(Box(-36, 8, 72, 52), 2);
}
