using System.Runtime.InteropServices;

namespace Highspire.Engine.Text;

/// <summary>Breaks a text into lines that fit a box and gives each letter its place. Arranging the same again costs nothing.</summary>
public sealed class TextLayout
{
    const float Tolerance = 0.01f;
    const char StandIn = '?';

    readonly List<Letter> letters = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    (string Text, TextStyle? Style, Vector2 Box, bool UsesMarkup) arranged;
    bool brokeAWord;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public int LineCount => lines.Count;

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Whether the text leaves its box, or keeps inside only because a word was cut in two.</summary>
    public bool Overflows { get; private set; }

    /// <param name="box">A side of 0 sets no limit.</param>
    public void Arrange(FontLibrary fonts, string text, TextStyle style, Vector2 box, bool usesMarkup)
    {
        if (arranged == (text, style, box, usesMarkup)) return;
        arranged = (text, style, box, usesMarkup);

        ReadLetters(fonts, text, style.Face, usesMarkup);
        FontSize = style.Size;
        while (!BreakLines(style, box, box.X) && FontSize > TextStyle.SmallestSize)
            FontSize = Math.Max(TextStyle.SmallestSize, FontSize - 1);
        if (style.Align == TextAlign.Centre && style.Wraps && lines.Count > 1 && !Overflows) Balance(style, box);
        Place(style, box, fonts[style.Face].CapHeight * FontSize);
    }

    void ReadLetters(FontLibrary fonts, string text, Typeface usualFace, bool usesMarkup)
    {
        letters.Clear();
        var markup = new Markup();
        for (var i = 0; i < text.Length; i++)
        {
            if (usesMarkup && markup.ReadTag(text.AsSpan(i)) is > 0 and var tagLength)
            {
                i += tagLength - 1;
                continue;
            }

            var character = text[i];
            var face = markup.IsBold && usualFace == Typeface.Body ? Typeface.Bold : usualFace;
            if (character < ' ')
            {
                letters.Add(new Letter(character, face, 0, null));
                continue;
            }

            if (!fonts[face].Has(character)) face = Typeface.Bold;
            if (!fonts[face].Has(character)) character = StandIn;
            letters.Add(new Letter(character, face, fonts[face].Advance(character), markup.Colour));
        }
    }

    /// <summary>
    /// Breaks a centred text into as many lines as before at the narrowest width that allows it, so that its lines come out
    /// even and no last word stands alone under a full line.
    /// </summary>
    void Balance(TextStyle style, Vector2 box)
    {
        var (count, narrow, wide) = (lines.Count, Extent.X / lines.Count, Extent.X);
        for (var step = 0; step < 10 && wide - narrow > 1; step++)
        {
            var width = (narrow + wide) / 2;
            if (BreakLines(style, box, width) && lines.Count == count) wide = width;
            else narrow = width;
        }

        BreakLines(style, box, wide);
    }

    /// <summary>Answers whether the lines fit the box when they are broken at <paramref name="measure"/> (0 for no limit).</summary>
    bool BreakLines(TextStyle style, Vector2 box, float measure)
    {
        lines.Clear();
        brokeAWord = false;
        var limit = style.Wraps && measure > 0 ? measure + Tolerance : float.PositiveInfinity;
        var widest = 0f;
        for (var start = 0; start <= letters.Count;)
        {
            var (end, next) = FindLineEnd(start, limit);
            var width = 0f;
            for (var i = start; i < end; i++) width += letters[i].Advance * FontSize;
            lines.Add((start, end, width));
            widest = Math.Max(widest, width);
            start = next;
        }

        Extent = new Vector2(widest, FontSize * (1 + (lines.Count - 1) * style.LineHeight));
        Overflows = brokeAWord || (box.X > 0 && Extent.X > box.X + Tolerance) || (box.Y > 0 && Extent.Y > box.Y + Tolerance);
        return !Overflows;
    }

    (int End, int Next) FindLineEnd(int start, float limit)
    {
        (int End, int Next)? lastBreak = null;
        var width = 0f;
        for (var i = start; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            if (character == '\n') return (i, i + 1);
            width += letters[i].Advance * FontSize;
            if (character == ' ') lastBreak = (i, i + 1);
            else if (width > limit && i > start)
            {
                brokeAWord |= lastBreak is null;
                return lastBreak ?? (i, i);
            }
            else if (character == '-' && i > start && char.IsLetter(letters[i - 1].Character)) lastBreak = (i + 1, i + 1);
        }

        return (letters.Count, letters.Count + 1);
    }

    void Place(TextStyle style, Vector2 box, float capHeight)
    {
        var top = style.VerticalAlign switch
        {
            VerticalAlign.Top => box.Y / 2,
            VerticalAlign.Bottom => Extent.Y - box.Y / 2,
            _ => Extent.Y / 2,
        };
        var baseline = top - (FontSize + capHeight) / 2;
        var placed = CollectionsMarshal.AsSpan(letters);
        foreach (var (start, end, width) in lines)
        {
            var x = style.Align switch
            {
                TextAlign.Left => -box.X / 2,
                TextAlign.Right => box.X / 2 - width,
                _ => -width / 2,
            };
            for (var i = start; i <= end && i < placed.Length; i++)
            {
                placed[i].Pen = new Vector2(x, baseline);
                x += placed[i].Advance * FontSize;
            }

            baseline -= FontSize * style.LineHeight;
        }
    }
}
