using System.Runtime.InteropServices;

namespace Highspire.Desktop.Windowing;

/// <summary>The few calls into the window library's native layer that it does not offer itself.</summary>
static unsafe partial class Sdl
{
    public const uint FullscreenDesktop = 0x1001;

    /// <summary>Flags of a window.</summary>
    public const uint Hidden = 0x8, Minimized = 0x40, InputFocus = 0x200;

    const string Library = "SDL2";

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly,
            (name, assembly, path) => name == Library ? NativeLibrary.Load(file, assembly, path) : 0);
    }

    /// <summary>Without a display the library falls back on a driver that draws for nobody.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy" or "evdev");

    public static bool IsX11 => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) == "x11";

    /// <summary>Looking for a Wayland display where none is named only makes its library complain.</summary>
    public static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null) SetHint("SDL_VIDEODRIVER", "x11");
    }

    /// <summary>Shows a line in a plain box, and waits until it is closed. Where there is no display, it does nothing.</summary>
    public static void Tell(string title, string line)
    {
        const uint Video = 0x20, Warning = 0x20;
        try
        {
            ChooseVideoDriver();
            // The library would turn a request to end into an event that the box never reads.
            SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
            if (Init(Video) == 0) _ = ShowSimpleMessageBox(Warning, title, line, 0);
            Quit();
        }
        catch (DllNotFoundException)
        {
            // The line has gone to the console already.
        }
    }

    /// <summary>Lends a picture (not premultiplied) to the library for the length of one call.</summary>
    public static void Lend(Pixmap picture, Action<nint> useSurface)
    {
        const uint RgbaBytes = 0x16762004;
        fixed (byte* pixels = picture.Bytes)
        {
            var surface = CreateSurface(pixels, picture.Width, picture.Height, 32, picture.Width * Pixmap.PixelSize, RgbaBytes);
            useSurface(surface);
            FreeSurface(surface);
        }
    }

    /// <summary>Sleeps until the window library has an event, or for so long, whichever comes first; the event stays queued.</summary>
    public static void WaitForEvent(TimeSpan longest)
    {
        if (longest > TimeSpan.Zero) _ = WaitEventTimeout(0, (int)Math.Ceiling(longest.TotalMilliseconds));
    }

    [LibraryImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    private static partial int WaitEventTimeout(nint queuedEvent, int milliseconds);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    private static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_Quit")]
    private static partial void Quit();

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint context);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint context);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static partial int SetWindowFullscreen(nint window, uint mode);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetWindowDisplay(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayBounds")]
    public static partial int GetDisplayBounds(int display, out Area bounds);

    [LibraryImport(Library, EntryPoint = "SDL_CreateColorCursor")]
    public static partial nint CreateCursor(nint surface, int hotX, int hotY);

    [LibraryImport(Library, EntryPoint = "SDL_GetDefaultCursor")]
    public static partial nint GetDefaultCursor();

    [LibraryImport(Library, EntryPoint = "SDL_SetCursor")]
    public static partial void SetCursor(nint cursor);

    [LibraryImport(Library, EntryPoint = "SDL_FreeCursor")]
    public static partial void FreeCursor(nint cursor);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static partial nint CreateSurface(byte* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    public readonly record struct Area(int X, int Y, int Width, int Height);
}
