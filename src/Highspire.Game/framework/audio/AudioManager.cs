namespace Highspire.Framework;

/// <summary>
/// Plays sounds by id on a fixed pool of sources. Music and loops are tracked, so that they can be faded, stopped and asked about;
/// effects are only counted, so that no more than a few copies of one sound at once.
/// </summary>
public sealed partial class AudioManager : PersistentSingleton<AudioManager>
{
    const string ClassName = nameof(AudioManager);
    const float MusicFadeSeconds = 0.5f;

    public IReadOnlyList<AudioMixerDataQz> mAudioMixerData = [];
    public int mMaxSimultaneousPlayOfSameSfx = 2;

    readonly Dictionary<string, AudioDataQz> mAudioData = [];
    bool mInitialized;

    public static bool IsInitialized() => _mInstance?.mInitialized ?? false;

    /// <param name="pSimultaneousMax">The most copies that may sound at once; negative for the usual number.</param>
    public static void PlaySfx(string pSoundID, int pSimultaneousMax = -1, float pDelay = 0) =>
        _mInstance?._PlaySfx(pSoundID, pSimultaneousMax, pDelay);

    public static SoundSource? PlaySfxLooped(string pSoundID, float pDelay = 0) => _mInstance?._PlaySfxLooped(pSoundID, pDelay);

    public static SoundSource? PlayMusic(string pSoundID, bool pLoop = false, float pDelay = 0) =>
        _mInstance?._PlayMusic(pSoundID, pLoop, pDelay);

    public static void Fade(string pSoundID, float pFadeTimer, bool pFadeOut, float pDelay = 0) =>
        _mInstance?._Fade(pSoundID, pFadeTimer, pFadeOut, pDelay);

    /// <summary>Plays a screen's piece, fading it in, and fades out every other piece that was started so.</summary>
    public static void StartMusic(string soundId, bool loop = false, float delay = 0) => _mInstance?._StartMusic(soundId, loop, delay);

    /// <summary>Fades out each of the pieces; for one that is not playing the fade logs its warning.</summary>
    public static void FadeOutEach(params ReadOnlySpan<string> soundIds)
    {
        foreach (var id in soundIds) Fade(id, MusicFadeSeconds, pFadeOut: true);
    }

    /// <summary>Fades out those of the pieces that are playing.</summary>
    public static void FadeOutMusic(params ReadOnlySpan<string> soundIds)
    {
        foreach (var id in soundIds)
        {
            if (IsPlaying(id)) Fade(id, MusicFadeSeconds, pFadeOut: true);
        }
    }

    /// <summary>Whether the id is tracked. That lasts some seconds beyond the end of its clip.</summary>
    public static bool IsPlaying(string pSoundID) => _mInstance?.mAudioSrcPlaying.ContainsKey(pSoundID) ?? false;

    public static void StopMusicSfx(string pSoundID) => _mInstance?._StopSfx(pSoundID);

    /// <summary>In seconds; -1 for an unknown id.</summary>
    public static float GetAudioLength(string pSoundID) => _mInstance?.mAudioData.GetValueOrDefault(pSoundID)?.mAudioClip.Seconds ?? -1;

    public static void SetMixerGroupVolume(string pMixerGroupName, float pVolume) =>
        _mInstance?.mAudioMixerData.FirstOrDefault(group => group.mName == pMixerGroupName)?.mMixerGroup.Volume = pVolume;

    protected override void OnStart()
    {
        foreach (var (groupIndex, group) in mAudioMixerData.Index())
        {
            var sources = new SoundSource[group.mSourceCount];
            for (var i = 0; i < sources.Length; i++)
            {
                sources[i] = new SoundSource { Group = group.mMixerGroup };
                Object.Holding(new SceneObject(string.Format("AudioSrc_Grp{0}_Ix_{1}", groupIndex, i)).With(sources[i]));
            }

            foreach (var clip in group.mAudioClips) mAudioData[clip.Name] = new AudioDataQz(clip, sources);
        }

        mInitialized = true;
    }

    protected override void OnStep()
    {
        SweepTrackedSounds();
        AdvanceFades();
    }

    /// <summary>A clip, its group's sources, and those of them on which it was started as an effect.</summary>
    sealed record AudioDataQz(SoundClip mAudioClip, SoundSource[] mAudioSources)
    {
        public readonly List<SoundSource> mPlayCount = [];
    }
}
