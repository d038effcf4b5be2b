namespace Highspire.Engine.Localization;

/// <summary>A language of the game: the name that settings store, its two-letter code, and what its speakers call it.</summary>
public sealed record Language(string Name, string Code, string OwnName)
{
    public static readonly Language English = new("English", "en", "English");
    public static readonly Language Russian = new("Russian", "ru", "Русский");
    public static readonly IReadOnlyList<Language> All = [English, Russian];
}
