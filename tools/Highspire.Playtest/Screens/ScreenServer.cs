using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.MemoryMappedFiles;

namespace Highspire.Playtest;

/// <summary>
/// A display server of the play-tester's own, which keeps its screen in a file, so that what a program shows is read from the
/// screen as a person sees it, not from what the program says of itself. It needs Xvfb, and xdotool for clicks and to move the focus and hide windows.
/// </summary>
sealed class ScreenServer : IDisposable
{
    const int Width = 1366, Height = 768;

    /// <summary>A picture, not a blank or a window's plain ground: more colours than this among the samples.</summary>
    const int PictureColours = 16;

    /// <summary>One pixel in so many is looked at, spread over the whole screen.</summary>
    const int SampleStep = 61;

    readonly Process server;
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("highspire-screen-");
    readonly MemoryMappedFile screen;
    readonly MemoryMappedViewAccessor pixels;
    readonly long firstPixel, pixelCount;

    public ScreenServer()
    {
        var number = FreeDisplayNumber();
        Name = $":{number}";
        // A white root, so that a window that shows only black is seen to come.
        server = Process.Start(new ProcessStartInfo("Xvfb",
            [Name, "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-nolisten", "tcp", "-noreset", "-nocursor", "-wr"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        }) ?? throw new PlayFailure("Xvfb cannot be started.");
        _ = server.StandardError.ReadToEndAsync();
        var file = Path.Combine(folder.FullName, "Xvfb_screen0");
        for (var waited = Stopwatch.StartNew(); !IsUp(file) || !File.Exists($"/tmp/.X11-unix/X{number}"); Thread.Sleep(20))
            if (waited.Elapsed > TimeSpan.FromSeconds(10) || server.HasExited) throw new PlayFailure("Xvfb did not start.");

        screen = MemoryMappedFile.CreateFromFile(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), null, 0,
            MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
        pixels = screen.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);

        // The file is a window dump: a header, a table of colours, then the pixels, four bytes each.
        var header = ReadBigEndian(0);
        var colours = ReadBigEndian(76);
        firstPixel = header + 12 * colours;
        pixelCount = (pixels.Capacity - firstPixel) / 4;
    }

    /// <summary>The display's name, as DISPLAY takes it.</summary>
    public string Name { get; }

    /// <summary>The colour of the empty screen, as a pixel of its file.</summary>
    const uint Root = 0xffffff;

    /// <summary>Whether the screen shows a window: most of it is no longer the root's colour.</summary>
    public bool ShowsWindow() => Sample().Count(pixel => pixel != Root) > (int)(pixelCount / SampleStep) / 2;

    public bool ShowsPicture() => Sample().Distinct().Take(PictureColours + 1).Count() > PictureColours;

    /// <summary>Whether nearly all of the screen is black, as a fade between screens leaves it.</summary>
    public bool ShowsBlack() => Sample().Count(IsDark) >= (int)(pixelCount / SampleStep) * 98 / 100;

    /// <summary>Clicks a point of the screen, in pixels from its top left corner, and lets the pointer rest there.</summary>
    public void Click((int X, int Y) point) =>
        _ = Xdotool(["mousemove", $"{point.X}", $"{point.Y}", "sleep", "0.1", "click", "1"], $"click at {point}");

    /// <summary>The window that a program shows, by its process.</summary>
    public long WindowOf(int process)
    {
        var found = Xdotool(["search", "--onlyvisible", "--pid", $"{process}"], $"find the window of process {process}");
        return found.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [var only] ? long.Parse(only)
            : throw new PlayFailure($"Process {process} shows {found.Count(line => line == '\n')} windows, not one.");
    }

    public void Focus(long window) => Xdotool(["windowfocus", "--sync", $"{window}"], $"focus window {window}");

    /// <summary>The focus goes to the screen's root, as it would to another program's window.</summary>
    public void FocusElsewhere() => Xdotool(["windowfocus", $"{RootWindow}"], "focus the root window");

    /// <summary>Takes the window off the screen, as a window manager does when it minimizes one, or shows it again.</summary>
    public void Hide(long window) => Xdotool(["windowunmap", "--sync", $"{window}"], $"unmap window {window}");

    public void Show(long window) => Xdotool(["windowmap", $"{window}"], $"map window {window}");

    long RootWindow => field is 0 ? field = long.Parse(Xdotool(["search", "--maxdepth", "0", "--name", ""], "find the root window").Trim()) : field;

    string Xdotool(IEnumerable<string> commands, string what)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var xdotool = Process.Start(start) ?? throw new PlayFailure("xdotool cannot be started.");
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0 ? output : throw new PlayFailure($"xdotool failed to {what}.");
    }

    /// <summary>
    /// Presses at the first point, leads the pointer through the rest a picture apart, as a hand does, and releases at the last.
    /// A game may follow the pointer only so far in a picture.
    /// </summary>
    public void Drag(IReadOnlyList<(int X, int Y)> path)
    {
        List<string> steps = ["mousemove", $"{path[0].X}", $"{path[0].Y}", "sleep", "0.1", "mousedown", "1"];
        foreach (var (x, y) in path.Skip(1)) steps.AddRange(["sleep", "0.017", "mousemove", $"{x}", $"{y}"]);
        steps.AddRange(["sleep", "0.05", "mouseup", "1"]);
        _ = Xdotool(steps, $"drag from {path[0]} to {path[^1]}");
    }

    /// <summary>Whether the screen shows what the play without a window drew there.</summary>
    public bool Shows(Sight sight) => sight.IsSeenIn((x, y) =>
    {
        var pixel = pixels.ReadUInt32(firstPixel + ((long)y * Width + x) * 4);
        return ((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel);
    });

    public void Dispose()
    {
        pixels.Dispose();
        screen.Dispose();
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    IEnumerable<uint> Sample()
    {
        for (var at = 0L; at < pixelCount; at += SampleStep) yield return pixels.ReadUInt32(firstPixel + at * 4);
    }

    /// <summary>At most this bright in every channel.</summary>
    static bool IsDark(uint pixel) => (pixel >> 16 & 0xff) <= 24 && (pixel >> 8 & 0xff) <= 24 && (pixel & 0xff) <= 24;

    uint ReadBigEndian(long at) => BinaryPrimitives.ReverseEndianness(pixels.ReadUInt32(at));

    static bool IsUp(string file) => File.Exists(file) && new FileInfo(file).Length > Width * Height * 4;

    static int FreeDisplayNumber() =>
        Enumerable.Range(Random.Shared.Next(400, 900), 100).First(number => !File.Exists($"/tmp/.X{number}-lock"));
}
