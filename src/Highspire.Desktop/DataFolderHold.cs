namespace Highspire.Desktop;

/// <summary>
/// Keeps a second copy of the game off the data folder that one is playing on, where the last to save would win. The hold is
/// the system's lock, which it lets go when the copy ends, however it ends: a copy that crashed never bars the next. On Linux
/// it is the lock on the folder itself, which no change to the files in it can take away, and the game's files are then
/// reached through the folder that was held (<see cref="HeldFolder"/>). Elsewhere it is the lock on a file in the folder,
/// held open and shared with no one, which Windows keeps from being removed, renamed or given another name, and whose folder
/// it keeps from being moved.
/// </summary>
public sealed class DataFolderHold : IDisposable
{
    /// <summary>Stays empty. Its being there means nothing; only an open one is held. Linux holds the folder instead.</summary>
    public const string FileName = "Highspire.lock";

    readonly IDisposable held;

    DataFolderHold(IDisposable held) => this.held = held;

    /// <summary>Taking the hold writes nothing to the folder, unless a lock file is to be made.</summary>
    /// <exception cref="StartFailure">Another copy holds the folder.</exception>
    /// <exception cref="IOException">The folder or its lock file cannot be opened, as in a folder that cannot be written.</exception>
    public static DataFolderHold Take(string folder)
    {
        try
        {
            return new DataFolderHold(HeldFolder.IsSupported ? HeldFolder.Take(folder) : OpenLockFile(Path.Combine(folder, FileName)));
        }
        catch (FolderHeldException)
        {
            throw new StartFailure(
                $"Highspire is already running on {folder}; close it first, or start this copy with another --data-dir.",
                tellOnScreen: true);
        }
    }

    // A link or a folder planted at its name is set aside for a lock file of the game's own.
    static FileStream OpenLockFile(string path)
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

    public void Dispose() => held.Dispose();
}
