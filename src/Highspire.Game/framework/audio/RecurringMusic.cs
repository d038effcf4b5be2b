namespace Highspire.Framework;

/// <summary>Keeps a scene's music going: it starts at the first step, and again after a silence whenever it has ended.</summary>
/// <param name="soundId">Asked at every step, for a scene whose piece another chooses.</param>
/// <param name="firstSilenceSeconds">The wait before the first start.</param>
public sealed class RecurringMusic(Func<string> soundId, float silenceSeconds, float firstSilenceSeconds)
{
    float mPlayingCounter = firstSilenceSeconds;

    public RecurringMusic(string soundId, float silenceSeconds) : this(() => soundId, silenceSeconds, firstSilenceSeconds: 0) { }

    public void Step()
    {
        if (AudioManager.IsPlaying(soundId()) || (mPlayingCounter -= Host.Clock.Delta) > 0) return;
        AudioManager.StartMusic(soundId());
        mPlayingCounter = silenceSeconds;
    }
}
