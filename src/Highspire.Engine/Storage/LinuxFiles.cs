using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Highspire.Engine.Storage;

/// <summary>
/// The system calls behind <see cref="OwnFile"/> on Linux, where the runtime's own way of opening follows links, blocks on a
/// pipe and cannot count a file's names. A path inside a held folder is reached through that folder's handle, not its name.
/// </summary>
static partial class LinuxFiles
{
    const string Library = "libc";
    const int AtCurrentFolder = -100, AtNoFollow = 0x100, AtEmptyPath = 0x1000;
    const uint BasicStats = 0x7ff, NoReplace = 1;
    const int ReadOnly = 0, WriteOnly = 1, Create = 0x40, Exclusive = 0x80, NoTerminal = 0x100, Append = 0x400,
        NonBlocking = 0x800, Sync = 0x101000, CloseOnExec = 0x80000;
    const int LockExclusive = 2, LockNonBlocking = 4;
    const int NoSuchFile = 2, WouldBlock = 11, NotAFolder = 20, Invalid = 22, NotImplemented = 38;

    /// <summary>Whether the flags below are known for this processor; elsewhere the managed way is taken.</summary>
    [SupportedOSPlatformGuard("linux")]
    public static bool IsSupported => OperatingSystem.IsLinux()
        && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.X86 or Architecture.Arm64 or Architecture.Arm;

    // The flags that differ between the processors it runs on.
    static bool IsArm => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm;
    static int NoFollow => IsArm ? 0x8000 : 0x20000;
    static int OnlyFolder => IsArm ? 0x4000 : 0x10000;

    /// <summary>What stands at the path itself, a link as a link; null when nothing does.</summary>
    /// <exception cref="IOException">The path cannot be looked at.</exception>
    [SupportedOSPlatform("linux")]
    public static FileLook? Look(string path)
    {
        using var at = At(path);
        if (Statx(at.Folder, at.Name, AtNoFollow, BasicStats, out var status) == 0) return status.Look;
        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchFile or NotAFolder ? null : throw Failure(error, path);
    }

    /// <summary>Opens without following a link at the last name, and without waiting for a pipe's other end.</summary>
    [SupportedOSPlatform("linux")]
    public static SafeFileHandle Open(string path, OwnFileUse use)
    {
        var flags = CloseOnExec | NoTerminal | NonBlocking | NoFollow | use switch
        {
            OwnFileUse.Read => ReadOnly,
            OwnFileUse.CreateNew => WriteOnly | Create | Exclusive | Sync,
            OwnFileUse.Append => WriteOnly | Create | Append,
            OwnFileUse.Hold => ReadOnly | Create,
            _ => throw new ArgumentOutOfRangeException(nameof(use)),
        };
        using var at = At(path);
        // Made as the runtime makes a file: readable and writable by all that the user's mask of modes lets through.
        var handle = OpenFile(at.Folder, at.Name, flags, Convert.ToInt32("666", 8));
        if (handle.IsInvalid) throw Failure(Marshal.GetLastPInvokeError(), path);
        return handle;
    }

    [SupportedOSPlatform("linux")]
    public static FileLook LookAt(SafeFileHandle handle, string path) =>
        Statx(handle, "", AtEmptyPath, BasicStats, out var status) == 0 ? status.Look : throw Failure(Marshal.GetLastPInvokeError(), path);

    /// <summary>Renames a file or a folder; unless <paramref name="replace"/>, never over what stands at the new name.</summary>
    [SupportedOSPlatform("linux")]
    public static void Move(string from, string to, bool replace)
    {
        using var source = At(from);
        using var target = At(to);
        var result = Rename(source.Folder, source.Name, target.Folder, target.Name, replace ? 0 : NoReplace);
        // A file system that cannot promise to keep what stands there is asked for a plain rename: the name was looked at free.
        if (result != 0 && !replace && Marshal.GetLastPInvokeError() is Invalid or NotImplemented)
            result = Rename(source.Folder, source.Name, target.Folder, target.Name);
        if (result != 0) throw Failure(Marshal.GetLastPInvokeError(), from);
    }

    [SupportedOSPlatform("linux")]
    public static void Delete(string path)
    {
        using var at = At(path);
        if (Unlink(at.Folder, at.Name, 0) != 0 && Marshal.GetLastPInvokeError() is var error and not NoSuchFile) throw Failure(error, path);
    }

    /// <summary>Takes the system's lock on an open file or folder, which goes when it is closed or the process ends.</summary>
    /// <exception cref="FolderHeldException">Another process holds it.</exception>
    [SupportedOSPlatform("linux")]
    public static void Lock(SafeFileHandle handle, string path)
    {
        if (Flock(handle, LockExclusive | LockNonBlocking) == 0) return;
        var error = Marshal.GetLastPInvokeError();
        throw error == WouldBlock ? new FolderHeldException(path) : Failure(error, path);
    }

    /// <summary>The folder itself, opened through a link at its name as a person's shell would, and refused if it is none.</summary>
    [SupportedOSPlatform("linux")]
    public static SafeFileHandle OpenFolder(string path)
    {
        var handle = OpenFile(AtCurrentFolder, path, CloseOnExec | ReadOnly | OnlyFolder, 0);
        return handle.IsInvalid ? throw Failure(Marshal.GetLastPInvokeError(), path) : handle;
    }

    static IOException Failure(int error, string path) =>
        error == NoSuchFile ? OwnFile.Missing(path) : new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error);

    [LibraryImport(Library, EntryPoint = "openat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial SafeFileHandle OpenFile(int folder, string path, int flags, int mode);

    [LibraryImport(Library, EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, out Status status);

    [LibraryImport(Library, EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(SafeFileHandle file, string path, int flags, uint mask, out Status status);

    [LibraryImport(Library, EntryPoint = "renameat2", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Rename(int fromFolder, string from, int toFolder, string to, uint flags);

    [LibraryImport(Library, EntryPoint = "renameat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Rename(int fromFolder, string from, int toFolder, string to);

    [LibraryImport(Library, EntryPoint = "unlinkat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Unlink(int folder, string path, int flags);

    [LibraryImport(Library, EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle file, int operation);

    /// <summary>The system's record of a file, laid out alike on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        const int KindBits = 0xf000, RegularFile = 0x8000, Folder = 0x4000, Link = 0xa000;

        [FieldOffset(16)] public uint Links;
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(32)] public ulong Node;
        [FieldOffset(40)] public ulong Size;
        [FieldOffset(112)] public long WrittenSeconds;
        [FieldOffset(120)] public uint WrittenNanoseconds;
        [FieldOffset(136)] public uint DeviceMajor;
        [FieldOffset(140)] public uint DeviceMinor;

        public readonly FileLook Look => new(
            (Mode & KindBits) switch
            {
                RegularFile => FileKind.Regular,
                Folder => FileKind.Folder,
                Link => FileKind.Link,
                _ => FileKind.Other,
            },
            Links, (long)Size, ((ulong)DeviceMajor << 32 | DeviceMinor, Node),
            DateTime.UnixEpoch.AddSeconds(WrittenSeconds).AddTicks(WrittenNanoseconds / 100));
    }
}
