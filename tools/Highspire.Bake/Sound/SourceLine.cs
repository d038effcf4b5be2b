/*
 * Splits the lines of a source file into tokens and reads them as words, options, numbers, keys or
 * table entries. Failed conversions and lookups throw through Error, which adds the file and line
 * where the text stands.
 */
namespace Highspire.Bake.Sound;

/// <summary>One line of a score or recipe: a keyword, plain words and <c>name=value</c> options.</summary>
sealed class SourceLine(string place, string[] tokens)
{
    public string Keyword => tokens[0];

    public string[] Words { get; } = [.. tokens.Skip(1).Where(token => !token.Contains('='))];

    /// <summary>
    /// Lines are numbered before blank ones and comments are dropped, so that errors point to the
    /// true line. Only a # at the start of a line makes a comment.
    /// </summary>
    public static IEnumerable<SourceLine> ReadAll(string path) =>
        File.ReadLines(path)
            .Select((text, index) => (Text: text.Trim(), Place: $"{path}({index + 1})"))
            .Where(line => line.Text.Length > 0 && line.Text[0] != '#')
            .Select(line => new SourceLine(line.Place, line.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

    /// <summary>
    /// The first match wins, and null means the option is absent. Including the equals sign in the
    /// match keeps a name from matching a longer one that begins with it.
    /// </summary>
    public string? Option(string name) => tokens.FirstOrDefault(token => token.StartsWith(name + "="))?[(name.Length + 1)..];

    public double Number(string name, double fallback) => Option(name) is { } text ? ToNumber(text) : fallback;

    /// <summary>An option that holds one number, or moves between two: <c>hz=400..3000</c>.</summary>
    public Ramp Ramp(string name, double fallback) =>
        Option(name)?.Split("..") is { } ends ? new(ToNumber(ends[0]), ToNumber(ends[^1])) : new(fallback, fallback);

    public double ToNumber(string text) => double.TryParse(text, out var number) ? number : throw Error($"'{text}' is not a number");

    public int ToKey(string note) => Pitch.Key(note) ?? throw Error($"'{note}' is not a note");

    public T Find<T>(IReadOnlyDictionary<string, T> table, string name) =>
        table.TryGetValue(name, out var found) ? found : throw Error($"'{name}' is none of {string.Join(", ", table.Keys)}");

    public ContentException Error(string message) => new(place, message);
}
