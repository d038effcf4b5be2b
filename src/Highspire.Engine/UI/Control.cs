namespace Highspire.Engine.UI;

/// <summary>A widget that the player works with the primary button. It keeps a click to itself even when it cannot be used.</summary>
public abstract class Control : Component, IHoverListener, IClickListener
{
    public bool Interactable { get; set; } = true;
    public bool IsHovered { get; private set; }

    /// <summary>Pressed and not released yet, wherever the pointer has gone since.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Interactable, as are all canvas groups above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var item = Object; item is not null; item = item.Parent)
            {
                if (item.Find<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            }

            return Interactable;
        }
    }

    void IHoverListener.OnPointerEnter() => IsHovered = true;

    void IHoverListener.OnPointerExit() => IsHovered = false;

    void IClickListener.OnPress(PointerButton button)
    {
        if (button != PointerButton.Primary || !IsUsable) return;
        IsHeld = true;
        OnPressed();
    }

    void IClickListener.OnRelease(PointerButton button) => IsHeld &= button != PointerButton.Primary;

    void IClickListener.OnClick(PointerButton button)
    {
        if (button == PointerButton.Primary && IsUsable) OnClicked();
    }

    protected virtual void OnPressed() { }

    protected virtual void OnClicked() { }

    protected override void OnDisable() => IsHovered = IsHeld = false;
}
