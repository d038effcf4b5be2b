/*
 * Keeps 256 words of state in mem and makes results in blocks of 256 in rsl, which Rand32 hands
 * out one by one. Init puts any seed into rsl, spreads it over mem and makes the first block.
 * Isaac runs again whenever count is zero, with a, b and c carrying over between blocks.
 */
namespace Highspire.Framework;

/// <summary>The ISAAC generator.</summary>
public sealed class RNGISSAC
{
    public const int SIZEL = 8, SIZE = 1 << SIZEL, MASK = (SIZE - 1) << 2;
    const uint GoldenRatio = 0x9E3779B9;

    /// <summary>The shifts of the eight mixing steps: left for the even ones, right for the odd.</summary>
    static readonly int[] MixShifts = [11, 2, 8, 16, 10, 4, 8, 9];

    uint[] rsl = new uint[SIZE], mem = new uint[SIZE];
    uint a, b, c;
    int count;

    public void Init()
    {
        (rsl, mem) = (new uint[SIZE], new uint[SIZE]);
        Init(false);
    }

    public void Init(ulong[] seed)
    {
        (rsl, mem) = (new uint[SIZE], new uint[SIZE]);
        // Only the low 32 bits of the first 256 seed words count; a shorter seed leaves zeros
        // after it.
        for (var i = 0; i < Math.Min(seed.Length, SIZE); i++) rsl[i] = (uint)seed[i];
        Init(true);
    }

    /// <param name="flag">Whether the results hold a seed to be mixed in.</param>
    public void Init(bool flag)
    {
        Span<uint> words = stackalloc uint[MixShifts.Length];
        words.Fill(GoldenRatio);
        for (var i = 0; i < 4; i++) Mix(words);
        FillState(words, flag ? rsl : null);
        // The second pass lets the last seed words reach the start of mem too.
        if (flag) FillState(words, mem);
        Isaac();
        count = SIZE;
    }

    /// <summary>Makes the next block of results.</summary>
    public void Isaac()
    {
        b += ++c;
        for (var i = 0; i < SIZE; i++)
        {
            var x = mem[i];
            a ^= (i % 4) switch { 0 => a << 13, 1 => a >> 6, 2 => a << 2, _ => a >> 16 };
            a += mem[(i + SIZE / 2) % SIZE];
            // mem[i] is renewed before the lookup for b, which may land on that same word.
            var y = mem[i] = StateWord(x) + a + b;
            b = rsl[i] = StateWord(y >> SIZEL) + x;
        }
    }

    public ulong Rand32()
    {
        if (count == 0)
        {
            Isaac();
            count = SIZE;
        }

        // Results leave from the end of the block, 255 down to 0.
        return rsl[--count];
    }

    public int Rand32Int() => (int)Rand32();

    /// <summary>
    /// Bits 2 to 9 choose the word: 0x14 gives word 5.
    /// </summary>
    uint StateWord(uint bits) => mem[(bits & MASK) >> 2];

    void FillState(Span<uint> words, uint[]? addends)
    {
        for (var block = 0; block < SIZE; block += words.Length)
        {
            for (var i = 0; addends is not null && i < words.Length; i++) words[i] += addends[block + i];
            Mix(words);
            words.CopyTo(mem.AsSpan(block));
        }
    }

    static void Mix(Span<uint> words)
    {
        for (var i = 0; i < 8; i++)
        {
            var next = words[(i + 1) % 8];
            words[i] ^= i % 2 == 0 ? next << MixShifts[i] : next >> MixShifts[i];
            words[(i + 3) % 8] += words[i];
            words[(i + 1) % 8] += words[(i + 2) % 8];
        }
    }
}
