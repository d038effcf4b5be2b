/*
 * Supplies metal paints and small fittings as strings for the other painters. Gilt, Iron and
 * DarkIron return a paint that fits a fill or a stroke; Hoop, Rivet, Orb, Gloss and Chain return
 * finished fragments. Repeated copies a fragment around the origin, which is why parts to be
 * repeated are drawn pointing up and away from the centre.
 */
namespace Highspire.Paint.Match3;

/// <summary>The goldsmith's and blacksmith's work that runes, squares and the HUD share.</summary>
static class Metal
{
    /// <summary>
    /// Darkest at 0.68 and lighter again at the end, which gives the look of light thrown back onto
    /// the far edge.
    /// </summary>
    public static string Gilt(this Picture picture) => picture.Lit((0, GoldLight), (0.3, Gold), (0.68, GoldDark), (1, "#e9b54d"));

    public static string Iron(this Picture picture) => picture.Lit((0, "#f0f4ff"), (0.3, "#a3adc8"), (0.7, "#4c5472"), (1, "#7c86a6"));

    public static string DarkIron(this Picture picture) => picture.Lit((0, "#7d84a4"), (0.4, "#3e4260"), (1, "#1c1b30"));

    /// <summary>An outlined ring of metal.</summary>
    public static string Hoop(double radius, double width, string metal) =>
        Circle(0, 0, radius, "none", Outline(width + 4)) + Circle(0, 0, radius, "none", Outline(width, metal));

    /// <summary>
    /// The colour must be a plain one and not a paint such as Gilt, because lighter and darker
    /// tones are mixed from it.
    /// </summary>
    public static string Rivet(this Picture picture, double x, double y, double radius, string colour = Gold) =>
        Circle(x, y, radius, picture.Radial(0.35, 0.3, 0.8, Lighter(colour, 0.85), colour, Darker(colour, 0.6)), Outline(radius * 0.35));

    /// <summary>A polished ball with light pooling in its lower side.</summary>
    public static string Orb(this Picture picture, double radius, Mineral mineral) =>
        Circle(0, 0, radius, picture.Radial(0.62, 0.75, 0.8, (0, mineral.Fire), (0.45, mineral.Body), (1, mineral.Deep)),
            Outline(4, mineral.Edge));

    /// <summary>
    /// Made to lie over an Orb of about this radius. At 50 the spot starts at (0, -28), and the
    /// turn moves it to about (-13, -25), the upper left.
    /// </summary>
    public static string Gloss(this Picture picture, double radius) =>
        Ellipse(0, -radius * 0.56, radius * 0.58, radius * 0.33, picture.Vertical((0, White, 0.8), (1, White, 0.03)),
            "transform='rotate(-28)'");

    /// <summary>
    /// The copies are identical, so highlights turn along with them. Four from 45 degrees stand at
    /// 45, 135, 225 and 315; zero times gives nothing.
    /// </summary>
    public static IEnumerable<string> Repeated(int times, string element, double startDegrees = 0) =>
        Enumerable.Range(0, times).Select(i => Group(At(0, 0, 1, startDegrees + i * 360.0 / times), element));

    /// <summary>A chain along the x axis, its links seen flat and edge-on by turns.</summary>
    public static IEnumerable<string> Chain(int links, string colour)
    {
        const double Pitch = 30;
        // Centres the row on the origin: five links start at -60, four at -45.
        var first = -(links - 1) * Pitch / 2;
        for (var i = 0; i < links; i++)
        {
            var x = first + i * Pitch;
            yield return Rect(x - 11, -7, 22, 14, "none", 7, Outline(9))
                + Rect(x - 11, -7, 22, 14, "none", 7, Outline(5, Darker(colour, 0.3)))
                + Rect(x - 11.5, -7.8, 22, 14, "none", 7, Outline(2, Lighter(colour, 0.6)));
        }

        // A bar joins two neighbours, so there is one fewer than links. The first of five runs
        // from -54 to -36 over the gap from -49 to -41, and bars come after the flat links to lie
        // on top.
        for (var i = 1; i < links; i++)
        {
            var bar = $"M{first + i * Pitch - 24} 0h18";
            yield return Stroke(bar, Ink, 9.5) + Stroke(bar, colour, 5.5)
                + Stroke(bar, White, 1.6, "transform='translate(0 -1)' opacity='0.8'");
        }
    }
}
