namespace Highspire.Engine.Hosting;

/// <summary>Everything that a run of a game is made from.</summary>
public sealed record HostSetup
{
    public static readonly string ShippedContent = Path.Combine(AppContext.BaseDirectory, "Content");

    public required IPlatform Platform { get; init; }
    public required SceneBuilder Scenes { get; init; }
    public required string FirstScene { get; init; }

    /// <summary>Where the player's files are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// Whether a name in the data folder is one of the game's own files, besides the preferences: what an unfinished write of
    /// such a file left is removed at the start, and nothing else is.
    /// </summary>
    public Func<string, bool> OwnFileNames { get; init; } = _ => false;

    /// <summary>What the bake made.</summary>
    public string ContentFolder { get; init; } = ShippedContent;

    /// <summary>Authored resources under it are found before the shipped ones.</summary>
    public string WorkingFolder { get; init; } = Environment.CurrentDirectory;

    public int Seed { get; init; }

    internal bool IsOwnFile(string name) =>
        name == PreferenceStore.FileName || OwnFileNames(name);
}
