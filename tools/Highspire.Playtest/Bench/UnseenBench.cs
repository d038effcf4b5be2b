using Highspire.Desktop;
using Highspire.Framework;

namespace Highspire.Playtest;

/// <summary>
/// What the published program takes at rest where nobody can see it well or at all: behind another window, and hidden as a
/// minimized window is, beside the same in front and an empty window that stood the same ways right after it.
/// </summary>
static class UnseenBench
{
    /// <summary>Whatever the screen: a program that nobody sees should all but sleep.</summary>
    const double MostHiddenCores = 0.02;

    const double MostBehindOfInFront = 0.5;

    static readonly Standing[] Standings = [Standing.InFront, Standing.Behind, Standing.Hidden];

    public static void MenuAndBoard(Bench bench)
    {
        int match3;
        using (var game = Play.Backstage()) match3 = SceneBench.LastOfEachKind().First(level => SceneBench.KindOf(level) == GameTypes.MATCH3);
        Unseen(bench, "main menu", new Visit(SceneNames.MainMenu, 5, RestBench.Played));
        Unseen(bench, "match-3 board", new Visit(LaunchProbe.Level, 8, RestBench.AtLevel(match3)));
        Unseen(bench, "main menu, the music turned down to nothing", new Visit(SceneNames.MainMenu, 5, RestBench.Played with
        {
            Settings = settings => settings.mMasterVolume = 0,
        }));
    }

    static void Unseen(Bench bench, string name, Visit visit)
    {
        var place = bench.Launch(visit with { Standings = Standings, Reading = Reading });
        var floor = bench.EmptyWindow(Standings, Reading);
        var (front, behind, hidden) = (place.RestingCores[0] * 100, place.RestingCores[1] * 100, place.RestingCores[2] * 100);
        bench.Note($"{name}: empty window in front", floor.RestingCores[0] * 100, "% core");
        bench.Note($"{name}: empty window behind another window", floor.RestingCores[1] * 100, "% core");
        bench.Note($"{name}: empty window hidden", floor.RestingCores[2] * 100, "% core");
        bench.Note($"{name}: in front, at rest", front, "% core");
        bench.FirmlyAtMost(Math.Round(front * MostBehindOfInFront, 1), $"{name}: behind another window, at rest", behind, "% core");
        bench.FirmlyAtMost(MostHiddenCores * 100, $"{name}: hidden", hidden, "% core");
        bench.Note($"{name}: empty window: shown again to its picture on the screen", floor.MillisecondsBack[0], "ms");
        bench.Note($"{name}: shown again to its picture on the screen", place.MillisecondsBack[0], "ms");
    }

    /// <summary>Long enough to tell a hundredth of a core from the system's count of processor time, in ticks of 10 ms.</summary>
    static readonly TimeSpan Reading = TimeSpan.FromSeconds(5);
}
