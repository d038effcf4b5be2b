using Highspire.Framework;
using Highspire.Player;
using Highspire.Tests.Engine;

namespace Highspire.Tests.Player;

public sealed class FailedWriteTests
{
    public enum Step { MakingTheFolder, ReadOnlyDisk, FullDisk, Renaming }

    [Theory]
    [InlineData(Step.MakingTheFolder, "Files_NotSaved")]
    [InlineData(Step.ReadOnlyDisk, "Files_NoPermission")]
    [InlineData(Step.FullDisk, "Files_NoSpace")]
    [InlineData(Step.Renaming, "Files_NotSaved")]
    public void A_save_that_fails_keeps_the_old_files_is_told_once_and_the_next_one_makes_up_for_it(Step failing, string why)
    {
        using var game = Play.Backstage();
        using var disk = failing is Step.ReadOnlyDisk or Step.FullDisk ? SmallDisk.In(game.DataFolder) : null;
        SaveEverything(game, round: 1);
        var before = FilesOf(game);

        var mend = Break(failing, game.DataFolder, [.. before.Keys], disk);
        SaveEverything(game, round: 2);
        SaveEverything(game, round: 2);
        mend();
        Assert.Equal(before, FilesOf(game));
        Assert.Contains(game.LoggedErrors, error => error.Contains("_Save()"));
        Assert.Equal([Host.Texts[why]], Notices());

        SaveEverything(game, round: 2);
        Assert.All(FilesOf(game), file => Assert.NotEqual(before[file.Key], file.Value));
        Assert.Equal([Host.Texts[why]], Notices());

        Break(failing, game.DataFolder, [.. before.Keys], disk);
        SaveEverything(game, round: 3);
        Assert.Equal([Host.Texts[why], Host.Texts[why]], Notices());
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Every_notice_about_the_files_fits_its_dialog_at_a_size_that_reads_well(string language)
    {
        using var game = Play.Backstage(new PlaySetup { Settings = settings => settings.mLanguage = language });
        string[] terms = ["Files_Restored", "Files_Lost", "Files_NoSpace", "Files_NoPermission", "Files_NotSaved"];
        foreach (var term in terms) DialogSpawner.SpawnDialogInfo(Host.Texts[term]);
        game.Wait(0.6f);
        Assert.Empty(game.OverflowingTexts());
        var messages = Host.Stage.All<DialogInfo>().Select(dialog => dialog.mUIObjects[DialogInfo.UIIDs.InstructionText].Get<Label>());
        Assert.All(messages, message => Assert.InRange(message.Layout.FontSize, 24, 30));
    }

    [Fact]
    public void A_log_on_a_full_disk_does_not_stop_the_game()
    {
        using var game = Play.Backstage();
        using var disk = SmallDisk.In(game.DataFolder);
        game.Restart(whileClosed: disk.Fill);
        game.FinishLoading();

        // More than the room that the last block of the log may have left.
        GenLog.Log(new string('x', 5000));
        game.GoTo(SceneNames.Tower).Wait(1);
        Assert.Single(game.LoggedWarnings, warning => warning.Contains("The log cannot be written"));
    }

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

    /// <summary>Every notice that was shown, the oldest first.</summary>
    static List<string> Notices() =>
        [.. Host.Stage.All<DialogInfo>().Select(dialog => dialog.mUIObjects[DialogInfo.UIIDs.InstructionText].Get<Label>().Text)];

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
                return () => disk.MakeReadOnly(false);
            case Step.FullDisk:
                disk!.Fill();
                return disk.Empty;
            default:
                files.ForEach(file => File.Move(file, file + ".away"));
                files.ForEach(file => Directory.CreateDirectory(file));
                return () => files.ForEach(file =>
                {
                    Directory.Delete(file);
                    File.Move(file + ".away", file);
                });
        }
    }
}
