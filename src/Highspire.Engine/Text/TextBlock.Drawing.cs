/*
 * Draws a text block's visible letters in up to three passes, back to front: shadow, outline, then
 * faces. Reading Layout arranges the text first, and the passes rely on the font size and pens
 * which that leaves behind. Each pass looks up a sprite per letter and emits it as one quad.
 */
namespace Highspire.Engine.Text;

public abstract partial class TextBlock
{
    const float ShadowStrength = 0.55f;

    protected internal override void Draw(DrawList list)
    {
        if (Host.Fonts.Glyphs is not { } glyphs || Alpha <= 0) return;
        var letters = Layout.Letters;
        // The clamp turns the default int.MaxValue into the full length and a negative count into
        // 0; either would make the slice throw.
        letters = letters[..Math.Clamp(VisibleLetters, 0, letters.Length)];

        // The outline lies under the whole letter, so it has to fade sooner or it would darken a half-faded text.
        var edge = Style.OutlineColour.WithAlpha(Style.OutlineColour.A * Alpha * Math.Min(1, Alpha * list.Alpha));
        var centre = Area.Centre;
        // The shadow is the outline's shape moved down, drawn first so that the outline and faces
        // cover it.
        if (Style.Shadow > 0)
            DrawEdges(list, glyphs, letters, centre - new Vector2(0, Style.Shadow), edge.WithAlpha(edge.A * ShadowStrength));
        if (Style.Outline > 0) DrawEdges(list, glyphs, letters, centre, edge);
        DrawFaces(list, glyphs, letters, centre);
    }

    void DrawEdges(DrawList list, IGlyphSource glyphs, ReadOnlySpan<Letter> letters, Vector2 origin, Colour colour)
    {
        foreach (var letter in letters)
        {
            if (Glyph(glyphs, letter, Style.Outline) is { } glyph) DrawGlyph(list, glyph, origin + letter.Pen, colour, colour);
        }
    }

    void DrawFaces(DrawList list, IGlyphSource glyphs, ReadOnlySpan<Letter> letters, Vector2 origin)
    {
        // Turns a share into units: 0.7 at font size 40 gives 28.
        var capHeight = Host.Fonts[Style.Face].CapHeight * layout.FontSize;
        foreach (var letter in letters)
        {
            if (Glyph(glyphs, letter, outline: 0) is not { } glyph) continue;
            var head = letter.Colour ?? Style.Colour;
            // A markup colour fills the whole letter, replacing the style's gradient.
            var foot = letter.Colour ?? Style.FootColour ?? head;
            DrawGlyph(list, glyph, origin + letter.Pen, ShadeAt(glyph.Bounds.Max.Y), ShadeAt(glyph.Bounds.Min.Y));

            // Height counts from the baseline: with a cap height of 28, 14 gives an even mix, and
            // anything below 0 the pure foot colour.
            Colour ShadeAt(float height) => Colour.Lerp(foot, head, Math.Clamp(height / capHeight, 0, 1)) * Colour;
        }
    }

    /// <summary>
    /// Blanks and control characters have no picture, so they skip the lookup.
    /// </summary>
    Sprite? Glyph(IGlyphSource glyphs, Letter letter, float outline) =>
        letter.Character <= ' ' ? null : glyphs.Find(letter.Face, letter.Character, layout.FontSize, outline);

    static void DrawGlyph(DrawList list, Sprite glyph, Vector2 pen, Colour top, Colour bottom)
    {
        var bounds = glyph.Bounds;
        list.Quad(glyph.Texture, At(0, 0, bottom), At(1, 0, bottom), At(1, 1, top), At(0, 1, top));

        Corner At(float x, float y, Colour colour) => new(pen + bounds.At(new Vector2(x, y)), glyph.UvAt(new Vector2(x, y)), colour);
    }
}
