namespace Highspire.Engine.Collision;

/// <summary>A component on an object with a collider. Drag and release come to the pressed object even off it.</summary>
public interface IWorldPointerListener
{
    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerPress() { }

    /// <summary>In every later frame in which the button is still held.</summary>
    void OnPointerDrag() { }

    void OnPointerRelease() { }
}

/// <summary>Tells the world's objects what the pointer does to them, unless UI is in the way.</summary>
sealed class WorldPointer(Pointer pointer, Colliders colliders)
{
    SceneObject? hovered, pressed;

    public void Step()
    {
        var under = pointer.IsOverUi ? null : colliders.ListeningAt(pointer.WorldPosition)?.Object;
        if (under != hovered)
        {
            Tell(hovered, static listener => listener.OnPointerExit());
            Tell(hovered = under, static listener => listener.OnPointerEnter());
        }

        if (pointer.WentDown)
        {
            Tell(pressed = under, static listener => listener.OnPointerPress());
        }
        else if (pointer.IsDown)
        {
            Tell(pressed, static listener => listener.OnPointerDrag());
        }
        else
        {
            Tell(pressed, static listener => listener.OnPointerRelease());
            pressed = null;
        }
    }

    static void Tell(SceneObject? target, Action<IWorldPointerListener> notice)
    {
        if (target is { IsActive: true }) target.Notify(notice);
    }
}
