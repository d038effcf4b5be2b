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

    [Fact]
    public void Every_term_is_used_by_the_game()
    {
        var literals = GameLiterals.All();
        var families = literals.Where(literal => literal.Contains('{'))
            .Select(literal => Hole().Replace(literal, "*"))
            .Where(pattern => Regex.IsMatch(pattern, @"^[\w*]*[A-Za-z]{3}[\w*]*$"))
            .Select(pattern => new Regex($"^{pattern.Replace("*", @"\w+")}$")).ToList();
        var unused = English.Keys.Where(term => !literals.Contains(term) && !families.Exists(family => family.IsMatch(term))).ToList();
        Assert.True(unused.Count == 0, string.Join(' ', unused));
    }

    static Dictionary<string, string> Table(string language) =>
        TextTable.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Content", "Texts", $"{language}.txt"))).ToDictionary();

    static IEnumerable<string> PlaceholdersOf(string text) => Hole().Matches(text).Select(match => match.Value).Distinct().Order();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();
}
