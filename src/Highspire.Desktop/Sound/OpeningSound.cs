namespace Highspire.Desktop.Sound;

/// <summary>
/// The sound device while it opens on another thread. The game waits for it only as it first starts, changes or stops a
/// sound, so that a first scene that plays none is built, and shown, without waiting for it.
/// </summary>
sealed class OpeningSound(Task<SoundDevice?> opening) : ISoundDevice, IDisposable
{
    SoundDevice? device;
    bool isOpen;

    /// <summary>None if the computer cannot play sound.</summary>
    SoundDevice? Device
    {
        get
        {
            if (!isOpen) (device, isOpen) = (opening.GetAwaiter().GetResult(), true);
            return device;
        }
    }

    public void Start(int voice, SoundClip clip, float volume, bool loop) => Device?.Start(voice, clip, volume, loop);

    public void SetVolume(int voice, float volume) => Device?.SetVolume(voice, volume);

    public void Stop(int voice) => Device?.Stop(voice);

    /// <summary>Nothing sounds until something has been started.</summary>
    public void Step() => device?.Step();

    public void Dispose() => Device?.Dispose();
}
