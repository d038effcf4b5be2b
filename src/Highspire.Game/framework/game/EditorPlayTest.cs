namespace Highspire.Framework;

/// <summary>The preference keys by which the level editor hands a level to the game.</summary>
public static class EditorPlayTest
{
    /// <summary>The level set's name. A play-test runs for as long as this key is there.</summary>
    public const string FileKey = "EditorPlayFile";

    public const string LevelKey = "EditorPlayLevel", DifficultyKey = "EditorPlayDifficulty", GameModeKey = "EditorPlayGameMode";
    public const string WinningConditionKey = "EditorWinningCond", LoseConditionKey = "EditorLosingCond";

    public static bool IsRunning => Host.Preferences.Has(FileKey);

    /// <summary>The campaign becomes the level set again with the next scene switch.</summary>
    public static void End()
    {
        Host.Preferences.Delete(FileKey);
        Host.Preferences.Save();
    }

    /// <summary>Ends a play-test and goes back to the editor. Answers false, and does nothing, when none is running.</summary>
    public static bool TryReturnToEditor()
    {
        if (!IsRunning) return false;
        End();
        GameManagerQz.SwitchScene(SceneNames.GameEditor);
        return true;
    }
}
