/*
 * Raises Clicked for a primary click while the button is usable; Control checks both before
 * calling OnClicked.
 */
namespace Highspire.Engine.UI;

public sealed class Button : Control
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    /// <summary>Forgets every handler of <see cref="Clicked"/>.</summary>
    public void ClearClicked() => Clicked = null;

    protected override void OnClicked() => Clicked?.Invoke();
}
