using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Highspire.Engine.Content;

/// <summary>The sprites and clips of a baked folder. Only the indexes are read here; pixels and samples wait until needed.</summary>
public sealed partial class BakedContent
{
    // Nothing in it ever changes, so games that follow each other in one process share it. The program may begin to read it
    // on another thread while its window opens; the game then waits for that reading rather than doing it twice.
    static readonly ConcurrentDictionary<string, Lazy<BakedContent>> Opened = [];

    /// <summary>In pixels: a smaller solid part hides too little of what changes under it to be worth looking for.</summary>
    const int SolidEnoughToHide = 64 * 64;

    BakedContent(string folder)
    {
        Sprites = Read(folder, ContentIndex.ArtFile, ContentIndex.Default.ArtPageArray)
            .SelectMany(page => SpritesOn(Checked(page), Path.Combine(folder, page.File)))
            .ToDictionary(sprite => sprite.Name);
        Clips = Read(folder, ContentIndex.SoundFile, ContentIndex.Default.ClipLengths)
            .Select(Checked)
            .Select(clip => new SoundClip(clip.Key, clip.Value, Path.Combine(folder, "Sounds", $"{clip.Key}.ogg")))
            .ToDictionary(clip => clip.Name);
    }

    public IReadOnlyDictionary<string, Sprite> Sprites { get; }
    public IReadOnlyDictionary<string, SoundClip> Clips { get; }

    /// <exception cref="InvalidDataException">An index is missing or damaged.</exception>
    public static BakedContent In(string folder)
    {
        var opening = Opened.GetOrAdd(folder, _ => new Lazy<BakedContent>(() => new BakedContent(folder)));
        try
        {
            return opening.Value;
        }
        catch (Exception error)
        {
            // A folder that is mended may be read again.
            Opened.TryRemove(new KeyValuePair<string, Lazy<BakedContent>>(folder, opening));
            throw new InvalidDataException($"The indexes in {folder} cannot be read: {error.Message}", error);
        }
    }

    static T Read<T>(string folder, string file, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(File.ReadAllBytes(Path.Combine(folder, file)), type) ?? throw new JsonException($"{file} is empty.");

    static IEnumerable<Sprite> SpritesOn(ArtPage page, string file)
    {
        var texture = new Texture(page.File, page.Width, page.Height, () => PixelsOf(page, File.ReadAllBytes(file)))
        {
            Density = page.Density,
            IsDrawnSmaller = page.IsDrawnSmaller,
            SolidParts = [.. page.Sprites.Where(entry => entry.Solid is [_, _, var width, var height] && width * height >= SolidEnoughToHide)
                .Select(SolidPartOnPage)],
            IsDrawnUnderHalf = page.IsDrawnUnderHalf,
        };
        foreach (var entry in page.Sprites)
        {
            var (name, x, y, (pixelWidth, pixelHeight, width, height, pivot, slice), _) = entry;
            var region = new Box(new Vector2(x, y), new Vector2(x + pixelWidth, y + pixelHeight));
            yield return new Sprite(name, texture, region, new Vector2(width, height))
            {
                Pivot = new Vector2(pivot[0] / width, 1 - pivot[1] / height),
                Slice = new Margins(slice[0], slice[1], slice[2], slice[3]),
                IsOpaque = entry.IsOpaque,
            };
        }
    }

    static Box SolidPartOnPage(ArtEntry entry)
    {
        var min = new Vector2(entry.X + entry.Solid[0], entry.Y + entry.Solid[1]);
        return new Box(min, min + new Vector2(entry.Solid[2], entry.Solid[3]));
    }
}
