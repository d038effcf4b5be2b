namespace Highspire.Framework;

public sealed partial class AudioManager
{
    const float SweepInterval = 0.1f, IdleTimeUntilForgotten = 1;

    readonly Dictionary<string, AudioCurrentlyPlayingQz> mAudioSrcPlaying = [];
    float mTimerUpdatePlaying;

    /// <summary>How many copies of an effect are sounding; -1 for an unknown id.</summary>
    public int GetAdjustCountPlaying(string pSoundID)
    {
        if (!mAudioData.TryGetValue(pSoundID, out var sound)) return -1;
        sound.mPlayCount.RemoveAll(source => !source.IsPlaying || source.Clip != sound.mAudioClip);
        return sound.mPlayCount.Count;
    }

    void _PlaySfx(string id, int cap, float delay)
    {
        if (cap < 0) cap = mMaxSimultaneousPlayOfSameSfx;
        var count = GetAdjustCountPlaying(id);
        if (count >= cap) GenLog.Log("{0}._PlaySfx({1}): Playcount {2} >= pMaxPlay {3}, skipped playing.", ClassName, id, count, cap);
        else if (Begin(id, loop: false, delay) is { } source) IncrementCountPlaying(id, source);
    }

    SoundSource? _PlaySfxLooped(string id, float delay)
    {
        if (GetAdjustCountPlaying(id) >= mMaxSimultaneousPlayOfSameSfx || _PlayMusic(id, loop: true, delay) is not { } source) return null;
        IncrementCountPlaying(id, source);
        return source;
    }

    SoundSource? _PlayMusic(string id, bool loop, float delay)
    {
        if (Begin(id, loop, delay) is not { } source) return null;
        mAudioSrcPlaying[id] = new AudioCurrentlyPlayingQz(source);
        return source;
    }

    void _StopSfx(string id)
    {
        if (mAudioSrcPlaying.TryGetValue(id, out var playing)) Release(playing.mAudioSource);
        else GenLog.LogWarning("{0}._StopSfx(): Sound ID {1} not found in mAudioSrcPlaying!", ClassName, id);
    }

    void IncrementCountPlaying(string id, SoundSource source) => mAudioData[id].mPlayCount.Add(source);

    SoundSource? Begin(string id, bool loop, float delay)
    {
        if (!mAudioData.TryGetValue(id, out var sound))
        {
            // Like a missing picture or term: reported once, and a test or play-test that meets it fails.
            if (mInitialized && id != "") Host.ReportMissing($"sound \"{id}\"");
            return null;
        }

        if (GetEmptySource(sound) is not { } source) return null;
        Release(source);
        (source.Clip, source.Loop, source.Volume) = (sound.mAudioClip, loop, 1);
        source.Play(delay);
        return source;
    }

    static SoundSource? GetEmptySource(AudioDataQz sound) => Array.Find(sound.mAudioSources, source => !source.IsPlaying);

    /// <summary>Stops a source and ends its record and its fade, which would otherwise act on the next sound that it plays.</summary>
    void Release(SoundSource source)
    {
        source.Stop();
        mFadingData.RemoveAll(fade => fade.mAudioSource == source);
        mPieceSources.Remove(source);
        foreach (var (id, playing) in mAudioSrcPlaying)
        {
            if (playing.mAudioSource == source) mAudioSrcPlaying.Remove(id);
        }
    }

    // Each sweep adds only one frame's time, so an ended piece is remembered for about six seconds: a breath before it starts again.
    void SweepTrackedSounds()
    {
        if ((mTimerUpdatePlaying -= Host.Clock.Delta) > 0) return;
        mTimerUpdatePlaying = SweepInterval;
        foreach (var (id, playing) in mAudioSrcPlaying)
        {
            playing.mNonPlayingTimer = playing.mAudioSource.IsPlaying ? 0 : playing.mNonPlayingTimer + Host.Clock.Delta;
            if (playing.mNonPlayingTimer < IdleTimeUntilForgotten) continue;
            GenLog.LogDebug("{0}.Update(): Removing Sound ID {1} from mAudioSrcPlaying, Audiosrc is {2}",
                ClassName, id, playing.mAudioSource.Object);
            mAudioSrcPlaying.Remove(id);
        }
    }

    sealed record AudioCurrentlyPlayingQz(SoundSource mAudioSource)
    {
        public float mNonPlayingTimer;
    }
}
