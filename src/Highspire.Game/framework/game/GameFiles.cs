using System.Text.RegularExpressions;
using Highspire.Meta;
using Highspire.Player;

namespace Highspire.Framework;

/// <summary>The files that the game writes in the data folder, known by their names.</summary>
public static partial class GameFiles
{
    static readonly HashSet<string> Named =
    [
        PlrProfileManager.PlayerProfileFileName,
        PlrGameSettingsManager.PlayerSettingsFileName,
        TowerGenerator.LayoutFileName,
    ];

    /// <summary>
    /// Whether the name is that of one of the game's files or its previous version: the list, the settings, the tower's layout,
    /// a player's save, a day's log, a screenshot.
    /// </summary>
    public static bool IsOwn(string name)
    {
        var file = name.EndsWith(SafeFile.PreviousEnding, StringComparison.Ordinal) ? name[..^SafeFile.PreviousEnding.Length] : name;
        return Named.Contains(file) || Numbered().IsMatch(file);
    }

    // A save is named by the digest of its player's name, a log by its day, a screenshot by the screen and a running number.
    [GeneratedRegex(@"\A(?:[0-9A-F]{32}\.json|log\.txt_[0-9]{4}_[0-9]{1,2}\.txt|[A-Za-z0-9]+_[0-9]{4,}\.png)\z")]
    private static partial Regex Numbered();
}
