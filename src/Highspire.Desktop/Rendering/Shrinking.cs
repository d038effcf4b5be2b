using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Highspire.Desktop.Rendering;

/// <summary>Makes a picture smaller by any factor, each new pixel the mean of the old ones that it covers.</summary>
public static class Shrinking
{
    // Shares in 256ths: then a channel's sum fits in 16 bits, and two channels are mixed in one number.
    const int One = 1 << 8;

    /// <remarks>Bands of rows are shrunk side by side: a backdrop's loading waits for it.</remarks>
    public static Pixmap Shrunk(Pixmap picture, int width, int height)
    {
        var (across, shrunk) = (new Pixmap(width, picture.Height), new Pixmap(width, height));
        var (columns, rows) = (TapsFor(picture.Width, width), TapsFor(picture.Height, height));
        Parallel.ForEach(Partitioner.Create(0, picture.Height), band =>
        {
            for (var y = band.Item1; y < band.Item2; y++) MixAcross(Pixels(picture, y), Pixels(across, y), columns);
        });
        Parallel.ForEach(Partitioner.Create(0, height), band =>
        {
            var sums = new Channels[width];
            for (var y = band.Item1; y < band.Item2; y++) MixDown(across, rows[y], sums, Pixels(shrunk, y));
        });
        return shrunk;
    }

    /// <summary>For each new pixel, the old ones under it and their shares of it, which add up to <see cref="One"/>.</summary>
    static (int First, int[] Weights)[] TapsFor(int from, int to)
    {
        var step = (double)from / to;
        return [.. Enumerable.Range(0, to).Select(at =>
        {
            var (start, end) = (at * step, Math.Min(from, (at + 1) * step));
            var first = (int)start;
            var weights = Enumerable.Range(first, (int)Math.Ceiling(end) - first)
                .Select(old => (int)Math.Round((Math.Min(end, old + 1) - Math.Max(start, old)) / step * One))
                .ToArray();
            weights[Array.IndexOf(weights, weights.Max())] += One - weights.Sum();
            return (first, weights);
        })];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void MixAcross(ReadOnlySpan<uint> row, Span<uint> mixed, (int First, int[] Weights)[] taps)
    {
        for (var x = 0; x < mixed.Length; x++)
        {
            var (first, weights) = taps[x];
            var sum = new Channels();
            for (var tap = 0; tap < weights.Length; tap++) sum.Add(row[first + tap], weights[tap]);
            mixed[x] = sum.Pixel;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void MixDown(Pixmap across, (int First, int[] Weights) rows, Channels[] sums, Span<uint> mixed)
    {
        Array.Clear(sums);
        foreach (var (tap, weight) in rows.Weights.Index())
        {
            var row = Pixels(across, rows.First + tap);
            for (var x = 0; x < mixed.Length; x++) sums[x].Add(row[x], weight);
        }

        for (var x = 0; x < mixed.Length; x++) mixed[x] = sums[x].Pixel;
    }

    static Span<uint> Pixels(Pixmap picture, int y) => MemoryMarshal.Cast<byte, uint>(picture.Row(y));

    struct Channels
    {
        const uint Pair = 0x00FF00FF, Rounding = 0x00800080;
        uint redBlue, greenAlpha;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Add(uint pixel, int weight)
        {
            redBlue += (pixel & Pair) * (uint)weight;
            greenAlpha += (pixel >> 8 & Pair) * (uint)weight;
        }

        public readonly uint Pixel => (redBlue + Rounding) >> 8 & Pair | ((greenAlpha + Rounding) >> 8 & Pair) << 8;
    }
}
