namespace Highspire.Engine.UI;

/// <summary>Stretches a picture over the object's rectangle; slice margins keep their size.</summary>
public sealed class Image(Sprite? sprite = null) : Drawable, ITinted
{
    public Sprite? Sprite { get; set; } = sprite;
    public Colour Colour { get; set; } = Colour.White;
    public Material Material { get; set; }

    /// <summary>The way in which <see cref="FillAmount"/> uncovers the picture.</summary>
    public Fill Fill { get; set; }

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Fits the picture into the rectangle without squeezing it.</summary>
    public bool KeepsAspect { get; set; }

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null) return;
        var box = Object.Rect.Bounds;
        if (KeepsAspect) box = Box.Around(box.Centre, Sprite.Size * Math.Min(box.Width / Sprite.Size.X, box.Height / Sprite.Size.Y));
        if (FillAmount < 1) list.Filled(Sprite, box, Fill, FillAmount, Colour, Material);
        else list.Sprite(Sprite, box, Colour, Material);
    }

    protected internal override Action RememberLook()
    {
        var look = (Sprite, Colour, Material, FillAmount);
        return () => (Sprite, Colour, Material, FillAmount) = look;
    }
}
