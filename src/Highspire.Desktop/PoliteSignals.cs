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
        if (OperatingSystem.IsLinux()) ExitNow(1);
        Environment.Exit(1);
    });

    [LibraryImport("libc.so.6", EntryPoint = "_exit")]
    private static partial void ExitNow(int code);

    sealed class Registrations(List<PosixSignalRegistration> registrations) : IDisposable
    {
        public void Dispose() => registrations.ForEach(registration => registration.Dispose());
    }
}
