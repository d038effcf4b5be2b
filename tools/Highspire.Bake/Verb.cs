namespace Highspire.Bake;

/// <summary>One job of the tool. It is run with the arguments after its name and answers the exit code.</summary>
sealed record Verb(string Name, string Arguments, Func<string[], int> Run);
