/*
 * Feeds damaged content indexes to BakedContent and expects InvalidDataException. A test gets its
 * own temporary folder, WriteIndexes fills it with one altered index and one shipped one, and
 * Dispose removes it. The first test alters a single value of a shipped index; the second
 * describes a page whose image file has another size.
 */
using System.Text.Json.Nodes;

namespace Highspire.Tests.Engine.Content;

public sealed class ContentIndexTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("highspire-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// An entry names the index file and a change written as "place = JSON value". The last step of
    /// the place must be a property name, because it is set by name.
    /// </summary>
    public static TheoryData<string, string> Damages => new()
    {
        { ContentIndex.ArtFile, "[0].Sprites[0].X = 100000" },
        { ContentIndex.ArtFile, "[0].Sprites[0].Y = -1" },
        { ContentIndex.ArtFile, "[0].Sprites[0].X = 2147483647" },
        { ContentIndex.ArtFile, "[0].Sprites[0].Layout.Width = 0" },
        { ContentIndex.ArtFile, "[0].Width = 0" },
        { ContentIndex.ArtFile, "[0].Sprites[0].Solid = [0, 0, 100000, 1]" },
        { ContentIndex.ArtFile, "[0].Sprites[0].Solid = [0, 0, 1]" },
        { ContentIndex.ArtFile, "[0].File = \"../../secret.png\"" },
        { ContentIndex.SoundFile, "sfx_game_over = 1e30" },
        { ContentIndex.SoundFile, "sfx_game_over = -1" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void An_index_that_puts_a_picture_off_its_page_or_gives_a_clip_no_length_is_refused(string index, string change)
    {
        var (place, value) = (change.Split(" = ")[0], change.Split(" = ")[1]);
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(HostSetup.ShippedContent, index)))!;
        // "[0].Sprites[0].X" becomes "[0]", "Sprites", "[0]", "X". All but the last are walked
        // down from the root; a place of one step, such as sfx_game_over, leaves the root itself
        // as parent.
        var parts = place.Replace("[", ".[").Split('.', StringSplitOptions.RemoveEmptyEntries);
        var parent = parts[..^1].Aggregate(root, (node, part) => part.StartsWith('[') ? node[int.Parse(part[1..^1])]! : node[part]!);
        parent[parts[^1]] = JsonNode.Parse(value);
        WriteIndexes(index, root.ToJsonString());
        Assert.Throws<InvalidDataException>(() => BakedContent.In(folder));
    }

    [Fact]
    public void A_page_of_another_size_than_its_index_says_is_refused_when_it_is_read()
    {
        var page = new ArtPage("Page.png", 4, 4, 2, false, [new ArtEntry("Dot", 0, 0, new ArtLayout(4, 4, 2, 2, [1, 1], [0, 0, 0, 0]), [0, 0, 4, 4])]);
        WriteIndexes(ContentIndex.ArtFile, System.Text.Json.JsonSerializer.Serialize([page], ContentIndex.Default.ArtPageArray));
        // The index says 4 by 4, the file holds 4 by 3.
        File.WriteAllBytes(Path.Combine(folder, "Page.png"), Png.Write(new Pixmap(4, 3)));
        Assert.Throws<InvalidDataException>(() => BakedContent.In(folder).Sprites["Dot"].Texture.ReadOnce());
    }

    /// <summary>
    /// Writes both indexes, so that the damaged one is the only thing that differs from the shipped
    /// content.
    /// </summary>
    void WriteIndexes(string damaged, string text)
    {
        foreach (var index in new[] { ContentIndex.ArtFile, ContentIndex.SoundFile })
            SafeFile.Write(Path.Combine(folder, index), index == damaged ? text : File.ReadAllText(Path.Combine(HostSetup.ShippedContent, index)));
    }
}
