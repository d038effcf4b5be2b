using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Highspire.Framework;

namespace Highspire.Player;

/// <summary>A JSON file of a player's. What it held is never written over unless it was understood.</summary>
internal sealed class RecordFile<T>(string path, JsonTypeInfo<T> type)
{
    bool holdsUnreadData;

    public string Path => path;

    /// <summary>Throws what <see cref="SafeFile.IsFileError"/> knows, after moving a file that is there out of harm's way.</summary>
    public T Read()
    {
        try
        {
            var record = Json.Read(File.ReadAllText(path), type);
            holdsUnreadData = false;
            return record;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            holdsUnreadData = error is not (FileNotFoundException or DirectoryNotFoundException);
            if (holdsUnreadData) TryMoveAside();
            throw;
        }
    }

    public void Write(T record)
    {
        if (holdsUnreadData) throw new IOException($"{path} could be neither read nor moved aside, and is left as it is.");
        SafeFile.Write(path, Json.Write(record, type) + "\n");
    }

    void TryMoveAside()
    {
        try
        {
            GenLog.LogWarning("{0} could not be read and is kept as {1}", path, SafeFile.MoveAside(path));
            holdsUnreadData = false;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GenLog.LogError("{0} could not be moved aside: {1}", path, error.Message);
        }
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PlayerSaveDataQz), TypeInfoPropertyName = "Save")]
[JsonSerializable(typeof(PlrProfileManager.PlayerProfiles), TypeInfoPropertyName = "Profiles")]
[JsonSerializable(typeof(PlrGameSettingsManager.PlayerGameSettingsData), TypeInfoPropertyName = "Settings")]
public sealed partial class PlayerJson : JsonSerializerContext;
