/*
 * Passes a yes or no to whoever asked. The base class hands each accepted press to Answer, which
 * closes the dialog and calls the delegates with true for OK and false for Cancel.
 */
namespace Highspire.Framework;

/// <summary>A question with two answers.</summary>
public sealed class DialogYesNo : ModalDialog
{
    DialogResponse? mDialogResponseDelegates;

    public delegate void DialogResponse(bool pYes);

    protected override SceneObject Box => mUIObjects[UIIDs.MainDialog];

    protected override int InstructionID => UIIDs.InstructionText;

    /// <summary>
    /// Adding null changes nothing, so a caller may leave the delegate out.
    /// </summary>
    public void AddDelegate(DialogResponse? pDelegate) => mDialogResponseDelegates += pDelegate;

    public void SetButtonText(string pOkButtonText, string pCancelButtonText)
    {
        SetCaption(UIIDs.OKButtonText, pOkButtonText);
        SetCaption(UIIDs.CancelButtonText, pCancelButtonText);
    }

    protected override void Answer(int buttonID)
    {
        if (buttonID is not (UIIDs.OKButton or UIIDs.CancelButton)) return;
        // Closes before calling out, so the dialog is already going if a handler opens another or
        // throws.
        Close(buttonID);
        mDialogResponseDelegates?.Invoke(buttonID == UIIDs.OKButton);
    }

    public static class UIIDs
    {
        public const int OKButton = 0, CancelButton = 1, MainDialog = 2, InstructionText = 3, OKButtonText = 4, CancelButtonText = 5;
    }
}
