namespace Highspire.Engine.Scenes;

public sealed partial class SceneObject
{
    [ThreadStatic] static Stack<List<Component>>? spareLists;

    Stage? stage;

    /// <summary>The object's own switch; see <see cref="IsActive"/>.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>On stage, with itself and everything above it switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Will be destroyed at the end of this frame.</summary>
    public bool IsDoomed => isCondemned || (Parent?.IsDoomed ?? false);

    internal bool IsKeptAcrossScenes { get; set; }

    bool isCondemned;

    /// <summary>Wakes and enables, or disables, the components of the whole branch inside this call.</summary>
    public void SetActive(bool on)
    {
        if (IsSwitchedOn == on) return;
        IsSwitchedOn = on;
        Join(stage);
    }

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void Destroy()
    {
        if (isCondemned || IsDestroyed) return;
        isCondemned = true;
        Host.Stage.DestroyLater(this);
    }

    internal void Join(Stage? newStage)
    {
        // Pooled objects come and go all the time, and should not leave a list behind each time. A component that hears of
        // the change may switch other objects on or off meanwhile, so each join has a list of its own.
        var changed = (spareLists ??= []).TryPop(out var spare) ? spare : [];
        Join(newStage, changed);
        Component.RefreshInOrder(changed);
        changed.Clear();
        spareLists.Push(changed);
    }

    /// <summary>Brings the branch's flags up to date, and collects the components that have to hear of it.</summary>
    internal void Join(Stage? newStage, List<Component> changed)
    {
        var active = newStage is not null && IsSwitchedOn && !IsDestroyed && (Parent?.IsActive ?? true);
        if (stage == newStage && IsActive == active) return;
        if (IsActive != active) changed.AddRange(components);
        (stage, IsActive) = (newStage, active);
        foreach (var child in children) child.Join(newStage, changed);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        var branch = Branch();
        foreach (var item in branch) item.IsActive = false;
        foreach (var item in branch)
        {
            for (var i = 0; i < item.components.Count; i++) item.components[i].End();
        }

        foreach (var item in branch)
        {
            item.IsDestroyed = true;
            item.CancelTweens();
        }

        LeaveParent();
    }
}
