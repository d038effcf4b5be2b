/*
 * Checks which interface object gets the pointer, by playing presses, moves and wheel turns
 * through a Driver. Showing wraps the widgets in a single canvas, and the buttons made by Button
 * write their names into diary when they fire. A test then reads diary to learn who was clicked
 * and in what order.
 */
using Highspire.Theme;

namespace Highspire.Tests.Engine;

public class UiPointerTests
{
    readonly List<string> diary = [];

    SceneObject Button(string name) => Ui.Button("", () => diary.Add(name)).Named(name);

    static Driver Showing(Func<SceneObject[]> widgets) => Driver.Showing(() => [Ui.Canvas("Canvas", widgets())]);

    [Fact]
    public void A_button_fires_on_release_over_it_and_only_when_enabled()
    {
        using var game = Showing(() => [Button("Play")]);
        // The press lands on the button but the release 200 above it, so nothing fires.
        game.Drag(Vector2.Zero, new Vector2(0, 200));
        game.Click("Play", PointerButton.Secondary);
        // No place is given: the pointer still rests on Play from the click before.
        game.Press();
        Assert.Empty(diary);
        game.Release();
        game.Find<Button>().Interactable = false;
        game.Click("Play");
        Assert.Equal(["Play"], diary);
    }

    [Fact]
    public void The_front_one_is_hit_and_what_is_covered_or_off_screen_cannot_be_clicked()
    {
        using var game = Driver.Showing(() =>
        [
            Ui.Canvas("Dialogs", Layer.Dialogs, Button("Dialog").At(0, 200)),
            Ui.Canvas("Hud", Button("Behind").At(0, 200), Button("First"), Button("Second"), Button("Away").At(900, 0)),
        ]);
        // Behind lies under a canvas of the Dialogs layer, First under its later sibling Second,
        // and Away beyond the screen's edge. Click throws rather than click whatever is in front.
        Assert.All(["Behind", "First", "Away"], name => Assert.Throws<PlayFailure>(() => game.Click(name)));
        game.Click("Dialog");
        game.Click("Second");
        game.Find("First").BringToFront();
        game.Click("First");
        Assert.Equal(["Dialog", "Second", "First"], diary);
    }

    [Theory]
    [InlineData(0, true, true, "Inside")]
    [InlineData(1, false, true, "")]
    [InlineData(1, true, false, "Behind")]
    public void A_canvas_group_decides_who_gets_the_click(float alpha, bool interactable, bool blocks, string clicked)
    {
        // The group holds Inside through a nested group, so its settings must reach down. With an
        // alpha of 0 it still takes clicks, when not interactable it swallows them, and when it
        // does not block they fall through to Behind.
        var group = new CanvasGroup { Alpha = alpha, Interactable = interactable, BlocksPointer = blocks };
        using var game = Showing(() => [Button("Behind"), Ui.Group("Group", Ui.Group("Deeper", Button("Inside"))).With(group)]);
        game.Click(Vector2.Zero);
        Assert.Equal(clicked, string.Concat(diary));
    }

    [Fact]
    public void Clicks_bubble_and_the_pointer_enters_while_held()
    {
        using var game = Showing(() => [Button("Card").Holding(Ui.Plate(60, 60).At(0, 100)), Button("Other").At(400, 0)]);
        game.Click("Plate");
        Assert.Equal(["Card"], diary);
        // The pointer goes down on the plate and is still held when it reaches Other.
        game.Press();
        game.MoveTo(new Vector2(400, 0));
        Assert.True(game.Find("Other").Get<Button>().IsHovered);
        Assert.False(game.Find("Card").Get<Button>().IsHovered);
    }

    [Fact]
    public void Panels_keep_the_pointer_from_the_world_and_pictures_do_not()
    {
        using var game = Showing(() => [Ui.Panel(200, 200), Ui.Star(lit: true).At(300, 0)]);
        game.MoveTo(Vector2.Zero);
        Assert.True(Host.Pointer.IsOverUi);
        game.MoveTo(new Vector2(300, 0));
        Assert.False(Host.Pointer.IsOverUi);
    }

    [Fact]
    public void A_list_clips_its_rows_and_scrolls_by_wheel_drag_and_bar_without_clicking_them()
    {
        using var game = Showing(() => [Ui.ScrollList(Ui.Column(0, Enumerable.Range(0, 10).Select(i => Button($"Row{i}"))), 300, 200)]);
        var view = game.Find<ScrollView>();
        Assert.False(game.CanClick("Row4"));
        game.MoveTo(Vector2.Zero);
        game.TurnWheel(-100);
        game.Click("Row9");

        // From the end of the list, a pull of 30 downwards brings the offset back by 30 to 40.
        game.Drag(new Vector2(0, 20), new Vector2(0, -10));
        Assert.InRange(view.Range - view.Offset, 30, 40);
        // Pulling the thumb far above the view stops at offset 0. diary still holds just Row9, so
        // neither drag counted as a click on a row.
        game.Drag(game.PointOf(game.Find("ScrollThumb")), new Vector2(137, 300));
        Assert.Equal(0, view.Offset, 0.01);
        Assert.Equal(["Row9"], diary);
    }
}
