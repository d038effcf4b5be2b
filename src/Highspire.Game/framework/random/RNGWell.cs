namespace Highspire.Framework;

/// <summary>WELL512a carried out on 64-bit words. All instances draw from one stream, which every seeding starts anew.</summary>
public sealed class RNGWell
{
    static readonly ulong[] state = new ulong[WideSeed.Words];
    static uint index;

    public void Init(ulong pSeed) => Init(WideSeed.Expand(pSeed));

    public void Init(ulong[] pSeed)
    {
        index = 0;
        WideSeed.CopyInto(state, pSeed);
    }

    public ulong Rand64()
    {
        ulong v = state[index], u = state[(index + 13) & 15], w = state[(index + 9) & 15];
        var z1 = v ^ (v << 16) ^ u ^ (u << 15);
        var z2 = w ^ (w >> 11);
        var mixed = state[index] = z1 ^ z2;
        index = (index + 15) & 15;
        var z0 = state[index];
        return state[index] = z0 ^ (z0 << 2) ^ (z1 << 18) ^ z2 ^ (z2 << 28) ^ ((mixed << 5) & 0xDA442D20);
    }
}
