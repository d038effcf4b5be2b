/*
 * Brings a level's HUD, its pause menu, its win and lose dialogs and its help to a chosen moment,
 * and has the Studio photograph them. Each public method that takes only a Studio opens its own
 * Play, sets up the level or the save record, waits until the animation has got far enough, and
 * shoots. The waits run one after another, so changing one shifts the moment of every later
 * picture in that play. Both tutorials end in ShootBalloons, which walks through the help balloons
 * one by one until none comes.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Match3View;
using Highspire.Theme;

namespace Highspire.Playtest;

/// <summary>The HUD, the dialogs of a level and the help.</summary>
static class HudShots
{
    public static void Limits(Studio studio)
    {
        // Runs over the enum itself, so a condition added to it gets a picture too. Each round has
        // its own play, disposed before the next one begins.
        foreach (var condition in Enum.GetValues<GameLoseCondition>())
        {
            var level = TestLevels.Of(TestLevels.Showcase, 27, TestLevels.ClassicRunes);
            // Only the timed level gets a goal of four kinds of rune; the others keep the goal
            // that TestLevels gave them.
            if (condition == GameLoseCondition.TIMED)
                (level.mWinningCond, level.mWinningRunes, level.mWinningRuneNumber) =
                    (GameWinningCondition.MATCH_RUNES, [11, 14, 20, 21], [120, 30, 8, 0]);
            using var game = Play.Level(level, condition);
            (game.Stats.mScore, game.Stats.mOneStarActionsDone) = (1418500, 70);
            game.Wait(3);
            studio.Shoot(game, $"hud-{condition}".ToLowerInvariant());
            // The menu, the options and the F1 picture are taken once, in the play limited by
            // moves; the other conditions end with their HUD picture.
            if (condition != GameLoseCondition.MOVES) continue;
            game.Click("Hud_Menu");
            game.Wait(1.2f);
            studio.Shoot(game, "hud-menu");
            game.Click("Hud_Options");
            game.Wait(1);
            studio.Shoot(game, "hud-options");
            game.Use("OptionsPanel/UI_DONE");
            game.Use("Hud_Resume");
            game.Wait(1);
            game.Strike(Key.F1);
            game.Wait(1);
            studio.Shoot(game, "hud-screenshot");
        }
    }

    /// <summary>The pause opened during a cascade, whose praise comes while it is open: the dimming covers the praise.</summary>
    public static void PauseOverCascade(Studio studio)
    {
        using var game = Play.Level(TestLevels.Of(EffectShots.Open, runes: TestLevels.ClassicRunes));
        game.Wait(3);
        // Set before the runes are laid, so that the cascade starts from a count of 3.
        game.Stats.mAutoMatchCount = 3;
        game.Lay("j j j");
        // No swipe is made: the laid runes match by themselves. The pause opens 0.2 s after that
        // event, and the picture follows 1.8 s later, with the menu still open.
        game.WaitForEvent(GameEvents.MatchMadeAuto);
        game.Wait(0.2f);
        game.Click("Hud_Menu");
        game.Wait(1.8f);
        studio.Shoot(game, "hud-menu-cascade");
    }

    public static void Winning(Studio studio)
    {
        using var game = Play.JustWon();
        game.WaitForEvent(GameEvents.GameEndFireworksSpawned);
        game.Wait(2.4f);
        studio.Shoot(game, "win-fireworks");
        var dialog = game.WaitFor<UIWinDialog>(90);
        // The dialog counts as finished only in its Idle state; a fixed wait could catch it
        // halfway.
        game.WaitUntil(() => dialog.mState == StarsDialog.State.Idle);
        studio.Shoot(game, "win-trophy");
        game.Click("Win_Continue");
        game.Wait(3.1f);
        studio.Shoot(game, "win-essence");
        game.Wait(2.2f);
        // The door is unlocked by a direct call, 5.3 s after the click on Win_Continue (3.1 +
        // 2.2).
        dialog.ObjDoorDisplay.Unlock(1, 0);
        game.Wait(1.3f);
        studio.Shoot(game, "win-unlocked");
    }

    public static void Losing(Studio studio)
    {
        using var game = Play.Level(TestLevels.Of(TestLevels.Showcase, 1, TestLevels.ClassicRunes));
        // mMoves counts the moves made, so raising it brings on the lose dialog without a swipe.
        game.Stats.mMoves = 1;
        game.WaitFor<UILoseDialog>();
        game.Wait(1);
        studio.Shoot(game, "lose");
    }

    public static void Tutorial(Studio studio)
    {
        using var game = Play.LevelNumber(0, new()
        {
            Levels = [TestLevels.Of(TestLevels.Showcase, 27, TestLevels.ClassicRunes)],
            Record = record => record.mHelpIsSkipped = record.mStartHelpFinished = false,
        });
        game.WaitFor<StartHelp>();
        // The first page gets 5.8 s to appear and the later ones 2.4 s. "Right" turns pages 1 and
        // 2; on page 3 "Help_Play" closes the help, after which the balloons can come.
        for (var page = 1; page <= 3; page++)
        {
            game.Wait(page == 1 ? 5.8f : 2.4f);
            studio.Shoot(game, $"help-page{page}");
            game.Click(page < 3 ? "Right" : "Help_Play");
        }

        ShootBalloons(studio, game);
    }

    public static void RuneTutorial(Studio studio)
    {
        using var game = Play.Level(TestLevels.Of(BoardMap.Filled("1")));
        game.Lay("""
            x x x x x x x x x x x x x x a|
            x W x C x B x G x H x L x D x
            x
            x T x d= x j^ x k> x g*
            """);
        // The level is already running, so the flags are changed in the live record and not
        // through a PlaySetup.
        var record = GameManagerQz.SaveRecord;
        (record.mHelpIsSkipped, record.mStartHelpFinished) = (false, true);
        record.mTridentHelpCheck = record.mShuffleHelpCheck = record.mPlayerStats.mWinningHelpShownThisLevel = true;
        ShootBalloons(studio, game);
    }

    /// <summary>Fails on a balloon that hides what the player needs.</summary>
    public static void ShootBalloons(Studio studio, Play game, string prefix = "help")
    {
        // Ends when no help has shown up within the limit of 10, so the last balloon is followed
        // by that whole wait.
        while (game.TryWaitUntil(TutorialScript.HelpIsShowing, 10))
        {
            game.Wait(1);
            // Picks the balloon that is appearing, as another panel may still be on the stage.
            // First throws if there is none.
            var balloon = Host.Stage.All<TutorialInGamePanel>().First(balloon => balloon.mIsFadingIn);
            studio.Shoot(game, $"{prefix}-{balloon.Topic}");
            // Checked after the shot, so that a balloon that fails has its picture too.
            BalloonCheck.Check(game, balloon);
            TutorialScript.RemoveHelp();
            game.Step(2);
        }
    }

    public static void SparePanels(Studio studio)
    {
        using var game = Play.Backstage();
        (string Name, SceneObject Panel)[] panels =
            [("help-grid", HelpPanelTemplates.Grid()), ("help-strip", HelpPanelTemplates.Strip()),
                ("win-simple", ResultTemplates.SimpleWinDialog())];
        foreach (var (name, panel) in panels)
        {
            var canvas = game.Show(Ui.Canvas("Canvas", panel));
            // Only the simple win dialog has this component; for the two help panels Find gives
            // null and nothing is called.
            panel.Find<UIWinDialogSimple>()?.Show(2, 128400, 0.5f);
            game.Wait(3.5f);
            studio.Shoot(game, name);
            // Without this the panel would still stand in the next picture.
            canvas.Destroy();
        }
    }
}
