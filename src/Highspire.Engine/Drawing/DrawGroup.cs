namespace Highspire.Engine.Drawing;

/// <summary>Treats a branch of the world as one picture: fades it, cuts it to a box, or sorts it as a whole.</summary>
public sealed class DrawGroup : Component, IDrawScope
{
    public float Alpha { get; set; } = 1;

    /// <summary>In the object's own space.</summary>
    public Box? Mask { get; set; }

    public Sorting? Sorting { get; set; }

    public void Apply(ref DrawState state)
    {
        state.Alpha *= Alpha;
        state.Sorting ??= Sorting;
        if (Mask is { } mask)
            state.Clip = state.Clip.Intersect(mask.Transformed(state.FollowsCamera ? Object.ToWorld * Host.Camera.View : Object.ToWorld));
    }
}
