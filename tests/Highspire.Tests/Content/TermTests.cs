using System.Text.RegularExpressions;

namespace Highspire.Tests.Content;

// A term that the game asks for and does not find fails whichever play meets it; these tests look at the tables as a whole.
public partial class TermTests
{
    static readonly Dictionary<string, string> English = Table("en"), Russian = Table("ru");

    [Fact]
    public void Both_languages_have_the_same_terms_with_the_same_placeholders()
    {
        Assert.Equal(English.Keys.Order(), Russian.Keys.Order());
        Assert.All(English, entry => Assert.Equal(PlaceholdersOf(entry.Value), PlaceholdersOf(Russian[entry.Key])));
    }

    [Fact]
    public void Every_text_with_words_is_translated() =>
        Assert.DoesNotContain(Russian, entry => Regex.IsMatch(entry.Value, "[a-z]{3}") && !Regex.IsMatch(entry.Value, @"\p{IsCyrillic}"));

    // A literal named like a term (its first word is one that terms begin with) is a term, and a family of them has members.
    [Fact]
    public void Every_term_the_game_names_is_in_the_tables()
    {
        var heads = English.Keys.Select(term => term[..(term.IndexOf('_') + 1)]).Where(head => head.Length > 1).ToHashSet();
        var named = GameLiterals.All().Where(literal => literal.IndexOf('_') is > 0 and var at && heads.Contains(literal[..(at + 1)]));
        var missing = named.Where(literal => literal.Contains('{')
            ? !English.Keys.Any(FamilyOf(literal).IsMatch)
            : !English.ContainsKey(literal)).ToList();
        Assert.True(missing.Count == 0, string.Join(' ', missing));
    }

    [Fact]
    public void Every_term_is_used_by_the_game()
    {
        var literals = GameLiterals.All();
        var families = literals.Where(literal => literal.Contains('{') && Regex.IsMatch(Hole().Replace(literal, "*"), "[A-Za-z]{3}"))
            .Select(FamilyOf).ToList();
        var unused = English.Keys.Where(term => !literals.Contains(term) && !families.Exists(family => family.IsMatch(term))).ToList();
        Assert.True(unused.Count == 0, string.Join(' ', unused));
    }

    static Dictionary<string, string> Table(string language) =>
        TextTable.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Content", "Texts", $"{language}.txt"))).ToDictionary();

    // "Village_{name}" stands for every term that fills its hole with a word.
    static Regex FamilyOf(string literal) => new($"^{Hole().Replace(literal, @"\w+")}$");

    static IEnumerable<string> PlaceholdersOf(string text) => Hole().Matches(text).Select(match => match.Value).Distinct().Order();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();
}
