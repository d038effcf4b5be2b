using Highspire.Framework;
using Highspire.Match3;
using Highspire.Player;

namespace Highspire.Playtest;

/// <summary>A game that writes all its files over and over, each stamped with the number of the round, until it is killed.</summary>
static class Saver
{
    public const string VerbName = "saver";

    const string Owner = "Ann", Stamp = "Round";

    /// <summary>Prints the folder that holds its files, and then the number of each round that it has finished.</summary>
    public static Outcome Serve(Arguments _)
    {
        using var game = Play.Backstage(new PlaySetup { Player = Owner, Levels = [] });
        game.Record.mPlayerStats.RecordOfLevel(99);
        Console.WriteLine(Path.GetDirectoryName(game.DataFolder));

        // Should nobody come to kill it, it ends when its input does.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        for (var round = 1; !orphaned.IsCompleted; round++)
        {
            WriteAll(round);
            game.Platform.ConsoleLines.Clear();
            Console.WriteLine(round);
        }

        return new Outcome(false, "The saver was not killed.");
    }

    /// <summary>The round that each file is from. Throws for a file that is not whole.</summary>
    public static IEnumerable<(string File, int Round)> ReadStamps(string folder)
    {
        var data = Path.Combine(folder, "data");
        string Text(string file) => File.ReadAllText(Path.Combine(data, file));

        yield return ("save", Json.Read(Text(PlrProfileManager.PlayerProfileData.Of(Owner, data).mSaveFileName), PlayerJson.Default.Save).mCutsceneIx);
        yield return ("settings", Json.Read(Text(PlrGameSettingsManager.PlayerSettingsFileName), PlayerJson.Default.Settings).mGraphicsQuality);
        yield return ("profile list", int.Parse(Json.Read(Text(PlrProfileManager.PlayerProfileFileName), PlayerJson.Default.Profiles).mPlayers[1].mPlayerName));
        yield return ("preferences", new PreferenceStore(data).GetInt(Stamp, fallback: -1));
        yield return ("level set", int.Parse(LevelSetFile.Read(Text($"../work/Assets/Resources/{Stamp}.json")).mLevelSetName));
    }

    static void WriteAll(int round)
    {
        GameManagerQz.SaveRecord.mCutsceneIx = PlrGameSettingsManager.GetPlrSettingsData().mGraphicsQuality = round;
        GameManagerQz.SaveWorkingRecord();
        PlrGameSettingsManager.SavePlrSettings();

        if (round > 1) PlrProfileManager.RemovePlrProfile($"{round - 1}");
        PlrProfileManager.AddPlrProfile($"{round}");
        PlrProfileManager.SavePlrProfiles();

        Host.Preferences.Set(Stamp, round);
        Host.Preferences.Save();

        var set = new LevelsData { mLevelSetName = $"{round}", mLevels0 = [TestLevels.Of(BoardMap.Filled("1"))] };
        Host.Resources.WriteText($"{Stamp}.json", LevelSetFile.Write(set));
    }
}
