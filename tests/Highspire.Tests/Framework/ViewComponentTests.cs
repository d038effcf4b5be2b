/*
 * Runs sprite animation, camera shake, particle emitters and sprite lookup inside a game started
 * with Play.Backstage. xUnit builds a new instance of the class for each test case, so each one
 * gets its own game, which Dispose closes afterwards. A test shows a scene object carrying the
 * component, lets game time pass with Wait or TryWaitUntil, and then reads the component's public
 * state. Time moves only through those calls, so a check placed before its wait would see the old
 * state.
 */
using Highspire.Framework;
using static Highspire.Framework.FrameAnimation.SpriteAnimModeQz;

namespace Highspire.Tests.Framework;

public sealed class ViewComponentTests : IDisposable
{
    readonly Play game = Play.Backstage();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Loop, 0, "01230123")]
    [InlineData(PingPong, 0, "01232101")]
    [InlineData(Once, 0, "0123")]
    [InlineData(ReverseOnce, 0, "3210")]
    [InlineData(ReverseLoop, 0, "32103210")]
    [InlineData(ReversePingPong, 0, "32101232")]
    [InlineData(Loop, 5, "01230123")]
    [InlineData(PingPong, 5, "0123210")]
    public void Frames_come_in_the_order_of_their_mode(FrameAnimation.SpriteAnimModeQz mode, int finishAfter, string expected)
    {
        game.Show(new SceneObject("Flame").With(new SpriteView(), out var view).With(new SpriteAnimSimpleQz(), out var animation));
        animation.SetupSprites([.. "0123".Select(name => Sprite.Solid($"{name}", 0, 0, 0, 1))]);
        animation.StartAnimating(mode, 0.1f, pRandomize: false);
        var shown = view.Sprite!.Name;
        // Eight names are enough to tell the endless modes apart. A mode that runs once leaves the
        // loop by timeout: after "0123" no other frame appears within half a second.
        while (shown.Length < 8 && game.TryWaitUntil(() => view.Sprite.Name[0] != shown[^1], seconds: 0.5f))
        {
            shown += view.Sprite.Name;
            // PingPong told to finish at its fifth name, "01232", still walks back through "10" to
            // its first frame, which gives "0123210".
            if (shown.Length == finishAfter) animation.FinishAnimating();
        }

        Assert.Equal(expected, shown);
        // Loop with finishAfter 5 leaves the loop above just as its eighth name appears, so the
        // animation needs this time to stop before IsAnimating is read.
        game.Wait(0.3f);
        Assert.Equal(finishAfter == 0 && mode is not (Once or ReverseOnce), animation.IsAnimating());
    }

    [Fact]
    public void A_shake_stays_within_its_amplitude_and_leaves_the_camera_where_it_was()
    {
        game.Show(new SceneObject("Shake").With(new ScreenShakeCamQz()));
        var (camera, farthest) = (Host.Camera.Object, 0f);
        // The camera is back at zero by the end, so the largest offset has to be gathered step by
        // step. The lower bound of 1 below proves that it moved at all.
        game.Stepped += () => farthest = Math.Max(farthest, Math.Max(Math.Abs(camera.Position.X), Math.Abs(camera.Position.Y)));
        ScreenShakeCamQz.StartShakeS(10, 1, 0.1f, 2);
        // The time left is the sum of the second and third arguments, 1 + 0.1, which the wait of
        // 1.4 outlasts.
        Assert.Equal(1.1f, ScreenShakeCamQz.GetShakeTimeLeftS());
        game.Wait(1.4f);
        Assert.InRange(farthest, 1, 10);
        Assert.Equal((Vector2.Zero, 0, 0), (camera.Position, camera.Rotation, ScreenShakeCamQz.GetShakeTimeLeftS()));
    }

    [Fact]
    public void Clouds_that_have_dried_up_can_flow_again()
    {
        Highspire.Player.PlrGameSettingsManager.GetPlrSettingsData().mGraphicsQuality = 1;
        var clouds = new ParticleEmitter(new ParticleStyle("effects/Smoke") { Rate = 3 }) { PlaysByItself = true };
        game.Show(new SceneObject("Clouds").With(clouds).With(new VisibilityRenderer { mPsys = clouds }, out var visibility));
        visibility.AllowCloudRenders(false);
        game.Wait(0.2f);
        // Drying up sets the rate to 0 but leaves the emitter playing, so allowing the clouds
        // again only has to bring back the rate of 3.
        Assert.Equal((true, 0), (clouds.IsPlaying, clouds.Rate));
        visibility.AllowCloudRenders(true);
        Assert.Equal((true, 3), (clouds.IsPlaying, clouds.Rate));
    }

    [Fact]
    public void Pictures_are_served_by_name_and_by_their_place_in_name_order()
    {
        Assert.Equal("match3/Backgrounds/Mist", ResourceManagerQz.GetSprite("Mist", "Backgrounds")?.Name);
        Assert.Equal("match3/Modifiers/4Bomb", ResourceManagerQz.GetSpriteArray(4, "Modifiers")?.Single().Name);
        Assert.Null(ResourceManagerQz.GetSprite(5, "Modifiers"));
        Assert.Equal(2, game.LoggedWarnings.Count(line => line.Contains("Failed to get filepath")));
    }
}
