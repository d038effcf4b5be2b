/*
 * Goes through the shipped clips and sprites and checks the files against their indexes. Both
 * tests first make sure there is something to check, since a loop over nothing would pass.
 */
using NVorbis;

namespace Highspire.Tests.Engine.Content;

public class ShippedContentTests
{
    static readonly BakedContent Shipped = BakedContent.In(HostSetup.ShippedContent);

    [Fact]
    public void Every_clip_is_whole_and_as_long_as_its_index_says()
    {
        Assert.NotEmpty(Shipped.Clips);
        foreach (var clip in Shipped.Clips.Values)
        {
            // The braces close the file before the decoder opens the same path.
            using (var file = File.OpenRead(clip.FilePath)) OggPages.Check(file);
            using var decoder = new VorbisReader(clip.FilePath);
            Assert.True(Math.Abs(decoder.TotalTime.TotalSeconds - clip.Seconds) < 0.001, clip.Name);
        }
    }

    [Fact]
    public void Every_picture_shows_something()
    {
        Assert.NotEmpty(Shipped.Sprites);
        // Grouping by texture reads a page's pixels once for all its sprites.
        foreach (var page in Shipped.Sprites.Values.GroupBy(sprite => sprite.Texture))
        {
            var pixels = new Pixmap(page.Key.Width, page.Key.Height, page.Key.ReadOnce());
            foreach (var sprite in page)
            {
                // Offsets in bytes: with four bytes a pixel, a region from x = 10 to 20 is bytes
                // 40 to 80 of a row.
                var (left, right) = ((int)sprite.Region.Min.X * Pixmap.PixelSize, (int)sprite.Region.Max.X * Pixmap.PixelSize);
                var rows = Enumerable.Range((int)sprite.Region.Min.Y, (int)sprite.Region.Height);
                Assert.True(rows.Any(y => pixels.Row(y)[left..right].ContainsAnyExcept((byte)0)), $"{sprite} is empty.");
            }
        }
    }
}
