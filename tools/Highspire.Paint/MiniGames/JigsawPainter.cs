/*
 * Makes the six jigsaw scenes and their frame, and holds the helpers that the scenes share. Paint
 * hands each scene method to Painted, which gives it a fresh brush on a fresh picture and returns
 * that picture once it is filled. The helpers that scatter things draw from the brush's own random
 * source, so a scene repeats only while its draws keep their number and order.
 */
using Highspire.Paint.Rooms;
using Highspire.Paint.Theme;

namespace Highspire.Paint.MiniGames;

/// <summary>
/// The jigsaw's pictures and their frame. Each is cut four by four, so every sixteenth of it holds something to know it by.
/// </summary>
public sealed partial class JigsawPainter : IPainter
{
    /// <summary>
    /// Cut four by four, a scene gives pieces of 200 by 140.
    /// </summary>
    const double Width = 800, Height = 560;

    /// <summary>
    /// Balloons uses fixed indexes up to 5, so the list must not get shorter; a new order recolours
    /// the scenes.
    /// </summary>
    static readonly string[] Festive = ["#e84860", "#f8c040", "#38b8a8", "#9860d8", "#f88c40", "#58a0f0"];

    public IEnumerable<Picture> Paint() =>
    [
        Painted("Glade", Glade), Painted("Harbour", Harbour), Painted("Market", Market),
        Painted("Study", Study), Painted("Balloons", Balloons), Painted("Window", Window),
        Frame(new Picture("minigames/Frame", 240, 240) { Slice = (100, 100, 100, 100) }),
    ];

    static Picture Painted(string name, Action<Brush, Picture, Random> scene)
    {
        // The seed is the sum of the letter codes, 477 for Glade. A string's hash code would not
        // do, since .NET varies it from run to run. Renaming a scene changes its picture.
        var brush = new Brush(new Picture($"jigsaw/{name}", Width, Height), new Random(name.Sum(letter => letter)));
        scene(brush, brush.Picture, brush.Random);
        return brush.Picture;
    }

    static Picture Frame(Picture picture) => picture.Add(
        picture.Rim(8, 5, 14),
        picture.Inset(14, picture.Lit("#8a5630", "#5c341e", "#3c2016"), 8),
        picture.Inset(30, picture.Metal(), 3, Outline(2)),
        picture.Inset(35, Night, 0),
        picture.InEachCorner(picture.Leaf(34, 22, 1.3, 0) + picture.Leaf(58, 22, 1, 0) + picture.Leaf(22, 34, 1.3, 90) + picture.Leaf(22,
            58, 1, 90)
            + picture.Stone(20, 20, 11)));

    static Brush Backdrop(Brush b, params Stop[] stops) => b.Wash(Paths.Box(0, 0, Width, Height), stops);

    /// <summary>
    /// The draws run x, then y, then whatever the callback takes. The two corners bound the origin
    /// only, so a shape can reach outside them.
    /// </summary>
    static void Scatter(Brush b, int count, (double X, double Y) from, (double X, double Y) to, Func<double, double, string> draw) =>
        b.Times(count, _ => b.Add(draw(b.Random.Between(from.X, to.X), b.Random.Between(from.Y, to.Y))));

    /// <summary>A sagging cord with something hung from it at even steps.</summary>
    static void Garland(Brush b, (double X, double Y) from, (double X, double Y) to, double sag, int count, Action<int, double,
        double> hang)
    {
        (double X, double Y) Along(double share) =>
            (double.Lerp(from.X, to.X, share), double.Lerp(from.Y, to.Y, share) + 4 * sag * share * (1 - share));
        // The dip is 0 at both ends and exactly sag halfway: the market's bunting passes y 134
        // there, 90 plus 44. Things hang at the middle of equal shares, so none sits on an end of
        // the cord.
        b.Line(Paths.Through(Enumerable.Range(0, 25).Select(i => Along(i / 24.0))), "#2c1c28", 2)
            .Times(count, i => hang(i, Along((i + 0.5) / count).X, Along((i + 0.5) / count).Y));
    }

    static void Bunting(Brush b, (double X, double Y) from, (double X, double Y) to, double sag, int count) =>
        Garland(b, from, to, sag, count, (i, x, y) => b.Form($"M{x - 12} {y}h24l-11 30Z", Festive[i % Festive.Length]));

    /// <summary>
    /// The body's middle is 18 below the cord and its half height 15, which puts the caps at 3 and
    /// 33.
    /// </summary>
    static void PaperLanterns(Brush b, (double X, double Y) from, (double X, double Y) to, double sag, int count) =>
        Garland(b, from, to, sag, count, (i, x, y) => b.Glow(x, y + 18, 46, 46, Festive[i % Festive.Length], 0.6)
            .Round(Paths.Oval(x, y + 18, 14, 15), Lighter(Festive[i % Festive.Length], 0.2)).Glow(x, y + 19, 11, 12, GoldLight, 1)
            .Line(Paths.Oval(x, y + 18, 7, 15), Ink, 0.7, 0.3).Tube($"M{x - 5} {y + 3}h10M{x - 5} {y + 33}h10", GoldDark, 2.4));

    static void Birds(Brush b, int count, (double X, double Y) from, (double X, double Y) to, string colour) =>
        Scatter(b, count, from, to, (x, y) =>
        Shape("M0 2Q-7 -9 -17 -4Q-7 -4 0 6Q7 -4 17 -6Q7 -10 0 2Z", colour,
            At(x, y, b.Random.Between(0.5, 1.1), b.Random.Between(-18, 18))));

    static void Flowers(Brush b, int count, (double X, double Y) from, (double X, double Y) to, params string[] colours) =>
        Scatter(b, count, from, to, (x, y) => Greenery.Blossom(x, y, b.Random.Between(3, 6), b.Random.Pick(colours)));
}
