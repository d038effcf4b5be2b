namespace Highspire.Engine.UI;

/// <summary>A text that wraps and shrinks in the object's rectangle. A side of 0 sets no limit.</summary>
public sealed class Label(string text, TextStyle style) : TextBlock(text, style, default)
{
    /// <summary>The rectangle, with the text's own reach along any side that has no size.</summary>
    public Box Occupied
    {
        get
        {
            var size = new Vector2(Area.Width > 0 ? Area.Width : Layout.Extent.X, Area.Height > 0 ? Area.Height : Layout.Extent.Y);
            var side = new Vector2((int)Style.Align, 2 - (int)Style.VerticalAlign) / 2;
            var corner = Area.At(side) - size * side;
            return new Box(corner, corner + size);
        }
    }

    protected override Box Area => Object.Rect.Bounds;
}
