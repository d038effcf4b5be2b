using Highspire.Framework;

namespace Highspire.Player;

/// <summary>
/// Tells the player what became of their files: a damaged one that was restored from its previous version, made again or lost
/// with it, one that the game was not let read, a save that failed, and an edited file beside the game that gave way to the
/// game's own. A notice waits until the game has loaded and the logos are gone, and is shown in the language then chosen.
/// </summary>
public sealed class FileNotices : PersistentSingleton<FileNotices>
{
    /// <summary>
    /// What waits to be told: a term, and what fills its placeholder, if it has one: a text as it stands, or the reason for a
    /// failed write, put in words in the language of the moment it is shown.
    /// </summary>
    readonly record struct Notice(string Term, string Detail = "", FileFault? Reason = null);

    readonly List<Notice> mWaiting = [];

    /// <summary>The files whose last write failed. Each was told once as it began to fail; files that fail together, once.</summary>
    readonly HashSet<string> mFailingFiles = [];

    /// <summary>The edited files that gave way to the game's own, each told once in a run.</summary>
    readonly HashSet<string> mRefusedEditedFiles = [];

    /// <summary>The files held back in this run that were told.</summary>
    readonly HashSet<string> mToldHeldBack = [];

    public static void Restored() => _mInstance?.Tell(new("Files_Restored"));

    public static void Lost() => _mInstance?.Tell(new("Files_Lost"));

    public static void PlayersFound() => _mInstance?.Tell(new("Files_PlayersFound"));

    /// <summary>The list holds six players at most; so many more were found, in the list or among the saves.</summary>
    public static void PlayersLeftOut(int count) => _mInstance?.Tell(new("Files_PlayersLeftOut", $"{count}"));

    /// <summary>Two players of the list had one name in two forms, and a save each; the one who played last goes on.</summary>
    public static void LookAlikesLeftOut() => _mInstance?.Tell(new("Files_LookAlikeNames"));

    public static void Written(string path) => _mInstance?.mFailingFiles.Remove(path);

    /// <summary>A file held back fails to be written all the run long, as was told when it could not be read.</summary>
    public static void NotWritten(string path, Exception error)
    {
        if (_mInstance is not { } notices || error is HeldBackException || !notices.mFailingFiles.Add(path)) return;
        notices.Tell(WhyNotWritten(FileFault.Of(error)));
    }

    protected override void OnInstall() => Host.Resources.EditedFileRefused += file =>
    {
        if (mRefusedEditedFiles.Add(file.Path)) Tell(new("Files_EditedUnreadable"));
    };

    protected override void OnStep()
    {
        // Any of the game's files may be held back, the preferences before this was installed among them; each is told once.
        foreach (var path in SafeFile.HeldBack)
            if (mToldHeldBack.Add(path)) Tell(new("Files_NotReadable"));
        var isLoading = GameManagerQz.GetGameState() < GameManagerQz.GameState.Logo || Host.Stage.SceneName == SceneNames.Logo;
        if (mWaiting.Count == 0 || isLoading) return;
        // A file is read as a scene is left, as often as not; the notice stays until the player has seen it.
        foreach (var notice in mWaiting)
            if (DialogSpawner.SpawnDialogInfo(Host.Texts.Format(notice.Term, DetailOf(notice))) is { } dialog) Host.Stage.KeepAcrossScenes(dialog.Object);
        mWaiting.Clear();
    }

    void Tell(Notice notice)
    {
        GenLog.LogWarning("{0}: Tell(): {1} {2}{3}", nameof(FileNotices), notice.Term, notice.Detail, notice.Reason);
        if (!mWaiting.Contains(notice)) mWaiting.Add(notice);
    }

    /// <summary>The notice for a write that failed. Only an error of the game's own, without the system's number, has no reason.</summary>
    static Notice WhyNotWritten(FileFault fault) => fault.Reason switch
    {
        FileReason.NoPermission => new("Files_NoPermission"),
        FileReason.NoSpace => new("Files_NoSpace"),
        FileReason.None => new("Files_NotSaved"),
        _ => new("Files_NotSavedBecause", Reason: fault),
    };

    /// <summary>
    /// The reason in the game's words; a rare one that it has none for, in the system's own words on an English screen, and by
    /// its number on another, since the system speaks English.
    /// </summary>
    static string DetailOf(Notice notice) => notice.Reason switch
    {
        null => notice.Detail,
        { Reason: FileReason.Other } fault when Host.Texts.CurrentLanguageCode == "en" => fault.SystemWords,
        { Reason: FileReason.Other } fault => Host.Texts.Format("Files_BecauseNumbered", fault.Number),
        var fault => Host.Texts[$"Files_Because{fault.Value.Reason}"],
    };
}
