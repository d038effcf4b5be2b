using System.Diagnostics;
using Highspire.Desktop.Rendering;
using Highspire.Desktop.Windowing;

namespace Highspire.Playtest;

/// <summary>What stepping and listing cost in a stretch of play.</summary>
/// <param name="Slow">The milliseconds that 99 % of the frames stay within.</param>
public readonly record struct FrameCosts(double Median, double Slow, double BytesAFrame);

public sealed partial class Bench
{
    static readonly Letterbox View = new(((int)Screen.Width, (int)Screen.Height));

    /// <summary>Measures a screen as it stands against the goals that hold for every scene.</summary>
    public FrameCosts Scene(Driver game, string name)
    {
        var costs = StepAndList(game);
        var (framesASecond, drawCalls) = Draw(game);
        Note($"{name}: overdraw, screens blended a frame", Overdraw.Of(renderer.List(View, game.Draw)), "");
        Note($"{name}: drawn again at rest, screens a picture", RedrawnAtRest(game), "");
        CheckDrawingInParts(game, name);
        AtMost(2, $"{name}: step and list, 99 % of frames", costs.Slow, "ms");
        AtMost(Studio.DrawCallGoal, $"{name}: draw calls", drawCalls, "");
        AtLeast(60, $"{name}: frames a second", framesASecond, "");
        return costs;
    }

    /// <summary>
    /// The share of the screen that the window draws again for a picture at rest, where it keeps its picture, with the
    /// textures that the frame before loaded.
    /// </summary>
    double RedrawnAtRest(Driver game, int pictures = 120)
    {
        var shown = new ShownPicture(renderer.ClearCellsOf);
        shown.Replace(renderer.List(View, game.Draw), View.Window);
        var area = 0.0;
        for (var picture = 0; picture < pictures; picture++)
        {
            game.Step(WindowPace.StepsAPictureAtRest);
            foreach (var change in shown.Replace(renderer.List(View, game.Draw), View.Window))
                area += change.Intersect(Screen.Bounds) is var seen ? seen.Width * seen.Height : 0;
        }

        return area / pictures / (Screen.Width * Screen.Height);
    }

    /// <summary>
    /// Draws pictures at rest as a window that keeps its picture does, each only where it changed, and fails unless the
    /// result is the last frame drawn whole: a pixel apart lies in a change that was not drawn again.
    /// </summary>
    public void CheckDrawingInParts(Driver game, string name, int pictures = 60)
    {
        var (drawn, last) = (0, (DrawList?)null);
        var inParts = renderer.CaptureInParts(View, () =>
        {
            if (drawn++ == pictures) return null;
            game.Step(WindowPace.StepsAPictureAtRest);
            return last = renderer.List(View, game.Draw);
        });
        var whole = renderer.Capture(last!, View);
        var unlike = Enumerable.Range(0, whole.Width * whole.Height)
            .Where(at => !inParts.Bytes.AsSpan(at * Pixmap.PixelSize, Pixmap.PixelSize).SequenceEqual(whole.Bytes.AsSpan(at * Pixmap.PixelSize, Pixmap.PixelSize)))
            .ToList();
        if (unlike is [var first, ..])
            throw game.Failure($"{name}: {unlike.Count} pixels drawn in parts at rest differ from the whole picture, the first at ({first % whole.Width}, {first / whole.Width}).");
    }

    public FrameCosts StepAndList(Driver game, int frames = 600)
    {
        // The runtime optimises code only after it has run for a while. A delegate made in each frame would be counted.
        Func<DrawList> list = game.Draw;
        for (var warming = Stopwatch.StartNew(); warming.ElapsedMilliseconds < 600; Thread.Sleep(5)) Frame();

        var times = new double[frames];
        Action frame = Frame;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++) times[i] = Milliseconds(frame);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Array.Sort(times);
        return new FrameCosts(times[frames / 2], times[frames * 99 / 100], allocated / (double)frames);

        void Frame()
        {
            game.Step();
            renderer.List(View, list);
        }
    }

    /// <summary>Steps, lists and draws as fast as it can, waiting for each picture to be finished.</summary>
    public (double FramesASecond, int DrawCalls) Draw(Driver game, int frames = 60)
    {
        Show(game);
        var (times, drawCalls) = (new double[frames], 0);
        for (var i = 0; i < frames; i++)
        {
            times[i] = Milliseconds(() =>
            {
                game.Step();
                Show(game);
            });
            drawCalls = Math.Max(drawCalls, renderer.DrawCalls);
        }

        return (1000 / times.Average(), drawCalls);
    }

    /// <summary>A part of the frame as it stands, by which the real program's screen is told to show the same (see <see cref="Sight"/>).</summary>
    public Sight Sight(Driver game, string what, Box box) => Playtest.Sight.Of(what, renderer.Capture(renderer.List(View, game.Draw), View), box);

    /// <summary>Draws the frame to its end, loading the pictures that it needs; for timing a change of scene.</summary>
    public void Show(Driver game)
    {
        renderer.ShowNextAnyway();
        renderer.Show(renderer.List(View, game.Draw), View);
        renderer.WaitUntilDrawn();
    }
}
