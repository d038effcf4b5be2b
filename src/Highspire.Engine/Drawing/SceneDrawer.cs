/*
 * Draws one frame. Collect walks the tree from each root, passing the draw state down, and notes
 * each enabled drawable with its state; Draw then sorts them and lets each add its quads to the
 * list, back to front. The two lists are kept between frames and emptied at the start of each.
 */
using System.Runtime.InteropServices;

namespace Highspire.Engine.Drawing;

/// <summary>Walks the active objects, sorts what they show and has it drawn into a list.</summary>
sealed class SceneDrawer
{
    readonly List<(Drawable Drawable, DrawState State)> found = [];
    readonly List<long> order = [];

    public void Draw(Stage stage, Camera camera, DrawList list)
    {
        found.Clear();
        order.Clear();
        for (var i = 0; i < stage.Roots.Count; i++) Collect(stage.Roots[i], DrawState.World);
        CollectionsMarshal.AsSpan(order).Sort();

        list.Clear();
        var view = camera.View;
        foreach (var key in order)
        {
            var (drawable, state) = found[(int)key];
            // A faded picture would let what is behind show through, so only one at full alpha
            // drops the quads added so far.
            if (drawable.HidesAllBehind && state.Alpha >= 1) list.Clear();
            list.View = state.FollowsCamera ? view : Matrix3x2.Identity;
            list.Transform = drawable.Object.ToWorld * list.View;
            list.Alpha = state.Alpha;
            list.Clip = state.Clip;
            list.Trim = state.Trim;
            Host.Guard(drawable, list, static (drawable, list) => drawable.Draw(list));
        }
    }

    void Collect(SceneObject item, DrawState state)
    {
        if (!item.IsActive) return;
        var components = item.ComponentSpan;
        foreach (var component in components)
        {
            // The state is this call's own copy, so changes reach this object and its children but
            // not its siblings. Scopes run before any drawable is noted, wherever they stand among
            // the components.
            if (component.Enabled) component.AsDrawScope?.Apply(ref state);
        }

        if (state.Alpha <= 0) return;
        foreach (var component in components)
        {
            if (component is not Drawable { Enabled: true } drawable) continue;
            // Depth fills the upper half of the key and the index into found the lower. Lower
            // depths come first, equal depths keep the order of the walk, and casting the key to
            // int gives the index back.
            order.Add((long)(state.Sorting ?? drawable.Sorting).Depth << 32 | (uint)found.Count);
            found.Add((drawable, state));
        }

        foreach (var child in item.ChildSpan) Collect(child, state);
    }
}
