using Highspire.Framework;

namespace Highspire.Tests.Player;

public sealed class FailureReasonTests
{
    // Whatever reason a failed write is told with, it is told in the player's language, as the rest of the notice is: a file
    // standing where the data folder was, as a tool that restores a backup may leave it, refuses the save with one of the
    // system's reasons.
    [Fact]
    public void A_failed_save_told_in_russian_shows_no_english_word()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "A folder with an open log cannot be moved there.");
        using var game = Play.Backstage(new PlaySetup { Settings = settings => settings.mLanguage = "Russian" });
        var folder = game.DataFolder;
        Directory.Move(folder, folder + ".away");
        File.WriteAllText(folder, "");
        try
        {
            GameManagerQz.SaveRecord.mCurLevel = 2;
            GameManagerQz.SaveWorkingRecord();
            game.Step();
            Assert.Single(Play.Notices());
            Assert.Empty(game.StrayEnglish());
        }
        finally
        {
            File.Delete(folder);
            Directory.Move(folder + ".away", folder);
        }
    }

    // A save that could not be read is never written over, and in a folder closed to writing it cannot be moved aside either:
    // each save then fails before it is tried, and the player is owed the reason that the system gave when the game tried.
    [Fact]
    public void A_save_kept_from_a_damaged_file_in_a_closed_folder_is_told_with_its_reason()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux is asked to close a folder here.");
        using var game = Play.Backstage();
        var save = game.SaveFileOf("Ann");
        // The system's administrator is refused only a folder made unchangeable; anyone else, one closed to writing.
        string[] closing = Environment.UserName == "root" ? ["chattr", "+i", "-i"] : ["chmod", "555", "755"];
        game.Restart(whileClosed: () =>
        {
            File.WriteAllText(save, "{ broken");
            File.Delete(SafeFile.PreviousOf(save));
            Assert.True(Run(closing[0], closing[1], game.DataFolder), "The folder cannot be closed.");
        });
        try
        {
            game.FinishLoading();
            GameManagerQz.SaveRecord.mCurLevel = 2;
            GameManagerQz.SaveWorkingRecord();
            game.Step();
            Assert.Contains(Host.Texts["Files_NoPermission"], Play.Notices());
        }
        finally
        {
            Run(closing[0], closing[2], game.DataFolder);
        }
    }

    static bool Run(string program, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
