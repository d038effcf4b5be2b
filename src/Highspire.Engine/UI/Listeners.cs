namespace Highspire.Engine.UI;

/// <summary>A component that makes its UI rectangle stop the pointer.</summary>
public interface IUiListener;

/// <summary>Hears when the pointer comes over or leaves its object or anything under it, also while a button is held.</summary>
public interface IHoverListener : IUiListener
{
    void OnPointerEnter();

    void OnPointerExit() { }
}

/// <summary>A press goes up from the object that was hit to the first one with such a listener.</summary>
public interface IClickListener : IUiListener
{
    void OnPress(PointerButton button) { }

    /// <summary>Comes wherever the pointer is by then, or as soon as the press turns into dragging another object.</summary>
    void OnRelease(PointerButton button) { }

    /// <summary>The button was released over the object on which it was pressed.</summary>
    void OnClick(PointerButton button) { }
}

/// <summary>A drag with the primary button goes up from the object that was pressed to the first one with such a listener.</summary>
public interface IDragListener : IUiListener
{
    void OnBeginDrag(Drag drag) { }

    /// <summary>In each frame in which the pointer has moved.</summary>
    void OnDrag(Drag drag);

    void OnEndDrag(Drag drag) { }
}

public interface IWheelListener : IUiListener
{
    void OnWheel(float notches);
}

/// <summary>Points of the screen: where the pointer is, and where it was at the last notice or the press.</summary>
public readonly record struct Drag(Vector2 Position, Vector2 Previous)
{
    public Vector2 Delta => Position - Previous;
}
