using System.Runtime.InteropServices;

namespace Highspire.Engine.Scenes;

public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>The place among the parent's children; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>False for a branch that has never had UI in it, which the pointer need not search.</summary>
    internal bool MayHoldUi { get; private set; }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Moves the object under another, or with none to the top of the scene. Its local placement stays unless told otherwise.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed || parent == Parent) return;
        var world = ToWorld;
        LeaveParent();
        Parent = parent;
        parent?.children.Add(this);
        if (MayHoldUi) parent?.NoteUi();
        if (parent is null && stage is not null) stage.AddRoot(this);
        if (keepWorldPlacement) PlaceInWorld(world);
        Find<IPlacing>()?.ParentChanged(keepWorldPlacement);
        Moved();
        Join(parent is null ? stage : parent.stage);
        if (parent is { IsDestroyed: true }) Destroy();
    }

    /// <summary>The first object of that name anywhere under this one, inactive ones too.</summary>
    public SceneObject? FindChild(string name) =>
        children.Find(child => child.Name == name) ?? Branch().Skip(1).FirstOrDefault(item => item.Name == name);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This object and everything under it, parents before their children.</summary>
    public List<SceneObject> Branch()
    {
        List<SceneObject> branch = [];
        Collect(this);
        return branch;

        void Collect(SceneObject item)
        {
            branch.Add(item);
            foreach (var child in item.children) Collect(child);
        }
    }

    void LeaveParent()
    {
        if (Parent is null) stage?.RemoveRoot(this);
        else Parent.children.Remove(this);
    }

    void NoteUi()
    {
        for (var item = this; item is { MayHoldUi: false }; item = item.Parent) item.MayHoldUi = true;
    }
}
