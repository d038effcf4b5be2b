namespace Highspire.Engine.Drawing;

/// <summary>A place in the drawing order: by layer, then by order, then as the objects stand in the scene.</summary>
public readonly record struct Sorting(Layer Layer, int Order = 0)
{
    /// <summary>Greater is nearer to the viewer.</summary>
    public int Depth => (int)Layer << 16 | Math.Clamp(Order, short.MinValue, short.MaxValue) - short.MinValue;

    public static implicit operator Sorting(Layer layer) => new(layer);

    public static Sorting operator +(Sorting sorting, int orders) => sorting with { Order = sorting.Order + orders };
}

/// <summary>The sorting layers, back to front.</summary>
public enum Layer { Sky, Scenery, Backdrop, Field, Pieces, Effects, Hud, OverHud, Dialogs, Overlay }
