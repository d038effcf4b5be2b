using Highspire.Framework;

namespace Highspire.Theme;

// A text is one unbounded line about its position until it is sized; then it wraps, and shrinks if it must.
public static partial class Ui
{
    /// <summary>Shows a term and follows the language. An empty term makes a label for code to fill.</summary>
    public static SceneObject Label(string term, TextStyle? style = null) => term.Length == 0
        ? Text("", style)
        : Text(Host.Texts[term], style).Named(term).With(new LocalizationHelper { TextID = term });

    public static SceneObject Heading(string term) => Label(term, TextStyles.Heading);

    /// <summary>Shows a text as it is given, in the body style if in no other.</summary>
    public static SceneObject Text(string text = "", TextStyle? style = null) => Group("Text").With(new Label(text, style ?? TextStyles.Body));

    /// <summary>For what a player typed, which is never read as markup.</summary>
    public static SceneObject TypedText(string text = "", TextStyle? style = null) =>
        Group("Text").With(new Label(text, style ?? TextStyles.Body) { UsesMarkup = false });
}
