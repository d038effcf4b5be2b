/*
 * Turns the pointer's state into hover, press, click, drag and wheel notices. Each step finds one
 * hit object, then deals with hovering, dragging, the buttons and the wheel in that order.
 * Presses, drags and wheel turns climb from the hit object to the nearest one with a running
 * listener, and Tell passes the notice to its components. The pressed, hovered and dragged objects
 * are kept between steps, so that an ending reaches the object that had the beginning.
 */
namespace Highspire.Engine.UI;

/// <summary>Tells the UI what the pointer does to it.</summary>
public sealed partial class UiPointer(Pointer pointer, Stage stage)
{
    const float DragThreshold = 8;

    static readonly PointerButton[] Buttons = Enum.GetValues<PointerButton>();

    /// <summary>
    /// Indexed by the button's value, so the values of PointerButton must run from 0 without gaps.
    /// </summary>
    readonly SceneObject?[] pressed = new SceneObject?[Buttons.Length];
    readonly List<SceneObject> hovered = [];
    SceneObject? dragged;
    Vector2 dragPoint;
    bool isDragging;

    /// <summary>The field that takes the keyboard, if any.</summary>
    public TextField? Focused { get; internal set; }

    internal void Step()
    {
        var hit = HitAt(pointer.Position);
        pointer.IsOverUi = hit is not null;
        Hover(hit);
        if (pointer.WentDown) PrepareDrag(hit);
        else FollowDrag();
        foreach (var button in Buttons)
        {
            if (pointer.WasPressed(button)) Press(button, hit);
            else if (!pointer.IsHeld(button)) Release(button, hit);
        }

        if (pointer.Wheel != 0)
            Tell(Nearest<IWheelListener>(hit), pointer.Wheel, static (IWheelListener to, float notches) => to.OnWheel(notches));
    }

    void Hover(SceneObject? hit)
    {
        // Runs backwards because it removes entries on the way. An object stays hovered while the
        // hit lies within it, so moving from a parent onto its child is no exit for the parent.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (hit?.IsWithin(hovered[i]) == true) continue;
            Tell(hovered[i], 0, static (IHoverListener to, int _) => to.OnPointerExit());
            hovered.RemoveAt(i);
        }

        for (var item = hit; item is not null; item = item.Parent)
        {
            if (hovered.Contains(item)) continue;
            hovered.Add(item);
            Tell(item, 0, static (IHoverListener to, int _) => to.OnPointerEnter());
        }
    }

    void Press(PointerButton button, SceneObject? hit)
    {
        if (Focused is { } field && hit?.IsWithin(field.Object) != true) field.EndEditing();
        pressed[(int)button] = Nearest<IClickListener>(hit);
        Tell(pressed[(int)button], button, static (IClickListener to, PointerButton button) => to.OnPress(button));
    }

    void Release(PointerButton button, SceneObject? hit)
    {
        if (pressed[(int)button] is not { } target) return;
        pressed[(int)button] = null;
        Tell(target, button, static (IClickListener to, PointerButton button) => to.OnRelease(button));
        // Compares listeners, not hit objects: a press on a button's label and a release on its
        // edge still make a click. A null hit never matches, so it releases without clicking.
        if (Nearest<IClickListener>(hit) == target)
            Tell(target, button, static (IClickListener to, PointerButton button) => to.OnClick(button));
    }

    void PrepareDrag(SceneObject? hit) => (dragged, dragPoint, isDragging) = (Nearest<IDragListener>(hit), pointer.Position, false);

    void FollowDrag()
    {
        if (dragged is null) return;
        var drag = new Drag(pointer.Position, dragPoint);
        if (!pointer.IsDown)
        {
            if (isDragging) Tell(dragged, drag, static (IDragListener to, Drag drag) => to.OnEndDrag(drag));
            dragged = null;
            return;
        }

        // Until the drag begins, dragPoint stays where the press was, so slow movement adds up:
        // three steps of 3 units make 9, which passes 8, and the first OnDrag carries all 9.
        if (drag.Delta.Length() <= (isDragging ? 0 : DragThreshold)) return;
        if (!isDragging)
        {
            isDragging = true;
            // An object that listens for both clicks and drags keeps its press while it is
            // dragged; any other pressed object is released here.
            if (pressed[(int)PointerButton.Primary] != dragged) Release(PointerButton.Primary, hit: null);
            Tell(dragged, drag, static (IDragListener to, Drag drag) => to.OnBeginDrag(drag));
        }

        dragPoint = pointer.Position;
        Tell(dragged, drag, static (IDragListener to, Drag drag) => to.OnDrag(drag));
    }

    static SceneObject? Nearest<T>(SceneObject? item)
    {
        while (item is not null && !Listens<T>(item)) item = item.Parent;
        return item;
    }

    static bool Listens<T>(SceneObject item)
    {
        foreach (var component in item.ComponentSpan)
        {
            if (component is T && component.IsRunning) return true;
        }

        return false;
    }

    static void Tell<T, TNews>(SceneObject? target, TNews news, Action<T, TNews> notice)
    {
        // A null target makes the comparison false, so nothing is told. The count is read anew
        // each round, as a listener may change the components.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is T listener and Component { IsRunning: true }) Host.Guard(listener, news, notice);
        }
    }
}
