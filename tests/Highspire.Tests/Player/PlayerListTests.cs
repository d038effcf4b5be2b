/*
 * Checks which players the game lists after it reads, repairs or rebuilds its list, which save
 * each one gets, and what the player is told. Most tests start a game, write the list and the
 * saves by hand while it is closed, and let the next start make sense of them. To force a rebuild
 * from the saves, a test deletes both the list and the previous copy that SafeFile keeps. The
 * write times of the saves then decide who played last, so the tests set them explicitly.
 */
using Highspire.Framework;
using Highspire.Meta;
using Highspire.Player;

namespace Highspire.Tests.Player;

/// <summary>Who is on the list of players, and under what name, whatever the files hold.</summary>
public sealed class PlayerListTests
{
    /// <summary>
    /// The two look alike but differ as strings: the first is three characters, the second four,
    /// with the accent apart. The escapes keep an editor from turning one into the other.
    /// </summary>
    const string Profiles = "PlayerPrefs.json", Composed = "Zo\u00eb", Decomposed = "Zoe\u0308";

    [Fact]
    public void A_list_of_a_hundred_and_fifty_thousand_players_keeps_six_with_the_current_one_and_tells_how_many_it_left_out()
    {
        // The names run from "0" to "149999". The first five are kept, and the current player, far
        // down the list, takes the sixth place, which leaves out 150,000 - 6 = 149,994.
        var players = string.Join(",", Enumerable.Range(0, 150_000).Select(number => $$"""{"mPlayerName":"{{number}}"}"""));
        var list = $$"""{ "mPlayers": [{{players}}], "mCurrentPlayer": "100000" }""";
        using var game = Play.Scene(SceneNames.MainMenu, new() { Files = driver => File.WriteAllText(ListOf(driver), list) });
        string[] kept = ["0", "1", "2", "3", "4", "100000"];
        Assert.Equal(kept, PlrProfileManager.GetPlayers());
        Assert.Equal("100000", PlrProfileManager.GetCurrentProfile());
        // The file itself must have been written back with six, or every later start would read
        // the long list and tell the player again.
        Assert.Equal(kept, Json.Read(File.ReadAllText(ListOf(game)), PlayerJson.Default.Profiles).mPlayers.Select(player => player.mPlayerName));

        game.WaitUntil(() => Play.Notices().Count > 0, seconds: 5);
        Assert.Equal([Host.Texts.Format("Files_PlayersLeftOut", 149_994)], Play.Notices());
        game.Use("DialogInfo/OK");
        game.Use("Menu_ChangePlayer");
        Assert.Equal(6, Host.Stage.All<ProfilePanelPlrNamePrefab>().Count());
        Assert.False(game.CanClick("Profiles_Add"));
    }

    // The editor's play-test plays as a player of its own beside six, as the game always let it: none of them is left out at
    // a start, whether the list is read or made again from the saves, and the players panel still has a place for none.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Six_players_and_the_play_tests_own_are_all_kept_and_nobody_is_told(bool listIsGone)
    {
        using var game = Play.Backstage();
        string[] players = ["Ann", "B", "C", "D", "E", PlrProfileManager.PlayTestPlayer, "F"];
        game.Restart(whileClosed: () =>
        {
            // Without this the game could take the list from its previous copy, and the case of
            // the missing list would not test a rebuild.
            File.Delete(SafeFile.PreviousOf(ListOf(game)));
            var list = string.Join(",", players.Select(name => $$"""{ "mPlayerName": "{{name}}" }"""));
            File.WriteAllText(ListOf(game), $$"""{ "mPlayers": [{{list}}], "mCurrentPlayer": "F" }""");
            // Rounds count from 0, so F, the last of seven, gets round 6 and the latest write
            // time. F is therefore the expected current player with mCutsceneIx 6, whether the
            // list names them or the rebuild picks whoever played last.
            foreach (var (round, name) in players.Index())
            {
                File.WriteAllText(game.SaveFileOf(name), $$"""{ "mPlayerName": "{{name}}", "mCutsceneIx": {{round}} }""");
                // Saves written in quick succession could carry nearly equal times, so they are
                // set a minute apart to make the order certain.
                File.SetLastWriteTimeUtc(game.SaveFileOf(name), DateTime.UtcNow.AddMinutes(round));
            }

            if (listIsGone) File.Delete(ListOf(game));
        });
        game.FinishLoading();
        game.GoTo(SceneNames.MainMenu);
        game.Step(3);

        Assert.Equal(listIsGone ? [Host.Texts["Files_PlayersFound"]] : [], Play.Notices());
        // Both sides are sorted because a rebuilt list need not keep the order of the written one.
        Assert.Equal(players.Order(StringComparer.Ordinal), PlrProfileManager.GetPlayers().Order(StringComparer.Ordinal));
        Assert.Equal(("F", 6), (PlrProfileManager.GetCurrentProfile(), game.Record.mCutsceneIx));
        // The play-test's player takes no place of its own, but the six others fill the list.
        Assert.False(PlrProfileManager.HasRoom());
    }

    [Fact]
    public void A_list_made_again_from_the_saves_of_nine_players_keeps_the_six_who_played_last()
    {
        using var game = Play.Backstage();
        game.Restart(whileClosed: () =>
        {
            File.Delete(ListOf(game));
            File.Delete(SafeFile.PreviousOf(ListOf(game)));
            // Eight saves and Ann's own make nine. These are dated one to eight minutes ahead, so
            // Ann's is the oldest, and Ann, P1 and P2 are the three left out.
            for (var round = 1; round <= 8; round++)
            {
                var save = game.SaveFileOf($"P{round}");
                File.WriteAllText(save, $$"""{ "mPlayerName": "P{{round}}", "mCutsceneIx": {{round}} }""");
                File.SetLastWriteTimeUtc(save, DateTime.UtcNow.AddMinutes(round));
            }
        });
        game.FinishLoading();
        game.GoTo(SceneNames.Tower);

        Assert.Equal(["P3", "P4", "P5", "P6", "P7", "P8"], PlrProfileManager.GetPlayers());
        Assert.Equal(("P8", 8), (PlrProfileManager.GetCurrentProfile(), game.Record.mCutsceneIx));
        Assert.Equal([Host.Texts["Files_PlayersFound"], Host.Texts.Format("Files_PlayersLeftOut", 3)], Play.Notices());
        // Being left out costs a place on the list, not the save file.
        Assert.True(File.Exists(game.SaveFileOf("Ann")));
    }

    [Fact]
    public void Zoë_typed_as_one_letter_or_as_a_letter_and_its_accent_is_one_player_who_shows_as_typed()
    {
        using var game = Play.Scene(SceneNames.MainMenu);
        game.Use("Menu_ChangePlayer");
        game.Use("Profiles_Add");
        game.EnterName(Composed);
        game.Use("Profiles_Add");
        // TypeName leaves the prompt open, so the field can be checked before OK. Confirming the
        // name then adds nobody, and the list still has two players.
        game.TypeName(Decomposed);
        Assert.Equal(Composed, game.Find<TextField>().Text);
        game.Use("DialogTextEntry/OK");
        Assert.Equal(["Ann", Composed], PlrProfileManager.GetPlayers());

        // Named whole, as by the editor or a file, the name is the same player too.
        Assert.True(PlrProfileManager.ExistsProfile(Decomposed));
        // Going to Ann first makes the next call a real switch; otherwise Zoë might simply have
        // still been current.
        PlrProfileManager.SetCurrentProfile("Ann");
        PlrProfileManager.SetCurrentProfile(Decomposed);
        Assert.Equal(Composed, PlrProfileManager.GetCurrentProfile());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_stored_under_another_form_of_its_players_name_stays_theirs(bool listIsGone)
    {
        using var game = Play.Backstage();
        game.Restart(whileClosed: () =>
        {
            File.WriteAllText(game.SaveFileOf(Decomposed), $$"""{ "mPlayerName": "{{Decomposed}}", "mCutsceneIx": 5 }""");
            File.Delete(SafeFile.PreviousOf(ListOf(game)));
            if (listIsGone) File.Delete(ListOf(game));
            else File.WriteAllText(ListOf(game), $$"""{ "mPlayers": [{ "mPlayerName": "Ann" }, { "mPlayerName": "{{Decomposed}}" }] }""");
        });

        // Each start must read what the one before it saved: 5 from the file made above, then 6. A
        // save written to a different file from the one it was loaded from would show the old
        // number on the second pass.
        for (var start = 5; start <= 6; start++)
        {
            game.FinishLoading();
            Assert.Equal(["Ann", Composed], PlrProfileManager.GetPlayers());
            PlrProfileManager.SetCurrentProfile(Composed);
            GameManagerQz.LoadSaveGame();
            Assert.Equal(start, game.Record.mCutsceneIx);
            game.Record.mCutsceneIx = start + 1;
            GameManagerQz.SaveWorkingRecord();
            PlrProfileManager.SavePlrProfiles();
            game.Restart();
        }

        // The save stays in the file named after the decomposed form, though the list shows the
        // composed one; a second file here would split the player's progress.
        Assert.False(File.Exists(game.SaveFileOf(Composed)));
    }

    // The one who goes on is told once, and keeps their own save at every later start, though the other's stays at the name.
    [Fact]
    public void Of_two_players_under_one_name_the_current_one_keeps_their_own_save_at_every_start()
    {
        using var game = Play.Backstage();
        game.Restart(whileClosed: () =>
        {
            File.WriteAllText(game.SaveFileOf(Composed), $$"""{ "mPlayerName": "{{Composed}}", "mCutsceneIx": 4 }""");
            File.WriteAllText(game.SaveFileOf(Decomposed), $$"""{ "mPlayerName": "{{Decomposed}}", "mCutsceneIx": 9 }""");
            // The other player's save is made the newer one, so the 9 expected below can only come
            // from mCurrentPlayer and not from who played last.
            File.SetLastWriteTimeUtc(game.SaveFileOf(Composed), DateTime.UtcNow.AddMinutes(1));
            File.Delete(SafeFile.PreviousOf(ListOf(game)));
            File.WriteAllText(ListOf(game), $$"""
                { "mPlayers": [{ "mPlayerName": "{{Composed}}" }, { "mPlayerName": "{{Decomposed}}" }], "mCurrentPlayer": "{{Decomposed}}" }
                """);
        });

        foreach (var told in new[] { true, false })
        {
            game.FinishLoading();
            game.GoTo(SceneNames.Tower);
            Assert.Equal([Composed], PlrProfileManager.GetPlayers());
            Assert.Equal(9, game.Record.mCutsceneIx);
            Assert.Equal(told ? [Host.Texts["Files_LookAlikeNames"]] : [], Play.Notices());
            game.Restart();
        }

        // The other's progress must not be overwritten, even though the player who goes on is now
        // listed under the very name this file belongs to.
        Assert.Equal(4, Json.Read(File.ReadAllText(game.SaveFileOf(Composed)), PlayerJson.Default.Save).mCutsceneIx);
    }

    [Fact]
    public void Names_read_from_the_files_keep_only_what_the_prompt_would_take()
    {
        // The raw string leaves the escapes to the JSON reader. Control characters, direction
        // marks and the two surrogate pairs are dropped from the names; the last name has nothing
        // left and its entry goes too. The current name is cleaned the same way, or it would no
        // longer match Alice.
        using var game = Play.Backstage(new()
        {
            Files = driver => File.WriteAllText(ListOf(driver), """
                { "mPlayers": [{ "mPlayerName": "A\u0000B" }, { "mPlayerName": "\ud83d\ude00\ud83d\ude00smile" },
                  { "mPlayerName": "\u202eAlice" }, { "mPlayerName": "Bob\u200f" }, { "mPlayerName": "\u0007" }],
                  "mCurrentPlayer": "\u202eAlice" }
                """),
        });
        Assert.Equal(["AB", "smile", "Alice", "Bob"], PlrProfileManager.GetPlayers());
        Assert.Equal("Alice", PlrProfileManager.GetCurrentProfile());

        // A save that names its player so is found by a list made again, and stays theirs.
        const string Eve = "\u202eEve\u0000";
        // The rebuild knows only players who have a save, so AB, smile and Bob drop out. Eve's
        // save is the newest, which makes Eve current.
        game.Restart(whileClosed: () =>
        {
            File.Delete(ListOf(game));
            File.Delete(SafeFile.PreviousOf(ListOf(game)));
            File.WriteAllText(game.SaveFileOf(Eve), """{ "mPlayerName": "\u202eEve\u0000", "mCutsceneIx": 4 }""");
            File.SetLastWriteTimeUtc(game.SaveFileOf(Eve), DateTime.UtcNow.AddMinutes(1));
        });
        game.FinishLoading();
        Assert.Equal(["Alice", "Ann", "Eve"], PlrProfileManager.GetPlayers());
        Assert.Equal(("Eve", 4), (PlrProfileManager.GetCurrentProfile(), game.Record.mCutsceneIx));
    }

    /// <summary>
    /// Takes a Driver because the Files callback of a setup has only that; the running game can be
    /// passed as well.
    /// </summary>
    static string ListOf(Driver driver) => Path.Combine(driver.DataFolder, Profiles);
}
