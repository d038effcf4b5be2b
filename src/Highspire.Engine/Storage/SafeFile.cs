using System.Text;

namespace Highspire.Engine.Storage;

/// <summary>Writes files so that a crash or a full disk leaves either the old contents or the new, never a part.</summary>
public static class SafeFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            // The runtime keeps quiet about a flush that fails; written through, it is the write that fails, and that is heard.
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read, 0, FileOptions.WriteThrough))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
    }

    /// <summary>Renames a file that could not be understood, so that its bytes outlive the next write. Answers the new path.</summary>
    public static string MoveAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++) aside = $"{path}.damaged{number}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether an error comes from the disk or from a file's contents, and not from a fault in the program.</summary>
    public static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or System.Text.Json.JsonException;
}
