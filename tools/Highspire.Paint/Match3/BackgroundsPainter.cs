/*
 * Paints five full-screen overlays whose detail gathers towards the left and right edges. Paint
 * pairs each name with a method that yields fragments, and Background runs that method with a new
 * Picture and a Random seeded from the name, then darkens the rim. NearAnEdge chooses most
 * positions and so keeps the middle open. Fragments are painted in the order they are yielded, so
 * far things come first.
 */
namespace Highspire.Paint.Match3;

/// <summary>A level's weather and foreground. They hug the edges of the screen, as the tower stands in the middle behind them.</summary>
public sealed class BackgroundsPainter : IPainter
{
    const double Width = 1366, Height = 768;

    public IEnumerable<Picture> Paint() =>
    [
        Background("Boughs", Boughs), Background("Lanterns", Lanterns), Background("Mist", Mist),
        Background("Aurora", Aurora), Background("Starfall", Starfall),
    ];

    static Picture Background(string name, Func<Picture, Random, IEnumerable<string>> draw)
    {
        var p = new Picture($"match3/Backgrounds/{name}", Width, Height);
        // The seed is the sum of the letters' codes, 413 for "Mist", which stays the same from run
        // to run, unlike a string's hash code. Renaming a background therefore redraws it
        // differently. The vignette is added last to lie over everything, and is clear out to 0.6
        // of its radius.
        return p.Add(draw(p, new Random(name.Sum(letter => letter))))
            .Add(Rect(0, 0, Width, Height, p.Radial(0.5, 0.5, 0.72, (0.6, Night, 0), (1, Night, 0.4))));
    }

    /// <summary>
    /// Gives an x in 0 to 380 or 986 to 1366. Only the centre is bounded, so wide shapes still
    /// reach further in.
    /// </summary>
    static double NearAnEdge(Random random) => random.Next(2) == 0 ? random.Between(0, 380) : random.Between(Width - 380, Width);

    /// <summary>
    /// The roots lie just outside the picture so that the cut ends stay hidden. A bough grows to
    /// the right, so those on the right-hand side are turned by 135 to 235 degrees to point
    /// inwards.
    /// </summary>
    static IEnumerable<string> Boughs(Picture p, Random random)
    {
        (double X, double Y, double Degrees)[] roots =
            [(-20, 10, 5), (-20, 790, -18), (1386, 0, 172), (1386, 40, 135), (1386, 780, 200), (1386, 740, 235)];
        // The longer, paler boughs are drawn first, and the shorter, darker ones cover them as the
        // nearer layer.
        foreach (var (colour, reach) in new[] { ("#2a4a62", 360), ("#16343c", 270) })
        foreach (var root in roots)
            yield return Group(At(root.X, root.Y, 1, root.Degrees + random.Between(-12, 12)), Bough(p, random, colour, reach));
        for (var i = 0; i < 36; i++)
        {
            var (x, y) = (NearAnEdge(random), random.Between(0, Height));
            yield return Circle(x, y, random.Between(6, 15), p.Glow("#d8ff7a", 0.55)) + Circle(x, y, 1.5, "#faffd8");
        }
    }

    static IEnumerable<string> Bough(Picture p, Random random, string colour, double reach)
    {
        // The stem tapers from 18 units to a point and sags in the middle.
        yield return Shape($"M0 -9Q{reach / 2} 24 {reach} 0Q{reach / 2} 34 0 9Z", Darker(colour, 0.6));
        for (var along = 0.0; along < 1; along += 0.018)
        {
            var leaf = Mix(colour, "#58a078", random.Between(0, 0.3));
            // The leaf's offset follows the stem's sag: halfway along it is 56 * 0.5 * 0.5 = 14,
            // where the middle of the stem lies at 14.5. A change to the stem's curve needs the
            // same change here. Leaves shrink towards the tip.
            yield return Group(At(along * reach, 56 * along * (1 - along), random.Between(0.7, 1.35) - along * 0.35,
                random.Between(-95, 95)),
                Shape("M0 0C14 -17 40 -14 58 0C40 14 14 17 0 0Z", p.Vertical(Lighter(leaf, 0.14), Darker(leaf, 0.35))),
                Stroke("M0 0H48", Darker(leaf, 0.5), 1));
        }
    }

    /// <summary>
    /// The cube keeps most lanterns small: size is 0.16 for the first, 0.26 at i = 22 and about
    /// 0.91 for the last. As sizes rise, large near lanterns cover small far ones. Opacity starts
    /// at 0.56 and is full once size reaches 0.6.
    /// </summary>
    static IEnumerable<string> Lanterns(Picture p, Random random) =>
        Enumerable.Range(0, 44).Select(i => 0.16 + Math.Pow(i / 44.0, 3) * 0.8).Select(size =>
            Group($"{At(NearAnEdge(random), random.Between(10, Height), size, random.Between(-9, 9))} {Opacity(Math.Min(1, 0.4 + size))}",
                Circle(0, 6, 80, p.Glow("#ff9a3a", 0.5)),
                Shape("M-22 -18C-20 -34 20 -34 22 -18L14 24H-14Z", p.Radial(0.5, 0.9, 0.95, "#fff6c0", "#ffb347", "#c8482a")),
                Stroke("M-8 -28L-5 23M8 -28L5 23", "#a83a1a", 1, Opacity(0.4)), Ellipse(0, 24, 14, 4, "#fffbe0", Outline(1.5, "#8a3a14"))));

    static IEnumerable<string> Mist(Picture p, Random random)
    {
        foreach (var (top, colour) in new[] { (600, "#8a6cb8"), (680, "#c096c8"), (750, "#f0c4cc") })
        for (var i = 0; i < 44; i++)
        {
            var x = NearAnEdge(random);
            var radius = random.Between(36, 76);
            // The bank sinks towards the middle by 0.3 of the distance from the nearer edge, so at
            // x = 380 it lies 114 units lower than at the side.
            yield return Ellipse(x, top + Math.Min(x, Width - x) * 0.3 + random.Between(-10, 50), radius * 1.6, radius,
                p.Radial(0.45, 0.4, 0.52, (0, colour, 0.55), (0.7, colour, 0.4), (1, colour, 0)));
        }

        for (var i = 0; i < 16; i++)
            yield return Ellipse(NearAnEdge(random), random.Between(20, 560), 220, random.Between(10, 24), p.Glow("#e6d0ff", 0.22));
    }

    static IEnumerable<string> Aurora(Picture p, Random random)
    {
        foreach (var (level, colour, phase) in new[] { (150, "#3fffb4", 0.0), (270, "#4fc4ff", 2.0), (90, "#e07aff", 4.0) })
        {
            // One gradient serves a whole curtain. It is brightest at 0.87 of a strip's height,
            // just above the hem, and fades out at both ends.
            var curtain = p.Vertical((0, "#8a5aff", 0), (0.6, colour, 0.35), (0.87, colour, 0.9), (1, colour, 0));
            // The strips start 3 units apart and are 6 wide, so each overlaps the next and no gaps
            // show. 456 of them span the width.
            yield return Group("", Enumerable.Range(0, 456).Select(i => i * 3.0).Select(x =>
            {
                var height = 170 + 30 * Math.Sin(x / 11) + random.Between(-20, 20);
                // Two sines of different length make the hem wander without an obvious repeat, and
                // phase sets the three curtains out of step.
                var hem = level + 50 * Math.Sin(x / 130 + phase) + 18 * Math.Sin(x / 47 + phase * 2);
                // Strips within 200 units of the middle come out negative and are clamped to 0, so
                // they are invisible. At the edges the factor is 483 / 700 = 0.69, which gives an
                // opacity of about 0.21 to 0.29.
                return Rect(x - 1.5, hem - height, 6, height, curtain, 0,
                    Opacity(Math.Clamp((Math.Abs(x - Width / 2) - 200) / 700, 0, 1) * random.Between(0.3, 0.42)));
            }));
        }
    }

    static IEnumerable<string> Starfall(Picture p, Random random)
    {
        for (var i = 0; i < 8; i++)
            yield return Ellipse(NearAnEdge(random), random.Between(0, Height), 220, 130,
                p.Glow(random.Pick("#7a4bff", "#2f9bff", "#ff5ac8"), 0.2));
        for (var i = 0; i < 50; i++) yield return Gem.Glint(p, NearAnEdge(random), random.Between(0, Height), random.Between(2, 7));
        for (var i = 0; i < 14; i++)
        {
            // The star's head is at the origin with its glint, and the tail runs 190 units up from
            // it, fading to nothing at the tip. The whole group is then leaned by 28 degrees, so
            // all tails are parallel.
            yield return Group(At(NearAnEdge(random), random.Between(30, Height - 60), random.Between(0.4, 1.1), 28),
                Shape("M-3 0L0 -190L3 0Z", p.Vertical((0, "#8fb4ff", 0), (1, "#eaf6ff", 0.9))), Gem.Glint(p, 0, 0, 13));
        }
    }
}
