namespace Highspire.Engine.Localization;

/// <summary>The game's texts by term, in the current language.</summary>
public sealed class Translations(ResourceStore resources, Action<string> reportMissing)
{
    readonly Dictionary<Language, Dictionary<string, string>> tables = [];
    readonly HashSet<(Language, string)> reported = [];
    Language language = Language.English;

    /// <summary>The language by name ("English", "Russian"). Setting a name that the game does not have changes nothing.</summary>
    public string CurrentLanguage
    {
        get => language.Name;
        set => SwitchTo(Language.All.FirstOrDefault(known => known.Name.Equals(value, StringComparison.OrdinalIgnoreCase)));
    }

    /// <summary>The language by code ("en", "ru"). Setting a code that the game does not have changes nothing.</summary>
    public string CurrentLanguageCode
    {
        get => language.Code;
        set => SwitchTo(Language.All.FirstOrDefault(known => known.Code.Equals(value, StringComparison.OrdinalIgnoreCase)));
    }

    /// <summary>The term's text. A missing term is reported once, and its English text or the term itself stands in.</summary>
    public string this[string term]
    {
        get
        {
            if (term.Length == 0) return "";
            if (TableOf(language).TryGetValue(term, out var text)) return text;
            if (reported.Add((language, term))) reportMissing($"The term \"{term}\" has no {language.Name} text.");
            return TableOf(Language.English).GetValueOrDefault(term, term);
        }
    }

    /// <summary>
    /// The term's text with <paramref name="values"/> put in its {0}, {1} and so on. A text whose places cannot be filled,
    /// as in a damaged language file, is reported once like a missing term, and stands as it is rather than failing.
    /// </summary>
    public string Format(string term, params object?[] values)
    {
        var text = this[term];
        try
        {
            return string.Format(text, values);
        }
        catch (FormatException)
        {
            if (reported.Add((language, "{} " + term))) reportMissing($"The term \"{term}\" has a {language.Name} text whose places cannot be filled in.");
            return text;
        }
    }

    public bool Has(string term) => TableOf(language).ContainsKey(term);

    void SwitchTo(Language? next) => language = next ?? language;

    Dictionary<string, string> TableOf(Language wanted)
    {
        if (tables.TryGetValue(wanted, out var table)) return table;
        tables[wanted] = table = [];
        foreach (var (term, text) in TextTable.Parse(resources.ReadText($"Texts/{wanted.Code}.txt") ?? "")) table[term] = text;
        return table;
    }
}
