using Highspire.Desktop;
using Highspire.Framework;

namespace Highspire.Playtest;

/// <summary>
/// What the published program takes where a player rests, reached as a player reaches it, beside an empty window measured
/// right after it, since other work on the computer moves both.
/// </summary>
static class RestBench
{
    const double TimesTheEmptyWindow = 3;

    public static readonly PlaySetup Played = new() { Record = record => record.mCurLevel = 57 };

    public static void EveryScreenAtRest(Bench bench)
    {
        List<(string Name, Visit Visit)> screens = [.. SceneBench.Screens.Select(scene => (scene, new Visit(scene, 5, Played)))];
        using (var game = Play.Backstage())
        {
            foreach (var level in SceneBench.LastOfEachKind())
            {
                // A level begins at the tower, and its board comes on and shows its goals for a few seconds more.
                screens.Add(($"{SceneBench.KindOf(level)} level", new Visit(LaunchProbe.Level, 8, AtLevel(level))));
            }
        }

        foreach (var (name, visit) in screens) AtRest(bench, name, visit);
    }

    /// <summary>Each dialog opened by the clicks that open it, and the first start's question for a name.</summary>
    public static void EveryDialogAtRest(Bench bench)
    {
        AtRest(bench, "first start's name prompt", new Visit(LaunchProbe.Game, 8, PlaySetup.FirstLaunch));
        foreach (var (name, visit) in Dialogs(bench)) AtRest(bench, name, visit);
    }

    static IEnumerable<(string Name, Visit Visit)> Dialogs(Bench bench)
    {
        int match3;
        using (var game = Play.Backstage()) match3 = SceneBench.LastOfEachKind().First(level => SceneBench.KindOf(level) == GameTypes.MATCH3);
        PlaySetup onTheMap = new() { Record = record => (record.mCurLevel, record.mPlayerStats.mCountLevelsCompleted) = (26, 25) };
        PlaySetup inTheVillage = new()
        {
            Record = record => (record.mCutsceneIx, record.mBuildingsRepairLevel, record.mResources) = (1, [2, 2, 1, 1, 1, 0, 0], [12480, 11350, 21070, 8600]),
        };
        yield return ("options", Clicking(SceneNames.MainMenu, Played, "Menu_Options"));
        yield return ("change of player", Clicking(SceneNames.MainMenu, Played, "Menu_ChangePlayer"));
        yield return ("achievements", Clicking(SceneNames.Tower, Played, "Canvas/Menu_Achievements"));
        yield return ("pause menu", Clicking(new Visit(LaunchProbe.Level, 8, AtLevel(match3)), () => Play.LevelNumber(match3, AtLevel(match3)), "Hud_Menu"));
        yield return ("map's level panel", Clicking(SceneNames.LevelMap, onTheMap, "BtnTheWitchHut"));
        yield return ("village building's panel", Clicking(SceneNames.Village, inTheVillage, "Smithy"));
        yield return ("story page waiting for a click", new Visit(SceneNames.Cutscene, 13, Played));
        yield return ("editor with a dialog open", Clicking(SceneNames.GameEditor, Played, "Editor_Play"));
        yield return ("level's win dialog", LevelEndings.ToTheWin(bench));
        var (lost, stands) = LevelEndings.ToTheLoss(bench);
        yield return ($"level's loss dialog, {lost.Reading.TotalSeconds:0.#} s of the {stands:0.#} it stands", lost);
    }

    public static PlaySetup AtLevel(int level) => new() { Record = record => record.mCurLevel = level };

    static void AtRest(Bench bench, string name, Visit visit)
    {
        var place = bench.Launch(visit).CoresInFront * 100;
        var floor = bench.EmptyWindow().CoresInFront * 100;
        bench.Note($"{name}: empty window at rest", floor, "% core");
        bench.AtMost(Math.Round(floor * TimesTheEmptyWindow), $"{name}: at rest", place, "% core");
    }

    /// <summary>
    /// Finds where the buttons are by clicking them in turn in a play without a window, which the real program, opened at
    /// the same place, then gets at the same points.
    /// </summary>
    static Visit Clicking(Visit visit, Func<Play> sameWithoutWindow, params string[] buttons)
    {
        using var game = sameWithoutWindow();
        return visit with { Gestures = [.. buttons.Select(button => new Gesture.Click(Gesture.Pixel(game.Reach(button))))] };
    }

    /// <summary>A screen as the command line opens it.</summary>
    static Visit Clicking(string scene, PlaySetup setup, params string[] buttons) =>
        Clicking(new Visit(scene, 4, setup), () => Play.Visit(scene, setup), buttons);
}
