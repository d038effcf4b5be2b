namespace Highspire.Engine.Drawing;

/// <summary>The design screen: origin at the centre, y up. The window scales it to fit, with bars.</summary>
public static class Screen
{
    public const float Width = 1366, Height = 768;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Box Bounds = Box.Around(Vector2.Zero, Size);
}
