namespace Highspire.Framework;

/// <summary>The seeding of the two generators whose state is sixteen 64-bit words.</summary>
internal static class WideSeed
{
    public const int Words = 16;

    public static ulong[] Expand(ulong seed)
    {
        var words = new ulong[Words];
        words[0] = seed;
        for (var i = 1; i < Words; i++) words[i] = 1812433253 * (words[i - 1] ^ (words[i - 1] >> 30)) + (ulong)i;
        return words;
    }

    /// <summary>Words that the seed does not reach keep their values.</summary>
    public static void CopyInto(ulong[] state, ulong[] seed) => Array.Copy(seed, state, Math.Min(seed.Length, Words));
}
