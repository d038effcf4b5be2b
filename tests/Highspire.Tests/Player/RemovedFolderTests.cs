using Highspire.Desktop;
using Highspire.Framework;

namespace Highspire.Tests.Player;

public sealed class RemovedFolderTests
{
    // A person, or a tool that tidies the home folder, removes the data folder while the game plays: the next save is kept
    // somewhere the player will find it, or the player is told why it was not, as for any other error that the system names.
    [Fact]
    public void A_save_after_the_data_folder_was_removed_is_kept_or_told_with_its_reason()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows removes no folder that holds open files.");
        DataFolderHold? hold = null;
        var game = Play.Backstage(new PlaySetup { Files = driver => hold = DataFolderHold.Take(driver.DataFolder) });
        try
        {
            Directory.Delete(game.DataFolder, recursive: true);
            GameManagerQz.SaveRecord.mCurLevel = 3;
            GameManagerQz.SaveWorkingRecord();
            game.Step();
            if (File.Exists(game.SaveFileOf("Ann"))) return;
            Assert.NotEqual(Host.Texts["Files_NotSaved"], Assert.Single(Play.Notices()));
        }
        finally
        {
            game.Dispose();
            hold?.Dispose();
        }
    }
}
