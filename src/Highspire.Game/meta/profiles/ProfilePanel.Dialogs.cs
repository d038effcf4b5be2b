/*
 * Asks for a new player's name or for consent to remove the current one, and tells how the removal
 * went. Each dialog is copied from its template when first needed and then reused. A change that
 * succeeds ends in LoadPlrProfiles, which builds the list anew.
 */
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Meta;

public sealed partial class ProfilePanel
{
    public Template PrefabTextEntry = new(DialogTemplates.TextEntry), PrefabDlgInfo = new(DialogTemplates.Info);
    public Template PrefabDlgYesNo = new(DialogTemplates.YesNo);

    DialogTextEntry? mDlgPlayerName;
    DialogInfo? mDlgInfo;
    DialogYesNo? mDlgConfirm;

    public void OnPlayerNameEntered(string pPlayerName)
    {
        PlayerNaming.Welcome(pPlayerName, LoadPlrProfiles);
    }

    public void OnPlayerConfirmRemove(bool pYes)
    {
        if (pYes) RemovePlayer();
    }

    public void RemovePlayer()
    {
        var name = PlrProfileManager.GetCurrentProfile();
        // The last player is never removed here, since TryRemove needs a neighbour to pass the
        // choice to.
        var outcome = mPlrNames.Length <= 1 ? "UI_PlayerIsLast" : TryRemove(name) ? "UI_Player_Removed" : "UI_Player_Remove_Failed";
        mDlgInfo ??= PrefabDlgInfo.Copy(Object).Get<DialogInfo>();
        mDlgInfo.SetInstructionText(Host.Texts.Format(outcome, name));
        mDlgInfo.SetButtonText(Host.Texts["Dialog_OK"]);
        mDlgInfo.Fade(true, 0.3f, 0.2f);
    }

    bool TryRemove(string name)
    {
        if (!PlrProfileManager.RemovePlrProfile(name)) return false;
        // The next player becomes current, or the one before if the last was removed: of three,
        // removing index 1 picks 2, and removing 2 picks 1. This needs the old list, so it comes
        // before LoadPlrProfiles.
        PlrProfileManager.SetCurrentProfile(mPlrNames[mSelectedPlayer == mPlrNames.Length - 1 ? mSelectedPlayer - 1 : mSelectedPlayer + 1]);
        LoadPlrProfiles();
        PlrProfileManager.SavePlrProfiles();
        return true;
    }

    void AskForName()
    {
        // The handler is added only when the dialog is made; adding it at each opening would
        // report one name several times.
        if (mDlgPlayerName is null) (mDlgPlayerName = PrefabTextEntry.Copy(Object).Get<DialogTextEntry>()).AddDelegate(OnPlayerNameEntered);
        PlayerNaming.Ask(mDlgPlayerName, canCancel: true);
    }

    void AskWhetherToRemove()
    {
        if (mDlgConfirm is null) (mDlgConfirm = PrefabDlgYesNo.Copy(Object).Get<DialogYesNo>()).AddDelegate(OnPlayerConfirmRemove);
        mDlgConfirm.SetInstructionText(Host.Texts["UI_ConfirmRemovePlayer"]);
        mDlgConfirm.SetButtonText(Host.Texts["UI_DONE"], Host.Texts["UI_CANCEL"]);
        mDlgConfirm.Fade(true, 0.3f, 0.2f);
    }
}
