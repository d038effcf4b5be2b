namespace Highspire.Engine.Hosting;

/// <summary>Seeded random numbers: one seed gives one run.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>
    /// From <paramref name="low"/> up to but not including <paramref name="high"/>; <paramref name="low"/> if there is nothing between.
    /// </summary>
    public int Range(int low, int high) => high <= low ? low : random.Next(low, high);

    public float Range(float low, float high) => float.Lerp(low, high, random.NextSingle());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
