namespace Highspire.Engine.Hosting;

/// <summary>What the game asks of the system that it runs on: a window on a desktop, or nothing at all in a test.</summary>
public interface IPlatform
{
    /// <summary>None when there is no sound device.</summary>
    ISoundDevice? Sound { get; }

    DeviceInfo Device { get; }

    bool IsFullscreen { get; set; }

    /// <summary>The window's size in pixels. Setting it in fullscreen decides the size that the window comes back to.</summary>
    (int Width, int Height) Resolution { get; set; }

    /// <summary>0 is the lowest.</summary>
    int QualityLevel { get; set; }

    /// <summary>The hot spot is in units from the picture's upper left. No picture means the system's own cursor.</summary>
    void SetCursor(Sprite? picture, Vector2 hotSpot);

    /// <summary>Writes the next frame that is drawn to a PNG file. The task ends when it is written, or fails with the reason.</summary>
    Task SaveScreenshot(string path);

    /// <summary>Shows an http(s) address in the browser; any other kind is refused.</summary>
    void OpenAddress(Uri address);

    /// <summary>Fetches an http(s) address in the background. Look at the task from a routine; do not wait on it.</summary>
    Task<byte[]> Fetch(Uri address);

    /// <summary>Whether the game's log is repeated on the console. A player's terminal is spared it.</summary>
    bool EchoesLog { get; }

    /// <summary>The date and time of day, which the log's stamps and the name of its day's file follow.</summary>
    DateTime Now { get; }

    /// <summary>A diagnostic line that bypasses the game's log.</summary>
    void WriteLine(string line);

    void Quit();
}

public enum SystemKind { Windows, MacOS, Linux, Android, IOS }

public sealed record DeviceInfo(SystemKind System, string Identifier, string Model, string GraphicsVendor, string Processor)
{
    public bool IsMobile => System is SystemKind.Android or SystemKind.IOS;
}
