using System.Diagnostics;

namespace Highspire.Playtest;

/// <summary>
/// A small file system of its own in a folder, which a play fills up or makes read-only, so that a write meets the very error
/// that a player's disk gives. The files that the folder held are carried over; a file that the game holds open stays on
/// the disk below.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    readonly string folder;

    SmallDisk(string folder) => this.folder = folder;

    /// <summary>None where the system lends no play a file system of its own: only Linux does, and only to its administrator.</summary>
    public static SmallDisk? TryIn(string folder)
    {
        if (!OperatingSystem.IsLinux()) return null;
        var files = Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
        if (!Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", folder)) return null;
        foreach (var (name, bytes) in files) File.WriteAllBytes(Path.Combine(folder, name), bytes);
        return new SmallDisk(folder);
    }

    /// <summary>Takes up every byte that is left, as a full disk has none.</summary>
    public void Fill()
    {
        using var filler = File.Create(Path.Combine(folder, "filler"));
        var block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
        }
    }

    public void Empty() => File.Delete(Path.Combine(folder, "filler"));

    /// <summary>Whether the disk could change its mode.</summary>
    public bool TryMakeReadOnly(bool readOnly = true) => Run("mount", "-o", readOnly ? "remount,ro" : "remount,rw", folder);

    // Lazily, since the game's log may still be open.
    public void Dispose() => Run("umount", "-l", folder);

    static bool Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
