using Highspire.Framework;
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
        Assert.False(game.Loop.MayClose());
        Assert.True(game.Loop.MayClose());
        game.Use("DialogYesNo/OK");
        game.WaitUntil(() => game.Platform.HasQuit, seconds: 1);
        Assert.Equal(0, game.SavedRecord.mCurLevel);
    }

    /// <summary>Wins while the disk refuses the save, and goes to the menu, past the notice.</summary>
    static void WinLevelZero(Play game, string told)
    {
        GameManagerQz.UpdateCurrentLevel(0);
        game.Announce(GameEvents.PlayerWon);
        game.Announce(GameEvents.SaveGame);
        game.GoTo(SceneNames.MainMenu).Wait(1);
        Assert.Equal((1, 0), (game.Record.mCurLevel, game.SavedRecord.mCurLevel));
        Assert.Equal([Host.Texts[told]], Play.Notices());
        game.Use("DialogInfo/OK");
    }

    static void Leave(Play game, Leaving leaving)
    {
        if (leaving == Leaving.ByTheMenu) game.Use("Menu_Exit");
        else if (game.Loop.MayClose()) game.Platform.Quit();
        game.Step();
    }
}
