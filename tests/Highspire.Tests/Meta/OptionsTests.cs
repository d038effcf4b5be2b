/*
 * Drives the options panel through a simulated game: controls are clicked by name, and the effects
 * are read from the platform, the shown texts and the player's record. One test restarts the game
 * after Done, so its later asserts can only pass on stored values. The others start from special
 * states: a player without a begun level, a level in play, and a stored setting outside its list.
 */
using Highspire.Framework;
using Highspire.Meta;
using Highspire.Player;

namespace Highspire.Tests.Meta;

public sealed class OptionsTests
{
    [Fact]
    public void Options_act_at_once_and_are_remembered()
    {
        using var game = Play.Scene(SceneNames.Tower, TowerTests.OnLevel(7));
        // Choice_Expert accounts for the difficulty of 1 read at the end and Choice_Relaxed for
        // the loss condition NONE; the last two clicks bring the Russian texts.
        string[] clicks =
            ["Menu_Options", "Options_Music/Slider", "Options_Fullscreen", "Choice_Expert", "Choice_Relaxed", "Options_High", "Language",
                "Option1"];
        Array.ForEach(clicks, game.Use);
        game.Step(2);
        // Done has not been clicked yet, so the Russian level text shows that a choice acts
        // without it.
        Assert.Equal((false, "УРОВЕНЬ 7"), (game.Platform.IsFullscreen, game.TextOf("CurrentLevel")));
        game.Use("UI_DONE");

        game.Restart();
        game.FinishLoading();
        Assert.Equal(0.5f, PlrGameSettingsManager.GetPlrSettingsData().mMasterVolume, 0.02f);
        Assert.Equal((false, 2, "Russian"), (game.Platform.IsFullscreen, game.Platform.QualityLevel, Host.Texts.CurrentLanguage));
        // The level is still the 7 from the setup: changing difficulty and mode must not touch
        // progress.
        Assert.Equal((7, 1, (int)GameLoseCondition.NONE),
            (game.Record.mCurLevel, game.Record.mCurDifficulty, game.Record.mCurLossCondition));
    }

    [Fact]
    public void Done_stores_the_choices_and_leaves_a_new_player_unbegun()
    {
        using var game = Play.Scene(SceneNames.Tower, new() { Record = record => record.mCurLevel = -1 });
        game.Use("Menu_Options");
        Assert.Null(game.TryFind("Options_BetweenLevels"));
        Array.ForEach(["Choice_Expert", "UI_DONE"], game.Use);
        game.Wait(1);
        // Saving the difficulty must not begin the game by raising the level from -1.
        Assert.Equal((-1, 1), (game.SavedRecord.mCurLevel, game.SavedRecord.mCurDifficulty));
    }

    [Fact]
    public void In_a_level_the_rules_are_locked_and_say_so_and_done_leaves_the_play_as_it_is()
    {
        using var game = Play.LevelNumber(1, TowerTests.OnLevel(7));
        game.Wait(6);
        (game.Stats.mMoves, game.Stats.mScore) = (3, 500);
        game.Use("Hud_Menu");
        game.Use("Hud_Options");
        game.Wait(1);
        Assert.False(game.CanClick("Choice_Expert") || game.CanClick("Choice_Timed"));
        Assert.Equal("The difficulty and the mode can be changed between levels.", game.TextOf("Options_BetweenLevels"));
        Assert.Empty(game.OverflowingTexts());
        game.Use("UI_DONE");
        game.Wait(1);
        Assert.Equal((1, 3, 500), (GameManagerQz.GetCurrentLevel(), game.Stats.mMoves, game.Stats.mScore));
    }

    [Fact]
    public void A_stored_value_outside_its_list_shows_as_the_nearest()
    {
        using var game = Play.Scene(SceneNames.MainMenu, new PlaySetup { Settings = settings => settings.mGraphicsQuality = 9 });
        game.Use("Menu_Options");
        // There are two graphics toggles, so the stored 9 falls back to index 1 and the second one
        // is lit.
        Assert.Equal([false, true], game.Find<OptionsPanel>().mTogglesGraphics.Select(toggle => toggle.IsOn));
    }
}
