/*
 * Reads a score in one pass from top to bottom, so order matters: a part or passage must stand
 * above the lines that use it, and chords and phrases join the section opened last.
 */
namespace Highspire.Bake.Sound;

sealed partial class Score
{
    readonly Dictionary<string, string[]> passages = [];

    public static Score Read(string path)
    {
        var lines = SourceLine.ReadAll(path).ToList();
        if (lines is not [{ Keyword: "music" }, ..]) throw new ContentException(path, "a score starts with a music line");

        var score = new Score(Path.GetFileNameWithoutExtension(path), lines[0]);
        foreach (var line in lines.Skip(1)) score.Read(line);
        return score;
    }

    void Read(SourceLine line)
    {
        switch (line.Keyword)
        {
            case "part":
                parts[line.Words[0]] = Part.Read(line);
                break;
            case ['$', ..]:
                // Lines with the same name add up to one passage. The closing bar line keeps the
                // next words out of this line's last bar, and SplitBars drops the empty bar it may
                // leave.
                passages[line.Keyword] = [.. passages.GetValueOrDefault(line.Keyword, []), .. Expand(line), "|"];
                break;
            case "section":
                sections.Add(new(line, metre));
                break;
            case "chords":
                OpenSection(line).AddChords(line, Expand(line));
                break;
            default:
                OpenSection(line).Phrases.Add((line.Find(parts, line.Keyword), new(line, Expand(line))));
                break;
        }
    }

    Section OpenSection(SourceLine line) => sections.LastOrDefault() ?? throw line.Error("this belongs in a section");

    /// <summary>
    /// Passages are stored already expanded, so one lookup is enough even when they are nested.
    /// </summary>
    string[] Expand(SourceLine line) => [.. line.Words.SelectMany(word => word[0] == '$' ? line.Find(passages, word) : [word])];
}
