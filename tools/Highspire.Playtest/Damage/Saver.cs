using System.Text.Json;
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Player;

namespace Highspire.Playtest;

/// <summary>A game that writes all its files over and over, each stamped with the number of the round, until it is killed.</summary>
static class Saver
{
    public const string VerbName = "saver";

    public const string Owner = "Ann";

    const string Stamp = "Round", TowerLayoutFile = "TowerStructure.json";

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
        var (save, settings, profiles, preferences) = ReadPlayerFiles(data);
        yield return ("save", save.mCutsceneIx);
        yield return ("settings", settings.mGraphicsQuality);
        yield return ("profile list", int.Parse(profiles.mPlayers[1].mPlayerName));
        yield return ("preferences", preferences.GetInt(Stamp, fallback: -1));
        var levelSet = File.ReadAllText(Path.Combine(folder, $"work/Assets/Resources/{Stamp}.json"));
        yield return ("level set", int.Parse(LevelSetFile.Read(levelSet).mLevelSetName));
    }

    /// <summary>The files that keep the player's game, each read with the game's own reader. Throws for a file that is not whole.</summary>
    public static (PlayerSaveDataQz, PlrGameSettingsManager.PlayerGameSettingsData, PlrProfileManager.PlayerProfiles, PreferenceStore)
        ReadPlayerFiles(string data)
    {
        string Text(string file) => File.ReadAllText(Path.Combine(data, file));
        // The tower's reader is private to the game; that the layout parses shows it whole.
        var layout = Path.Combine(data, TowerLayoutFile);
        if (File.Exists(layout)) JsonDocument.Parse(Text(layout)).Dispose();
        return (Json.Read(Text(PlrProfileManager.PlayerProfileData.Of(Owner, data).mSaveFileName), PlayerJson.Default.Save),
            Json.Read(Text(PlrGameSettingsManager.PlayerSettingsFileName), PlayerJson.Default.Settings),
            Json.Read(Text(PlrProfileManager.PlayerProfileFileName), PlayerJson.Default.Profiles),
            new PreferenceStore(data, log: problem => throw new IOException(problem)));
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
