using System.Collections.Concurrent;
using System.Text;

namespace Highspire.Bake;

/// <summary>The baked folder, held by one bake at a time. Unchanged files are left alone, so the build does not copy them.</summary>
public sealed class OutputFolder : IDisposable
{
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(10);

    readonly string folder;
    readonly FileStream hold;
    readonly ConcurrentDictionary<string, bool> changed = [];

    public OutputFolder(string path)
    {
        folder = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);

        // Whatever the bake did not write is removed, so it keeps out of folders that are not its own.
        if (!File.Exists(folder + ".lock") && Directory.EnumerateFileSystemEntries(folder).Any())
            throw new ContentException(folder, "The folder holds files that were not baked.");
        hold = WaitFor(folder + ".lock");
    }

    public int FileCount => changed.Count;
    public int ChangedCount => changed.Values.Count(wasChanged => wasChanged);

    public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public void Write(string name, byte[] bytes)
    {
        var path = Path.GetFullPath(name, folder);
        var differs = !File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
        if (!changed.TryAdd(path, differs)) throw new ContentException(name, "Two content files are baked to this name.");
        if (!differs) return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void RemoveTheRest()
    {
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Except(changed.Keys)) File.Delete(file);
    }

    public void Dispose() => hold.Dispose();

    static FileStream WaitFor(string lockFile)
    {
        for (var end = DateTime.UtcNow + LongestWait; ; Thread.Sleep(100))
        {
            try
            {
                return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < end)
            {
                // Another build is baking.
            }
        }
    }
}
