/*
 * Checks where interface objects end up once anchors, rows, grids and text sizes have been worked
 * out. The anchor and grid tests build bare objects and read their positions at once. The row and
 * text tests show theirs in a Driver, whose Step lets a row lay itself out again.
 */
using Highspire.Theme;

namespace Highspire.Tests.Engine;

public class LayoutTests
{
    static SceneObject Item(string name) => Ui.Area(name, 100, 40);

    [Fact]
    public void Anchored_rectangles_follow_their_parent_and_keep_their_world_place_when_asked()
    {
        var corner = Item("Corner").Anchored(Anchor.TopRight, Anchor.TopRight).At(-10, -10);
        var lining = Item("Lining").Stretched(new Margins(10, 20, 30, 40));
        Ui.Area("Panel", 200, 200, corner, lining).Sized(400, 300);
        Assert.Equal(new Vector2(190, 140), corner.Rect.WorldBounds.Max);
        // Margins run left, top, right, bottom: the left edge is -200 + 10 and the top is 150 -
        // 20.
        Assert.Equal(new Box(new Vector2(-190, -110), new Vector2(170, 130)), lining.Rect.WorldBounds);

        corner.SetParent(Item("Other"), keepWorldPlacement: true);
        Assert.Equal(new Vector2(190, 140), corner.Position);
        // The upper right corner of Other is at (50, 20), so the offset becomes 190 - 50 and 140 -
        // 20.
        Assert.Equal(new Vector2(140, 120), corner.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_row_closes_gaps_but_leaves_a_moved_item_alone()
    {
        using var game = Driver.Showing(() => [Ui.Row(10, Item("A"), Item("B"), Item("C"))]);
        Assert.Equal(new Vector2(110, 0), game.Find("C").Position);
        game.Find("B").SetActive(false);
        game.Step();
        game.Find("A").At(0, 99);
        game.Step();
        // Two items and one gap take 210, so C's centre is at 105 - 50.
        Assert.Equal(new Vector2(55, 0), game.Find("C").Position);
        Assert.Equal(new Vector2(0, 99), game.Find("A").Position);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_upper_left()
    {
        var grid = Ui.Grid(2, new Vector2(50, 30), 10, Item("A"), Item("B"), Item("C"));
        // Cells of 50 by 30 with a gap of 10 have their centres 30 and 20 from the middle.
        Assert.Equal([new(-30, 20), new(30, 20), new Vector2(-30, -20)], grid.Children.Select(item => item.Position));
    }

    [Fact]
    public void A_text_without_a_size_takes_the_room_of_its_words()
    {
        using var game = Driver.Showing(() => [Ui.Row(0, Ui.Text("Moves", TextStyles.Body.Left), Item("Value"))]);
        var wordsEnd = game.Find("Text").Position.X + game.Find<Label>().Layout.Extent.X;
        Assert.Equal(wordsEnd, game.Find("Value").Rect.WorldBounds.Min.X, 0.01);
    }
}
