namespace Highspire.Framework;

public enum AudioGroupsQz
{
    Music,
    Sfx,
    AmbientMusic,
    UI,
    Voice,
}

/// <summary>A mixer group with its clips, and the number of them that can sound at once.</summary>
public sealed record AudioMixerDataQz(MixerGroup mMixerGroup, int mSourceCount, IReadOnlyList<SoundClip> mAudioClips)
{
    public string mName => mMixerGroup.Name;
}
