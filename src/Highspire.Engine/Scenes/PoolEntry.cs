namespace Highspire.Engine.Scenes;

/// <summary>One pooled object, with the look that its template gave it.</summary>
sealed class PoolEntry
{
    readonly List<Action> restorers = [];

    public PoolEntry(Template template)
    {
        Template = template;
        Object = template.Build();
        Parts = Object.Branch();
        Parts.ForEach(Remember);
    }

    public Template Template { get; }
    public SceneObject Object { get; }

    /// <summary>The objects that the template built, without those attached later.</summary>
    public List<SceneObject> Parts { get; }

    /// <summary>Counts the spawns, so that a late despawn can tell whether it is still meant.</summary>
    public int Use { get; private set; }

    public bool IsInUse { get; private set; }

    public void BeginUse()
    {
        foreach (var part in Parts) part.CancelTweens();
        if (Use > 0) restorers.ForEach(restore => restore());
        Use++;
        IsInUse = true;
    }

    public void EndUse() => IsInUse = false;

    void Remember(SceneObject part)
    {
        var placement = (part.LocalPosition, part.Scale, part.Rotation, part.Turn);
        var wasOn = part.IsSwitchedOn;
        restorers.Add(() => (part.LocalPosition, part.Scale, part.Rotation, part.Turn) = placement);
        if (part != Object) restorers.Add(() => part.SetActive(wasOn));
        foreach (var component in part.Components)
        {
            var wasEnabled = component.Enabled;
            restorers.Add(() => component.Enabled = wasEnabled);
            if (component.RememberLook() is { } restoreLook) restorers.Add(restoreLook);
        }
    }
}
