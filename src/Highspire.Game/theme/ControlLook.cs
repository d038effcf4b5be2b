namespace Highspire.Theme;

/// <summary>Shows the state of the control on its object: it lights up under the pointer, dips when pressed and dulls when disabled.</summary>
public sealed class ControlLook : Component
{
    const float HoverScale = 1.045f, PressScale = 0.95f, DimmedAlpha = 0.5f, PressedLight = 0.3f, Quickness = 22, Settled = 0.002f;

    Control control = null!;
    float scale, light, dullness;

    /// <summary>Swells and dips.</summary>
    public SceneObject? Face { get; init; }

    /// <summary>Fade in under the pointer.</summary>
    public SceneObject[] Lights { get; init; } = [];

    /// <summary>Fades in when the control is disabled.</summary>
    public SceneObject? Veil { get; init; }

    /// <summary>Fades to half when the control is disabled.</summary>
    public SceneObject? Dimmed { get; init; }

    protected override void OnEnable()
    {
        control = Object.Get<Control>();
        Approach(share: 1);
    }

    protected override void OnStart() => Approach(share: 1);

    protected override void OnLateStep() => Approach(1 - MathF.Exp(-Quickness * Host.Clock.Delta));

    void Approach(float share)
    {
        var isLit = control.IsHovered && control.IsUsable;
        var wanted = new Vector3(
            !isLit ? 1 : control.IsHeld ? PressScale : HoverScale,
            !isLit ? 0 : control.IsHeld ? PressedLight : 1,
            control.Interactable ? 0 : 1);
        var shown = new Vector3(scale, light, dullness);
        if (shown == wanted) return;
        shown = Vector3.Distance(shown, wanted) < Settled ? wanted : Vector3.Lerp(shown, wanted, share);
        (scale, light, dullness) = (shown.X, shown.Y, shown.Z);

        Face?.Scaled(scale);
        foreach (var item in Lights) item.Faded(light);
        Veil?.Faded(dullness);
        Dimmed?.Faded(float.Lerp(1, DimmedAlpha, dullness));
    }
}
