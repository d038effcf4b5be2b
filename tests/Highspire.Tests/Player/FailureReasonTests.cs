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
}
