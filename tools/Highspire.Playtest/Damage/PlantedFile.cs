using System.Runtime.InteropServices;

namespace Highspire.Playtest;

/// <summary>What a hostile or unlucky user may leave at a name of the game's instead of its file.</summary>
public enum Planted
{
    /// <summary>A symbolic link to a private file outside the folder.</summary>
    LinkOut,

    /// <summary>A second name of a private file outside the folder.</summary>
    HardLink,

    /// <summary>A named pipe, which nobody writes to.</summary>
    Pipe,

    /// <summary>A symbolic link to a device that pours zeros without end.</summary>
    LinkToZeros,

    Folder,

    /// <summary>A file of 100 MB, far larger than any of the game's.</summary>
    Huge,
}

public static partial class PlantedFile
{
    public const long HugeSize = 100 << 20;

    /// <summary>Puts the thing in place of whatever stood at the path. The outside file must be on the same disk as the path.</summary>
    public static void Plant(string path, Planted kind, string outside)
    {
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null) Directory.Delete(path, recursive: true);
        else File.Delete(path);
        switch (kind)
        {
            case Planted.LinkOut: File.CreateSymbolicLink(path, outside); break;
            case Planted.HardLink: GiveSecondName(outside, path); break;
            case Planted.Pipe: Expect(MakePipe(path, Convert.ToUInt32("644", 8)), "mkfifo", path); break;
            case Planted.LinkToZeros: File.CreateSymbolicLink(path, "/dev/zero"); break;
            case Planted.Folder: Directory.CreateDirectory(Path.Combine(path, "inside")); break;
            case Planted.Huge:
                using (var file = File.Create(path)) file.SetLength(HugeSize);
                break;
        }
    }

    /// <summary>Gives the file another name, as a copy of a folder made with links does.</summary>
    public static void GiveSecondName(string existing, string path) => Expect(Link(existing, path), "link", path);

    static void Expect(int result, string call, string path)
    {
        if (result != 0) throw new IOException($"{call} {path}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
    }

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string path);

    [LibraryImport("libc", EntryPoint = "mkfifo", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakePipe(string path, uint mode);
}
