using System.Globalization;

namespace Highspire.Editor;

/// <summary>Text fields that hold numbers.</summary>
static class NumberFields
{
    /// <summary>Raises no change: only the author's typing is an edit.</summary>
    public static void ShowNumber<T>(this TextField field, T number) where T : INumber<T> =>
        field.SetSilently(number.ToString(null, CultureInfo.InvariantCulture));

    public static T NumberOr<T>(this TextField field, T previous) where T : INumber<T> =>
        T.TryParse(field.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) ? number : previous;
}
