namespace Highspire.Framework;

public sealed partial class UtilRNG
{
    static UtilRNG Seeded =>
        IsInitialized() ? _mInstance! : throw new InvalidOperationException("The generators are not seeded yet.");

    public static ulong Rand() => Seeded.mRNGWell.Rand64();

    /// <summary>A 32-bit value.</summary>
    public static ulong RandSecure() => Seeded.mRNGISSAC.Rand32();

    /// <summary>A value between the two, both included.</summary>
    public static long Rand(int pA, int pB) => Between(pA, pB, Rand, drawLimit: 1UL << 63);

    /// <inheritdoc cref="Rand(int, int)"/>
    public static long RandSecure(int pA, int pB) => Between(pA, pB, RandSecure, drawLimit: uint.MaxValue);

    /// <summary>From 0 to 1, both included.</summary>
    public static double RandD1() => (uint)Rand() / (double)uint.MaxValue;

    /// <summary>From 0 up to but not including 1.</summary>
    public static double RandD2() => (uint)Rand() / (uint.MaxValue + 1.0);

    // Draws beyond the last whole multiple of the range are thrown away, so that every value is equally likely.
    static long Between(long a, long b, Func<ulong> draw, double drawLimit)
    {
        if (a == b) return a;
        var range = (ulong)Math.Abs(a - b) + 1;
        var limit = Math.Max(1, (ulong)(drawLimit / range)) * range;
        var value = draw();
        while (value >= limit) value = draw();
        return Math.Min(a, b) + (long)(value % range);
    }
}
