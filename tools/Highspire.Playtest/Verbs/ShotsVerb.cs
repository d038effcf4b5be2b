/*
 * Checks the options first, then opens one display and one studio that all the plays share, so the
 * picture count and the highest draw call figure cover the whole set. A play that throws is only
 * counted, and the rest still run. The verb passes if no play failed and the draw calls stay
 * within the goal.
 */
using Highspire.Desktop.Rendering;
using Highspire.Desktop.Windowing;

namespace Highspire.Playtest;

/// <summary>Plays every script in the Shots folder once in each language, and draws the frames that it chooses.</summary>
static class ShotsVerb
{
    public static Outcome Run(Arguments arguments)
    {
        var folder = arguments.Word("a folder for the pictures");
        var view = new Letterbox(SizeIn(arguments.Text("--size") ?? $"{Screen.Width}x{Screen.Height}"));
        // Without the option each code is compared with itself, so all languages stay.
        var languages = Language.All.Where(language => language.Code == (arguments.Text("--language") ?? language.Code)).ToList();
        if (languages.Count == 0) throw new UsageFailure("The game does not have that language.");
        var scripts = Script<Studio>.SelectedBy(arguments);

        using var display = Display.Open();
        using var studio = new Studio(display.Renderer, display.NewRenderer(), view, folder);
        var failures = 0;
        foreach (var script in scripts)
        {
            foreach (var language in languages)
            {
                // Static state, so it must be set before each play.
                Driver.Language = language;
                if (!script.TryPlay(studio)) failures++;
            }
        }

        var summary = $"{studio.Count} pictures in {folder}, at most {studio.MostDrawCalls} draw calls (goal {Studio.DrawCallGoal}), "
            + $"{failures} plays failed";
        return new Outcome(failures == 0 && studio.MostDrawCalls <= Studio.DrawCallGoal, summary);
    }

    /// <summary>
    /// Takes exactly two whole numbers above zero around a lower-case x; 1920x0 and 1920X1080 are
    /// refused.
    /// </summary>
    static (int Width, int Height) SizeIn(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
        && Math.Min(width, height) > 0
            ? (width, height)
            : throw new UsageFailure("--size needs a width and a height, as in 1920x1080.");
}
