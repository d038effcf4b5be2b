namespace Highspire.Playtest;

/// <summary>Kills a game's process while it saves, and expects each file to be the old one or the new one, whole.</summary>
static class KillsVerb
{
    const int LongestLifeInMilliseconds = 300;

    public static Outcome Run(Arguments arguments)
    {
        var times = arguments.Count("--times", 20);
        var (failed, caughtWriting) = (0, 0);
        Parallel.For(0, times, new ParallelOptions { MaxDegreeOfParallelism = arguments.Workers }, kill =>
        {
            var (folder, lastRound) = KillASaver(new Dice(arguments.Seed + kill).Range(0, LongestLifeInMilliseconds));
            if (Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories).Any()) Interlocked.Increment(ref caughtWriting);

            var problem = ProblemIn(folder, lastRound);
            Console.WriteLine($"Kill {kill + 1}, after round {lastRound}: {(problem is null ? "all files are whole" : $"{problem} (see {folder})")}");
            if (problem is null) Directory.Delete(folder, recursive: true);
            else Interlocked.Increment(ref failed);
        });
        return new Outcome(failed == 0, $"{times - failed} of {times} kills left every file whole; {caughtWriting} came in the middle of a write");
    }

    static (string Folder, int LastRound) KillASaver(int afterMilliseconds)
    {
        using var saver = Workers.Start(Saver.VerbName);
        var (folder, firstRound) = (saver.StandardOutput.ReadLine(), saver.StandardOutput.ReadLine());
        if (folder is null || firstRound != "1") throw new PlayFailure($"The game did not begin to save: {folder}");

        Thread.Sleep(afterMilliseconds);
        saver.Kill();
        saver.WaitForExit();
        return (folder, 1 + saver.StandardOutput.ReadToEnd().Count('\n'));
    }

    static string? ProblemIn(string folder, int lastRound)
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
}
