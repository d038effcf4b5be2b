namespace Highspire.Engine.UI;

/// <summary>Of the toggles under this object, at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Lets a click switch off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    public IEnumerable<Toggle> Toggles => Object.AllBelow<Toggle>().Where(toggle => toggle.Object.FindAbove<ToggleGroup>() == this);

    public Toggle? Chosen => Toggles.FirstOrDefault(toggle => toggle.IsOn);
}
