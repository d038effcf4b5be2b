using System.Diagnostics;
using Highspire.Desktop.Rendering;
using Highspire.Desktop.Sound;
using Highspire.Desktop.Windowing;

namespace Highspire.Desktop;

/// <summary>Joins a run of the game to a window: its input, its picture, its sound.</summary>
public sealed class WindowedGame : IDisposable
{
    /// <summary>A tenth of a second: a first scene that stays black for longer shows it in the window.</summary>
    public const int MostUnseenSteps = 6;

    readonly Display display;
    readonly WindowFrame frame;
    readonly Cursors cursors = new();
    readonly OpeningSound sound = SoundDevice.Take();
    readonly DesktopPlatform platform;
    readonly GameLoop loop;
    readonly Func<DrawList> listFrame;
    readonly WindowPace pace = new(() => Stopwatch.GetElapsedTime(0));
    DecodedAhead? decodedAhead;
    Pixmap? icon = WindowFrame.ReadIcon(Path.Combine(HostSetup.ShippedContent, "Streamed", "Icon.png"));
    InputWatch? input;

    WindowedGame(Display display, Func<IPlatform, HostSetup> setup)
    {
        this.display = display;
        frame = new WindowFrame(display.Window);
        platform = new DesktopPlatform(display, frame, cursors, sound);
        loop = new GameLoop(setup(platform));
        listFrame = loop.Draw;
        Host.Stage.SceneChanged += pace.Stir;
        Host.Faulted += fault => Console.Error.WriteLine($"Fault: {fault}");
    }

    /// <summary>
    /// Begins a run on another thread, and takes its first step, which builds the first scene: that takes a good while and
    /// needs no window, which meanwhile gets its graphics device. It goes on through the first frames that show only black, as
    /// a scene's fader does until the scene is ready to be seen, so that the window's first picture shows something, and
    /// sooner than it would one frame at a time; the textures of that picture then begin to be decoded, for the window's usual
    /// size. <see cref="Join"/> joins the run to the window.
    /// </summary>
    /// <param name="made">Called on the run's thread once the run is made, before its first step.</param>
    public static Task<WindowedGame> Begin(Display display, Func<IPlatform, HostSetup> setup, Action made) => Task.Run(() =>
    {
        var game = new WindowedGame(display, setup);
        try
        {
            made();
            game.StepOnce();
            var list = game.loop.Draw();
            for (var unseen = 0; unseen < MostUnseenSteps && list.IsBlack; unseen++)
            {
                game.StepOnce();
                list = game.loop.Draw();
            }

            game.decodedAhead = new DecodedAhead(list.Batches, new Letterbox(WindowFrame.UsualSize).Scale);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    });

    /// <summary>To be called once the window can draw, before it runs.</summary>
    public void Join()
    {
        frame.Dress(icon);
        icon = null;
        if (decodedAhead is not null) display.Renderer.Take(decodedAhead);
        decodedAhead = null;

        // The window first shows at the size and in the mode that the settings ask for.
        frame.Apply();

        // Building a scene takes a while. Catching up with the frames it took would only run the new scene's first moments
        // unseen, and put off its first picture.
        Host.Stage.SceneChanged += display.DrawAfterNextStep;
        display.DrawAfterNextStep();
        input = new InputWatch(frame, loop.Feed, Stirred);
    }

    /// <summary>
    /// One step where the window is seen. Where it is hidden, the loop sleeps until the next batch of steps, or until the
    /// window's next event, and then takes as many as the clock has come to; once it is shown again, the next turn of the
    /// loop steps and draws at once.
    /// </summary>
    public void Step()
    {
        pace.Sighting = frame.Sighting;
        display.KeepsOwnTime = pace.Sighting == Sighting.Hidden;
        Sdl.WaitForEvent(pace.UntilNextStep);
        for (var due = pace.StepsDue(); due > 0; due--) StepOnce();
    }

    void StepOnce()
    {
        input?.Step();
        loop.Step();
        sound.Step();
        pace.Stepped();
    }

    /// <summary>Whether the game may end now; if not, it sees to the rest.</summary>
    public bool MayClose()
    {
        var mayClose = loop.MayClose();
        pace.Stir();
        return mayClose;
    }

    /// <summary>Whether there is a new picture to show.</summary>
    public bool Draw()
    {
        var view = new Letterbox(frame.Size);
        var isNew = (pace.WantsPicture || platform.Screenshots.Count > 0) && Show(view);
        cursors.Apply(view.Scale);
        frame.Apply();
        return isNew;
    }

    bool Show(Letterbox view)
    {
        if (pace.WantsWholePicture) display.Renderer.ShowNextAnyway();
        pace.Shown();
        var list = display.Renderer.List(view, listFrame);
        while (platform.Screenshots.TryDequeue(out var shot)) SaveScreenshot(shot.Path, display.Renderer.Capture(list, view), shot.Written);
        return display.Renderer.Show(list, view);
    }

    /// <summary>The player is there, or the window has been uncovered or changed and needs its picture again.</summary>
    void Stirred()
    {
        pace.Stir();
        display.Renderer.ShowNextAnyway();
    }

    public void Dispose()
    {
        input?.Dispose();
        loop.Dispose();
        sound.Dispose();
    }

    void SaveScreenshot(string path, Pixmap picture, TaskCompletionSource written)
    {
        try
        {
            SafeFile.Write(path, Png.Write(picture));
            written.SetResult();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            platform.WriteLine($"The screenshot cannot be saved: {error.Message}");
            written.SetException(error);
        }
    }
}
