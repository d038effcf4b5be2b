/*
 * Plays sound clips on numbered voices, one clip to a voice. Start replaces whatever the voice was
 * playing, then either streams the clip or plays an effect that is decoded once and kept for later
 * starts. Step has to be called regularly, as it feeds the streams and frees the voices that have
 * ended. A clip whose data cannot be decoded is reported once and refused from then on.
 */
using Microsoft.Xna.Framework.Audio;

namespace Highspire.Desktop.Sound;

/// <summary>Plays short clips from memory and streams the long ones.</summary>
sealed class SoundDevice : ISoundDevice, IDisposable
{
    const float LongestEffect = 6;

    readonly Dictionary<SoundClip, SoundEffect> effects = [];
    readonly Dictionary<int, (SoundEffectInstance Output, MusicStream? Stream)> voices = [];
    readonly HashSet<SoundClip> unplayable = [];

    /// <summary>
    /// Holds a begun opening until Take swaps it for null, so that one opening is handed out only
    /// once.
    /// </summary>
    static Task<SoundDevice?>? opening;

    SoundDevice() { }

    /// <summary>Opening the device takes a while, which it may spend on another thread while the window opens.</summary>
    public static void BeginOpening() => opening = Task.Run(Open);

    /// <summary>The device whose opening was begun, or else one that begins to open now.</summary>
    public static OpeningSound Take() => new(Interlocked.Exchange(ref opening, null) ?? Task.Run(Open));

    static SoundDevice? Open()
    {
        try
        {
            SoundEffect.Initialize();
            return new SoundDevice();
        }
        catch (Exception error) when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            // Null means that there is no sound to be had; an exception of another type faults the
            // task instead.
            return null;
        }
    }

    public void Start(int voice, SoundClip clip, float volume, bool loop)
    {
        Stop(voice);
        if (unplayable.Contains(clip)) return;
        try
        {
            // A clip of exactly 6 seconds is still an effect; only a longer one is streamed.
            var stream = clip.Seconds > LongestEffect ? new MusicStream(clip, loop) : null;
            var output = stream?.Output ?? EffectOf(clip).CreateInstance();
            // Noted before Play, so that when Play throws, Stop finds the output in the table and
            // disposes of it.
            voices[voice] = (output, stream);
            if (stream is null) (output.IsLooped, output.Volume) = (loop, volume);
            else stream.Volume = volume;
            output.Play();
        }
        catch (InstancePlayLimitException)
        {
            // Too many sounds at once says nothing against the clip, so it may be started again
            // later.
            Stop(voice);
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException)
        {
            GiveUp(voice, clip, error);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (!voices.TryGetValue(voice, out var playing)) return;
        if (playing.Stream is not { } stream)
        {
            playing.Output.Volume = volume;
            return;
        }

        try
        {
            stream.Volume = volume;
        }
        catch (InstancePlayLimitException)
        {
            Stop(voice);
        }
        catch (InvalidDataException error)
        {
            GiveUp(voice, stream.Clip, error);
        }
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var playing)) return;
        playing.Output.Stop();
        playing.Output.Dispose();
        playing.Stream?.Dispose();
    }

    public void Step()
    {
        // Stop removes entries during this loop, which a Dictionary allows; adding one here would
        // break the enumeration.
        foreach (var (voice, (output, stream)) in voices)
        {
            try
            {
                stream?.Feed();
                if (stream?.HasEnded ?? output.State == SoundState.Stopped) Stop(voice);
            }
            catch (InvalidDataException error)
            {
                GiveUp(voice, stream!.Clip, error);
            }
        }
    }

    public void Dispose()
    {
        foreach (var voice in voices.Keys) Stop(voice);
        foreach (var effect in effects.Values) effect.Dispose();
    }

    void GiveUp(int voice, SoundClip clip, Exception error)
    {
        Stop(voice);
        if (unplayable.Add(clip)) Host.ReportMissing($"The sound \"{clip.Name}\" cannot be played: {error.Message}");
    }

    SoundEffect EffectOf(SoundClip clip)
    {
        if (effects.TryGetValue(clip, out var effect)) return effect;

        using var reader = new OggReader(clip);
        var samples = reader.NewBuffer(clip.Seconds);
        // Read fills the buffer before the effect is made from it, and its result is the length
        // used. A clip that throws is not kept.
        return effects[clip] = new SoundEffect(samples, 0, reader.Read(samples), reader.SampleRate, reader.Channels, 0, 0);
    }
}
