/*
 * Drives the interface widgets through simulated clicks, drags and keys, and checks what they
 * report and show. Each test builds its own widget on a canvas and disposes its driver at the end.
 * Change callbacks write to the diary, so its exact content also proves that silent setters stay
 * silent.
 */
using Highspire.Theme;

namespace Highspire.Tests.Engine;

public class ControlTests
{
    readonly List<string> diary = [];

    static Driver Showing(Func<SceneObject> widget) => Driver.Showing(() => [Ui.Canvas("Canvas", widget())]);

    [Fact]
    public void A_group_keeps_one_toggle_on_and_reports_all_but_silent_changes()
    {
        SceneObject Radio(string name) => Ui.RadioRow("", on => diary.Add($"{name} {on}")).Named(name);
        using var game = Showing(() => Ui.Column(0, Radio("A"), Radio("B")).With(new ToggleGroup()));
        var a = game.Find<Toggle>();
        a.IsOn = true;
        game.Click("B");
        game.Click("B");
        // Reports nothing yet still switches B off, as the missing mark shows. The second click on
        // B was silent too, since it left B on.
        a.SetSilently(true);
        Assert.Equal(["A True", "A False", "B True"], diary);
        Assert.Null(game.TryFind("B/Mark"));
    }

    [Fact]
    public void A_slider_follows_the_pointer_beyond_its_end_and_reports_all_but_silent_changes()
    {
        using var game = Showing(() => Ui.Slider(value => diary.Add($"{value}")));
        var slider = game.Find<Slider>();
        slider.SetSilently(0.1f);
        slider.Value = 0.25f;
        // Pressing at the centre gives 0.5; the pointer then ends far past the slider and the
        // value stops at 1.
        game.Drag(Vector2.Zero, new Vector2(500, 200), seconds: 0);
        Assert.Equal(["0.25", "0.5", "1"], diary);
        Assert.Equal(game.Find("Fill").Rect.WorldBounds.Max.X, game.Find("Knob").Position.X);
    }

    [Fact]
    public void A_dropdown_opens_on_screen_closes_on_a_click_elsewhere_and_reports_all_but_silent_changes()
    {
        using var game = Showing(() => Ui.Dropdown(["One", "Two", "Three"], option => diary.Add($"{option}")).At(0, -340));
        var dropdown = game.Find<Dropdown>();
        dropdown.SetSilently(1);
        // Reported because the silent call above had moved the value to 1.
        dropdown.Value = 0;
        game.Click("Dropdown");
        game.Click(new Vector2(500, 0));
        Assert.False(dropdown.IsOpen);
        game.Click("Dropdown");
        // Options count from zero, so this one is Three.
        game.Click("Option2");
        Assert.Equal(["0", "2"], diary);
        Assert.Equal("Three", game.TextOf("Dropdown"));
    }

    [Fact]
    public void A_field_edits_Cyrillic_up_to_its_limit_without_markup_and_only_while_focused()
    {
        using var game = Showing(() => Ui.TextField());
        var field = game.Find<TextField>();
        field.MaxLength = 7;
        game.Type("x");
        game.Click("TextField");
        // Eight characters meet a limit of seven, so the exclamation mark is dropped. Left then
        // puts the caret before the last letter, and Backspace removes the one ahead of it.
        game.Type("<b>Ёжик!");
        game.Strike(Key.Left);
        game.Strike(Key.Backspace);
        game.Type("о");
        game.Click(new Vector2(0, 300));
        // The click elsewhere took the focus away, so this key must change nothing.
        game.Strike(Key.Backspace);
        Assert.Equal("<b>Ёжок", field.Text);
        // All seven characters are drawn, so the tag counts as plain letters.
        Assert.Equal(7, game.Find("Window/Text").Get<Label>().LetterCount);
    }

    [Fact]
    public void Widgets_at_rest_allocate_nothing()
    {
        using var game = Showing(() =>
            Ui.Column(0, Ui.Button(""), Ui.Text("Still"), Ui.TextField(), Ui.Dropdown(["One"]), Ui.ScrollList(out _, 200, 99)));
        game.Click("TextField");
        game.Type("a");
        // Lets the work caused by the click and the typing finish before the measurement begins.
        game.Wait(2);
        // Counts this thread's allocations only, and nothing but the steps may stand between the
        // two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(20);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
