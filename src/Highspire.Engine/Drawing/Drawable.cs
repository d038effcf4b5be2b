namespace Highspire.Engine.Drawing;

/// <summary>A component that shows something.</summary>
public abstract class Drawable(Sorting sorting = default) : Component
{
    /// <summary>Not used inside a <see cref="IDrawScope"/> that sorts its content as one, such as a canvas.</summary>
    public Sorting Sorting { get; set; } = sorting;

    /// <summary>For an opaque picture of the whole screen: what lies behind it is neither drawn nor loaded.</summary>
    public bool HidesAllBehind { get; set; }

    /// <summary>Adds quads in the object's own space; the list already holds its transform, alpha and clip.</summary>
    protected internal abstract void Draw(DrawList list);

    protected internal override Action RememberLook()
    {
        var sorting = Sorting;
        return () => Sorting = sorting;
    }
}

/// <summary>A drawable with a colour, which colour and alpha tweens reach.</summary>
public interface ITinted
{
    Colour Colour { get; set; }
}
