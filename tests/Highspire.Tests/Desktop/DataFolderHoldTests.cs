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
            var before = Snapshot();
            var refusal = Assert.Throws<StartFailure>(line.HoldDataFolder);
            Assert.True(refusal.TellsOnScreen);
            Assert.Contains($"already running on {folder}", refusal.Message);
            Assert.Equal(before, Snapshot());
        }

        line.HoldDataFolder().Dispose();
    }

    // Only another copy's hold says that it is running; a folder that refuses the lock or the game's files says why.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_read_only_folder_is_told_with_its_reason_and_never_as_held(bool lockIsThere)
    {
        var line = CommandLine.Parse(["--data-dir", folder]);
        if (lockIsThere) line.HoldDataFolder().Dispose();
        using var disk = TestDisk.In(folder);
        disk.MakeReadOnly();

        var refusal = Assert.Throws<StartFailure>(line.HoldDataFolder);
        Assert.DoesNotContain("already running", refusal.Message);
        Assert.Contains($"{folder} cannot be written (", refusal.Message);
        Assert.Contains("Read-only file system", refusal.Message);
        Assert.True(refusal.TellsOnScreen);
    }

    string[] Snapshot() =>
    [
        $"{Directory.GetLastWriteTimeUtc(folder):O}",
        .. new DirectoryInfo(folder).GetFiles().OrderBy(file => file.Name).Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc:O}"),
    ];

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
