namespace Highspire.Engine.Scenes;

// Each of these answers the object itself, so that a scene can be written as one outline.
public sealed partial class SceneObject
{
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added) Add(component);
        return this;
    }

    public SceneObject With<T>(T component, out T kept) where T : Component
    {
        kept = Add(component);
        return this;
    }

    public SceneObject Holding(params IEnumerable<SceneObject> added)
    {
        foreach (var child in added) child.SetParent(this);
        return this;
    }

    public SceneObject As(out SceneObject kept) => kept = this;

    public SceneObject Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>Places the object in its parent; a UI rectangle counts from its anchor.</summary>
    public SceneObject At(float x, float y) => At(new Vector2(x, y));

    public SceneObject At(Vector2 position)
    {
        if (Find<IPlacing>() is { } placing) placing.PlaceAt(position);
        else LocalPosition = position;
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(scale, scale);

    public SceneObject Scaled(float x, float y)
    {
        Scale = new Vector2(x, y);
        return this;
    }

    public SceneObject Rotated(float degrees)
    {
        Rotation = degrees;
        return this;
    }

    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }
}
