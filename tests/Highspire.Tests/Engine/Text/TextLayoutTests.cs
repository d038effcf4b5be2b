/*
 * Checks how text is broken into lines and shrunk to fit its box. Layouts come from a WorldText at
 * size 20, and the tests read either the letters' pen positions or the summary values. The driver
 * runs for the length of each test.
 */
namespace Highspire.Tests.Engine;

public sealed class TextLayoutTests : IDisposable
{
    readonly Driver game = Driver.Showing(() => []);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A width of zero sets no limit, as the cases with width 0 break only at a line feed.
    /// </summary>
    static TextLayout Lay(string text, float width = 0, float height = 0) =>
        new WorldText(text, new TextStyle(Typeface.Body, 20)) { Size = new Vector2(width, height) }.Layout;

    [Theory]
    [InlineData("tower tower tower", 0, "tower tower tower")]
    [InlineData("tower tower tower", 130, "tower tower|tower")]
    [InlineData("tower tower tower tower", 200, "tower tower|tower tower")]
    [InlineData("звёздная эссенция", 130, "звёздная|эссенция")]
    [InlineData("lantern-bearer", 100, "lantern-|bearer")]
    [InlineData("one\ntwo", 0, "one|two")]
    [InlineData("<b>1</b> <color=#ff0000>2</color> <3 <i>", 0, "1 2 <3 <i>")]
    public void Lines_break_evenly_between_words_and_only_known_tags_vanish(string text, float width, string lines)
    {
        // Letters with the same pen height form one row, so the breaks are read from positions.
        var rows = Lay(text, width).Letters.ToArray().GroupBy(letter => letter.Pen.Y, letter => letter.Character);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row).Trim())));
    }

    [Fact]
    public void A_long_word_shrinks_whole_and_overflows_only_at_the_smallest_size()
    {
        var width = Lay("Перемешивание").Extent.X;
        // 20 × 0.81 is 16.2, so size 16 is the largest whole size that fits; half the width would
        // need about 10, which is below the smallest size.
        var shrunk = Lay("Перемешивание", width * 0.81f, 100);
        Assert.Equal((16, 1, false), (shrunk.FontSize, shrunk.LineCount, shrunk.Overflows));
        var cramped = Lay("Перемешивание", width / 2, 100);
        Assert.Equal((TextStyle.SmallestSize, true), (cramped.FontSize, cramped.Overflows));
    }
}
