namespace Highspire.Playtest;

/// <summary>
/// A part of the screen as the play without a window draws it, by which the real program's screen is told to show the same
/// place. What moves by chance in it (sparks, motes) differs between the two, so most of its pixels, not all, must be alike.
/// </summary>
/// <param name="Left">Where it lies, in pixels of the screen from its top left corner.</param>
public sealed record Sight(string What, int Left, int Top, Pixmap Picture)
{
    /// <summary>The most that a channel of a pixel may differ by and still count as alike.</summary>
    const int MostDifference = 40;

    const double LeastShareAlike = 0.9;

    /// <summary>One pixel in so many, across and down, is compared.</summary>
    const int Step = 3;

    /// <summary>A part of a picture of the whole screen: a box of the design screen, in its units.</summary>
    public static Sight Of(string what, Pixmap screen, Box box)
    {
        var (left, top) = Gesture.Pixel(new Vector2(box.Min.X, box.Max.Y));
        var (right, bottom) = Gesture.Pixel(new Vector2(box.Max.X, box.Min.Y));
        (left, top, right, bottom) = (Math.Max(left, 0), Math.Max(top, 0), Math.Min(right, screen.Width), Math.Min(bottom, screen.Height));
        var part = new Pixmap(right - left, bottom - top);
        for (var y = 0; y < part.Height; y++)
            screen.Row(top + y).Slice(left * Pixmap.PixelSize, part.Width * Pixmap.PixelSize).CopyTo(part.Row(y));
        return new Sight(what, left, top, part);
    }

    /// <summary>Whether the screen shows it, given the screen's pixel at a point as red, green and blue.</summary>
    public bool IsSeenIn(Func<int, int, (byte R, byte G, byte B)> screenPixel)
    {
        var (alike, looked) = (0, 0);
        for (var y = 0; y < Picture.Height; y += Step)
        {
            var row = Picture.Row(y);
            for (var x = 0; x < Picture.Width; x += Step, looked++)
            {
                var (r, g, b) = screenPixel(Left + x, Top + y);
                var at = x * Pixmap.PixelSize;
                if (Near(r, row[at]) && Near(g, row[at + 1]) && Near(b, row[at + 2])) alike++;
            }
        }

        return alike >= looked * LeastShareAlike;

        static bool Near(byte a, byte b) => Math.Abs(a - b) <= MostDifference;
    }
}
