using System.Text.RegularExpressions;
using Highspire.Editor;
using Highspire.Player;

namespace Highspire.Playtest;

public partial class Driver
{
    /// <summary>
    /// On a screen in Russian, the active texts that show an English word, each as its path and its words. A name is no
    /// word: a player's, a language's own, a file's or a set's, or whatever is typed in a field; nor is a text that stays
    /// in English as it stands.
    /// </summary>
    public List<string> StrayEnglish()
    {
        if (Host.Texts.CurrentLanguageCode != Language.Russian.Code) return [];
        var names = NamesShown().Where(name => name != "").OrderByDescending(name => name.Length).ToList();
        return [.. Host.Stage.All<TextBlock>().Where(text => HasEnglish(text.Text, names)).Select(text => $"{text.Object.Path}: {text.Text}")];
    }

    static bool HasEnglish(string text, List<string> names)
    {
        if (EnglishAsItStands.IsOneOf(text)) return false;
        foreach (var name in names) text = text.Replace(name, " ");
        return EnglishWord().IsMatch(text);
    }

    IEnumerable<string> NamesShown()
    {
        foreach (var path in Platform.Screenshots) yield return path;
        foreach (var name in EnglishAsItStands.Names) yield return name;
        foreach (var player in PlrProfileManager.GetPlayers()) yield return player;
        foreach (var language in Language.All) yield return language.OwnName;
        foreach (var field in Host.Stage.All<TextField>()) yield return field.Text;
        if (Host.Stage.Find<GameEditorLevelDataHandler>() is null) yield break;
        yield return GameEditorLevelDataHandler.GetLevelDataList().mLevelSetName;
        yield return Host.Preferences.GetText(GameEditorLevelDataHandler.LastFileNameKey);
    }

    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex EnglishWord();
}
