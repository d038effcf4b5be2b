/*
 * Checks the two powers, Trident and Shuffle, from arming to firing and filling up again. A click
 * on a power's button arms it, and a click on a square then uses it there. Most tests first wait
 * until the powers are full, because one that is not full ignores the click. They share a nine by
 * nine level and read the powers' own state, the line that tells the player what to do, and the
 * frame on the square under the pointer.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Match3View;
using Highspire.Tests.Match3;

namespace Highspire.Tests.Match3View;

public class PowerButtonTests
{
    [Fact]
    public void Arming_one_power_puts_the_other_back_and_a_used_one_needs_ten_unpaused_seconds()
    {
        using var game = Play.Level(Level());
        var (trident, shuffle) = (game.Find<RunePowerTrident>(), game.Find<RunePowerShuffle>());
        game.WaitUntil(() => shuffle.IsFull);
        game.Click(shuffle.Base);
        game.Click(trident.Base);
        game.Step(3);
        // The Shuffle is put back unused, so it stays full and needs no new wait.
        Assert.Equal((true, false, true), (trident.IsArmed, shuffle.IsArmed, shuffle.IsFull));

        game.Click(game.SquareAt(4, 4));
        GameManagerQz.GamePause(true);
        // Twice the time that a power needs; if paused time counted, the Trident would be full
        // long before the click below.
        game.Wait(20);
        GameManagerQz.GamePause(false);
        // Just short of ten seconds, so the click must not arm it. The further second makes 10.5
        // and fills it.
        game.Wait(9.5f);
        game.Click(trident.Base);
        Assert.False(trident.IsArmed);
        game.Wait(1);
        Assert.True(trident.IsFull);
    }

    [Fact]
    public void An_armed_power_says_under_its_own_button_and_on_the_screen_what_it_waits_for_until_it_is_used_or_put_back()
    {
        using var game = Play.Level(Level());
        var (trident, shuffle) = (game.Find<RunePowerTrident>(), game.Find<RunePowerShuffle>());
        var line = game.Find<ArmedPowerLine>().Line;
        game.WaitUntil(() => shuffle.IsFull && trident.IsFull);
        game.Wait(0.5f);
        Assert.False(line.Object.IsActive);
        var bowls = new RunePower[] { trident, shuffle }.ToDictionary(power => power, power => power.Base.Get<SpriteView>().Bounds);

        // The Trident is still armed when the Shuffle is clicked, so the second round also checks
        // that the line changes its words and its place.
        foreach (var (power, says) in new (RunePower, string)[] { (trident, "Hud_TridentArmed"), (shuffle, "Hud_ShuffleArmed") })
        {
            game.Click(power.Base);
            game.Step(2);
            Assert.True(line.Object.IsActive);
            Assert.Equal(Host.Texts[says], line.Object.Get<Label>().Text);
            var box = line.Object.Get<UiRect>().WorldBounds;
            Assert.True(Screen.Bounds.Contains(box.Min) && Screen.Bounds.Contains(box.Max), $"The line's box {box} reaches past the screen.");
            Assert.False(line.Object.Get<Label>().Overflows);
            var bowl = bowls[power];
            // Heights grow upwards: the line's top must be below the button's bottom, and its
            // middle within the button's width.
            Assert.True(box.Max.Y < bowl.Min.Y && box.Centre.X > bowl.Min.X && box.Centre.X < bowl.Max.X,
                $"The line's box {box} is not under the button {bowl}.");
            // The other button has to be wholly above the armed one or wholly below the line, or
            // the line would seem to belong to it.
            Assert.All(bowls.Values.Where(other => other != bowl), other => Assert.True(other.Min.Y > bowl.Max.Y || other.Max.Y < box.Min.Y,
                $"The button {other} stands between the armed one {bowl} and its line {box}."));
            Assert.All(bowls.Values, other => Assert.False(other.Overlaps(box), $"The line's box {box} covers the button {other}."));
        }

        game.Click(game.SquareAt(4, 4));
        game.Step(2);
        Assert.False(line.Object.IsActive);
    }

    public enum Firing { TridentFromItsButton, TridentFromTheRightButton, Shuffle }

    [Theory]
    [InlineData(Firing.TridentFromItsButton)]
    [InlineData(Firing.TridentFromTheRightButton)]
    [InlineData(Firing.Shuffle)]
    public void The_square_that_a_power_was_fired_at_loses_the_pointers_frame_as_the_power_ends_until_the_pointer_moves_on(Firing firing)
    {
        using var game = Play.Level(Level());
        var (trident, shuffle) = (game.Find<RunePowerTrident>(), game.Find<RunePowerShuffle>());
        game.WaitUntil(() => shuffle.IsFull && trident.IsFull);
        var (target, other) = (game.SquareAt(4, 4), game.SquareAt(2, 2));
        var power = firing == Firing.Shuffle ? EffectType.UseShuffle : EffectType.UseTrident;
        // The right button is pressed on the square itself and takes the place of a click on the
        // Trident's button. The click that follows is the same for all three cases.
        if (firing == Firing.TridentFromTheRightButton) game.Click(game.PointOf(target.Object), PointerButton.Secondary);
        else game.Click(firing == Firing.Shuffle ? shuffle.Base : trident.Base);
        game.Step(2);

        game.Click(target.Object);
        game.Step(2);
        Assert.True(RuneEffectsHandler.IsRunningEffect(power));
        // The Trident keeps its aim on the square while it runs; for the Shuffle nothing is asked
        // here.
        if (power == EffectType.UseTrident) Assert.True(target.mHighlighted, "The Trident's aim goes before it strikes.");
        game.WaitUntil(() => !RuneEffectsHandler.IsRunningEffect(power));
        game.Step(2);
        Assert.False(target.mHighlighted);
        // The pointer has not moved and is still over the square, so the frame must not come back
        // by itself.
        game.Wait(1);
        Assert.False(target.mHighlighted);

        game.MoveTo(game.PointOf(other.Object));
        game.Step(2);
        Assert.True(other.mHighlighted);
        // Returning to the square brings its frame back: it is held off until the pointer moves,
        // not for good.
        game.MoveTo(game.PointOf(target.Object));
        game.Step(2);
        Assert.True(target.mHighlighted);
    }

    [Fact]
    public void The_first_levels_hide_the_powers_until_no_move_is_left()
    {
        // The set's name is what makes this one of the first levels; the other tests leave it out
        // and have their powers from the start.
        using var game = Play.Level(Level(), setup: new() { LevelSetName = "Vorthan Campaign" });
        game.Wait(8);
        Assert.Empty(Host.Stage.All<RunePower>());

        // Fills the board so that no move is left, which brings the Shuffle out.
        game.Lay(Grid('x'));
        var shuffle = game.WaitFor<RunePowerShuffle>();
        game.Wait(0.5f);
        game.Click(shuffle.Base);
        Assert.True(shuffle.IsArmed);
    }

    static LevelData Level() => TestLevels.Of(Grid('2'), runes: TestLevels.ClassicRunes);

    /// <summary>
    /// Replaces the dots alone and keeps the separators, so one pattern serves both for the squares
    /// of a level and for the runes laid on it.
    /// </summary>
    static string Grid(char cell) => Boards.Rows(Boards.Open(9, 9)).Replace('.', cell);
}
