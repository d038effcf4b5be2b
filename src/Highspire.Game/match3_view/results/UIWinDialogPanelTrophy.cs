namespace Highspire.Match3View;

/// <summary>The first face of the win dialog, with the stars and the score.</summary>
public sealed class UIWinDialogPanelTrophy : Component
{
    public void StopParticles() => ParticleEmitter.StopAll(Object, clear: true);
}
