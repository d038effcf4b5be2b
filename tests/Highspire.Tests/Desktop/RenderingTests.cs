using Highspire.Desktop.Rendering;

namespace Highspire.Tests.Desktop;

public class RenderingTests
{
    static readonly Sprite[] Pictures = [.. "abc".Select(name => Sprite.Solid($"{name}", 0, 0, 0, 1))];

    [Fact]
    public void A_column_of_labelled_buttons_takes_two_draw_calls()
    {
        var list = new DrawList();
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

    [Theory]
    [InlineData(1366, 768, 0, 0, -683, 384)]
    [InlineData(1920, 1080, 1440, 1080, 341.3f, -384)]
    [InlineData(683, 1000, 683, 308, 683, 384)]
    [InlineData(3000, 768, 817, 384, -683, 0)]
    public void The_mouse_finds_the_screen_between_its_bars(int width, int height, float pixelX, float pixelY, float x, float y) =>
        Assert.InRange(Vector2.Distance(new Letterbox((width, height)).ToScreen(new Vector2(pixelX, pixelY)), new Vector2(x, y)), 0, 0.1f);

    static List<(Texture, Box)> LayersAt(Vector2 point, ReadOnlySpan<Batch> batches, ReadOnlySpan<Vertex> vertices)
    {
        List<(Texture, Box)> layers = [];
        foreach (var batch in batches)
        {
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var box = new Box(vertices[quad * 4].Position, vertices[quad * 4 + 2].Position);
                if (box.Contains(point) && batch.Clip.Contains(point)) layers.Add((batch.Texture, box));
            }
        }

        return layers;
    }
}
