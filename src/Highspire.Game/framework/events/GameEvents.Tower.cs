namespace Highspire.Framework;

public static partial class GameEvents
{
    /// <summary>Data: 0.</summary>
    public const string TowerIsScrolling = "TowerIsScrolling", CutsceneButtonPress = "CutsceneButtonPress";

    /// <summary>Data: the level's index.</summary>
    public const string StartPlayingLevel = "StartPlayingLevel";

    /// <summary>Data: [the verb, the name of whoever is to obey it].</summary>
    public const string ExecuteAction = "ExecuteAction";
}
