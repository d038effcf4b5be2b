using Highspire.Desktop.Rendering;
using Highspire.Desktop.Windowing;

namespace Highspire.Tests.Desktop;

public class RestingTests
{
    static readonly Sprite Picture = Sprite.Solid("a", 0, 0, 0, 1);

    [Fact]
    public void A_screen_at_rest_shows_every_other_step_until_it_is_stirred()
    {
        var pace = new RestingPace();
        Assert.Equal(RestingPace.StepsBeforeRest - 1, Shown(pace, RestingPace.StepsBeforeRest - 1));
        Assert.Equal(30, Shown(pace, 60));

        pace.Stir();
        Assert.Equal(60, Shown(pace, 60));
    }

    [Fact]
    public void A_computer_that_steps_twice_a_picture_still_shows_every_picture()
    {
        var pace = new RestingPace();
        for (var picture = 0; picture < RestingPace.StepsBeforeRest; picture++)
        {
            pace.Stepped();
            pace.Stepped();
            Assert.True(pace.WantsPicture);
            pace.Shown();
        }
    }

    [Fact]
    public void Only_a_changed_picture_is_drawn_again()
    {
        var (shown, merger) = (new ShownPicture(), new BatchMerger());
        bool Show(float x, (int, int) window)
        {
            var list = new DrawList();
            list.Sprite(Picture, Box.Around(new Vector2(x, 0), new Vector2(100)), Colour.White);
            list.Sprite(Picture, Box.Around(new Vector2(0, 200), new Vector2(50)), Colour.White);
            merger.Merge(list);
            return shown.Replace(merger.Batches, merger.Vertices, list.QuadCount, window);
        }

        Assert.True(Show(0, (1366, 768)));
        Assert.False(Show(0, (1366, 768)));
        Assert.True(Show(0.25f, (1366, 768)));
        Assert.True(Show(0.25f, (1920, 1080)));
        Assert.False(Show(0.25f, (1920, 1080)));
        shown.Forget();
        Assert.True(Show(0.25f, (1920, 1080)));
    }

    static int Shown(RestingPace pace, int steps)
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
