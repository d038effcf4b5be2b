/*
 * Builds the object trees of the dialogs and attaches the component that runs each. A builder lays
 * out the frame, catches the parts it needs as out variables and lists them in mUIObjects; Wired
 * then makes each button report its place in that list. The order of the list is thus a contract
 * with the UIIDs of the dialog class, and a change to one must be made in the other.
 */
using Highspire.Theme;

namespace Highspire.Framework;

/// <summary>The three modal dialogs, hidden until they are faded in. Each fills the canvas that it is put under.</summary>
public static class DialogTemplates
{
    const float Width = 620, ButtonWidth = 230, ButtonGap = 28;

    public static SceneObject Info()
    {
        var screen = Frame(nameof(DialogInfo), height: 290, out var box,
            Message(height: 130).At(0, 42).As(out var message),
            Button("OK", "Dialog_OK", out var okText).At(0, -76).As(out var ok));
        // In the order of DialogInfo.UIIDs: OKButton 0, MainDialog 1, InstructionText 2,
        // OKButtonText 3.
        return Wired(screen, new DialogInfo { mUIObjects = [ok, box, message, okText] });
    }

    public static SceneObject YesNo()
    {
        var screen = Frame(nameof(DialogYesNo), height: 290, out var box,
            Message(height: 130).At(0, 42).As(out var message),
            Ui.Row(ButtonGap,
                Button("OK", "Dialog_Yes", out var okText).As(out var ok),
                Button("Cancel", "Dialog_No", out var cancelText, Tone.Secondary).As(out var cancel)).At(0, -76));
        return Wired(screen, new DialogYesNo { mUIObjects = [ok, cancel, box, message, okText, cancelText] });
    }

    /// <summary>
    /// Two button rows share one spot: OK with Cancel, and a lone OK that starts inactive.
    /// DialogTextEntry.ToggleCancelButton shows one and hides the other. The field is 2 * 230 + 28
    /// = 488 wide, the same as the two buttons with their gap.
    /// </summary>
    public static SceneObject TextEntry()
    {
        // A question of two lines keeps as far from the gilded corners as the other dialogs' messages do.
        var screen = Frame(nameof(DialogTextEntry), height: 360, out var box,
            Message(height: 84).At(0, 94).As(out var message),
            Ui.TextField(2 * ButtonWidth + ButtonGap, textSize: 26).Sized(2 * ButtonWidth + ButtonGap, 56).At(0, 4).As(out var field),
            Ui.TypedText("", TextStyles.Caption with { Size = 19, Colour = Colours.Cream }).Named("Note").Sized(Width - 110, 26).At(0, -46)
                .As(out var note),
            Ui.Row(ButtonGap,
                Button("OK", "Dialog_OK", out var okText).As(out var ok),
                Button("Cancel", "Dialog_Cancel", out var cancelText, Tone.Secondary).As(out var cancel)).At(0, -100).As(out var both),
            Ui.Row(0, Button("OK", "Dialog_OK", out var loneText).As(out var lone)).At(0, -100).Inactive().As(out var okAlone));
        field.Get<TextField>().FocusesItself = true;
        // Each OK button has its own place, 1 and 7, and its own caption, so both must be listed;
        // the dialog treats either as the same answer.
        return Wired(screen, new DialogTextEntry
        {
            mUIObjects = [field, ok, cancel, box, message, both, okAlone, lone, okText, loneText, cancelText, note],
        });
    }

    /// <summary>
    /// The box is handed out apart from the screen because the dialog needs it for its Box
    /// property.
    /// </summary>
    static SceneObject Frame(string name, float height, out SceneObject box, params SceneObject[] content) =>
        Ui.Screen(name, Ui.Shade(), Ui.Panel(Width, height, content).As(out box)).Faded(0).Inactive();

    static SceneObject Message(float height) =>
        Ui.TypedText("", TextStyles.Button with { Size = 30 }).Named("InstructionText").Sized(Width - 110, height);

    static SceneObject Button(string name, string term, out SceneObject caption, Tone tone = Tone.Primary)
    {
        var button = Ui.Button(term, tone: tone).Named(name).Sized(ButtonWidth, 64).As(out Label label);
        // The caption's own object goes into the dialog's list, since SetCaption looks there for
        // the Label to change.
        caption = label.Object;
        return button;
    }

    /// <summary>A button's id is its place in the dialog's list of objects.</summary>
    static SceneObject Wired(SceneObject screen, ModalDialog dialog)
    {
        // A part without a Button is skipped by the null-conditional assignment. Each turn of the
        // loop has its own id, so the button at place 1 reports 1.
        foreach (var (id, part) in dialog.mUIObjects.Index()) part.Find<Button>()?.Clicked += () => dialog.OnButtonPressed(id);
        return screen.With(dialog);
    }
}
