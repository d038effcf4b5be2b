namespace Highspire.Engine.Storage;

public static partial class OwnFile
{
    /// <summary>
    /// Renames a file or a folder of the game's, the link itself where a link stands. Unless <paramref name="replace"/>, what
    /// stands at the new name stays and the rename fails; with it, a file or a link there is replaced, never followed.
    /// </summary>
    public static void Move(string from, string to, bool replace)
    {
        if (LinuxFiles.IsSupported) LinuxFiles.Move(from, to, replace);
        else if (KindAt(from) == FileKind.Folder) Directory.Move(from, to);
        else File.Move(from, to, replace);
    }

    /// <summary>Removes a file, or a link without what it leads to. Nothing there is no failure.</summary>
    public static void Delete(string path)
    {
        if (LinuxFiles.IsSupported) LinuxFiles.Delete(path);
        else File.Delete(path);
    }

    /// <summary>The paths of whatever stands in the folder, files, folders and links alike.</summary>
    public static IEnumerable<string> Within(string folder) =>
        LinuxFiles.IsSupported
            ? LinuxFiles.NamesIn(folder).Select(name => Path.Combine(folder, name))
            : Directory.EnumerateFileSystemEntries(folder);

    /// <summary>Makes the folder and those above it if need be; a held folder is there wherever it has gone, and is never made again.</summary>
    public static void MakeFolder(string folder)
    {
        if (!LinuxFiles.IsSupported || !LinuxFiles.IsHeld(folder)) Directory.CreateDirectory(folder);
    }
}
