namespace Highspire.Engine.Collision;

public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set; } = new(width, height);
    public Vector2 Offset { get; set; }

    protected override Box LocalBounds => Box.Around(Offset, Size);

    public override bool Contains(Vector2 worldPoint) => Bounds.Contains(worldPoint) && LocalBounds.Contains(Object.ToLocal(worldPoint));
}
