namespace Highspire.Editor;

/// <summary>A dropdown whose options stand for values. A value without an option shows as the first, and is kept while that is shown.</summary>
public sealed class ValueDropdown<T>(Dropdown dropdown, T[] values) where T : struct, Enum
{
    T shown;

    public T Value => dropdown.Value == OptionOf(shown) ? shown : values[dropdown.Value];

    public void Show(T value) => dropdown.SetSilently(OptionOf(shown = value));

    int OptionOf(T value) => Math.Max(0, Array.IndexOf(values, value));
}
