using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Highspire.Engine.Storage;

public enum OwnFileUse
{
    Read,

    /// <summary>Made new for writing, and refused if anything stands at its name.</summary>
    CreateNew,

    /// <summary>Added to at its end, and made if it is not there.</summary>
    Append,

    /// <summary>Made if need be, opened for reading, and locked for this process alone.</summary>
    Hold,
}

public enum FileKind
{
    Regular,
    Folder,
    Link,

    /// <summary>A pipe, a device or a socket.</summary>
    Other,
}

/// <summary>What the system says of a file: its kind, how many names it has, its size, which file it is, and when it was written.</summary>
public readonly record struct FileLook(FileKind Kind, long Links, long Size, (ulong Device, ulong Node) Identity, DateTime WrittenUtc);

/// <summary>
/// The one way in which the game opens, renames, removes and lists the files of its own folders. It opens only a regular file:
/// never through a link, never a pipe or a device, which could hang the game or pour without end, and never a folder. A file
/// with a second name, as a copy of the folder made with links has, is read as its contents, for only one who could read it
/// could have linked it; but it is never added to in place, which would change the other name's bytes too. What it opens is
/// the file it looked at. A file larger than any of its kind is refused before it is read. On Linux, a path in a
/// <see cref="HeldFolder"/> is reached through the folder that was held, wherever it has been moved since.
/// </summary>
public static partial class OwnFile
{
    /// <exception cref="UnfitFileException">The file is not one that the game may open.</exception>
    /// <exception cref="SharedFileException">The file has another name, and is to be added to or held.</exception>
    /// <exception cref="FolderHeldException">Another process holds the file (<see cref="OwnFileUse.Hold"/>).</exception>
    /// <exception cref="IOException">The file cannot be opened, or, to be read, is not there.</exception>
    public static FileStream Open(string path, OwnFileUse use, long largest = long.MaxValue) =>
        LinuxFiles.IsSupported ? OpenOnLinux(path, use, largest) : OpenElsewhere(path, use, largest);

    /// <summary>The whole file, read once.</summary>
    public static byte[] ReadAll(string path, long largest)
    {
        using var stream = Open(path, OwnFileUse.Read, largest);
        using var bytes = new MemoryStream((int)stream.Length);
        var chunk = new byte[81920];
        for (int count; (count = stream.Read(chunk)) > 0;)
        {
            if (bytes.Length + count > largest) throw TooLarge(path, largest);
            bytes.Write(chunk, 0, count);
        }

        return bytes.Length == bytes.Capacity ? bytes.GetBuffer() : bytes.ToArray();
    }

    /// <summary>
    /// Whether a file opened to be added to in place still has one name: a copy of the folder made with links since it was
    /// opened gives it another, which would take in every later byte, and a file removed from under it has none. One look at
    /// the open file, no path and no read; only Linux counts names.
    /// </summary>
    public static bool IsStillAlone(FileStream opened, string path) =>
        !LinuxFiles.IsSupported || LinuxFiles.LookAt(opened.SafeFileHandle, path).Links == 1;

    /// <summary>What stands at the path itself, a link as a link; null when nothing does.</summary>
    public static FileKind? KindAt(string path) => Look(path)?.Kind;

    /// <summary>
    /// What the system says of the path itself, a link as a link; null when nothing stands there. Only Linux counts the names
    /// of a file and tells a pipe from a file; elsewhere each file has one.
    /// </summary>
    public static FileLook? Look(string path)
    {
        if (LinuxFiles.IsSupported) return LinuxFiles.Look(path);
        var file = new FileInfo(path);
        if (file.LinkTarget is not null) return new FileLook(FileKind.Link, 1, 0, default, default);
        if ((int)file.Attributes == -1) return null;
        return file.Attributes.HasFlag(FileAttributes.Directory)
            ? new FileLook(FileKind.Folder, 1, 0, default, default)
            : new FileLook(FileKind.Regular, 1, file.Length, default, file.LastWriteTimeUtc);
    }

    [SupportedOSPlatform("linux")]
    static FileStream OpenOnLinux(string path, OwnFileUse use, long largest)
    {
        var before = LinuxFiles.Look(path);
        if (before is { } look) Check(path, look, use, largest);
        else if (use == OwnFileUse.Read) throw Missing(path);

        var handle = LinuxFiles.Open(path, use);
        try
        {
            var opened = LinuxFiles.LookAt(handle, path);
            Check(path, opened, use, largest);
            if (before is { } seen && seen.Identity != opened.Identity) throw new UnfitFileException($"{path} changed while it was opened.");
            if (use == OwnFileUse.Hold) LinuxFiles.Lock(handle, path);
            return Stream(handle, use);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    // Windows opens no pipe or device under a name of the folder, and a link there is a reparse point.
    static FileStream OpenElsewhere(string path, OwnFileUse use, long largest)
    {
        if (KindAt(path) is { } kind and not FileKind.Regular) throw Unfit(path, kind);
        try
        {
            var stream = use switch
            {
                OwnFileUse.Read => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 0),
                OwnFileUse.CreateNew => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, 0, FileOptions.WriteThrough),
                OwnFileUse.Append => new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, 0),
                _ => new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None, 0),
            };
            if (stream.Length <= largest) return stream;
            stream.Dispose();
            throw TooLarge(path, largest);
        }
        catch (IOException error) when (use == OwnFileUse.Hold && IsSharingViolation(error))
        {
            throw new FolderHeldException(path);
        }
    }

    /// <summary>In the runtime's own words, which readers of the log know.</summary>
    internal static FileNotFoundException Missing(string path) => new($"Could not find file '{path}'.", path);

    static bool IsSharingViolation(IOException error) => (error.HResult & 0xffff) is 32 or 33;

    static FileStream Stream(SafeFileHandle handle, OwnFileUse use)
    {
        var stream = new FileStream(handle, use is OwnFileUse.Read or OwnFileUse.Hold ? FileAccess.Read : FileAccess.Write, 0);
        if (use == OwnFileUse.Append) stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    static void Check(string path, FileLook look, OwnFileUse use, long largest)
    {
        if (look.Kind != FileKind.Regular) throw Unfit(path, look.Kind);
        if (look.Links != 1 && use is OwnFileUse.Append or OwnFileUse.Hold) throw new SharedFileException(path, look.Links);
        if (look.Size > largest) throw TooLarge(path, largest);
    }

    static UnfitFileException Unfit(string path, FileKind kind) => new(kind switch
    {
        FileKind.Link => $"{path} is a link.",
        FileKind.Folder => $"{path} is a folder.",
        _ => $"{path} is not a file but a pipe, a device or a socket.",
    });

    static UnfitFileException TooLarge(string path, long largest) =>
        new($"{path} is larger than {largest >> 20} MB, more than a file of its kind ever holds.");
}

/// <summary>A file that is not a regular one of one name, or is too large: the game neither reads it nor writes through it.</summary>
public sealed class UnfitFileException(string message) : IOException(message);

/// <summary>
/// A file with another name, which may lie outside the folder or in a copy of it: what is added to it in place would reach that
/// one too. Read whole and replaced, it is one of the game's own.
/// </summary>
public sealed class SharedFileException(string path, long names) : IOException($"{path} has {names} names, and another may be outside the folder.");

/// <summary>Another process holds the file's lock.</summary>
public sealed class FolderHeldException(string path) : IOException($"{path} is held by another process.");
