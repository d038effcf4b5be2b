namespace Highspire.Engine.Scenes;

/// <summary>A recipe for an object that is made many times. The pool keeps its spare objects by template instance.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A new object that is not on stage yet.</summary>
    public SceneObject Build() => build();

    /// <summary>A new object under a parent, or at the top of the scene. It wakes inside this call.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = build();
        if (parent is null) Host.Stage.Add(copy);
        else copy.SetParent(parent);
        return copy;
    }
}
