namespace Highspire.Framework;

/// <summary>Keeps a scene's music going: it starts at the first step, and again after a silence whenever it has ended.</summary>
public sealed class RecurringMusic(string soundId, float silenceSeconds)
{
    private float mPlayingCounter;

    public void Step()
    {
        if (AudioManager.IsPlaying(soundId) || (mPlayingCounter -= Host.Clock.Delta) > 0) return;
        AudioManager.StartMusic(soundId);
        mPlayingCounter = silenceSeconds;
    }
}
