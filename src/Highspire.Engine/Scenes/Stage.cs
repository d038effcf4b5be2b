namespace Highspire.Engine.Scenes;

/// <summary>Builds the top objects of the scene of that name.</summary>
public delegate IEnumerable<SceneObject> SceneBuilder(string name);

/// <summary>The objects that are alive: the current scene's, and those kept across scenes.</summary>
public sealed partial class Stage(SceneBuilder buildScene)
{
    readonly List<SceneObject> roots = [];
    string? nextScene;

    /// <summary>The old scene's objects are gone and the new scene's are not built yet.</summary>
    public event Action? SceneLeft;

    /// <summary>The new scene's components have woken and not started yet.</summary>
    public event Action? SceneChanged;

    public string SceneName { get; private set; } = "";

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Changes the scene at the end of the frame.</summary>
    public void Load(string scene) => nextScene = scene;

    /// <summary>Puts a new object at the top of the scene, where it wakes inside this call.</summary>
    public SceneObject Add(SceneObject item)
    {
        roots.Add(item);
        item.Join(this);
        return item;
    }

    public void KeepAcrossScenes(SceneObject item)
    {
        item.SetParent(null, keepWorldPlacement: true);
        item.IsKeptAcrossScenes = true;
    }

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(item => item.Name == name);

    /// <summary>The first such component on an active object.</summary>
    public T? Find<T>() where T : class => All<T>().FirstOrDefault();

    public IEnumerable<T> All<T>() => ActiveObjects().SelectMany(item => item.Components).OfType<T>();

    public List<SceneObject> ActiveObjects()
    {
        List<SceneObject> active = [];
        roots.ForEach(Collect);
        return active;

        void Collect(SceneObject item)
        {
            if (!item.IsActive) return;
            active.Add(item);
            foreach (var child in item.ChildSpan) Collect(child);
        }
    }

    internal void AddRoot(SceneObject item) => roots.Add(item);

    internal void RemoveRoot(SceneObject item) => roots.Remove(item);

    /// <summary>Destroys everything, the persistent objects last.</summary>
    internal void Close()
    {
        foreach (var root in roots.AsEnumerable().Reverse().OrderBy(root => root.IsKeptAcrossScenes).ToList()) root.DestroyNow();
    }

    void ChangeScene(string scene)
    {
        foreach (var root in roots.FindAll(root => !root.IsKeptAcrossScenes)) DestroyLater(root);
        DestroyDoomed();
        SceneLeft?.Invoke();

        SceneName = scene;
        List<Component> components = [];
        foreach (var root in buildScene(scene).ToList())
        {
            roots.Add(root);
            root.Join(this, components);
        }

        Component.RefreshInOrder(components);
        DestroyDoomed();
        SceneChanged?.Invoke();
    }
}
