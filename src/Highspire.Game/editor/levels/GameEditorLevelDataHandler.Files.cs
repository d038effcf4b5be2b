/*
 * Loads and saves the edited level set as JSON and remembers the file's name. LoadLevelData checks
 * the name, reads and parses the text, and only then replaces the set in memory. SaveLevelData
 * writes that set under mCurFileName, so UpdateCurFileName has to be called first when the name
 * changes. JsonToLevelDataList and LevelDataListToJson convert between the file's own form and the
 * editor's lists, and answer null on failure.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Editor;

// Loading and saving answer "" when all went well, and otherwise what to tell the author.
public sealed partial class GameEditorLevelDataHandler
{
    public const string LastFileNameKey = "LevelEditorLastFileName";

    string mCurFileName = "";

    public static string LoadLevelData(string pLevelFile)
    {
        if (pLevelFile == "") return Logged(EditorSayings.LoadWithoutName);
        if (!PlainName().IsMatch(pLevelFile)) return Host.Texts["Editor_BadName"];
        // Null and empty text both count as not found.
        if (Host.Resources.ReadText(pLevelFile) is not { Length: > 0 } text)
            return Logged(string.Format(EditorSayings.NotFound, Name, pLevelFile));
        if (JsonToLevelDataList(text) is not { } set) return Host.Texts.Format("Editor_NotASet", pLevelFile);

        // Nothing is replaced until the text has been parsed, so a bad file doesn't cost the
        // author the set being edited.
        Required.mLevelData = set;
        Required.UpdateCurFileName(pLevelFile);
        GenLog.Log("{0}.LoadLevelData(): Opened File: {1}", Name, pLevelFile);
        return "";
    }

    public static string SaveLevelData()
    {
        var fileName = Required.mCurFileName;
        if (!PlainName().IsMatch(fileName)) return Host.Texts["Editor_BadName"];
        var failure = Host.Texts.Format("Editor_NotSaved", fileName);
        // The text is made before the file is opened, so a set that can't be turned into JSON
        // leaves the earlier file as it was.
        if (LevelDataListToJson(Required.mLevelData) is not { } text) return failure;
        try
        {
            Host.Resources.WriteText($"{fileName}.json", text);
            return "";
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // The exception's own message goes to the log only; the author gets the general one.
            Logged($"{Name}.SaveLevelData(): Error : {error.Message}");
            return failure;
        }
    }

    public static LevelDataList? JsonToLevelDataList(string pJson)
    {
        try
        {
            var set = LevelSetFile.Read(pJson);

            // Any other JSON object would read as a set without levels.
            if (!pJson.Contains(nameof(set.mLevels0))) throw new JsonException("The text has no list of levels.");
            // The lists are new and can grow, but they hold the very records that were just read.
            return new LevelDataList { mLevelSetName = set.mLevelSetName, mLevels0 = [.. set.mLevels0], mLevels1 = [.. set.mLevels1] };
        }
        catch (JsonException error)
        {
            Logged($"GameEditorLevelDataHandler.JsonToLevelDataList(): Error : {error.Message}");
            return null;
        }
    }

    public static string? LevelDataListToJson(LevelDataList pData)
    {
        try
        {
            return LevelSetFile.Write(new LevelsData
            {
                mLevelSetName = pData.mLevelSetName, mLevels0 = [.. pData.mLevels0], mLevels1 = [.. pData.mLevels1],
            });
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            Logged($"GameEditorLevelDataHandler.LevelDataListToJson(): Error : {error.Message}");
            return null;
        }
    }

    public void UpdateCurFileName(string pStr) => Host.Preferences.Set(LastFileNameKey, mCurFileName = pStr);

    /// <summary>
    /// Only the name comes back from the last session; the set is not loaded here.
    /// </summary>
    protected override void OnStart() => mCurFileName = Host.Preferences.GetText(LastFileNameKey);

    static string Logged(string error)
    {
        GenLog.LogError("{0}", error);
        return error;
    }

    /// <summary>
    /// A word character, then word characters, spaces or hyphens to the very end: "Level 2-b"
    /// passes, while "", "a.json" and "../a" don't. Unlike $, \z also refuses a line break at the
    /// end.
    /// </summary>
    [GeneratedRegex(@"^\w[\w -]*\z")]
    private static partial Regex PlainName();
}
