namespace Highspire.Match3View;

/// <summary>One goal of the HUD: its picture and how many are left, or a tick.</summary>
public sealed class GoalSlot : Component
{
    public required Image Icon { get; init; }
    public required Label Count { get; init; }
    public required SceneObject Tick { get; init; }
    public required SceneObject Burst { get; init; }

    Func<int>? remaining;
    int shown;

    public void Show(Sprite? picture, Func<int> countRemaining)
    {
        (Icon.Sprite, remaining, shown) = (picture, countRemaining, 0);
        Object.Faded(1);
        Tick.Faded(0);
    }

    public void Hide()
    {
        remaining = null;
        Object.Faded(0);
    }

    /// <summary>Answers true once, when the goal is met.</summary>
    public bool Refresh()
    {
        if (remaining?.Invoke() is not { } left || (left > 0 && left == shown)) return false;
        shown = left;
        Count.Text = left > 0 ? $"{left}" : "";
        if (left > 0) return false;
        remaining = null;
        Tick.TweenGroupAlpha(1, 0.2f);
        return true;
    }
}
