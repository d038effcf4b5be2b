using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Highspire.Engine.Storage;

/// <summary>
/// The system calls behind <see cref="OwnFile"/> on Linux, where the runtime's own way of opening follows links, blocks on a
/// pipe and cannot count a file's names.
/// </summary>
static partial class LinuxFiles
{
    const string Library = "libc";
    const int AtCurrentFolder = -100, AtNoFollow = 0x100, AtEmptyPath = 0x1000;
    const uint BasicStats = 0x7ff;
    const int ReadOnly = 0, WriteOnly = 1, Create = 0x40, Exclusive = 0x80, NoTerminal = 0x100, Append = 0x400,
        NonBlocking = 0x800, Sync = 0x101000, CloseOnExec = 0x80000;
    const int LockExclusive = 2, LockNonBlocking = 4;
    const int NoSuchFile = 2, WouldBlock = 11, NotAFolder = 20;

    /// <summary>Whether the flags below are known for this processor; elsewhere the managed way is taken.</summary>
    [SupportedOSPlatformGuard("linux")]
    public static bool IsSupported => OperatingSystem.IsLinux()
        && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.X86 or Architecture.Arm64 or Architecture.Arm;

    // The one flag of these that differs between the processors it runs on.
    static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    /// <summary>What stands at the path itself, a link as a link; null when nothing does.</summary>
    /// <exception cref="IOException">The path cannot be looked at.</exception>
    [SupportedOSPlatform("linux")]
    public static FileLook? Look(string path)
    {
        if (Statx(AtCurrentFolder, path, AtNoFollow, BasicStats, out var status) == 0) return status.Look;
        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchFile or NotAFolder ? null : throw Failure(error, path);
    }

    /// <summary>Opens without following a link at the last name, and without waiting for a pipe's other end.</summary>
    [SupportedOSPlatform("linux")]
    public static SafeFileHandle Open(string path, OwnFileUse use)
    {
        var flags = CloseOnExec | NoTerminal | NonBlocking | NoFollow | use switch
        {
            OwnFileUse.Read or OwnFileUse.Hold => ReadOnly,
            OwnFileUse.CreateNew => WriteOnly | Create | Exclusive | Sync,
            OwnFileUse.Append => WriteOnly | Create | Append,
            _ => throw new ArgumentOutOfRangeException(nameof(use)),
        };
        if (use == OwnFileUse.Hold) flags |= Create;
        // Made as the runtime makes a file: readable and writable by all that the user's mask of modes lets through.
        var handle = OpenFile(path, flags, Convert.ToInt32("666", 8));
        if (handle.IsInvalid) throw Failure(Marshal.GetLastPInvokeError(), path);
        return handle;
    }

    [SupportedOSPlatform("linux")]
    public static FileLook LookAt(SafeFileHandle handle, string path) =>
        Statx(handle, "", AtEmptyPath, BasicStats, out var status) == 0 ? status.Look : throw Failure(Marshal.GetLastPInvokeError(), path);

    /// <summary>Takes the system's lock on an open file, which goes when the file is closed or the process ends.</summary>
    /// <exception cref="FolderHeldException">Another process holds it.</exception>
    [SupportedOSPlatform("linux")]
    public static void Lock(SafeFileHandle handle, string path)
    {
        if (Flock(handle, LockExclusive | LockNonBlocking) == 0) return;
        var error = Marshal.GetLastPInvokeError();
        throw error == WouldBlock ? new FolderHeldException(path) : Failure(error, path);
    }

    static IOException Failure(int error, string path) =>
        error == NoSuchFile ? OwnFile.Missing(path) : new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error);

    [LibraryImport(Library, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial SafeFileHandle OpenFile(string path, int flags, int mode);

    [LibraryImport(Library, EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, out Status status);

    [LibraryImport(Library, EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(SafeFileHandle file, string path, int flags, uint mask, out Status status);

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
            Links, (long)Size, ((ulong)DeviceMajor << 32 | DeviceMinor, Node));
    }
}
