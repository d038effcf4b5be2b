namespace Highspire.Theme;

/// <summary>All are centred. Vary one with <c>with { Size = 30 }</c> or <c>.Left</c>.</summary>
public static class TextStyles
{
    /// <summary>Large gold letters for a victory or a screen's name.</summary>
    public static readonly TextStyle Title = new(Typeface.Title, 54)
    {
        Colour = Colour.Hex("#fffbe0"), FootColour = Colour.Hex("#f0ae32"), Outline = 3, OutlineColour = Colours.Ink, Shadow = 3, LineHeight = 1.1f,
    };

    public static readonly TextStyle Heading = Title with { Size = 34, FootColour = Colours.Gold, Outline = 2, Shadow = 2 };

    /// <summary>Cream and outlined: buttons, and any short text that stands on a picture.</summary>
    public static readonly TextStyle Button = Heading with { Size = 26, Colour = Colour.White, FootColour = Colour.Hex("#ffe9b8"), Shadow = 1.5f };

    public static readonly TextStyle Number = Button with { Size = 30, Wraps = false };

    /// <summary>Running text on a dark panel.</summary>
    public static readonly TextStyle Body = new(Typeface.Body, 22) { Colour = Colours.Cream, OutlineColour = Colours.Night, LineHeight = 1.3f };

    /// <summary>Running text on a picture.</summary>
    public static readonly TextStyle Outlined = Body with { Face = Typeface.Bold, Outline = 2 };

    /// <summary>The small word over a value.</summary>
    public static readonly TextStyle Caption = Body with { Face = Typeface.Bold, Size = 16, Colour = Colours.Lilac, LineHeight = 1.15f };

    public static readonly TextStyle ParchmentBody = Body with { Size = 20, Colour = Colours.Sepia };

    public static readonly TextStyle ParchmentHeading = new(Typeface.Title, 28) { Colour = Colours.Wine, LineHeight = 1.1f };

    extension(TextStyle style)
    {
        public TextStyle Left => style with { Align = TextAlign.Left };
        public TextStyle Right => style with { Align = TextAlign.Right };
        public TextStyle Top => style with { VerticalAlign = VerticalAlign.Top };
    }
}
