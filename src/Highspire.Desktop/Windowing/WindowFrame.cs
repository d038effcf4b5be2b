namespace Highspire.Desktop.Windowing;

/// <summary>The window's size and mode. What the game asks for is noted, and carried out between two frames.</summary>
/// <param name="window">The library makes its window anew with the graphics device; the frame may be made before that.</param>
sealed class WindowFrame(Xna.GameWindow window)
{
    public static readonly (int Width, int Height) UsualSize = ((int)Screen.Width, (int)Screen.Height);

    (int Width, int Height) windowedSize = UsualSize;
    bool isShownFullscreen, needsResize = true;

    nint Handle => window.Handle;

    /// <summary>Gives the window its icon, if there is one, and its smallest size.</summary>
    public void Dress(Pixmap? icon)
    {
        Sdl.SetWindowMinimumSize(Handle, UsualSize.Width / 2, UsualSize.Height / 2);
        if (icon is not null) Sdl.Lend(icon, picture => Sdl.SetWindowIcon(Handle, picture));
    }

    /// <summary>The icon, read where it does not hold up the window.</summary>
    public static Pixmap? ReadIcon(string file) => File.Exists(file) ? Png.Read(File.ReadAllBytes(file)) : null;

    public bool IsFullscreen { get; set; }

    /// <summary>
    /// The pixels that the picture is drawn in. On Windows they are the screen's own, as the program's manifest asks, on a
    /// scaled screen too: the library would count in scaled points only under a hint that the game leaves unset.
    /// </summary>
    public (int Width, int Height) Size
    {
        get
        {
            Sdl.GetWindowSize(Handle, out var width, out var height);
            return (width, height);
        }
        set => (windowedSize, needsResize) = (value, true);
    }

    /// <summary>As the library last heard from the system: it tells of a change as it looks for events, once a step.</summary>
    public Sighting Sighting => Sdl.GetWindowFlags(Handle) switch
    {
        var flags when (flags & (Sdl.Hidden | Sdl.Minimized)) != 0 => Sighting.Hidden,
        var flags when (flags & Sdl.InputFocus) == 0 => Sighting.Behind,
        _ => Sighting.InFront,
    };

    public void Apply()
    {
        if (IsFullscreen == isShownFullscreen && (IsFullscreen || !needsResize)) return;

        Sdl.GetDisplayBounds(Sdl.GetWindowDisplay(Handle), out var display);
        if (IsFullscreen) Fill(display);
        else CentreOn(display);
        (isShownFullscreen, needsResize) = (IsFullscreen, false);
    }

    // Without a window manager nobody answers the request for fullscreen, so the window takes the display's place itself.
    void Fill(Sdl.Area display)
    {
        if (!needsResize) windowedSize = Size;
        Place(display);
        if (WindowManager.IsRunning) Sdl.SetWindowFullscreen(Handle, Sdl.FullscreenDesktop);
    }

    void CentreOn(Sdl.Area display)
    {
        Sdl.SetWindowFullscreen(Handle, 0);
        var (width, height) = (Math.Min(windowedSize.Width, display.Width), Math.Min(windowedSize.Height, display.Height));
        Place(new Sdl.Area(display.X + (display.Width - width) / 2, display.Y + (display.Height - height) / 2, width, height));
    }

    void Place(Sdl.Area area)
    {
        Sdl.SetWindowSize(Handle, area.Width, area.Height);
        Sdl.SetWindowPosition(Handle, area.X, area.Y);
    }
}
