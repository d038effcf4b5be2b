using Highspire.MiniGames;

namespace Highspire.Playtest;

/// <summary>What a player can see of an object in a room.</summary>
public static class RoomSight
{
    const float Solid = 0.9f, SeeThrough = 0.5f, Spacing = 2;

    /// <summary>Points all over the object's own shape, whether covered or not.</summary>
    public static List<Vector2> ShapeOf(SceneObject item)
    {
        var (view, points) = (item.Get<SpriteView>(), new List<Vector2>());
        for (var y = view.Bounds.Min.Y; y < view.Bounds.Max.Y; y += Spacing)
        {
            for (var x = view.Bounds.Min.X; x < view.Bounds.Max.X; x += Spacing)
            {
                if (view.PixelAt(new(x, y)).A >= Solid) points.Add(new(x, y));
            }
        }

        return points;
    }

    /// <summary>Those of them that no piece in front covers.</summary>
    public static List<Vector2> VisibleOf(SceneObject item)
    {
        var inFront = item.Parent!.Children.Skip(item.SiblingIndex + 1).Where(other => other.Find<HOGSceneObjPicked>() is null)
            .Select(other => other.Find<SpriteView>()).OfType<SpriteView>().Where(view => view.Alpha > 0).ToList();
        return ShapeOf(item).FindAll(point => inFront.TrueForAll(view => view.PixelAt(point).A < SeeThrough));
    }

    /// <summary>The visible point nearest to the object's middle.</summary>
    public static Vector2 PointOn(SceneObject item) => VisibleOf(item).MinBy(point => Vector2.DistanceSquared(point, item.Position));
}
