using Highspire.Desktop.Rendering;
using Highspire.Desktop.Windowing;

namespace Highspire.Tests.Desktop;

public class RestingTests
{
    static readonly Sprite Picture = Sprite.Solid("a", 0, 0, 0, 1);
    static readonly Sprite[] Pictures = [.. "abc".Select(name => Sprite.Solid($"{name}", 0, 0, 0, 1))];

    [Fact]
    public void A_screen_at_rest_shows_every_other_step_until_it_is_stirred()
    {
        var pace = new WindowPace(() => TimeSpan.Zero);
        Assert.Equal(WindowPace.StepsBeforeRest - 1, Shown(pace, WindowPace.StepsBeforeRest - 1));
        Assert.Equal(30, Shown(pace, 60));

        pace.Stir();
        Assert.Equal(60, Shown(pace, 60));
    }

    [Fact]
    public void A_computer_that_steps_twice_a_picture_still_shows_every_picture()
    {
        var pace = new WindowPace(() => TimeSpan.Zero);
        for (var picture = 0; picture < WindowPace.StepsBeforeRest; picture++)
        {
            pace.Stepped();
            pace.Stepped();
            Assert.True(pace.WantsPicture);
            pace.Shown();
        }
    }

    [Fact]
    public void Only_the_part_of_the_picture_that_changed_is_drawn_again()
    {
        var shown = new ShownPicture();
        Box[] Show(float x, (int, int) window, bool hasSpark = false)
        {
            var list = new DrawList();
            list.Sprite(Picture, Box.Around(new Vector2(x, 0), new Vector2(100)), Colour.White);
            if (hasSpark) list.Sprite(Pictures[1], Box.Around(new Vector2(-600, 300), new Vector2(10)), Colour.White);
            for (var letter = 0; letter < 40; letter++)
                list.Sprite(Pictures[2], Box.Around(new Vector2(letter * 10 - 200, 200), new Vector2(8)), Colour.White);
            list.Sprite(Picture, Box.Around(new Vector2(0, -200), new Vector2(50)), Colour.White);
            return shown.Replace(list, window).ToArray();
        }

        Assert.Equal([ShownPicture.Everything], Show(0, (1366, 768)));
        Assert.Empty(Show(0, (1366, 768)));
        Assert.Equal([new Box(new Vector2(-50, -50), new Vector2(50.25f, 50))], Show(0.25f, (1366, 768)));

        // A spark that comes and goes between two quads that stay is only itself: the letters after it are still paired off.
        Box[] spark = [Box.Around(new Vector2(-600, 300), new Vector2(10))];
        Assert.Equal(spark, Show(0.25f, (1366, 768), hasSpark: true));
        Assert.Equal(spark, Show(0.25f, (1366, 768)));

        Assert.Equal([ShownPicture.Everything], Show(0.25f, (1920, 1080)));
        Assert.Empty(Show(0.25f, (1920, 1080)));
        shown.Forget();
        Assert.Equal([ShownPicture.Everything], Show(0.25f, (1920, 1080)));
    }

    [Fact]
    public void Sparks_strewn_over_the_screen_are_drawn_again_each_in_a_box_of_its_own()
    {
        var shown = new ShownPicture();
        Vector2[] places = [.. Enumerable.Range(0, 12).Select(at => new Vector2(at % 4 * 300 - 450, at / 4 * 250 - 250))];
        DrawList Sparks(float shift)
        {
            var list = new DrawList();
            list.Sprite(Picture, Screen.Bounds, Colour.White);
            foreach (var place in places) list.Sprite(Pictures[1], Box.Around(place + new Vector2(shift, 0), new Vector2(10)), Colour.White);
            return list;
        }

        shown.Replace(Sparks(0), (1366, 768));
        var changed = shown.Replace(Sparks(1), (1366, 768)).ToArray();
        Assert.Equal(places.Select(place => new Box(place - new Vector2(5), place + new Vector2(6, 5))).Order(ByPlace), changed.Order(ByPlace));

        // A picture at rest is compared every other step, so comparing takes no memory.
        DrawList[] lists = [Sparks(0), Sparks(1)];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var picture = 0; picture < 100; picture++) shown.Replace(lists[picture % 2], (1366, 768));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    static readonly Comparer<Box> ByPlace = Comparer<Box>.Create((one, other) => (one.Min.Y, one.Min.X).CompareTo((other.Min.Y, other.Min.X)));

    /// <summary>A picture of 256 pixels a side, solid from 32 to 224 across and from 16 to 160 down.</summary>
    static readonly Sprite Window = new("Window", new Texture("Window", 256, 256, () => new byte[256 * 256 * 4])
    {
        SolidParts = [new Box(new Vector2(32, 16), new Vector2(224, 160))],
    }, new Box(Vector2.Zero, new Vector2(256)), new Vector2(256));

    /// <summary>The same picture cut in nine, its middle stretched: 64 units of each side keep their size.</summary>
    static readonly Sprite Panel = new("Panel", Window.Texture, Window.Region, Window.Size) { Slice = new Margins(64, 64, 64, 64) };

    [Fact]
    public void Outside_the_changed_part_every_pixel_shows_the_same_quads_in_the_same_order_from_the_last_that_hides_it()
    {
        var (dice, shown) = (new Dice(3), new ShownPicture());
        Vector2 Point() => new(dice.Range(-700f, 700), dice.Range(-400f, 400));
        Quad NewQuad()
        {
            var isWindow = dice.OneIn(3);
            var size = isWindow ? new Vector2(dice.Range(100f, 600), dice.Range(100f, 400)) : Vector2.Abs(Point()) / 4;
            // A panel is never smaller than its corners.
            if (isWindow && dice.OneIn(3)) return new(Panel, Box.Around(Point(), Vector2.Max(size, new Vector2(130))), Screen.Bounds, Colour.White);
            return new(isWindow ? Window : dice.Pick(Pictures), Box.Around(Point(), size),
                dice.OneIn(4) ? Box.Around(Vector2.Zero, new Vector2(500)) : Screen.Bounds, dice.OneIn(5) ? new Colour(1, 1, 1, 0.5f) : Colour.White);
        }

        List<Quad> quads = [.. Enumerable.Range(0, 60).Select(_ => NewQuad())];
        var before = quads.ToList();
        shown.Replace(ListOf(quads), (1366, 768));
        var hidden = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            // A move, a quad come or gone, two that trade places, or a quad that takes another picture, clip or colour.
            var at = dice.Range(0, quads.Count);
            var edit = dice.Range(0, 7);
            if (edit == 0) quads[at] = quads[at] with { Area = Box.Around(quads[at].Area.Centre + Point() / 50, quads[at].Area.Size) };
            if (edit == 1) quads.Insert(at, NewQuad());
            if (edit == 2 && quads.Count > 1) quads.RemoveAt(at);
            if (edit == 3) (quads[at], quads[^1]) = (quads[^1], quads[at]);
            if (edit == 4) quads[at] = quads[at] with { Picture = dice.OneIn(2) ? Window : dice.Pick(Pictures) };
            if (edit == 5) quads[at] = quads[at] with { Clip = Box.Around(Point(), new Vector2(300)) };
            if (edit == 6) quads[at] = quads[at] with { Colour = quads[at].Colour == Colour.White ? new Colour(1, 1, 1, 0.5f) : Colour.White };

            var changed = shown.Replace(ListOf(quads), (1366, 768)).ToArray();
            for (var look = 0; look < 150; look++)
            {
                // Nothing is drawn beyond the screen.
                var point = Screen.Bounds.At(new Vector2(dice.Range(0f, 1), dice.Range(0f, 1)));
                if (changed.Any(area => area.Contains(point))) continue;
                Assert.Equal(SeenAt(point, before), SeenAt(point, quads));
                if (SeenAt(point, before, fromTheLastSolid: false).SequenceEqual(SeenAt(point, quads, fromTheLastSolid: false))) continue;
                hidden++;

            }

            before = quads.ToList();
        }

        // Some of the points left out changed under a solid part.
        Assert.InRange(hidden, 20, int.MaxValue);
    }

    [Fact]
    public void What_moves_under_a_stretched_panel_is_not_drawn_again_even_along_the_seams_of_its_pieces()
    {
        // Its solid part reaches from 256 units left to 256 right, and from 33 below the middle to 154 above it.
        var shown = new ShownPicture();
        var panel = new Quad(Panel, Box.Around(Vector2.Zero, new Vector2(600, 340)), Screen.Bounds, Colour.White);
        shown.Replace(ListOf([new Quad(Picture, Box.Around(new Vector2(236, 106), new Vector2(20)), Screen.Bounds, Colour.White), panel]), (1366, 768));
        foreach (var (x, y) in new[] { (237, 106), (-236, 0), (0, 106), (200, 120), (-230, 60) })
        {
            var spark = new Quad(Picture, Box.Around(new Vector2(x, y), new Vector2(20)), Screen.Bounds, Colour.White);
            Assert.Empty(shown.Replace(ListOf([spark, panel]), (1366, 768)).ToArray());
        }
    }

    [Fact]
    public void Under_a_change_over_the_whole_screen_only_what_changed_there_is_drawn_again()
    {
        var (shown, under) = (new ShownPicture(), new ShownPicture());
        var backdrop = new Quad(Pictures[0], Screen.Bounds, Screen.Bounds, Colour.White);
        Quad Cloud(float x) => new(Pictures[1], Box.Around(new Vector2(x, 300), new Vector2(40)), Screen.Bounds, Colour.White);
        Quad Shade(float alpha) => new(Pictures[2], Screen.Bounds.Grown(60), Screen.Bounds, new Colour(0, 0, 0, alpha));
        var panel = new Quad(Panel, Box.Around(Vector2.Zero, new Vector2(600, 340)), Screen.Bounds, Colour.White);
        (int Under, Box[] UnderChanges) Show(params Quad[] quads)
        {
            var list = ListOf([.. quads]);
            shown.Replace(list, (1366, 768));
            return (shown.UnderTheWholeChange, shown.UnderTheWholeChange == 0 ? [] : under.Replace(list, (1366, 768), shown.UnderTheWholeChange).ToArray());
        }

        Assert.Equal(0, Show(backdrop, Cloud(0), Shade(0.5f), panel).Under);
        // The first picture of what lies under it is drawn whole; after that, only where the cloud moved.
        var (quadsUnder, first) = Show(backdrop, Cloud(0), Shade(0.6f), panel);
        Assert.Equal(2, quadsUnder);
        Assert.Equal([ShownPicture.Everything], first);
        Assert.Equal([new Box(new Vector2(-20, 280), new Vector2(21, 320))], Show(backdrop, Cloud(1), Shade(0.5f), panel).UnderChanges);
        Assert.Empty(Show(backdrop, Cloud(1), Shade(0.6f), panel).UnderChanges);

        // A change that covers only a part, or a still shade, or one over which nothing lies, is drawn as any other.
        Assert.Equal(0, Show(backdrop, Cloud(2), Shade(0.6f), panel).Under);
        Assert.Equal(0, Show(backdrop with { Colour = new Colour(1, 1, 1, 0.5f) }, Cloud(2), Shade(0.6f), panel).Under);
        // Over the nine pieces of the panel; of two, the lowest.
        Assert.Equal(12, Show(backdrop, Cloud(2), Shade(0.6f), panel, Shade(0.1f)).Under);
        Assert.Equal(2, Show(backdrop, Cloud(2), Shade(0.7f), panel, Shade(0.2f)).Under);
    }

    record Quad(Sprite Picture, Box Area, Box Clip, Colour Colour);

    static DrawList ListOf(List<Quad> quads)
    {
        var list = new DrawList();
        foreach (var quad in quads)
        {
            list.Clip = quad.Clip;
            list.Sprite(quad.Picture, quad.Area, quad.Colour);
        }

        return list;
    }

    /// <summary>The quads that cover the point, from the last whose solid part hides all under it there.</summary>
    static List<Quad> SeenAt(Vector2 point, List<Quad> quads, bool fromTheLastSolid = true)
    {
        var covering = quads.Where(quad => quad.Area.Contains(point) && quad.Clip.Contains(point)).ToList();
        var solid = covering.FindLastIndex(quad => fromTheLastSolid && quad.Colour == Colour.White && SolidPartOf(quad) is { } part && part.Contains(point));
        return covering[Math.Max(solid, 0)..];
    }

    /// <summary>Where the picture's solid part, 32 to 224 across and 16 to 160 down, lies on the screen.</summary>
    static Box? SolidPartOf(Quad quad)
    {
        if (quad.Picture == Window) return new Box(quad.Area.At(new Vector2(32, 96) / 256), quad.Area.At(new Vector2(224, 240) / 256));
        if (quad.Picture != Panel) return null;

        // Across, both ends lie in the corners; down, the top lies in a corner and the bottom in the stretched middle.
        var (area, middle) = (quad.Area, quad.Area.Height - 128);
        return new Box(new Vector2(area.Min.X + 32, area.Max.Y - 64 - (160 - 64) / 128f * middle), new Vector2(area.Max.X - 32, area.Max.Y - 16));
    }

    static int Shown(WindowPace pace, int steps)
    {
        var shown = 0;
        for (var step = 0; step < steps; step++)
        {
            pace.Stepped();
            if (!pace.WantsPicture) continue;
            pace.Shown();
            shown++;
        }

        return shown;
    }
}
