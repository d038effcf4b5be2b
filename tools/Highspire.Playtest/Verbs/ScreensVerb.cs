namespace Highspire.Playtest;

/// <summary>
/// Times the moves between screens that a player waits through, in the real program's window on a display server of its
/// own, as the screen shows them. Only a change that breaks is a failure; the figures are for a person to judge.
/// </summary>
static class ScreensVerb
{
    public static Outcome Run(Arguments arguments)
    {
        var program = Path.GetFullPath(arguments.Text("--program") ?? Path.Combine(AppContext.BaseDirectory, "Highspire"));
        var runs = arguments.Count("--runs", 3);
        var shots = Directory.CreateDirectory(arguments.Text("--shots") ?? Directory.CreateTempSubdirectory("highspire-screens-").FullName).FullName;
        using var screen = new ScreenServer();
        Console.WriteLine($"{"",-40}{"to black",10}{"black",10}{"to picture",12}   (ms, the median of {runs})");
        foreach (var change in ScreenChange.All.Where(change => arguments.Selects(change.Name)))
        {
            var timings = Enumerable.Range(0, runs).Select(_ => change.Measure(screen, program, shots)).ToList();
            double Median(Func<ScreenChange.Timing, double> figure) => timings.Select(figure).Order().ElementAt(runs / 2);
            Console.WriteLine($"{change.Name,-40}{Median(t => t.FadeMilliseconds),10:0}{Median(t => t.BlackMilliseconds),10:0}{Median(t => t.PictureMilliseconds),12:0}");
        }

        return new(true, $"screenshots in {shots}");
    }
}
