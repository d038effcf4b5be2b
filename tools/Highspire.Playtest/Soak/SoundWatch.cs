using Highspire.Framework;

namespace Highspire.Playtest;

/// <summary>Fails when a screen has left its sound behind: two pieces of music at once, or an effect that loops on and on.</summary>
sealed class SoundWatch(Play game)
{
    const float ShortestMusic = 30, LongestOverlap = 8, LongestLoop = 60;

    double lastInTune, lastWithoutLoop;

    /// <param name="now">In seconds of play, which go on counting over a restart.</param>
    public void Listen(double now)
    {
        var sources = AudioManager._mInstance?.Object.AllBelow<SoundSource>() ?? [];
        var heard = sources.Where(source => source is { IsPlaying: true, Volume: > 0 }).ToList();
        var music = heard.FindAll(source => source.Clip!.Seconds >= ShortestMusic);
        var loop = heard.Except(music).FirstOrDefault(source => source.Loop);
        if (music.Count <= 1) lastInTune = now;
        if (loop is null) lastWithoutLoop = now;

        if (now - lastInTune > LongestOverlap)
            throw game.Failure($"{string.Join(" and ", music.Select(source => source.Clip!.Name))} play over each other.");
        if (now - lastWithoutLoop > LongestLoop) throw game.Failure($"{loop!.Clip!.Name} never stops.");
    }
}
