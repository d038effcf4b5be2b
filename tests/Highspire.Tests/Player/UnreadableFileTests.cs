using System.Runtime.InteropServices;
using Highspire.Framework;
using Highspire.Meta;
using Highspire.Match3;
using Highspire.Player;

namespace Highspire.Tests.Player;

// A file that the game is not let read, such as a backup that the administrator put back as theirs alone, is no damaged one:
// it stays where and as it is, the player hears why, and nothing is written over it in that run, even once it can be read.
public sealed class UnreadableFileTests
{
    const string Save = "save", Profiles = "PlayerPrefs.json", Settings = "PlrGameSettings.json";

    public static TheoryData<string> Files => [Save, Profiles, Settings, PreferenceStore.FileName, TowerGenerator.LayoutFileName];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_file_that_the_game_may_not_read_is_left_as_it_is_told_and_never_written_over_in_that_run(string file)
    {
        using var game = Play.Backstage();
        DataFolderTests.PlayRounds(game, to: 8);
        var path = PathOf(game, file);
        var before = FilesAt(path);
        Refusal? refusal = null;
        game.Restart(whileClosed: () => refusal = new Refusal(path));
        game.FinishLoading();
        game.GoTo(SceneNames.Tower);
        refusal!.Dispose();

        DataFolderTests.PlayRounds(game, to: 10);
        Assert.Equal(before, FilesAt(path));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
        Assert.Equal([Host.Texts["Files_NotReadable"]], Play.Notices());
        Assert.Equal(file is Save or Profiles or Settings, !LeavingGuard.MayLeave());

        game.Restart();
        game.FinishLoading();
        Assert.Equal(before, FilesAt(path));
        var rounds = new Dictionary<string, int>
        {
            [Save] = game.Record.mCutsceneIx,
            [Profiles] = PlrProfileManager.GetPlayers().Length,
            [Settings] = PlrGameSettingsManager.GetPlrSettingsData().mGraphicsQuality,
            [PreferenceStore.FileName] = Host.Preferences.GetInt("Round"),
        };
        // Ann and the guests of the rounds before; a list that was not read took the later guests only, and kept none.
        if (rounds.ContainsKey(file)) Assert.Equal(file == Profiles ? 3 : 8, rounds[file]);
    }

    // A list made again without the player of a save that could not be read would leave them out for good.
    [Fact]
    public void A_save_that_the_game_may_not_read_keeps_the_list_made_again_from_the_saves_from_being_written()
    {
        using var game = Play.Backstage();
        PlrProfileManager.AddPlrProfile("Bob");
        PlrProfileManager.SetCurrentProfile("Bob");
        GameManagerQz.LoadSaveGame();
        DataFolderTests.PlayRounds(game, to: 8);
        var (list, annsSave) = (PathOf(game, Profiles), game.SaveFileOf("Ann"));
        var before = File.ReadAllBytes(annsSave);
        Refusal? refusal = null;
        game.Restart(whileClosed: () =>
        {
            new[] { list, SafeFile.PreviousOf(list), SafeFile.PreviousOf(annsSave) }.Where(File.Exists).ToList().ForEach(File.Delete);
            refusal = new Refusal(annsSave);
        });
        game.FinishLoading();
        refusal!.Dispose();
        DataFolderTests.PlayRounds(game, to: 10);
        Assert.Equal(["Bob", "Guest 9", "Guest 10"], PlrProfileManager.GetPlayers());
        Assert.False(File.Exists(list));
        Assert.False(LeavingGuard.MayLeave());

        game.Restart();
        game.FinishLoading();
        Assert.Equal(["Ann", "Bob"], PlrProfileManager.GetPlayers());
        Assert.Equal(before, File.ReadAllBytes(annsSave));
    }

    // The previous version is no damaged one either: the damaged file is set aside, the previous stays as it is.
    [Fact]
    public void A_previous_version_that_the_game_may_not_read_stays_as_it_is_beside_a_damaged_file()
    {
        using var game = Play.Backstage();
        DataFolderTests.PlayRounds(game, to: 8);
        var save = game.SaveFileOf("Ann");
        var earlier = File.ReadAllBytes(SafeFile.PreviousOf(save));
        Refusal? refusal = null;
        game.Restart(whileClosed: () =>
        {
            File.WriteAllText(save, "{ damaged");
            refusal = new Refusal(SafeFile.PreviousOf(save));
        });
        game.FinishLoading();
        refusal!.Dispose();
        DataFolderTests.PlayRounds(game, to: 10);
        game.Restart();
        game.FinishLoading();
        Assert.Equal(earlier, File.ReadAllBytes(SafeFile.PreviousOf(save)));
        Assert.Equal("{ damaged", File.ReadAllText(save + ".damaged"));
        Assert.Equal(10, game.Record.mCutsceneIx);
    }

    [Fact]
    public void An_edited_level_set_that_the_game_may_not_read_gives_way_to_the_campaign_and_is_never_saved_over_in_that_run()
    {
        using var game = Play.Backstage(new() { Levels = [TestLevels.Of("1 1 1"), TestLevels.Of("1 1 1")] });
        var edited = Path.Combine(Host.Resources.AuthoredFolder, $"{GenDefs.CampaignLevelSet}.json");
        var before = File.ReadAllBytes(edited);
        Refusal? refusal = null;
        game.Restart(whileClosed: () => refusal = new Refusal(edited));
        game.FinishLoading();
        game.GoTo(SceneNames.Tower);
        refusal!.Dispose();

        Assert.Equal([Host.Texts["Files_EditedUnreadable"], Host.Texts["Files_NotReadable"]], Play.Notices());
        Assert.NotEqual(2, LevelDataMananger.GetLevelSetNumLevels(GenDefs.CampaignLevelSet));
        Assert.Throws<HeldBackException>(() => Host.Resources.WriteText($"{GenDefs.CampaignLevelSet}.json", "{}"));
        Assert.Equal(before, File.ReadAllBytes(edited));
    }

    static string PathOf(Play game, string file) => file == Save ? game.SaveFileOf("Ann") : Path.Combine(game.DataFolder, file);

    /// <summary>The file and its previous version, if it has one.</summary>
    static Dictionary<string, byte[]> FilesAt(string path) =>
        new[] { path, SafeFile.PreviousOf(path) }.Where(File.Exists).ToDictionary(file => file, File.ReadAllBytes);

    /// <summary>
    /// Until disposed, the file is one that the game may not read: open to no one by its modes. The administrator, as whom
    /// tests may run, is held to modes only without the powers to pass them by, and this thread lays those down, so that the
    /// system itself refuses the read. Disposed, the file can be read again.
    /// </summary>
    sealed class Refusal : IDisposable
    {
        const uint Version3 = 0x20080522, PassesModes = 1 << 1 | 1 << 2;
        readonly string file;
        readonly CapabilityData[] powers = new CapabilityData[2];

        public Refusal(string file)
        {
            this.file = file;
            if (!OperatingSystem.IsLinux()) Assert.Skip("Only Linux is asked to refuse a file here.");
            else Refuse();
        }

        [System.Runtime.Versioning.SupportedOSPlatform("linux")]
        void Refuse()
        {
            File.SetUnixFileMode(file, UnixFileMode.None);
            var header = new CapabilityHeader { Version = Version3 };
            Assert.Equal(0, CapabilityGet(ref header, powers));
            var without = (CapabilityData[])powers.Clone();
            without[0].Effective &= ~PassesModes;
            Assert.Equal(0, CapabilitySet(ref header, without));
            Assert.Throws<UnauthorizedAccessException>(() => File.ReadAllBytes(file));
        }

        public void Dispose()
        {
            if (!OperatingSystem.IsLinux()) return;
            var header = new CapabilityHeader { Version = Version3 };
            CapabilitySet(ref header, powers);
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        /// <summary>This thread's, with no process named.</summary>
        [StructLayout(LayoutKind.Sequential)]
        struct CapabilityHeader
        {
            public uint Version;
            public int Process;
        }

        [StructLayout(LayoutKind.Sequential)]
        struct CapabilityData
        {
            public uint Effective, Permitted, Inheritable;
        }

        [DllImport("libc", EntryPoint = "capget")]
        static extern int CapabilityGet(ref CapabilityHeader header, [Out] CapabilityData[] data);

        [DllImport("libc", EntryPoint = "capset")]
        static extern int CapabilitySet(ref CapabilityHeader header, CapabilityData[] data);
    }
}
