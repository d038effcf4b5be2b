namespace Highspire.Playtest;

/// <summary>
/// Where a running program's resident memory lies, by what holds it, read from the system's map of the process (Linux only).
/// Memory that belongs to no file is told apart by where it lies: the collector reserves one range of many gigabytes at the
/// start and commits parts of it as the managed heap grows, and the C library maps every large block apart from its heap,
/// which is where the software renderer keeps the textures that are not carved out of the heap itself.
/// </summary>
static class MemoryKinds
{
    const string ManagedHeap = "managed heap";
    const string LargeBlocks = "large blocks: textures, the driver's buffers";
    const string OtherAnonymous = "other anonymous: stacks, threads' heaps, runtime's data";
    const string ProgramFiles = "program's files: game, runtime, SDL, OpenAL";

    /// <summary>No other part of the program reserves a range as large as the collector's.</summary>
    const long ReservedByTheCollector = 1L << 30;

    /// <summary>The C library maps a block apart from its heap from 128 kB up, and the renderer's are larger still.</summary>
    const long LargeBlock = 1 << 20;

    /// <summary>In the order in which the bench lists them.</summary>
    public static readonly string[] All =
    [
        ManagedHeap, LargeBlocks, OtherAnonymous, "native heap", "graphics driver's code", ProgramFiles,
        "runtime's code heaps", "window picture shared with the display", "other libraries",
    ];

    /// <returns>Megabytes of each kind, or none where the map cannot be read.</returns>
    public static Dictionary<string, double> Of(int process, string programFolder)
    {
        var path = $"/proc/{process}/smaps";
        if (!File.Exists(path)) return [];
        return Sort(Mappings(File.ReadLines(path)), programFolder);
    }

    static Dictionary<string, double> Sort(IReadOnlyList<Mapping> mappings, string programFolder)
    {
        var kinds = All.ToDictionary(kind => kind, _ => 0.0);
        var managed = CollectorsRange(mappings);
        foreach (var mapping in mappings)
        {
            var kind = mapping.File switch
            {
                "" when managed.Start <= mapping.Start && mapping.End <= managed.End => ManagedHeap,
                "" when mapping.End - mapping.Start >= LargeBlock => LargeBlocks,
                "" => OtherAnonymous,
                var file => KindOf(file, programFolder),
            };
            kinds[kind] += mapping.ResidentBytes / 1e6;
        }

        return kinds;
    }

    /// <param name="File">What is mapped, or empty for memory that belongs to no file.</param>
    readonly record struct Mapping(long Start, long End, string File, long ResidentBytes);

    static List<Mapping> Mappings(IEnumerable<string> map)
    {
        var mappings = new List<Mapping>();
        foreach (var line in map)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields[0] == "Rss:") mappings[^1] = mappings[^1] with { ResidentBytes = long.Parse(fields[1]) * 1024 };
            else if (IsMapping(fields[0]))
            {
                var range = fields[0].Split('-');
                mappings.Add(new(Convert.ToInt64(range[0], 16), Convert.ToInt64(range[1], 16), fields.ElementAtOrDefault(5)?.Trim() ?? "", 0));
            }
        }

        return mappings;
    }

    // A mapping's line begins with its address range, "7f1a...-7f1b...", and a field's line with its name and a colon.
    static bool IsMapping(string first) => first.Contains('-') && !first.Contains(':');

    /// <summary>The longest run of adjacent mappings of no file, if it is as long as the collector's; else an empty range.</summary>
    static (long Start, long End) CollectorsRange(IReadOnlyList<Mapping> mappings)
    {
        (long Start, long End) longest = (0, 0), run = (0, 0);
        foreach (var mapping in mappings)
        {
            if (mapping.File != "") continue;
            run = run.End == mapping.Start ? run with { End = mapping.End } : (mapping.Start, mapping.End);
            if (run.End - run.Start > longest.End - longest.Start) longest = run;
        }

        return longest.End - longest.Start >= ReservedByTheCollector ? longest : (0, 0);
    }

    static string KindOf(string file, string programFolder) => Path.GetFileName(file) switch
    {
        "[heap]" => "native heap",
        var name when Begins(name, "libLLVM") || Begins(name, "libGL") || name.Contains("_dri") => "graphics driver's code",
        _ when Begins(file, programFolder) => ProgramFiles,
        var name when Begins(name, "memfd:") => "runtime's code heaps",
        var name when Begins(name, "SYSV") => "window picture shared with the display",
        var name when Begins(name, "[") => OtherAnonymous,
        _ => "other libraries",
    };

    static bool Begins(string text, string start) => text.StartsWith(start, StringComparison.Ordinal);
}
