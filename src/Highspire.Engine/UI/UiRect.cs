namespace Highspire.Engine.UI;

/// <summary>
/// Gives an object a rectangle that hangs on anchors in its parent's. The object's position stays the truth, so it may be moved or
/// tweened in either way. A parent without a rectangle counts as one of the screen's size.
/// </summary>
public sealed class UiRect(float width = 0, float height = 0) : Component, IPlacing
{
    /// <summary>Where the anchors put the pivot, in the parent's space.</summary>
    Vector2 origin;

    /// <summary>In shares of the parent from its lower left. Anchors that lie apart stretch the rectangle with its parent.</summary>
    public Box Anchors { get; set { field = value; Settle(); } } = new(Anchor.Centre, Anchor.Centre);

    /// <summary>The point, in shares from the lower left, that stands on the object's position.</summary>
    public Vector2 Pivot { get; set { field = value; Settle(); } } = Anchor.Centre;

    /// <summary>How much bigger it is than the room between its anchors.</summary>
    public Vector2 SizeDelta { get; set { field = value; Settle(); } } = new(width, height);

    /// <summary>Stops the pointer here. An object with a click, hover, drag or wheel listener does so anyway.</summary>
    public bool TakesClicks { get; set; }

    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition - origin;
        set => Object.LocalPosition = origin + value;
    }

    public Vector2 Size
    {
        get => SizeDelta + Stretch;
        set => SizeDelta = value - Stretch;
    }

    /// <summary>In the object's own space.</summary>
    public Box Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Box WorldBounds => Bounds.Transformed(Object.ToWorld);

    Box ParentBounds => Object?.Parent?.Find<UiRect>()?.Bounds ?? Screen.Bounds;

    Vector2 Stretch => Anchors.Size == Vector2.Zero ? Vector2.Zero : ParentBounds.Size * Anchors.Size;

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Object.ToLocal(Object.FindAbove<Canvas>() is not null ? screenPoint : Host.Camera.ToWorld(screenPoint));

    /// <summary>Moves the object so that the rectangle's centre lies on a point of the parent's space.</summary>
    public void CentreOn(Vector2 point) => Object.LocalPosition = point - Bounds.Centre * Object.Scale;

    void IPlacing.PlaceAt(Vector2 position) => AnchoredPosition = position;

    void IPlacing.ParentChanged(bool keepsWorldPlacement)
    {
        if (keepsWorldPlacement) origin = ParentBounds.At(Anchors.At(Pivot));
        Settle();
    }

    protected internal override Action RememberLook()
    {
        var look = (origin, SizeDelta);
        return () => (origin, SizeDelta) = look;
    }

    void Settle()
    {
        if (Object is null) return;
        var settled = ParentBounds.At(Anchors.At(Pivot));
        Object.LocalPosition += settled - origin;
        origin = settled;
        foreach (var child in Object.ChildSpan) child.Find<UiRect>()?.Settle();
    }
}
