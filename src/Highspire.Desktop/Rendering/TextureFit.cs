using Texture = Highspire.Engine.Drawing.Texture;

namespace Highspire.Desktop.Rendering;

/// <summary>
/// The size at which a texture is loaded for a window. One that is made denser than the window needs takes fewer pixels: its
/// half or quarter size, or, for backdrops, which are never drawn smaller and have no smaller copies, the window's density.
/// </summary>
/// <param name="Halvings">The levels of its chain that are left out above the first one loaded.</param>
/// <param name="Levels">The levels loaded: the deepest that the graphics card may sample.</param>
public readonly record struct TextureFit(int Width, int Height, int Halvings, int Levels)
{
    /// <summary>Under this, a backdrop is loaded whole: the saving is small, and shrinking softens it a little.</summary>
    const float WorthShrinking = 1.2f;

    public long Pixels => (long)Width * Height;

    /// <param name="scale">The window's pixels to a unit.</param>
    public static TextureFit For(Texture texture, float scale)
    {
        if (!texture.IsDrawnSmaller)
        {
            var share = texture.Density > scale * WorthShrinking ? scale / texture.Density : 1;
            return new((int)MathF.Ceiling(texture.Width * share), (int)MathF.Ceiling(texture.Height * share), 0, 1);
        }

        if (!MipChain.Suits(texture)) return new(texture.Width, texture.Height, 0, 1);
        var halvings = 0;
        while (halvings < MipChain.LastLevel && texture.Density / (2 << halvings) >= scale) halvings++;
        var levels = texture.IsDrawnUnderHalf ? MipChain.LastLevel - halvings + 1 : 1;
        return new(texture.Width >> halvings, texture.Height >> halvings, halvings, levels);
    }

    /// <summary>What is uploaded: the picture at this size, and its smaller copies if it is drawn smaller.</summary>
    public Pixmap[] LevelsOf(Texture texture, Pixmap picture)
    {
        if (!texture.IsDrawnSmaller) return [picture.Width == Width ? picture : Shrinking.Shrunk(picture, Width, Height)];
        return MipChain.Of(picture, Halvings, Halvings + Levels - 1);
    }
}
