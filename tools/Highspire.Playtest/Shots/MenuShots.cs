/*
 * Photographs the screens around the levels: the main menu with its first start, the profiles, the
 * tower, the achievements and the ending. Each public method starts a Play in one scene with a
 * prepared save record, then goes from screen to screen as a player would, so its steps depend on
 * the panels that earlier steps opened or closed. The private Open does the common step of using a
 * button, waiting and shooting.
 */
using Highspire.Framework;
using Highspire.Meta;
using Highspire.Player;

namespace Highspire.Playtest;

static class MenuShots
{
    /// <summary>
    /// Shared by Panels and Hub. The record is filled by a callback, so the setup itself holds no
    /// state of a play.
    /// </summary>
    static readonly PlaySetup Veteran = new()
    {
        Record = record =>
        {
            record.mCurLevel = record.mPlayerStats.mCountLevelsCompleted = 57;
            // Leaves out every third trophy, so that won and missing ones show together: ids 0 and
            // 1 are won, 2 is not, 3 and 4 are, 5 is not.
            record.mPlayerStats.mTrophies = [.. Enumerable.Range(0, PlrAchievementsManager.AchievementCount).Select(id => id % 3 != 2)];
        },
    };

    public static void FirstStart(Studio studio)
    {
        using var game = Play.Scene(SceneNames.MainMenu, PlaySetup.FirstLaunch);
        game.Wait(1.35f);
        studio.Shoot(game, "menu-name-coming");
        game.Wait(1.15f);
        // OK is used before anything has been typed, to bring up the demand for a name.
        game.Use("DialogTextEntry/OK");
        studio.Shoot(game, "menu-name-wanted");
        game.Type("Wrenna of the Millpond");
        studio.Shoot(game, "menu-name-full");
        // The typed name has 22 characters, so 18 strikes leave at most "Wren".
        for (var letter = 0; letter < 18; letter++) game.Strike(Key.Backspace);
        studio.Shoot(game, "menu-name");
        game.EnterName("en");
        game.Wait(2);
        studio.Shoot(game, "menu");
        Open(game, studio, "Menu_Play", "menu-difficulty");
        Open(game, studio, "Choice_Difficulty/Menu_Continue", "menu-limit");
        game.Use("Choice_Limit/Menu_Continue");
        game.WaitForScene(SceneNames.Cutscene);
        // The seconds add up: the pictures come 13, 25 and 37 s after the cutscene has begun.
        foreach (var (seconds, name) in new[] { (13, "intro-valley"), (12, "intro-walker"), (12, "intro-door") })
        {
            game.Wait(seconds);
            studio.Shoot(game, name);
        }
    }

    public static void Panels(Studio studio)
    {
        using var game = Play.Scene(SceneNames.MainMenu, Veteran);
        Open(game, studio, "Menu_Options", "options");
        game.Use("OptionsPanel/UI_DONE");
        game.Use("Menu_ChangePlayer");
        game.Use("Profiles_Add");
        // A Cyrillic name, in whichever language the play runs.
        game.EnterName("Браннок");
        game.Wait(1);
        studio.Shoot(game, "profiles");
        Open(game, studio, "Profiles_Remove", "profiles-remove");
    }

    public static void Hub(Studio studio)
    {
        using var game = Play.Scene(SceneNames.Tower, Veteran);
        game.Wait(2);
        studio.Shoot(game, "hub");
        Open(game, studio, "Hub_Replay", "hub-replay");
        game.Use("LevelChooser/Menu_Close");
        Open(game, studio, "Canvas/Menu_Achievements", "achievements");
        Open(game, studio, "Achievement3", "achievement");
    }

    public static void Storeys(Studio studio)
    {
        // A new play for each level, as the record is filled in before the tower scene is shown.
        foreach (var level in new[] { 0, 5, 25, 80, 99 })
        {
            using var game = Play.Scene(SceneNames.Tower, new PlaySetup { Record = record => record.mCurLevel = level });
            game.Wait(6);
            studio.Shoot(game, $"tower-level-{level}");
        }
    }

    public static void Door(Studio studio)
    {
        using var game = Play.Scene(SceneNames.Tower, new PlaySetup { Record = record => record.mCurLevel = 9 });
        game.Find("Canvas").SetActive(false);
        // Raised from 9 to 10 only after the tower was built for 9; the update that follows then
        // has a step to show. Raised in the setup, there would be no door left to open.
        GameManagerQz.SaveRecord.mCurLevel++;
        TowerGenerator.UpdateAndScrollTower(true);
        foreach (var (seconds, name) in new[] { (2.9f, "door-seal"), (1f, "door-open"), (3.6f, "door-scroll") })
        {
            game.Wait(seconds);
            studio.Shoot(game, name);
        }
    }

    public static void AchievementNotice(Studio studio)
    {
        using var game = Play.LevelNumber(0, new PlaySetup { Record = record => record.mCurLevel = 0 });
        game.Wait(5);
        // Reported directly, so that the notice comes without the achievement being earned. The
        // shot follows after 1 s, while the notice is up.
        PlrAchievementsManager.UpdateAchievement(PlrAchievementsManager.AchievementIDs.WellBegun);
        game.Wait(1);
        studio.Shoot(game, "achievement-notice");
    }

    public static void Ending(Studio studio)
    {
        using var game = Play.Scene(SceneNames.EndScene);
        game.Wait(9);
        studio.Shoot(game, "ending-heading");
        game.Wait(8);
        studio.Shoot(game, "ending-choices");
        Open(game, studio, "Choice1", "ending-outcome");
        game.ClickThrough(SceneNames.EndScene);
        foreach (var (seconds, name) in new[] { (7, "credits"), (18, "credits-later") })
        {
            game.Wait(seconds);
            studio.Shoot(game, name);
        }
    }

    /// <summary>
    /// Leaves the opened panel as it is: the caller must close it or go on from inside it.
    /// </summary>
    static void Open(Play game, Studio studio, string button, string picture)
    {
        game.Use(button);
        game.Wait(1.5f);
        studio.Shoot(game, picture);
    }
}
