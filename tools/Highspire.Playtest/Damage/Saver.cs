using System.Text;
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Player;

namespace Highspire.Playtest;

/// <summary>
/// A game that goes on writing its files until it is killed, and counts its steps aloud. Each step is a round in which it
/// writes all its files, each stamped with the number of the round, or, given a seed to play, a frame of a monkey's play.
/// The same arguments give the same files step by step, so a second run told where the first was killed shows what each
/// file held before that step and after it.
/// </summary>
static class Saver
{
    public const string VerbName = "saver", Usage = "[--play SEED] [--until STEP] (started by kills)";

    public const string Owner = "Ann";

    const string Stamp = "Round";

    /// <summary>Prints the folder that holds its files, then the number of each step that it has finished.</summary>
    /// <remarks>With --until N, it keeps what its files hold after step N and after the next one, and ends.</remarks>
    public static Outcome Serve(Arguments arguments)
    {
        var until = arguments.Number("--until", -1);
        var play = arguments.Text("--play") is null ? null : new SoakRun(arguments.Number("--play", 0), Minutes: 0);
        var (game, spree) = play is null ? (Play.Backstage(new PlaySetup { Player = Owner, Levels = [] }), null) : play.Start();
        using var _ = game;
        Console.WriteLine(Path.GetDirectoryName(game.DataFolder));

        var step = 0;
        void Count()
        {
            step++;
            if (step == until || step == until + 1) KeepFiles(game, step);
            if (step == until + 1) Environment.Exit(0);
            Console.WriteLine(step);
        }

        // Should nobody come to kill it, it ends when its input does.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        if (spree is not null)
        {
            game.Stepped += () =>
            {
                if (orphaned.IsCompleted) Environment.Exit(1);
                Count();
            };
            spree.Last(double.PositiveInfinity);
        }

        game.Record.mPlayerStats.RecordOfLevel(99);
        while (!orphaned.IsCompleted)
        {
            WriteAll(step + 1);
            game.Platform.ConsoleLines.Clear();
            Count();
        }

        return new Outcome(false, "The saver was not killed.");
    }

    /// <summary>The files that hold what the player has done and chosen, by their names within the saver's folder.</summary>
    /// <param name="playedIn">The folder that the game ran in, whose name the files may hold and which is put out of the way.</param>
    /// <remarks>The previous versions are in; the log and the pictures are left out, and so are files half-written or moved aside.</remarks>
    public static Dictionary<string, byte[]> PlayerFiles(string folder, string? playedIn = null) =>
        new[] { "data", "work/Assets/Resources" }.Select(part => Path.Combine(folder, part)).Where(Directory.Exists)
            .SelectMany(Directory.EnumerateFiles)
            .Where(file => file.EndsWith(".json", StringComparison.Ordinal) || file.EndsWith($".json{SafeFile.PreviousEnding}", StringComparison.Ordinal))
            .ToDictionary(file => Path.GetRelativePath(folder, file), file => WithoutFolder(File.ReadAllBytes(file), playedIn ?? folder));

    static byte[] WithoutFolder(byte[] bytes, string folder)
    {
        var text = Encoding.UTF8.GetString(bytes);
        return Encoding.UTF8.GetBytes(text).AsSpan().SequenceEqual(bytes) ? Encoding.UTF8.GetBytes(text.Replace(folder, "FOLDER")) : bytes;
    }

    /// <summary>The round that each file is from, each read with the game's own reader.</summary>
    /// <remarks>A build that writes what it was not given writes it alike in every run; the stamps tell.</remarks>
    public static IEnumerable<(string File, int Round)> ReadStamps(string folder)
    {
        string Text(string file) => File.ReadAllText(Path.Combine(folder, "data", file));
        var save = Json.Read(Text(Path.GetFileName(PlrProfileManager.PlayerProfileData.Of(Owner, "").mSaveFileName)), PlayerJson.Default.Save);
        yield return ("save", save.mCutsceneIx);
        yield return ("settings", Json.Read(Text(PlrGameSettingsManager.PlayerSettingsFileName), PlayerJson.Default.Settings).mGraphicsQuality);
        yield return ("profile list", int.Parse(Json.Read(Text(PlrProfileManager.PlayerProfileFileName), PlayerJson.Default.Profiles).mPlayers[1].mPlayerName));
        yield return ("preferences", new PreferenceStore(Path.Combine(folder, "data"), log: problem => throw new IOException(problem)).GetInt(Stamp, fallback: -1));
        var levelSet = File.ReadAllText(Path.Combine(folder, $"work/Assets/Resources/{Stamp}.json"));
        yield return ("level set", int.Parse(LevelSetFile.Read(levelSet).mLevelSetName));
    }

    /// <summary>Where a run told to stop at a step kept its files.</summary>
    public static string KeptAt(string folder, int step) => Path.Combine(folder, $"step{step}");

    static void KeepFiles(Play game, int step)
    {
        var folder = Path.GetDirectoryName(game.DataFolder)!;
        foreach (var (name, bytes) in PlayerFiles(folder))
        {
            var kept = Path.Combine(KeptAt(folder, step), name);
            Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
            File.WriteAllBytes(kept, bytes);
        }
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
