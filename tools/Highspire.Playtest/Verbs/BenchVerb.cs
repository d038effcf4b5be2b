using Highspire.Desktop.Windowing;

namespace Highspire.Playtest;

/// <summary>Runs every measurement in the Bench folder. A missed goal is told; a play that breaks, or a firm goal missed, is a failure.</summary>
static class BenchVerb
{
    public static Outcome Run(Arguments arguments)
    {
        var scripts = Script<Bench>.SelectedBy(arguments);
        var program = arguments.Text("--program") ?? Path.Combine(AppContext.BaseDirectory, "Highspire");

        using var display = Display.Open();
        using var bench = new Bench(display.Renderer, Path.GetFullPath(program));
        var failures = scripts.Count(script => !script.TryPlay(bench));
        return new(failures == 0 && bench.FirmGoalsMissed == 0,
            $"{bench.GoalsMet} of {bench.Goals} goals met ({bench.FirmGoalsMissed} firm ones missed), {failures} measurements failed");
    }
}
