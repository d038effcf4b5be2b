using System.Runtime.Versioning;

namespace Highspire.Tests.Engine;

// What people do to the game's folder and its files without meaning harm: a copy made with links, a folder or a pipe left at
// a file's name, the folder moved or replaced by a link while the game runs.
public sealed class OwnFolderTests : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("highspire-");
    readonly List<string> log = [];

    string Data => scratch.CreateSubdirectory("data").FullName;

    public void Dispose() => scratch.Delete(recursive: true);

    // What is replaced whole leaves the other name as it was; what would be added to in place is refused.
    [Fact]
    public void A_file_with_a_second_name_is_read_as_its_contents_and_written_without_changing_the_other_name()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux counts a file's names.");
        var (path, log, copy) = ($"{Data}/save.json", $"{Data}/log.txt", scratch.CreateSubdirectory("copy").FullName);
        SafeFile.Write(path, "first");
        File.WriteAllText(log, "lines");
        PlantedFile.GiveSecondName(path, $"{copy}/save.json");
        PlantedFile.GiveSecondName(log, $"{copy}/log.txt");

        Assert.Equal("first", SafeFile.ReadText(path, SafeFile.LargestRecord));
        SafeFile.Write(path, "second", keepPrevious: true);
        Assert.Equal(("second", "first"), (File.ReadAllText(path), File.ReadAllText(SafeFile.PreviousOf(path))));
        Assert.IsType<SharedFileException>(Record.Exception(() => OwnFile.Open(log, OwnFileUse.Append).Dispose()));
        Assert.Equal(("first", "lines"), (File.ReadAllText($"{copy}/save.json"), File.ReadAllText($"{copy}/log.txt")));
    }

    // Only a folder refused a write before: the rest a rename replaces. What was there is kept, and the next write goes on.
    [Theory]
    [InlineData(Planted.Folder)]
    [InlineData(Planted.Pipe)]
    [InlineData(Planted.LinkOut)]
    [InlineData(Planted.LinkToZeros)]
    public void Whatever_stands_at_the_name_of_a_file_that_is_written_gives_way_to_the_file(Planted kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has pipes in the data folder.");
        var (path, outside) = ($"{Data}/settings.json", $"{scratch}/outside.txt");
        File.WriteAllText(outside, "mine");
        SafeFile.Write(path, "old");
        PlantedFile.Plant(path, kind, outside);
        PlantedFile.Plant(SafeFile.PreviousOf(path), kind, outside);

        SafeFile.Write(path, "new", keepPrevious: true);
        SafeFile.Write(path, "newer", keepPrevious: true);
        Assert.Equal(("newer", "new", "mine"), (File.ReadAllText(path), File.ReadAllText(SafeFile.PreviousOf(path)), File.ReadAllText(outside)));
        if (kind == Planted.Folder) Assert.True(Directory.Exists($"{path}.damaged/inside") && Directory.Exists($"{path}.previous.damaged/inside"));
    }

    public enum FolderChange { Moved, ReplacedByALink }

    // Every way in which the game touches its files, after the change: each reaches the folder that was held, and no folder is
    // made at its old name, nor is the link's target written.
    [Theory]
    [InlineData(FolderChange.Moved)]
    [InlineData(FolderChange.ReplacedByALink)]
    [SupportedOSPlatform("linux")]
    public void A_held_folder_keeps_every_write_when_it_is_moved_or_replaced_by_a_link(FolderChange change)
    {
        Assert.SkipUnless(HeldFolder.IsSupported, "Only Linux opens files through a folder that it holds.");
        var (data, moved, other) = (Data, $"{scratch}/moved", scratch.CreateSubdirectory("other").FullName);
        using (HeldFolder.Take(data))
        {
            SafeFile.Write($"{data}/save.json", "old");
            SafeFile.Write($"{data}/gone.json", "gone");
            Directory.Move(data, moved);
            if (change == FolderChange.ReplacedByALink) Directory.CreateSymbolicLink(data, other);

            SafeFile.Write($"{data}/save.json", "new", keepPrevious: true);
            SafeFile.Write($"{data}/list.json", "list");
            SafeFile.MoveAside($"{data}/list.json");
            OwnFile.Delete($"{data}/gone.json");
            using (var appended = OwnFile.Open($"{data}/log.txt", OwnFileUse.Append)) appended.Write("line"u8);
            File.WriteAllText($"{moved}/save.json.k3j2lq0x1ab.tmp", "half");
            SafeFile.SweepTemporaries(data, name => name == "save.json", log.Add);

            Assert.Equal(["list.json.damaged", "log.txt", "save.json", "save.json.previous"], OwnFile.Within(data).Select(Path.GetFileName).Order());
            Assert.Equal(("new", "old"), (SafeFile.ReadText($"{data}/save.json", 100), File.ReadAllText($"{moved}/save.json.previous")));
        }

        Assert.Equal(change == FolderChange.Moved ? null : FileKind.Link, OwnFile.KindAt(data));
        Assert.Empty(Directory.GetFileSystemEntries(other));
        Assert.Equal("line", File.ReadAllText($"{moved}/log.txt"));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_folder_is_held_by_one_holder_at_a_time_and_let_go_when_it_is_done()
    {
        Assert.SkipUnless(HeldFolder.IsSupported, "Only Linux holds a folder.");
        using (HeldFolder.Take(Data)) Assert.IsType<FolderHeldException>(Record.Exception(() => HeldFolder.Take(Data)));
        HeldFolder.Take(Data).Dispose();
        File.WriteAllText($"{scratch}/file", "");
        Assert.IsNotType<FolderHeldException>(Record.Exception(() => HeldFolder.Take($"{scratch}/file")));
    }
}
