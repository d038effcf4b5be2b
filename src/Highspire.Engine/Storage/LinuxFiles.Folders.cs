using System.Collections.Concurrent;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Highspire.Engine.Storage;

static partial class LinuxFiles
{
    /// <summary>The held folders by the path that they were held at, each with its open handle.</summary>
    static readonly ConcurrentDictionary<string, SafeFileHandle> Held = new();

    /// <summary>From now on a path in the folder is reached through its handle, wherever the folder is moved.</summary>
    public static void Hold(string folder, SafeFileHandle handle)
    {
        if (!Held.TryAdd(Key(folder), handle)) throw new InvalidOperationException($"{folder} is held already.");
    }

    public static void LetGo(string folder) => Held.TryRemove(Key(folder), out _);

    public static bool IsHeld(string folder) => Held.ContainsKey(Key(folder));

    /// <summary>The folder's names as the held folder lists them, or as its path does when it is not held.</summary>
    public static IEnumerable<string> NamesIn(string folder) =>
        Directory.EnumerateFileSystemEntries(Held.TryGetValue(Key(folder), out var handle) ? $"/proc/self/fd/{handle.DangerousGetHandle()}" : folder)
            .Select(entry => Path.GetFileName(entry));

    static string Key(string folder) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    /// <summary>The path as a folder's handle and a name in it: a held folder's own, or the current folder's.</summary>
    [SupportedOSPlatform("linux")]
    static Place At(string path)
    {
        var full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) is { } folder && Held.TryGetValue(folder, out var handle)) return new Place(handle, Path.GetFileName(full));
        return new Place(null, path);
    }

    /// <summary>Keeps the folder's handle open while a call uses it, even if the hold is let go meanwhile.</summary>
    readonly ref struct Place
    {
        readonly SafeFileHandle? handle;

        public Place(SafeFileHandle? handle, string name)
        {
            Name = name;
            Folder = AtCurrentFolder;
            if (handle is null) return;
            var added = false;
            try
            {
                handle.DangerousAddRef(ref added);
            }
            catch (ObjectDisposedException)
            {
                throw new IOException($"{name}: the folder that held it is closed.");
            }

            this.handle = handle;
            Folder = (int)handle.DangerousGetHandle();
        }

        public int Folder { get; }
        public string Name { get; }

        public void Dispose() => handle?.DangerousRelease();
    }
}
