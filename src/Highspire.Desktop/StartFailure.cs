namespace Highspire.Desktop;

/// <summary>The program cannot start, for a reason that the player can mend. The message is one clear line.</summary>
public sealed class StartFailure(string message) : Exception(message.ReplaceLineEndings(" "))
{
    /// <summary>Tells why the program ends. A program with a window has no console on Windows, and unless its output goes to a
    /// file, the reason is shown in a box.</summary>
    public static void Tell(string reason)
    {
        Console.Error.WriteLine(reason);
        if (OperatingSystem.IsWindows() && Console.OpenStandardError() == Stream.Null) Windowing.Sdl.ShowError("Highspire", reason);
    }
}
