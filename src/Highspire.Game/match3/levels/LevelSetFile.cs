using System.Text.Json;
using System.Text.Json.Serialization;

namespace Highspire.Match3;

/// <summary>A level set as JSON text.</summary>
public static class LevelSetFile
{
    static Task<Parsed?>? early;

    /// <exception cref="JsonException">The text is not a level set.</exception>
    public static LevelsData Read(string text)
    {
        var ahead = Interlocked.Exchange(ref early, null)?.Result;
        return ahead is not null && ahead.Text == text ? ahead.Set : Parse(text);
    }

    /// <summary>
    /// Reads and parses a set on another thread. The next <see cref="Read"/> takes the result if its text is the same, and
    /// reads the text itself otherwise; a text that does not parse is left for it to report.
    /// </summary>
    public static void ReadAhead(Func<string?> readText) => early = Task.Run(() =>
    {
        try
        {
            return readText() is { } text ? new Parsed(text, Parse(text)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    });

    static LevelsData Parse(string text)
    {
        var set = Json.Read(text, LevelJson.Default.LevelsData);
        LevelRepair.Repair(set);
        return set;
    }

    sealed record Parsed(string Text, LevelsData Set);

    public static string Write(LevelsData set) => Json.Write(set, LevelJson.Default.LevelsData) + "\n";
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(LevelsData))]
sealed partial class LevelJson : JsonSerializerContext;
