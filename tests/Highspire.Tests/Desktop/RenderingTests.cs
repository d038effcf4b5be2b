/*
 * Checks how batches are merged, how a mouse position maps to the screen, and how textures are
 * sized and shrunk before upload. The merging tests fill a DrawList, pass it to BatchMerger.Merge
 * and look at the merger's batches and vertices: by their number, by the layers found at random
 * points, or by each quad's new place. Their random scenes come from Dice built with a fixed
 * number. The other tests compare results with fixed values.
 */
using Highspire.Desktop.Rendering;

namespace Highspire.Tests.Desktop;

public class RenderingTests
{
    static readonly Sprite[] Pictures = [.. "abc".Select(name => Sprite.Solid($"{name}", 0, 0, 0, 1))];

    [Fact]
    public void A_column_of_labelled_buttons_takes_two_draw_calls()
    {
        var list = new DrawList();
        // Rows are 70 apart and buttons 60 high, so no label touches another row's button. All
        // nine buttons can therefore go before all nine labels, and 18 alternating sprites need
        // only two batches.
        for (var row = -4; row <= 4; row++)
        {
            list.Sprite(Pictures[0], Box.Around(new Vector2(0, row * 70), new Vector2(200, 60)), Colour.White);
            list.Sprite(Pictures[1], Box.Around(new Vector2(0, row * 70), new Vector2(120, 24)), Colour.White);
        }

        var merger = new BatchMerger();
        merger.Merge(list);
        Assert.Equal(2, merger.Batches.Length);
    }

    [Fact]
    public void Merging_batches_never_changes_what_lies_over_what()
    {
        var (dice, merger) = (new Dice(1), new BatchMerger());
        Vector2 Point() => new(dice.Range(-700f, 700), dice.Range(-400f, 400));

        for (var frame = 0; frame < 20; frame++)
        {
            var list = new DrawList();
            for (var quad = dice.Range(1, 400); quad > 0; quad--)
            {
                list.Clip = dice.OneIn(5) ? Box.Around(Vector2.Zero, new Vector2(600)) : Screen.Bounds;
                list.Sprite(dice.Pick(Pictures), Box.Around(Point(), Vector2.Abs(Point()) / 3), Colour.White);
            }

            merger.Merge(list);
            for (var look = 0; look < 200; look++)
            {
                var point = Point();
                Assert.Equal(LayersAt(point, list.Batches, list.Vertices), LayersAt(point, merger.Batches, merger.Vertices));
            }
        }
    }

    [Fact]
    public void Merging_keeps_every_quad_under_one_over_the_whole_screen_before_it_and_every_other_after()
    {
        var (dice, merger) = (new Dice(2), new BatchMerger());
        Vector2 Point() => new(dice.Range(-700f, 700), dice.Range(-400f, 400));
        for (var frame = 0; frame < 50; frame++)
        {
            var (list, listed, whole) = (new DrawList(), dice.Range(2, 200), 0);
            // Starting at 1 leaves at least one quad ahead of the one over the whole screen.
            var wholeListed = dice.Range(1, listed);
            for (var quad = 0; quad < listed; quad++)
            {
                list.Clip = quad == wholeListed || dice.OneIn(5) ? Screen.Bounds : Box.Around(Vector2.Zero, new Vector2(600));
                // The index comes from the list's own count, so it stays right even if the list
                // has left out a quad.
                if (quad == wholeListed) whole = list.QuadCount;
                var area = quad == wholeListed ? Screen.Bounds.Grown(100) : Box.Around(Point(), Vector2.Abs(Point()) / 3);
                list.Sprite(dice.Pick(Pictures), area, quad == wholeListed ? new Colour(1, 1, 1, 0.5f) : Colour.White);
            }

            merger.Merge(list);
            var count = list.QuadCount;
            // Finds each listed quad's new place by its four vertices; First throws if merging
            // lost one.
            var placeOf = Enumerable.Range(0, count).Select(quad => Enumerable.Range(0, count)
                .First(merged => merger.Vertices.AsSpan(merged * 4, 4).SequenceEqual(list.Vertices.Slice(quad * 4, 4)))).ToArray();
            Assert.Equal(whole, placeOf[whole]);
            // If five quads came before it, they fill places 0 to 4 and it holds 5, so later ones
            // can only land from 6 on.
            Assert.All(placeOf[..whole], place => Assert.True(place < whole));
        }
    }

    /// <summary>
    /// Pixels count down from the top, screen units up from the middle. In the 683 by 1000 window
    /// the screen shows at half size, 384 pixels high, leaving bars of (1000 - 384) / 2 = 308, so
    /// pixel (683, 308) is the top right corner, (683, 384).
    /// </summary>
    [Theory]
    [InlineData(1366, 768, 0, 0, -683, 384)]
    [InlineData(1920, 1080, 1440, 1080, 341.3f, -384)]
    [InlineData(683, 1000, 683, 308, 683, 384)]
    [InlineData(3000, 768, 817, 384, -683, 0)]
    public void The_mouse_finds_the_screen_between_its_bars(int width, int height, float pixelX, float pixelY, float x, float y) =>
        Assert.InRange(Vector2.Distance(new Letterbox((width, height)).ToScreen(new Vector2(pixelX, pixelY)), new Vector2(x, y)), 0, 0.1f);

    [Theory]
    // A page made at two pixels a unit: half its side is enough for a window of one pixel a unit, not for a larger one.
    [InlineData(2f, true, 1f, 32, 16, 2)]
    [InlineData(2f, true, 1.40625f, 64, 32, 3)]
    [InlineData(2f, true, 0.5f, 16, 8, 1)]
    // A backdrop is shrunk to the window's density, but kept whole when that is near its own.
    [InlineData(1.5f, false, 1f, 43, 22, 1)]
    [InlineData(1.5f, false, 1.40625f, 64, 32, 1)]
    // Made while playing: its density is not known.
    [InlineData(0f, true, 0.5f, 64, 32, 3)]
    // Never drawn at under half its size: halved like any page, but without the smaller copies.
    [InlineData(2f, true, 1f, 32, 16, 1, false)]
    [InlineData(2f, true, 0.5f, 16, 8, 1, false)]
    public void A_texture_is_loaded_with_no_more_pixels_than_the_window_shows(
        float density, bool isDrawnSmaller, float scale, int width, int height, int levels, bool isDrawnUnderHalf = true)
    {
        var texture = new Texture("Page", 64, 32, () => []) { Density = density, IsDrawnSmaller = isDrawnSmaller, IsDrawnUnderHalf = isDrawnUnderHalf };
        var fit = TextureFit.For(texture, scale);
        // Each halving at load takes one smaller copy off the chain: three levels at 64 by 32, two
        // at 32 by 16, one at 16 by 8. The backdrop's 64 / 1.5 = 42.7 and 32 / 1.5 = 21.3 are
        // rounded up to 43 and 22.
        var uploaded = fit.LevelsOf(texture, new Pixmap(64, 32));
        Assert.Equal((width, height, levels), (fit.Width, fit.Height, uploaded.Length));
        Assert.Equal((width, height), (uploaded[0].Width, uploaded[0].Height));
    }

    [Fact]
    public void A_shrunk_picture_mixes_each_pixel_from_what_it_covers()
    {
        // Three pixels become two: each new one is one old pixel and half of the middle one.
        byte[] reds = [0, 255, 90];
        // Each new pixel covers 1.5 old ones: (0 + 255 / 2) / 1.5 = 85 and (255 / 2 + 90) / 1.5 =
        // 145.
        var across = new Pixmap(3, 1, [.. reds.SelectMany(red => new byte[] { red, 7, 7, 255 })]);
        var down = new Pixmap(1, 3, across.Bytes);
        Assert.Equal([85, 7, 7, 255, 145, 7, 7, 255], Shrinking.Shrunk(across, 2, 1).Bytes);
        Assert.Equal([85, 7, 7, 255, 145, 7, 7, 255], Shrinking.Shrunk(down, 1, 2).Bytes);

        // At an uneven factor, as a backdrop's, a plain colour stays exactly what it was.
        var plain = new Pixmap(206, 116, [.. Enumerable.Repeat<byte[]>([200, 120, 40, 255], 206 * 116).SelectMany(pixel => pixel)]);
        Assert.All(Shrinking.Shrunk(plain, 137, 77).Bytes.Chunk(4), pixel => Assert.Equal([200, 120, 40, 255], pixel));
    }

    /// <summary>
    /// Lists what covers the point, bottom first, by walking batches and their quads in drawing
    /// order. Layers are told apart by texture and box, because merging may change batch bounds and
    /// quad numbers.
    /// </summary>
    static List<(Texture, Box)> LayersAt(Vector2 point, ReadOnlySpan<Batch> batches, ReadOnlySpan<Vertex> vertices)
    {
        List<(Texture, Box)> layers = [];
        foreach (var batch in batches)
        {
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                // Corners 0 and 2 of a quad lie opposite each other, so they give its box.
                var box = new Box(vertices[quad * 4].Position, vertices[quad * 4 + 2].Position);
                if (box.Contains(point) && batch.Clip.Contains(point)) layers.Add((batch.Texture, box));
            }
        }

        return layers;
    }
}
