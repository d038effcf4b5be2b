namespace Highspire.Engine.UI;

/// <summary>One line of text that the player types. It is shown as typed, never read as markup.</summary>
/// <param name="label">A left-aligned label without a width, in a masked parent in which it slides when the text is too long.</param>
/// <param name="caret">A child of the label.</param>
/// <param name="hint">Is active while the field is empty.</param>
public sealed partial class TextField(Label label, SceneObject caret, SceneObject hint) : Control
{
    const float BlinkSeconds = 1, CaretRoom = 3;

    string text = "";
    int caretIndex;
    double caretMovedAt;

    /// <summary>Also for a change made by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>
    /// A letter was typed that the field's font cannot draw, and was refused: it would show as a stand-in, and the text as
    /// typed could never be seen again.
    /// </summary>
    public event Action? LetterRefused;

    /// <summary>Takes the keyboard whenever it appears.</summary>
    public bool FocusesItself { get; set; }

    public bool IsFocused => Host.UiPointer.Focused == this;

    public string Text
    {
        get => text;
        set
        {
            var before = text;
            SetSilently(value);
            if (text != before) Changed?.Invoke(text);
        }
    }

    public void SetSilently(string value)
    {
        label.UsesMarkup = false;
        label.Text = text = MaxLength > 0 && value.Length > MaxLength ? value[..MaxLength] : value;
        caretIndex = Math.Min(caretIndex, text.Length);
    }

    public void Focus()
    {
        Host.UiPointer.Focused = this;
        MoveCaret(text.Length);
    }

    public void EndEditing()
    {
        if (IsFocused) Host.UiPointer.Focused = null;
    }

    protected override void OnPressed()
    {
        Focus();
        var x = label.Object.Rect.ScreenToLocal(Host.Pointer.Position).X;
        MoveCaret(Enumerable.Range(0, text.Length + 1).MinBy(index => Math.Abs(PlaceOf(index) - x)));
    }

    protected override void OnEnable()
    {
        if (FocusesItself) Focus();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    protected override void OnStart() => OnLateStep();

    protected override void OnLateStep()
    {
        hint.SetActive(text.Length == 0);
        caret.SetActive(IsFocused && (Host.Clock.Time - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2);
        var x = IsFocused ? PlaceOf(caretIndex) : 0;
        caret.At(x, 0);

        var room = label.Object.Parent!.Rect.Size.X - 2 * CaretRoom;
        var hidden = Math.Clamp(CaretRoom - label.Object.Rect.AnchoredPosition.X, x - Math.Max(0, room), x);
        label.Object.At(CaretRoom - Math.Max(0, Math.Min(hidden, PlaceOf(text.Length) - room)), 0);
    }

    float PlaceOf(int index) => index < label.LetterCount ? label.Layout.Letters[index].Pen.X : label.Layout.Extent.X;

    void MoveCaret(int index) => (caretIndex, caretMovedAt) = (Math.Clamp(index, 0, text.Length), Host.Clock.Time);
}
