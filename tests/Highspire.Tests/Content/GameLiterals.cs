using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Highspire.Tests.Content;

/// <summary>The one-word strings in the game's code and data, among which are all its terms and sound ids.</summary>
static partial class GameLiterals
{
    public static HashSet<string> All([CallerFilePath] string thisFile = "")
    {
        var root = Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "..");
        string[] files =
        [
            .. Directory.GetFiles(Path.Combine(root, "src", "Highspire.Game"), "*.cs", SearchOption.AllDirectories),
            .. Directory.GetFiles(Path.Combine(root, "content", "data")),
        ];
        return [.. files.SelectMany(file => Literal().Matches(File.ReadAllText(file))).Select(match => match.Groups[1].Value)];
    }

    [GeneratedRegex(@"""((?:\w|\{[^}""]*\})+)""")]
    private static partial Regex Literal();
}
