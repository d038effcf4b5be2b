namespace Highspire.Framework;

/// <summary>Answers events with sounds from a table, in every scene. Of two entries for one event the first counts.</summary>
public sealed class PlaySfxMusicHelper : PersistentSingleton<PlaySfxMusicHelper>
{
    public IReadOnlyList<PlayInfo> mSfxVec = [], mMusicVec = [];

    public enum PlayType
    {
        Sfx,
        Music,
    }

    protected override void OnStart()
    {
        foreach (var entry in mSfxVec.Concat(mMusicVec).DistinctBy(entry => entry.mEventToListen))
            this.Listen(entry.mEventToListen, _ => Play(entry));
    }

    static void Play(PlayInfo entry)
    {
        if (entry.mType == PlayType.Music) AudioManager.PlayMusic(entry.mToPlay, entry.mLoop, entry.mDelay);
        else AudioManager.PlaySfx(entry.mToPlay, pDelay: entry.mDelay);
    }

    public sealed record PlayInfo(PlayType mType, string mEventToListen, string mToPlay, float mDelay = 0, bool mLoop = false);
}
