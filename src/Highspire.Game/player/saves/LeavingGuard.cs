using Highspire.Framework;

namespace Highspire.Player;

/// <summary>
/// Lets the game end only once the player's records are written, and another player's file be read only once the current
/// player's save is. Before either, each record whose last write failed is written once more; when one still fails, the
/// player is asked whether to go on without it. A second close while asking leaves.
/// </summary>
public sealed class LeavingGuard : PersistentSingleton<LeavingGuard>
{
    bool mIsAsking;

    /// <summary>Whether the game may end now. When it may not, the player is being asked, and their answer ends it or not.</summary>
    public static bool MayLeave() => _mInstance?.MayLeaveI() ?? true;

    /// <summary>
    /// Changes the player (which reads another player's file) once the current player's save is written; while its write still
    /// fails, only if the player says to change anyway, and then without it.
    /// </summary>
    public static void ChangePlayer(Action change)
    {
        SaveGameManager.SaveIfUnsaved();
        if (!SaveGameManager.IsUnsaved() || _mInstance is null)
        {
            change();
            return;
        }

        GenLog.LogWarning("{0}: The player's save could not be written before another player's is read; the player is asked", nameof(LeavingGuard));
        var question = DialogSpawner.SpawnDialogYesNo(Host.Texts["Files_ChangeUnsaved"], Host.Texts["Files_Change"],
            Host.Texts["Files_Stay"], changes =>
            {
                if (!changes) return;
                SaveGameManager.LetUnsavedGo();
                change();
            });
        if (question is null) change();
    }

    protected override void OnInstall() => Host.MayClose = MayLeave;

    protected override void OnUninstall()
    {
        if (Host.MayClose == MayLeave) Host.MayClose = null;
    }

    bool MayLeaveI()
    {
        if (mIsAsking) return true;
        SaveGameManager.SaveIfUnsaved();
        PlrProfileManager.SaveIfUnsaved();
        PlrGameSettingsManager.SaveIfUnsaved();
        if (!SaveGameManager.IsUnsaved() && !PlrProfileManager.IsUnsaved() && !PlrGameSettingsManager.IsUnsaved()) return true;

        GenLog.LogWarning("{0}: The player's files could not be written before leaving; the player is asked", nameof(LeavingGuard));
        var question = DialogSpawner.SpawnDialogYesNo(Host.Texts["Files_LeaveUnsaved"], Host.Texts["Files_Leave"],
            Host.Texts["Files_Stay"], leaves =>
            {
                mIsAsking = false;
                if (leaves) Host.Platform.Quit();
            });
        if (question is null) return true;
        mIsAsking = true;
        Host.Stage.KeepAcrossScenes(question.Object);
        question.WhenDestroyed(() => mIsAsking = false);
        return false;
    }
}
