namespace Highspire.Desktop.Rendering;

/// <summary>The design screen, scaled to fit in the middle of a window. Pixels count from the upper left.</summary>
public readonly record struct Letterbox((int Width, int Height) Window)
{
    /// <summary>Pixels to a unit.</summary>
    public float Scale
    {
        get
        {
            // The screen is a hair wider than 16:9. Cutting that hair off is better than a bar of one pixel.
            var (across, down) = (Window.Width / Screen.Width, Window.Height / Screen.Height);
            return Math.Abs(across - down) * Screen.Width < 2 ? Math.Max(across, down) : Math.Min(across, down);
        }
    }

    Vector2 Centre => new Vector2(Window.Width, Window.Height) / 2;

    public Vector2 ToScreen(Vector2 pixel) => (pixel - Centre) / new Vector2(Scale, -Scale);

    internal Xna.Matrix ToPixels => Xna.Matrix.CreateScale(Scale, -Scale, 1) * Xna.Matrix.CreateTranslation(Centre.X, Centre.Y, 0);

    internal Xna.Rectangle WholeWindow => new(0, 0, Window.Width, Window.Height);

    /// <summary>Every pixel that a quad within the box may touch, and one more around it.</summary>
    internal Xna.Rectangle PixelsAround(Box box)
    {
        var flip = new Vector2(Scale, -Scale);
        var (lowerLeft, upperRight) = (box.Min * flip + Centre, box.Max * flip + Centre);
        var (left, top) = ((int)MathF.Floor(lowerLeft.X) - 1, (int)MathF.Floor(upperRight.Y) - 1);
        var (right, bottom) = ((int)MathF.Ceiling(upperRight.X) + 1, (int)MathF.Ceiling(lowerLeft.Y) + 1);
        return Xna.Rectangle.Intersect(new Xna.Rectangle(left, top, right - left, bottom - top), WholeWindow);
    }

    internal Xna.Rectangle PixelsOf(Box box)
    {
        var flip = new Vector2(Scale, -Scale);
        var (lowerLeft, upperRight) = (Vector2.Round(box.Min * flip + Centre), Vector2.Round(box.Max * flip + Centre));
        var size = Vector2.Abs(upperRight - lowerLeft);
        var pixels = new Xna.Rectangle((int)lowerLeft.X, (int)upperRight.Y, (int)size.X, (int)size.Y);
        return Xna.Rectangle.Intersect(pixels, WholeWindow);
    }
}
