/*
 * Holds the names by which scenes are requested; GameManagerQz compares them exactly, but knows a
 * hidden-object scene by the mark inside its name, case included.
 */
namespace Highspire.Framework;

public static class SceneNames
{
    public const string Logo = "Logo", MainMenu = "MainMenu", Tower = "Tower";
    public const string Game = "Game", MiniGames = "MiniGames";
    public const string Cutscene = "Cutscene", EndScene = "EndScene", Credits = "Credits";
    public const string LevelMap = "LevelMap", Village = "Village", GameEditor = "GameEditor";

    /// <summary>What the name of every hidden-object scene contains.</summary>
    public const string HiddenObjectMark = "HiddenObject";
}
