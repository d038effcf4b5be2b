/*
 * Holds 624 words in mt, which Twist renews together and Rand32 takes one by one, tempering the
 * bits. mti is the next word to take; N means that the block is spent, and N + 1 that Rand32 must
 * first seed with DefaultSeed.
 */
namespace Highspire.Framework;

/// <summary>The MT19937 generator.</summary>
public sealed class RNGMersenneTwister
{
    public const int N = 624, M = 397;
    public const uint MATRIX_A = 0x9908B0DF, UPPER_MASK = 0x80000000, LOWER_MASK = 0x7FFFFFFF;
    const int Unseeded = N + 1, DefaultSeed = 5489, KeySeed = 19650218;

    readonly uint[] mt = new uint[N];
    int mti = Unseeded;

    public void Init(ulong s)
    {
        mt[0] = (uint)s;
        // The loop leaves mti at N, so the first draw after seeding twists.
        for (mti = 1; mti < N; mti++) mt[mti] = 1812433253 * Spread(mti - 1) + (uint)mti;
    }

    public void Init(ulong[] init_key)
    {
        Init(KeySeed);
        var at = 1;
        // A key longer than N gets more steps, so each of its words is used; it must not be empty.
        for (var step = 0; step < Math.Max(N, init_key.Length); step++, at = After(at))
        {
            var keyIndex = step % init_key.Length;
            mt[at] = (mt[at] ^ (Spread(at - 1) * 1664525)) + (uint)init_key[keyIndex] + (uint)keyIndex;
        }

        for (var step = 1; step < N; step++, at = After(at)) mt[at] = (mt[at] ^ (Spread(at - 1) * 1566083941)) - (uint)at;
        mt[0] = UPPER_MASK;
    }

    public ulong Rand32()
    {
        if (mti == Unseeded) Init(DefaultSeed);
        if (mti == N) Twist();
        var y = mt[mti++];
        y ^= y >> 11;
        y ^= (y << 7) & 0x9D2C5680;
        y ^= (y << 15) & 0xEFC60000;
        return y ^ (y >> 18);
    }

    uint Spread(int index) => mt[index] ^ (mt[index] >> 30);

    int After(int index)
    {
        // Past the end, word 0 takes a copy of the last word, for Spread(0) to read.
        if (index + 1 < N) return index + 1;
        mt[0] = mt[N - 1];
        return 1;
    }

    void Twist()
    {
        for (var i = 0; i < N; i++)
        {
            var y = (mt[i] & UPPER_MASK) | (mt[(i + 1) % N] & LOWER_MASK);
            // From i = 227 on, the index i + M wraps to words already renewed in this pass.
            mt[i] = mt[(i + M) % N] ^ (y >> 1) ^ (y % 2 * MATRIX_A);
        }

        mti = 0;
    }
}
