namespace Highspire.Engine.Input;

public sealed class Keyboard : Switches<Key>
{
    /// <summary>The characters typed in this frame.</summary>
    public string Typed { get; internal set; } = "";

    /// <summary>The key that went down or was repeated in this frame, after <see cref="Typed"/>; for editing text.</summary>
    public Key? Struck { get; internal set; }

    internal override void BeginFrame()
    {
        base.BeginFrame();
        (Typed, Struck) = ("", null);
    }
}
