using System.Text.RegularExpressions;

namespace Highspire.Engine.Storage;

/// <summary>
/// Text resources by name ("Zarn1", "Texts/en"), with or without their ending. Nothing is cached, and a file that the level editor
/// saved under the working folder wins over the one shipped beside the program.
/// </summary>
public sealed partial class ResourceStore(string shippedFolder, string workingFolder, Action<string> log)
{
    static readonly string[] Endings = [".json", ".txt", ""];

    /// <summary>Some times the largest level set that the campaign's hundred levels make.</summary>
    const long LargestAuthored = 32 << 20;

    public string ShippedFolder => shippedFolder;

    /// <summary>Where the level editor saves.</summary>
    public string AuthoredFolder { get; } = Path.Combine(workingFolder, "Assets", "Resources");

    /// <summary>Whether a name stays inside the resource folders, and names a file of its own, on every system.</summary>
    public static bool IsSafeName(string name) =>
        name.Length > 0 && name[0] is not ('/' or '\\') && !name.Contains("..") && name.AsSpan().IndexOfAny(":\0<>\"|?*") < 0
        && !name.Split('/', '\\').Any(WindowsDevice().IsMatch) && !name.EndsWith('.') && !name.EndsWith(' ');

    // Under these names Windows opens a device, whatever the ending, and a write seems to succeed while nothing is kept.
    // It drops a dot or a blank at the end, so that two names would mean one file.
    [GeneratedRegex(@"^(CON|PRN|AUX|NUL|COM[1-9]|LPT[1-9]) *(\..*)?\z", RegexOptions.IgnoreCase)]
    private static partial Regex WindowsDevice();

    /// <summary>Told of an edited file that could not be read or used, and gave way to the shipped one.</summary>
    public event Action<ResourceFile>? EditedFileRefused;

    /// <summary>The resource's text, or null when there is none, it cannot be read or its name is refused.</summary>
    public string? ReadText(string name) => Read(name, text => text);

    /// <summary>
    /// What <paramref name="parse"/> makes of a resource's text, or null when there is none, it cannot be read or its name is
    /// refused. An edited file that cannot be read, or that <paramref name="parse"/> throws on, gives way to the shipped one.
    /// </summary>
    /// <exception cref="Exception">What <paramref name="parse"/> throws on a shipped file.</exception>
    public T? Read<T>(string name, Func<string, T> parse) where T : class
    {
        if (Find(name) is not { } file) return null;
        if (file.IsEdited)
        {
            try
            {
                if (ReadText(file) is { } text) return parse(text);
            }
            catch (Exception error)
            {
                log($"The edited resource \"{name}\" cannot be used: {error.Message}");
            }

            if (Described(FindIn(shippedFolder, name), name, isEdited: false) is not { } shipped) return null;
            EditedFileRefused?.Invoke(file);
            file = shipped;
        }

        return ReadText(file) is { } shippedText ? parse(shippedText) : null;
    }

    /// <summary>
    /// The file that a name stands for now, with its size and time of writing: what was made of a reading stays true while a
    /// later <see cref="Find"/> gives the same. Null when there is none or the name is refused.
    /// </summary>
    public ResourceFile? Find(string name)
    {
        if (!IsSafeName(name))
        {
            log($"The resource name \"{name}\" is refused.");
            return null;
        }

        var authored = FindIn(AuthoredFolder, name);
        var shipped = FindIn(shippedFolder, name);
        if (authored is not null && shipped is not null) log($"{authored} shadows the shipped resource \"{name}\".");
        return Described(authored ?? shipped, name, isEdited: authored is not null);
    }

    static ResourceFile? Described(string? path, string name, bool isEdited) =>
        path is not null && new FileInfo(path) is { Exists: true } file
            ? new ResourceFile(name, path, file.Length, file.LastWriteTimeUtc, isEdited)
            : null;

    // What the editor saved is read as the game's own files are; the installation may well share its files' bytes with
    // another under a second name, and is trusted as the program is.
    public string? ReadText(ResourceFile file) =>
        Read(file, path => file.IsEdited ? SafeFile.ReadText(path, LargestAuthored) : File.ReadAllText(path));

    /// <summary>The file's bytes as they are, with no decoding into text.</summary>
    public byte[]? ReadBytes(ResourceFile file) =>
        Read(file, path => file.IsEdited ? SafeFile.ReadBytes(path, LargestAuthored) : File.ReadAllBytes(path));

    T? Read<T>(ResourceFile file, Func<string, T> read) where T : class
    {
        try
        {
            return read(file.Path);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            log($"The resource \"{file.Name}\" cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Writes <paramref name="fileName"/> (with its ending) into <see cref="AuthoredFolder"/> and answers its path.</summary>
    /// <exception cref="IOException">The name is refused or the file cannot be written.</exception>
    public string WriteText(string fileName, string text)
    {
        if (!IsSafeName(fileName)) throw new IOException($"The resource name \"{fileName}\" is refused.");
        var path = Path.Combine(AuthoredFolder, fileName);
        SafeFile.Write(path, text);
        return path;
    }

    static string? FindIn(string folder, string name) =>
        Endings.Select(ending => Path.Combine(folder, name + ending)).FirstOrDefault(File.Exists);
}

/// <summary>A resource's file as it stood when it was found; an edited one lies in the authored folder.</summary>
public readonly record struct ResourceFile(string Name, string Path, long Length, DateTime WrittenUtc, bool IsEdited);
