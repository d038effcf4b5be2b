/*
 * Builds the button signs as 40 by 40 pictures from SVG paths, with rotation letting one path
 * serve several signs: the right-pointing arrow gives all four directions, and the upright cross
 * becomes Close at 45 degrees.
 */
namespace Highspire.Paint.Theme;

/// <summary>Small ivory signs for buttons, each drawn around (0, 0) within 17 units.</summary>
static class Icons
{
    const string Arrow = "M-4 -14L11 0L-4 14L-9.5 8.5L-0.5 0L-9.5 -8.5Z";
    const string Cross = "M-3.6 -14H3.6V-3.6H14V3.6H3.6V14H-3.6V3.6H-14V-3.6H-3.6Z";

    public static IEnumerable<Picture> All() =>
    [
        Icon("Close", Cross, degrees: 45),
        Icon("Right", Arrow), Icon("Down", Arrow, degrees: 90), Icon("Left", Arrow, degrees: 180), Icon("Up", Arrow, degrees: 270),
        Icon("Tick", "M-15 1L-9.5 -4.5L-4 2L10 -13L15 -8L-4 13Z"),
        Icon("Lock", "M-12 -2H-9V-7A9 9 0 0 1 9 -7V-2H12V15H-12Z" +
            "M-4.5 -2H4.5V-7A4.5 4.5 0 0 0 -4.5 -7ZM-1.5 7L-2 11H2L1.5 7A3 3 0 1 0 -1.5 7Z"),
    ];

    static Picture Icon(string name, string path, double degrees = 0)
    {
        var picture = new Picture($"theme/Icons/{name}", 40, 40);
        // The gradient turns with its group, so the sign's own rotation is taken off its angle
        // first. Down uses 180 - 90 = 90, which the group's quarter turn brings back to 180,
        // keeping the white end on the same side of every sign.
        var (toX, toY) = Around(0, 0, 0.5, 180 - degrees);
        var ivory = picture.Linear(0.5 - toX, 0.5 - toY, 0.5 + toX, 0.5 + toY, White, Cream, "#f0cc80");
        return picture.Add(
            Group(At(20, 21.2, 1, degrees), Shape(path, Ink, $"{Outline(4)} opacity='0.4' fill-rule='evenodd'")),
            Group(At(20, 20, 1, degrees), Stroke(path, Ink, 3.8), Shape(path, ivory, "fill-rule='evenodd'")));
    }
}
