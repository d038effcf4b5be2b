namespace Highspire.Playtest;

/// <summary>What the bench does on the real program's screen, in the pixels of a window of its size from its top left corner.</summary>
public abstract record Gesture
{
    /// <summary>A click, and then a while for what it opens to come on.</summary>
    public sealed record Click((int X, int Y) Point) : Gesture;

    /// <summary>A press, the pointer led through the points a picture apart, and a release.</summary>
    public sealed record Drag(IReadOnlyList<(int X, int Y)> Path) : Gesture;

    /// <summary>Waits until the screen shows what the play without a window showed at this point.</summary>
    public sealed record Await(Sight Sight) : Gesture;

    /// <summary>A point of the design screen in pixels of a window of its size.</summary>
    public static (int X, int Y) Pixel(Vector2 point) =>
        ((int)MathF.Round(point.X + Screen.Width / 2), (int)MathF.Round(Screen.Height / 2 - point.Y));
}
