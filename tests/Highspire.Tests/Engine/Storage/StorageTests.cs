/*
 * Covers the storage layer on real files: resource lookup and name checks, whole-file replacement
 * with a kept previous version, and the translations read through the resource store. Tests work
 * in a temporary folder of their own, with shipped and work below it for resources. Messages from
 * the store and the translations go to one shared log, so a count of its entries covers both.
 * Failing writes are provoked by mounting a small disk rather than by faking errors.
 */
namespace Highspire.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("highspire-");
    readonly List<string> log = [];

    /// <summary>
    /// Builds a new store at each access, with all of them sharing the folders and the log; a test
    /// that needs one store throughout must hold it in a local.
    /// </summary>
    ResourceStore Resources => new($"{folder}/shipped", $"{folder}/work", log.Add);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_saved_resource_shadows_the_shipped_one_at_once()
    {
        var store = Resources;
        SafeFile.Write($"{folder}/shipped/Levels.json", "shipped");
        Assert.Equal("shipped", store.ReadText("Levels"));
        store.WriteText("Levels.json", "mine");
        Assert.Equal("mine", store.ReadText("Levels"));
        // Two reads and a write leave one message, which tells that the saved file now hides the
        // shipped one.
        Assert.Contains("shadows", Assert.Single(log));
    }

    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("{0}/secret.txt")]
    public void A_name_that_leaves_the_resource_folders_is_refused(string pattern)
    {
        // The second pattern becomes an absolute path, while the first has no place to fill and
        // stays relative. The file exists where both lead, so a null below means refusal and not
        // absence.
        var name = string.Format(pattern, folder);
        folder.CreateSubdirectory("shipped");
        SafeFile.Write($"{folder}/secret.txt", "secret");
        Assert.Null(Resources.ReadText(name));
        Assert.Throws<IOException>(() => Resources.WriteText(name, "defaced"));
    }

    /// <summary>
    /// A device name counts in any letter case, in a subfolder, and with an extension or a space
    /// after it. A trailing dot or space is refused too, whereas COM10 and Aux1 only resemble
    /// devices and pass.
    /// </summary>
    [Theory]
    [InlineData("CON.json", false)]
    [InlineData("nul", false)]
    [InlineData("Levels/Com1.txt", false)]
    [InlineData("lpt9 .json", false)]
    [InlineData("Levels.json.", false)]
    [InlineData("Levels ", false)]
    [InlineData("Who?.json", false)]
    [InlineData("Console.json", true)]
    [InlineData("COM10.json", true)]
    [InlineData("Levels/Aux1.json", true)]
    public void A_name_that_Windows_reads_as_a_device_or_as_another_name_is_refused_everywhere(string name, bool isSafe)
    {
        Assert.Equal(isSafe, ResourceStore.IsSafeName(name));
        if (!isSafe) Assert.Throws<IOException>(() => Resources.WriteText(name, "lost"));
    }

    // One case for each step of a write: a read-only disk refuses the temporary file, a full one its bytes (written through, the
    // write carries the flush), and a disk mounted at the file's name the rename, for it can be neither replaced nor moved
    // aside as a folder there is; what it holds stands for the old file.
    [Theory]
    [InlineData("the disk is read-only")]
    [InlineData("the disk is full")]
    [InlineData("the rename is refused")]
    public void A_write_that_fails_is_heard_and_leaves_the_old_file_and_no_other(string failure)
    {
        var path = $"{folder}/save.json";
        // In the rename case save.json is itself a folder with the disk mounted on it, so the old
        // content has to live inside it.
        var old = failure == "the rename is refused" ? $"{path}/kept.json" : path;
        // Disposed when the test method ends, hence unmounted before the class deletes the folder.
        using var disk = TestDisk.In(failure == "the rename is refused" ? Directory.CreateDirectory(path).FullName : folder.FullName);
        // Must come after the mount, to land on the small disk, and before the disk is filled or
        // made read-only.
        SafeFile.Write(old, "old");
        if (failure == "the disk is read-only") disk.MakeReadOnly();
        if (failure == "the disk is full") disk.Fill();

        Assert.True(SafeFile.IsFileError(Record.Exception(() => SafeFile.Write(path, "new", keepPrevious: true))!));
        Assert.Equal("old", File.ReadAllText(old));
        // Looks for leftovers beside the old file; filler is excepted because Fill itself puts it
        // there.
        Assert.Equal([Path.GetFileName(old)], Directory.GetFiles(Path.GetDirectoryName(old)!).Select(Path.GetFileName).Except(["filler"]));
    }

    [Fact]
    public void The_previous_version_is_the_file_as_it_was_before_the_last_write()
    {
        var path = $"{folder}/save.json";
        SafeFile.Write(path, "first", keepPrevious: true);
        // The first write had nothing to replace, so no previous version may appear.
        Assert.False(File.Exists(SafeFile.PreviousOf(path)));
        SafeFile.Write(path, "second", keepPrevious: true);
        SafeFile.Write(path, "third", keepPrevious: true);
        Assert.Equal(("third", "second"), (File.ReadAllText(path), File.ReadAllText(SafeFile.PreviousOf(path))));
    }

    [Fact]
    public void Links_planted_at_the_names_of_a_file_are_replaced_and_never_followed()
    {
        var (path, victim) = ($"{folder}/save.json", $"{folder}/victim.txt");
        File.WriteAllText(victim, "mine");
        File.CreateSymbolicLink(path, victim);
        File.CreateSymbolicLink(SafeFile.PreviousOf(path), victim);
        File.CreateSymbolicLink($"{path}.damaged", victim);
        // A write that used this predictable temporary name would follow the link and overwrite
        // the victim.
        File.CreateSymbolicLink($"{path}.tmp", victim);

        SafeFile.Write(path, "new", keepPrevious: true);
        // MoveAside returns the new path, and reading it shows that the written file went there
        // instead of through the link at the damaged name.
        Assert.Equal("new", File.ReadAllText(SafeFile.MoveAside(path)));
        Assert.Equal("mine", File.ReadAllText(victim));
        // The link that stood at path was itself moved to the previous name, so it still points to
        // the victim.
        Assert.Equal(victim, new FileInfo(SafeFile.PreviousOf(path)).LinkTarget);
    }

    // Two copies of the game that save one file at once must neither tear it nor take each other's temporary file away.
    [Fact]
    public async Task Writers_at_once_leave_a_whole_file_and_each_others_temporary_files()
    {
        var path = $"{folder}/save.json";
        var stranger = $"{path}.tmp";
        File.WriteAllText(stranger, "another copy's");
        // Each version repeats one letter at its own length, so a mixture or a cut-off file equals
        // neither of them.
        string[] versions = [new('a', 20_000), new('b', 30_000)];
        SafeFile.Write(path, versions[0]);
        var writers = versions.Select(text => Task.Run(() =>
        {
            // The writers also compete for the previous version, which is why that is checked for
            // wholeness at the end as well.
            for (var i = 0; i < 150; i++) SafeFile.Write(path, text, keepPrevious: true);
        }, TestContext.Current.CancellationToken)).ToArray();

        while (!writers.All(writer => writer.IsCompleted)) Assert.Contains(File.ReadAllText(path), versions);
        await Task.WhenAll(writers);
        Assert.Contains(File.ReadAllText(SafeFile.PreviousOf(path)), versions);
        // The stranger's file must survive and the 300 writes must leave no temporary file of
        // their own.
        Assert.Equal([stranger], Directory.GetFiles(folder.FullName, "*.tmp"));
    }

    [Fact]
    public void A_term_without_a_translation_shows_its_English_text_and_is_reported_once()
    {
        // The file holds a backslash and an n, which the reader turns into a line feed. Only the
        // first equals sign divides a line, so the second stays in the text.
        SafeFile.Write($"{folder}/shipped/Texts/en.txt", "# Greetings\r\nHello = Good\\nevening = all\r\nBye = Bye");
        SafeFile.Write($"{folder}/shipped/Texts/ru.txt", "Bye = Пока");
        var texts = new Translations(Resources, log.Add) { CurrentLanguageCode = "ru" };
        string[] terms = ["Bye", "Hello", "Unknown", "Unknown"];
        Assert.Equal(["Пока", "Good\nevening = all", "Unknown", "Unknown"], terms.Select(term => texts[term]));
        // One entry is for Hello, which Russian lacks, and one for Unknown, although that was
        // asked for twice.
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void A_text_whose_places_are_damaged_stands_as_it_is_and_is_reported_once()
    {
        // Cut has a place that is never closed, and Far asks for a fourth argument where Format is
        // given one.
        SafeFile.Write($"{folder}/shipped/Texts/en.txt", "Level = Level {0}\r\nCut = Level {0\r\nFar = Level {3}");
        var texts = new Translations(Resources, log.Add);
        string[] terms = ["Level", "Cut", "Far", "Cut"];
        Assert.Equal(["Level 7", "Level {0", "Level {3}", "Level {0"], terms.Select(term => texts.Format(term, 7)));
        // Cut is formatted twice but reported once, and Far adds the other entry.
        Assert.Equal(2, log.Count);
    }
}
