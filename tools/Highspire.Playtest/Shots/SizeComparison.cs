using Highspire.Desktop.Rendering;

namespace Highspire.Playtest;

/// <summary>
/// Draws a frame once more at twice the window's side, where every texture is loaded whole, and finds where the window's
/// picture differs from it. A smaller window loads pictures with fewer pixels: they may come out softer, never otherwise.
/// </summary>
sealed class SizeComparison(Renderer renderer, Letterbox view)
{
    /// <summary>Patches of this side are compared by their mean colour, so that softer edges and letters do not count.</summary>
    const int Patch = 8;

    /// <summary>
    /// The most that a patch's mean may differ in a channel, out of 255. Letters and edges drawn at two sizes differ by under
    /// half of this; a squeezed picture that reads a smaller copy which was never loaded shows through by more.
    /// </summary>
    public const int MostDifference = 40;

    readonly Letterbox large = new((view.Window.Width * 2, view.Window.Height * 2));

    public (int X, int Y, int Difference) WorstPatch(Driver game, Pixmap shot)
    {
        var reference = Shrinking.Shrunk(renderer.Capture(renderer.List(large, game.Draw), large), shot.Width, shot.Height);
        var (across, down) = (shot.Width / Patch, shot.Height / Patch);
        var worst = (X: 0, Y: 0, Difference: 0);
        for (var row = 0; row < down; row++)
        {
            for (var column = 0; column < across; column++)
            {
                var difference = Difference(shot, reference, column * Patch, row * Patch);
                if (difference > worst.Difference) worst = (column * Patch, row * Patch, difference);
            }
        }

        return worst;
    }

    static int Difference(Pixmap shot, Pixmap reference, int x, int y)
    {
        Span<int> sums = stackalloc int[3];
        for (var row = y; row < y + Patch; row++)
        {
            ReadOnlySpan<byte> ours = shot.Row(row), theirs = reference.Row(row);
            for (var at = x * Pixmap.PixelSize; at < (x + Patch) * Pixmap.PixelSize; at += Pixmap.PixelSize)
                for (var channel = 0; channel < 3; channel++) sums[channel] += ours[at + channel] - theirs[at + channel];
        }

        return Math.Max(Math.Abs(sums[0]), Math.Max(Math.Abs(sums[1]), Math.Abs(sums[2]))) / (Patch * Patch);
    }
}
