namespace Highspire.Engine.UI;

/// <summary>Hands alpha, interactivity and blocking down to a branch. At alpha 0 the branch still takes clicks.</summary>
public sealed class CanvasGroup : Component, IDrawScope
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls below do nothing, but still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the branch.</summary>
    public bool BlocksPointer { get; set; } = true;

    public void Apply(ref DrawState state) => state.Alpha *= Math.Clamp(Alpha, 0, 1);

    protected internal override Action RememberLook()
    {
        var look = (Alpha, Interactable, BlocksPointer);
        return () => (Alpha, Interactable, BlocksPointer) = look;
    }
}
