/*
 * Feeds pointer and focus changes to the running game and compares what a Probe writes down. The
 * diary is cleared once the scene is up, because waking and starting write to it too.
 */
namespace Highspire.Tests.Engine;

public class InputTests
{
    readonly List<string> diary = [];

    [Fact]
    public void A_swipe_that_fits_between_two_frames_is_still_a_press_a_drag_and_a_release()
    {
        using var game = Driver.Showing(() => [new SceneObject("Block").With(new BoxCollider(20, 20), new Probe("block", diary))]);
        diary.Clear();
        InputEvent[] swipe =
        [
            new PointerMoved(Vector2.Zero), new ButtonChanged(PointerButton.Primary, true),
            new PointerMoved(new Vector2(90, 0)), new ButtonChanged(PointerButton.Primary, false),
        ];
        // All four events arrive before a frame runs. The steps after it must bring out press,
        // drag and release in order, with the release still going to the block although the
        // pointer has left it.
        Array.ForEach(swipe, game.Loop.Feed);
        game.Step(4);
        Assert.Equal(["block enter", "block press", "block exit", "block drag", "block release"], diary);
    }

    [Fact]
    public void Only_a_real_change_of_focus_is_reported_and_losing_it_lets_go_of_the_button()
    {
        using var game = Driver.Showing(() => [new SceneObject("Listener").With(new Probe("it", diary))]);
        diary.Clear();
        // The game already has the focus, so this must go unreported, as must the second loss
        // below.
        game.SetFocus(true);
        game.Press();
        game.SetFocus(false);
        game.SetFocus(false);
        Assert.Equal(["it unfocused"], diary);
        Assert.False(Host.Pointer.IsDown);
    }
}
