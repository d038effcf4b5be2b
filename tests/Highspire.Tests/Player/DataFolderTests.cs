using Highspire.Desktop;
using Highspire.Framework;
using Highspire.Meta;
using Highspire.Player;

namespace Highspire.Tests.Player;

// What people do to the data folder as a whole, between plays and during one, without meaning harm.
public sealed class DataFolderTests
{
    const string Profiles = "PlayerPrefs.json", Settings = "PlrGameSettings.json";

    // Every file of the folder then has a second name, in the copy: the game reads them as they are, and writes so that the
    // copy keeps what it held, the log too, which is the one file that is added to in place.
    [Fact]
    public void A_copy_of_the_folder_made_with_links_costs_nothing_and_stays_as_it_was_through_a_play()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux counts a file's names.");
        using var game = Play.Backstage();
        var copy = $"{game.DataFolder}.copy";
        PlayRounds(game, to: 8);
        var layout = File.ReadAllBytes(PathOf(game, TowerGenerator.LayoutFileName));
        Dictionary<string, byte[]>? copied = null;
        game.Restart(whileClosed: () =>
        {
            Run("cp", "-al", game.DataFolder, copy);
            copied = FilesIn(copy);
        });
        game.FinishLoading();
        game.GoTo(SceneNames.Tower);

        Assert.Empty(Play.Notices());
        Assert.Equal(["Ann", "Guest 7", "Guest 8"], PlrProfileManager.GetPlayers());
        Assert.Equal((8, 8, 8), (game.Record.mCutsceneIx, Quality(), Host.Preferences.GetInt("Round")));
        Assert.Equal(layout, File.ReadAllBytes(PathOf(game, TowerGenerator.LayoutFileName)));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));

        PlayRounds(game, to: 10);
        GenLog.Log("A line of the play after the copy");
        game.Restart();
        game.FinishLoading();
        Assert.Equal((10, 10), (game.SavedRecord.mCutsceneIx, Quality()));
        Assert.Equal(copied, FilesIn(copy));
        Assert.Contains("A line of the play after the copy", File.ReadAllText(Directory.GetFiles(game.DataFolder, "log*").Single()));
    }

    // The settings are written during play but read only at the start, so that nothing else set a folder aside at their name.
    public static MatrixTheoryData<string, Planted> LeftAtAName =>
        new(["save", Profiles, Settings, PreferenceStore.FileName], [Planted.Folder, Planted.Pipe, Planted.LinkOut]);

    [Theory]
    [MemberData(nameof(LeftAtAName))]
    public void What_is_left_at_the_name_of_a_file_during_play_gives_way_to_its_next_write(string file, Planted kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has pipes in the data folder.");
        using var game = Play.Backstage();
        var outside = Path.Combine(game.WorkingFolder, "outside.json");
        File.WriteAllText(outside, "mine");
        PlayRounds(game, to: 7);
        PlantedFile.Plant(file == "save" ? game.SaveFileOf("Ann") : PathOf(game, file), kind, outside);

        PlayRounds(game, to: 8);
        Assert.Empty(Play.Notices());
        Assert.False(SaveGameManager.IsUnsaved() || PlrProfileManager.IsUnsaved() || PlrGameSettingsManager.IsUnsaved());
        game.Restart();
        game.FinishLoading();
        Assert.Equal((8, 8, 8, 4), (game.Record.mCutsceneIx, Quality(), Host.Preferences.GetInt("Round"), PlrProfileManager.GetPlayerCount()));
        Assert.Equal("mine", File.ReadAllText(outside));
    }

    public enum FolderChange { Moved, ReplacedByALink }

    // The game goes on with the folder that it holds: the progress since is kept there, beside the rest, and no folder is made
    // at the old name, nor is another one that a link there leads to written.
    [Theory]
    [InlineData(FolderChange.Moved)]
    [InlineData(FolderChange.ReplacedByALink)]
    public void A_data_folder_moved_or_replaced_by_a_link_during_play_keeps_what_is_saved_since(FolderChange change)
    {
        Assert.SkipUnless(HeldFolder.IsSupported, "Only Linux opens files through the folder that it holds.");
        DataFolderHold? hold = null;
        var game = Play.Backstage(new PlaySetup { Files = driver => hold = DataFolderHold.Take(driver.DataFolder) });
        try
        {
            var (data, moved, other) = (game.DataFolder, $"{game.DataFolder}.moved", Directory.CreateDirectory($"{game.DataFolder}.other").FullName);
            PlayRounds(game, to: 7);
            Directory.Move(data, moved);
            if (change == FolderChange.ReplacedByALink) Directory.CreateSymbolicLink(data, other);

            PlayRounds(game, to: 8);
            GenLog.Log("A line after the move");
            game.GoTo(SceneNames.Tower);
            Assert.Empty(Play.Notices());
            Assert.Equal(8, game.Record.mCutsceneIx);
            Assert.Equal(change == FolderChange.Moved ? null : FileKind.Link, OwnFile.KindAt(data));
            Assert.Empty(Directory.GetFileSystemEntries(other));
            Assert.Equal(8, Json.Read(File.ReadAllText(PathOf(moved, GenMiscHelpers.Md5("Ann") + ".json")), PlayerJson.Default.Save).mCutsceneIx);
            Assert.Equal(8, Json.Read(File.ReadAllText(PathOf(moved, Settings)), PlayerJson.Default.Settings).mGraphicsQuality);
            Assert.Contains("A line after the move", File.ReadAllText(Directory.GetFiles(moved, "log*").Single()));
        }
        finally
        {
            game.Dispose();
            hold?.Dispose();
        }
    }

    /// <summary>
    /// Ann's save, the list, the settings and the preferences, each written twice, the last time at this round, with a guest
    /// for each round.
    /// </summary>
    internal static void PlayRounds(Play game, int to)
    {
        for (var round = to - 1; round <= to; round++)
        {
            GameManagerQz.SaveRecord.mCutsceneIx = PlrGameSettingsManager.GetPlrSettingsData().mGraphicsQuality = round;
            Host.Preferences.Set("Round", round);
            if (!PlrProfileManager.ExistsProfile($"Guest {round}")) PlrProfileManager.AddPlrProfile($"Guest {round}");
            GameManagerQz.SaveWorkingRecord();
            PlrProfileManager.SavePlrProfiles();
            PlrGameSettingsManager.SavePlrSettings();
            Host.Preferences.Save();
            game.Step();
        }
    }

    static int Quality() => PlrGameSettingsManager.GetPlrSettingsData().mGraphicsQuality;

    static string PathOf(Driver driver, string file) => PathOf(driver.DataFolder, file);

    static string PathOf(string folder, string file) => Path.Combine(folder, file);

    static Dictionary<string, byte[]> FilesIn(string folder) =>
        Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

    static void Run(string program, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
