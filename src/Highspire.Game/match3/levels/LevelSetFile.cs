using System.Text.Json;
using System.Text.Json.Serialization;

namespace Highspire.Match3;

/// <summary>A level set as JSON text.</summary>
public static class LevelSetFile
{
    static Task<Parsed?>? early;

    /// <summary>
    /// The set of a resource, or null when it has no text. A set read ahead is taken once, and only while its file is as it was
    /// read, which saves reading a large file a second time.
    /// </summary>
    /// <exception cref="JsonException">The text is not a level set.</exception>
    public static LevelsData? Load(ResourceStore store, string name)
    {
        var ahead = Interlocked.Exchange(ref early, null)?.GetAwaiter().GetResult();
        if (store.Find(name) is not { } file) return null;
        return ahead is not null && ahead.File == file ? ahead.Set : store.ReadText(file) is { } text ? Read(text) : null;
    }

    /// <summary>
    /// Reads and parses a resource's set on another thread, for the next <see cref="Load"/>, which need not be waited for; a text
    /// that does not parse is left for the load to report.
    /// </summary>
    public static Task ReadAhead(ResourceStore store, string name) => early = Task.Run(() =>
    {
        try
        {
            return store.Find(name) is { } file && store.ReadText(file) is { } text ? new Parsed(file, Read(text)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    });

    /// <exception cref="JsonException">The text is not a level set.</exception>
    public static LevelsData Read(string text)
    {
        var set = Json.Read(text, LevelJson.Default.LevelsData);
        LevelRepair.Repair(set);
        return set;
    }

    sealed record Parsed(ResourceFile File, LevelsData Set);

    public static string Write(LevelsData set) => Json.Write(set, LevelJson.Default.LevelsData) + "\n";
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(LevelsData))]
sealed partial class LevelJson : JsonSerializerContext;
