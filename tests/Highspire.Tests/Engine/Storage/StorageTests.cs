namespace Highspire.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("highspire-");
    readonly List<string> log = [];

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
        Assert.Contains("shadows", Assert.Single(log));
    }

    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("{0}/secret.txt")]
    public void A_name_that_leaves_the_resource_folders_is_refused(string pattern)
    {
        var name = string.Format(pattern, folder);
        folder.CreateSubdirectory("shipped");
        SafeFile.Write($"{folder}/secret.txt", "secret");
        Assert.Null(Resources.ReadText(name));
        Assert.Throws<IOException>(() => Resources.WriteText(name, "defaced"));
    }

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

    // One case for each step of a write. Being written through, the write carries the flush; /dev/full fails it as a full disk does.
    // A folder in the file's place refuses the rename, and what it holds stands for the old file.
    [Theory]
    [InlineData("the temporary file cannot be made")]
    [InlineData("the disk is full")]
    [InlineData("the rename is refused")]
    public void A_write_that_fails_is_heard_and_leaves_the_old_file(string failure)
    {
        var (path, temporary) = ($"{folder}/save.json", $"{folder}/save.json.tmp");
        var old = failure == "the rename is refused" ? $"{path}/kept.json" : path;
        SafeFile.Write(old, "old");
        if (failure == "the temporary file cannot be made") Directory.CreateDirectory(temporary);
        if (failure == "the disk is full") File.CreateSymbolicLink(temporary, "/dev/full");

        Assert.True(SafeFile.IsFileError(Record.Exception(() => SafeFile.Write(path, "new"))!));
        Assert.Equal("old", File.ReadAllText(old));
        Assert.Equal(failure == "the temporary file cannot be made", Path.Exists(temporary));
    }

    [Fact]
    public void A_term_without_a_translation_shows_its_English_text_and_is_reported_once()
    {
        SafeFile.Write($"{folder}/shipped/Texts/en.txt", "# Greetings\r\nHello = Good\\nevening = all\r\nBye = Bye");
        SafeFile.Write($"{folder}/shipped/Texts/ru.txt", "Bye = Пока");
        var texts = new Translations(Resources, log.Add) { CurrentLanguageCode = "ru" };
        string[] terms = ["Bye", "Hello", "Unknown", "Unknown"];
        Assert.Equal(["Пока", "Good\nevening = all", "Unknown", "Unknown"], terms.Select(term => texts[term]));
        Assert.Equal(2, log.Count);
    }
}
