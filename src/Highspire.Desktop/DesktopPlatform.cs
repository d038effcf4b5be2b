/*
 * Carries the game's requests to the desktop. Window size, cursor and quitting are passed on to
 * the objects it was built with, while device facts, the clock and the console come from the
 * runtime. Screenshots are only queued here, to be written when a frame is drawn. Opening a page
 * and downloading both pass through IsOnTheWeb first.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Highspire.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;

namespace Highspire.Desktop;

/// <summary>What the game may ask of a desktop computer.</summary>
sealed class DesktopPlatform(Display display, WindowFrame frame, Cursors cursors, ISoundDevice? sound) : IPlatform
{
    public ISoundDevice? Sound => sound;

    /// <summary>
    /// Worked out on the first read and then kept. Any system other than Windows and macOS counts
    /// as Linux. The identifier is a hash of the machine's name, so it changes when the machine is
    /// renamed.
    /// </summary>
    public DeviceInfo Device => field ??= new DeviceInfo(
        OperatingSystem.IsWindows() ? SystemKind.Windows : OperatingSystem.IsMacOS() ? SystemKind.MacOS : SystemKind.Linux,
        Identifier: Convert.ToHexStringLower(Framework.Md5.Of(Encoding.UTF8.GetBytes(Environment.MachineName))),
        Model: RuntimeInformation.OSDescription,
        GraphicsVendor: GraphicsAdapter.DefaultAdapter.Description,
        Processor: $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores");

    public bool IsFullscreen { get => frame.IsFullscreen; set => frame.IsFullscreen = value; }

    public (int Width, int Height) Resolution { get => frame.Size; set => frame.Size = value; }

    public int QualityLevel { get; set; }

    /// <summary>The files that the next frame is to be written to.</summary>
    public Queue<(string Path, TaskCompletionSource Written)> Screenshots { get; } = [];

    public void SetCursor(Sprite? picture, Vector2 hotSpot) => cursors.Wanted = (picture, hotSpot);

    public Task SaveScreenshot(string path)
    {
        // Stays pending until whoever takes the entry from the queue completes it.
        var written = new TaskCompletionSource();
        Screenshots.Enqueue((path, written));
        return written.Task;
    }

    public void OpenAddress(Uri address)
    {
        try
        {
            // The shell would open a local file or program just as readily, hence the check.
            // Disposing lets go of the process handle and leaves the browser running.
            if (IsOnTheWeb(address)) Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            else WriteLine($"{address} is not a web address, so it is not opened.");
        }
        catch (Win32Exception error)
        {
            WriteLine($"{address} cannot be opened: {error.Message}");
        }
    }

    /// <summary>
    /// A refused address gives a failed task instead of throwing here, so callers meet it where
    /// they await, like a failed download.
    /// </summary>
    public Task<byte[]> Fetch(Uri address) => IsOnTheWeb(address)
        ? Task.Run(() => Web.Client.GetByteArrayAsync(address))
        : Task.FromException<byte[]>(new HttpRequestException($"{address} is not a web address."));

    public bool EchoesLog => false;

    public DateTime Now => DateTime.Now;

    public void WriteLine(string line) => Console.WriteLine(line);

    public void Quit() => display.Leave();

    static bool IsOnTheWeb(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    /// <summary>Made on the first download, so that a game that fetches nothing never loads the web library.</summary>
    static class Web
    {
        /// <summary>
        /// 16 × 1,048,576 = 16,777,216 bytes; a longer answer fails the download.
        /// </summary>
        const int LargestDownload = 16 << 20;

        public static readonly HttpClient Client =
            new() { Timeout = TimeSpan.FromSeconds(15), MaxResponseContentBufferSize = LargestDownload };
    }
}
