namespace Highspire.Engine.Audio;

/// <summary>A sound file with its length, which is known without decoding it.</summary>
public sealed record SoundClip(string Name, float Seconds, string FilePath);

/// <summary>What makes the noise. A voice is a number that stands for one source; volumes are linear and already mixed.</summary>
public interface ISoundDevice
{
    /// <summary>Replaces whatever the voice was playing. A clip that does not loop ends by itself.</summary>
    void Start(int voice, SoundClip clip, float volume, bool loop);

    void SetVolume(int voice, float volume);

    void Stop(int voice);
}
