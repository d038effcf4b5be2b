namespace Highspire.Framework;

/// <summary>The xorshift1024* generator. All instances share the state; each has its own position in it.</summary>
public sealed class RNGXORShift1024
{
    static readonly ulong[] state = new ulong[WideSeed.Words];
    int p;

    public void Init(ulong pSeed) => Init(WideSeed.Expand(pSeed));

    public void Init(ulong[] pSeed)
    {
        p = 0;
        WideSeed.CopyInto(state, pSeed);
    }

    internal ulong Rand64()
    {
        var s0 = state[p];
        p = (p + 1) & 15;
        var s1 = state[p] ^ (state[p] << 31);
        state[p] = s1 ^ s0 ^ (s1 >> 11) ^ (s0 >> 30);
        return state[p] * 1181783497276652981;
    }
}
