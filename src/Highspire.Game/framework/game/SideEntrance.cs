using Highspire.Player;

namespace Highspire.Framework;

/// <summary>
/// Goes to a scene as soon as the start-up loading is done. The map and the village need a player; without one the menu opens.
/// </summary>
public sealed class SideEntrance(string scene) : Component
{
    protected override void OnStep()
    {
        if (GameManagerQz.GetGameState() != GameManagerQz.GameState.Logo) return;
        var lacksPlayer = scene != SceneNames.GameEditor && PlrProfileManager.GetCurrentProfile() == "";
        GameManagerQz.LoadSaveGame();
        GameManagerQz.SwitchScene(lacksPlayer ? SceneNames.MainMenu : scene);
        Enabled = false;
    }
}
