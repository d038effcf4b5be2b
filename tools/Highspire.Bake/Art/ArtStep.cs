using System.Text.Json;
using Highspire.Engine.Content;

namespace Highspire.Bake.Art;

/// <summary>Packs each first-level folder of art into an atlas, gives each big picture a texture of its own, and writes the indexes.</summary>
static class ArtStep
{
    const int AtlasSide = 2048;
    const int BackdropSide = 4096;

    /// <summary>The art that levels ask for by group and by name or position.</summary>
    const string GroupedArt = "match3/";

    public static void Run(Baking bake)
    {
        var pictures = bake.FilesIn("art")
            .Where(source => Path.GetExtension(source.Name) is ".svg" or ".png")
            .GroupBy(source => Path.ChangeExtension(source.Name, null), source => source.File)
            .ToList().AsParallel().AsOrdered()
            .Select(files => new SourcePicture(files.Key, [.. files], bake.Cache))
            .ToList();

        var pages = pictures
            .GroupBy(picture => picture.NeedsOwnTexture ? picture.Name : AtlasOf(picture))
            .SelectMany(atlas => Pack(atlas).Select((page, number) => (File: $"Art/{atlas.Key}.{number}.png", Page: page)))
            .ToList();

        Parallel.ForEach(pages, each =>
            bake.Output.Write(each.File, bake.Cache.Get(each.Page.CacheKey, () => Png.Write(each.Page.Compose()))));

        ArtPage[] index = [.. pages.Select(each => each.Page.IndexEntry(each.File))];
        bake.Output.Write(ContentIndex.ArtFile, JsonSerializer.Serialize(index, ContentIndex.Default.ArtPageArray));
        var grouped = pictures.Select(picture => picture.Name).Where(name => name.StartsWith(GroupedArt));
        bake.Output.Write("ResourcesPath.txt", string.Join('\n', grouped));
    }

    /// <summary>The first folder of its name; pictures that need no smaller copies share a page of their own.</summary>
    static string AtlasOf(SourcePicture picture)
    {
        var folder = picture.Name.Split('/')[0];
        return picture.IsShownUnderHalf ? folder : $"{folder}-large";
    }

    static List<AtlasPage> Pack(IEnumerable<SourcePicture> pictures)
    {
        List<AtlasPage> pages = [];
        foreach (var picture in pictures.OrderByDescending(picture => (picture.Layout.PixelHeight, picture.Layout.PixelWidth)))
        {
            if (pages.Any(page => page.TryAdd(picture))) continue;

            // A board mixes all its pictures freely; split over two pages it would need a draw call for every few squares.
            pages.Add(new AtlasPage(picture.IsBackdrop || picture.Name.StartsWith(GroupedArt) ? BackdropSide : AtlasSide));
            pages[^1].TryAdd(picture);
        }

        return pages;
    }
}
