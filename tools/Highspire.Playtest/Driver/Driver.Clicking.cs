namespace Highspire.Playtest;

public partial class Driver
{
    /// <summary>Clicks the middle of a thing, and fails if a player could not: when it is covered, clipped or off the screen.</summary>
    public void Click(string name, PointerButton button = PointerButton.Primary) => Click(Find(name), button);

    public void Click(SceneObject target, PointerButton button = PointerButton.Primary)
    {
        if (Obstacle(target) is { } obstacle) throw Failure($"{target.Path} cannot be clicked: it is {obstacle}.");
        Click(PointOf(target), button);
    }

    /// <summary>Whether the thing is there, can be reached, and is not a disabled control.</summary>
    public bool CanClick(string name) => TryFind(name) is { } target && CanClick(target);

    public bool CanClick(SceneObject target) => Obstacle(target) is null && target.Find<Control>()?.IsUsable != false;

    /// <summary>The middle of a thing on the screen.</summary>
    public Vector2 PointOf(SceneObject target)
    {
        var middle = target.Find<UiRect>()?.WorldBounds.Centre ?? target.Find<Collider>()?.Bounds.Centre ?? target.Position;
        return target.FindAbove<Canvas>() is not null ? middle : Host.Camera.ToScreen(middle);
    }

    /// <summary>What the first label on or under a thing says.</summary>
    public string TextOf(string name) =>
        (Find(name).AllBelow<TextBlock>().FirstOrDefault() ?? throw Failure($"\"{name}\" has no text.")).Text;

    /// <summary>The active texts that do not fit their boxes, each as its path and its words.</summary>
    public List<string> OverflowingTexts() =>
        [.. Host.Stage.All<TextBlock>().Where(text => text.Overflows).Select(text => $"{text.Object.Path}: {text.Text}")];

    string? Obstacle(SceneObject target)
    {
        var point = PointOf(target);
        if (!target.IsActive) return "inactive";
        if (!Screen.Bounds.Contains(point)) return "off the screen";

        var hit = Host.UiPointer.HitAt(point);
        if (hit is null) return target.FindAbove<Canvas>() is null ? null : "out of the pointer's reach";

        // A mere picture or caption is clicked through whatever it lies on.
        var isReached = hit.IsWithin(target) || (target.IsWithin(hit) && !target.AllBelow<IUiListener>().Any());
        return isReached ? null : $"hidden by {hit.Path}";
    }
}
