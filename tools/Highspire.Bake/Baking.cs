/*
 * Runs the whole bake from the command line. Run checks the two folders, builds a Baking around
 * the output folder and the user's cache, and prints a summary. RunSteps then hands this one
 * object to each step, which finds its sources through PathOf and FilesIn and shares Output and
 * Cache with the others.
 */
using System.Diagnostics;
using Highspire.Bake.Art;
using Highspire.Bake.Levels;
using Highspire.Bake.Steps;

namespace Highspire.Bake;

/// <summary>One run that turns the content folder into what the game loads.</summary>
public sealed class Baking(string contentFolder, OutputFolder output, Cache cache)
{
    /// <summary>
    /// The steps run side by side, so their order here promises nothing and none may rely on what
    /// another writes.
    /// </summary>
    static readonly Action<Baking>[] Steps =
    [
        ArtStep.Run,
        TextStep.Run,
        DataStep.Run,
        LevelStep.Run,
        SoundStep.Run,
        FontStep.Run,
        StreamedStep.Run,
        SystemIconStep.Run,
    ];

    public OutputFolder Output => output;
    public Cache Cache => cache;

    public static int Run(string[] arguments)
    {
        if (arguments is not [var from, var to] || !Directory.Exists(from))
        {
            Console.Error.WriteLine("Name the content folder and the folder to fill.");
            return 2;
        }

        var clock = Stopwatch.StartNew();
        using var output = new OutputFolder(to);
        new Baking(Path.GetFullPath(from), output, Cache.OfThisUser()).RunSteps();
        Console.WriteLine($"Baked {output.FileCount} files, {output.ChangedCount} of them changed, in {clock.Elapsed.TotalSeconds:0.0} s.");
        return 0;
    }

    public void RunSteps()
    {
        // Returns only when all steps have ended. If one throws, so does this call, and neither
        // the removal nor the trimming below takes place.
        Parallel.ForEach(Steps, step => step(this));
        output.RemoveTheRest();
        cache.Trim();
    }

    public string PathOf(string name) => Path.Combine(contentFolder, name);

    /// <summary>The files under one of the content's folders, in a fixed order, each with its path inside that folder.</summary>
    public IEnumerable<(string Name, string File)> FilesIn(string folder, string pattern = "*") =>
        Directory.Exists(PathOf(folder))
            ? Directory.GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                .Select(file => (Name: Path.GetRelativePath(PathOf(folder), file).Replace('\\', '/'), File: file))
                .Where(source => !Path.GetFileName(source.Name).StartsWith('.'))
                .OrderBy(source => source.Name, StringComparer.Ordinal)
            : [];
}
