using System.Globalization;

namespace Highspire.Engine.UI;

public sealed partial class TextField
{
    protected override void OnStep()
    {
        if (!IsFocused || !IsUsable) return;
        foreach (var character in Host.Keyboard.Typed) Insert(character);
        if (Host.Keyboard.Struck is { } key) Obey(key);
    }

    /// <summary>
    /// Whether a field in that face takes the letter: not a control, nor a mark that turns text about or joins nothing to
    /// anything, nor half of a pair of surrogates, and one that the font draws.
    /// </summary>
    public static bool Takes(char letter, Typeface face) =>
        !char.IsControl(letter) && !char.IsSurrogate(letter) && char.GetUnicodeCategory(letter) != UnicodeCategory.Format
        && Host.Fonts.CanDraw(letter, face);

    void Insert(char character)
    {
        var isFull = MaxLength > 0 && text.Length >= MaxLength;
        if (char.IsControl(character) || char.IsSurrogate(character)) return;
        var index = caretIndex;

        // An accent typed after its letter becomes one letter with it, as the same letter typed at once is.
        if (index > 0 && JoinedLetters.TryJoin(text[index - 1], character, out var joined) && Takes(joined, label.Style.Face))
        {
            Text = string.Concat(text.AsSpan(0, index - 1), joined.ToString(), text.AsSpan(index));
            MoveCaret(index);
            return;
        }

        if (isFull) return;
        if (!Takes(character, label.Style.Face))
        {
            LetterRefused?.Invoke();
            return;
        }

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
