/*
 * Brings up levels where tutorial balloons appear and hands each running game to
 * HudShots.ShootBalloons with a name for its pictures. One path plays the Match-3 boards among the
 * first ten campaign indexes, each in a game of its own; the other plays a level from the editor.
 * Where the start help comes up, it is waited for and read before the balloons are shot.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Playtest;

/// <summary>The tutorial's balloons where a new player meets them: the first levels of the campaign, and an editor's play-test.</summary>
static class BalloonShots
{
    const int FirstLevels = 10;

    /// <summary>The balloons do not move with the language, so one is enough.</summary>
    public static void FirstLevelsOfTheCampaign(Studio studio)
    {
        if (studio.Language != Language.English) return;
        List<int> boards;
        using (Play.Backstage())
        {
            // The list is filled here in full, while the backstage game is open, since the loop
            // below starts games of its own. An index without level data fails the pattern and
            // drops out, as does a level of another mode.
            boards = [.. Enumerable.Range(0, FirstLevels).Where(index =>
                LevelDataMananger.GetLevelData(GenDefs.CampaignLevelSet, 0, index) is { mGamePlayMode: GameTypes.MATCH3 })];
        }

        foreach (var index in boards)
        {
            var isFirst = index == 0;
            // Index 0 gets mStartHelpFinished = false, so its start help is waited for and read
            // below; a later index gets true and goes straight to the balloons.
            using var game = Play.LevelNumber(index, new()
            {
                Record = record => (record.mHelpIsSkipped, record.mStartHelpFinished) = (false, !isFirst),
            });
            if (isFirst)
            {
                game.WaitFor<Match3View.StartHelp>();
                game.Wait(6);
                game.ReadStartHelp();
            }

            HudShots.ShootBalloons(studio, game, $"balloon-{index:00}");
        }
    }

    public static void EditorPlayTest(Studio studio)
    {
        using var game = Play.Editor();
        game.LoadSet(GenDefs.CampaignLevelSet);
        game.Click("Editor_Last");
        game.Click("Editor_Play");
        game.WaitUntil(() => GameManagerQz.GetGameState() == GameManagerQz.GameState.GamePlay);
        game.WaitFor<Match3View.StartHelp>();
        game.Wait(6);
        game.ReadStartHelp();
        HudShots.ShootBalloons(studio, game, "balloon-editor");
    }
}
