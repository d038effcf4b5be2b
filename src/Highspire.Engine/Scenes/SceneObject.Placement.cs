/*
 * Turns an object's local position, scale, rotation and turn into a matrix to the world, and back
 * when it changes parent but keeps its place. ToWorld is worked out on first reading and kept.
 * Each setter calls Moved, which forgets the matrix here and below.
 */
namespace Highspire.Engine.Scenes;

public sealed partial class SceneObject
{
    Matrix3x2 toWorld;
    bool toWorldIsKnown;

    public Vector2 LocalPosition { get; set { field = value; Moved(); } }

    public Vector2 Scale { get; set { field = value; Moved(); } } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set { field = value; Moved(); } }

    /// <summary>Degrees about the upright axis, shown as a card that flips.</summary>
    public float Turn { get; set { field = value; Moved(); } }

    /// <summary>In the world.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 ToWorld
    {
        get
        {
            if (toWorldIsKnown) return toWorld;
            toWorldIsKnown = true;
            return toWorld = Parent is null ? ToParent() : ToParent() * Parent.ToWorld;
        }
    }

    /// <summary>
    /// A scale of 0 leaves no inverse, and the answer is then the origin.
    /// </summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    public Vector2 PointInWorld(Vector2 localPoint) => Vector2.Transform(localPoint, ToWorld);

    Matrix3x2 ToParent()
    {
        // A Turn of 60 halves the width, and one of 180 mirrors it.
        var width = Turn == 0 ? Scale.X : Scale.X * float.CosPi(Turn / 180);
        var (sin, cos) = Rotation == 0 ? (0, 1) : float.SinCosPi(Rotation / 180);
        return new Matrix3x2(width * cos, width * sin, -Scale.Y * sin, Scale.Y * cos, LocalPosition.X, LocalPosition.Y);
    }

    void PlaceInWorld(Matrix3x2 world)
    {
        if (!Matrix3x2.Invert(Parent?.ToWorld ?? Matrix3x2.Identity, out var fromWorld)) return;
        var local = world * fromWorld;
        var up = new Vector2(local.M21, local.M22);
        LocalPosition = local.Translation;
        if (up == Vector2.Zero || Turn != 0) return;
        Rotation = float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y));
        // The determinant is width times height and keeps a mirrored width's sign: -6 with an up
        // length of 3 gives -2.
        Scale = new Vector2(local.GetDeterminant() / up.Length(), up.Length());
    }

    void Moved()
    {
        // Reading ToWorld fills in the ancestors too, so below an unknown matrix none is known and
        // the walk can end.
        if (!toWorldIsKnown) return;
        toWorldIsKnown = false;
        foreach (var child in children) child.Moved();
    }
}
