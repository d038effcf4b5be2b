namespace Highspire.Engine.Input;

/// <summary>The mouse as it is, whatever the UI has made of it.</summary>
public sealed class Pointer : Switches<PointerButton>
{
    /// <summary>On the design screen; far outside it until the mouse first moves.</summary>
    public Vector2 Position { get; internal set; } = Screen.Size * 4;

    public Vector2 WorldPosition => Host.Camera.ToWorld(Position);

    /// <summary>The notches turned in this frame.</summary>
    public float Wheel { get; internal set; }

    /// <summary>Some UI that takes clicks lies under the pointer.</summary>
    public bool IsOverUi { get; internal set; }

    public bool IsDown => IsHeld(PointerButton.Primary);
    public bool WentDown => WasPressed(PointerButton.Primary);
    public bool WentUp => WasReleased(PointerButton.Primary);

    internal override void BeginFrame()
    {
        base.BeginFrame();
        Wheel = 0;
    }
}
