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

    /// <exception cref="StartFailure">Another copy holds the folder.</exception>
    /// <exception cref="IOException">The lock file cannot be made.</exception>
    public static DataFolderHold Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // Opening a lock file that is there already writes nothing to it, nor to the folder.
            return new DataFolderHold(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartFailure(
                $"Highspire is already running on {folder}; close it first, or start this copy with another --data-dir.",
                tellOnScreen: true);
        }
    }

    public void Dispose() => file.Dispose();
}
