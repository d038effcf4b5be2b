using System.Diagnostics;
using Highspire.Desktop;

namespace Highspire.Playtest;

/// <param name="MillisecondsToWindow">From the start until the screen first shows the window, whatever it shows.</param>
/// <param name="MillisecondsToPicture">From the start until the screen first shows a picture (see <see cref="ScreenServer"/>).</param>
/// <param name="RestingCores">
/// The processor time that it takes while nobody touches it, in cores (1 is one core busy), for each way that the window stood
/// in turn (see <see cref="Visit.Standings"/>).
/// </param>
/// <param name="MegabytesByKind">The memory by what holds it (see <see cref="MemoryKinds"/>), read beside the total.</param>
/// <param name="MillisecondsBack">From each time that the window was shown again until the screen showed its picture.</param>
public readonly record struct LaunchCosts(
    double MillisecondsToWindow, double MillisecondsToPicture, double Megabytes, IReadOnlyList<double> RestingCores,
    Dictionary<string, double> MegabytesByKind, IReadOnlyList<double> MillisecondsBack)
{
    /// <summary>In front, as it first stood.</summary>
    public double CoresInFront => RestingCores[0];
}

/// <summary>How the window stands while its rest is read.</summary>
public enum Standing
{
    /// <summary>Shown, with the focus.</summary>
    InFront,

    /// <summary>Shown, while the focus is elsewhere, as behind another window.</summary>
    Behind,

    /// <summary>Taken off the screen, as a minimized window is, and then shown again.</summary>
    Hidden,
}

/// <summary>Where the bench takes the real program, as a player gets there: a start with a player's files, then clicks and drags.</summary>
/// <param name="Probe">What the program opens at once: a scene's name, or one of <see cref="LaunchProbe"/>'s.</param>
/// <param name="Seconds">How long after the first picture the first gesture comes, or the reading, when there is none.</param>
/// <param name="Gestures">What is done on the screen in turn, from clicks to a level played.</param>
public sealed record Visit(string Probe, float Seconds, PlaySetup Setup, IReadOnlyList<Gesture>? Gestures = null)
{
    /// <summary>
    /// What tells the place on the screen at rest, if timing alone may not: the reading begins once the screen shows it, and
    /// fails if it is gone by the reading's end.
    /// </summary>
    public Sight? Sight { get; init; }

    /// <summary>How long the reading of the rest lasts; a place that stands for less is read for less.</summary>
    public TimeSpan Reading { get; init; } = RestingStretch;

    /// <summary>Each is read in turn, in one launch; the first must be <see cref="Standing.InFront"/>.</summary>
    public IReadOnlyList<Standing> Standings { get; init; } = [Standing.InFront];

    /// <summary>Long enough to see a few turns of what moves on a screen at rest.</summary>
    public static readonly TimeSpan RestingStretch = TimeSpan.FromSeconds(3);
}

public sealed partial class Bench
{
    const int Launches = 3;

    /// <summary>For what a click opens to come on; then the window comes to rest two seconds after the last gesture.</summary>
    static readonly TimeSpan AfterAClick = TimeSpan.FromSeconds(1.5), UntilAtRest = TimeSpan.FromSeconds(2.5);

    /// <summary>For what a drag moved to settle before the next press, which would stop it.</summary>
    public static readonly TimeSpan AfterADrag = TimeSpan.FromSeconds(0.3);

    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(30);

    ScreenServer? screen;

    public void Dispose() => screen?.Dispose();

    /// <summary>The display server on which the real program is started, of the bench's own.</summary>
    ScreenServer OwnScreen
    {
        get
        {
            if (screen is not null) return screen;
            screen = new ScreenServer();

            // The display server's first graphics client pays for setting it up: a start that is not counted warms it.
            LaunchOnce(new Visit(LaunchProbe.EmptyWindow, 0, PlaySetup.FirstLaunch));
            return screen;
        }
    }

    /// <summary>An empty window of the same library, opened by the same program.</summary>
    public LaunchCosts Floor => floor ??= EmptyWindow();

    LaunchCosts? floor;

    public LaunchCosts EmptyWindow() => Launch(new Visit(LaunchProbe.EmptyWindow, 1, PlaySetup.FirstLaunch));

    /// <summary>An empty window that stands in turn as a place was read.</summary>
    public LaunchCosts EmptyWindow(IReadOnlyList<Standing> standings, TimeSpan reading) =>
        Launch(new Visit(LaunchProbe.EmptyWindow, 1, PlaySetup.FirstLaunch) { Standings = standings, Reading = reading });

    /// <summary>Starts the real program, and reads its memory some seconds after its first picture, and then its rest.</summary>
    public LaunchCosts Launch(Visit visit) => MedianOf(() => LaunchOnce(visit));

    static LaunchCosts MedianOf(Func<LaunchCosts> launch)
    {
        var costs = Enumerable.Range(0, Launches).Select(_ => launch()).ToList();
        var kinds = costs[0].MegabytesByKind.Keys.ToDictionary(kind => kind, kind => Median(cost => cost.MegabytesByKind[kind]));
        return new LaunchCosts(Median(cost => cost.MillisecondsToWindow), Median(cost => cost.MillisecondsToPicture),
            Median(cost => cost.Megabytes), [.. costs[0].RestingCores.Select((_, at) => Median(cost => cost.RestingCores[at]))], kinds,
            [.. costs[0].MillisecondsBack.Select((_, at) => Median(cost => cost.MillisecondsBack[at]))]);

        double Median(Func<LaunchCosts, double> figure) => costs.Select(figure).Order().ElementAt(Launches / 2);
    }

    LaunchCosts LaunchOnce(Visit visit)
    {
        var data = Directory.CreateTempSubdirectory("highspire-");
        visit.Setup.WritePlayer(data.FullName);
        var start = new ProcessStartInfo(program, ["--data-dir", data.FullName]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment[LaunchProbe.Variable] = visit.Probe;
        start.Environment["DISPLAY"] = OwnScreen.Name;

        // Sound is played as on a player's computer, whether or not this one has a sound card: the audio library opens an
        // output of its own that mixes every voice at the pace of a real one and throws the result away. An output that
        // never makes the mixer wait (such as ALSA's null device) would have it mix flat out, at a core's cost.
        start.Environment["ALSOFT_DRIVERS"] = "null";

        // The empty window shows only black: its picture is the window.
        var showsAll = visit.Probe == LaunchProbe.EmptyWindow ? OwnScreen.ShowsWindow : (Func<bool>)OwnScreen.ShowsPicture;
        WaitUntil(() => !OwnScreen.ShowsWindow(), "the screen to be empty");
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            var errors = process.StandardError.ReadToEndAsync();
            _ = process.StandardOutput.ReadToEndAsync();
            double? toWindow = null;
            WaitUntil(() =>
            {
                if (process.HasExited) throw new PlayFailure($"The program ended before its first picture: {errors.Result}");
                if (toWindow is null && OwnScreen.ShowsWindow()) toWindow = clock.Elapsed.TotalMilliseconds;
                return showsAll();
            }, "the first picture");
            var toPicture = clock.Elapsed.TotalMilliseconds;

            Thread.Sleep(TimeSpan.FromSeconds(visit.Seconds));
            foreach (var gesture in visit.Gestures ?? []) Perform(gesture);
            if (visit.Sight is { } sight) Perform(new Gesture.Await(sight));
            else if (visit.Gestures is { Count: > 0 }) Thread.Sleep(UntilAtRest);
            process.Refresh();
            var megabytes = process.WorkingSet64 / 1e6;
            var kinds = MemoryKinds.Of(process.Id, Path.GetDirectoryName(program) + "/");

            long? window = visit.Standings is [Standing.InFront] ? null : OwnScreen.WindowOf(process.Id);
            List<double> resting = [], back = [];
            foreach (var standing in visit.Standings)
            {
                if (window is not null) Stand(window.Value, standing);
                resting.Add(RestingCores(process, visit, errors));
                if (standing != Standing.Hidden) continue;
                back.Add(ShownAgain(window!.Value, showsAll, visit.Sight));
                OwnScreen.Focus(window.Value);
            }

            return new LaunchCosts(toWindow ?? toPicture, toPicture, megabytes, resting, kinds, back);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    double RestingCores(Process process, Visit visit, Task<string> errors)
    {
        var (busy, stretch) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(visit.Reading);
        process.Refresh();
        if (process.HasExited) throw new PlayFailure($"The program ended at rest: {errors.Result}");
        var resting = (process.TotalProcessorTime - busy) / stretch.Elapsed;
        if (visit.Sight is { } stillSeen && !OwnScreen.Shows(stillSeen))
            throw new PlayFailure($"The screen no longer showed {stillSeen.What} when its reading ended.");
        return resting;
    }

    /// <summary>
    /// Puts the window so, and lets it come to rest there: the window's own events may stir it as a player would. Without a
    /// window manager the focus goes to the screen's root, as it goes to another window.
    /// </summary>
    void Stand(long window, Standing standing)
    {
        switch (standing)
        {
            case Standing.InFront:
                OwnScreen.Focus(window);
                break;
            case Standing.Behind:
                OwnScreen.FocusElsewhere();
                break;
            case Standing.Hidden:
                OwnScreen.Hide(window);
                break;
        }

        Thread.Sleep(UntilAtRest);
    }

    /// <summary>Shows the hidden window again, and answers how long the screen took to show its picture.</summary>
    double ShownAgain(long window, Func<bool> showsAll, Sight? sight)
    {
        var clock = Stopwatch.StartNew();
        OwnScreen.Show(window);
        WaitUntil(() => showsAll() && (sight is null || OwnScreen.Shows(sight)), "the picture to come back");
        return clock.Elapsed.TotalMilliseconds;
    }

    void Perform(Gesture gesture)
    {
        switch (gesture)
        {
            case Gesture.Click click:
                OwnScreen.Click(click.Point);
                Thread.Sleep(AfterAClick);
                break;
            case Gesture.Drag drag:
                OwnScreen.Drag(drag.Path);
                Thread.Sleep(AfterADrag);
                break;
            case Gesture.Await await:
                WaitUntil(() => OwnScreen.Shows(await.Sight), $"the screen to show {await.Sight.What}");
                break;
        }
    }

    static void WaitUntil(Func<bool> isDone, string what)
    {
        for (var waited = Stopwatch.StartNew(); !isDone(); Thread.Sleep(4))
            if (waited.Elapsed > LongestStart) throw new PlayFailure($"Waited in vain for {what}.");
    }
}
