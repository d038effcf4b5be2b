using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Tests.Player;

public sealed class FailedWriteTests
{
    /// <summary>Opens like a file, and answers every write with "no space left".</summary>
    const string FullDisk = "/dev/full";

    public enum Step { MakingTheFolder, Opening, Writing, Renaming }

    [Theory]
    [InlineData(Step.MakingTheFolder)]
    [InlineData(Step.Opening)]
    [InlineData(Step.Writing)]
    [InlineData(Step.Renaming)]
    public void A_save_that_fails_keeps_the_old_files_and_the_next_one_makes_up_for_it(Step failing)
    {
        Assert.SkipWhen(failing == Step.Writing && !File.Exists(FullDisk), "This system cannot feign a full disk.");
        using var game = Play.Backstage();
        SaveEverything(round: 1);
        var before = FilesOf(game);

        var mend = Break(failing, game.DataFolder, [.. before.Keys]);
        SaveEverything(round: 2);
        mend();
        Assert.Equal(before, FilesOf(game));
        Assert.Contains(game.LoggedErrors, error => error.Contains("_Save()"));

        SaveEverything(round: 2);
        Assert.All(FilesOf(game), file => Assert.NotEqual(before[file.Key], file.Value));
    }

    [Fact]
    public void A_log_on_a_full_disk_does_not_stop_the_game()
    {
        Assert.SkipUnless(File.Exists(FullDisk), "This system cannot feign a full disk.");
        using var game = Play.Backstage();
        var log = Directory.GetFiles(game.DataFolder, "log*").Single();
        game.Restart(whileClosed: () =>
        {
            File.Delete(log);
            File.CreateSymbolicLink(log, FullDisk);
        });
        game.FinishLoading();
        game.GoTo(SceneNames.Tower).Wait(1);
        Assert.Single(game.LoggedWarnings, warning => warning.Contains("The log cannot be written"));
    }

    static void SaveEverything(int round)
    {
        GameManagerQz.SaveRecord.mCurLevel = PlrGameSettingsManager.GetPlrSettingsData().mGraphicsQuality = round;
        PlrProfileManager.AddPlrProfile($"Guest {round}");
        Host.Preferences.Set("Round", round);
        GameManagerQz.SaveWorkingRecord();
        PlrGameSettingsManager.SavePlrSettings();
        PlrProfileManager.SavePlrProfiles();
        Host.Preferences.Save();
    }

    static Dictionary<string, string> FilesOf(Play game) => Directory.GetFiles(game.DataFolder, "*.json*")
        .Where(file => !file.Contains("Tower")).ToDictionary(file => file, File.ReadAllText);

    /// <summary>Answers what puts it right again.</summary>
    static Action Break(Step step, string folder, List<string> files)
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
            case Step.Opening:
                files.ForEach(file => Directory.CreateDirectory(file + ".tmp"));
                return () => files.ForEach(file => Directory.Delete(file + ".tmp"));
            case Step.Writing:
                files.ForEach(file => File.CreateSymbolicLink(file + ".tmp", FullDisk));
                return () => { };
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
