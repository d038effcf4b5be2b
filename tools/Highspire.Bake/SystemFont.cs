/*
 * Searches the usual font folders for one of four common fonts, and throws a ContentException if
 * none is there.
 */
namespace Highspire.Bake;

/// <summary>A plain font with Cyrillic letters that the computer already has.</summary>
static class SystemFont
{
    static readonly string[] Folders =
        ["/usr/share/fonts", "/System/Library/Fonts", Environment.GetFolderPath(Environment.SpecialFolder.Fonts)];

    static readonly string[] Names = ["DejaVuSans.ttf", "LiberationSans-Regular.ttf", "NotoSans-Regular.ttf", "Arial.ttf"];

    public static string Find()
    {
        var anywhere = new EnumerationOptions { RecurseSubdirectories = true, MatchCasing = MatchCasing.CaseInsensitive };
        // Names go before folders: DejaVuSans in the last folder beats Arial in the first. The
        // query is lazy, so the search ends at the first hit.
        var found = Names.SelectMany(name => Folders.Where(Directory.Exists).SelectMany(at => Directory.GetFiles(at, name, anywhere)));
        return found.FirstOrDefault() ?? throw new ContentException("content/fonts", $"Found none of {string.Join(", ", Names)}.");
    }
}
