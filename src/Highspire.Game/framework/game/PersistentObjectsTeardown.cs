using Highspire.Meta;

namespace Highspire.Framework;

/// <summary>Removes the tower and the game manager, so that the next visit to the logo scene makes them anew.</summary>
public sealed class PersistentObjectsTeardown : Component
{
    protected override void OnWake() => TowerGenerator._mInstance?.Object.Destroy();

    protected override void OnStart() => GameManagerQz.GetInstance()?.Object.Destroy();
}
