namespace Highspire.Engine.Text;

public enum TextAlign { Left, Centre, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>How a text looks. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(Typeface Face, float Size)
{
    /// <summary>A text that is too big for its box shrinks, but not below this.</summary>
    public const float SmallestSize = 14;

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>If set, the letters shade from <see cref="Colour"/> at the top of a capital to this at the baseline.</summary>
    public Colour? FootColour { get; init; }

    public float Outline { get; init; }
    public Colour OutlineColour { get; init; } = Colour.Black;

    /// <summary>How far below the letters a shadow in the outline's colour lies.</summary>
    public float Shadow { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Centre;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>From one baseline to the next, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public bool Wraps { get; init; } = true;
}
