namespace Highspire.Framework;

/// <summary>
/// The names of the events on the bus. Each has one fixed kind of data: what its summary says, where [a, b] is an object array, or else
/// nothing that a handler reads. This file has the flow of scenes and saving.
/// </summary>
public static partial class GameEvents
{
    /// <summary>[string scene name]</summary>
    public const string EnqueueSceneSwitch = "EnqueueSceneSwitch";

    /// <summary>float: seconds before the level's scene is loaded.</summary>
    public const string BeginGame = "BeginGame";

    /// <summary>float: seconds before the level's scene is left.</summary>
    public const string EndCurrentGame = "EndCurrentGame";

    public const string LoadGame = "LoadGame";
    public const string SaveGame = "SaveGame";
    public const string PlayerWon = "PlayerWon";
    public const string PlayerLost = "PlayerLost";
    public const string GamePaused = "GamePaused";
    public const string GameUnpaused = "GameUnpaused";
    public const string SpawnDialog = "SpawnDialog";
    public const string UpdateAchievement = "UpdateAchievement";

    /// <summary>string: the achievement's id.</summary>
    public const string UpdateAchievementCompletion = "UpdateAchievementCompletion";

    /// <summary>string: the new language's name.</summary>
    public const string LanguageChanged = "LanguageChanged";
}
