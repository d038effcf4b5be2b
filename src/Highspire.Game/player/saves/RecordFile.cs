using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Highspire.Framework;

namespace Highspire.Player;

/// <summary>
/// A JSON file of a player's, with its previous version beside it. What it held is never written over unless it was understood:
/// a file that cannot be read is moved aside, and its previous version is read in its place. A file that the game is not let
/// read is no damaged one: it is left where and as it is, and held back for the run (<see cref="SafeFile.HeldBack"/>), so that
/// every write to it fails; neither its previous version nor what the record is made again from takes its place.
/// </summary>
/// <param name="remake">
/// What the record is made again from when neither it nor its previous version can be read or is there, which tells the player
/// so. Without it, or when it makes nothing, the player is told that the record is lost, unless both were simply missing.
/// </param>
internal sealed class RecordFile<T>(string path, JsonTypeInfo<T> type, Func<T?>? remake = null) where T : class
{
    readonly string previous = SafeFile.PreviousOf(path);

    /// <summary>The file holds what was read from it or written to it, and may become the previous version.</summary>
    bool holdsGoodData;

    /// <summary>Why the file could be neither read nor moved aside, and so is never written; null while it may be.</summary>
    Exception? notMovedAside;

    /// <summary>The previous version could be neither read nor moved aside, and so is never replaced.</summary>
    bool previousHoldsUnreadData;

    public string Path => path;

    /// <summary>
    /// Throws what <see cref="SafeFile.IsFileError"/> knows when the file is held back, or neither it nor its previous version can
    /// be read and nothing is made again; the player is told whenever a damaged file costs them the latest version.
    /// </summary>
    public T Read()
    {
        try
        {
            var record = Json.Read(SafeFile.ReadText(path, SafeFile.LargestRecord), type);
            (holdsGoodData, notMovedAside) = (true, null);
            return record;
        }
        catch (Exception error) when (SafeFile.IsFileError(error) && !SafeFile.IsHeldBack(path))
        {
            var isMissing = IsMissing(error);
            if (!isMissing) notMovedAside = TryMoveAside(path);
            if (OwnFile.KindAt(previous) is null)
            {
                // A file missing with no previous version is a new one, unless what it is made from says otherwise.
                if (Remade(tellsLoss: !isMissing) is { } made) return made;
                throw;
            }

            return ReadPrevious();
        }
    }

    public void Write(T record)
    {
        try
        {
            // The system's reason for the move that failed is this write's too, and the player is told it.
            if (notMovedAside is { } why)
                throw new IOException($"{path} could be neither read nor moved aside, and is left as it is: {why.Message}", why) { HResult = why.HResult };
            SafeFile.Write(path, Json.Write(record, type) + "\n", keepPrevious: holdsGoodData && !previousHoldsUnreadData);
            holdsGoodData = true;
            FileNotices.Written(path);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            FileNotices.NotWritten(path, error);
            throw;
        }
    }

    /// <summary>Puts the previous version in the file's place too, so that the next read finds it there and tells no one again.</summary>
    T ReadPrevious()
    {
        try
        {
            var text = SafeFile.ReadText(previous, SafeFile.LargestRecord);
            var record = Json.Read(text, type);
            GenLog.LogWarning("{0} could not be read; its previous version was read instead", path);
            FileNotices.Restored();
            if (notMovedAside is null) TryRestore(text);
            return record;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            previousHoldsUnreadData = !IsMissing(error) && (SafeFile.IsHeldBack(previous) || TryMoveAside(previous) is not null);
            if (Remade() is { } made) return made;
            throw;
        }
    }

    T? Remade(bool tellsLoss = true)
    {
        if (remake?.Invoke() is { } made)
        {
            GenLog.LogWarning("{0} and its previous version could not be read; the record was made again", path);
            return made;
        }

        if (tellsLoss) FileNotices.Lost();
        return null;
    }

    void TryRestore(string text)
    {
        try
        {
            SafeFile.Write(path, text);
            holdsGoodData = true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GenLog.LogError("{0} could not be restored from its previous version: {1}", path, error.Message);
        }
    }

    static bool IsMissing(Exception error) => error is FileNotFoundException or DirectoryNotFoundException;

    /// <summary>Answers what kept the file from being moved aside, or null when it was.</summary>
    static Exception? TryMoveAside(string file)
    {
        try
        {
            GenLog.LogWarning("{0} could not be read and is kept as {1}", file, SafeFile.MoveAside(file));
            return null;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GenLog.LogError("{0} could not be moved aside: {1}", file, error.Message);
            return error;
        }
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PlayerSaveDataQz), TypeInfoPropertyName = "Save")]
[JsonSerializable(typeof(PlrProfileManager.PlayerProfiles), TypeInfoPropertyName = "Profiles")]
[JsonSerializable(typeof(List<PlrProfileManager.PlayerProfileData>))]
[JsonSerializable(typeof(PlrGameSettingsManager.PlayerGameSettingsData), TypeInfoPropertyName = "Settings")]
public sealed partial class PlayerJson : JsonSerializerContext;
