using Microsoft.Xna.Framework.Graphics;

namespace Highspire.Desktop.Rendering;

/// <summary>
/// The picture of the quads that lie under one that changes over the whole screen, as turning rays or a pulsing shade over
/// a still scene, kept in a texture of the window's size. Each picture then copies it in one pass without mixing, in place
/// of mixing every layer under the change again, and draws into it only where those layers themselves changed. A pixel of
/// it comes out as the same layers drawn in the same order give it in the window, and is copied pixel for pixel.
/// </summary>
sealed class Underlay(Func<Engine.Drawing.Texture, ClearCells?> clearCellsOf) : IDisposable
{
    /// <summary>What the texture shows, as far as the quads under the change go.</summary>
    public ShownPicture Shown { get; } = new(clearCellsOf);

    /// <summary>
    /// A pulse may pass a picture or two without change over the whole screen; the texture is kept for that long, so
    /// that it is not made and drawn whole again.
    /// </summary>
    const int PicturesKeptUnused = 60;

    int unusedPictures;

    public RenderTarget2D? Target { get; private set; }

    /// <summary>How many of the frame's first quads the texture holds.</summary>
    public int QuadCount { get; private set; }

    /// <summary>Has a texture for the window that holds the frame's first quads, which may not yet be drawn in it.</summary>
    public RenderTarget2D Hold(GraphicsDevice device, (int Width, int Height) window, int quadCount)
    {
        if (Target is null || (Target.Width, Target.Height) != window)
        {
            Target?.Dispose();
            Target = new RenderTarget2D(device, window.Width, window.Height, false, SurfaceFormat.Color, DepthFormat.None, 0,
                RenderTargetUsage.PreserveContents);
            Shown.Forget();
        }

        if (quadCount != QuadCount) Shown.Forget();
        (QuadCount, unusedPictures) = (quadCount, 0);
        return Target;
    }

    /// <summary>For a picture drawn without it: once nothing has changed over the whole screen for a while, its memory goes back.</summary>
    public void Unused()
    {
        if (Target is not null && ++unusedPictures >= PicturesKeptUnused) Dispose();
    }

    public void Dispose()
    {
        Target?.Dispose();
        (Target, QuadCount) = (null, 0);
        Shown.Forget();
    }
}
