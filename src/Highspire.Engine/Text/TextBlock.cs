namespace Highspire.Engine.Text;

/// <summary>A text in a box: what world texts and UI labels share.</summary>
public abstract partial class TextBlock(string text, TextStyle style, Sorting sorting) : Drawable(sorting), ITinted
{
    readonly TextLayout layout = new();

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>Multiplies the style's colours; its alpha fades the outline too.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Off for what a player typed.</summary>
    public bool UsesMarkup { get; set; } = true;

    /// <summary>Only so many letters are drawn, each in its final place.</summary>
    public int VisibleLetters { get; set; } = int.MaxValue;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Without the markup.</summary>
    public int LetterCount => Layout.Letters.Length;

    public bool Overflows => Layout.Overflows;

    public TextLayout Layout
    {
        get
        {
            layout.Arrange(Host.Fonts, Text, Style, Area.Size, UsesMarkup);
            return layout;
        }
    }

    /// <summary>In the object's own space. A side of 0 sets no limit.</summary>
    protected abstract Box Area { get; }

    protected internal override Action RememberLook()
    {
        var look = (Text, Style, Colour, VisibleLetters);
        return base.RememberLook() + (() => (Text, Style, Colour, VisibleLetters) = look);
    }
}
