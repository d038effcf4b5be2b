/*
 * Keeps integers and strings in memory, in one dictionary each, filled from a JSON file on
 * construction. Setting and deleting touch only memory and raise a flag; saving writes the whole
 * contents if the flag is up. File errors on loading and saving are logged instead of thrown, so a
 * caller carries on with what is in memory.
 */
using System.Text.Json.Serialization;

namespace Highspire.Engine.Storage;

/// <summary>Small numbers and texts kept by key between runs. Changes reach the disk with <see cref="Save"/>.</summary>
public sealed partial class PreferenceStore
{
    public const string FileName = "Preferences.json";

    readonly string path;
    readonly Action<string>? log;
    readonly Contents contents = new();
    bool changed;

    public PreferenceStore(string dataFolder, Action<string>? log = null)
    {
        this.log = log;
        path = Path.Combine(dataFolder, FileName);
        try
        {
            // With nothing at the path the store starts empty, and no read error is logged.
            if (OwnFile.KindAt(path) is null) return;
            contents = Json.Read(SafeFile.ReadText(path, SafeFile.LargestRecord), ContentsJson.Default.Contents);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            log?.Invoke($"The preferences in {path} cannot be read: {error.Message}");
            SafeFile.SetAsideIfUnfit(error, path, log);
        }
    }

    public bool Has(string key) => contents.Numbers.ContainsKey(key) || contents.Texts.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => contents.Numbers.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A key that holds a number gives the fallback here, as does a null text in the file.
    /// </summary>
    public string GetText(string key, string fallback = "") => contents.Texts.GetValueOrDefault(key) ?? fallback;

    public void Set(string key, int value)
    {
        // Leaves the key with one kind of value: after "a" goes from "x" to 5, GetText("a") gives
        // its fallback.
        contents.Texts.Remove(key);
        contents.Numbers[key] = value;
        changed = true;
    }

    public void Set(string key, string value)
    {
        contents.Numbers.Remove(key);
        contents.Texts[key] = value;
        changed = true;
    }

    /// <summary>
    /// The single | removes from both dictionaries, where || would stop at the first success.
    /// Deleting an unknown key causes no write.
    /// </summary>
    public void Delete(string key) => changed |= contents.Numbers.Remove(key) | contents.Texts.Remove(key);

    public void Save()
    {
        if (!changed) return;
        try
        {
            SafeFile.Write(path, Json.Write(contents, ContentsJson.Default.Contents));
            // Reached only when the write succeeded, so a failed save is tried again at the next
            // call.
            changed = false;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            log?.Invoke($"The preferences cannot be written to {path}: {error.Message}");
        }
    }

    internal sealed class Contents
    {
        public Dictionary<string, int> Numbers = [];
        public Dictionary<string, string> Texts = [];
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Contents))]
    internal sealed partial class ContentsJson : JsonSerializerContext;
}
