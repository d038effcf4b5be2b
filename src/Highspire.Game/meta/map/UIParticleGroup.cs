namespace Highspire.Meta;

/// <summary>Plays or stops several of the UI's particle effects as one.</summary>
public sealed class UIParticleGroup : Component
{
    public ParticleEmitter[] mUIParticles { get; init; } = [];
    public bool PlayOnStart { get; init; }

    /// <summary>An object with one emitter for each style.</summary>
    public static SceneObject Of(params ParticleStyle[] styles)
    {
        var emitters = Array.ConvertAll(styles, style => new ParticleEmitter(style));
        return new SceneObject("Particles").With(emitters).With(new UIParticleGroup { mUIParticles = emitters });
    }

    public void Play()
    {
        foreach (var emitter in mUIParticles) emitter.Play();
    }

    public void Stop()
    {
        foreach (var emitter in mUIParticles) emitter.Stop();
    }

    protected override void OnStart()
    {
        if (PlayOnStart) Play();
    }
}
