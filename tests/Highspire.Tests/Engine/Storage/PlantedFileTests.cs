namespace Highspire.Tests.Engine;

// What a user may leave at a name of the game's: each is refused at once, never read whole, never waited for, and never
// leads a byte out of the folder or into it.
public sealed class PlantedFileTests : IDisposable
{
    const string Secret = "private";

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("highspire-");
    readonly List<string> log = [];

    string Data => scratch.CreateSubdirectory("data").FullName;

    string Outside => $"{scratch}/outside.txt";

    public void Dispose() => scratch.Delete(recursive: true);

    public static TheoryData<Planted, bool> Cases =>
        new(Enum.GetValues<Planted>().SelectMany(kind => new[] { (kind, false), (kind, true) }));

    /// <summary>A second name is read, as a file that one who could read it linked; the others are never read.</summary>
    public static TheoryData<Planted, bool> Unreadable =>
        new(Enum.GetValues<Planted>().Except([Planted.HardLink]).SelectMany(kind => new[] { (kind, false), (kind, true) }));

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void What_is_planted_at_a_file_or_its_previous_version_is_set_aside_and_never_read_or_written_through(Planted kind, bool atPrevious)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has pipes and second names in the data folder.");
        File.WriteAllText(Outside, Secret);
        var path = $"{Data}/save.json";
        SafeFile.Write(path, "old");
        PlantedFile.Plant(atPrevious ? SafeFile.PreviousOf(path) : path, kind, Outside);

        var read = Within(() => Record.Exception(() => SafeFile.ReadText(path, SafeFile.LargestRecord)));
        if (atPrevious) Assert.Null(read);
        else SafeFile.SetAsideIfUnfit(Assert.IsType<UnfitFileException>(read), path, log.Add);
        Within(() => SafeFile.Write(path, "new", keepPrevious: true));

        Assert.Equal("new", SafeFile.ReadText(path, SafeFile.LargestRecord));
        Assert.Equal(Secret, File.ReadAllText(Outside));
        Assert.Equal(atPrevious ? "old" : null, ReadOrNone(SafeFile.PreviousOf(path)));
        Assert.DoesNotContain(OwnFilesOf(Data), file => File.ReadAllText(file).Contains(Secret));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Nothing_planted_is_opened_to_be_added_to_or_held(Planted kind, bool asHold)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has pipes and second names in the data folder.");
        File.WriteAllText(Outside, Secret);
        var path = $"{Data}/log.txt";
        PlantedFile.Plant(path, kind, Outside);
        var use = asHold ? OwnFileUse.Hold : OwnFileUse.Append;
        if (kind == Planted.Huge)
        {
            Within(() => OwnFile.Open(path, use).Dispose());
            return;
        }

        var refusal = Within(() => Record.Exception(() => OwnFile.Open(path, use).Dispose()));
        Assert.IsType(kind == Planted.HardLink ? typeof(SharedFileException) : typeof(UnfitFileException), refusal);
        Assert.Equal(Secret, File.ReadAllText(Outside));
    }

    [Fact]
    public void A_file_that_grows_past_its_limit_while_it_is_read_is_refused()
    {
        var path = $"{Data}/save.json";
        File.WriteAllText(path, new string('x', 100));
        Assert.Equal(100, SafeFile.ReadBytes(path, largest: 100).Length);
        File.AppendAllText(path, "x");
        Assert.IsType<UnfitFileException>(Record.Exception(() => SafeFile.ReadBytes(path, largest: 100)));
    }

    // Only what the game's own write of one of its own files leaves; a name of the same shape that is not the game's stays.
    [Fact]
    public void Temporary_files_that_a_killed_write_left_are_swept_and_nothing_else()
    {
        string[] kept =
        [
            "save.json", "save.json.previous", "save.json.damaged", "notes.tmp", "save.json.tmp", "save.json.abc.tmp",
            "notes.mydocuments.tmp", "notes.txt.k3j2lq0x1ab.tmp", ".k3j2lq0x1ab.tmp",
        ];
        foreach (var name in kept) File.WriteAllText($"{Data}/{name}", name);
        File.WriteAllText($"{Data}/save.json.k3j2lq0x1ab.tmp", "half");
        File.WriteAllText($"{Data}/save.json.previous.00aa11bb22c.tmp", "half");

        SafeFile.SweepTemporaries(Data, name => name is "save.json" or "save.json.previous", log.Add);
        Assert.Equal(kept.Order(), Directory.GetFiles(Data).Select(Path.GetFileName).Order());
        Assert.Equal(2, log.Count);
    }

    static IEnumerable<string> OwnFilesOf(string folder) =>
        Directory.EnumerateFiles(folder).Where(file => OwnFile.Look(file) is { Kind: FileKind.Regular, Links: 1, Size: < 1 << 20 });

    static string? ReadOrNone(string path) => OwnFile.Look(path) is { Kind: FileKind.Regular } ? File.ReadAllText(path) : null;

    // A pipe waits for ever for a writer: a read that waits is a failure, not a hang of the tests.
    static T Within<T>(Func<T> act)
    {
        var task = Task.Run(act);
        Assert.True(task.Wait(TimeSpan.FromSeconds(10)), "It waited on what was planted.");
        return task.Result;
    }

    static void Within(Action act) => Within(() =>
    {
        act();
        return 0;
    });
}
