namespace Highspire.Engine.UI;

/// <summary>Moves its content, a child, by drag and wheel, and never further than the content reaches. A <see cref="Mask"/> clips it.</summary>
public sealed class ScrollView(SceneObject content) : Component, IDragListener, IWheelListener
{
    const float WheelStep = 56, Friction = 5, RestingSpeed = 4, SpeedSmoothing = 0.35f;

    Vector2 draggedThisFrame;
    bool isDragged;

    public SceneObject Content => content;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Units a second with which the content glides on after a drag.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How far the content can move.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, content.Rect.Size - Object.Rect.Size);

    /// <summary>How much of the content lies beyond the left and above the top edge.</summary>
    public Vector2 Offset
    {
        get => (content.LocalPosition + content.Rect.Bounds.At(Anchor.TopLeft) - Object.Rect.Bounds.At(Anchor.TopLeft)) * Leftwards;
        set => content.LocalPosition += (Vector2.Clamp(value, Vector2.Zero, Range) - Offset) * Leftwards * Axes;
    }

    static Vector2 Leftwards => new(-1, 1);

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Scrolls by as little as brings an object of the content into view.</summary>
    public void Reveal(SceneObject item)
    {
        content.Find<Layout>()?.Arrange();
        if (!Matrix3x2.Invert(Object.ToWorld, out var toView)) return;
        Box view = Object.Rect.Bounds, box = item.Rect.Bounds.Transformed(item.ToWorld * toView);
        Move(Vector2.Max(Vector2.Zero, view.Min - box.Min) + Vector2.Min(Vector2.Zero, view.Max - box.Max));
    }

    void IDragListener.OnBeginDrag(Drag drag) => (isDragged, Velocity) = (true, Vector2.Zero);

    void IDragListener.OnDrag(Drag drag) =>
        Move(draggedThisFrame = Object.Rect.ScreenToLocal(drag.Position) - Object.Rect.ScreenToLocal(drag.Previous));

    void IDragListener.OnEndDrag(Drag drag) => isDragged = false;

    void IWheelListener.OnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        Offset -= new Vector2(notches * WheelStep) * (Vertical ? Vector2.UnitY : Vector2.UnitX);
    }

    protected override void OnLateStep()
    {
        var seconds = Host.Clock.Delta;
        if (isDragged && seconds > 0) Velocity = Vector2.Lerp(Velocity, draggedThisFrame * Axes / seconds, SpeedSmoothing);
        else Velocity = Velocity.Length() > RestingSpeed ? Velocity * MathF.Exp(-Friction * seconds) : Vector2.Zero;
        draggedThisFrame = Vector2.Zero;
        Move(isDragged ? Vector2.Zero : Velocity * seconds);
    }

    protected override void OnDisable() => (isDragged, Velocity) = (false, Vector2.Zero);

    void Move(Vector2 by) => Offset += by * Leftwards;
}
