/*
 * Turns a player's gestures into input events, each of which Send feeds to the loop and follows
 * with one frame. A click so takes three frames: move, press and release. As Step throws on a
 * fault, a gesture breaks off at the event whose frame raised it.
 */
namespace Highspire.Playtest;

// Everything here goes through the same queue of events that the window feeds. Points are on the design screen.
public partial class Driver
{
    public void MoveTo(Vector2 point)
    {
        if (!Screen.Bounds.Contains(point)) throw Failure($"{point} is off the screen.");
        Send(new PointerMoved(point));
    }

    public void Press(PointerButton button = PointerButton.Primary) => Send(new ButtonChanged(button, IsDown: true));

    public void Release(PointerButton button = PointerButton.Primary) => Send(new ButtonChanged(button, IsDown: false));

    public void Click(Vector2 point, PointerButton button = PointerButton.Primary)
    {
        MoveTo(point);
        Press(button);
        Release(button);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        MoveTo(from);
        Press();
        Glide(to, seconds);
        Release();
    }

    /// <summary>Moves the pointer evenly from where it is.</summary>
    public void Glide(Vector2 to, float seconds)
    {
        var from = Host.Pointer.Position;
        // A part of a frame is dropped, but at least one is left, so that zero seconds still moves
        // the pointer to its end. With four frames it stands at 0.25, 0.5, 0.75 and 1 of the way.
        var frames = Math.Max(1, (int)(seconds / Clock.FrameDelta));
        for (var frame = 1; frame <= frames; frame++) MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
    }

    public void TurnWheel(float notches) => Send(new WheelTurned(notches));

    public void Strike(Key key)
    {
        Send(new KeyChanged(key, IsDown: true));
        Send(new KeyChanged(key, IsDown: false));
    }

    /// <summary>
    /// Each character gets a frame of its own; an empty text takes none.
    /// </summary>
    public void Type(string text)
    {
        foreach (var character in text) Send(new TextTyped(character));
    }

    public void SetFocus(bool hasFocus) => Send(new FocusChanged(hasFocus));

    void Send(InputEvent input)
    {
        Loop.Feed(input);
        Step();
    }
}
