/*
 * Draws things that glow, mostly by laying a soft halo from picture.Glow under or over a small
 * bright shape. Window is the most layered: it takes its opening, surround and sill from Masonry
 * and fills the opening with light and lead. Lantern is drawn about its flame and scaled as one
 * group, and Fireflies scatters pairs of halo and dot.
 */
namespace Highspire.Paint;

/// <summary>Lanterns, lit windows and fireflies: the warm lights of the night.</summary>
public static class Lamplight
{
    /// <summary>
    /// Warm must remain a constant, because Window uses it as a default argument.
    /// </summary>
    public const string Warm = "#ffb454", Iron = "#211626";

    /// <summary>A lantern whose flame is at the given point; 48 units tall at scale 1.</summary>
    public static string Lantern(Picture picture, double x, double y, double scale = 1, double halo = 80) => Group(At(x, y, scale),
        Circle(0, 0, halo, picture.Glow(Warm, 0.55)),
        Circle(0, -25, 4, "none", Outline(2, Iron)),
        Shape("M-11 -11 H11 L8 14 H-8Z", picture.Radial(0.5, 0.55, 0.6, White, "#ffe08a", "#f08a30"), Outline(2, Iron)),
        Stroke("M-4.5 -11 L-3.5 14 M4.5 -11 L3.5 14", "#8a4a20", 1),
        Shape("M-14 -10 Q-5 -14 0 -22 Q5 -14 14 -10Z M-10 14 H10 L5 18 L0 23 L-5 18Z", picture.Lit("#8a6448", Iron), Outline(1.4, Iron)),
        Circle(0, 2, 18, picture.Glow(GoldLight, 0.6)));

    /// <summary>A leaded window in a stone surround, lit from within.</summary>
    public static string Window(Picture picture, double x, double bottom, double width, double height, string stone, bool pointed = true,
        string glass = Warm)
    {
        var opening = Masonry.Arch(x, bottom, width, height, pointed);
        // The lead lines slope down across the window, so some must start above its head. At
        // height 100 and width 60 there are ten in each direction, the last starting 153 above the
        // sill, and the clip cuts off what lies outside.
        var leading = string.Concat(Enumerable.Range(0, (int)(height + width) / 17 + 1).Select(i =>
            $"M{x - width / 2} {bottom - i * 17} l{width} {width * 1.3} M{x + width / 2} {bottom - i * 17} l{-width} {width * 1.3}"));
        // The surround goes before the glass, so the panes cover its inner edge. The last stroke
        // in the clipped group is the opening itself, moved right and down; with its outer part
        // cut away it reads as a shadow inside the frame.
        return Group("",
            Ellipse(x, bottom - height / 2, width * 1.5, height * 0.95, picture.Glow(glass, 0.5)),
            Masonry.Surround(picture, x, bottom, width, height, Math.Min(15, width / 3.5), stone, pointed),
            Shape(opening, picture.Radial(0.5, 0.75, 0.8, "#fffbe0", Lighter(glass, 0.3), Mix(glass, "#8a2040", 0.4))),
            Group($"clip-path='{picture.Clip(Shape(opening, White))}'",
                Stroke(leading, "#5a2a18", 1, Opacity(0.5)),
                Stroke($"M{x} {bottom} v{-height} M{x - width} {bottom - height * 0.55} h{width * 2}", Iron, width / 16),
                Stroke(opening, "#3a1420", 9, "opacity='0.4' transform='translate(2 3)'")),
            Stroke(opening, Iron, 2.5),
            Masonry.Ledge(picture, x, bottom, width * 1.3 + 18, 11, Lighter(stone, 0.1), width + 24));
    }

    public static string Fireflies(Picture picture, Random random, double left, double top, double width, double height, int count) =>
        Group("", Enumerable.Range(0, count).Select(_ =>
        {
            // The box bounds the centres alone: a firefly of size 2 has a halo of 12, which can
            // spill over the edge.
            double x = left + random.Between(0, width), y = top + random.Between(0, height), size = random.Between(0.8, 2);
            return Circle(x, y, size * 6, picture.Glow("#ffd86a", 0.55)) + Circle(x, y, size, "#fffbd0");
        }));
}
