namespace Highspire.Engine.Audio;

/// <summary>The game's clips and the way to the sound device. Without a device, sources keep time in silence.</summary>
public sealed class Mixer(IReadOnlyDictionary<string, SoundClip> clips, ISoundDevice? device)
{
    const int MostCopiesInStep = 2;

    readonly Dictionary<SoundClip, (long Frame, int Copies)> lastStarts = [];
    int voices;

    /// <summary>By name.</summary>
    public IReadOnlyDictionary<string, SoundClip> Clips => clips;

    internal ISoundDevice? Device => device;

    internal int NewVoice() => voices++;

    /// <summary>
    /// Copies of a clip that begin in one frame are the same wave, only louder: more than a few would overdrive the output.
    /// </summary>
    internal bool Admits(SoundClip clip)
    {
        var copies = lastStarts.TryGetValue(clip, out var last) && last.Frame == Host.Clock.Frame ? last.Copies + 1 : 1;
        lastStarts[clip] = (Host.Clock.Frame, copies);
        return copies <= MostCopiesInStep;
    }
}
