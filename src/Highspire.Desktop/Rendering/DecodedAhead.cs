using Texture = Highspire.Engine.Drawing.Texture;

namespace Highspire.Desktop.Rendering;

/// <summary>
/// The textures of a frame, decoded on other threads before there is a renderer to load them: the first picture's, while the
/// window is still opening. Each decoding is taken once, and only for a texture loaded at the size that it was decoded for.
/// </summary>
public sealed class DecodedAhead
{
    readonly Dictionary<Texture, (TextureFit Fit, Task<(Pixmap[] Levels, ClearCells Clear)> Task)> decodings = [];

    /// <param name="scale">The window's pixels to a unit, as the frame is to be drawn.</param>
    public DecodedAhead(ReadOnlySpan<Batch> batches, float scale)
    {
        foreach (var batch in batches)
        {
            if (decodings.ContainsKey(batch.Texture)) continue;
            var fit = TextureFit.For(batch.Texture, scale);
            decodings[batch.Texture] = (fit, Decoding(batch.Texture, fit));
        }
    }

    public Task<(Pixmap[] Levels, ClearCells Clear)>? Take(Texture texture, TextureFit fit) =>
        decodings.Remove(texture, out var ahead) && ahead.Fit == fit ? ahead.Task : null;

    /// <summary>What is uploaded, and where the picture is clear.</summary>
    public static Task<(Pixmap[] Levels, ClearCells Clear)> Decoding(Texture texture, TextureFit fit) => Task.Run(() =>
    {
        var picture = new Pixmap(texture.Width, texture.Height, texture.ReadOnce());
        return (fit.LevelsOf(texture, picture), ClearCells.Of(picture));
    });
}
