/*
 * Turns a request for a scene into an event and, once the manager hears it, sets the matching game
 * state before loading the scene.
 */
namespace Highspire.Framework;

public sealed partial class GameManagerQz
{
    /// <summary>The normal way to change scene.</summary>
    public static void SwitchScene(string scene) => GameEventManagerQz.EnqueueEvent(GameEvents.EnqueueSceneSwitch, new object[] { scene });

    /// <summary>
    /// Null stands for a scene without a state of its own: LevelMap, Village and GameEditor leave
    /// the state as it was.
    /// </summary>
    static GameState? StateOf(string scene) => scene switch
    {
        SceneNames.Game or SceneNames.MiniGames => GameState.GamePlay,
        _ when scene.Contains(SceneNames.HiddenObjectMark) => GameState.GamePlay,
        SceneNames.MainMenu => GameState.MainMenu,
        SceneNames.Logo => GameState.Loading,
        SceneNames.Credits => GameState.Credits,
        SceneNames.Tower => GameState.Tower,
        SceneNames.Cutscene or SceneNames.EndScene => GameState.CutScene,
        _ => null,
    };

    void EnterScene(string scene)
    {
        var next = StateOf(scene);
        // This precedes the reload below, which works out the playable level from the total of the
        // set in hand.
        if (mPlaysEditorLevel && next is not (GameState.GamePlay or GameState.Loading)) LeavePlayTest();
        if (next == GameState.Tower) _LoadSaveGame();
        mState = next ?? mState;
        MouseCursorManager.SetMouseCursor(MouseCursorManager.MouseCursorId.Pointer);
        Host.Stage.Load(scene);
    }
}
