using System.Diagnostics;
using Highspire.Desktop.Rendering;

namespace Highspire.Playtest;

/// <summary>Measures, and prints each figure beside its goal. A public static method that takes one is run by the verb "bench".</summary>
public sealed partial class Bench(Renderer renderer, string program) : IDisposable
{
    public int Goals { get; private set; }
    public int GoalsMet { get; private set; }

    /// <summary>Goals that the run fails on when missed, as a game that nobody sees must all but sleep on any machine.</summary>
    public int FirmGoalsMissed { get; private set; }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void AtMost(double goal, string what, double figure, string unit) =>
        Report(what, figure, unit, $"at most {goal:0.##}", figure <= goal);

    public void AtLeast(double goal, string what, double figure, string unit) =>
        Report(what, figure, unit, $"at least {goal:0.##}", figure >= goal);

    /// <summary>As <see cref="AtMost"/>, and the run fails where it is missed.</summary>
    public void FirmlyAtMost(double goal, string what, double figure, string unit)
    {
        AtMost(goal, what, figure, unit);
        if (figure > goal) FirmGoalsMissed++;
    }

    /// <summary>A figure that has no goal of its own.</summary>
    public void Note(string what, double figure, string unit) => Console.WriteLine(Line(what, figure, unit));

    static string Line(string what, double figure, string unit) => $"{what,-58}{figure,9:0.##} {unit,-7}";

    void Report(string what, double figure, string unit, string goal, bool isMet)
    {
        Goals++;
        if (isMet) GoalsMet++;
        Console.WriteLine($"{Line(what, figure, unit)}{goal,-16}{(isMet ? "ok" : "MISSED")}");
    }
}
