using System.Diagnostics;
using Highspire.Desktop;
using Highspire.Player;

namespace Highspire.Playtest;

/// <summary>
/// Kills a game's process while it saves or plays, and expects each file to be, byte for byte, the one that it held before
/// the write or the one that the write meant to leave.
/// </summary>
/// <remarks>The process runs the game's code headless or, given --program, is the published program in its window.</remarks>
static class KillsVerb
{
    const int LongestRoundsInMilliseconds = 300, LongestPlayInMilliseconds = 8_000, LongPlayInMilliseconds = 45_000;
    const int WritesAsABoardOpens = 2, LongestWriteInMicroseconds = 2000, LongestWaitInMilliseconds = 6_000, SettlingInMilliseconds = 1500;

    static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);

    // With something to lose, a write that leaves a record other than the one in hand shows.
    static readonly PlaySetup Veteran = new()
    {
        Player = Saver.Owner,
        Record = record =>
        {
            (record.mCurLevel, record.mPlayerStats.mCountLevelsCompleted, record.mBuildingsRepairLevel) = (7, 6, [2, 1, 0]);
            for (var won = 0; won < 7; won++) record.mPlayerStats.RecordOfLevel(won).mStars = 1 + won % 3;
        },
    };

    public static Outcome Run(Arguments arguments)
    {
        var times = arguments.Count("--times", 20);
        var program = arguments.Text("--program");
        var boardOpened = program is null ? [] : BoardOpened(program);
        var (failed, caughtWriting) = (0, 0);
        Parallel.For(0, times, new ParallelOptions { MaxDegreeOfParallelism = arguments.Workers }, kill =>
        {
            var dice = new Dice(arguments.Seed + kill);
            var (folder, moment, problem, midWrite) = program is not null ? KillTheProgram(program, dice, boardOpened)
                : kill % 2 == 0 ? KillASaver(play: null, dice.Range(0, LongestRoundsInMilliseconds))
                : KillASaver(play: dice.Range(1, 1_000_000),
                    kill % 8 == 7 ? dice.Range(LongestPlayInMilliseconds, LongPlayInMilliseconds) : dice.Range(0, LongestPlayInMilliseconds));
            if (midWrite) Interlocked.Increment(ref caughtWriting);

            var verdict = problem is null ? "every file is the old one or the new one" : $"{problem} (see {folder})";
            Console.WriteLine($"Kill {kill + 1}, {moment}{(midWrite ? ", mid-write" : "")}: {verdict}");
            if (problem is null) Directory.Delete(folder, recursive: true);
            else Interlocked.Increment(ref failed);
        });
        var summary = $"{times - failed} of {times} kills left every file the old or the new one; {caughtWriting} came in the middle of a write";
        return new Outcome(failed == 0, summary);
    }

    /// <summary>Kills a saver at a random moment, then has another play the same steps and one more, to know the old and the new.</summary>
    // A write cut short leaves its temporary file, until the game's next start sweeps it away.
    static bool IsMidWrite(string folder) =>
        Directory.Exists(folder) && Directory.EnumerateFiles(folder, "*.tmp*", SearchOption.AllDirectories).Any();

    static (string Folder, string Moment, string? Problem, bool MidWrite) KillASaver(int? play, int life)
    {
        string[] kind = play is null ? [] : ["--play", $"{play}"];
        using var saver = Workers.Start([Saver.VerbName, .. kind]);
        var (folder, firstStep) = (saver.StandardOutput.ReadLine(), saver.StandardOutput.ReadLine());
        if (folder is null || firstStep != "1") throw new PlayFailure($"The game did not begin to save: {folder}");

        // Read as it comes, lest a full pipe hold the saver still.
        var rest = saver.StandardOutput.ReadToEndAsync();
        var hasEnded = saver.WaitForExit(life);
        saver.Kill();
        saver.WaitForExit();
        var said = rest.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var lastStep = 1 + said.Count(line => int.TryParse(line, out _));
        var moment = $"{(play is null ? "saving" : $"playing seed {play}")} {life} ms, after step {lastStep}";
        var midWrite = IsMidWrite(folder);
        if (hasEnded) return (folder, moment, $"the saver ended before it was killed: {string.Join('\n', said.Where(line => !int.TryParse(line, out _)))}", midWrite);

        using var again = Workers.Start([Saver.VerbName, .. kind, "--until", $"{lastStep}"]);
        var replayed = again.StandardOutput.ReadLine()!;
        again.StandardOutput.ReadToEnd();
        again.WaitForExit();
        try
        {
            var before = Saver.PlayerFiles(Saver.KeptAt(replayed, lastStep), playedIn: replayed);
            var after = Saver.PlayerFiles(Saver.KeptAt(replayed, lastStep + 1), playedIn: replayed);
            var problem = FileVersions.Problem(Saver.PlayerFiles(folder), before, after);
            return (folder, moment, problem ?? (play is null ? FromOtherRounds(folder, lastStep) : null), midWrite);
        }
        finally
        {
            Directory.Delete(replayed, recursive: true);
        }
    }

    static string? FromOtherRounds(string folder, int lastRound)
    {
        try
        {
            return Saver.ReadStamps(folder).Where(stamp => stamp.Round - lastRound is not (0 or 1))
                .Select(stamp => $"the {stamp.File} is from round {stamp.Round}").FirstOrDefault();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return error.Message;
        }
    }

    // Straight to a board, the program writes the tower's layout and then the player's record, as the level begins.
    // Most kills come during one of those writes, the others at any moment of the first seconds.
    static (string Folder, string Moment, string? Problem, bool MidWrite) KillTheProgram(string program, Dice dice, Dictionary<string, byte[]> boardOpened)
    {
        var (write, delay) = (dice.Range(1, WritesAsABoardOpens + 1), dice.Range(0, LongestWriteInMicroseconds));
        var wait = dice.OneIn(4) ? dice.Range(0, LongestWaitInMilliseconds) : (int?)null;
        var (folder, written, lastError) = RunTheProgram(program, wait is null ? (write, delay) : null, wait);
        var moment = wait is null ? $"{delay} µs into write {write}" : $"after {wait} ms";
        var midWrite = IsMidWrite(folder);
        if (wait is null && written < write)
            return (folder, moment, $"it wrote {written} of a board's {WritesAsABoardOpens} files ({lastError})", midWrite);

        var before = Saver.PlayerFiles(Path.Combine(folder, "old"), playedIn: folder);
        return (folder, moment, FileVersions.Problem(Saver.PlayerFiles(folder), before, boardOpened)
            ?? StartsAgain(program, Path.Combine(folder, "data")), midWrite);
    }

    // Each run has the same luck, so that the tower's layout comes out the same.
    static ProcessStartInfo StraightToABoard(string program, string data)
    {
        var start = new ProcessStartInfo(program, ["--data-dir", data, "--seed", "1"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment[LaunchProbe.Variable] = Framework.SceneNames.Game;
        return start;
    }

    // Started again on what the kill left, the program reads the player's files as they are, and moves none aside.
    static string? StartsAgain(string program, string data)
    {
        using var game = Process.Start(StraightToABoard(program, data))!;
        var errors = game.StandardError.ReadToEndAsync();
        var shown = Task.Run(() =>
        {
            while (game.StandardOutput.ReadLine() is { } line)
                if (line == LaunchProbe.FirstPicture) return true;
            return false;
        });
        var drew = shown.Wait(LongestStart) && shown.Result;
        game.Kill();
        game.WaitForExit();
        if (!drew) return $"started again, it showed no board ({errors.Result.Split('\n').LastOrDefault(line => line != "")})";
        var movedAside = Directory.EnumerateFiles(data, "*.damaged*").Select(Path.GetFileName).FirstOrDefault();
        return movedAside is null ? null : $"started again, it found a damaged file and kept it as {movedAside}";
    }

    /// <summary>What the program leaves when nobody kills it until its board has opened and been saved.</summary>
    static Dictionary<string, byte[]> BoardOpened(string program)
    {
        var (folder, written, lastError) = RunTheProgram(program, duringWrite: null, milliseconds: null);
        if (written < WritesAsABoardOpens) throw new PlayFailure($"The program wrote {written} of a board's {WritesAsABoardOpens} files ({lastError})");
        var (old, saved) = (SavedIn(Path.Combine(folder, "old", "data")), SavedIn(Path.Combine(folder, "data")));
        if (ProgressWatch.Loss(old, saved) is { } loss) throw new PlayFailure($"As its board opens, the program writes a record that has lost {loss}.");
        var files = Saver.PlayerFiles(folder);
        Directory.Delete(folder, recursive: true);
        return files;
    }

    static PlayerSaveDataQz SavedIn(string data) =>
        Json.Read(File.ReadAllText(PlrProfileManager.PlayerProfileData.Of(Saver.Owner, data).mSaveFileName), PlayerJson.Default.Save);

    /// <summary>
    /// Runs the program on a player's files until it is killed: during a write, or after so many milliseconds, or, given neither,
    /// once the board's writes are done.
    /// </summary>
    /// <returns>Its folder, in which "old" keeps the files that it was given, and how many writes it began.</returns>
    static (string Folder, int Written, string? LastError) RunTheProgram(string program, (int Write, int Delay)? duringWrite, int? milliseconds)
    {
        var folder = Directory.CreateTempSubdirectory("highspire-").FullName;
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        Veteran.WritePlayer(data);
        Directory.CreateDirectory(Path.Combine(folder, "old", "data"));
        foreach (var file in Directory.GetFiles(data)) File.Copy(file, Path.Combine(folder, "old", "data", Path.GetFileName(file)));

        using var watcher = new FileSystemWatcher(data, "*.tmp*") { EnableRaisingEvents = true };
        using var game = new Process { StartInfo = StraightToABoard(program, data), EnableRaisingEvents = true };
        using var ended = new ManualResetEventSlim();
        var seen = 0;
        watcher.Created += (_, _) =>
        {
            var count = Interlocked.Increment(ref seen);
            var untilSaved = duringWrite is null && milliseconds is null;
            if (untilSaved && count == WritesAsABoardOpens) Task.Delay(SettlingInMilliseconds).ContinueWith(_ => ended.Set());
            if (count != duringWrite?.Write) return;
            for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalMicroseconds < duringWrite.Value.Delay;) Thread.SpinWait(1);
            game.Kill();
        };
        game.Exited += (_, _) => ended.Set();
        game.Start();
        _ = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        ended.Wait(milliseconds is { } wait ? TimeSpan.FromMilliseconds(wait) : LongestStart);
        if (!game.HasExited) game.Kill();
        game.WaitForExit();
        return (folder, seen, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault());
    }
}
