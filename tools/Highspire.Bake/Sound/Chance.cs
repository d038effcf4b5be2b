namespace Highspire.Bake.Sound;

static class Chance
{
    /// <summary>A generator seeded by a name, so that rendering again gives the same clip.</summary>
    public static Random For(string name) => new(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    /// <summary>A number between minus and plus <paramref name="reach"/>.</summary>
    public static double Within(this Random random, double reach) => (random.NextDouble() * 2 - 1) * reach;
}
