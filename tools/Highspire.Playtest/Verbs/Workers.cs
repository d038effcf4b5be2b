using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Highspire.Playtest;

/// <summary>A play that a worker process can run. It travels as JSON, and so does its result.</summary>
public interface IJob<out TResult>
{
    /// <summary>Longer than this, and the worker is taken to have hung.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    TimeSpan LongestTime => TimeSpan.FromMinutes(3);

    TResult Run();

    TResult Failed(string why);
}

/// <summary>A process holds one game at a time, so jobs run in copies of this program: a line of JSON in, a line out.</summary>
static class Workers
{
    public const string VerbName = "worker";

    const string NotePrefix = "doing: ";

    static bool isServing;

    /// <summary>The jobs are all of one type. Results are reported one at a time, as they come.</summary>
    public static void RunAll<TResult>(IReadOnlyList<IJob<TResult>> jobs, int workers, Action<TResult> report)
    {
        var waiting = new ConcurrentQueue<IJob<TResult>>(jobs);
        Task.WaitAll(Enumerable.Range(0, Math.Min(jobs.Count, workers)).Select(async _ =>
        {
            while (!waiting.IsEmpty) await Employ(jobs[0].GetType(), waiting, Keep);
        }));

        void Keep(TResult result)
        {
            lock (waiting) report(result);
        }
    }

    /// <summary>Starts this program again, to be talked to through its input and output.</summary>
    public static Process Start(params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(Workers).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

    /// <summary>
    /// Tells whoever waits for the job what it is about to do, so that a hang or a crash can be put down to it. Said in the
    /// parent process, it goes nowhere: the job's own result will say it.
    /// </summary>
    public static void Tell(string what)
    {
        if (isServing) Console.WriteLine(NotePrefix + what.ReplaceLineEndings(" "));
    }

    /// <summary>The worker's side.</summary>
    public static Outcome Serve(Arguments arguments)
    {
        var type = Type.GetType(arguments.Word("a type of job"), throwOnError: true)!;
        isServing = true;
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(Attempt((IJob<object>)JsonSerializer.Deserialize(line, type)!)));
        return new Outcome(true, "No jobs are left.");
    }

    static object Attempt(IJob<object> job)
    {
        try
        {
            return job.Run();
        }
        catch (Exception failure)
        {
            return job.Failed(failure is PlayFailure ? failure.Message : $"{failure}");
        }
    }

    // Feeds one worker until the jobs run out, or it hangs or dies.
    static async Task Employ<TResult>(Type type, ConcurrentQueue<IJob<TResult>> waiting, Action<TResult> keep)
    {
        using var worker = Start(VerbName, type.FullName!);
        while (waiting.TryDequeue(out var job))
        {
            var (answer, failure) = await Ask(worker, JsonSerializer.Serialize(job, type), job.LongestTime);
            keep(failure is null ? JsonSerializer.Deserialize<TResult>(answer!)! : job.Failed(failure));
            if (answer is null) break;
        }

        worker.Kill();
    }

    /// <summary>
    /// The answer, or why there is none. A job that runs over its time is given as long again, so that a slow one that ends
    /// is told apart from one that never would; either fails.
    /// </summary>
    static async Task<(string? Answer, string? Failure)> Ask(Process worker, string job, TimeSpan longest)
    {
        var (clock, told) = (Stopwatch.StartNew(), new List<string>());
        string Doing() => told.Count == 0 ? "before it began" : $"while it did this: {string.Join("; ", told)}";
        try
        {
            await worker.StandardInput.WriteLineAsync(job);
            while (await worker.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromTicks(Math.Max(0, (2 * longest - clock.Elapsed).Ticks))) is { } line)
            {
                if (line.StartsWith(NotePrefix, StringComparison.Ordinal))
                {
                    told.Add(line[NotePrefix.Length..]);
                    continue;
                }

                if (clock.Elapsed <= longest) return (line, null);
                var failure = JsonSerializer.Deserialize<JsonElement>(line).TryGetProperty("Failure", out var its) ? $"{its}" : "";
                return (line, $"It ended, but took {clock.Elapsed.TotalSeconds:0} s, over the {longest.TotalSeconds:0} s allowed. {failure}".Trim());
            }

            await worker.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(10));
            return (null, $"The game crashed, with exit code {worker.ExitCode}, {Doing()}.");
        }
        catch (Exception error) when (error is TimeoutException or IOException)
        {
            return (null, $"The game hung: it gave no answer in {clock.Elapsed.TotalSeconds:0} s, {Doing()}.");
        }
    }
}
