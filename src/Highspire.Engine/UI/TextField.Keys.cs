namespace Highspire.Engine.UI;

public sealed partial class TextField
{
    protected override void OnStep()
    {
        if (!IsFocused || !IsUsable) return;
        foreach (var character in Host.Keyboard.Typed) Insert(character);
        if (Host.Keyboard.Struck is { } key) Obey(key);
    }

    void Insert(char character)
    {
        var isFull = MaxLength > 0 && text.Length >= MaxLength;
        if (isFull || char.IsControl(character) || char.IsSurrogate(character)) return;
        if (!Host.Fonts.CanDraw(character, label.Style.Face))
        {
            LetterRefused?.Invoke();
            return;
        }

        var index = caretIndex;
        Text = text.Insert(index, character.ToString());
        MoveCaret(index + 1);
    }

    void Obey(Key key)
    {
        switch (key)
        {
            case Key.Left: MoveCaret(caretIndex - 1); break;
            case Key.Right: MoveCaret(caretIndex + 1); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(text.Length); break;
            case Key.Backspace when caretIndex > 0: Erase(caretIndex - 1); break;
            case Key.Delete when caretIndex < text.Length: Erase(caretIndex); break;
            case Key.Enter: Submit(); break;
        }
    }

    void Erase(int index)
    {
        MoveCaret(index);
        Text = text.Remove(index, 1);
    }

    void Submit()
    {
        // A field that is all its dialog asks for keeps the keyboard, in case the text is refused.
        if (!FocusesItself) EndEditing();
        Submitted?.Invoke(text);
    }
}
