namespace Highspire.Playtest;

/// <summary>
/// Where a running program's resident memory lies, by what holds it, read from the system's map of the process (Linux only).
/// Textures live in the anonymous memory, beside the managed heap, where the software renderer allocates them.
/// </summary>
static class MemoryKinds
{
    const string Anonymous = "anonymous: textures, managed heap, code made at run time";
    const string ProgramFiles = "program's files: game, runtime, SDL, OpenAL";

    /// <summary>In the order in which the bench lists them.</summary>
    public static readonly string[] All =
    [
        Anonymous, "native heap", "graphics driver's code", ProgramFiles, "runtime's code heaps",
        "window picture shared with the display", "other libraries",
    ];

    /// <returns>Megabytes of each kind, or none where the map cannot be read.</returns>
    public static Dictionary<string, double> Of(int process, string programFolder)
    {
        var kinds = All.ToDictionary(kind => kind, _ => 0.0);
        var path = $"/proc/{process}/smaps";
        if (!File.Exists(path)) return [];

        var kind = Anonymous;
        foreach (var line in File.ReadLines(path))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields[0] == "Rss:") kinds[kind] += long.Parse(fields[1]) * 1024 / 1e6;
            else if (IsMapping(fields[0])) kind = KindOf(fields.ElementAtOrDefault(5)?.Trim() ?? "", programFolder);
        }

        return kinds;
    }

    // A mapping's line begins with its address range, "7f1a...-7f1b...", and a field's line with its name and a colon.
    static bool IsMapping(string first) => first.Contains('-') && !first.Contains(':');

    static string KindOf(string file, string programFolder) => Path.GetFileName(file) switch
    {
        "" => Anonymous,
        "[heap]" => "native heap",
        var name when Begins(name, "libLLVM") || Begins(name, "libGL") || name.Contains("_dri") => "graphics driver's code",
        _ when Begins(file, programFolder) => ProgramFiles,
        var name when Begins(name, "memfd:") => "runtime's code heaps",
        var name when Begins(name, "SYSV") => "window picture shared with the display",
        var name when Begins(name, "[") => Anonymous,
        _ => "other libraries",
    };

    static bool Begins(string text, string start) => text.StartsWith(start, StringComparison.Ordinal);
}
