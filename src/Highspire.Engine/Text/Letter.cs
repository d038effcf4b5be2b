namespace Highspire.Engine.Text;

/// <summary>One letter of a text, after its markup has been read.</summary>
/// <param name="Advance">Its width as a share of the font size.</param>
/// <param name="Colour">What markup gave it in place of the style's colour.</param>
public record struct Letter(char Character, Typeface Face, float Advance, Colour? Colour)
{
    /// <summary>Where it stands on its baseline, from the centre of the text's box.</summary>
    public Vector2 Pen { get; set; }
}
