namespace Highspire.Engine.UI;

/// <summary>Of the toggles under this object, at most one is on, and a click does not switch that one off.</summary>
public sealed class ToggleGroup : Component
{
    public IEnumerable<Toggle> Toggles => Object.AllBelow<Toggle>().Where(toggle => toggle.Object.FindAbove<ToggleGroup>() == this);
}
