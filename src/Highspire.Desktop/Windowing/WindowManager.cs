using System.Runtime.InteropServices;

namespace Highspire.Desktop.Windowing;

/// <summary>
/// Whether a window manager looks after the windows of an X display. Only one can make a window fullscreen: without one, the
/// window library waits a tenth of a second for an answer that never comes, every time it is asked.
/// </summary>
static unsafe partial class WindowManager
{
    const string Library = "libX11.so.6";

    /// <summary>A window of the root's own that a window manager names, and that names itself, while it runs.</summary>
    const string SupportingCheck = "_NET_SUPPORTING_WM_CHECK";

    const ulong WindowType = 33;

    /// <summary>True wherever the display is not one of X, as there the system itself looks after the windows.</summary>
    public static bool IsRunning => isRunning ??= !Sdl.IsX11 || Ask();

    static bool? isRunning;

    static bool Ask()
    {
        try
        {
            var display = OpenDisplay(null);
            if (display == 0) return true;
            var old = SetErrorHandler(&IgnoreError);
            try
            {
                var check = InternAtom(display, SupportingCheck, onlyIfExists: 1);
                return check != 0 && NamedWindow(display, DefaultRootWindow(display), check) is { } window && window != 0
                    && NamedWindow(display, window, check) == window;
            }
            finally
            {
                _ = Sync(display, 0);
                _ = SetErrorHandler(old);
                _ = CloseDisplay(display);
            }
        }
        catch (DllNotFoundException)
        {
            return true;
        }
    }

    /// <summary>The window that a property of a window names, or null where it has none or the window is gone.</summary>
    static ulong? NamedWindow(nint display, ulong window, ulong property)
    {
        byte* value = null;
        var read = GetWindowProperty(display, window, property, 0, 1, 0, WindowType, out _, out var format, out var items, out _, &value);
        try
        {
            return read == 0 && format == 32 && items == 1 && value != null ? *(ulong*)value : null;
        }
        finally
        {
            if (value != null) _ = Free(value);
        }
    }

    // A window that a manager left behind when it ended is gone, and asking for its property is an error, which by default ends
    // the program.
    [UnmanagedCallersOnly]
    static int IgnoreError(nint display, nint error) => 0;

    [LibraryImport(Library, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string? name);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(Library, EntryPoint = "XDefaultRootWindow")]
    private static partial ulong DefaultRootWindow(nint display);

    [LibraryImport(Library, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library, EntryPoint = "XGetWindowProperty")]
    private static partial int GetWindowProperty(nint display, ulong window, ulong property, long offset, long length, int delete,
        ulong type, out ulong actualType, out int actualFormat, out ulong items, out ulong bytesAfter, byte** value);

    [LibraryImport(Library, EntryPoint = "XFree")]
    private static partial int Free(void* data);

    [LibraryImport(Library, EntryPoint = "XSync")]
    private static partial int Sync(nint display, int discard);

    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    private static partial delegate* unmanaged<nint, nint, int> SetErrorHandler(delegate* unmanaged<nint, nint, int> handler);
}
