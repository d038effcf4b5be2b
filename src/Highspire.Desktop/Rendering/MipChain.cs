using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Highspire.Desktop.Rendering;

/// <summary>A picture at full, half and quarter size, so that it stays clean when it is drawn small or the window is small.</summary>
static class MipChain
{
    public const int LastLevel = 2;

    /// <summary>Pictures that share a texture stay apart in every level if they lie on a grid of this step.</summary>
    public const int Grid = 1 << LastLevel;

    public static bool Suits(Texture texture) => texture.Width % Grid == 0 && texture.Height % Grid == 0;

    /// <summary>The levels from the first to the last asked for, where level 0 is the picture itself.</summary>
    public static Pixmap[] Of(Pixmap picture, int first, int last)
    {
        for (var level = 0; level < first; level++) picture = Halve(picture);
        var levels = new Pixmap[last - first + 1];
        levels[0] = picture;
        for (var level = 1; level < levels.Length; level++) levels[level] = Halve(levels[level - 1]);
        return levels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Pixmap Halve(Pixmap picture)
    {
        var half = new Pixmap(picture.Width / 2, picture.Height / 2);
        for (var y = 0; y < half.Height; y++)
        {
            Span<uint> upper = Pixels(picture, y * 2), lower = Pixels(picture, y * 2 + 1), row = Pixels(half, y);
            for (var x = 0; x < row.Length; x++) row[x] = Mean(upper[x * 2], upper[x * 2 + 1], lower[x * 2], lower[x * 2 + 1]);
        }

        return half;
    }

    static Span<uint> Pixels(Pixmap picture, int y) => MemoryMarshal.Cast<byte, uint>(picture.Row(y));

    // Two channels at a time, with a spare byte between them for the carry.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Pair = 0x00FF00FF, Rounding = 0x00020002;
        var redBlue = (a & Pair) + (b & Pair) + (c & Pair) + (d & Pair) + Rounding;
        var greenAlpha = (a >> 8 & Pair) + (b >> 8 & Pair) + (c >> 8 & Pair) + (d >> 8 & Pair) + Rounding;
        return redBlue >> 2 & Pair | (greenAlpha >> 2 & Pair) << 8;
    }
}
