/*
 * Damages, empties, deletes or replaces the player's files and checks that the game goes on, loses
 * as little as possible and keeps what it could not read. The files are Ann's save, the list of
 * profiles and the settings, in places also the preferences and the log. SafeFile keeps a previous
 * version beside a file, and unreadable content is set aside under a name with ".damaged". Many
 * tests therefore write two rounds of progress with Progress, harm a file, then restart and
 * compare the round that comes back. Harm done between two runs goes into the whileClosed step of
 * Restart or comes just before it.
 */
using System.Text;
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Player;

namespace Highspire.Tests.Player;

public sealed class DamagedFileTests
{
    /// <summary>
    /// AnnsSave is only a key that PathOf turns into the real path, as the save is named by a hash;
    /// the other two are file names as they stand.
    /// </summary>
    const string AnnsSave = "save", Profiles = "PlayerPrefs.json", Settings = "PlrGameSettings.json";

    /// <summary>
    /// The samples range from no text and cut-off JSON to valid JSON of the wrong shape, such as a
    /// list or a bare number where an object is expected.
    /// </summary>
    static readonly string[] Nonsense = ["", "null", "[1, 2]", "{\n    \"mPlayerName\": \"An", "\0\0\0\0", "42"];

    /// <summary>
    /// Three files times six texts make 18 cases; the theory adds five whose JSON is sound but
    /// holds a value of the wrong type or size.
    /// </summary>
    public static MatrixTheoryData<string, string> Unreadable => new([AnnsSave, Profiles, Settings], Nonsense);

    [Theory]
    [MemberData(nameof(Unreadable))]
    [InlineData(AnnsSave, """{ "mCurLevel": "forty" }""")]
    [InlineData(AnnsSave, """{ "mCurLevel": 99999999999 }""")]
    [InlineData(AnnsSave, """{ "mResources": { "gold": 5 } }""")]
    [InlineData(Profiles, """{ "mPlayers": "Ann" }""")]
    [InlineData(Settings, """{ "mMasterVolume": true }""")]
    public void A_file_that_cannot_be_read_keeps_its_bytes_while_the_game_goes_on(string file, string text)
    {
        using var game = Play.Backstage(Holding(file, text));
        // A spoilt list may or may not bring Ann back, so she is added only where she is missing.
        if (!PlrProfileManager.ExistsProfile("Ann")) PlrProfileManager.AddPlrProfile("Ann");
        PlrProfileManager.SetCurrentProfile("Ann");
        GameManagerQz.LoadSaveGame();
        game.Record.mCutsceneIx = 7;
        SaveEverything();

        // An empty settings file is the one case where no copy set aside is asked for.
        if ((file, text) != (Settings, "")) Assert.Equal(text, File.ReadAllText(PathOf(game, file) + ".damaged"));
        // The restart drops what is in memory, so the 7 can only come from the newly written save.
        game.Restart();
        game.FinishLoading();
        Assert.Equal(7, game.Record.mCutsceneIx);
    }

    /// <summary>An emptied file is what a power cut often leaves of one that was being written.</summary>
    public static MatrixTheoryData<string, string> Damages =>
        new([AnnsSave, Profiles, Settings], ["cut", "nested too deeply", "emptied"]);

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_gives_way_to_its_previous_version_and_the_player_is_told(string file, string damage)
    {
        // The cut is tried in English and the other damages in Russian, so the notice is also
        // checked for Cyrillic letters and for fitting its place.
        var language = damage == "cut" ? "English" : "Russian";
        using var game = Play.Backstage(new PlaySetup { Settings = settings => settings.mLanguage = language });
        // Two rounds are needed: the second write makes the file of round 7 the previous version.
        Progress(round: 7);
        Progress(round: 8);
        var path = PathOf(game, file);
        var bytes = File.ReadAllBytes(path);
        // A cut takes the last three bytes. The nested case puts a property with 100 arrays inside
        // each other in their place, more than the 64 levels that System.Text.Json reads by
        // default.
        var damaged = damage switch
        {
            "cut" => bytes[..^3],
            "emptied" => [],
            _ => [.. bytes[..^3], .. Encoding.UTF8.GetBytes($", \"x\": {Nested(100)} }}")],
        };
        File.WriteAllBytes(path, damaged);

        game.Restart();
        game.FinishLoading();
        game.GoTo(SceneNames.Tower);
        Assert.Equal([Host.Texts["Files_Restored"]], Play.Notices());
        Assert.Equal(language == "Russian", Play.Notices()[0].Any(letter => letter is >= 'а' and <= 'я'));
        Assert.Empty(game.OverflowingTexts());
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
        // Each file carries the round in its own way: the save as a cutscene index, the list as a
        // guest's name, the settings as the graphics quality.
        var round = file == AnnsSave ? game.Record.mCutsceneIx : file == Profiles ? ListRound() : Quality();
        Assert.Equal(7, round);
        // The damaged file falls back to 7, while 8 must survive in at least one of the others.
        Assert.Equal(8, new[] { game.Record.mCutsceneIx, ListRound(), Quality() }.Max());

        // A second start must find nothing left to repair: no notice appears, and the file again
        // equals its previous version.
        game.Restart();
        game.FinishLoading();
        game.Step();
        Assert.Empty(Play.Notices());
        Assert.Equal(File.ReadAllBytes(SafeFile.PreviousOf(path)), File.ReadAllBytes(path));

        static int Quality() => PlrGameSettingsManager.GetPlrSettingsData().mGraphicsQuality;
        static string Nested(int depth) => new string('[', depth) + new string(']', depth);
    }

    [Fact]
    public void When_a_file_and_its_previous_version_are_both_damaged_the_player_is_told_and_both_are_kept()
    {
        using var game = Play.Backstage();
        Progress(round: 7);
        Progress(round: 8);
        var path = game.SaveFileOf("Ann");
        File.WriteAllText(path, "latest");
        File.WriteAllText(SafeFile.PreviousOf(path), "earlier");

        GameManagerQz.LoadSaveGame();
        game.Step();
        Assert.Equal([Host.Texts["Files_Lost"]], Play.Notices());
        // With both versions unreadable nothing can be restored, so the saved record shows -1,
        // below the first level, 0.
        Assert.Equal(-1, game.SavedRecord.mCurLevel);
        // Two more rounds write the file and its previous version anew, which would destroy the
        // unreadable texts had they not been set aside.
        Progress(round: 9);
        Progress(round: 10);
        Assert.Equal(("latest", "earlier"), (File.ReadAllText(path + ".damaged"), File.ReadAllText(SafeFile.PreviousOf(path) + ".damaged")));
    }

    /// <summary>
    /// A null stands for a file that is deleted. The cases cover a broken or missing list, with its
    /// previous version broken or missing too.
    /// </summary>
    [Theory]
    [InlineData("{ broken", null)]
    [InlineData("{ broken", "[")]
    [InlineData(null, "")]
    [InlineData(null, null)]
    public void A_list_of_players_that_cannot_be_read_or_is_gone_is_made_again_from_their_saves_and_the_player_is_told(string? list, string? previous)
    {
        using var game = Play.Backstage();
        PlrProfileManager.AddPlrProfile("Bob");
        PlrProfileManager.SetCurrentProfile("Bob");
        GameManagerQz.LoadSaveGame();
        game.Record.mCutsceneIx = 3;
        GameManagerQz.SaveWorkingRecord();
        // Bob's save is made an hour older, so that Ann, whose save is newer, becomes the current
        // player of the new list.
        File.SetLastWriteTimeUtc(game.SaveFileOf("Bob"), DateTime.UtcNow.AddHours(-1));
        // Bob is left with only the previous version of his save, and that alone must be enough to
        // find him and his progress.
        File.Move(game.SaveFileOf("Bob"), SafeFile.PreviousOf(game.SaveFileOf("Bob")), overwrite: true);

        // Saves that are not their owners' by name, one that names nobody and a pipe that would never be read to its end add no one.
        File.Copy(game.SaveFileOf("Ann"), game.SaveFileOf("Eve"));
        File.WriteAllText(game.SaveFileOf("Mallory"), "{ broken");
        if (!OperatingSystem.IsWindows()) System.Diagnostics.Process.Start("mkfifo", game.SaveFileOf("Zed")).WaitForExit();
        var path = Path.Combine(game.DataFolder, Profiles);
        game.Restart(whileClosed: () =>
        {
            if (list is null) File.Delete(path);
            else File.WriteAllText(path, list);
            if (previous is not null) File.WriteAllText(SafeFile.PreviousOf(path), previous);
            else File.Delete(SafeFile.PreviousOf(path));
        });
        game.FinishLoading();
        game.GoTo(SceneNames.Tower);

        Assert.Equal([Host.Texts["Files_PlayersFound"]], Play.Notices());
        Assert.Equal(["Ann", "Bob"], PlrProfileManager.GetPlayers());
        Assert.Equal("Ann", PlrProfileManager.GetCurrentProfile());
        PlrProfileManager.SetCurrentProfile("Bob");
        GameManagerQz.LoadSaveGame();
        Assert.Equal(3, game.Record.mCutsceneIx);
        // The list is read from the disk as well, since the players found must be written back and
        // not just held in memory.
        Assert.Equal(["Ann", "Bob"], Json.Read(File.ReadAllText(path), PlayerJson.Default.Profiles).mPlayers.Select(player => player.mPlayerName));
    }

    /// <summary>
    /// The lone surrogate in Eve's name and the bare 3 cannot be read as players and are dropped
    /// one by one. The current player is unreadable too, which leaves no one chosen.
    /// </summary>
    [Fact]
    public void An_unreadable_or_repeated_player_in_the_list_leaves_the_others()
    {
        using var game = Play.Backstage(Holding(Profiles, """
            { "mPlayers": [{ "mPlayerName": "Ann" }, { "mPlayerName": "\udc00 Eve" }, 3, { "mPlayerName": "Bob" }, { "mPlayerName": "Ann" }],
              "mCurrentPlayer": "\ud800" }
            """));
        Assert.Equal(["Ann", "Bob"], PlrProfileManager.GetPlayers());
        Assert.Equal("", PlrProfileManager.GetCurrentProfile());

        // Ann was on the list twice: once she is removed, nothing of hers is left to lose.
        Assert.True(PlrProfileManager.RemovePlrProfile("Ann"));
        Assert.Equal(["Bob"], PlrProfileManager.GetPlayers());
    }

    /// <summary>
    /// The first text is set aside when the game starts and the second by the load below. Both must
    /// be found, so the second needs a name of its own.
    /// </summary>
    [Fact]
    public void A_second_damaged_save_does_not_replace_the_first()
    {
        using var game = Play.Backstage(Holding(AnnsSave, "first"));
        File.WriteAllText(game.SaveFileOf("Ann"), "second");
        GameManagerQz.LoadSaveGame();
        Assert.Equal(["first", "second"], Directory.GetFiles(game.DataFolder, "*.damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_aside_is_not_written_over()
    {
        using var game = Play.Backstage();

        // The longest name a file can have leaves no room for another ending.
        var path = Path.Combine(game.DataFolder, new string('x', 250));
        // The 250 characters and the 8 of ".damaged" make 258, over the usual limit of 255 for a
        // file name. As the text cannot be moved aside, the save that follows must leave it where
        // it is.
        File.WriteAllText(path, "precious");
        SaveGameManager.LoadSave(path);
        SaveGameManager.CreateSaveData("Ann", path);
        SaveGameManager.Save();
        Assert.Equal("precious", File.ReadAllText(path));
    }

    /// <summary>
    /// The texts miss fields, set them to null, shorten lists, hold an unknown field, or give
    /// numbers out of range, such as 1e99, which no float can hold. Name and level are sound in
    /// each and must be kept.
    /// </summary>
    [Theory]
    [InlineData("""{ "mPlayerName": "Ann", "mCurLevel": 1 }""")]
    [InlineData("""{ "mPlayerName": "Ann", "mCurLevel": 1, "mResources": null, "mPlayerStats": null, "mHOGHelpCheck": null }""")]
    [InlineData("""{ "mPlayerName": "Ann", "mCurLevel": 1, "mResources": [0], "mRuneHelp": [true], "mHOGHelpCheck": [true] }""")]
    [InlineData("""{ "mPlayerName": "Ann", "mCurLevel": 1, "mPlayerStats": { "mLevelStats": [null] }, "mUnknown": 1 }""")]
    [InlineData("""{ "mPlayerName": "Ann", "mCurLevel": 1, "mCurDifficulty": 2, "mCurLossCondition": -1 }""")]
    [InlineData("""{ "mPlayerName": "Ann", "mCurLevel": 1, "mPlayerStats": { "mTimeTotalPlayTime": 1e99 } }""")]
    public void A_save_with_gaps_is_put_right_and_stays_its_owners(string text)
    {
        using var game = Play.Backstage(Holding(AnnsSave, text));
        // Loading alone must not rewrite the file; the repaired form reaches the disk with the
        // next save.
        Assert.Equal(text, File.ReadAllText(game.SaveFileOf("Ann")));

        // Booking a win uses the statistics that some of the texts leave out or set to null, so it
        // fails unless they were filled in.
        game.Stats.RecordWin(0);
        GameManagerQz.SaveWorkingRecord();
        var saved = game.SavedRecord;
        // The difficulty of 2 and the loss condition of -1 both come back as 0, while the win
        // leaves the level at 1.
        Assert.Equal(("Ann", 1, 0, 0), (saved.mPlayerName, saved.mCurLevel, saved.mCurDifficulty, saved.mCurLossCondition));
        Assert.Equal((12, 47, 20, 3),
            (saved.mResources.Count, saved.mRuneHelp.Count, saved.mTutorialSteps.Count, saved.mHOGHelpCheck.Length));
    }

    /// <summary>
    /// One path is absolute, with the working folder put in for {0}, and the other climbs out of
    /// the data folder.
    /// </summary>
    [Theory]
    [InlineData("{0}/victim.txt")]
    [InlineData("../work/victim.txt")]
    public void A_path_in_the_profile_list_is_never_followed(string hostile)
    {
        using var game = Play.Backstage();
        var victim = Path.Combine(game.WorkingFolder, "victim.txt");
        // Backslashes would be read as escapes in the JSON below, so they become slashes.
        var path = string.Format(hostile, game.WorkingFolder).Replace('\\', '/');
        File.WriteAllText(victim, "mine");
        File.WriteAllText(PathOf(game, Profiles),
            $$"""{ "mPlayers": [null, { "mPlayerName": "../Eve", "mSaveFileName": "{{path}}" }], "mCurrentPlayer": "../Eve" }""");

        game.Restart();
        game.FinishLoading();
        SaveEverything();
        // The odd name remains valid as a name. Saving and removing must act on the file that
        // SaveFileOf derives from it, not on the path in the list.
        Assert.Equal("../Eve", game.SavedRecord.mPlayerName);
        Assert.True(PlrProfileManager.RemovePlrProfile("../Eve"));
        Assert.Equal("mine", File.ReadAllText(victim));
        Assert.False(File.Exists(game.SaveFileOf("../Eve")));
    }

    [Fact]
    public void Links_planted_at_the_names_of_the_players_files_lead_no_write_out_of_the_data_folder()
    {
        using var game = Play.Backstage();
        var victim = Path.Combine(game.WorkingFolder, "victim.txt");
        File.WriteAllText(victim, "mine");
        var log = Directory.GetFiles(game.DataFolder, "log*").Single();
        string[] files = [game.SaveFileOf("Ann"), PathOf(game, Profiles), PathOf(game, Settings), $"{game.DataFolder}/Preferences.json", log];
        game.Restart(whileClosed: () =>
        {
            // Five files with their previous and temporary names make 15 links. A name is deleted
            // first, because a link cannot be created where a file exists.
            foreach (var name in files.SelectMany(file => new[] { file, SafeFile.PreviousOf(file), file + ".tmp" }))
            {
                File.Delete(name);
                File.CreateSymbolicLink(name, victim);
            }
        });

        game.FinishLoading();
        AnnPlaysTwoRounds(to: 8);
        Assert.Equal("mine", File.ReadAllText(victim));
        // The round must still have been saved, so it is not enough for the game to refuse to
        // write where a link lies.
        Assert.Equal(8, game.SavedRecord.mCutsceneIx);
    }

    // The outside file reads as a list of players, a save and settings alike, so that a read through a link would show. A
    // second name is read as the file that its owner linked there (as a copy of the folder made with links has it).
    public static MatrixTheoryData<Planted, bool> PlantedKinds => new(Enum.GetValues<Planted>().Except([Planted.HardLink]), [false, true]);

    [Theory]
    [MemberData(nameof(PlantedKinds))]
    public void What_is_planted_at_the_names_of_the_players_files_and_the_log_brings_nothing_in_and_lets_nothing_out(Planted kind, bool atPrevious)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has pipes and second names in the data folder.");
        using var game = Play.Backstage();
        var outside = Path.Combine(game.WorkingFolder, "outside.json");
        const string Secret = """{ "mPlayers": [{ "mPlayerName": "Eve" }], "mCurrentPlayer": "Eve", "mPlayerName": "Eve" }""";
        File.WriteAllText(outside, Secret);
        // This leaves round 5 in the previous versions and round 6 in the files themselves.
        AnnPlaysTwoRounds(to: 6);
        var log = Directory.GetFiles(game.DataFolder, "log*").Single();
        string[] files = [game.SaveFileOf("Ann"), PathOf(game, Profiles), PathOf(game, Settings), $"{game.DataFolder}/Preferences.json"];
        game.Restart(whileClosed: () =>
        {
            // Either the file or its previous version is replaced, so the other one is still there
            // to read; the log is replaced in both cases.
            foreach (var file in files) PlantedFile.Plant(atPrevious ? SafeFile.PreviousOf(file) : file, kind, outside);
            PlantedFile.Plant(log, kind, outside);
        });

        game.FinishLoading();
        if (!PlrProfileManager.ExistsProfile("Ann")) PlrProfileManager.AddPlrProfile("Ann");
        PlrProfileManager.SetCurrentProfile("Ann");
        GameManagerQz.LoadSaveGame();
        // With the previous version replaced, the file's own round 6 must be read; with the file
        // replaced, round 5 is the least that may remain.
        Assert.True(game.Record.mCutsceneIx >= (atPrevious ? 6 : 5));
        Progress(round: 8);
        GenLog.Log("A line that stays in the folder");
        game.Restart();
        game.FinishLoading();

        // The outside file must be unchanged, so nothing was written through what was planted.
        Assert.Equal(Secret, File.ReadAllText(outside));
        Assert.Equal(8, game.SavedRecord.mCutsceneIx);
        Assert.DoesNotContain("Eve", PlrProfileManager.GetPlayers());
        // Only regular files with a single name and under 1 MiB (1 << 20 bytes) are searched for
        // Eve. Reading a pipe could wait without end, and a linked file would show the outside
        // text itself.
        var own = Directory.GetFiles(game.DataFolder).Where(file => OwnFile.Look(file) is { Kind: FileKind.Regular, Links: 1, Size: < 1 << 20 });
        Assert.DoesNotContain(own, file => File.ReadAllText(file).Contains("Eve"));
        Assert.Contains("A line that stays in the folder", File.ReadAllText(log));
    }

    /// <summary>
    /// The name of 100,003 characters is held to 3 + 17 = 20. The current player's name is cut in
    /// the same way, or it would no longer match anyone on the list.
    /// </summary>
    [Fact]
    public void A_name_in_the_list_is_held_to_the_length_that_the_prompt_takes()
    {
        var (name, held) = ("Ann" + new string('n', 100_000), "Ann" + new string('n', 17));
        using var game = Play.Backstage(Holding(Profiles, $$"""{ "mPlayers": [{ "mPlayerName": "{{name}}" }, { "mPlayerName": "Bob" }], "mCurrentPlayer": "{{name}}" }"""));
        Assert.Equal([held, "Bob"], PlrProfileManager.GetPlayers());
        Assert.Equal(held, PlrProfileManager.GetCurrentProfile());
    }

    /// <summary>
    /// A leftover is known by the name of one of the players' files, a random part and ".tmp". The
    /// files based on "notes" end alike but belong to someone else, so they must stay.
    /// </summary>
    [Fact]
    public void What_a_write_cut_short_by_a_kill_left_is_swept_at_the_next_start()
    {
        using var game = Play.Backstage();
        string[] left = [$"{game.SaveFileOf("Ann")}.q1w2e3r4t5y.tmp", $"{game.DataFolder}/{Profiles}.previous.00aa11bb22c.tmp"];
        string[] kept = [$"{game.DataFolder}/notes.tmp", $"{game.DataFolder}/notes.mydocuments.tmp", $"{game.DataFolder}/notes.json.q1w2e3r4t5y.tmp"];
        game.Restart(whileClosed: () =>
        {
            foreach (var file in left) File.WriteAllText(file, "{ \"mPlayerNa");
            foreach (var file in kept) File.WriteAllText(file, "mine");
        });
        Assert.DoesNotContain(left, File.Exists);
        Assert.All(kept, file => Assert.Equal("mine", File.ReadAllText(file)));
    }

    /// <summary>
    /// The current player is not on the list, so there is no owner to save for. The changed level
    /// must reach no file.
    /// </summary>
    [Fact]
    public void Without_a_current_profile_no_save_file_is_touched()
    {
        using var game = Play.Backstage(Holding(Profiles, """{ "mPlayers": [{ "mPlayerName": "Ann" }], "mCurrentPlayer": "Nobody" }"""));
        var before = Snapshot();
        game.Record.mCurLevel = 9;
        GameManagerQz.SaveWorkingRecord();
        Assert.Equal("", PlrProfileManager.GetCurrentProfile());
        Assert.Equal(before, Snapshot());

        // The pattern also takes in previous and damaged versions, and the order by path makes the
        // two lists comparable.
        string[] Snapshot() => [.. Directory.GetFiles(game.DataFolder, "*.json*").Order().Select(File.ReadAllText)];
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("\0\0\0\0")]
    public void An_edited_level_set_that_cannot_be_read_gives_way_to_the_campaign_the_player_is_told_and_no_progress_is_lost(
        string text)
    {
        // The test's own levels are left empty, so the campaign set is read from the broken file
        // in the working folder. The record starts at level 40 to show whether falling back loses
        // progress.
        using var game = Play.Scene(SceneNames.Tower, new()
        {
            Levels = [], Record = record => (record.mCurLevel, record.mPlayerStats.mCountLevelsCompleted) = (40, 39),
            Files = driver => File.WriteAllText($"{driver.WorkingFolder}/Assets/Resources/Zarn1.json", text),
        });
        Assert.Equal([Host.Texts["Files_EditedUnreadable"]], Play.Notices());
        game.Use("DialogInfo/OK");
        game.Use("Menu_Play");
        game.WaitForScene(SceneNames.Game);
        var shipped = LevelSetFile.Read(File.ReadAllText($"{HostSetup.ShippedContent}/{GenDefs.CampaignLevelSet}.json"));
        // Level 40 must have the squares of the shipped set, which proves that the game fell back
        // to that set and kept the player's place in it.
        Assert.Equal(shipped.mLevels0[40].mSquareData, PlayHandler.GetLevelData()!.mSquareData);
        Assert.Equal((40, 40), (game.SavedRecord.mCurLevel, game.Record.mCurLevel));

        // Told once in a run, however often the set is read.
        game.GoTo(SceneNames.Tower);
        LevelDataMananger.LoadLevels(GenDefs.CampaignLevelSet);
        game.Step();
        Assert.Empty(Play.Notices());
    }

    /// <summary>
    /// The text is written while the game is being set up, so that its first start already meets
    /// the file.
    /// </summary>
    static PlaySetup Holding(string file, string text) =>
        new() { Levels = [TestLevels.Of("1 1 1"), TestLevels.Of("1 1 1")],
            Files = driver => File.WriteAllText(PathOf(driver, file), text) };

    static string PathOf(Driver driver, string file) =>
        Path.Combine(driver.DataFolder, file == AnnsSave ? GenMiscHelpers.Md5("Ann") + ".json" : file);

    /// <summary>Leaves the round's mark on the save, the profile list and the settings, and writes them.</summary>
    /// <summary>Ann's files, the list's, the settings and the preferences, each written twice, the last time at this round.</summary>
    static void AnnPlaysTwoRounds(int to)
    {
        PlrProfileManager.AddPlrProfile("Ann");
        PlrProfileManager.SetCurrentProfile("Ann");
        GameManagerQz.LoadSaveGame();
        // The round before is written first, so with 8 the previous versions hold 7 and the files
        // hold 8.
        Progress(round: to - 1);
        Progress(round: to);
        Host.Preferences.Set("Round", to);
        Host.Preferences.Save();
    }

    /// <summary>
    /// Marks the three files with the same number. Guests of earlier rounds are removed before the
    /// new one is added, because ListRound expects one guest at most and fails on two.
    /// </summary>
    static void Progress(int round)
    {
        GameManagerQz.SaveRecord.mCutsceneIx = PlrGameSettingsManager.GetPlrSettingsData().mGraphicsQuality = round;
        foreach (var guest in PlrProfileManager.GetPlayers().Where(name => name.StartsWith(Guest))) PlrProfileManager.RemovePlrProfile(guest);
        PlrProfileManager.AddPlrProfile($"{Guest}{round}");
        SaveEverything();
    }

    /// <summary>
    /// ListRound cuts this prefix off and reads the rest as the number, so "Guest of round 7" gives
    /// 7.
    /// </summary>
    const string Guest = "Guest of round ";

    /// <summary>The round that the list of players was last written at, by its guest.</summary>
    static int ListRound() => PlrProfileManager.GetPlayers().Where(name => name.StartsWith(Guest)).Select(name => int.Parse(name[Guest.Length..])).SingleOrDefault();

    /// <summary>
    /// Writes the save, the list and the settings together, so that one call moves all three a
    /// version on.
    /// </summary>
    static void SaveEverything()
    {
        GameManagerQz.SaveWorkingRecord();
        PlrProfileManager.SavePlrProfiles();
        PlrGameSettingsManager.SavePlrSettings();
    }
}
