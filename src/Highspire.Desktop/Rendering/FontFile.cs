using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static StbTrueTypeSharp.StbTrueType;

namespace Highspire.Desktop.Rendering;

/// <summary>Turns the letters of a font into white pictures with a clear margin, whose sides suit a <see cref="MipChain"/>.</summary>
public sealed unsafe class FontFile(string path)
{
    const int ClearMargin = 3;

    /// <summary>The format has the 32-bit words of a font file add up to this.</summary>
    const uint SumOfEveryFont = 0xB1B0AFBA;

    readonly stbtt_fontinfo font = CreateFont(ReadWhole(path), 0) ?? throw new InvalidDataException($"{path} is not a font.");

    /// <summary>All in pixels; the pen's place counts from the picture's upper left. Nothing for a blank.</summary>
    public (Pixmap Picture, Vector2 Pen)? Draw(char letter, float em, float outline)
    {
        var scale = stbtt_ScaleForMappingEmToPixels(font, em);
        int left, top, right, bottom;
        stbtt_GetCodepointBitmapBox(font, letter, scale, scale, &left, &top, &right, &bottom);
        if (right <= left || bottom <= top) return null;

        var margin = ClearMargin + (int)MathF.Ceiling(outline);
        var picture = new Pixmap(OnGrid(right - left + 2 * margin), OnGrid(bottom - top + 2 * margin));
        var ink = new byte[picture.Width * picture.Height];
        fixed (byte* corner = &ink[margin * picture.Width + margin])
            stbtt_MakeCodepointBitmap(font, corner, right - left, bottom - top, picture.Width, scale, scale, letter);

        if (outline > 0) ink = Grown(ink, picture.Width, outline);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Bytes.AsSpan());
        for (var at = 0; at < ink.Length; at++) pixels[at] = ink[at] * 0x01010101u;
        return (picture, new Vector2(margin - left, margin - top));
    }

    // The rasteriser trusts every offset in the file, and a wrong one hangs it or tears the process down.
    static byte[] ReadWhole(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var sum = 0u;
        for (var at = 0; at < bytes.Length; at++) sum += (uint)bytes[at] << (8 * (3 - at % 4));
        return sum == SumOfEveryFont ? bytes : throw new InvalidDataException($"The font {path} is damaged.");
    }

    static int OnGrid(int length) => (length + MipChain.Grid - 1) / MipChain.Grid * MipChain.Grid;

    // A round brush is set down on every pixel of the letter's edge; a pixel that is only partly inked reaches that much less far.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static byte[] Grown(byte[] ink, int width, float radius)
    {
        var brush = Brush(radius, width);
        var grown = (byte[])ink.Clone();
        for (var at = 0; at < ink.Length; at++)
        {
            if (ink[at] == 0 || (ink[at - 1] & ink[at + 1] & ink[at - width] & ink[at + width]) == byte.MaxValue) continue;
            foreach (var (offset, strength) in brush)
                grown[at + offset] = (byte)Math.Max(grown[at + offset], Math.Min(strength + ink[at], byte.MaxValue));
        }

        return grown;
    }

    static (int Offset, int Strength)[] Brush(float radius, int width)
    {
        var reach = (int)MathF.Ceiling(radius);
        var steps = Enumerable.Range(-reach, 2 * reach + 1);
        return [.. steps.SelectMany(y => steps.Select(x => (y * width + x, (int)((radius - float.Hypot(x, y)) * byte.MaxValue))))];
    }
}
