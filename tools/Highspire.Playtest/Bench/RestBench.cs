using Highspire.Desktop;

namespace Highspire.Playtest;

/// <summary>
/// What the published program takes on each screen while nobody touches it, beside an empty window measured right after it,
/// since other work on the computer moves both.
/// </summary>
static class RestBench
{
    const double TimesTheEmptyWindow = 3;

    public static void EveryScreenAtRest(Bench bench)
    {
        List<(string Name, string Probe, float Seconds, PlaySetup Setup)> screens =
            [.. SceneBench.Screens.Select(scene => (scene, scene, 5f, new PlaySetup { Record = record => record.mCurLevel = 57 }))];
        using (var game = Play.Backstage())
        {
            foreach (var level in SceneBench.LastOfEachKind())
            {
                // A level begins at the tower, and its board comes on and shows its goals for a few seconds more.
                screens.Add(($"{SceneBench.KindOf(level)} level", LaunchProbe.Level, 8f, new PlaySetup { Record = record => record.mCurLevel = level }));
            }
        }

        foreach (var (name, probe, seconds, setup) in screens)
        {
            var screen = bench.Launch(probe, seconds, setup).RestingCores * 100;
            var floor = bench.EmptyWindow().RestingCores * 100;
            bench.Note($"{name}: empty window at rest", floor, "% core");
            bench.AtMost(Math.Round(floor * TimesTheEmptyWindow), $"{name}: at rest", screen, "% core");
        }
    }
}
