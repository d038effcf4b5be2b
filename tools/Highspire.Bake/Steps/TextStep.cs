/*
 * Writes one table for each language from the lines of its area files, without blank and '#'
 * lines. Join accepts a line only if it parses and its term is new in that language.
 */
using System.Text;
using Highspire.Engine.Localization;

namespace Highspire.Bake.Steps;

/// <summary>Joins the areas' texts into one table for each language.</summary>
static class TextStep
{
    public static void Run(Baking bake)
    {
        foreach (var language in Language.All)
            bake.Output.Write($"Texts/{language.Code}.txt", Join(bake.FilesIn($"text/{language.Code}", "*.txt")));
    }

    static string Join(IEnumerable<(string Name, string File)> areas)
    {
        var table = new StringBuilder();
        Dictionary<string, string> areaOfTerm = [];
        foreach (var (area, file) in areas)
        {
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                if (line.Trim() is "" or ['#', ..]) continue;

                // Index starts at 0 and counts the skipped lines too, so + 1 gives the line that
                // an editor shows.
                var place = $"{file}({index + 1})";
                var term = TextTable.Parse(line).FirstOrDefault().Term ?? throw new ContentException(place, "Expected 'Key = Text'.");
                // The first area keeps the term, so the message can name it.
                if (!areaOfTerm.TryAdd(term, area)) throw new ContentException(place, $"'{term}' is already in {areaOfTerm[term]}.");
                table.Append(line).Append('\n');
            }
        }

        return table.ToString();
    }
}
