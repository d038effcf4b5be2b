using System.Diagnostics;
using Highspire.Desktop;
using Highspire.Framework;

namespace Highspire.Playtest;

/// <summary>
/// A move between screens as the player sees it in the real program's window: from a click to the black that the fade
/// reaches and on to the next screen's first picture.
/// </summary>
/// <param name="Probe">How the program starts (see <see cref="LaunchProbe"/>).</param>
/// <param name="Before">The clicks that lead to the one measured, each after its wait in seconds.</param>
/// <param name="Click">The click that changes the screen, in pixels of a 1366 x 768 screen.</param>
sealed record ScreenChange(string Name, int Level, string Probe, (float Wait, int X, int Y)[] Before, (float Wait, int X, int Y) Click)
{
    /// <summary>The longest that a change may take before the measure gives up on it.</summary>
    static readonly TimeSpan Longest = TimeSpan.FromSeconds(15);

    public static readonly ScreenChange[] All =
    [
        // The hub's Replay, then the chooser's first level.
        new("replay a level from the tower", Level: 20, SceneNames.Tower, [(3, 1211, 714)], (1.5f, 325, 228)),
        // The room's Skip ends the search as a win; the win dialog's Continue leaves it.
        new("leave a room's win dialog", Level: 8, LaunchProbe.Level, [(4, 92, 50), (7, 823, 614)], (4, 823, 614)),
    ];

    /// <param name="FadeMilliseconds">From the click until the screen is black.</param>
    /// <param name="BlackMilliseconds">How long it then stays black.</param>
    /// <param name="PictureMilliseconds">From the click to the next screen's first picture.</param>
    public readonly record struct Timing(double FadeMilliseconds, double BlackMilliseconds, double PictureMilliseconds);

    /// <summary>Plays the change once, in a fresh data folder, and photographs the screen before the click and at its first picture.</summary>
    public Timing Measure(ScreenServer screen, string program, string shots)
    {
        var home = Directory.CreateTempSubdirectory("highspire-home-");
        File.WriteAllText(Path.Combine(home.FullName, ".asoundrc"), "pcm.!default { type null }\n");
        var data = Directory.CreateDirectory(Path.Combine(home.FullName, "data"));
        new PlaySetup { Record = record => (record.mCurLevel, record.mPlayerStats.mCountLevelsCompleted) = (Level, Level) }.WritePlayer(data.FullName);

        var start = new ProcessStartInfo(program, ["--data-dir", data.FullName, "--seed", "1"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["HOME"], start.Environment[LaunchProbe.Variable]) = (screen.Name, home.FullName, Probe);
        using var game = Process.Start(start)!;
        try
        {
            var errors = game.StandardError.ReadToEndAsync();
            while (game.StandardOutput.ReadLine() is var line and not LaunchProbe.FirstPicture)
                if (line is null) throw new PlayFailure($"The program ended before its first picture: {errors.Result}");
            _ = game.StandardOutput.ReadToEndAsync();

            foreach (var (wait, x, y) in Before) ClickAfter(screen, wait, x, y);
            Thread.Sleep(TimeSpan.FromSeconds(Click.Wait));
            Photograph(screen, Path.Combine(shots, $"{Name} - before.png"));
            var clock = Stopwatch.StartNew();
            ClickAfter(screen, 0, Click.X, Click.Y);
            return Follow(screen, clock, Path.Combine(shots, $"{Name} - after.png"));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            home.Delete(recursive: true);
        }
    }

    static Timing Follow(ScreenServer screen, Stopwatch clock, string shot)
    {
        double? black = null;
        while (clock.Elapsed < Longest)
        {
            var isBlack = screen.ShowsBlack();
            var now = clock.Elapsed.TotalMilliseconds;
            if (isBlack) black ??= now;
            else if (black is { } then && screen.ShowsPicture())
            {
                Photograph(screen, shot);
                return new Timing(then, now - then, now);
            }

            Thread.Sleep(3);
        }

        throw new PlayFailure(black is null ? "The screen never went black." : "The screen stayed black.");
    }

    static void ClickAfter(ScreenServer screen, float wait, int x, int y)
    {
        Thread.Sleep(TimeSpan.FromSeconds(wait));
        Run(screen, "xdotool", "mousemove", $"{x}", $"{y}", "click", "1");
    }

    static void Photograph(ScreenServer screen, string file) => Run(screen, "import", "-window", "root", file);

    static void Run(ScreenServer screen, string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { Environment = { ["DISPLAY"] = screen.Name } };
        using var process = Process.Start(start) ?? throw new PlayFailure($"{command} did not start.");
        process.WaitForExit();
        if (process.ExitCode != 0) throw new PlayFailure($"{command} {string.Join(' ', arguments)} failed.");
    }
}
