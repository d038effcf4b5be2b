/*
 * Checks that one data folder serves one running copy at a time, and that a refusal gives the true
 * reason. Each test takes the hold through CommandLine.HoldDataFolder, which lasts until it is
 * disposed, and tries a second one from the same process. The folder is a temporary one for each
 * test case, and what is put beside it has to be cleared away separately.
 */
using Highspire.Desktop;
using Highspire.Tests.Engine;

namespace Highspire.Tests.Desktop;

public sealed class DataFolderHoldTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("highspire-").FullName;

    [Fact]
    public void A_second_copy_on_a_held_folder_is_turned_away_and_touches_nothing_until_the_first_lets_go()
    {
        var line = CommandLine.Parse(["--data-dir", folder]);
        using (line.HoldDataFolder())
        {
            File.WriteAllText(Path.Combine(folder, "save.json"), "{}");
            // Taken after the hold and the save, so any later difference is the refused copy's
            // doing.
            var before = Snapshot();
            var refusal = Assert.Throws<StartFailure>(line.HoldDataFolder);
            Assert.True(refusal.TellsOnScreen);
            Assert.Contains($"already running on {folder}", refusal.Message);
            Assert.Equal(before, Snapshot());
        }

        line.HoldDataFolder().Dispose();
    }

    public enum LockChange { Removed, ReplacedByALink, GivenASecondName, FolderReplacedByALink }

    // What a person may do to the folder's files while a copy plays lets no second copy in: the hold is on the folder itself
    // where the system allows it, and elsewhere on a lock file that the system keeps from being removed, renamed or linked.
    [Theory]
    [InlineData(LockChange.Removed)]
    [InlineData(LockChange.ReplacedByALink)]
    [InlineData(LockChange.GivenASecondName)]
    [InlineData(LockChange.FolderReplacedByALink)]
    public void What_is_done_to_the_lock_or_the_folder_while_a_copy_plays_lets_no_second_copy_in(LockChange change)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Windows lets nobody remove, replace or link a file that a copy holds.");
        var line = CommandLine.Parse(["--data-dir", folder]);
        // This file lies beside the folder, not in it, so that a link to it leads out of the held
        // folder.
        var (lockFile, elsewhere) = (Path.Combine(folder, DataFolderHold.FileName), $"{folder}.elsewhere");
        using (line.HoldDataFolder())
        {
            File.WriteAllText(elsewhere, "");
            if (change is LockChange.Removed or LockChange.ReplacedByALink) File.Delete(lockFile);
            if (change == LockChange.ReplacedByALink) File.CreateSymbolicLink(lockFile, elsewhere);
            // The lock file need not exist where the hold is on the folder itself, and there is
            // then nothing to link.
            if (change == LockChange.GivenASecondName && File.Exists(lockFile)) PlantedFile.GiveSecondName(lockFile, $"{folder}/second-name");
            var held = $"{folder}.held";
            if (change == LockChange.FolderReplacedByALink)
            {
                Directory.Move(folder, held);
                // The path now leads through a link to the very folder that is held, so the second
                // copy must still be refused.
                Directory.CreateSymbolicLink(folder, held);
            }

            var refusal = Assert.Throws<StartFailure>(line.HoldDataFolder);
            Assert.Contains($"already running on {folder}", refusal.Message);
            if (change != LockChange.FolderReplacedByALink) return;
            // Deleting the link leaves its target alone. The real folder must be back under its
            // name before Dispose deletes it with all it holds.
            Directory.Delete(folder);
            Directory.Move(held, folder);
        }
    }

    // Only another copy's hold says that it is running; a folder that refuses the lock or the game's files says why.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_read_only_folder_is_told_with_its_reason_and_never_as_held(bool lockIsThere)
    {
        var line = CommandLine.Parse(["--data-dir", folder]);
        // Taking the hold once and letting it go prepares the folder as an earlier run would have
        // left it.
        if (lockIsThere) line.HoldDataFolder().Dispose();
        using var disk = TestDisk.In(folder);
        disk.MakeReadOnly();

        var refusal = Assert.Throws<StartFailure>(line.HoldDataFolder);
        Assert.DoesNotContain("already running", refusal.Message);
        Assert.Contains($"{folder} cannot be written (", refusal.Message);
        Assert.Contains("Read-only file system", refusal.Message);
        Assert.True(refusal.TellsOnScreen);
    }


    /// <summary>
    /// The files are sorted because the system lists them in no promised order. The folder's own
    /// time is included, as it shows a file that was added and removed again.
    /// </summary>
    string[] Snapshot() =>
    [
        $"{Directory.GetLastWriteTimeUtc(folder):O}",
        .. new DirectoryInfo(folder).GetFiles().OrderBy(file => file.Name).Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc:O}"),
    ];

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        // Only some cases make this file; File.Delete accepts that it is missing.
        File.Delete($"{folder}.elsewhere");
    }
}
