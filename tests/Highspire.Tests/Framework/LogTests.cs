/*
 * Checks how GenLog keeps its file when the day changes, the disk is full, or the file is linked
 * or removed. Each test starts a game, brings about the trouble, logs through the static methods
 * and reads the file back from the data folder. The logger's time and the room on the disk are set
 * through Now and TestDisk.
 */
using Highspire.Framework;
using Highspire.Tests.Engine;

namespace Highspire.Tests.Framework;

public sealed class LogTests
{
    [Fact]
    public void The_log_goes_on_in_a_new_days_file_across_the_end_of_a_month_and_of_a_year()
    {
        using var game = Play.Backstage();
        var logger = GenLog.Instance!;
        // The file's name holds the year and the day of the month but not the month. 31 January
        // and 31 December 2026 therefore share log.txt_2026_31.txt, and the check looks for a line
        // in the file and not for its whole text.
        foreach (var day in new DateTime[] { new(2026, 1, 31), new(2026, 2, 1), new(2026, 12, 31), new(2027, 1, 1) })
        {
            logger.Now = () => day.AddHours(12);
            // Gives the logger a frame with the new date before the line is written.
            game.Step();
            GenLog.Log("Noon on {0:yyyy-MM-dd}", day);
            Assert.Contains($"Noon on {day:yyyy-MM-dd}", File.ReadAllText($"{game.DataFolder}/log.txt_{day.Year}_{day.Day}.txt"));
        }
    }

    [Fact]
    public void A_log_that_could_not_be_written_tries_again_and_keeps_the_lines_of_meanwhile()
    {
        using var game = Play.Backstage();
        using var disk = TestDisk.In(game.DataFolder);
        // Filled between the runs, so the new run meets a full disk from its start.
        game.Restart(whileClosed: disk.Fill);
        game.FinishLoading();
        GenLog.Log(new string('x', 5000));
        GenLog.Log("While the disk was full");

        disk.Empty();
        // The log makes its next attempt after a pause, which 11 seconds of game time cover.
        game.Wait(11);
        GenLog.Log("After the disk was emptied");
        var log = File.ReadAllText(Directory.GetFiles(game.DataFolder, "log*").Single());
        Assert.Contains("While the disk was full", log);
        Assert.Contains("After the disk was emptied", log);
        // Several lines met the full disk, but the warning comes once.
        Assert.Single(game.LoggedWarnings, warning => warning.Contains("The log cannot be written"));
    }

    // A backup that links the folder's files, or one who removes the log, does it while the game holds the log open: what is
    // written next goes to a file of the log's own at its name, and what lies under another name stays as it was.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_line_after_the_open_log_was_linked_or_removed_goes_to_a_file_of_its_own_at_its_name(bool linked)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux counts a file's names, and lets an open file be removed.");
        using var game = Play.Backstage();
        GenLog.Log("Before the mishap");
        var log = Directory.GetFiles(game.DataFolder, "log*").Single();
        var other = Path.Combine(Path.GetDirectoryName(game.DataFolder)!, "log elsewhere.txt");
        if (linked) PlantedFile.GiveSecondName(log, other);
        else File.Delete(log);

        // After linking, both names lead to one file, so a line added to that file would show
        // under the other name as well. After a removal the other file does not exist, and both
        // sides of the comparison are empty.
        var kept = File.Exists(other) ? File.ReadAllBytes(other) : [];
        GenLog.Log("After the mishap");
        Assert.Contains("After the mishap", File.ReadAllText(log));
        Assert.Equal(kept, File.Exists(other) ? File.ReadAllBytes(other) : []);
    }
}
