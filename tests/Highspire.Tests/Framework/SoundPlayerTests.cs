/*
 * Checks which sounds are chosen when game events are announced. Most tests show a listening
 * component, PlayerSfxMusic or MiniGamePlaySfx, announce an event and ask AudioManager or the
 * saved record what came of it. The chain test relies on the level it plays and reads the
 * platform's list of started sounds.
 */
using System.Text.RegularExpressions;
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Tests.Framework;

public sealed class SoundPlayerTests
{
    /// <summary>
    /// The saved index counts from 0 and the track names from 1, so after 0 comes index 1, which is
    /// GameMusic2. After 3, and after a negative index such as -7, comes the first track.
    /// </summary>
    [Theory]
    [InlineData(0, "GameMusic2")]
    [InlineData(3, "GameMusic1")]
    [InlineData(-7, "GameMusic1")]
    public void Each_level_takes_the_next_track_and_saves_its_choice(int last, string next)
    {
        using var game = Play.Backstage(new() { Record = record => record.mPlayerStats.mLastGameMusicIx = last });
        game.Show(new SceneObject("Sounds").With(new PlayerSfxMusic()));
        game.Announce(GameEvents.PlayBegins);
        Assert.Equal(next, game.SavedRecord.mPlayerStats.mLastGameMusicStr);
    }

    [Fact]
    public void A_level_fades_out_every_other_piece_and_the_log_names_those_that_were_silent()
    {
        using var game = Play.Backstage();
        AudioManager.PlayMusic("menu");
        game.Show(new SceneObject("Sounds").With(new PlayerSfxMusic()));
        // Counted before the event, so that earlier warnings stay out of the comparison.
        var earlier = game.LoggedWarnings.Count();
        game.Announce(GameEvents.PlayBegins);
        game.Wait(0.6f);

        // A fade asked for a piece that is not playing logs its name. The menu piece is missing
        // from the expected names because it was playing, and it has fallen silent by the end of
        // the wait.
        var silent = game.LoggedWarnings.Skip(earlier).Select(line => Regex.Match(line, "Sound ID (.+) not found"))
            .Where(found => found.Success).Select(found => found.Groups[1].Value);
        Assert.Equal(["map", "village", "Loading", "VictoryMusic", "cutscene"], silent);
        Assert.Equal((false, true), (AudioManager.IsPlaying("menu"), AudioManager.IsPlaying("GameMusic2")));
    }

    [Fact]
    public void The_mini_games_music_ends_with_their_scene()
    {
        using var game = Play.Backstage();
        game.Show(new SceneObject("Sounds").With(new MiniGamePlaySfx()));
        game.Announce(GameEvents.PlayBegins);
        Assert.True(AudioManager.IsPlaying("jigsaw"));
        // The wait lets the fade finish after the scene has changed.
        game.GoTo(GameScenes.Backstage).Wait(0.6f);
        Assert.False(AudioManager.IsPlaying("jigsaw"));
    }

    /// <summary>
    /// A chain of exactly ten has a sound of its own, while eleven goes on to sfx_combine_chain3.
    /// </summary>
    [Theory]
    [InlineData(3, "sfx_combine_chain1")]
    [InlineData(5, "sfx_combine_chain2")]
    [InlineData(10, "sfx_max_chain")]
    [InlineData(11, "sfx_combine_chain3")]
    public void A_chain_sounds_by_its_length_with_the_match_at_hand(int length, string sound)
    {
        using var game = Play.Level("1 1 1");
        // The match announced next is itself part of the chain, so the count starts one short: 2
        // and this one make 3.
        game.Stats.mAutoMatchCount = length - 1;
        game.Announce(GameEvents.MatchMadeAuto, new RuneMatchResult { mMatchCount = 3, mMatchedRuneID = RuneIds.RUNE_001 });
        game.Wait(0.2f);
        Assert.Contains(sound, game.Platform.SoundsStarted);
    }
}
