using System.Text.RegularExpressions;

namespace Highspire.Bake.Levels;

/// <summary>What a level's file says for one difficulty: its settings by name, and its map. See content/levels/README.md.</summary>
sealed partial record LevelSource(Dictionary<string, string> Settings, string Map)
{
    const string HardHeading = "[hard]";

    /// <summary>The hard level is the normal one, but for what its own section says.</summary>
    public static (LevelSource Normal, LevelSource Hard) Read(string text)
    {
        var lines = text.Split('\n').Select(line => line.Split("//")[0].Trim()).Where(line => line != "").ToList();
        var normal = new LevelSource([], "").With(lines.TakeWhile(line => line != HardHeading));
        return (normal, normal.With(lines.SkipWhile(line => line != HardHeading).Skip(1)));
    }

    LevelSource With(IEnumerable<string> lines)
    {
        var settings = new Dictionary<string, string>(Settings);
        List<string> rows = [];
        foreach (var line in lines)
        {
            if (Setting().Match(line) is { Success: true, Groups: var parts }) settings[parts[1].Value] = parts[2].Value;
            else rows.Add(line);
        }

        return new LevelSource(settings, rows.Count > 0 ? string.Join('\n', rows) : Map);
    }

    [GeneratedRegex(@"^([a-z]{2,}):\s*(.*)$")]
    private static partial Regex Setting();
}
