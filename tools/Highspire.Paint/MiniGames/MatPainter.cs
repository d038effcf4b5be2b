/*
 * Paints one velvet mat, quilted with crossing diagonal seams and gold studs inside a gilded
 * border, with a clip that keeps the quilting within the inner wire.
 */
using Highspire.Paint.Theme;

namespace Highspire.Paint.MiniGames;

/// <summary>The quilted velvet on which a jigsaw is laid out, dark enough for every piece to stand out.</summary>
public sealed class MatPainter : IPainter
{
    const int Width = 1164, Height = 752, Patch = 64;

    public IEnumerable<Picture> Paint()
    {
        var picture = new Picture("minigames/Mat", Width, Height);
        // Each step draws one line leaning right and one leaning left, 768 down, which is more
        // than the height. Starting at -12 patches lets the right-leaning lines reach the lower
        // left corner. Studs at multiples of Patch fall where seams cross.
        var seams = string.Concat(Enumerable.Range(-12, 31).Select(i => $"M{i * Patch} 0l768 768m0 -768l-768 768"));
        var studs = from x in Enumerable.Range(0, 19) from y in Enumerable.Range(0, 12)
            select Shape(Star(x * Patch, y * Patch, 4, 6, 1.6), Gold, Opacity(0.22));
        yield return picture.Add(
            picture.Rim(4, 4, 20),
            picture.Inset(9, picture.Radial(0.45, 0.4, 0.75, "#3d2c7c", "#271c58", "#150f34"), 15),
            Group($"clip-path='{picture.Clip(picture.Inset(22, White, 8))}'",
                [Stroke(seams, Night, 4, Opacity(0.25)), Stroke(seams, "#a68cf0", 1, $"{Opacity(0.2)} stroke-dasharray='4 4'"), .. studs]),
            picture.Inset(21, "none", 8, $"{Outline(1.2, Gold)} {Opacity(0.5)}"),
            picture.InEachCorner(Gilding.Wire("M21 86V40Q21 21 40 21H86", 2.2) + picture.Leaf(82, 21, 1, 0) + picture.Leaf(21, 82, 1, 90)
                + picture.Stone(20, 20, 10)));
    }
}
