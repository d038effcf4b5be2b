namespace Highspire.Engine.Scenes;

/// <summary>A component that is told when its object comes out of the pool (already placed) and before it goes back.</summary>
public interface IPooled
{
    void OnSpawn() { }

    void OnDespawn() { }
}

/// <summary>Hands out objects of a template and takes them back for the next use. Its objects end with the scene.</summary>
public sealed class Pool
{
    readonly Dictionary<Template, Stack<PoolEntry>> spares = [];
    readonly Dictionary<SceneObject, PoolEntry> entries = [];
    SceneObject? shelf;

    internal Pool(Stage stage) => stage.SceneLeft += Forget;

    /// <summary>An object that looks as its template does, at a position in its parent's space (the world's, without one).</summary>
    public SceneObject Spawn(Template template, Vector2 position = default, SceneObject? parent = null)
    {
        var entry = TakeSpare(template) ?? Make(template);
        var item = entry.Object;
        entry.BeginUse();
        item.At(position);
        item.SetParent(parent);
        item.SetActive(true);
        item.Notify<IPooled>(static pooled => pooled.OnSpawn());
        return item;
    }

    /// <summary>Takes an object back. One that is back already is left alone; one that the pool never made is destroyed.</summary>
    public void Despawn(SceneObject item)
    {
        if (item.IsDestroyed) return;
        if (!entries.TryGetValue(item, out var entry))
        {
            item.Destroy();
            return;
        }

        if (!entry.IsInUse) return;
        entry.EndUse();
        item.Notify<IPooled>(static pooled => pooled.OnDespawn());
        foreach (var part in entry.Parts) part.CancelTweens();
        item.SetActive(false);
        item.SetParent(Shelf);
        SparesOf(entry.Template).Push(entry);
    }

    /// <summary>Takes an object back later, unless it has gone back and been handed out again by then.</summary>
    public void Despawn(SceneObject item, float delay)
    {
        var use = UseOf(item);
        if (delay <= 0) Despawn(item);
        else Host.Routines.CallAfter(delay, () => { if (UseOf(item) == use) Despawn(item); });
    }

    SceneObject Shelf => shelf.Exists() ? shelf : shelf = Host.Stage.Add(new SceneObject("Pool").Inactive());

    int? UseOf(SceneObject item) => entries.GetValueOrDefault(item)?.Use;

    Stack<PoolEntry> SparesOf(Template template) => spares.TryGetValue(template, out var stack) ? stack : spares[template] = [];

    PoolEntry? TakeSpare(Template template)
    {
        while (SparesOf(template).TryPop(out var entry))
        {
            if (!entry.Object.IsDestroyed && !entry.Object.IsDoomed) return entry;
        }

        return null;
    }

    PoolEntry Make(Template template)
    {
        var entry = new PoolEntry(template);
        entry.Object.Inactive().SetParent(Shelf);
        return entries[entry.Object] = entry;
    }

    void Forget()
    {
        spares.Clear();
        foreach (var item in entries.Keys.Where(item => item.IsDestroyed).ToList()) entries.Remove(item);
    }
}
