namespace Highspire.Editor;

/// <summary>The editor's old messages and labels, which it says in English whatever the language, as it always has.</summary>
public static class EditorSayings
{
    public const string FileNameEmpty = "Filename is empty!", NoDataToSave = "No data to save!", NoDataToRemove = "No data to remove!";
    public const string Cleared = "Old level data cleared. Created New Data!", AtTheEnd = "This is the last level!";
    public const string AtTheBeginning = "This is the first level.", NoFileName = "NO FILENAME", NoLevel = "No Data";
    public const string Dammit = "Dammit", Rats = "Rats", Cool = "Cool", Whoopsey = "Whoopsey!", OhNo = "Oh no!", Oh = "Oh!";

    /// <summary>The level label, with the level's number counted from 0.</summary>
    public const string LevelLabel = "Level {0}";

    /// <summary>A load that found nothing, with the handler's name and the file's.</summary>
    public const string NotFound = "{0}.LoadLevelData(): Failed to open [{1}]. File doesn't exist or the path is wrong.";

    /// <summary>A removal beyond the list, with the number shown and the count.</summary>
    public const string BeyondTheList = "RemoveLevel(): Error: mCurLevelNumber {0} is greater than  GameEditorLevelDataHandler.GetNumLevels() {1}!";

    public const string LoadWithoutName = "LoadLevelData(): " + FileNameEmpty;

    /// <summary>The rune whose share is being set, by its id, or by its place counted from 1.</summary>
    public const string RuneLabel = "Rune: {0}", RunePlace = "Rune:{0}";
}
