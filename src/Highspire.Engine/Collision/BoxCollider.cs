/*
 * Tests a point against the upright world bounds first, then in the object's own space, so a
 * turned box's corners hold.
 */
namespace Highspire.Engine.Collision;

public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size { get; } = new(width, height);

    protected override Box LocalBounds => Box.Around(Vector2.Zero, Size);

    public override bool Contains(Vector2 worldPoint) => Bounds.Contains(worldPoint) && LocalBounds.Contains(Object.ToLocal(worldPoint));
}
