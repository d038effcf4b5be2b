/*
 * Follows a win that the disk refused to save until the game ends or the player changes.
 * WinLevelZero leaves the record at level 1 and the file at 0, with the game at the main menu; it
 * needs a disk that already refuses writes. Leave or ChangePlayer then forces the choice: the game
 * writes the record if it can, and otherwise asks the player. What Ann's file holds at the end
 * shows which of the two happened.
 */
using Highspire.Framework;
using Highspire.Player;
using Highspire.Tests.Engine;

namespace Highspire.Tests.Player;

public sealed class LeavingTests
{
    public enum Leaving { ByTheMenu, ByClosingTheWindow }

    [Theory]
    [InlineData(Leaving.ByTheMenu)]
    [InlineData(Leaving.ByClosingTheWindow)]
    public void A_win_that_the_disk_refused_is_saved_as_the_game_ends_once_there_is_room(Leaving leaving)
    {
        using var game = Play.Backstage(new() { Levels = [TestLevels.Of("1 1 1"), TestLevels.Of("1 1 1")] });
        using var disk = TestDisk.In(game.DataFolder);
        disk.Fill();
        WinLevelZero(game, told: "Files_NoSpace");
        // There is room again, but the test calls no save from here on: ending the game has to
        // write the record itself.
        disk.Empty();

        Leave(game, leaving);
        game.WaitUntil(() => game.Platform.HasQuit, seconds: 1);
        Assert.Equal(1, game.SavedRecord.mCurLevel);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void While_a_save_still_fails_the_player_is_asked_whether_to_leave_and_a_second_close_leaves(string language)
    {
        using var game = Play.Backstage(new()
        {
            Levels = [TestLevels.Of("1 1 1"), TestLevels.Of("1 1 1")], Settings = settings => settings.mLanguage = language,
        });
        using var disk = TestDisk.In(game.DataFolder);
        disk.MakeReadOnly();
        WinLevelZero(game, told: "Files_NoPermission");

        Leave(game, Leaving.ByTheMenu);
        Assert.Equal(Host.Texts["Files_LeaveUnsaved"], game.TextOf("DialogYesNo/InstructionText"));
        // The comparison above would also pass if the Russian text had been left in English, so
        // this looks for Cyrillic letters, which must appear in Russian and only there.
        Assert.Equal(language == "Russian", game.TextOf("DialogYesNo/InstructionText").Any(letter => letter is >= 'а' and <= 'я'));
        Assert.Equal((Host.Texts["Files_Leave"], Host.Texts["Files_Stay"]), (game.TextOf("DialogYesNo/OK"), game.TextOf("DialogYesNo/Cancel")));
        Assert.Empty(game.OverflowingTexts());
        game.Use("DialogYesNo/Cancel");
        game.Wait(1);
        Assert.False(game.Platform.HasQuit);
        Assert.Equal(SceneNames.MainMenu, Host.Stage.SceneName);

        // The window closed: asked again, and the disk tried again. A second close while asking leaves.
        disk.MakeReadOnly(false);
        disk.Fill();
        // Each call counts. The first tries the disk, fails and asks; the second, with the
        // question still open, answers that the window may close. The game itself quits only after
        // the OK below.
        Assert.False(game.Loop.MayClose());
        Assert.True(game.Loop.MayClose());
        game.Use("DialogYesNo/OK");
        game.WaitUntil(() => game.Platform.HasQuit, seconds: 1);
        Assert.Equal(0, game.SavedRecord.mCurLevel);
    }

    public enum Change { ByChoosing, ByAdding }

    // Another player's file would be read over the record in hand: it is written first, or let go only when the player says so.
    [Theory]
    [InlineData(Change.ByChoosing, false, "English")]
    [InlineData(Change.ByAdding, false, "Russian")]
    [InlineData(Change.ByChoosing, true, "English")]
    public void A_win_that_the_disk_refused_outlives_a_change_of_player_until_it_is_written_or_let_go(Change change, bool letsGo, string language)
    {
        using var game = Play.Backstage(new()
        {
            Levels = [TestLevels.Of("1 1 1"), TestLevels.Of("1 1 1")], Settings = settings => settings.mLanguage = language,
        });
        PlrProfileManager.AddPlrProfile("Bob");
        using var disk = TestDisk.In(game.DataFolder);
        disk.Fill();
        WinLevelZero(game, told: "Files_NoSpace");
        game.Use("Menu_ChangePlayer");
        // With the disk full the first attempt only raises the question; next is who would come
        // after Ann.
        var next = ChangePlayer(game, change);
        Assert.Equal(Host.Texts["Files_ChangeUnsaved"], game.TextOf("DialogYesNo/InstructionText"));
        Assert.Equal((Host.Texts["Files_Change"], Host.Texts["Files_Stay"]), (game.TextOf("DialogYesNo/OK"), game.TextOf("DialogYesNo/Cancel")));
        Assert.Empty(game.OverflowingTexts());
        game.Use(letsGo ? "DialogYesNo/OK" : "DialogYesNo/Cancel");
        game.Wait(0.5f);
        Assert.Equal(letsGo ? next : "Ann", PlrProfileManager.GetCurrentProfile());

        disk.Empty();
        // The player who stayed tries again now that there is room, and this time the change must
        // go through without a question.
        if (!letsGo) ChangePlayer(game, change);
        Assert.Empty(Host.Stage.All<DialogYesNo>());
        Assert.Equal(next, PlrProfileManager.GetCurrentProfile());
        GameManagerQz.LoadSaveGame();
        var annsSave = Json.Read(File.ReadAllText(game.SaveFileOf("Ann")), PlayerJson.Default.Save);
        // Letting go leaves the 0 from before the win in Ann's file; staying gets the 1 written
        // before the other player is loaded.
        Assert.Equal(letsGo ? 0 : 1, annsSave.mCurLevel);

        // What was let go is not asked about again as the game ends.
        game.Use("ProfilePanel/UI_DONE");
        Leave(game, Leaving.ByTheMenu);
        game.WaitUntil(() => game.Platform.HasQuit, seconds: 1);
    }

    [Fact]
    public void A_player_removed_while_their_save_fails_takes_it_with_them_and_the_game_ends_without_asking()
    {
        using var game = Play.Backstage(new() { Levels = [TestLevels.Of("1 1 1"), TestLevels.Of("1 1 1")] });
        PlrProfileManager.AddPlrProfile("Bob");
        using var disk = TestDisk.In(game.DataFolder);
        disk.Fill();
        WinLevelZero(game, told: "Files_NoSpace");
        // With room again, a late write of Ann's record would succeed, so her file being absent at
        // the end shows that the record was dropped with her.
        disk.Empty();
        game.Use("Menu_ChangePlayer");
        game.Use("Profiles_Remove");
        game.Use("DialogYesNo/OK");
        game.Use("DialogInfo/OK");
        Assert.Equal(["Bob"], PlrProfileManager.GetPlayers());

        game.Use("ProfilePanel/UI_DONE");
        Leave(game, Leaving.ByTheMenu);
        game.WaitUntil(() => game.Platform.HasQuit, seconds: 1);
        Assert.False(File.Exists(game.SaveFileOf("Ann")));
    }

    /// <summary>
    /// Needs the list of players open. Player1 is Bob, as the buttons count from 0 and Ann comes
    /// first. The name is returned even if the change was held up by the question.
    /// </summary>
    static string ChangePlayer(Play game, Change change)
    {
        if (change == Change.ByChoosing) game.Use("Player1");
        else
        {
            game.Use("Profiles_Add");
            game.EnterName("Cid");
        }

        return change == Change.ByChoosing ? "Bob" : "Cid";
    }

    /// <summary>Wins while the disk refuses the save, and goes to the menu, past the notice.</summary>
    static void WinLevelZero(Play game, string told)
    {
        GameManagerQz.UpdateCurrentLevel(0);
        game.Announce(GameEvents.PlayerWon);
        game.Announce(GameEvents.SaveGame);
        game.GoTo(SceneNames.MainMenu).Wait(1);
        // Makes sure that the win counts in memory and is missing on disk; without that gap the
        // tests would prove nothing.
        Assert.Equal((1, 0), (game.Record.mCurLevel, game.SavedRecord.mCurLevel));
        Assert.Equal([Host.Texts[told]], Play.Notices());
        game.Use("DialogInfo/OK");
    }

    /// <summary>
    /// Closing the window quits only when MayClose agrees; otherwise the game stays open with its
    /// question.
    /// </summary>
    static void Leave(Play game, Leaving leaving)
    {
        if (leaving == Leaving.ByTheMenu) game.Use("Menu_Exit");
        else if (game.Loop.MayClose()) game.Platform.Quit();
        game.Step();
    }
}
