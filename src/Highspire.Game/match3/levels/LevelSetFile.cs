using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Highspire.Match3;

/// <summary>A level set as JSON text.</summary>
public static class LevelSetFile
{
    static Task<Parsed?>? early;

    /// <summary>
    /// The set of a resource, or null when it has no text. An edited set that cannot be read gives way to the shipped one. A set
    /// read ahead is taken once, and only while its file is as it was read, which saves reading a large file a second time.
    /// </summary>
    /// <exception cref="JsonException">The shipped text is not a level set.</exception>
    public static LevelsData? Load(ResourceStore store, string name)
    {
        var ahead = Interlocked.Exchange(ref early, null)?.GetAwaiter().GetResult();
        return ahead is not null && ahead.File == store.Find(name) ? ahead.Set : store.Read(name, Read);
    }

    /// <summary>
    /// Reads and parses a resource's set on another thread, for the next <see cref="Load"/>, which need not be waited for.
    /// </summary>
    /// <remarks>
    /// The set is parsed from the file's bytes, which saves decoding some megabytes into text and back. Whatever goes wrong with
    /// that (a text that does not parse, or is not plain UTF-8) is left for the load, which reads the file as text and reports it.
    /// </remarks>
    public static Task ReadAhead(ResourceStore store, string name) => early = Task.Run(() =>
    {
        try
        {
            return store.Find(name) is { } file && store.ReadBytes(file) is { } bytes ? new Parsed(file, Read(bytes)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    });

    /// <exception cref="JsonException">The text is not a level set.</exception>
    public static LevelsData Read(string text) => Read(Encoding.UTF8.GetBytes(text));

    static LevelsData Read(ReadOnlySpan<byte> utf8)
    {
        var set = Json.Read(utf8, LevelJson.Default.LevelsData);
        LevelRepair.Repair(set);
        return set;
    }

    sealed record Parsed(ResourceFile File, LevelsData Set);

    public static string Write(LevelsData set) => Json.Write(set, LevelJson.Default.LevelsData) + "\n";
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(LevelsData))]
sealed partial class LevelJson : JsonSerializerContext;
