using Highspire.Desktop.Rendering;
using Highspire.Desktop.Windowing;
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Tests.Desktop;

public sealed class HiddenWindowTests
{
    [Fact]
    public void A_hidden_window_draws_nothing_while_the_game_keeps_its_time_and_shows_a_whole_picture_at_once_on_its_return()
    {
        using var game = Play.Scene(SceneNames.MainMenu);
        var loop = new LoopWithoutWindow(game);
        loop.Run(Sighting.InFront, seconds: 3);
        Assert.NotEmpty(loop.Pictures);

        loop.Pictures.Clear();
        var frame = Host.Clock.Frame;
        var (slept, turns) = loop.Run(Sighting.Hidden, seconds: 3);
        Assert.Empty(loop.Pictures);
        Assert.InRange(slept.TotalSeconds, 2.9, 3.2);
        Assert.InRange(Host.Clock.Frame - frame, Math.Round(slept.TotalSeconds * 60) - 1, Math.Round(slept.TotalSeconds * 60) + 1);
        Assert.InRange(turns, 25, 32);

        // A computer that slept meanwhile does not run the game for all that time at once.
        loop.Sleep(TimeSpan.FromHours(1));
        frame = Host.Clock.Frame;
        loop.Run(Sighting.Hidden, seconds: 0.1f);
        Assert.InRange(Host.Clock.Frame - frame, 1, WindowPace.MostStepsABatch + 6);

        loop.Run(Sighting.InFront, turns: 1);
        Assert.Equal([[ShownPicture.Everything]], loop.Pictures);

        // At rest a picture, drawn in parts, comes every other step, and behind another window every sixth, until the window
        // comes to the front again.
        loop.Run(Sighting.InFront, seconds: 2);
        foreach (var (sighting, pictures) in new[] { (Sighting.InFront, 30), (Sighting.Behind, 10), (Sighting.InFront, 60) })
        {
            loop.Pictures.Clear();
            loop.Run(sighting, seconds: 1);
            Assert.InRange(loop.Pictures.Count, pictures - 1, pictures + 1);
            Assert.DoesNotContain([ShownPicture.Everything], loop.Pictures.Skip(1));
        }
    }

    [Fact]
    public void A_change_of_scene_and_a_notice_that_came_while_the_window_was_hidden_are_in_its_first_picture_back()
    {
        using var game = Play.Scene(SceneNames.MainMenu);
        var loop = new LoopWithoutWindow(game);
        loop.Run(Sighting.InFront, seconds: 3);

        loop.Pictures.Clear();
        loop.Run(Sighting.Hidden, seconds: 1);
        GameManagerQz.SwitchScene(SceneNames.Credits);
        loop.Run(Sighting.Hidden, seconds: 4);
        FileNotices.NotWritten(Path.Combine(game.DataFolder, "Save.json"), new IOException("The disk went away."));
        loop.Run(Sighting.Hidden, seconds: 2);

        Assert.Empty(loop.Pictures);
        loop.Run(Sighting.Behind, turns: 1);
        Assert.Equal([[ShownPicture.Everything]], loop.Pictures);
        Assert.Equal(SceneNames.Credits, Host.Stage.SceneName);
        Assert.Equal([Host.Texts["Files_NotSaved"]], Play.Notices());
        Assert.False(loop.LastPicture!.IsBlack);
    }

    /// <summary>
    /// The window's loop as the program runs it, over the game without a window: a clock that the loop's sleeps and the window
    /// library's waits move on, and the parts of the picture that a window that keeps its picture would draw.
    /// </summary>
    sealed class LoopWithoutWindow
    {
        static readonly (int, int) Window = (1366, 768);

        readonly Play game;
        readonly WindowPace pace;
        readonly ShownPicture shown = new();
        TimeSpan now;

        public LoopWithoutWindow(Play game)
        {
            this.game = game;
            pace = new WindowPace(() => now);
            Host.Stage.SceneChanged += pace.Stir;
        }

        /// <summary>What was drawn of each picture shown.</summary>
        public List<Box[]> Pictures { get; } = [];

        public DrawList? LastPicture { get; private set; }

        public void Sleep(TimeSpan time) => now += time;

        /// <summary>Turns of the loop for so long, or so many: each steps as the pace says, and shows a picture if it wants one.</summary>
        public (TimeSpan Slept, int Turns) Run(Sighting sighting, float seconds = float.MaxValue, int turns = int.MaxValue)
        {
            var (end, slept, turned) = (now + TimeSpan.FromSeconds(Math.Min(seconds, 1e6)), TimeSpan.Zero, 0);
            for (; now < end && turned < turns; turned++)
            {
                pace.Sighting = sighting;
                var wait = pace.UntilNextStep;
                // Where the window is seen, the library waits for the next step's time.
                now += wait > TimeSpan.Zero ? wait : TimeSpan.FromSeconds(Clock.FrameDelta);
                slept += wait;
                for (var due = pace.StepsDue(); due > 0; due--)
                {
                    game.Step();
                    pace.Stepped();
                }

                if (!pace.WantsPicture) continue;
                if (pace.WantsWholePicture) shown.Forget();
                pace.Shown();
                LastPicture = game.Draw();
                Pictures.Add(shown.Replace(LastPicture, Window).ToArray());
            }

            return (slept, turned);
        }
    }
}
