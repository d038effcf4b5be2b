namespace Highspire.Engine.UI;

/// <summary>Nothing on or under the object is drawn or hit outside its rectangle.</summary>
public sealed class Mask : Component, IDrawScope
{
    public void Apply(ref DrawState state)
    {
        var toScreen = state.FollowsCamera ? Object.ToWorld * Host.Camera.View : Object.ToWorld;
        state.Clip = state.Clip.Intersect(Object.Rect.Bounds.Transformed(toScreen));
    }
}
