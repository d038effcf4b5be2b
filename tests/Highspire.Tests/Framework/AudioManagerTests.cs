/*
 * Checks how AudioManager starts, fades and forgets sounds. The manager is driven through its
 * static methods, while game moves time on and game.Platform records what was started and which
 * voices still sound. The fades take about half a second, so the waits are chosen to fall inside
 * or past that span.
 */
using Highspire.Framework;
using static Highspire.Framework.AudioManager;

namespace Highspire.Tests.Framework;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test inherits the sounds of
    /// another.
    /// </summary>
    readonly Driver game = Driver.Showing(() =>
    [
        new SceneObject("Audio").With(new AudioManager
        {
            mAudioMixerData = [new(new MixerGroup("All"), 4, [new("jingle", 1, ""), new("tune", 60, ""), new("song", 60, ""), new("voice", 60, ""), new("pop", 0.5f, "")])],
        }),
    ]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_more_copies_of_an_effect_sound_than_its_cap_allows()
    {
        for (var i = 0; i < 3; i++) PlaySfx("pop", pDelay: 0.1f);
        game.Wait(1);
        Assert.Equal(2, game.Platform.SoundsStarted.Count);
        // The half-second pops have ended by now, so there is room under the cap again.
        PlaySfx("pop");
        game.Step();
        Assert.Equal(3, game.Platform.SoundsStarted.Count);
    }

    [Fact]
    public void Music_fades_in_from_silence_and_is_forgotten_once_faded_out()
    {
        StartMusic("tune");
        game.Wait(0.25f);
        Assert.Equal(0.5f, game.Platform.Voices.Single().Value.Volume, 0.05f);
        FadeOutMusic("tune");
        game.Wait(0.55f);
        Assert.False(IsPlaying("tune"));
        Assert.Empty(game.Platform.Voices);
    }

    [Fact]
    public void An_ended_piece_counts_as_playing_for_a_while()
    {
        PlayMusic("jingle");
        game.Wait(5);
        Assert.True(IsPlaying("jingle"));
        // The jingle lasts one second, still counts after five and must stop counting by nine.
        game.WaitUntil(() => !IsPlaying("jingle"), seconds: 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Fading_an_ended_piece_spares_the_music_that_took_its_source(bool fadesFirst)
    {
        // jingle has run out after 1.5 seconds, and tune gets the very same source. A fade of
        // jingle, asked for before or after that, must leave tune at full volume.
        var source = PlayMusic("jingle")!;
        game.Wait(1.5f);
        if (fadesFirst) Fade("jingle", 0.5f, pFadeOut: true);
        Assert.Same(source, PlayMusic("tune"));
        if (!fadesFirst) Fade("jingle", 0.5f, pFadeOut: true);
        game.Wait(1);
        Assert.Equal((true, 1), (source.IsPlaying, source.Volume));
    }

    [Fact]
    public void A_piece_started_again_while_it_fades_out_is_not_heard_twice()
    {
        PlayMusic("tune");
        FadeOutMusic("tune");
        game.Wait(0.1f);
        StartMusic("tune");
        game.Wait(1);
        // Single fails if the fading copy is still heard beside the new one.
        Assert.Equal(("tune", 1), game.Platform.Voices.Single().Value);
        Assert.True(IsPlaying("tune"));
    }

    [Fact]
    public void A_piece_fades_out_every_piece_before_it_and_leaves_a_voice_talking()
    {
        StartMusic("tune");
        // Even a piece started twice must be gone entirely once song has faded in.
        StartMusic("tune");
        PlayMusic("voice");
        game.Wait(1);
        StartMusic("song");
        game.Wait(1);
        Assert.Equal(["song", "voice"], game.Platform.Voices.Values.Select(voice => voice.Clip).Order());
    }
}
