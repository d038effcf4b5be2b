using System.Text.Json.Nodes;
using Highspire.Player;

namespace Highspire.Playtest;

// What a verb decides for all the plays that it runs, so that they need not pass it along.
public partial class Driver
{
    /// <summary>Added to every play's seed.</summary>
    internal static int SeedOffset { get; set; }

    /// <summary>The language that games start in; none leaves it to the game.</summary>
    internal static Language? Language { get; set; }

    void ChooseLanguage(Language language)
    {
        var file = Path.Combine(DataFolder, PlrGameSettingsManager.PlayerSettingsFileName);
        var settings = JsonNode.Parse(File.Exists(file) ? File.ReadAllText(file) : "{}")!;
        settings[nameof(PlrGameSettingsManager.PlayerGameSettingsData.mLanguage)] = language.Name;
        File.WriteAllText(file, settings.ToJsonString());
        Host.Preferences.Set("CurrentLanguageCode", Host.Texts.CurrentLanguageCode = language.Code);
    }
}
