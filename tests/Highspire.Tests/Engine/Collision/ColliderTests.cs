/*
 * Covers colliders from plain bounds to contacts and pixel-exact shapes. Bounds and shape hits are
 * asked for directly, without a running scene, while contacts and the release of pixels need
 * Driver to run frames. Contacts are read from the diary a Probe writes.
 */
namespace Highspire.Tests.Engine;

public class ColliderTests
{
    [Fact]
    public void Bounds_follow_a_parents_move_at_once_and_touching_edges_overlap()
    {
        var box = new BoxCollider(10, 10);
        var parent = new SceneObject("Parent", new SceneObject("Box").With(box)).Scaled(2);
        var wall = new Box(new Vector2(30, -5), new Vector2(40, 5));
        Assert.False(box.Bounds.Overlaps(wall));
        // The scale of 2 makes the box reach 10 to each side, so at 20 its right edge is 30, just
        // touching the wall.
        parent.At(20, 0);
        Assert.True(box.Bounds.Overlaps(wall));
    }

    [Fact]
    public void A_tweened_box_reports_each_contact_once_and_not_those_it_ignores()
    {
        List<string> diary = [];
        var arrow = new BoxCollider(10, 10) { ReportsContacts = true };
        var thrower = new BoxCollider(60, 60);
        using var game = Driver.Showing(() =>
        [
            new SceneObject("Arrow").With(arrow, new Probe("arrow", diary)).Inactive(),
            new SceneObject("Thrower").With(thrower),
            new SceneObject("Wall").At(200, 0).With(new BoxCollider(60, 60)),
        ]);
        arrow.Object.SetActive(true);
        // The arrow starts inside the thrower, so this must come before the first frame that could
        // report it.
        arrow.Ignore(thrower);
        arrow.Object.TweenPosition(new Vector2(400, 0), 1);
        game.Wait(1);
        Assert.Equal(["arrow wake", "arrow start", "arrow touches Wall"], diary);
    }

    [Theory]
    [InlineData(-10, 10, true)]
    [InlineData(2, 10, true)]
    [InlineData(10, 10, false)]
    [InlineData(-10, -10, false)]
    public void A_shape_is_hit_on_its_opaque_pixels_with_some_grace(float x, float y, bool hit)
    {
        // One opaque pixel, then three clear ones. Drawn 40 wide, each pixel covers 20 units, so
        // the opaque quarter ends at x = 0: a point at 2 is within the grace of 3, one at 10 is
        // not.
        var upperLeftOnly = new Texture("Corner", 2, 2, () => [9, 9, 9, 255, .. new byte[12]]);
        var sprite = new Sprite("Corner", upperLeftOnly, new Box(Vector2.Zero, new Vector2(2)), new Vector2(40));
        var shape = new ShapeCollider { Grace = 3 };
        _ = new SceneObject("Shape").With(new SpriteView { Sprite = sprite }, shape);
        Assert.Equal(hit, shape.Contains(new Vector2(x, y)));
    }

    [Fact]
    public void A_shapes_picture_is_kept_in_memory_only_while_the_shape_is()
    {
        var sheet = new Texture("Sheet", 2, 2, () => new byte[16]);
        var shape = new ShapeCollider();
        var item = new SceneObject("Shape").With(new SpriteView { Sprite = new Sprite("Piece", sheet, new Box(Vector2.Zero, new Vector2(2)), new Vector2(40)) }, shape);
        using var game = Driver.Showing(() => [item]);
        // Asking for a hit is what makes the sheet keep its pixels.
        shape.Contains(Vector2.Zero);
        Assert.True(sheet.KeepsPixels);

        item.Destroy();
        game.Wait(0.1f);
        Assert.False(sheet.KeepsPixels);
    }
}
