/*
 * Turns the program's arguments into an immutable record and claims the data folder that it names.
 * Parse starts from defaults and lets each option replace one value. HoldDataFolder comes after
 * it, once the caller has dealt with WantsHelp, so that asking for help neither makes nor locks a
 * folder. Bad options and an unusable folder both end in a StartFailure, whose text is meant for
 * the player.
 */
namespace Highspire.Desktop;

public sealed record CommandLine(string DataFolder, string? Scene, int Seed, bool WantsHelp)
{
    public const string Help = """
        Highspire [options]
          --data-dir DIR   where profiles, settings and the log are kept (default: Highspire in your data folder)
          --scene NAME     open GameEditor, LevelMap or Village
          --seed N         make the game's random choices repeatable
          --help           show this text
        """;

    static IReadOnlyList<string> Scenes => GameScenes.SideEntrances;

    /// <exception cref="StartFailure">An option or its value makes no sense.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        // Without DoNotVerify, a folder that does not exist yet would come back as an empty
        // string, and the data would land under the current directory.
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var line = new CommandLine(Path.Combine(userData, "Highspire"), null, Random.Shared.Next(), WantsHelp: false);
        var words = new Queue<string>(arguments);
        while (words.TryDequeue(out var option))
        {
            // The last of a repeated option wins: --seed 5 --seed 7 leaves 7. Reading goes on
            // after --help, so a later unknown option still fails.
            line = option switch
            {
                "--data-dir" => line with { DataFolder = Path.GetFullPath(Value(option, "a folder", word => !word.StartsWith("--"))) },
                "--scene" => line with { Scene = Value(option, $"one of {string.Join(", ", Scenes)}", Scenes.Contains) },
                "--seed" => line with { Seed = int.Parse(Value(option, "a whole number", word => int.TryParse(word, out _))) },
                "--help" => line with { WantsHelp = true },
                _ => throw new StartFailure($"Unknown option \"{option}\"; --help lists the options."),
            };
        }

        return line;

        // Takes the value from the queue that the loop reads, so the loop next sees an option. In
        // "--data-dir --help" the second word is refused as a folder.
        string Value(string option, string wanted, Func<string, bool> suits) =>
            words.TryDequeue(out var word) && word != "" && suits(word) ? word : throw new StartFailure($"{option} needs {wanted}.");
    }

    /// <summary>Makes the data folder if need be, and holds it for this copy of the game before anything is written there.</summary>
    /// <exception cref="StartFailure">Another copy holds it, or nothing could be saved there.</exception>
    public DataFolderHold HoldDataFolder()
    {
        DataFolderHold? hold = null;
        try
        {
            Directory.CreateDirectory(DataFolder);
            hold = DataFolderHold.Take(DataFolder);
            // An existing folder can be opened and locked yet refuse new files, so only making one
            // shows that saving will work.
            var probe = Path.Combine(DataFolder, Path.GetRandomFileName());
            OwnFile.Open(probe, OwnFileUse.CreateNew).Dispose();
            OwnFile.Delete(probe);
            return hold;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            hold?.Dispose();
            throw new StartFailure(
                $"The data folder {DataFolder} cannot be written ({error.Message.TrimEnd('.')}); choose another with --data-dir.",
                tellOnScreen: true);
        }
    }
}
