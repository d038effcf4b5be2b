using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Highspire.Engine.Storage;

/// <summary>
/// A folder that this process alone holds, by the system's lock on the folder itself: no change to the files in it can take
/// the hold away, and it goes with the process, however that ends. While it is held, the game's files in it are reached
/// through the folder that was opened, so that a folder moved or replaced by a link during play keeps every write, and no
/// new folder is made at its old name.
/// </summary>
public sealed class HeldFolder : IDisposable
{
    readonly string path;
    readonly SafeFileHandle handle;

    HeldFolder(string path, SafeFileHandle handle) => (this.path, this.handle) = (path, handle);

    /// <summary>Only Linux lets a process lock a folder and open files through it.</summary>
    [SupportedOSPlatformGuard("linux")]
    public static bool IsSupported => LinuxFiles.IsSupported;

    /// <exception cref="FolderHeldException">Another process holds the folder.</exception>
    /// <exception cref="IOException">The folder cannot be opened, as one that is not there or is no folder.</exception>
    [SupportedOSPlatform("linux")]
    public static HeldFolder Take(string path)
    {
        var handle = LinuxFiles.OpenFolder(path);
        try
        {
            LinuxFiles.Lock(handle, path);
            LinuxFiles.Hold(path, handle);
            return new HeldFolder(path, handle);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        LinuxFiles.LetGo(path);
        handle.Dispose();
    }
}
