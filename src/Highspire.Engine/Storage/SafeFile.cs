using System.Text;

namespace Highspire.Engine.Storage;

/// <summary>
/// Writes files so that a crash or a full disk leaves either the old contents or the new, never a part. A file written with
/// its previous version keeps that version beside it as <c>NAME.previous</c>, written the same way.
/// </summary>
public static class SafeFile
{
    public const string PreviousEnding = ".previous";

    public static void Write(string path, string text, bool keepPrevious = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), keepPrevious);

    /// <param name="keepPrevious">The file that is there now becomes the previous version before it is replaced.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool keepPrevious = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (keepPrevious && File.Exists(path)) Replace(PreviousOf(path), File.ReadAllBytes(path));
        Replace(path, bytes);
    }

    public static string PreviousOf(string path) => path + PreviousEnding;

    /// <summary>Renames a file that could not be understood, so that its bytes outlive the next write. Answers the new path.</summary>
    public static string MoveAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; IsTaken(aside); number++) aside = $"{path}.damaged{number}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether an error comes from the disk or from a file's contents, and not from a fault in the program.</summary>
    public static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or System.Text.Json.JsonException;

    /// <summary>
    /// The temporary file has a name of its own and is made new, so that neither another copy of the game nor a link that was
    /// planted under its name can reach it; the rename then replaces whatever stands at the path, a link too, without following it.
    /// </summary>
    static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = $"{path}.{Path.GetRandomFileName().Replace(".", "")}.tmp";
        var made = false;
        try
        {
            // The runtime keeps quiet about a flush that fails; written through, it is the write that fails, and that is heard.
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.Read, 0, FileOptions.WriteThrough))
            {
                made = true;
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            made = false;
        }
        finally
        {
            if (made) File.Delete(temporary);
        }
    }

    /// <summary>A link stands there even when what it points at does not.</summary>
    static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;
}
