namespace Highspire.Desktop;

/// <summary>The program cannot start, for a reason that the player can mend. The message is one clear line.</summary>
public sealed class StartFailure(string message) : Exception(message.ReplaceLineEndings(" "));
