/*
 * Turns the wanted sprite into a system cursor, scaled to the window. Wanted may be set at any
 * time, and nothing changes until Apply, which makes a cursor only if that picture and hot spot
 * have none at the present scale. A new scale frees the cursors made for the old one.
 */
namespace Highspire.Desktop.Windowing;

/// <summary>Has the system draw the game's cursor, at the window's scale, so that it follows the hand even in a slow frame.</summary>
sealed class Cursors
{
    const int SamplesASide = 3;

    readonly Dictionary<(Sprite, Vector2), nint> made = [];
    (Sprite? Picture, Vector2 HotSpot) shown;
    float madeScale;

    public (Sprite? Picture, Vector2 HotSpot) Wanted { get; set; }

    public void Apply(float scale)
    {
        if (shown == Wanted && madeScale == scale) return;
        if (madeScale != scale)
        {
            foreach (var cursor in made.Values) Sdl.FreeCursor(cursor);
            made.Clear();
        }

        (shown, madeScale) = (Wanted, scale);
        Sdl.SetCursor(shown.Picture is { } picture ? CursorFor(picture, shown.HotSpot) : Sdl.GetDefaultCursor());
    }

    nint CursorFor(Sprite picture, Vector2 hotSpot)
    {
        if (made.TryGetValue((picture, hotSpot), out var cursor)) return cursor;

        var size = Vector2.Max(Vector2.One, Vector2.Round(picture.Size * madeScale));
        // The hot spot must lie inside the picture: at scale 1.5 a 24 pixel side becomes 36, and a
        // hot spot at 24 comes to 36 and is held at 35.
        var hotPixel = Vector2.Clamp(hotSpot * madeScale, Vector2.Zero, size - Vector2.One);
        Sdl.Lend(Resample(picture, size), surface => cursor = Sdl.CreateCursor(surface, (int)hotPixel.X, (int)hotPixel.Y));
        return made[(picture, hotSpot)] = cursor;
    }

    static Pixmap Resample(Sprite picture, Vector2 size)
    {
        var page = new Pixmap(picture.Texture.Width, picture.Texture.Height, picture.Texture.ReadOnce());
        var result = new Pixmap((int)size.X, (int)size.Y);
        for (var y = 0; y < result.Height; y++)
        {
            for (var x = 0; x < result.Width; x++)
            {
                var sum = Vector4.Zero;
                for (var sample = 0; sample < SamplesASide * SamplesASide; sample++)
                {
                    // The centres of a 3 by 3 grid within the pixel: sample 5 has column 2 and row
                    // 1, so it lies at (0.83, 0.5).
                    var within = new Vector2(sample % SamplesASide + 0.5f, sample / SamplesASide + 0.5f) / SamplesASide;
                    var at = picture.Region.At((new Vector2(x, y) + within) / size);
                    var pixel = page.Row((int)at.Y)[((int)at.X * Pixmap.PixelSize)..];
                    sum += new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]);
                }

                // Undoes the premultiplied alpha, which cursors do not use. Nine samples of red
                // 100 and alpha 128 sum to 900 and 1152, giving red 199 and alpha 128. The floor
                // of 1 avoids dividing by zero where all is transparent.
                var straight = (sum * 255 / Math.Max(sum.W, 1)) with { W = sum.W / (SamplesASide * SamplesASide) };
                for (var channel = 0; channel < Pixmap.PixelSize; channel++)
                    result.Row(y)[x * Pixmap.PixelSize + channel] = (byte)straight[channel];
            }
        }

        return result;
    }
}
