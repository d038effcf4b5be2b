/*
 * Times how long each scene and each kind of level takes to come up, and checks that memory stops
 * growing over a campaign. The scene and level benches run their entries through Measure, which
 * holds the change to a limit and then lets the scene settle before handing it to the bench. Each
 * bench starts its own backstage game, which the campaign lookups rely on.
 */
using Highspire.Framework;

namespace Highspire.Playtest;

static class SceneBench
{
    public static readonly string[] Screens =
    [
        SceneNames.MainMenu, SceneNames.Cutscene, SceneNames.Tower, SceneNames.LevelMap, SceneNames.Village, SceneNames.EndScene,
        SceneNames.Credits, SceneNames.GameEditor,
    ];

    public static void EveryScreen(Bench bench)
    {
        using var game = Play.Backstage(new PlaySetup { Record = record => record.mCurLevel = 57 });
        foreach (var scene in Screens) Measure(bench, game, scene, () => game.GoTo(scene));
    }

    public static void EveryKindOfLevel(Bench bench)
    {
        using var game = Play.Backstage();
        foreach (var level in LastOfEachKind())
        {
            // Returning to the tower and showing it outside the timing gives each level the same
            // starting scene.
            game.GoTo(SceneNames.Tower);
            bench.Show(game);
            Measure(bench, game, $"{KindOf(level)} level", () => game.BeginLevel(level));
        }
    }

    public static void GrowthOverTheCampaign(Bench bench)
    {
        using var game = Play.Backstage();
        var held = Enumerable.Range(0, GameManagerQz.GetTotalLevels()).Select(level =>
        {
            game.BeginLevel(level).Wait(8);
            bench.Show(game);
            game.GoTo(SceneNames.Tower);
            // The game's own logs grow with each level, so they are emptied before the reading.
            game.Events.Clear();
            game.Platform.ConsoleLines.Clear();
            return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }).ToList();

        // By the middle of the campaign every kind of level has brought its own pictures.
        bench.AtMost(1, "memory held after level 99, over that after level 49", held[^1] - held[held.Count / 2 - 1], "MB");
    }

    /// <summary>The last level of each kind in the campaign, for a game that is running.</summary>
    public static List<int> LastOfEachKind() =>
        [.. Enumerable.Range(0, GameManagerQz.GetTotalLevels()).Reverse().DistinctBy(KindOf)];

    public static GameTypes KindOf(int level) => Match3.LevelDataMananger.GetLevelData(GenDefs.CampaignLevelSet, 0, level)!.mGamePlayMode;

    static void Measure(Bench bench, Play game, string name, Action enter)
    {
        var change = Bench.Milliseconds(() =>
        {
            enter();
            bench.Show(game);
        });
        bench.AtMost(150, $"{name}: change of scene", change, "ms");
        game.Wait(4);
        bench.Scene(game, name);
    }
}
