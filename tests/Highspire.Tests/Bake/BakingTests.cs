/*
 * Bakes small content folders written on the spot, then reads the baked index and pages back to
 * check pixels, measures and reported faults. A test writes its sources with Write, calls Bake,
 * and asks Sprite or Pages for what came out; the tests of faults catch what Bake throws instead.
 * Sources, cache and output lie side by side under one temporary root, so a second Bake in a test
 * meets what the first one left. Pixels are compared as four numbers, alpha last and already
 * multiplied into the colours.
 */
using System.Text.Json;
using Highspire.Bake;
using Highspire.Framework;

namespace Highspire.Tests.Bake;

public sealed class BakingTests : IDisposable
{
    const string Blur = "<filter id='soft'><feGaussianBlur stdDeviation='0.1'/></filter>";
    const string Level = "runes: 11 14 17 20\nlimits: 9 moves, 60 s\n";

    /// <summary>
    /// xUnit builds the class anew for each test case, so no case meets the sources, cache or
    /// output of another.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("highspire-bake").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void Packed_pictures_keep_their_own_colours_out_to_and_beyond_their_edges()
    {
        // Widths grow from 9 to 360 while heights fall from 294 to 21, so tall, squarish and flat
        // pictures are packed together. The red value is the picture's own number, which tells a
        // neighbour's stray pixel apart.
        for (var shade = 1; shade <= 40; shade++)
            Write($"art/tiles/{shade}.svg", Svg(shade * 9, 301 - shade * 7, Fill($"rgb({shade},0,0)")));
        Write("art/tiles/Sky.svg", Svg(1000, 100, Fill("rgb(41,0,0)")));
        Bake();

        // Here 1000 units become 1500 pixels, one and a half to the unit, where the small pictures
        // of the other tests get two.
        Assert.Equal(1500, Sprite("tiles/Sky").Entry.Layout.PixelWidth);
        foreach (var page in Pages())
        {
            var pixels = Png.Read(File.ReadAllBytes(Path.Combine(root, "baked", page.File)));
            foreach (var entry in page.Sprites)
            {
                var (name, x, y, layout, _) = entry;
                Assert.True(entry.IsOpaque);
                // Sky is no number, so it falls back to 41, the red it was filled with.
                var shade = int.TryParse(Path.GetFileName(name), out var number) ? number : 41;
                Assert.Equal([shade, 0, 0, 255], PixelOf(pixels, x - 4, y - 4));
                // The last pixel inside is at width - 1, so + 3 is the fourth one outside, as - 4
                // is on the near side.
                Assert.Equal([shade, 0, 0, 255], PixelOf(pixels, x + layout.PixelWidth + 3, y + layout.PixelHeight + 3));
            }
        }
    }

    [Fact]
    public void Shapes_that_share_a_filter_keep_their_colours()
    {
        Write("art/a/Pair.svg", Svg(20, 10, $"""
            {Blur}<rect width='10' height='10' fill='red' filter='url(#soft)'/>
            <rect x='10' width='10' height='10' fill='blue' fill-opacity='0.4' filter='url(#soft)'/>
            """));
        Bake();

        var (entry, pixels) = Sprite("a/Pair");
        Assert.False(entry.IsOpaque);
        Assert.Equal([255, 0, 0, 255], PixelOf(pixels, entry.X + 10, entry.Y + 10));
        // At two pixels to the unit this is the middle of the blue square, well away from its
        // blurred edge. An opacity of 0.4 gives alpha 0.4 * 255 = 102, and the blue is stored
        // multiplied by it, as 102 and not 255.
        Assert.Equal([0, 0, 102, 102], PixelOf(pixels, entry.X + 30, entry.Y + 10));
    }

    [Fact]
    public void A_picture_records_its_largest_box_that_nothing_shows_through()
    {
        Write("art/a/Window.svg", Svg(20, 10, """
            <rect width='20' height='10' fill='white' fill-opacity='0.5'/>
            <rect x='2' y='1' width='10' height='8' fill='black'/>
            <rect x='12' y='3' width='6' height='2' fill='black'/>
            """));
        Write("art/a/Mist.svg", Svg(20, 10, "<rect width='20' height='10' fill='white' fill-opacity='0.99'/>"));
        Bake();

        // In drawing units the first black box covers 10 * 8 = 80, while the strip running through
        // both covers only 16 * 2 = 32, so the first wins. Doubled to pixels it is x 4, y 2, width
        // 20, height 16.
        Assert.Equal([4, 2, 20, 16], Sprite("a/Window").Entry.Solid);
        Assert.False(Sprite("a/Window").Entry.IsOpaque);
        Assert.Empty(Sprite("a/Mist").Entry.Solid);
    }

    [Fact]
    public void A_painted_picture_takes_the_place_and_the_measures_of_its_drawing()
    {
        Write("art/a/Panel.svg", Svg(10, 20, Fill("red"), "data-slice='1 2 3 4' data-pivot='5 20'"));
        File.WriteAllBytes(Path.Combine(root, "content/art/a/Panel.png"), Png.Write(new Pixmap(1, 1, [0, 255, 0, 255])));
        Bake();

        var (entry, pixels) = Sprite("a/Panel");
        // This is the far corner of a 20 by 40 picture, so the single painted pixel must have been
        // stretched over the drawing's whole size.
        Assert.Equal([0, 255, 0, 255], PixelOf(pixels, entry.X + 19, entry.Y + 39));
        Assert.Equal([10, 20, 5, 20, 1, 2, 3, 4], [entry.Layout.Width, entry.Layout.Height, .. entry.Layout.Pivot, .. entry.Layout.Slice]);
    }

    [Fact]
    public void Only_what_changed_is_baked_again_and_what_is_gone_goes()
    {
        Write("art/a/One.svg", Svg(4, 4, Fill("red")));
        Write("art/b/Two.svg", Svg(4, 4, Fill("blue")));
        Write("data/Old.json", "{}");
        Bake();
        Assert.Equal((Made: 0, Written: 0), Bake());

        Write("art/a/One.svg", Svg(4, 4, Fill("lime")));
        File.Delete(Path.Combine(root, "content/data/Old.json"));
        // The one write is for the new colour; the removal of Old.json does not count as one and
        // is checked by itself below.
        Assert.Equal(1, Bake().Written);
        Assert.Equal([0, 255, 0, 255], PixelOf(Sprite("a/One").Pixels, 5, 5));
        Assert.False(File.Exists(Path.Combine(root, "baked/Old.json")));
    }

    /// <summary>
    /// Each case must come out as exactly one fault: a lone bad level, for instance, brings no
    /// second complaint about the campaign's length. Level supplies the runes and limits, so a
    /// level's fault lies in its file name or in the lines that follow them.
    /// </summary>
    [Theory]
    [InlineData("art/a/Open.svg", "<svg")]
    [InlineData("art/a/Sizeless.svg", "<svg/>")]
    [InlineData("art/a/Words.svg", "<svg width='4' height='4'><text>a</text></svg>")]
    [InlineData("art/a/Nested.svg", $"<svg width='4' height='4'>{Blur}<g filter='url(#soft)'><g style='filter:url(#soft)'/></g></svg>")]
    [InlineData("art/a/Painted.png", "not a picture")]
    [InlineData("text/en/twice.txt", "Play = Play\nPlay = Go")]
    [InlineData("text/ru/loose.txt", "no key here")]
    [InlineData("data/Broken.json", "{")]
    [InlineData("levels/01-after-a-gap.txt", $"{Level}1 1 1")]
    [InlineData("levels/00-misspelt.txt", $"{Level}earn: bomb\n1 1 1")]
    [InlineData("levels/00-roofed-over.txt", $"{Level}1 1 1\n# # #\n1 1 1")]
    [InlineData("levels/00-dry.txt", $"{Level}1 1 1\n[hard]\n1 H1 1")]
    [InlineData("levels/00-no-key.txt", $"{Level}1 L5:12 1")]
    [InlineData("sound/Noise.ogg", "not a sound")]
    public void A_fault_names_its_file(string name, string text)
    {
        Write(name, text);
        var fault = Assert.Single(ContentException.AllIn(Assert.ThrowsAny<Exception>(() => Bake())));
        Assert.Contains(Path.GetFileName(name), fault.AsBuildError);
    }

    [Fact]
    public void A_campaign_of_another_length_than_the_towers_is_refused()
    {
        Write("levels/0-forest/00-sound.txt", $"{Level}1 1 1");
        Write("levels/0-forest/01-sound.txt", $"{Level}1 1 1");
        var fault = Assert.Single(ContentException.AllIn(Assert.ThrowsAny<Exception>(() => Bake())));
        // No single level is to blame for the count, so the error names the levels folder where
        // others name a file.
        Assert.Contains($"levels : error BAKE: The campaign holds 2 levels, and must hold exactly {GenDefs.CampaignLevels}", fault.AsBuildError);
    }

    static string Svg(int width, int height, string body, string attributes = "") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' {attributes}>{body}</svg>";

    static string Fill(string colour) => $"<rect width='100%' height='100%' fill='{colour}'/>";

    static int[] PixelOf(Pixmap pixels, int x, int y) => [.. pixels.Row(y).Slice(x * Pixmap.PixelSize, Pixmap.PixelSize)];

    void Write(string name, string text)
    {
        var file = new FileInfo(Path.Combine(root, "content", name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    (int Made, int Written) Bake()
    {
        // Output and cache are opened afresh on the same folders, so the counts returned are those
        // of this run alone.
        using var output = new OutputFolder(Path.Combine(root, "baked"));
        var cache = new Cache(Path.Combine(root, "cache"));
        new Baking(Path.Combine(root, "content"), output, cache).RunSteps();
        return (cache.Additions, output.ChangedCount);
    }

    ArtPage[] Pages() =>
        JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(root, "baked", ContentIndex.ArtFile)), ContentIndex.Default.ArtPageArray)!;

    (ArtEntry Entry, Pixmap Pixels) Sprite(string name)
    {
        // Single fails the test if the picture is missing or lies on two pages. The pixmap
        // returned is the whole page, so a place within the picture is found by adding the entry's
        // X and Y.
        var page = Pages().Single(page => page.Sprites.Any(sprite => sprite.Name == name));
        return (page.Sprites.Single(sprite => sprite.Name == name), Png.Read(File.ReadAllBytes(Path.Combine(root, "baked", page.File))));
    }
}
