using System.Diagnostics;
using System.IO.MemoryMappedFiles;

namespace Highspire.Playtest;

/// <summary>
/// A display server of its own that keeps its screen in a file, read as the player would see it: what reached the screen,
/// after the window's own redraws.
/// </summary>
sealed class ScreenSampler : IDisposable
{
    /// <summary>One pixel in so many is read: enough to tell a picture from a blank, quick enough to read every few ms.</summary>
    const int Stride = 61;

    /// <summary>A screen is black when nearly all of it is at most this dark in every channel.</summary>
    const int Dark = 24;

    readonly Process server;
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("highspire-screen-");
    readonly MemoryMappedFile file;
    readonly MemoryMappedViewAccessor view;
    readonly long start, count;

    public string Display { get; }

    public ScreenSampler(int width, int height)
    {
        var launch = new ProcessStartInfo("Xvfb", [
            "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, "-nolisten", "tcp", "-nocursor"])
        {
            RedirectStandardOutput = true, RedirectStandardError = true,
        };
        server = Process.Start(launch) ?? throw new PlayFailure("Xvfb did not start.");
        _ = server.StandardError.ReadToEndAsync();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new PlayFailure("Xvfb named no display."));

        file = MemoryMappedFile.CreateFromFile(Path.Combine(folder.FullName, "Xvfb_screen0"), FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        // The file is an X window dump: a header of the size that it names, a colour table, then 32 bits a pixel.
        var header = BigEndian(0);
        var colours = BigEndian(76);
        start = header + 12L * colours;
        count = (long)width * height;
    }

    /// <summary>What the screen shows now.</summary>
    public Glance Look()
    {
        var (dark, seen) = (0, new HashSet<uint>());
        var samples = 0;
        for (var pixel = 0L; pixel < count; pixel += Stride, samples++)
        {
            var colour = view.ReadUInt32(start + 4 * pixel) & 0xffffff;
            if ((colour >> 16 & 0xff) <= Dark && (colour >> 8 & 0xff) <= Dark && (colour & 0xff) <= Dark) dark++;
            seen.Add(colour);
        }

        return new Glance(dark >= samples * 98 / 100, seen.Count);
    }

    int BigEndian(long offset)
    {
        var bytes = new byte[4];
        view.ReadArray(offset, bytes, 0, 4);
        return bytes[0] << 24 | bytes[1] << 16 | bytes[2] << 8 | bytes[3];
    }

    public void Dispose()
    {
        view.Dispose();
        file.Dispose();
        server.Kill();
        server.WaitForExit();
        folder.Delete(recursive: true);
    }
}

/// <param name="Black">Nearly all of the screen is black.</param>
/// <param name="Colours">How many colours the sampled pixels show: a picture shows many more than 16.</param>
readonly record struct Glance(bool Black, int Colours)
{
    public bool IsPicture => !Black && Colours > 16;
}
