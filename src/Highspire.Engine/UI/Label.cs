namespace Highspire.Engine.UI;

/// <summary>A text that wraps and shrinks in the object's rectangle. A side of 0 sets no limit.</summary>
public sealed class Label(string text, TextStyle style) : TextBlock(text, style, default)
{
    protected override Box Area => Object.Rect.Bounds;
}
