namespace Highspire.Engine.Audio;

/// <summary>Plays one clip at a time, on the game's clock.</summary>
public sealed class SoundSource : Component
{
    readonly int voice = Host.Mixer.NewVoice();
    float delayLeft, sentVolume;
    bool isSounding, isSurplus;

    public SoundClip? Clip { get; set; }
    public MixerGroup? Group { get; set; }
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public bool Loop { get; set; }

    /// <summary>True while waiting for a delayed start too.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip; 0 when stopped.</summary>
    public float Position { get; private set; }

    float MixedVolume => isSurplus ? 0 : Volume * (Group?.MixedVolume ?? 1);

    // The device hears of it at the frame's end, so that a fade-in asked for next is not preceded by a blip at full volume.
    public void Play(float delay = 0)
    {
        Stop();
        (IsPlaying, delayLeft) = (Clip is not null, delay);
    }

    public void Stop()
    {
        if (isSounding) Host.Mixer.Device?.Stop(voice);
        Rewind();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateStep()
    {
        if (!IsPlaying || Clip is null) return;
        if (isSounding) KeepSounding(Clip);
        else if ((delayLeft -= Host.Clock.Delta) <= 0) BeginSounding(Clip);
    }

    void BeginSounding(SoundClip clip)
    {
        (isSounding, isSurplus) = (true, !Host.Mixer.Admits(clip));
        Host.Mixer.Device?.Start(voice, clip, sentVolume = MixedVolume, Loop);
    }

    void KeepSounding(SoundClip clip)
    {
        if (sentVolume != MixedVolume) Host.Mixer.Device?.SetVolume(voice, sentVolume = MixedVolume);
        Position += Host.Clock.Delta;
        if (Position < clip.Seconds) return;
        if (Loop) Position %= clip.Seconds;
        else Rewind();
    }

    void Rewind() => (IsPlaying, isSounding, Position) = (false, false, 0);
}
