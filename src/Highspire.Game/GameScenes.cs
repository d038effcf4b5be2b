using Highspire.Framework;
using Highspire.Match3;
using Highspire.Meta;
using Highspire.MiniGames;

namespace Highspire;

/// <summary>The game as the engine sees it: every scene by its name, and the one to begin with.</summary>
public static class GameScenes
{
    /// <summary>
    /// A scene with nothing but the persistent objects. With a slash and a scene's name it goes on there once all is loaded.
    /// </summary>
    public const string Backstage = "Backstage";

    /// <summary>The screens that no button leads to, which the command line can open.</summary>
    public static readonly IReadOnlyList<string> SideEntrances = [SceneNames.GameEditor, SceneNames.LevelMap, SceneNames.Village];

    /// <param name="sideEntrance">One of <see cref="SideEntrances"/>, or none for the normal start.</param>
    public static string FirstScene(string? sideEntrance = null) => sideEntrance is null ? SceneNames.Logo : $"{Backstage}/{sideEntrance}";

    public static IEnumerable<SceneObject> Build(string name) => name switch
    {
        SceneNames.Logo => [.. PersistentObjects.Build(), .. LogoScene.Build()],

        SceneNames.MainMenu => MainMenuScene.Build(),
        SceneNames.Tower => TowerScene.Build(),
        SceneNames.Cutscene => CutsceneScene.Build(),
        SceneNames.EndScene => EndingScene.Build(),
        SceneNames.Credits => CreditsScene.Build(),

        SceneNames.Game => GameScene.Build(),

        SceneNames.MiniGames => MiniGamesScene.Build(),


        SceneNames.LevelMap => LevelMapScene.Build(),
        SceneNames.Village => VillageScene.Build(),

        SceneNames.GameEditor => Editor.EditorScene.Build(),

        Backstage => PersistentObjects.Build(),
        _ when name.Split('/') is [Backstage, var scene] =>
            [.. PersistentObjects.Build(), new SceneObject("SideEntrance").With(new SideEntrance(scene))],
        _ when Room.OfScene(name) is { } room => RoomScene.Build(room),
        _ => Unknown(name),
    };

    static SceneObject[] Unknown(string name)
    {
        GenLog.LogError("{0}: There is no scene [{1}].", nameof(GameScenes), name);
        return [];
    }
}
