/*
 * Gives the base dialog its box, its message and its one answer: OK closes it, and no caller is
 * told.
 */
namespace Highspire.Framework;

/// <summary>A message with one button.</summary>
public sealed class DialogInfo : ModalDialog
{
    protected override SceneObject Box => mUIObjects[UIIDs.MainDialog];

    protected override int InstructionID => UIIDs.InstructionText;

    public void SetButtonText(string pOkButtonText) => SetCaption(UIIDs.OKButtonText, pOkButtonText);

    protected override void Answer(int buttonID)
    {
        if (buttonID == UIIDs.OKButton) Close(buttonID);
    }

    public static class UIIDs
    {
        /// <summary>
        /// Places in mUIObjects, which must match the list in DialogTemplates.Info.
        /// </summary>
        public const int OKButton = 0, MainDialog = 1, InstructionText = 2, OKButtonText = 3;
    }
}
