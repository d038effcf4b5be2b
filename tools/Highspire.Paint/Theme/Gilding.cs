namespace Highspire.Paint.Theme;

/// <summary>The goldsmith's work that the widgets share: rims, set stones and curls.</summary>
static class Gilding
{
    public const string GoldShade = "#7a4514";

    public static string Metal(this Picture picture) => picture.Vertical((0, GoldLight), (0.22, Gold), (0.7, "#d0922f"), (1, "#a2631f"));

    /// <summary>A rounded rectangle that keeps the same distance from the picture's four edges.</summary>
    public static string Inset(this Picture picture, double by, string fill, double round, string more = "") =>
        Rect(by, by, picture.Width - 2 * by, picture.Height - 2 * by, fill, round, more);

    /// <summary>
    /// A soft shadow, an outline and a bevelled band of gold. What it frames begins <c>margin + width + 2</c> from the edge.
    /// </summary>
    public static string Rim(this Picture picture, double margin, double width, double round) => Group("",
        Group($"transform='translate(0 {margin * 0.35})'",
            picture.Inset(margin, "#05020f", round, $"opacity='0.6' filter='{picture.Blur(margin * 0.3)}'")),
        picture.Inset(margin - 1.6, Ink, round + 1.6),
        picture.Inset(margin, picture.Metal(), round),
        picture.Inset(margin + 0.8, "none", round - 0.8,
            Outline(1.1, picture.Vertical((0, White, 0.9), (0.4, GoldLight, 0.5), (1, GoldLight, 0.35)))),
        picture.Inset(margin + width - 1, picture.Vertical(GoldShade, GoldDark, GoldLight), round - width + 1),
        picture.Inset(margin + width + 0.5, Ink, round - width - 0.5));

    public static string Stone(this Picture picture, double x, double y, double radius, string colour = "#35d6c0") => Group(
        At(x, y, radius / 10),
        Shape("M0 -14.5L14.5 0L0 14.5L-14.5 0Z", picture.Lit(GoldLight, Gold, GoldDark), Outline(2.2)),
        Shape("M0 -9L9 0L0 9L-9 0Z", colour, Outline(1.2, Darker(colour, 0.75))),
        Shape("M0 -9L0 0L-9 0Z", Lighter(colour, 0.65)),
        Shape("M0 9L0 0L9 0Z", Darker(colour, 0.5)),
        Shape("M0 9L0 0L-9 0Z", Darker(colour, 0.15)),
        Circle(-2.4, -2.8, 1.5, White));

    /// <summary>A line of gold wire with its outline.</summary>
    public static string Wire(string path, double width) => Group("",
        Stroke(path, Ink, width + 2.4),
        Stroke(path, "#dfa53c", width),
        Stroke(path, GoldLight, width * 0.35, "transform='translate(-0.3 -0.4)' opacity='0.85'"));

    public static string Leaf(this Picture picture, double x, double y, double scale, double degrees) => Group(At(x, y, scale, degrees),
        Shape("M0 0Q7 -7 19 0Q7 7 0 0Z", picture.Vertical(GoldLight, Gold, GoldDark), Outline(1.3)),
        Stroke("M2 0H13", GoldShade, 0.8));

    /// <summary>The same drawing on the left and, mirrored, on the right.</summary>
    public static string OnBothSides(this Picture picture, string left) =>
        left + Group($"transform='translate({picture.Width} 0) scale(-1 1)'", left);

    public static string InEachCorner(this Picture picture, string topLeft) =>
        picture.OnBothSides(topLeft + Group($"transform='translate(0 {picture.Height}) scale(1 -1)'", topLeft));
}
