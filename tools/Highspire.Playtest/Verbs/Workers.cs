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

    /// <summary>The worker's side.</summary>
    public static Outcome Serve(Arguments arguments)
    {
        var type = Type.GetType(arguments.Word("a type of job"), throwOnError: true)!;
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
            var answer = await Ask(worker, JsonSerializer.Serialize(job, type), job.LongestTime);
            keep(answer is null ? job.Failed("The game hung or crashed.") : JsonSerializer.Deserialize<TResult>(answer)!);
            if (answer is null) break;
        }

        worker.Kill();
    }

    static async Task<string?> Ask(Process worker, string job, TimeSpan longest)
    {
        try
        {
            await worker.StandardInput.WriteLineAsync(job);
            return await worker.StandardOutput.ReadLineAsync().WaitAsync(longest);
        }
        catch (Exception failure) when (failure is TimeoutException or IOException)
        {
            return null;
        }
    }
}
