namespace Highspire.Engine.Input;

/// <summary>A component that wants to know when the window loses or regains the keyboard focus.</summary>
public interface IFocusListener
{
    void OnFocusChanged(bool hasFocus);
}

/// <summary>Spreads the player's events over frames so that a game that looks once a frame misses none of them.</summary>
sealed class InputQueue(Pointer pointer, Keyboard keyboard, Stage stage)
{
    readonly Queue<InputEvent> events = [];
    bool hasFocus = true;

    public void Add(InputEvent input) => events.Enqueue(input);

    /// <summary>Takes events up to and including the first change of a button or key.</summary>
    public void BeginFrame()
    {
        pointer.BeginFrame();
        keyboard.BeginFrame();
        var dragged = false;
        while (events.TryPeek(out var next))
        {
            // The end of a quick drag is seen with the button still held, before the release.
            if (dragged && next is ButtonChanged) return;
            dragged |= next is PointerMoved && pointer.AnyIsHeld;
            Apply(events.Dequeue());
            if (next is ButtonChanged or KeyChanged or FocusChanged) return;
        }
    }

    void Apply(InputEvent input)
    {
        switch (input)
        {
            case PointerMoved(var position): pointer.Position = position; break;
            case ButtonChanged(var button, var isDown): pointer.Set(button, isDown); break;
            case WheelTurned(var notches): pointer.Wheel += notches; break;
            case TextTyped(var character): keyboard.Typed += character; break;
            case FocusChanged(var focused) when focused != hasFocus: ChangeFocus(focused); break;
            case KeyChanged(var key, var isDown):
                keyboard.Set(key, isDown);
                keyboard.Struck = isDown ? key : null;
                break;
        }
    }

    void ChangeFocus(bool focused)
    {
        hasFocus = focused;
        if (!focused)
        {
            // Their releases would go to another window.
            pointer.ReleaseAll();
            keyboard.ReleaseAll();
        }

        foreach (var listener in stage.All<IFocusListener>().ToList())
            Host.Guard(listener, focused, static (listener, focused) => listener.OnFocusChanged(focused));
    }
}
