/*
 * Sets the two-letter language code once, on install: a stored preference wins, and only without
 * one is the streamed file read.
 */
namespace Highspire.Framework;

/// <summary>Chooses the language that the game wakes in. The player's own setting, applied while loading, wins over it.</summary>
public sealed class LocalizationSettings : PersistentSingleton<LocalizationSettings>
{
    const string LanguageCodeKey = "CurrentLanguageCode";
    const int CodeLength = 2;

    public string SettingFileName = "CurrentLanguage";

    protected override void OnInstall()
    {
        if (Host.Preferences.Has(LanguageCodeKey)) Host.Texts.CurrentLanguageCode = Host.Preferences.GetText(LanguageCodeKey);
        else SetLanguage(StreamedFiles.GetFilePath(SettingFileName));
    }

    public static void SetLanguage(string aPath)
    {
        try
        {
            // Just the first two characters count, so "en" with a line break after it gives "en".
            // A shorter text or a file error leaves the current code in place.
            if (File.ReadAllText(aPath) is { Length: >= CodeLength } text) Host.Texts.CurrentLanguageCode = text[..CodeLength];
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GenLog.LogWarning("{0}.SetLanguage(): {1}", nameof(LocalizationSettings), error.Message);
        }
    }
}
