/*
 * Checks what ends up in a DrawList, either filled by a scene through Driver or filled directly.
 * Quads turns the list's vertices back into boxes, so tests can compare places and sizes, and Dot
 * makes scene objects that are told apart by their x. Other tests cover what feeds the drawing:
 * particles, colour conversion and the reading of texture pixels.
 */
namespace Highspire.Tests.Engine;

public class DrawingTests
{
    [Fact]
    public void Things_are_drawn_by_layer_and_order_and_a_group_as_one_in_sibling_order()
    {
        // The x of a dot is its expected place in the drawing order. Dots 4 and 5 have layers of
        // their own, but the group is sorted as a whole under Pieces. The inactive dot and the one
        // at 5000, off the screen, must not appear.
        using var game = Driver.Showing(() =>
        [
            Dot(6, Layer.Effects),
            new SceneObject("Group", Dot(4, Layer.Overlay), Dot(5, Layer.Sky)).With(new DrawGroup { Sorting = Layer.Pieces }),
            Dot(2, Layer.Field),
            Dot(3, Layer.Field),
            Dot(1, new Sorting(Layer.Field, -1)),
            Dot(9, Layer.Field).Inactive(),
            Dot(5000, Layer.Field),
        ]);
        var list = game.Draw();
        Assert.Equal([1, 2, 3, 4, 5, 6], Quads(list).Select(quad => quad.Centre.X));
        // The dots share one texture, so sorting must not split the batch.
        Assert.Equal(1, list.Batches.Length);
    }

    [Fact]
    public void The_world_moves_against_the_camera_and_each_scene_starts_with_it_at_rest()
    {
        using var game = Driver.Showing(() => [Dot(100, Layer.Field)]);
        Host.Camera.Object.At(30, 0);
        // The camera moved 30 to the right, so the dot at 100 is drawn at 70.
        Assert.Equal(70, Quads(game.Draw()).Single().Centre.X);
        Host.Stage.Load("Next");
        // The load takes effect during this step; drawing before it would still show the old
        // scene.
        game.Step();
        Assert.Equal(100, Quads(game.Draw()).Single().Centre.X);
    }

    [Fact]
    public void A_stretched_picture_keeps_its_margins_and_a_gauge_shows_only_its_share()
    {
        var frame = new Sprite("Frame", Sprite.Blank.Texture, Sprite.Blank.Region, new Vector2(30)) { Slice = new Margins(10) };
        var box = new Box(Vector2.Zero, new Vector2(200, 40));
        var list = new DrawList();
        list.Sprite(frame, box, Colour.White);
        // The first three quads are one row: margins of 10 on both sides and 200 - 20 = 180
        // stretched between them.
        Assert.Equal([10, 180, 10], Quads(list).Take(3).Select(quad => quad.Width));

        list.Clear();
        list.Filled(frame, box, Fill.Rightwards, 0.25f, Colour.White);
        // A quarter of 200 is 50.
        Assert.Equal(50, Quads(list).Max(quad => quad.Max.X));

        list.Clear();
        list.Filled(frame, box, Fill.Clockwise, 0.25f, Colour.White);
        // The first quarter clockwise is the upper right one, beyond the centre at (100, 20). The
        // 0.1 of slack is for rounding.
        Assert.All(Quads(list), quad => Assert.True(quad.Min.X > 99.9f && quad.Min.Y > 19.9f));
    }

    [Fact]
    public void A_trim_cuts_an_upright_picture_with_its_texture_keeps_one_draw_call_and_leaves_a_turned_one_whole()
    {
        var picture = new Sprite("Sheet", Sprite.Blank.Texture, Sprite.Blank.Region, new Vector2(100));
        var list = new DrawList();
        // The trim changes between the two pictures, yet they must stay in one batch.
        foreach (var top in new[] { 20f, 60f })
        {
            list.Trim = new Box(new Vector2(-1000), new Vector2(1000, top));
            list.Part(picture, new Box(Vector2.Zero, new Vector2(100)), new Box(Vector2.Zero, Vector2.One), Colour.White);
        }

        Assert.Equal([20f, 60f], Quads(list).Select(quad => quad.Max.Y));
        var highest = list.Vertices.ToArray().MaxBy(corner => corner.Position.Y);
        // Cut at 60 of 100, the upper corners must take their texture from 0.6 of the height;
        // otherwise the picture would be squeezed instead of cut.
        Assert.Equal(picture.UvAt(new Vector2(0, 0.6f)).Y, highest.Uv.Y, 4);
        Assert.Single(list.Batches.ToArray());

        list.Clear();
        list.Transform = Matrix3x2.CreateRotation(0.3f);
        list.Sprite(picture, new Box(Vector2.Zero, new Vector2(100)), Colour.White);
        // Turned by 0.3, the top corner lies at about 125, so a cut at 60 would show here.
        Assert.True(Quads(list).Single().Max.Y > 60);

        // This trim lies wholly apart from the picture, so nothing is added and the count stays at
        // one.
        list.Trim = new Box(new Vector2(500), new Vector2(600));
        list.Sprite(picture, new Box(Vector2.Zero, new Vector2(100)), Colour.White);
        Assert.Single(Quads(list));
    }

    [Fact]
    public void Particles_leave_the_games_random_numbers_alone_and_finish_after_a_stop()
    {
        using var game = Driver.Showing(() => [new SceneObject("Sparks").With(
            new ParticleEmitter(new ParticleStyle { Sprites = [Sprite.Blank], Burst = 5, Rate = 100, Life = 1 }) { PlaysByItself = true })]);
        var emitter = game.Find<ParticleEmitter>();
        game.Wait(0.5f);
        emitter.Stop();
        game.Step();
        // A burst of 5 and half a second at 100 a second make 55, with one fewer allowed for frame
        // timing. None has lived its full second yet, and the stop does not remove them.
        Assert.InRange(game.Draw().QuadCount, 54, 55);
        game.Wait(1);
        Assert.Equal(0, emitter.ParticleCount);
        // Fresh dice with the same seed give the same first number only if nothing has drawn from
        // Host.Random.
        Assert.Equal(new Dice(game.Seed).Range(0, 1_000_000), Host.Random.Range(0, 1_000_000));
    }

    [Theory]
    [InlineData("#f0946a")]
    [InlineData("#1f9e8c")]
    [InlineData("#7a3f86")]
    [InlineData("#808080")]
    public void A_colour_survives_the_way_through_hue_saturation_and_value(string hex)
    {
        var (hue, saturation, value) = Colour.Hex(hex).ToHsv();
        Assert.True(Vector4.Distance(Colour.Hex(hex).ToVector(), Colour.FromHsv(hue, saturation, value).ToVector()) < 0.001f);
    }

    [Fact]
    public void Pixels_read_ahead_are_read_once_and_a_failure_reaches_the_reader()
    {
        var loads = 0;
        // The first two readings return their own number and the third fails, so a pixel tells
        // which reading it came from.
        var texture = new Texture("Page", 1, 1, () => ++loads < 3 ? [(byte)loads, 0, 0, 0] : throw new InvalidDataException("Damaged"));
        texture.ReadAhead();
        texture.ReadAhead();
        // The two calls to ReadAhead made a single reading, which the first ReadOnce uses up; the
        // second has to read again.
        var (ahead, later) = (texture.ReadOnce()[0], texture.ReadOnce()[0]);
        texture.ReadAhead();

        Assert.Equal((1, 2), (ahead, later));
        // The failure of the third reading surfaces here, not at ReadAhead.
        Assert.Throws<InvalidDataException>(() => texture.Pixels);
    }

    [Fact]
    public void A_few_pixels_read_at_once_take_one_reading_of_each_sheet_and_keep_none()
    {
        var loads = 0;
        // Red on the left, blue on the right. The counter shows how often the sheet is read.
        var sheet = new Texture("Sheet", 2, 1, () => { loads++; return [255, 0, 0, 255, 0, 0, 255, 255]; });
        Sprite Half(float left) => new("Half", sheet, new Box(new Vector2(left, 0), new Vector2(left + 1, 1)), Vector2.One);

        var colours = Sprite.PixelsOnceAt([Half(1), Half(0), Half(1)], new Vector2(0.5f));

        Assert.Equal([new Colour(0, 0, 1, 1), new Colour(1, 0, 0, 1), new Colour(0, 0, 1, 1)], colours);
        Assert.Equal((1, false), (loads, sheet.KeepsPixels));
        // A place outside the picture gives a clear colour.
        Assert.All(Sprite.PixelsOnceAt([Half(0)], new Vector2(1.5f)), colour => Assert.Equal(Colour.Clear, colour));
    }

    static SceneObject Dot(float x, Sorting sorting) => new SceneObject("Dot").At(x, 0).With(new SpriteView(sorting) { Sprite = Sprite.Blank });

    /// <summary>
    /// Relies on a quad being four vertices in a row. Taking the smallest and largest corner gives
    /// the enclosing box, also for a turned quad.
    /// </summary>
    static IEnumerable<Box> Quads(DrawList list) => list.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(4)
        .Select(corners => new Box(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));

    /// <summary>
    /// A cover hides only if nothing can show past or through it: an alpha of 0.99, a size of 0.9,
    /// a turn, or a picture not marked opaque is enough to keep the dot below.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, true, true)]
    [InlineData(1f, 1.1f, 0f, true, true)]
    [InlineData(0.99f, 1.1f, 0f, true, false)]
    [InlineData(1f, 0.9f, 0f, true, false)]
    [InlineData(1f, 1.1f, 0.3f, true, false)]
    [InlineData(1f, 1.1f, 0f, false, false)]
    public void Only_an_opaque_picture_over_the_whole_screen_hides_what_lies_under_it(
        float alpha, float size, float turn, bool isOpaque, bool hides)
    {
        // The dot has a texture of its own, so the batches show which pictures were kept.
        var (dot, list) = (Sprite.Solid("Dot", 0, 0, 0, 1), new DrawList());
        var cover = new Sprite("Cover", Sprite.Blank.Texture, Sprite.Blank.Region, Screen.Size) { IsOpaque = isOpaque };
        list.Sprite(dot, Box.Around(Vector2.Zero, new Vector2(50)), Colour.White);
        list.Transform = Matrix3x2.CreateRotation(turn);
        list.Sprite(cover, Box.Around(Vector2.Zero, Screen.Size * size), Colour.White with { A = alpha });
        list.Transform = Matrix3x2.Identity;
        list.Sprite(dot, Box.Around(Vector2.Zero, new Vector2(50)), Colour.White);

        // Only the dot drawn before the cover is dropped; the one after it lies on top.
        Texture[] drawn = hides ? [cover.Texture, dot.Texture] : [dot.Texture, cover.Texture, dot.Texture];
        Assert.Equal(drawn, list.Batches.ToArray().Select(batch => batch.Texture));
        Assert.Equal(drawn.Length, list.QuadCount);
        Assert.Equal(hides, list.OpensOpaque);
        list.Clear();
        Assert.False(list.OpensOpaque);
    }
    [Theory]
    [InlineData("black sheet", true)]
    [InlineData("black sheet, half-faded", true)]
    [InlineData("black sheet, then a black glow that adds light", true)]
    [InlineData("black sheet over a picture", true)]
    [InlineData("nothing", true)]
    [InlineData("black sheet, then a picture", false)]
    [InlineData("black sheet, half-faded over a picture", false)]
    [InlineData("black sheet, then a picture that adds light", false)]
    [InlineData("a dark red dot", false)]
    public void A_picture_is_black_only_where_every_quad_is(string picture, bool isBlack)
    {
        var (list, screen) = (new DrawList(), Box.Around(Vector2.Zero, Screen.Size));
        var sheet = new Sprite("Sheet", Sprite.Blank.Texture, Sprite.Blank.Region, Screen.Size) { IsOpaque = true };
        var dot = Sprite.Solid("Dot", 1, 0, 0, 1);
        // The words of the case decide what is drawn, from the bottom up: the picture underneath,
        // the sheet, then whatever comes on top.
        if (picture.EndsWith("over a picture")) list.Sprite(dot, screen, Colour.White);
        if (picture.StartsWith("black sheet")) list.Sprite(sheet, screen, picture.Contains("half-faded") ? Colour.Black with { A = 0.5f } : Colour.Black);
        // Added light can only brighten, so a black glow changes nothing, while a white tint lets
        // the red dot through.
        if (picture.Contains("then a")) list.Sprite(dot, screen, picture.Contains("black glow") ? Colour.Black : Colour.White,
            picture.Contains("adds light") ? Material.Additive : Material.Normal);
        // Even a tint of 0.01 on a small spot counts as not black.
        if (picture == "a dark red dot") list.Sprite(dot, Box.Around(Vector2.Zero, new Vector2(4)), new Colour(0.01f, 0, 0, 1));
        Assert.Equal(isBlack, list.IsBlack);
    }
}
