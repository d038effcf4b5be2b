using Highspire.Framework;

namespace Highspire.Player;

/// <summary>
/// Tells the player what became of their files: a damaged one that was restored from its previous version, made again or lost
/// with it, a save that failed, and an edited file beside the game that gave way to the game's own. A notice waits until the game has loaded and the logos are gone, and is shown in the language then chosen.
/// </summary>
public sealed class FileNotices : PersistentSingleton<FileNotices>
{
    readonly List<string> mWaitingTerms = [];

    /// <summary>The files whose last write failed. Each was told once as it began to fail; files that fail together, once.</summary>
    readonly HashSet<string> mFailingFiles = [];

    /// <summary>The edited files that gave way to the game's own, each told once in a run.</summary>
    readonly HashSet<string> mRefusedEditedFiles = [];

    public static void Restored() => _mInstance?.Tell("Files_Restored");

    public static void Lost() => _mInstance?.Tell("Files_Lost");

    public static void PlayersFound() => _mInstance?.Tell("Files_PlayersFound");

    public static void Written(string path) => _mInstance?.mFailingFiles.Remove(path);

    public static void NotWritten(string path, Exception error)
    {
        if (_mInstance is not { } notices || !notices.mFailingFiles.Add(path)) return;
        notices.Tell(WhyNotWritten(error));
    }

    protected override void OnInstall() => Host.Resources.EditedFileRefused += file =>
    {
        if (mRefusedEditedFiles.Add(file.Path)) Tell("Files_EditedUnreadable");
    };

    protected override void OnStep()
    {
        var isLoading = GameManagerQz.GetGameState() < GameManagerQz.GameState.Logo || Host.Stage.SceneName == SceneNames.Logo;
        if (mWaitingTerms.Count == 0 || isLoading) return;
        // A file is read as a scene is left, as often as not; the notice stays until the player has seen it.
        foreach (var term in mWaitingTerms)
            if (DialogSpawner.SpawnDialogInfo(Host.Texts[term]) is { } dialog) Host.Stage.KeepAcrossScenes(dialog.Object);
        mWaitingTerms.Clear();
    }

    void Tell(string term)
    {
        GenLog.LogWarning("{0}: Tell(): {1}", nameof(FileNotices), term);
        if (!mWaitingTerms.Contains(term)) mWaitingTerms.Add(term);
    }

    static string WhyNotWritten(Exception error) => error switch
    {
        UnauthorizedAccessException => "Files_NoPermission",
        IOException { HResult: var code } when code is NoSpace or NoQuota or WindowsDiskFull or WindowsHandleDiskFull => "Files_NoSpace",
        IOException { HResult: var code } when code is ReadOnlyFileSystem or WindowsWriteProtected => "Files_NoPermission",
        _ => "Files_NotSaved",
    };

    // The system's numbers for these errors, which the runtime passes on in the error's result.
    const int NoSpace = 28, NoQuota = 122, ReadOnlyFileSystem = 30;
    const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
    const int WindowsWriteProtected = unchecked((int)0x80070013);
}
