/*
 * Checks when a sound source starts and ends, and how loud it comes out. Sources are put in a
 * scene run by Driver, time is moved on with Wait, and the results are read from the source or
 * from the platform's record of voices and started sounds.
 */
namespace Highspire.Tests.Engine;

public class SoundSourceTests
{
    static readonly SoundClip Bell = new("bell", Seconds: 1, FilePath: "");

    [Fact]
    public void A_source_counts_as_playing_while_it_waits_and_ends_with_its_clip()
    {
        using var game = Driver.Showing(() => [new SceneObject("Source").With(new SoundSource { Clip = Bell })]);
        var source = game.Find<SoundSource>();
        // One second of delay and a one-second clip: at 0.9 it still waits, at 1.5 it is half a
        // second in, and at 2.1 it is over.
        source.Play(delay: 1);
        game.Wait(0.9f);
        Assert.True(source.IsPlaying);
        Assert.Empty(game.Platform.SoundsStarted);
        game.Wait(0.6f);
        Assert.Equal(0.5f, source.Position, 0.04f);
        game.Wait(0.6f);
        Assert.False(source.IsPlaying);
        Assert.Equal(["bell"], game.Platform.SoundsStarted);
    }

    [Fact]
    public void Many_copies_that_begin_together_are_no_louder_than_two()
    {
        using var game = Driver.Showing(() =>
            Enumerable.Range(0, 10).Select(_ => new SceneObject("Source").With(new SoundSource { Clip = Bell })));
        // Nine sources begin together and count as 2; the first comes 0.2 seconds later and adds
        // its full 1.
        foreach (var (index, source) in Host.Stage.All<SoundSource>().Index()) source.Play(delay: index == 0 ? 0.2f : 0);
        game.Wait(0.5f);
        Assert.Equal(2 + 1, game.Platform.Voices.Values.Sum(voice => voice.Volume));
    }

    [Fact]
    public void A_loop_goes_on_and_follows_the_volumes_of_its_group_and_that_groups_parent()
    {
        var effects = new MixerGroup("Effects");
        var voice = new MixerGroup("Voice", effects) { Volume = 0.5f };
        using var game = Driver.Showing(() =>
            [new SceneObject("Source").With(new SoundSource { Clip = Bell, Group = voice, Loop = true, Volume = 0.5f })]);
        game.Find<SoundSource>().Play();
        game.Wait(3);
        effects.Volume = 0.5f;
        game.Step();
        // Source, group and parent multiply: 0.5 × 0.5 × 0.5 = 0.125. Three seconds outlast the
        // clip, so only a loop still has a voice.
        Assert.Equal(("bell", 0.125f), game.Platform.Voices.Single().Value);
    }
}
