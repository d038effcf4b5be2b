namespace Highspire.Engine.Collision;

/// <summary>The shape of the object's picture: wherever it is mostly opaque.</summary>
public sealed class ShapeCollider : Collider
{
    const float OpaqueEnough = 0.5f;

    /// <summary>How many units a point may miss the shape by.</summary>
    public int Grace { get; init; }

    protected override Box LocalBounds => Object.Get<SpriteView>().LocalBounds;

    public override bool Contains(Vector2 worldPoint)
    {
        if (!Bounds.Grown(Grace).Contains(worldPoint)) return false;
        var view = Object.Get<SpriteView>();
        for (var y = -Grace; y <= Grace; y++)
        {
            for (var x = -Grace; x <= Grace; x++)
            {
                if (x * x + y * y <= Grace * Grace && view.PixelAt(worldPoint + new Vector2(x, y)).A >= OpaqueEnough) return true;
            }
        }

        return false;
    }

    /// <summary>Its picture's sheet is kept in memory for the asking, and a room's is large: it goes with the shape.</summary>
    protected override void OnDestroy() => Object.Find<SpriteView>()?.Sprite?.Texture.LetPixelsGo();
}
