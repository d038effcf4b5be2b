namespace Highspire.Framework;

public sealed partial class AudioManager
{
    // A screen that names the pieces to silence misses those of a way in that nobody thought of, so a piece silences the others
    // itself. Voices are played as music too, but only the screens' pieces are started so; they are left to talk.
    readonly List<SoundSource> mPieceSources = [];

    void _StartMusic(string id, bool loop, float delay)
    {
        foreach (var earlier in mPieceSources.Where(source => source.IsPlaying && !IsFadingOut(source))) FadeOut(earlier);
        if (_PlayMusic(id, loop, delay) is not { } source) return;
        mPieceSources.Add(source);
        _Fade(id, MusicFadeSeconds, fadeOut: false, delay: 0);
    }

    bool IsFadingOut(SoundSource source) => mFadingData.Exists(fade => fade.mAudioSource == source && !fade.mFadingIn);

    // By source: an earlier copy of the same piece is no longer tracked by its id.
    void FadeOut(SoundSource source) => BeginFade(source, MusicFadeSeconds, fadeOut: true, delay: 0);
}
