namespace Highspire.Engine.UI;

/// <summary>Moves its content, a child, up and down by drag and wheel, as far as it reaches. A <see cref="Mask"/> clips it.</summary>
public sealed class ScrollView(SceneObject content) : Component, IDragListener, IWheelListener
{
    const float WheelStep = 56, Friction = 5, RestingSpeed = 4, SpeedSmoothing = 0.35f;

    float draggedThisFrame;
    bool isDragged;

    public SceneObject Content => content;

    /// <summary>Units a second with which the content glides on after a drag.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, content.Rect.Size.Y - Object.Rect.Size.Y);

    /// <summary>How much of the content lies above the top edge.</summary>
    public float Offset
    {
        get => content.LocalPosition.Y + content.Rect.Bounds.Max.Y - Object.Rect.Bounds.Max.Y;
        set => content.LocalPosition += new Vector2(0, Math.Clamp(value, 0, Range) - Offset);
    }

    /// <summary>Scrolls by as little as brings an object of the content into view.</summary>
    public void Reveal(SceneObject item)
    {
        content.Find<Layout>()?.Arrange();
        if (!Matrix3x2.Invert(Object.ToWorld, out var toView)) return;
        Box view = Object.Rect.Bounds, box = item.Rect.Bounds.Transformed(item.ToWorld * toView);
        Offset += Math.Max(0, view.Min.Y - box.Min.Y) + Math.Min(0, view.Max.Y - box.Max.Y);
    }

    void IDragListener.OnBeginDrag(Drag drag) => (isDragged, Velocity) = (true, 0);

    void IDragListener.OnDrag(Drag drag)
    {
        draggedThisFrame = Object.Rect.ScreenToLocal(drag.Position).Y - Object.Rect.ScreenToLocal(drag.Previous).Y;
        Offset += draggedThisFrame;
    }

    void IDragListener.OnEndDrag(Drag drag) => isDragged = false;

    void IWheelListener.OnWheel(float notches)
    {
        Velocity = 0;
        Offset -= notches * WheelStep;
    }

    protected override void OnLateStep()
    {
        var seconds = Host.Clock.Delta;
        if (isDragged && seconds > 0) Velocity = float.Lerp(Velocity, draggedThisFrame / seconds, SpeedSmoothing);
        else Velocity = Math.Abs(Velocity) > RestingSpeed ? Velocity * MathF.Exp(-Friction * seconds) : 0;
        draggedThisFrame = 0;
        Offset += isDragged ? 0 : Velocity * seconds;
    }

    protected override void OnDisable() => (isDragged, Velocity) = (false, 0);
}
