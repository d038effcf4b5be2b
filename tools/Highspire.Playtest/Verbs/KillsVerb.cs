using System.Diagnostics;
using Highspire.Desktop;

namespace Highspire.Playtest;

/// <summary>Kills a game's process while it saves, and expects each file to be the old one or the new one, whole.</summary>
/// <remarks>The process runs the game's code headless or, given --program, is the published program in its window.</remarks>
static class KillsVerb
{
    const int LongestLifeInMilliseconds = 300, WritesAsABoardOpens = 2, LongestWriteInMicroseconds = 2000;

    static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);

    public static Outcome Run(Arguments arguments)
    {
        var times = arguments.Count("--times", 20);
        var program = arguments.Text("--program");
        var (failed, caughtWriting) = (0, 0);
        Parallel.For(0, times, new ParallelOptions { MaxDegreeOfParallelism = arguments.Workers }, kill =>
        {
            var dice = new Dice(arguments.Seed + kill);
            var (folder, moment, problem) = program is null ? KillASaver(dice) : KillTheProgram(program, dice);
            var midWrite = Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories).Any();
            if (midWrite) Interlocked.Increment(ref caughtWriting);

            var verdict = problem is null ? "all files are whole" : $"{problem} (see {folder})";
            Console.WriteLine($"Kill {kill + 1}, {moment}{(midWrite ? ", mid-write" : "")}: {verdict}");
            if (problem is null) Directory.Delete(folder, recursive: true);
            else Interlocked.Increment(ref failed);
        });
        var summary = $"{times - failed} of {times} kills left every file whole; {caughtWriting} came in the middle of a write";
        return new Outcome(failed == 0, summary);
    }

    static (string Folder, string Moment, string? Problem) KillASaver(Dice dice)
    {
        using var saver = Workers.Start(Saver.VerbName);
        var (folder, firstRound) = (saver.StandardOutput.ReadLine(), saver.StandardOutput.ReadLine());
        if (folder is null || firstRound != "1") throw new PlayFailure($"The game did not begin to save: {folder}");

        Thread.Sleep(dice.Range(0, LongestLifeInMilliseconds));
        saver.Kill();
        saver.WaitForExit();
        var lastRound = 1 + saver.StandardOutput.ReadToEnd().Count('\n');
        return (folder, $"after round {lastRound}", FirstProblem(() => Saver.ReadStamps(folder)
            .Where(stamp => stamp.Round - lastRound is not (0 or 1))
            .Select(stamp => $"the {stamp.File} is from round {stamp.Round}").FirstOrDefault()));
    }

    // Straight to a board, the program writes the tower's layout and then the player's record, as the level begins.
    static (string Folder, string Moment, string? Problem) KillTheProgram(string program, Dice dice)
    {
        var folder = Directory.CreateTempSubdirectory("highspire-").FullName;
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        new PlaySetup { Player = Saver.Owner }.WritePlayer(data);
        var (write, delay) = (dice.Range(1, WritesAsABoardOpens + 1), dice.Range(0, LongestWriteInMicroseconds));

        using var watcher = new FileSystemWatcher(data, "*.tmp") { EnableRaisingEvents = true };
        using var game = new Process { StartInfo = StraightToABoard(program, data), EnableRaisingEvents = true };
        using var ended = new ManualResetEventSlim();
        var (seen, file) = (0, (string?)null);
        watcher.Created += (_, created) =>
        {
            if (Interlocked.Increment(ref seen) != write) return;
            for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalMicroseconds < delay;) Thread.SpinWait(1);
            file = Path.GetFileNameWithoutExtension(created.Name);
            game.Kill();
        };
        game.Exited += (_, _) => ended.Set();
        game.Start();
        _ = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        ended.Wait(LongestStart);
        if (file is null)
        {
            game.Kill();
            var lastError = errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
            return (folder, $"waiting for write {write}", $"it wrote {seen} of a board's {WritesAsABoardOpens} files ({lastError})");
        }

        return (folder, $"{delay} µs into writing {file}", FirstProblem(() =>
        {
            Saver.ReadPlayerFiles(data);
            return StartsAgain(program, data);
        }));
    }

    static ProcessStartInfo StraightToABoard(string program, string data)
    {
        var start = new ProcessStartInfo(program, ["--data-dir", data]) { RedirectStandardOutput = true, RedirectStandardError = true };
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

    // A file that cannot be read is the problem itself.
    static string? FirstProblem(Func<string?> problem)
    {
        try
        {
            return problem();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return error.Message;
        }
    }
}
