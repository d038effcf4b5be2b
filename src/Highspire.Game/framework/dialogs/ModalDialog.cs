namespace Highspire.Framework;

/// <summary>A box with a message and buttons over a shade. Once it has been answered it takes no second answer.</summary>
public abstract class ModalDialog : FadingPanel
{
    /// <summary>By the dialog's own UIIDs.</summary>
    public required SceneObject[] mUIObjects;

    Button? mPressedButton;

    protected abstract int InstructionID { get; }

    /// <summary>The text is shown as it is, so it may hold a name that a player typed.</summary>
    public void SetInstructionText(string pText) => mUIObjects[InstructionID].Get<Label>().Text = pText;

    public void OnButtonPressed(int pButtonID)
    {
        if (mIsFadingOut) return;
        AudioManager.PlaySfx("ui_button_click_small");
        Answer(pButtonID);
    }

    protected abstract void Answer(int buttonID);

    /// <summary>An empty caption leaves the template's.</summary>
    protected void SetCaption(int id, string caption)
    {
        if (caption == "") return;
        mUIObjects[id].Find<LocalizationHelper>()?.TextID = "";
        mUIObjects[id].Get<Label>().Text = caption;
    }

    protected void Close(int pressedButtonID)
    {
        mPressedButton = mUIObjects[pressedButtonID].Get<Button>();
        mPressedButton.Interactable = false;
        Fade(false, 0.2f, 0.1f);
    }

    protected override void FadeIn(float seconds, float delay)
    {
        ReleaseButton();
        base.FadeIn(seconds, delay);
    }

    protected override void OnFadedOut() => ReleaseButton();

    void ReleaseButton()
    {
        mPressedButton?.Interactable = true;
        mPressedButton = null;
    }
}
