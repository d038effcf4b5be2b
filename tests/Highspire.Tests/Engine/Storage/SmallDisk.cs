using System.Diagnostics;

namespace Highspire.Tests.Engine;

/// <summary>
/// A small file system of its own in a folder, which a test fills up or makes read-only, so that a write meets the very error
/// that a player's disk gives. The files that the folder held are carried over. Where the system lets no test make one, the
/// test is skipped.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    readonly string folder;

    SmallDisk(string folder) => this.folder = folder;

    public static SmallDisk In(string folder)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux lends a test a file system of its own.");
        var files = Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
        Assert.SkipUnless(Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", folder), "This system lets no test mount a file system.");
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

    public void MakeReadOnly(bool readOnly = true) =>
        Assert.True(Run("mount", "-o", readOnly ? "remount,ro" : "remount,rw", folder), "The disk cannot change its mode.");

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
