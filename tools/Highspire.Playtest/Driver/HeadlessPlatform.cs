namespace Highspire.Playtest;

/// <summary>A system with no window, speaker or network, which remembers what it was asked to do.</summary>
public sealed class HeadlessPlatform : IPlatform, ISoundDevice
{
    public ISoundDevice Sound => this;
    public DeviceInfo Device { get; set; } = new(SystemKind.Linux, "headless", "Headless", "None", "None");
    public bool IsFullscreen { get; set; }
    public (int Width, int Height) Resolution { get; set; } = ((int)Screen.Width, (int)Screen.Height);
    public int QualityLevel { get; set; }

    public Sprite? Cursor { get; private set; }
    public bool HasQuit { get; internal set; }
    public List<string> Screenshots { get; } = [];
    public List<Uri> OpenedAddresses { get; } = [];
    public List<string> ConsoleLines { get; } = [];
    public List<string> SoundsStarted { get; } = [];

    /// <summary>The clip and volume that each voice was last given, until it is stopped.</summary>
    public Dictionary<int, (string Clip, float Volume)> Voices { get; } = [];

    /// <summary>What the network answers; by default it cannot be reached.</summary>
    public Func<Uri, Task<byte[]>> Network { get; set; } =
        address => Task.FromException<byte[]>(new HttpRequestException($"No way to {address}."));

    public void SetCursor(Sprite? picture, Vector2 hotSpot) => Cursor = picture;

    /// <summary>What a screenshot's writing comes to; by default it is written.</summary>
    public Func<string, Task> ScreenshotWriting { get; set; } = _ => Task.CompletedTask;

    public Task SaveScreenshot(string path)
    {
        Screenshots.Add(path);
        return ScreenshotWriting(path);
    }

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    public Task<byte[]> Fetch(Uri address) => Network(address);

    public bool EchoesLog => true;

    /// <summary>
    /// Noon of a fixed day and the game's time since it started: what the log does at a new day or after a wait follows the
    /// play's own clock, as loaded a machine or as late at night as the play may run.
    /// </summary>
    public DateTime Now => new DateTime(2026, 6, 15, 12, 0, 0).AddSeconds(Host.Clock?.Time ?? 0);

    public void WriteLine(string line) => ConsoleLines.Add(line);

    public void Quit() => HasQuit = true;

    void ISoundDevice.Start(int voice, SoundClip clip, float volume, bool loop)
    {
        SoundsStarted.Add(clip.Name);
        Voices[voice] = (clip.Name, volume);
    }

    void ISoundDevice.SetVolume(int voice, float volume) => Voices[voice] = (Voices[voice].Clip, volume);

    void ISoundDevice.Stop(int voice) => Voices.Remove(voice);
}
