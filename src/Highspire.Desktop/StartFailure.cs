namespace Highspire.Desktop;

/// <summary>The program cannot start, for a reason that the player can mend. The message is one clear line.</summary>
/// <param name="tellOnScreen">A player who started the game from the desktop sees no console, and is shown the line in a box too.</param>
public sealed class StartFailure(string message, bool tellOnScreen = false) : Exception(message.ReplaceLineEndings(" "))
{
    public bool TellsOnScreen => tellOnScreen;
}
