/*
 * Turns one placed prop into a picture just large enough for it. The constructor paints the prop
 * twice: first bare, on a large sheet, to measure its solid pixels, then with shadow and local
 * light on a canvas cut to those bounds.
 */
using SkiaSharp;
using Svg.Skia;

namespace Highspire.Paint.Rooms;

/// <summary>A prop with a picture of its own, painted in the light of its place and cut to size.</summary>
sealed class LoosePiece
{
    /// <summary>
    /// A prop must fit within 200 units of its anchor, or the sheet cuts it off. The margin leaves
    /// room for a shadow moved by 5 and blurred by 2.4.
    /// </summary>
    const int Reach = 200, ShadowMargin = 10;
    const byte SolidAlpha = 24;

    // Keeps an object in a dark corner a shade clearer than the wall behind it.
    const double Lift = 0.1;

    public LoosePiece(string folder, string id, bool findable, Placement placement, Lighting lighting)
    {
        (Id, IsFindable) = (id, findable);
        var (sheetLeft, sheetTop) = ((int)placement.X - Reach, (int)placement.Y - Reach);
        var sheet = Painted(sheetLeft, sheetTop, 2 * Reach, 2 * Reach, White, placement.DrawBare);
        // Back to room coordinates. A prop without solid pixels makes Min throw.
        var solid = SolidPoints(sheet).Select(point => (X: sheetLeft + point.X, Y: sheetTop + point.Y)).ToList();
        // The added 1 makes the right edge exclusive: a single column at 10 gives a width of 1 and
        // a centre of 10.5.
        var (left, right) = (solid.Min(point => point.X), solid.Max(point => point.X) + 1);
        var (top, bottom) = (solid.Min(point => point.Y), solid.Max(point => point.Y) + 1);
        Centre = ((left + right) / 2.0, (top + bottom) / 2.0);
        Picture = Painted(left - ShadowMargin, top - ShadowMargin, right - left + 2 * ShadowMargin, bottom - top + 2 * ShadowMargin,
            Mix(lighting.ColourAt(Centre.X, Centre.Y), White, Lift), placement.Draw);

        // Both passes seed Random alike, so random details match the measured outline.
        Picture Painted(int x, int y, int width, int height, string light, Prop draw) =>
            new Brush(new Picture($"{folder}/{id}", width, height), new Random(sheetLeft))
            {
                LightAngle = lighting.AngleAt(placement.X, placement.Y),
                LightColour = light,
            }.Grouped($"transform='translate({-x} {-y})'", draw).Picture;
    }

    public string Id { get; }
    public bool IsFindable { get; }
    public Picture Picture { get; }
    public (double X, double Y) Centre { get; }

    static IEnumerable<(int X, int Y)> SolidPoints(Picture picture)
    {
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap((int)picture.Width, (int)picture.Height);
        using var canvas = new SKCanvas(bitmap);
        // Unpainted pixels must have alpha 0 to be left out.
        canvas.Clear();
        canvas.DrawPicture(svg.FromSvg(picture.ToSvg(picture.Name)));
        var (pixels, width) = (bitmap.Pixels, bitmap.Width);
        return Enumerable.Range(0, pixels.Length).Where(i => pixels[i].Alpha >= SolidAlpha).Select(i => (i % width, i / width));
    }
}
