/*
 * Checks the timing, precedence and completion of tweens on an item with one child. Tests start a
 * tween, let the driver run part of its time and compare the value with one worked out by hand.
 * Completions are observed through callbacks that fill a list.
 */
namespace Highspire.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    readonly Driver game = Driver.Showing(() => [new SceneObject("Item", new SceneObject("Part").With(new SpriteView()))]);

    SceneObject Item => field ??= game.Find("Item");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tween_counts_during_its_delay_and_takes_its_start_when_that_ends()
    {
        Item.TweenLocalX(200, 1).After(1);
        game.Wait(0.5f);
        Assert.True(Item.IsTweening);
        // Moved during the delay, so the tween starts from 100; half a second into its run it is
        // midway to 200, at 150.
        Item.At(100, 0);
        game.Wait(1);
        Assert.Equal(150, Item.LocalPosition.X, 0.1f);
        game.Wait(0.6f);
        Assert.Equal((200f, false), (Item.LocalPosition.X, Item.IsTweening));
    }

    [Fact]
    public void The_later_of_two_tweens_wins_and_no_duration_lands_at_once()
    {
        Item.TweenScale(5, 1);
        // The earlier tween must not pull the scale on towards 5 after this one has landed.
        Item.TweenScale(3, 0);
        game.Step();
        Assert.Equal(new Vector2(3), Item.Scale);
    }

    [Fact]
    public void A_tween_by_speed_takes_the_time_that_its_way_needs()
    {
        // The way is 500 long, which takes 2 seconds at 250; after one second X is half of 300.
        Item.TweenPosition(new Vector2(300, 400), 0).AtSpeed(250);
        game.Wait(1);
        Assert.Equal(150, Item.Position.X, 0.1f);
    }

    [Fact]
    public void A_roll_takes_the_short_way_and_a_spin_makes_whole_turns()
    {
        Item.Rotated(359).TweenRotation(1, 1);
        game.Wait(0.5f);
        // Midway from 359 to 1 is a full turn, and the remainder accepts it as either 0 or 360.
        Assert.Equal(0, float.Ieee754Remainder(Item.Rotation, 360), 0.01f);
        game.Wait(1);
        Item.TweenSpin(-720, 1);
        game.Wait(0.75f);
        // Three quarters of -720 is -540, counted from the 1 where the roll ended.
        Assert.Equal(1 - 540, Item.Rotation, 0.1f);
    }

    [Fact]
    public void Alpha_reaches_children_even_while_the_object_is_inactive()
    {
        Item.Inactive().TweenAlpha(0.25f, 0.5f);
        game.Wait(1);
        Assert.Equal(0.25f, Item.Children[0].Get<SpriteView>().Alpha);
    }

    [Fact]
    public void Cancelling_and_destroying_skip_the_completion()
    {
        List<string> completed = [];
        Item.TweenScale(2, 0.2f).Then(() => completed.Add("cancelled"));
        Item.CancelTweens();
        Item.TweenScale(2, 0.2f).Then(() => completed.Add("left alone"));
        Item.Children[0].TweenScale(2, 1).Then(() => completed.Add("destroyed"));
        // Long enough for the 0.2-second tween to complete, but not for the child's one-second
        // tween, which is then destroyed with its parent.
        game.Wait(0.5f);
        Item.Destroy();
        game.Wait(1);
        Assert.Equal(["left alone"], completed);
    }
}
