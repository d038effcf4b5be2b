using System.Text.Json.Serialization;

namespace Highspire.Match3;

/// <summary>A level set as JSON text.</summary>
public static class LevelSetFile
{
    /// <exception cref="System.Text.Json.JsonException">The text is not a level set.</exception>
    public static LevelsData Read(string text)
    {
        var set = Json.Read(text, LevelJson.Default.LevelsData);
        LevelRepair.Repair(set);
        return set;
    }

    public static string Write(LevelsData set) => Json.Write(set, LevelJson.Default.LevelsData) + "\n";
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(LevelsData))]
sealed partial class LevelJson : JsonSerializerContext;
