namespace Highspire.Desktop;

/// <summary>The program cannot start, for a reason that the player can mend. The message is one clear line.</summary>
/// <param name="tellOnScreen">A player who started the game from the desktop sees no console, and is shown the line in a box too.</param>
public sealed class StartFailure(string message, bool tellOnScreen = false) : Exception(message.ReplaceLineEndings(" "))
{
    public bool TellsOnScreen => tellOnScreen;

    /// <summary>
    /// Tells why the program ends, on the console and, where asked or where nobody would see that, in a box. A program with a
    /// window has no console on Windows, and its output goes nowhere unless it was sent to a file.
    /// </summary>
    public static void Tell(string reason, bool onScreen = false)
    {
        Console.Error.WriteLine(reason);
        if (!onScreen && !(OperatingSystem.IsWindows() && Console.OpenStandardError() == Stream.Null)) return;
        using var endsOnSignal = PoliteSignals.EndAtOnce();
        Windowing.Sdl.Tell("Highspire", reason);
    }
}
