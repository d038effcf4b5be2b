/*
 * Scrambles a seed by xor-shifts and multiplications, so equal seeds give equal results.
 */
namespace Highspire.Framework;

public static class HashInt
{
    public static uint Hash32(uint seed)
    {
        seed = (seed ^ 61 ^ (seed >> 16)) * 9;
        seed = (seed ^ (seed >> 4)) * 668265261;
        return seed ^ (seed >> 15);
    }
}
