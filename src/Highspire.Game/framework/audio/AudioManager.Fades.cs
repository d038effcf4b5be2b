/*
 * Moves the volume of playing sources in a straight line, a little each step. _Fade finds a source
 * by its id and BeginFade replaces the fade it may already have, so a source has at most one entry
 * in mFadingData, which AdvanceFades works through. A finished fade in leaves the sound playing,
 * while a finished fade out releases the source.
 */
namespace Highspire.Framework;

public sealed partial class AudioManager
{
    const float ShortestFade = 0.001f;
    const float Silent = 0.001f, Full = 0.999f, NearlyFull = 0.99f;

    readonly List<AudioFadeDataQz> mFadingData = [];

    void _Fade(string id, float seconds, bool fadeOut, float delay)
    {
        if (mAudioSrcPlaying.GetValueOrDefault(id)?.mAudioSource is not { } source)
        {
            GenLog.LogWarning("{0}._Fade(): Sound ID {1} not found in mAudioSrcPlaying!", ClassName, id);
            return;
        }

        BeginFade(source, seconds, fadeOut, delay);
    }

    void BeginFade(SoundSource source, float seconds, bool fadeOut, float delay)
    {
        var id = source.Clip!.Name;
        GenLog.Log("{0}._Fade({1}, {2}, {3}, {4})", ClassName, id, seconds, fadeOut, delay);

        // By source, not by id: an earlier copy of the piece that is fading out goes on doing so.
        if (mFadingData.Find(fade => fade.mAudioSource == source) is { } running)
        {
            GenLog.LogWarning("{0}._Fade(): Sound ID {1} Already being faded in({2}), removed.", ClassName, id, running.mFadingIn);
            mFadingData.Remove(running);
        }

        // Begin starts a sound at volume 1, so one near full fades in from silence, while one
        // caught at 0.4 goes on from there.
        if (!fadeOut && source.Volume > NearlyFull) source.Volume = 0;
        // Signed, per second: fading out from 1 in 0.5 s gives -2. ShortestFade keeps a fade of 0
        // seconds from dividing by zero.
        var rate = ((fadeOut ? 0 : 1) - source.Volume) / Math.Max(seconds, ShortestFade);
        mFadingData.Add(new AudioFadeDataQz(source, rate, !fadeOut) { mDelay = delay });
    }

    void AdvanceFades()
    {
        // Backwards, so that removing a finished fade skips none of the others.
        for (var i = mFadingData.Count - 1; i >= 0; i--)
        {
            var fade = mFadingData[i];
            if ((fade.mDelay -= Host.Clock.Delta) > 0) continue;
            var source = fade.mAudioSource;
            source.Volume += fade.mDv * Host.Clock.Delta;
            if (fade.mFadingIn ? source.Volume < Full : source.Volume > Silent) continue;
            // The last step can land past the goal: 0.02 at a rate of -2 over 0.016 s gives
            // -0.012, which becomes 0 here.
            source.Volume = fade.mFadingIn ? 1 : 0;
            mFadingData.RemoveAt(i);
            if (!fade.mFadingIn) Release(source);
        }
    }

    /// <param name="mDv">The change of volume in a second.</param>
    sealed record AudioFadeDataQz(SoundSource mAudioSource, float mDv, bool mFadingIn)
    {
        public float mDelay;
    }
}
