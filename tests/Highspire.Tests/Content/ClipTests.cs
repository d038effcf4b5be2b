using Highspire.Framework;

namespace Highspire.Tests.Content;

// Music ids have no mark to be known by, so a clip missing for one is caught only where it is played: it fails that play.
public class ClipTests
{
    [Fact]
    public void Every_effect_that_the_game_names_has_a_clip_and_every_clip_is_named()
    {
        var (literals, clips) = (GameLiterals.All(), BakedContent.In(HostSetup.ShippedContent).Clips.Keys);
        Assert.Empty(literals.Where(literal => literal.Split('_') is ["sfx" or "ui" or "voice", _, ..]).Except(clips));
        Assert.Empty(clips.Except(literals));
    }

    [Fact]
    public void A_sound_without_a_clip_is_silent_logged_once_and_fails_the_play()
    {
        using var game = Play.Backstage();
        AudioManager.PlaySfx("sfx_nothing");
        AudioManager.PlayMusic("sfx_nothing");
        Assert.Contains("sound \"sfx_nothing\"", Assert.Throws<PlayFailure>(() => game.Step()).Message);
        game.Step();
        Assert.Empty(game.Platform.SoundsStarted);
        Assert.Single(game.LoggedErrors, error => error.Contains("sfx_nothing"));
    }
}
