namespace Highspire.Desktop;

/// <summary>The game cannot do without its pictures, fonts and indexes. When one cannot be read, it says so in a line and ends.</summary>
public static class DamagedInstallation
{
    /// <summary>The player's own files never get this far: whoever reads or writes them deals with their errors.</summary>
    public static bool Explains(Exception error) => error is InvalidDataException || SafeFile.IsFileError(error);

    public static string Describe(Exception error) =>
        $"Some of the game's files are missing or damaged; please install it again. {error.Message}".ReplaceLineEndings(" ");
}
