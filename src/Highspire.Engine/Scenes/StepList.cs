namespace Highspire.Engine.Scenes;

/// <summary>The started components that take one kind of step, in their order.</summary>
sealed class StepList(Component.StepKind kind)
{
    readonly List<Component> components = [];

    public void Offer(Component component)
    {
        if (!kind.IsTakenBy(component.GetType())) return;
        var index = components.Count;
        while (index > 0 && components[index - 1].StepOrder > component.StepOrder) index--;
        components.Insert(index, component);
    }

    public void DropDestroyed() => components.RemoveAll(static component => component.IsDestroyed);

    // Components join only between steps, so the list cannot change under this loop.
    public void Step()
    {
        foreach (var component in components)
        {
            if (component.IsRunning) Host.Guard(component, kind.Step);
        }
    }
}
