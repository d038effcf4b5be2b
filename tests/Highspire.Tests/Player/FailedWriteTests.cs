/*
 * Breaks the data folder under a running game, then checks what the player is told and what the
 * files hold afterwards. Writes are refused by a TestDisk at the folder or by Break, which answers
 * the action that undoes the damage. SaveEverything gives the files new content for each round,
 * FilesOf reads them for comparison, and Because builds the notice to expect. The order matters: a
 * good round comes before the break, and the damage is undone before the files are read again.
 * Some tests go on to a restart, to see that what was refused reached the disk later.
 */
using Highspire.Framework;
using Highspire.Player;
using Highspire.Tests.Engine;

namespace Highspire.Tests.Player;

public sealed class FailedWriteTests
{
    /// <summary>
    /// Break has no case for Renaming, which takes its default branch; a new member lands there too
    /// until it gets a case of its own.
    /// </summary>
    public enum Step { MakingTheFolder, ReadOnlyDisk, FullDisk, Renaming, ClosedFolder }

    // Each is told with its reason, in the game's words and the player's language.
    [Theory]
    [InlineData(Step.MakingTheFolder, "Files_BecauseFileInTheWay")]
    [InlineData(Step.MakingTheFolder, "Files_BecauseFileInTheWay", "Russian")]
    [InlineData(Step.ReadOnlyDisk, "Files_NoPermission")]
    [InlineData(Step.FullDisk, "Files_NoSpace")]
    [InlineData(Step.Renaming, "Files_BecauseBusy")]
    [InlineData(Step.Renaming, "Files_BecauseBusy", "Russian")]
    [InlineData(Step.ClosedFolder, "Files_NoPermission", "Russian")]
    public void A_save_that_fails_keeps_the_old_files_is_told_once_with_its_reason_and_the_next_one_makes_up_for_it(
        Step failing, string told, string language = "English")
    {
        using var game = Play.Backstage(new PlaySetup { Settings = settings => settings.mLanguage = language });
        var why = Because(told);
        using var disk = failing is Step.ReadOnlyDisk or Step.FullDisk ? TestDisk.In(game.DataFolder) : null;
        SaveEverything(game, round: 1);
        var before = FilesOf(game);

        var mend = Break(failing, game.DataFolder, [.. before.Keys], disk);
        SaveEverything(game, round: 2);
        // The same round fails a second time and must add no second notice.
        SaveEverything(game, round: 2);
        mend();
        // Names are compared as well as texts: a half-written file left under another .json name
        // would fail here too.
        Assert.Equal(before, FilesOf(game));
        Assert.Contains(game.LoggedErrors, error => error.Contains("_Save()"));
        Assert.Equal([why], Play.Notices());

        SaveEverything(game, round: 2);
        // Looking each file up among those of round 1 means that one added since fails the test,
        // just as one left unwritten does.
        Assert.All(FilesOf(game), file => Assert.NotEqual(before[file.Key], file.Value));
        Assert.Equal([why], Play.Notices());

        // The success in between ends the silence: the same kind of failure is told anew, so the
        // list goes from one notice to two.
        var mendAgain = Break(failing, game.DataFolder, [.. before.Keys], disk);
        SaveEverything(game, round: 3);
        Assert.Equal([why, why], Play.Notices());
        mendAgain();
    }

    [Fact]
    public void Each_file_that_begins_to_fail_is_told_and_the_settings_are_written_again_at_the_next_save()
    {
        using var game = Play.Backstage();
        using var disk = TestDisk.In(game.DataFolder);
        var settings = Path.Combine(game.DataFolder, PlrGameSettingsManager.PlayerSettingsFileName);
        disk.Fill();
        PlrGameSettingsManager.GetPlrSettingsData().mGraphicsQuality = 5;
        PlrGameSettingsManager.SavePlrSettings();
        disk.Empty();
        // The settings are not saved by name here: saving the record must also write the settings
        // that failed before, so that their file holds 5.
        GameManagerQz.SaveWorkingRecord();
        Assert.Equal(5, Json.Read(File.ReadAllText(settings), PlayerJson.Default.Settings).mGraphicsQuality);

        // The settings keep failing, at a disk mounted at their name that can be neither replaced nor moved aside; the save
        // that then fails is told all the same.
        File.Delete(settings);
        using var stuck = TestDisk.In(Directory.CreateDirectory(settings).FullName);
        PlrGameSettingsManager.SavePlrSettings();
        game.Step();
        disk.Fill();
        GameManagerQz.SaveRecord.mCurLevel = 3;
        GameManagerQz.SaveWorkingRecord();
        game.Step();
        // Three failures, in order: the settings on the full disk, the settings at the mounted
        // name, and the record on the disk filled again. The third reads like the first, yet is
        // told, since it concerns another file.
        var (noSpace, diskInTheWay) = (Host.Texts["Files_NoSpace"], Because("Files_BecauseBusy"));
        Assert.Equal([noSpace, diskInTheWay, noSpace], Play.Notices());
    }

    /// <summary>
    /// The win moves the record from level 0 to 1 while the file stays at 0. Once the disk takes
    /// writes, the record is either saved directly or, with byAnotherPlayer, written on the way to
    /// loading Bob's, where the test calls no save at all. After the restart, 1 must come back from
    /// the file.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_that_could_not_be_saved_outlives_the_way_back_to_the_tower_and_is_saved_when_the_disk_takes_it(bool byAnotherPlayer)
    {
        using var game = Play.Backstage(new() { Levels = [TestLevels.Of("1 1 1"), TestLevels.Of("1 1 1"), TestLevels.Of("1 1 1")] });
        PlrProfileManager.AddPlrProfile("Bob");
        using var disk = TestDisk.In(game.DataFolder);
        disk.MakeReadOnly();
        GameManagerQz.UpdateCurrentLevel(0);
        game.Announce(GameEvents.PlayerWon);
        game.Announce(GameEvents.SaveGame);
        game.GoTo(SceneNames.Tower);
        Assert.Equal((1, 0), (game.Record.mCurLevel, game.SavedRecord.mCurLevel));

        disk.MakeReadOnly(false);
        if (byAnotherPlayer)
        {
            PlrProfileManager.SetCurrentProfile("Bob");
            GameManagerQz.LoadSaveGame();
        }
        else GameManagerQz.SaveWorkingRecord();

        game.Restart();
        game.FinishLoading();
        Assert.Equal(1, game.Record.mCurLevel);
    }

    /// <summary>
    /// SavePlrProfiles is called only while the disk refuses it. The later save of Bob's record
    /// therefore has to write the pending list as well; the restart then finds both names, Bob as
    /// the current player and his 4.
    /// </summary>
    [Fact]
    public void A_player_added_while_the_disk_refused_the_list_is_on_it_once_a_save_of_theirs_succeeds()
    {
        using var game = Play.Backstage();
        using var disk = TestDisk.In(game.DataFolder);
        disk.MakeReadOnly();
        PlrProfileManager.AddPlrProfile("Bob");
        PlrProfileManager.SetCurrentProfile("Bob");
        PlrProfileManager.SavePlrProfiles();
        disk.MakeReadOnly(false);
        GameManagerQz.LoadSaveGame();
        game.Record.mCutsceneIx = 4;
        GameManagerQz.SaveWorkingRecord();

        game.Restart();
        game.FinishLoading();
        Assert.Equal(["Ann", "Bob"], PlrProfileManager.GetPlayers());
        Assert.Equal(("Bob", 4), (PlrProfileManager.GetCurrentProfile(), game.Record.mCutsceneIx));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Every_notice_about_the_files_fits_its_dialog_at_a_size_that_reads_well(string language)
    {
        using var game = Play.Backstage(new PlaySetup { Settings = settings => settings.mLanguage = language });
        string[] terms = ["Files_Restored", "Files_Lost", "Files_NoSpace", "Files_NoPermission", "Files_NotSaved", "Files_PlayersFound", "Files_LookAlikeNames"];
        foreach (var term in terms) DialogSpawner.SpawnDialogInfo(Host.Texts[term]);
        DialogSpawner.SpawnDialogInfo(Because("Files_BecauseFolderInTheWay"));
        DialogSpawner.SpawnDialogInfo(Host.Texts["Files_NotReadable"]);
        DialogSpawner.SpawnDialogInfo(Host.Texts.Format("Files_NotSavedBecause", "Numerical argument out of domain"));
        DialogSpawner.SpawnDialogInfo(Host.Texts.Format("Files_PlayersLeftOut", 149_994));
        game.Wait(0.6f);
        Assert.Empty(game.OverflowingTexts());
        var messages = Host.Stage.All<DialogInfo>().Select(dialog => dialog.mUIObjects[DialogInfo.UIIDs.InstructionText].Get<Label>());
        // Fitting is not enough: a text shrunk to 23 to fit its dialog fails here. Both bounds are
        // included.
        Assert.All(messages, message => Assert.InRange(message.Layout.FontSize, 24, 30));
    }

    [Fact]
    public void A_log_on_a_full_disk_does_not_stop_the_game()
    {
        using var game = Play.Backstage();
        using var disk = TestDisk.In(game.DataFolder);
        game.Restart(whileClosed: disk.Fill);
        game.FinishLoading();

        // More than the room that the last block of the log may have left.
        GenLog.Log(new string('x', 5000));
        game.GoTo(SceneNames.Tower).Wait(1);
        // Exactly one: lines logged after the first failure must not each add a warning.
        Assert.Single(game.LoggedWarnings, warning => warning.Contains("The log cannot be written"));
    }

    // Every error that the system numbers and a player may meet at a data folder has its own reason in both languages; a rare
    // one is told in the system's words, which are English, on an English screen, and by its number on another.
    [Theory]
    [InlineData(5, "Files_BecauseDiskError")]
    [InlineData(24, "Files_BecauseTooManyOpen")]
    [InlineData(23, "Files_BecauseTooManyOpen")]
    [InlineData(36, "Files_BecauseNameTooLong")]
    [InlineData(17, "Files_BecauseFileInTheWay")]
    [InlineData(20, "Files_BecauseFileInTheWay")]
    [InlineData(21, "Files_BecauseFolderInTheWay")]
    [InlineData(16, "Files_BecauseBusy")]
    [InlineData(2, "Files_BecauseFolderGone")]
    [InlineData(122, "Files_NoSpace")]
    [InlineData(30, "Files_NoPermission")]
    [InlineData(33, "Numerical argument out of domain")]
    public void Each_reason_that_the_system_numbers_is_told_in_the_players_language(int number, string told)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The numbers are Linux's.");
        foreach (var language in new[] { "English", "Russian" })
        {
            using var game = Play.Backstage(new PlaySetup { Settings = settings => settings.mLanguage = language });
            // No disk is broken here. The number goes in as the exception's HResult, and the
            // reason has to be found from it, as the message "refused" is in none of the expected
            // texts.
            FileNotices.NotWritten(game.SaveFileOf("Ann"), new IOException("refused", number));
            game.Step();
            var notice = Assert.Single(Play.Notices());
            if (language == "Russian") Assert.DoesNotMatch("[A-Za-z]", notice);
            // A reason given in plain words, as for 33, is expected as those words on the English
            // screen, and on the Russian one as the number 33 put into a phrase of that language.
            var expected = told.StartsWith("Files_") ? Because(told)
                : Host.Texts.Format("Files_NotSavedBecause", language == "English" ? told : Host.Texts.Format("Files_BecauseNumbered", number));
            Assert.Equal(expected, notice);
        }
    }

    /// <summary>The notice of a failed write, a whole one or its reason in the general one.</summary>
    static string Because(string told) =>
        told.StartsWith("Files_Because") ? Host.Texts.Format("Files_NotSavedBecause", Host.Texts[told]) : Host.Texts[told];

    /// <summary>
    /// Each value depends on the round, so that two rounds leave different content: round 2 puts 2
    /// in the record, the settings and the preferences, and adds Guest 2 to the list. The step
    /// comes last because callers read the notices straight afterwards.
    /// </summary>
    static void SaveEverything(Play game, int round)
    {
        GameManagerQz.SaveRecord.mCurLevel = PlrGameSettingsManager.GetPlrSettingsData().mGraphicsQuality = round;
        PlrProfileManager.AddPlrProfile($"Guest {round}");
        Host.Preferences.Set("Round", round);
        GameManagerQz.SaveWorkingRecord();
        PlrGameSettingsManager.SavePlrSettings();
        PlrProfileManager.SavePlrProfiles();
        Host.Preferences.Save();
        game.Step();
    }

    /// <summary>
    /// The pattern also takes names that go on after .json. A file kept here must change with the
    /// round, or the comparison between rounds fails.
    /// </summary>
    static Dictionary<string, string> FilesOf(Play game) => Directory.GetFiles(game.DataFolder, "*.json*")
        .Where(file => !file.Contains("Tower")).ToDictionary(file => file, File.ReadAllText);

    /// <summary>Answers what puts it right again.</summary>
    static Action Break(Step step, string folder, List<string> files, SmallDisk? disk)
    {
        switch (step)
        {
            case Step.MakingTheFolder:
                Assert.SkipWhen(OperatingSystem.IsWindows(), "A folder with an open log cannot be moved there.");
                Directory.Move(folder, folder + ".away");
                File.WriteAllText(folder, "");
                return () =>
                {
                    File.Delete(folder);
                    Directory.Move(folder + ".away", folder);
                };
            case Step.ReadOnlyDisk:
                disk!.MakeReadOnly();
                return () => disk!.MakeReadOnly(false);
            case Step.FullDisk:
                disk!.Fill();
                return disk.Empty;
            case Step.ClosedFolder:
                // The system's administrator is refused only a folder made unchangeable; anyone else, one closed to writing.
                Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux is asked to close a folder here.");
                // The program, then what closes the folder, then what opens it again. Mode 555
                // lets anyone read and enter but not write; 755 gives writing back to the owner.
                string[] closing = Environment.UserName == "root" ? ["chattr", "+i", "-i"] : ["chmod", "555", "755"];
                Assert.True(Run(closing[0], closing[1], folder), "The folder cannot be closed.");
                return () => Run(closing[0], closing[2], folder);
            default:
                // A disk mounted at a file's name can be neither replaced nor moved aside, as a folder there would be.
                files.ForEach(file => File.Move(file, file + ".away"));
                // ToList mounts the disks now. Select alone would wait until something went
                // through its result, and the saves would meet no disk.
                var mounted = files.Select(file => TestDisk.In(Directory.CreateDirectory(file).FullName)).ToList();
                return () =>
                {
                    // Unmounted first: only then is each name a plain empty folder, which
                    // Directory.Delete demands, and only once that is gone can the file return.
                    mounted.ForEach(mount => mount.Dispose());
                    files.ForEach(file =>
                    {
                        Directory.Delete(file);
                        File.Move(file + ".away", file);
                    });
                };
        }
    }

    /// <summary>
    /// Waits for the program to end, so that the folder is closed or open when this returns. Only
    /// exit code 0 counts as success.
    /// </summary>
    static bool Run(string program, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
