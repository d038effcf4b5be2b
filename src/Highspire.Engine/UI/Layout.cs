namespace Highspire.Engine.UI;

/// <summary>
/// Places the children that are switched on and have a rectangle, and fits its own rectangle round them. It does so anew only
/// when they or their sizes change, so in between they may be moved and tweened freely.
/// </summary>
public abstract class Layout : Component
{
    readonly List<(UiRect Rect, Vector2 Size)> items = [];
    Box? arrangedIn;

    public float Padding { get; init; }

    protected IReadOnlyList<(UiRect Rect, Vector2 Size)> Items => items;

    /// <summary>Catches up with changes now, and not at the end of the frame.</summary>
    public void Arrange()
    {
        var rect = Object.Rect;
        if (!CollectItems() && arrangedIn == rect.Bounds) return;
        var size = Measure();
        rect.Size = Vector2.Lerp(size + new Vector2(2 * Padding), rect.Size, rect.Anchors.Size);
        arrangedIn = rect.Bounds;
        Place(Box.Around(rect.Bounds.Centre, size));
    }

    protected abstract Vector2 Measure();

    protected abstract void Place(Box area);

    protected void Invalidate() => arrangedIn = null;

    protected static void Put(UiRect item, Vector2 centre) => item.Object.LocalPosition = centre - RoomOf(item).Centre;

    protected override void OnStart() => Arrange();

    protected override void OnLateStep() => Arrange();

    static Box RoomOf(UiRect item) => item.Object.Find<Label>()?.Occupied ?? item.Bounds;

    /// <summary>Answers whether anything is different from last time.</summary>
    bool CollectItems()
    {
        var (count, changed) = (0, false);
        foreach (var child in Object.ChildSpan)
        {
            if (!child.IsSwitchedOn || child.IsDoomed || child.Find<UiRect>() is not { } rect) continue;
            child.Find<Layout>()?.Arrange();
            if (count == items.Count) items.Add(default);
            changed |= items[count] != (rect, RoomOf(rect).Size);
            items[count++] = (rect, RoomOf(rect).Size);
        }

        changed |= count < items.Count;
        items.RemoveRange(count, items.Count - count);
        return changed;
    }
}
