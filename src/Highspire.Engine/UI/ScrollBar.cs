namespace Highspire.Engine.UI;

/// <summary>The upright bar of a scroll view. Its canvas group hides it while there is nothing to scroll.</summary>
/// <param name="thumb">A child, anchored and pivoted at the top.</param>
public sealed class ScrollBar(ScrollView view, UiRect thumb) : Control, IDragListener
{
    const float ShortestThumb = 32;

    float grip;

    float Travel => Object.Rect.Size.Y - thumb.Size.Y;

    float PointerDepth => Object.Rect.Bounds.Max.Y - Object.Rect.ScreenToLocal(Host.Pointer.Position).Y;

    void IDragListener.OnDrag(Drag drag) => FollowPointer();

    protected override void OnPressed()
    {
        grip = PointerDepth + thumb.AnchoredPosition.Y;
        if (grip < 0 || grip > thumb.Size.Y) grip = thumb.Size.Y / 2;
        FollowPointer();
    }

    protected override void OnStart() => OnLateStep();

    protected override void OnLateStep()
    {
        var range = view.Range;
        Object.Faded(range > 0 ? 1 : 0);
        if (range <= 0) return;
        var shown = view.Object.Rect.Size.Y / view.Content.Rect.Size.Y;
        thumb.Size = thumb.Size with { Y = Math.Max(ShortestThumb, Object.Rect.Size.Y * shown) };
        thumb.AnchoredPosition = new Vector2(0, -Travel * view.Offset / range);
    }

    void FollowPointer()
    {
        if (!IsHeld || Travel <= 0) return;
        view.Velocity = 0;
        view.Offset = (PointerDepth - grip) / Travel * view.Range;
    }
}
