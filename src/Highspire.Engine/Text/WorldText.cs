namespace Highspire.Engine.Text;

/// <summary>A text that stands in the world and is sorted among its sprites.</summary>
public sealed class WorldText(string text, TextStyle style, Sorting sorting = default) : TextBlock(text, style, sorting)
{
    /// <summary>The box around the object that the text wraps and shrinks in; none by default.</summary>
    public Vector2 Size { get; set; }

    protected override Box Area => Box.Around(Vector2.Zero, Size);
}
