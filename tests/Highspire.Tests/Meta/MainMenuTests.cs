/*
 * Tests the main menu and what it leads to: music across scene changes, the first start of a new
 * player, the entry of names, the list of profiles, the achievements and the store button. Tests
 * of a first start use Play.Launch with no player yet, while the others enter the menu with one
 * already made. Input goes through the buttons and the text field as a player would give it, and
 * results are read from the saved profiles, the texts on screen or the platform's records of
 * sounds, opened addresses and quitting.
 */
using Highspire.Framework;
using Highspire.Meta;
using Highspire.Player;

namespace Highspire.Tests.Meta;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData(SceneNames.LevelMap, SceneNames.MainMenu, "menu"), InlineData(SceneNames.Village, SceneNames.MainMenu, "menu")]
    [InlineData(SceneNames.LevelMap, SceneNames.Cutscene, "cutscene"), InlineData(SceneNames.Village, SceneNames.Cutscene, "cutscene")]
    [InlineData(SceneNames.LevelMap, SceneNames.Tower, "menu"), InlineData(SceneNames.Village, SceneNames.Tower, "menu")]
    [InlineData(SceneNames.Tower, SceneNames.EndScene, "GodRoom")]
    public void The_music_of_one_screen_does_not_play_on_under_the_next(string from, string to, string music)
    {
        // An index past the last talk keeps the village from starting a conversation.
        using var game = Play.Scene(from, new PlaySetup { Record = heardItAll => heardItAll.mCutsceneIx = 99 });
        game.Wait(2);
        game.GoTo(to).Wait(2);
        // Voices at zero volume and clips with an underscore in their name are left out. One clip
        // must remain, so the old music has two seconds to fade away.
        var heard = game.Platform.Voices.Values.Where(voice => voice.Volume > 0 && !voice.Clip.Contains('_')).Select(voice => voice.Clip);
        Assert.Equal([music], heard);
    }

    /// <summary>
    /// The box that cuts the turning rays must hold every pixel that they colour, at any angle; and filled anew in every
    /// picture, they are drawn from a page without smaller copies.
    /// </summary>
    [Fact]
    public void The_box_around_the_turning_rays_holds_all_that_they_show()
    {
        using var game = Play.Scene(SceneNames.MainMenu);
        var (box, rays) = (game.Find("RaysCut").Rect.Size, game.Find("LogoRays"));
        var sprite = rays.Get<Image>().Sprite!;
        Assert.False(sprite.Texture.IsDrawnUnderHalf);

        var (pixels, region) = (sprite.Texture.Pixels, sprite.Region);
        // The rays are measured from the middle of their own region, since the sprite may share
        // its page with others.
        var centre = (region.Min + region.Max) / 2;
        var reach = 0f;
        for (var y = (int)region.Min.Y; y < region.Max.Y; y++)
        {
            for (var x = (int)region.Min.X; x < region.Max.X; x++)
            {
                // Four bytes make a pixel and the last is its alpha; a wholly clear pixel colours
                // nothing and does not count.
                if (pixels[(y * sprite.Texture.Width + x) * 4 + 3] == 0) continue;
                // The farthest coloured pixel, taken at its middle, draws a circle as the rays
                // turn, so one distance covers all angles.
                reach = Math.Max(reach, Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre));
            }
        }

        // Smoothing reaches one pixel of the loaded half-size page further, two of these.
        var unitsToAPixel = rays.Rect.Size.X / region.Width;
        // The circle must fit the shorter side of the box. With a reach of 200 pixels at 1.5 units
        // each, it goes out (200 + 2) * 1.5 = 303 units, and the box needs at least 606 each way.
        Assert.True((reach + 2) * unitsToAPixel <= Math.Min(box.X, box.Y) / 2, $"{(reach + 2) * unitsToAPixel} units out");
    }

    [Fact]
    public void A_new_player_is_led_into_the_first_level_and_after_a_restart_to_the_tower()
    {
        using var game = Play.Launch(PlaySetup.FirstLaunch);
        game.WaitForScene(SceneNames.MainMenu);
        game.Find<MainMenuVT>().OnButtonPress((int)MainMenuVT.UIIDs.Play);
        // The empty name is refused and the question stays open, so the next line answers the same
        // dialog.
        game.EnterName("");
        game.EnterName("Wren");
        Assert.Null(game.TryFind("Choice_Difficulty"));

        game.MakeFirstChoices("Choice_Expert", "Choice_Timed");
        game.ClickThrough(SceneNames.Cutscene);
        Assert.Equal((SceneNames.Game, 0), (Host.Stage.SceneName, GameManagerQz.GetCurrentLevel()));

        // Name, difficulty and limit must come back from the save: after the restart Play asks
        // nothing and leads to the tower, and the expert choice reads as difficulty 1.
        game.Restart();
        game.Use("Menu_Play");
        Assert.Equal("Welcome, Wren!", game.TextOf("Welcome"));
        game.WaitForScene(SceneNames.Tower);
        game.Use("Menu_Play");
        game.WaitForScene(SceneNames.Game);
        Assert.Equal((1, GameLoseCondition.TIMED), (GameManagerQz.GetCurDifficulty(), GameManagerQz.GetLoseCondition()));
    }

    [Theory]
    [InlineData("   ")]
    [InlineData(" \u3000 ")]
    public void A_name_of_blanks_is_refused_as_no_name_is_and_the_question_says_what_it_waits_for(string blanks)
    {
        using var game = Play.Launch(PlaySetup.FirstLaunch);
        game.WaitForScene(SceneNames.MainMenu);
        game.Find<MainMenuVT>().OnButtonPress((int)MainMenuVT.UIIDs.Play);
        game.EnterName(blanks);
        game.Wait(1);
        // The OK button still being live shows that the dialog stayed open, and the empty list
        // that no profile was made.
        Assert.True(game.CanClick("DialogTextEntry/OK"));
        Assert.Empty(PlrProfileManager.GetPlayers());
        Assert.Equal("Type your name first.", game.TextOf("DialogTextEntry/Note"));

        // Twenty letters are allowed and bring up the note on the limit; taking one away clears
        // it.
        game.Type(new string('Ж', 20));
        Assert.Equal((20, "A name may have at most 20 letters."), (game.Find<TextField>().Text.Length, game.TextOf("DialogTextEntry/Note")));
        game.Strike(Key.Backspace);
        Assert.Equal("", game.TextOf("DialogTextEntry/Note"));
    }

    // A name in a script that the fonts lack would show as stand-ins in every greeting.
    [Theory]
    [InlineData("en", "no such letter")]
    [InlineData("ru", "Такой буквы")]
    public void A_name_takes_only_the_letters_that_the_fonts_draw_and_says_so(string language, string told)
    {
        using var game = Play.Launch(PlaySetup.FirstLaunch);
        game.WaitForScene(SceneNames.MainMenu);
        // Set before the dialog opens, so that its note is told in this language.
        Host.Texts.CurrentLanguageCode = language;
        game.Find<MainMenuVT>().OnButtonPress((int)MainMenuVT.UIIDs.Play);
        game.TypeName("Wrשenל");
        var dialog = game.Find<DialogTextEntry>();
        Assert.Contains(told, dialog.mUIObjects[DialogTextEntry.UIIDs.Note].Get<Label>().Text);
        // Of the six letters typed, two are dropped and the other four stay in their order; that
        // is also the name saved.
        Assert.Equal("Wren", dialog.Field.Text);
        Assert.Empty(game.OverflowingTexts());
        game.Use("DialogTextEntry/OK");
        Assert.Equal(["Wren"], PlrProfileManager.GetPlayers());
    }

    [Fact]
    public void A_desktop_offers_neither_zen_play_nor_more_games_and_exit_quits()
    {
        using var game = Play.Scene(SceneNames.MainMenu);
        game.Wait(3);
        Assert.False(game.CanClick("Menu_PlayZen") || game.CanClick("Menu_MoreGames"));
        game.Use("Menu_Exit");
        game.WaitUntil(() => game.Platform.HasQuit, seconds: 1);
    }

    [Theory]
    [InlineData("https://example.org/game", false, 1)]
    [InlineData("https://example.org/game", true, 0)]
    [InlineData("file:///bin/sh", false, 0)]
    public void The_store_button_opens_only_its_own_stores_web_address(string address, bool isAltStore, int opened)
    {
        using var game = Play.Backstage();
        // The desktop does not offer this button, so the device is changed before the menu is
        // entered.
        game.Platform.Device = game.Platform.Device with { System = SystemKind.Android };
        var store = game.GoTo(SceneNames.MainMenu).Find<UIAppstoreButton>();
        (store.AndroidAppstoreURL, store.mIsAltStore) = (address, isAltStore);
        game.Use("Menu_MoreGames");
        Assert.Equal(opened, game.Platform.OpenedAddresses.Count);
    }

    [Fact]
    public void Players_are_added_once_up_to_six_and_removed_down_to_one()
    {
        using var game = Play.Scene(SceneNames.MainMenu);
        game.Use("Menu_ChangePlayer");
        // Ann exists from the start, so the second name adds nobody and the other five bring the
        // list to six.
        foreach (var name in new[] { "B", "Ann", "C", "D", "E", "F" })
        {
            game.Use("Profiles_Add");
            game.EnterName(name);
        }

        game.Wait(1);
        Assert.Equal(["Ann", "B", "C", "D", "E", "F"], PlrProfileManager.GetPlayers());
        Assert.False(game.CanClick("Profiles_Add"));

        game.Use("Player3");
        // Player3 is D in the sorted list. Removing it selects the one that takes its place, E and
        // then F; with F gone the last one left, C, is selected, then B and Ann. The sixth removal
        // is refused, as Ann is the only player left.
        foreach (var next in new[] { "E", "F", "C", "B", "Ann", "Ann" })
        {
            game.Use("Profiles_Remove");
            game.Use("DialogYesNo/OK");
            Assert.Equal("OK", game.TextOf("DialogInfo/OK"));
            game.Use("DialogInfo/OK");
            Assert.Equal(next, PlrProfileManager.GetCurrentProfile());
        }

        game.Restart();
        Assert.Equal(["Ann"], PlrProfileManager.GetPlayers());
    }

    [Fact]
    public void The_achievements_are_the_current_players()
    {
        using var game = Play.Launch(new PlaySetup { Record = record => record.mPlayerStats.mTrophies = [false, true] });
        game.Use("Canvas/Menu_Achievements");
        game.Use("Achievement1");
        Assert.Equal("Blast Finger", game.TextOf("AchievementName"));
        game.Use("AchievementView/Menu_Close");
        game.Wait(0.5f);
        // Achievement 0 is stored as not won, and 13 lies beyond the two entries of the list; both
        // must count as not won.
        Assert.False(game.CanClick("Achievement0") || game.CanClick("Achievement13"));
        game.Use("Dialog/Menu_Close");

        game.Use("Menu_ChangePlayer");
        game.Use("Profiles_Add");
        game.EnterName("Oda");
        game.Use("ProfilePanel/UI_DONE");
        game.Use("Canvas/Menu_Achievements");
        game.Wait(1);
        // Adding Oda made her the current player, so the trophy that Ann has must no longer open.
        Assert.False(game.CanClick("Achievement1"));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Every_text_of_the_menu_and_its_panels_fits(string language)
    {
        // Twenty wide letters make the longest name allowed, the hardest case for the texts that
        // hold it. The loss condition is left unchosen so that Play opens the choice of
        // difficulty.
        using var game = Play.Scene(SceneNames.MainMenu, new PlaySetup
        {
            Player = new string('Ж', 20), Settings = settings => settings.mLanguage = language,
            Record = record => record.mPlayerHasChosenLossCond = false,
        });
        // The order matters: each panel must be closed before the next can be opened, and Play
        // comes last because it leads away from the menu.
        string[] buttons =
        [
            "Canvas/Menu_Options", "OptionsPanel/UI_DONE", "Canvas/Menu_Achievements", "Dialog/Menu_Close", "Menu_ChangePlayer",
            "ProfilePanel/UI_DONE", "Menu_Play", "Choice_Difficulty/Menu_Continue",
        ];
        foreach (var button in buttons)
        {
            game.Use(button);
            game.Wait(1);
            Assert.Empty(game.OverflowingTexts());
        }
    }
}
