/*
 * Makes a dialog from its template, sets its texts and fades it in. The static methods take the
 * template from the live instance and share GetDialog for the common steps. Without an instance no
 * dialog opens and the caller gets null, or no sign at all from SpawnDialogEntry, so callers must
 * not count on an answer.
 */
namespace Highspire.Framework;

/// <summary>Opens a dialog over whatever the scene shows. The dialog destroys itself once it has closed.</summary>
public sealed class DialogSpawner : PersistentSingleton<DialogSpawner>
{
    static readonly Sorting OverOtherDialogs = new(Layer.Dialogs, Order: 100);

    public Template TemplateDialogInfo = new(DialogTemplates.Info);
    public Template TemplateDialogYesNo = new(DialogTemplates.YesNo);
    public Template TemplateDialogEntry = new(DialogTemplates.TextEntry);

    public static DialogInfo? SpawnDialogInfo(string pInfoText, string pOkButtonText = "")
    {
        var dialog = GetDialog<DialogInfo>(_mInstance?.TemplateDialogInfo, pInfoText);
        dialog?.SetButtonText(pOkButtonText);
        return dialog;
    }

    public static DialogYesNo? SpawnDialogYesNo(
        string pInfoText, string pOkButtonText, string pCancelButtonText, DialogYesNo.DialogResponse? pDelegate)
    {
        var dialog = GetDialog<DialogYesNo>(_mInstance?.TemplateDialogYesNo, pInfoText);
        dialog?.SetButtonText(pOkButtonText, pCancelButtonText);
        dialog?.AddDelegate(pDelegate);
        return dialog;
    }

    /// <summary>
    /// Returns nothing, so the typed text reaches the caller only through the delegate.
    /// </summary>
    public static void SpawnDialogEntry(
        string pInfoText, string pOkButtonText, string pCancelButtonText, DialogTextEntry.GetEnteredText? pDelegate)
    {
        var dialog = GetDialog<DialogTextEntry>(_mInstance?.TemplateDialogEntry, pInfoText);
        dialog?.SetButtonText(pOkButtonText, pCancelButtonText);
        dialog?.AddDelegate(pDelegate);
    }

    /// <summary>
    /// The bus logs a warning for an event without a handler; this empty one prevents that.
    /// </summary>
    protected override void OnStart() => this.Listen(GameEvents.SpawnDialog, _ => { });

    static T? GetDialog<T>(Template? template, string instruction) where T : ModalDialog
    {
        if (template is null) return null;
        // Each call makes a new copy with a canvas of its own, so texts and delegates set on one
        // dialog do not reach the next.
        var dialog = template.Copy().With(new Canvas(OverOtherDialogs)).Get<T>();
        dialog.SetInstructionText(instruction);
        dialog.Fade(true, 0.3f, 0.2f);
        dialog.ToogleDieOnFadeout(true);
        return dialog;
    }
}
