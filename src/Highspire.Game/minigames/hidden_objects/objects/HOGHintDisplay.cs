using Highspire.Framework;

namespace Highspire.MiniGames;

/// <summary>Answers a hint with sparkles on one of the objects that are still to be found.</summary>
public sealed class HOGHintDisplay : Component
{
    public required SceneObject HintParticleSystem;
    public required HOGHandler mScriptHogHandler;

    protected override void OnStart() => this.Listen(GameEvents.HintButtonActivated, _ =>
    {
        if (mScriptHogHandler.GetObjsInUse() is not [_, ..] missing) return;
        HintParticleSystem.Position = Host.Random.Pick(missing).Position;
        ParticleEmitter.PlayAll(HintParticleSystem);
    });
}
