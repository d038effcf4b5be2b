namespace Highspire.Engine.Drawing;

/// <summary>What an object hands down to everything drawn on and under it.</summary>
/// <param name="Sorting">When set, all the content takes this one place and is drawn in sibling order.</param>
/// <param name="Clip">On the screen.</param>
public record struct DrawState(float Alpha, Box Clip, Sorting? Sorting, bool FollowsCamera)
{
    public static readonly DrawState World = new(1, Screen.Bounds, null, true);

    /// <summary>On the screen: a cut like the clip, made by moving the quads' corners in, which keeps to the clip's draw call.</summary>
    public Box? Trim { get; set; }
}

/// <summary>A component that changes how its object and all under it are drawn: a canvas, a group, a mask.</summary>
public interface IDrawScope
{
    void Apply(ref DrawState state);
}
