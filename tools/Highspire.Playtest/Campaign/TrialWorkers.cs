using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Highspire.Playtest;

/// <summary>A process holds one game at a time, so trials run in copies of this program: a line of JSON in, a line out.</summary>
static class TrialWorkers
{
    public const string VerbName = "trial-worker";

    static readonly TimeSpan LongestTrial = TimeSpan.FromMinutes(3);

    /// <summary>Results are reported one at a time, as they come.</summary>
    public static void RunAll(IReadOnlyList<Trial> trials, Action<TrialResult> report)
    {
        var waiting = new ConcurrentQueue<Trial>(trials);
        Task.WaitAll(Enumerable.Range(0, Math.Min(trials.Count, Environment.ProcessorCount)).Select(async _ =>
        {
            while (!waiting.IsEmpty) await Employ(waiting, Keep);
        }));

        void Keep(TrialResult result)
        {
            lock (waiting) report(result);
        }
    }

    /// <summary>The worker's side.</summary>
    public static Outcome Serve(Arguments _)
    {
        while (Console.ReadLine() is { } line) Console.WriteLine(JsonSerializer.Serialize(Attempt(JsonSerializer.Deserialize<Trial>(line)!)));
        return new Outcome(true, "No trials are left.");
    }

    static TrialResult Attempt(Trial trial)
    {
        try
        {
            return trial.Run();
        }
        catch (Exception failure)
        {
            return new TrialResult(trial) { Failure = failure is PlayFailure ? failure.Message : $"{failure}" };
        }
    }

    // Feeds one worker until the trials run out, or it hangs or dies.
    static async Task Employ(ConcurrentQueue<Trial> waiting, Action<TrialResult> keep)
    {
        using var worker = Process.Start(new ProcessStartInfo("dotnet", [typeof(Trial).Assembly.Location, VerbName])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        while (waiting.TryDequeue(out var trial))
        {
            var answer = await Ask(worker, trial);
            keep(answer ?? new TrialResult(trial) { Failure = "The game hung or crashed." });
            if (answer is null) break;
        }

        worker.Kill();
    }

    static async Task<TrialResult?> Ask(Process worker, Trial trial)
    {
        try
        {
            await worker.StandardInput.WriteLineAsync(JsonSerializer.Serialize(trial));
            return await worker.StandardOutput.ReadLineAsync().WaitAsync(LongestTrial) is { } line
                ? JsonSerializer.Deserialize<TrialResult>(line)
                : null;
        }
        catch (Exception failure) when (failure is TimeoutException or IOException)
        {
            return null;
        }
    }
}
