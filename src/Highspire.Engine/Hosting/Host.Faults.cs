namespace Highspire.Engine.Hosting;

public static partial class Host
{
    static readonly HashSet<string> Missing = [];

    /// <summary>
    /// An exception escaped from the game's code, or some content is missing. The frame goes on. The game's log listens,
    /// and so do the tests, which fail on it; while nobody does, faults go to the console.
    /// </summary>
    public static event Action<string>? Faulted;

    public static void Report(Exception exception) => Report(exception.ToString());

    /// <summary>Reports a picture, term or sound that is not there, once.</summary>
    public static void ReportMissing(string what)
    {
        if (Missing.Add(what)) Report($"Missing: {what}");
    }

    /// <summary>Calls into the game; an exception is reported and does not spread. Answers whether the call went well.</summary>
    public static bool Guard<T>(T target, Action<T> call) => Guard(target, call, static (target, call) => call(target));

    public static bool Guard<T, TArgument>(T target, TArgument argument, Action<T, TArgument> call)
    {
        try
        {
            call(target, argument);
            return true;
        }
        catch (Exception exception)
        {
            Report(exception);
            return false;
        }
    }

    static void Report(string fault) => (Faulted ?? Platform.WriteLine)(fault);

    static void ForgetFaults()
    {
        Faulted = null;
        Missing.Clear();
    }
}
