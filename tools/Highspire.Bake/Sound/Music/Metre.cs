namespace Highspire.Bake.Sound;

/// <summary>The lengths of a bar and of a beat, in quavers, which is the unit of all written lengths.</summary>
readonly record struct Metre(int Bar, int Beat)
{
    public static readonly IReadOnlyDictionary<string, Metre> ByName = new Dictionary<string, Metre>
    {
        ["3/4"] = new(6, 2),
        ["4/4"] = new(8, 2),
        ["5/4"] = new(10, 2),
        ["6/8"] = new(6, 3),
    };

    public double Stress(double position) => position % Bar == 0 ? 1.05 : position % Beat == 0 ? 1 : 0.92;

    public static string[][] SplitBars(IEnumerable<string> words) =>
        [.. string.Join(' ', words).Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(bar => bar.Split(' '))];
}
