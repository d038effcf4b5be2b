namespace Highspire.Engine.Localization;

/// <summary>The format of a language's texts: lines of <c>Key = Text</c>, <c>\n</c> for a line break, <c>#</c> for a comment.</summary>
public static class TextTable
{
    public static IEnumerable<(string Term, string Text)> Parse(string table)
    {
        foreach (var line in table.Split('\n', StringSplitOptions.TrimEntries))
        {
            var equals = line.IndexOf('=');
            if (equals > 0 && line[0] != '#')
                yield return (line[..equals].TrimEnd(), line[(equals + 1)..].TrimStart().Replace("\\n", "\n"));
        }
    }
}
