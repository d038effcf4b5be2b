using System.Runtime.InteropServices;

namespace Highspire.Engine.Storage;

/// <summary>Why the system refused a file, in the kinds that a player can meet at a data folder and put right.</summary>
public enum FileReason
{
    /// <summary>The game's own reason, which the system gave no number for.</summary>
    None,
    NoPermission,
    NoSpace,
    DiskError,
    TooManyOpen,
    NameTooLong,

    /// <summary>A file stands at a name where a folder is needed, such as the data folder's own.</summary>
    FileInTheWay,
    FolderInTheWay,
    Busy,
    FolderGone,

    /// <summary>Another that the system numbers; only its own words say what it is.</summary>
    Other,
}

/// <summary>The reason for a file's error, and the system's number for it (none for the game's own).</summary>
public readonly record struct FileFault(FileReason Reason, int Number)
{
    /// <summary>What the system says of its number, in its own words, which are English.</summary>
    public string SystemWords => Marshal.GetPInvokeErrorMessage(Number);

    public static FileFault Of(Exception error)
    {
        if (error is UnauthorizedAccessException or HeldBackException) return new(FileReason.NoPermission, 0);
        if (SystemNumberOf(error) is not { } number) return new(FileReason.None, 0);
        return new(OperatingSystem.IsWindows() ? OnWindows(number) : Elsewhere(number), number);
    }

    static FileReason Elsewhere(int number) => number switch
    {
        1 or 13 or 30 => FileReason.NoPermission,
        28 => FileReason.NoSpace,
        122 when OperatingSystem.IsLinux() => FileReason.NoSpace,
        69 when OperatingSystem.IsMacOS() => FileReason.NoSpace,
        5 or 6 => FileReason.DiskError,
        117 when OperatingSystem.IsLinux() => FileReason.DiskError,
        23 or 24 => FileReason.TooManyOpen,
        36 when OperatingSystem.IsLinux() => FileReason.NameTooLong,
        63 when OperatingSystem.IsMacOS() => FileReason.NameTooLong,
        17 or 20 => FileReason.FileInTheWay,
        21 => FileReason.FolderInTheWay,
        39 when OperatingSystem.IsLinux() => FileReason.FolderInTheWay,
        66 when OperatingSystem.IsMacOS() => FileReason.FolderInTheWay,
        16 or 26 => FileReason.Busy,
        2 => FileReason.FolderGone,
        116 when OperatingSystem.IsLinux() => FileReason.FolderGone,
        70 when OperatingSystem.IsMacOS() => FileReason.FolderGone,
        _ => FileReason.Other,
    };

    static FileReason OnWindows(int number) => number switch
    {
        5 or 0x13 => FileReason.NoPermission,
        0x27 or 0x70 => FileReason.NoSpace,
        23 or 1117 => FileReason.DiskError,
        4 => FileReason.TooManyOpen,
        206 => FileReason.NameTooLong,
        80 or 183 or 267 => FileReason.FileInTheWay,
        32 or 33 => FileReason.Busy,
        2 or 3 => FileReason.FolderGone,
        _ => FileReason.Other,
    };

    /// <summary>
    /// The system's number for the error, which the runtime passes on in the error's result: on Linux and macOS the number
    /// itself, on Windows within a result of the system's own family.
    /// </summary>
    static int? SystemNumberOf(Exception error)
    {
        if (error is not IOException { HResult: var result }) return null;
        if (OperatingSystem.IsWindows()) return (result & 0xFFFF0000) == 0x80070000 ? result & 0xFFFF : null;
        // Elsewhere the runtime gives a file or a folder that is not there a result of its own.
        if (error is FileNotFoundException or DirectoryNotFoundException) return 2;
        return result is > 0 and < 4096 ? result : null;
    }
}

/// <summary>
/// A file that the game was not let read in this run: it is left as it is, and nothing is written over it until the game
/// starts again, for what the game holds in its place was made without it.
/// </summary>
public sealed class HeldBackException(string path) : IOException($"{path} could not be read in this run, and is left as it is.");
