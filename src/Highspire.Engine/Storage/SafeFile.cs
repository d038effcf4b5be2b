using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;

namespace Highspire.Engine.Storage;

/// <summary>
/// Reads and writes the game's own files through <see cref="OwnFile"/>, and writes them so that a crash or a full disk leaves
/// either the old contents or the new, never a part. A file written with its previous version keeps that version beside it as
/// <c>NAME.previous</c>, written the same way. A file that the game is not let read is held back for the rest of the run: it is
/// neither read again nor written, for what the game holds in its place was made without it.
/// </summary>
public static partial class SafeFile
{
    public const string PreviousEnding = ".previous";

    /// <summary>Far more than a save, a list of players or the settings ever hold; a file larger than this is not one of them.</summary>
    public const long LargestRecord = 4 << 20;

    /// <summary>The files that the game was not let read in this run, by their full paths.</summary>
    static readonly ConcurrentDictionary<string, bool> heldBack = new();

    /// <summary>The files held back in this run: not let read, and so never written over until the game starts again.</summary>
    public static ICollection<string> HeldBack => heldBack.Keys;

    public static bool IsHeldBack(string path) => heldBack.ContainsKey(Path.GetFullPath(path));

    /// <summary>Holds a file back for the rest of the run, as one whose contents the game could not take into account.</summary>
    public static void HoldBack(string path) => heldBack.TryAdd(Path.GetFullPath(path), true);

    /// <summary>A new run reads every file afresh.</summary>
    public static void ReleaseHeldBack() => heldBack.Clear();

    /// <exception cref="HeldBackException">The game was not let read the file earlier in this run.</exception>
    /// <exception cref="IOException">The file is not there, cannot be read, or is not one that the game may read.</exception>
    public static byte[] ReadBytes(string path, long largest)
    {
        if (IsHeldBack(path)) throw new HeldBackException(path);
        try
        {
            return OwnFile.ReadAll(path, largest);
        }
        catch (Exception error) when (IsFileError(error) && FileFault.Of(error).Reason == FileReason.NoPermission)
        {
            HoldBack(path);
            throw;
        }
    }

    /// <summary>The file's text, in the encoding that its first bytes mark, or else UTF-8.</summary>
    /// <exception cref="IOException">The file is not there, cannot be read, or is not one that the game may read.</exception>
    public static string ReadText(string path, long largest)
    {
        using var reader = new StreamReader(new MemoryStream(ReadBytes(path, largest)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    public static void Write(string path, string text, bool keepPrevious = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), keepPrevious);

    /// <param name="keepPrevious">
    /// The file that is there now becomes the previous version before it is replaced, unless it is not one that the game may
    /// read: a link, say, which the new file replaces and the previous version never copies. A previous version held back stays.
    /// </param>
    /// <exception cref="HeldBackException">The game was not let read the file in this run.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool keepPrevious = false)
    {
        if (IsHeldBack(path)) throw new HeldBackException(path);
        OwnFile.MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (keepPrevious && !IsHeldBack(PreviousOf(path)) && OwnFile.KindAt(path) is not null && CurrentVersion(path) is { } current)
            KeepAsPrevious(path, current);
        Replace(path, bytes);
    }

    public static string PreviousOf(string path) => path + PreviousEnding;

    /// <summary>Renames a file that could not be understood, so that its bytes outlive the next write. Answers the new path.</summary>
    public static string MoveAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; OwnFile.KindAt(aside) is not null; number++) aside = $"{path}.damaged{number}";
        OwnFile.Move(path, aside, replace: false);
        return aside;
    }

    /// <summary>
    /// Removes what writes left behind when the game was killed before they were done: a temporary file of one of the game's
    /// own files, and nothing else. Only the one copy of the game that holds the folder may do it, as another's write may be
    /// under way.
    /// </summary>
    /// <param name="isOwnFile">Whether a name in the folder is one of the game's own files.</param>
    /// <param name="log">Told of each file removed, and of any that cannot be.</param>
    public static void SweepTemporaries(string folder, Func<string, bool> isOwnFile, Action<string> log)
    {
        try
        {
            foreach (var file in OwnFile.Within(folder).Where(file => IsTemporaryOf(Path.GetFileName(file), isOwnFile)))
            {
                try
                {
                    OwnFile.Delete(file);
                    log($"{file} was left by a write that never ended, and is removed.");
                }
                catch (Exception error) when (IsFileError(error))
                {
                    log($"{file} was left by a write that never ended, and cannot be removed: {error.Message}");
                }
            }
        }
        catch (Exception error) when (IsFileError(error))
        {
            log($"The folder {folder} cannot be searched for what unfinished writes left: {error.Message}");
        }
    }

    static bool IsTemporaryOf(string name, Func<string, bool> isOwnFile) =>
        Temporary().Match(name) is { Success: true } match && isOwnFile(match.Groups[1].Value);

    /// <summary>
    /// Moves a file aside when the game may not read it (a link, a pipe, a folder, a file of gigabytes), so that its name is
    /// free for a file of the game's own, and tells what became of it.
    /// </summary>
    public static void SetAsideIfUnfit(Exception error, string path, Action<string>? log)
    {
        if (error is not UnfitFileException) return;
        try
        {
            log?.Invoke($"{path} is kept as {MoveAside(path)}.");
        }
        catch (Exception failure) when (IsFileError(failure))
        {
            log?.Invoke($"{path} cannot be moved aside: {failure.Message}");
        }
    }

    /// <summary>Whether an error comes from the disk or from a file's contents, and not from a fault in the program.</summary>
    public static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or System.Text.Json.JsonException;

    static void KeepAsPrevious(string path, byte[] current) => Replace(PreviousOf(path), current);

    static byte[]? CurrentVersion(string path)
    {
        try
        {
            return ReadBytes(path, LargestRecord);
        }
        catch (UnfitFileException)
        {
            return null;
        }
    }

    /// <summary>
    /// The temporary file has a name of its own and is made new, so that neither another copy of the game nor a link that was
    /// planted under its name can reach it; the rename then replaces whatever stands at the path, a link or a pipe too, without
    /// following it, and the file's other names, if it has any, keep what they held. A folder there would refuse every write:
    /// nothing of the game's is ever kept in one, and it is set aside.
    /// </summary>
    static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = $"{path}.{Path.GetRandomFileName().Replace(".", "")}{TemporaryEnding}";
        var made = false;
        try
        {
            // The runtime keeps quiet about a flush that fails; written through, it is the write that fails, and that is heard.
            using (var stream = OwnFile.Open(temporary, OwnFileUse.CreateNew))
            {
                made = true;
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            if (OwnFile.KindAt(path) == FileKind.Folder) MoveAside(path);
            OwnFile.Move(temporary, path, replace: true);
            made = false;
        }
        finally
        {
            if (made) OwnFile.Delete(temporary);
        }
    }

    const string TemporaryEnding = ".tmp";

    // The name that Replace gives: the file's own, a dot, eleven letters or digits of chance.
    [GeneratedRegex(@"\A(.+)\.[a-z0-9]{11}\.tmp\z")]
    private static partial Regex Temporary();
}
