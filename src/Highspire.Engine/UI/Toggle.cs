namespace Highspire.Engine.UI;

/// <summary>A switch. Under a <see cref="ToggleGroup"/> it is one of a choice.</summary>
public sealed class Toggle : Control
{
    readonly SceneObject? mark;
    bool isOn;

    /// <param name="mark">Is active while the toggle is on.</param>
    public Toggle(SceneObject? mark, Action<bool>? onChange = null)
    {
        this.mark = mark?.Inactive();
        Changed = onChange;
    }

    /// <summary>Also for a change made by code. In a group, the toggle that goes off reports first.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, report: true);
    }

    ToggleGroup? Group => Object?.FindAbove<ToggleGroup>();

    public void SetSilently(bool on) => Set(on, report: false);

    protected override void OnClicked() => IsOn = !IsOn || Group is not null;

    void Set(bool on, bool report)
    {
        if (on == isOn) return;
        isOn = on;
        mark?.SetActive(on);
        if (on && Group is { } group)
        {
            foreach (var other in group.Toggles.Where(other => other != this)) other.Set(false, report);
        }

        if (report) Changed?.Invoke(on);
    }
}
