namespace Highspire.Engine.Particles;

/// <summary>Throws particles from its object, in the world or inside the UI.</summary>
public sealed partial class ParticleEmitter(ParticleStyle style, Sorting sorting = default) : Drawable(sorting)
{
    const float PrewarmStep = 0.1f;

    float playedFor, owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Plays whenever its object is activated.</summary>
    public bool PlaysByItself { get; init; }

    /// <summary>Particles a second; starts as the style's.</summary>
    public float Rate { get; set; } = style.Rate;

    /// <summary>The colour of particles born from now on; starts as the style's.</summary>
    public Colour StartColour { get; set; } = style.Colour;

    public Material Material { get; set; } = style.Material;

    public bool IsPlaying { get; private set; }

    /// <summary>Plays every emitter on and under an object.</summary>
    public static void PlayAll(SceneObject root)
    {
        foreach (var emitter in root.AllBelow<ParticleEmitter>()) emitter.Play();
    }

    public static void StopAll(SceneObject root, bool clear = false)
    {
        foreach (var emitter in root.AllBelow<ParticleEmitter>()) emitter.Stop(clear);
    }

    /// <summary>The first particles come at the frame's end, so a colour or place set right after this call still counts.</summary>
    public void Play() => (IsPlaying, playedFor, owed) = (true, 0, Style.Burst);

    /// <summary>Stops throwing. The living particles finish unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) particles.Clear();
    }

    protected override void OnWake() => particles.EnsureCapacity(Style.Burst + (int)(Style.Rate * Style.Life.High) + 1);

    protected override void OnEnable()
    {
        if (PlaysByItself) Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    protected override void OnLateStep()
    {
        if (IsPlaying && playedFor == 0 && Style.Prewarm && particles.Count == 0)
        {
            for (var time = 0f; time < Style.Life.High; time += PrewarmStep) Advance(PrewarmStep);
        }

        Advance(Host.Clock.Delta);
    }

    protected internal override Action RememberLook()
    {
        var look = (Style, Rate, StartColour, Material);
        return base.RememberLook() + (() => (Style, Rate, StartColour, Material) = look);
    }

    void Advance(float delta)
    {
        if (particles.Count > 0) Move(delta);
        if (!IsPlaying) return;
        for (owed += Rate * delta; owed >= 1; owed--) particles.Add(NewParticle(Host.ParticleDice));
        playedFor += delta;
        IsPlaying = playedFor < Style.Duration && (Rate > 0 || Style.Rate > 0);
    }
}
