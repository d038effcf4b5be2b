namespace Highspire.Framework;

/// <summary>
/// Asks for a text. Cancel answers with the empty text; OK with an empty text, or one of blanks, leaves the dialog open and
/// says that it waits for one. A line under the field says when it is full, or refused a letter.
/// </summary>
public sealed class DialogTextEntry : ModalDialog
{
    GetEnteredText? mTextEntryDelegates;
    string mWaitingNote = "", mFullNote = "", mUnknownLetterNote = "";

    public delegate void GetEnteredText(string pTextInTextEntry);

    public TextField Field => mUIObjects[UIIDs.TextEntry].Get<TextField>();

    protected override SceneObject Box => mUIObjects[UIIDs.MainDialog];

    protected override int InstructionID => UIIDs.InstructionText;

    public void AddDelegate(GetEnteredText? pDelegate) => mTextEntryDelegates += pDelegate;

    public void SetButtonText(string pOkButtonText, string pCancelButtonText)
    {
        SetCaption(UIIDs.OKButton1Text, pOkButtonText);
        SetCaption(UIIDs.OKButton2Text, pOkButtonText);
        SetCaption(UIIDs.CancelButtonText, pCancelButtonText);
    }

    /// <summary>
    /// What the line under the field says after OK with nothing typed, while the field is full, and when a letter was refused
    /// that the font cannot draw.
    /// </summary>
    public void SetNotes(string pWaiting, string pFull, string pUnknownLetter = "")
    {
        (mWaitingNote, mFullNote, mUnknownLetterNote) = (pWaiting, pFull, pUnknownLetter);
        ShowNote("");
    }

    /// <summary>0 or less is no limit.</summary>
    public void SetMaxCharsInInput(int pNum) => Field.MaxLength = Math.Max(0, pNum);

    public void ToggleCancelButton(bool pEnable)
    {
        mUIObjects[UIIDs.ButtonPanelOKCancel].SetActive(pEnable);
        mUIObjects[UIIDs.ButtonPanelOK].SetActive(!pEnable);
    }

    protected override void OnWake()
    {
        Field.Submitted += _ => OnButtonPressed(UIIDs.OKButton1);
        Field.Changed += _ => ShowNote(IsFull ? mFullNote : "");
        Field.LetterRefused += () => ShowNote(mUnknownLetterNote);
    }

    bool IsFull => Field.MaxLength > 0 && Field.Text.Length >= Field.MaxLength;

    void ShowNote(string note) => mUIObjects[UIIDs.Note].Get<Label>().Text = note;

    protected override void FadeIn(float seconds, float delay)
    {
        AudioManager.PlaySfx("sfx_dialog_appears_whoosh");
        base.FadeIn(seconds, delay);
    }

    protected override void FadeOut(float seconds, float delay)
    {
        AudioManager.PlaySfx("sfx_dialog_disappears_whoosh");
        base.FadeOut(seconds, delay);
    }

    protected override void Answer(int buttonID)
    {
        if (buttonID == UIIDs.CancelButton)
        {
            Close(buttonID);
            mTextEntryDelegates?.Invoke("");
        }
        else if (buttonID is UIIDs.OKButton1 or UIIDs.OKButton2)
        {
            var text = Field.Text;
            mTextEntryDelegates?.Invoke(text);
            if (!string.IsNullOrWhiteSpace(text) || mTextEntryDelegates is null)
            {
                Close(buttonID);
                return;
            }

            ShowNote(mWaitingNote);
            Field.Focus();
        }
    }

    public static class UIIDs
    {
        public const int TextEntry = 0, OKButton1 = 1, CancelButton = 2, MainDialog = 3, InstructionText = 4;
        public const int ButtonPanelOKCancel = 5, ButtonPanelOK = 6, OKButton2 = 7;
        public const int OKButton1Text = 8, OKButton2Text = 9, CancelButtonText = 10, Note = 11;
    }
}
