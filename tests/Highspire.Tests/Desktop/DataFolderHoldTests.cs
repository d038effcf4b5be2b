using Highspire.Desktop;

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

    string[] Snapshot() =>
    [
        $"{Directory.GetLastWriteTimeUtc(folder):O}",
        .. new DirectoryInfo(folder).GetFiles().OrderBy(file => file.Name).Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc:O}"),
    ];

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
