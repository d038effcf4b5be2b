using System.Runtime.InteropServices;
using Highspire.Framework;

namespace Highspire.Player;

/// <summary>
/// Tells the player what became of their files: a damaged one that was restored from its previous version, made again or lost
/// with it, a save that failed, and an edited file beside the game that gave way to the game's own. A notice waits until the game has loaded and the logos are gone, and is shown in the language then chosen.
/// </summary>
public sealed class FileNotices : PersistentSingleton<FileNotices>
{
    /// <summary>What waits to be told: a term, and what fills its placeholder, if it has one.</summary>
    readonly List<(string Term, string Detail)> mWaiting = [];

    /// <summary>The files whose last write failed. Each was told once as it began to fail; files that fail together, once.</summary>
    readonly HashSet<string> mFailingFiles = [];

    /// <summary>The edited files that gave way to the game's own, each told once in a run.</summary>
    readonly HashSet<string> mRefusedEditedFiles = [];

    public static void Restored() => _mInstance?.Tell("Files_Restored");

    public static void Lost() => _mInstance?.Tell("Files_Lost");

    public static void PlayersFound() => _mInstance?.Tell("Files_PlayersFound");

    /// <summary>The list holds six players at most; so many more were found, in the list or among the saves.</summary>
    public static void PlayersLeftOut(int count) => _mInstance?.Tell("Files_PlayersLeftOut", $"{count}");

    /// <summary>Two players of the list had one name in two forms, and a save each; the one who played last goes on.</summary>
    public static void LookAlikesLeftOut() => _mInstance?.Tell("Files_LookAlikeNames");

    public static void Written(string path) => _mInstance?.mFailingFiles.Remove(path);

    public static void NotWritten(string path, Exception error)
    {
        if (_mInstance is not { } notices || !notices.mFailingFiles.Add(path)) return;
        var (term, reason) = WhyNotWritten(error);
        notices.Tell(term, reason);
    }

    protected override void OnInstall() => Host.Resources.EditedFileRefused += file =>
    {
        if (mRefusedEditedFiles.Add(file.Path)) Tell("Files_EditedUnreadable");
    };

    protected override void OnStep()
    {
        var isLoading = GameManagerQz.GetGameState() < GameManagerQz.GameState.Logo || Host.Stage.SceneName == SceneNames.Logo;
        if (mWaiting.Count == 0 || isLoading) return;
        // A file is read as a scene is left, as often as not; the notice stays until the player has seen it.
        foreach (var (term, detail) in mWaiting)
            if (DialogSpawner.SpawnDialogInfo(Host.Texts.Format(term, detail)) is { } dialog) Host.Stage.KeepAcrossScenes(dialog.Object);
        mWaiting.Clear();
    }

    void Tell(string term, string detail = "")
    {
        GenLog.LogWarning("{0}: Tell(): {1} {2}", nameof(FileNotices), term, detail);
        if (!mWaiting.Contains((term, detail))) mWaiting.Add((term, detail));
    }

    /// <summary>
    /// The notice for a write that failed, and the system's own words for the reason when the game has none of its own for it.
    /// Only an error without the system's number is told without a reason.
    /// </summary>
    static (string Term, string Reason) WhyNotWritten(Exception error)
    {
        if (error is UnauthorizedAccessException) return ("Files_NoPermission", "");
        if (SystemNumberOf(error) is not { } number) return ("Files_NotSaved", "");
        if (OperatingSystem.IsWindows())
            return number switch
            {
                WindowsDiskFull or WindowsHandleDiskFull => ("Files_NoSpace", ""),
                WindowsAccessDenied or WindowsWriteProtected => ("Files_NoPermission", ""),
                _ => ("Files_NotSavedBecause", Marshal.GetPInvokeErrorMessage(number)),
            };
        return number switch
        {
            NoSpace or NoQuota or MacNoQuota => ("Files_NoSpace", ""),
            NotPermitted or AccessDenied or ReadOnlyFileSystem => ("Files_NoPermission", ""),
            _ => ("Files_NotSavedBecause", Marshal.GetPInvokeErrorMessage(number)),
        };
    }

    /// <summary>
    /// The system's number for the error, which the runtime passes on in the error's result: on Linux and macOS the number
    /// itself, on Windows within a result of the system's own family.
    /// </summary>
    static int? SystemNumberOf(Exception error)
    {
        if (error is not IOException { HResult: var result }) return null;
        if (OperatingSystem.IsWindows()) return (result & 0xFFFF0000) == 0x80070000 ? result & 0xFFFF : null;
        // Elsewhere the runtime gives a file or a folder that is not there a result of its own.
        if (error is FileNotFoundException or DirectoryNotFoundException) return NoSuchFile;
        return result is > 0 and < 4096 ? result : null;
    }

    // On Linux; macOS shares all but the quota's (69 there, a number that Linux gives to no file error).
    const int NotPermitted = 1, NoSuchFile = 2, AccessDenied = 13, NoSpace = 28, ReadOnlyFileSystem = 30, NoQuota = 122, MacNoQuota = 69;
    const int WindowsAccessDenied = 5, WindowsWriteProtected = 0x13, WindowsHandleDiskFull = 0x27, WindowsDiskFull = 0x70;
}
