/*
 * Splits the command line once, in the constructor, and parses numbers only when a verb asks for
 * them, so a malformed one throws UsageFailure at that moment.
 */
namespace Highspire.Playtest;

/// <summary>What follows a verb: plain words, and options that each have a value.</summary>
sealed class Arguments
{
    readonly List<string> words = [];
    readonly Dictionary<string, string> options = [];

    public Arguments(string[] given, string usage)
    {
        var rest = new Queue<string>(given);
        while (rest.TryDequeue(out var word))
        {
            // The space after the name makes the match whole at its end: a usage with "--runs N"
            // admits --runs but not --run. The next word is taken as the value even if it starts
            // with dashes, and a repeated option keeps its last value.
            if (!word.StartsWith("--")) words.Add(word);
            else if (word != "--seed" && !usage.Contains($"{word} ")) throw new UsageFailure($"Unknown option {word}.");
            else options[word] = rest.TryDequeue(out var value) ? value : throw new UsageFailure($"{word} needs a value.");
        }
    }

    public int Seed => Number("--seed", 1);

    public int Workers => Count("--workers", Environment.ProcessorCount);

    public string Word(string what) => words is [var only] ? only : throw new UsageFailure($"Name {what}.");

    public string? Text(string option) => options.GetValueOrDefault(option);

    /// <summary>
    /// Zero and negative numbers pass here; Count turns them away.
    /// </summary>
    public int Number(string option, int usual) =>
        int.TryParse(Text(option) ?? $"{usual}", out var number) ? number : throw new UsageFailure($"{option} needs a whole number.");

    public int Count(string option, int usual) =>
        Number(option, usual) is > 0 and var count ? count : throw new UsageFailure($"{option} must be at least 1.");

    /// <summary>Whether --only, if it is given, lets something of this name run.</summary>
    public bool Selects(string name) => name.Contains(Text("--only") ?? "", StringComparison.OrdinalIgnoreCase);
}
