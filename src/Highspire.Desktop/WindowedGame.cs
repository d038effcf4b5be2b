using Highspire.Desktop.Rendering;
using Highspire.Desktop.Sound;
using Highspire.Desktop.Windowing;

namespace Highspire.Desktop;

/// <summary>Joins a run of the game to a window: its input, its picture, its sound.</summary>
public sealed class WindowedGame : IDisposable
{
    readonly Display display;
    readonly WindowFrame frame;
    readonly Cursors cursors = new();
    readonly SoundDevice? sound = SoundDevice.Take();
    readonly DesktopPlatform platform;
    readonly GameLoop loop;
    readonly Func<DrawList> listFrame;
    readonly InputWatch input;
    readonly RestingPace pace = new();

    public WindowedGame(Display display, Func<IPlatform, HostSetup> setup)
    {
        this.display = display;
        frame = new WindowFrame(display.Window.Handle, Path.Combine(HostSetup.ShippedContent, "Streamed", "Icon.png"));
        platform = new DesktopPlatform(display, frame, cursors, sound);
        loop = new GameLoop(setup(platform));
        listFrame = loop.Draw;

        // Building a scene takes a while. Catching up with the frames it took would only run the new scene's first moments
        // unseen, and put off its first picture.
        Host.Stage.SceneChanged += display.DrawAfterNextStep;
        Host.Stage.SceneChanged += pace.Stir;
        input = new InputWatch(frame, loop.Feed, Stirred);
        Host.Faulted += fault => Console.Error.WriteLine($"Fault: {fault}");
    }

    public void Step()
    {
        input.Step();
        loop.Step();
        sound?.Step();
        pace.Stepped();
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
        pace.Shown();
        var list = display.Renderer.List(view, listFrame);
        while (platform.Screenshots.TryDequeue(out var path)) SaveScreenshot(path, display.Renderer.Capture(list, view));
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
        input.Dispose();
        loop.Dispose();
        sound?.Dispose();
    }

    void SaveScreenshot(string path, Pixmap picture)
    {
        try
        {
            SafeFile.Write(path, Png.Write(picture));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            platform.WriteLine($"The screenshot cannot be saved: {error.Message}");
        }
    }
}
