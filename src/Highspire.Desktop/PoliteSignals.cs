using System.Runtime.InteropServices;

namespace Highspire.Desktop;

/// <summary>
/// The signals by which the system asks the program to end: an interrupt from the keyboard, a request to end, and the hang-up
/// of the terminal that it was started from.
/// </summary>
static partial class PoliteSignals
{
    static readonly PosixSignal[] All = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    /// <summary>Has each of them handled so, until the answer is disposed of.</summary>
    public static IDisposable Handle(Action<PosixSignalContext> handle) =>
        new Registrations([.. All.Select(signal => PosixSignalRegistration.Create(signal, handle))]);

    /// <summary>
    /// Ends the program on the first of them, at once: for while it only waits for a box to be closed, having nothing to keep.
    /// The system's own ending would wait on what the window library left.
    /// </summary>
    public static IDisposable EndAtOnce() => Handle(_ =>
    {
        if (OperatingSystem.IsLinux())
        {
            KillOwnProcesses();
            ExitNow(1);
        }
        Environment.Exit(1);
    });

    /// <summary>
    /// On Linux the window library shows its box from a copy of this process that it starts for it, and waits for that copy.
    /// The copy keeps this process's handlers of these signals, which only hand a signal to a thread of the runtime that it
    /// does not have, so no polite signal ends it: left alone, it would outlive the program with its box on screen.
    /// </summary>
    static void KillOwnProcesses()
    {
        const int Kill = 9;
        foreach (var thread in Directory.EnumerateDirectories("/proc/self/task"))
        {
            string children;
            try
            {
                children = File.ReadAllText(Path.Combine(thread, "children"));
            }
            catch (IOException)
            {
                continue; // A thread that has ended meanwhile started nothing that still runs.
            }
            foreach (var child in children.Split(' ', StringSplitOptions.RemoveEmptyEntries)) _ = SendSignal(int.Parse(child), Kill);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "_exit")]
    private static partial void ExitNow(int code);

    [LibraryImport("libc.so.6", EntryPoint = "kill")]
    private static partial int SendSignal(int process, int signal);

    sealed class Registrations(List<PosixSignalRegistration> registrations) : IDisposable
    {
        public void Dispose() => registrations.ForEach(registration => registration.Dispose());
    }
}
