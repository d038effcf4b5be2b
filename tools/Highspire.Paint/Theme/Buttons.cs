/*
 * Paints the button images: an oblong and a round one for each of four colour sets, then a blurred
 * halo and two translucent sheens. Both shapes stack a gold rim, an enamel face and a gloss, and
 * finish with Tarnish, which dulls only the disabled set. The oblongs carry slice margins so that
 * they can stretch without distorting their corners.
 */
namespace Highspire.Paint.Theme;

static class Buttons
{
    /// <summary>
    /// Name becomes part of the picture's path, and Tarnish compares it with "Disabled", so
    /// renaming that entry would also remove its veil.
    /// </summary>
    static readonly (string Name, string Light, string Colour)[] Enamels =
    [
        ("Primary", "#7df0d8", "#17a08e"), ("Secondary", "#b9a0ff", "#5d41b8"),
        ("Warning", "#ffa98a", "#cc3548"), ("Disabled", "#8f89a8", "#55506f"),
    ];

    public static IEnumerable<Picture> All()
    {
        foreach (var (name, light, colour) in Enamels)
        {
            yield return Oblong(name, light, colour);
            yield return Round(name, light, colour);
        }

        var halo = new Picture("theme/ButtonHalo", 140, 96) { Slice = (44, 44, 44, 44) };
        // The 17 units of margin leave the blur room to fade before the picture's edge.
        yield return halo.Add(halo.Inset(17, "#ffd98a", 24, $"filter='{halo.Blur(6)}'"));

        // Size and slices equal those of Oblong, and the inset of 9 is Enamel's default, so the
        // sheen stretches with the button and covers its face but not its rim.
        var sheen = new Picture("theme/ButtonSheen", 140, 64) { Slice = (28, 18, 28, 22) };
        yield return sheen.Add(sheen.Inset(9, sheen.Vertical((0, White, 0.2), (1, "#fff6c8", 0.34)), 14));

        var roundSheen = new Picture("theme/RoundSheen", 72, 72);
        yield return roundSheen.Add(Circle(36, 36, 26, roundSheen.Vertical((0, White, 0.2), (1, "#fff6c8", 0.34))));
    }

    static Picture Oblong(string name, string light, string colour)
    {
        var picture = new Picture($"theme/Button{name}", 140, 64) { Slice = (28, 18, 28, 22) };
        return picture.Add(
            picture.Rim(margin: 4, width: 3.6, round: 18),
            Enamel(picture, light, colour, round: 13.5),
            Rect(13, 11, 114, 19, picture.Vertical((0, White, 0.55), (1, White, 0.04)), 9.5),
            Stroke("M14 21Q14.5 14 21 13", White, 1.8, Opacity(0.85)),
            Tarnish(picture, name, round: 18));
    }

    static Picture Round(string name, string light, string colour)
    {
        var picture = new Picture($"theme/Round{name}", 72, 72);
        // The gold band runs from radius 32 to 27, so 29.7 sets the rivets near its middle.
        var rivets = Enumerable.Range(0, 8).Select(i => Around(36, 36, 29.7, i * 45 + 22.5));
        return picture
            .Add(picture.Rim(margin: 4, width: 5, round: 32), Enamel(picture, light, colour, round: 26, inset: 10.4))
            .Add(rivets.Select(at => Circle(at.X, at.Y, 1.1, Gilding.GoldShade)))
            .Add(Ellipse(35, 23, 17, 10.5, picture.Vertical((0, White, 0.55), (1, White, 0.03))), Tarnish(picture, name, round: 32));
    }

    static string Enamel(Picture picture, string light, string colour, double round, double inset = 9) => Group("",
        picture.Inset(inset,
            picture.Vertical((0, Mix(light, colour, 0.35)), (0.45, colour), (0.8, Darker(colour, 0.35)), (1, Darker(colour, 0.25))), round),
        picture.Inset(inset, picture.Radial(0.5, 1.05, 0.5, (0, light, 0.6), (1, light, 0)), round),
        picture.Inset(inset + 0.7, "none", round - 0.7,
            Outline(1.2, picture.Vertical((0, light, 0.9), (0.5, light, 0.1), (1, light, 0.45)))));

    static string Tarnish(Picture picture, string name, double round) =>
        name == "Disabled" ? picture.Inset(4, "#3c3658", round, Opacity(0.55)) : "";
}
