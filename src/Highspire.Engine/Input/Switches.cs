/*
 * Set notes changes until the next BeginFrame, which empties pressed and released but leaves held
 * as it is.
 */
namespace Highspire.Engine.Input;

/// <summary>A set of buttons or keys: which are held, and which changed in this frame.</summary>
public abstract class Switches<T> where T : struct, Enum
{
    readonly HashSet<T> held = [], pressed = [], released = [];

    internal bool AnyIsHeld => held.Count > 0;

    public bool IsHeld(T which) => held.Contains(which);

    public bool WasPressed(T which) => pressed.Contains(which);

    public bool WasReleased(T which) => released.Contains(which);

    internal virtual void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
    }

    internal void Set(T which, bool isDown)
    {
        // Add answers false for what is already held, so a repeated down is no new press.
        if (isDown && held.Add(which)) pressed.Add(which);
        if (!isDown && held.Remove(which)) released.Add(which);
    }

    internal void ReleaseAll()
    {
        // Must come before the clear, which empties the set copied here.
        released.UnionWith(held);
        held.Clear();
    }
}
