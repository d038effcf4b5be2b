namespace Highspire.Engine.UI;

/// <summary>
/// The root of some UI. Everything under it, sprites and particles too, takes this one place in the drawing order and is drawn and
/// hit in sibling order. A canvas inside another lifts its branch to its own place. None moves with the camera.
/// </summary>
public sealed class Canvas(Sorting sorting) : Component, IDrawScope
{
    public void Apply(ref DrawState state) => (state.Sorting, state.FollowsCamera) = (sorting, false);
}
