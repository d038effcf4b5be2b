/*
 * Finds the object under a screen point for the pointer's step. Search walks each root's tree
 * depth first and hands the draw state down by value, so what an object's components change in it
 * reaches its descendants but not its siblings. The best hit so far is shared by reference through
 * the whole walk.
 */
namespace Highspire.Engine.UI;

public sealed partial class UiPointer
{
    /// <summary>The front-most UI object that stops the pointer at a point of the screen.</summary>
    public SceneObject? HitAt(Vector2 point)
    {
        (SceneObject? Item, int Depth) front = (null, int.MinValue);
        for (var i = 0; i < stage.Roots.Count; i++) Search(stage.Roots[i], DrawState.World, point, ref front);
        return front.Item;
    }

    static void Search(SceneObject item, DrawState state, Vector2 point, ref (SceneObject? Item, int Depth) front)
    {
        if (!item.MayHoldUi || !item.IsActive) return;
        UiRect? rect = null;
        foreach (var component in item.ComponentSpan)
        {
            if (!component.Enabled) continue;
            // Ends the search for the whole subtree, not just for this object.
            if (component is CanvasGroup { BlocksPointer: false }) return;
            component.AsDrawScope?.Apply(ref state);
            rect ??= component as UiRect;
        }

        if (!state.Clip.Contains(point)) return;
        // Equal depths go to the object met later, so a child beats its parent. Without sorting in
        // the state nothing is hit.
        if (rect is not null && state.Sorting is { Depth: var depth } && depth >= front.Depth
            && (rect.TakesClicks || Listens<IUiListener>(item))
            && Covers(rect, state.FollowsCamera ? Host.Camera.ToWorld(point) : point))
        {
            front = (item, depth);
        }

        foreach (var child in item.ChildSpan) Search(child, state, point, ref front);
    }

    // A rectangle that is scaled to nothing has no inverse, and covers nothing.
    static bool Covers(UiRect rect, Vector2 point) =>
        Matrix3x2.Invert(rect.Object.ToWorld, out var toLocal) && rect.Bounds.Contains(Vector2.Transform(point, toLocal));
}
