namespace Highspire.Engine.Drawing;

/// <summary>Shows one picture at its object.</summary>
public sealed class SpriteView : Drawable, ITinted
{
    public SpriteView(Sorting sorting = default) : base(sorting) { }

    public SpriteView(string picture, Sorting sorting = default) : base(sorting) => Sprite = Host.Sprites[picture];

    public Sprite? Sprite { get; set; }
    public Colour Colour { get; set; } = Colour.White;
    public Material Material { get; set; }

    /// <summary>The size to stretch the picture to; its own if none.</summary>
    public Vector2? Size { get; set; }

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    public Box LocalBounds => Sprite?.BoundsAt(Size ?? Sprite.Size) ?? default;
    public Box Bounds => LocalBounds.Transformed(Object.ToWorld);
    public bool IsOnScreen => Bounds.Overlaps(Host.Camera.Bounds);

    /// <summary>The picture's own colour at a point of the world; clear outside it.</summary>
    public Colour PixelAt(Vector2 point) => Sprite?.PixelAt((Object.ToLocal(point) - LocalBounds.Min) / LocalBounds.Size) ?? Colour.Clear;

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is not null) list.Sprite(Sprite, LocalBounds, Colour, Material);
    }

    protected internal override Action RememberLook()
    {
        var look = (Sprite, Colour, Material, Size);
        return base.RememberLook() + (() => (Sprite, Colour, Material, Size) = look);
    }
}
