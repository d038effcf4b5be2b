namespace Highspire.Playtest;

/// <summary>One job of the tool. It shows its progress as it goes, and answers the line that sums it up.</summary>
/// <param name="Usage">Shown as help; only the options that it names, and --seed, are accepted.</param>
sealed record Verb(string Name, string Usage, Func<Arguments, Outcome> Run);

readonly record struct Outcome(bool Passed, string Summary);

sealed class UsageFailure(string message) : Exception(message);
