using System.Runtime.InteropServices;

namespace Highspire.Engine.Scenes;

/// <summary>
/// A named place in a scene, with components and children. It is built off stage, where nothing runs,
/// and comes to life when it joins the stage or a parent that is on it.
/// </summary>
public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public SceneObject(string name, params IEnumerable<SceneObject> children)
    {
        Name = name;
        Holding(children);
    }

    public string Name { get; set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Adds a component; on an active object it wakes inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (component is IPlacing) NoteUi();
        component.Refresh();
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every such component on this object and under it, inactive ones too.</summary>
    public IEnumerable<T> AllBelow<T>() => Branch().SelectMany(item => item.components).OfType<T>();

    public override string ToString() => Path;

    /// <summary>Tells each component that is a <typeparamref name="T"/>; one that throws does not keep the others from hearing.</summary>
    public void Notify<T>(Action<T> notice)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T listener) Host.Guard(listener, notice, static (listener, notice) => notice(listener));
        }
    }
}
