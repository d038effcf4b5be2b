namespace Highspire.Desktop;

/// <summary>
/// Keeps a second copy of the game off the data folder that one is playing on, where the last to save would win. The hold is
/// the system's lock on a file, which it lets go when the copy ends, however it ends: a copy that crashed never bars the next.
/// </summary>
public sealed class DataFolderHold : IDisposable
{
    /// <summary>Stays empty. Its being there means nothing; only an open one is held.</summary>
    public const string FileName = "Highspire.lock";

    readonly FileStream file;

    DataFolderHold(FileStream file) => this.file = file;

    /// <summary>Opening a lock file that is there already writes nothing to it, nor to the folder.</summary>
    /// <exception cref="StartFailure">Another copy holds the folder.</exception>
    /// <exception cref="IOException">The lock file cannot be made or opened, as in a folder that cannot be written.</exception>
    public static DataFolderHold Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderHold(Open(path));
        }
        catch (FolderHeldException)
        {
            throw new StartFailure(
                $"Highspire is already running on {folder}; close it first, or start this copy with another --data-dir.",
                tellOnScreen: true);
        }
    }

    // A link, a pipe or a folder planted at its name is set aside for a lock file of the game's own.
    static FileStream Open(string path)
    {
        try
        {
            return OwnFile.Open(path, OwnFileUse.Hold);
        }
        catch (UnfitFileException unfit)
        {
            Console.Error.WriteLine($"{unfit.Message} It is kept as {SafeFile.MoveAside(path)}.");
            return OwnFile.Open(path, OwnFileUse.Hold);
        }
    }

    public void Dispose() => file.Dispose();
}
