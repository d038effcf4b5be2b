namespace Highspire.Engine.UI;

/// <summary>A value from 0 to 1, chosen along a track.</summary>
public sealed class Slider : Control, IDragListener
{
    readonly Image fill;
    readonly SceneObject knob;
    float amount;

    /// <param name="fill">Its rectangle is the track.</param>
    /// <param name="knob">A child of the fill's object.</param>
    public Slider(Image fill, SceneObject knob, Action<float>? onChange = null)
    {
        (this.fill, this.knob, Changed) = (fill, knob, onChange);
        SetSilently(0);
    }

    /// <summary>Also for a change made by code.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => amount;
        set
        {
            var before = amount;
            SetSilently(value);
            if (amount != before) Changed?.Invoke(amount);
        }
    }

    public void SetSilently(float value)
    {
        fill.FillAmount = amount = value > 0 ? Math.Min(value, 1) : 0;
        knob.Anchored(Anchor.Left with { X = amount });
    }

    void IDragListener.OnDrag(Drag drag)
    {
        if (IsHeld) OnPressed();
    }

    protected override void OnPressed()
    {
        var track = fill.Object.Rect;
        Value = (track.ScreenToLocal(Host.Pointer.Position).X - track.Bounds.Min.X) / track.Size.X;
    }
}
