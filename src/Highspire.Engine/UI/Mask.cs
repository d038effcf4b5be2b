namespace Highspire.Engine.UI;

/// <summary>Nothing on or under the object is drawn or hit outside its rectangle.</summary>
public sealed class Mask : Component, IDrawScope
{
    public void Apply(ref DrawState state) =>
        state.Clip = state.Clip.Intersect(Object.Rect.Bounds.Transformed(state.FollowsCamera ? Object.ToWorld * Host.Camera.View : Object.ToWorld));
}
