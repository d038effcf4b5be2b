/*
 * Checks that OggPages.Check accepts a shipped clip and throws InvalidDataException for damaged
 * copies of it. The copies are cut and joined at the page offsets found in the clip, and are built
 * only when a test asks for one by name.
 */
namespace Highspire.Tests.Engine.Content;

public class OggPagesTests
{
    /// <summary>
    /// Must stay above Pages, since static fields are initialised in the order they are written.
    /// </summary>
    static readonly byte[] Whole = File.ReadAllBytes(BakedContent.In(HostSetup.ShippedContent).Clips["sfx_spearthrower_triggered"].FilePath);

    // Where each page begins; the clip has a few.
    static readonly int[] Pages = [.. Enumerable.Range(0, Whole.Length - 4).Where(at => Whole.AsSpan(at).StartsWith("OggS"u8))];

    public static TheoryData<string> Damages => [.. Damaged.Keys];

    static readonly Dictionary<string, Func<byte[]>> Damaged = new()
    {
        ["emptied"] = () => [],
        ["a mark in the first header, which hung the decoder"] = () => [.. Whole[..24], .. "\uFEFF"u8, .. Whole[24..]],
        ["one byte of sound changed"] = () => Changed(Whole.Length - 100),
        ["cut off where a page ends"] = () => Whole[..Pages[^1]],
        ["cut off in a page"] = () => Whole[..(Pages[^1] + 40)],
        ["a page left out"] = () => [.. Whole[..Pages[1]], .. Whole[Pages[2]..]],
        ["a page repeated"] = () => [.. Whole[..Pages[2]], .. Whole[Pages[1]..]],
        ["something after the end"] = () => [.. Whole, 0],
    };

    [Fact]
    public void A_whole_clip_is_found_whole()
    {
        // The damages index pages 1 and 2 and the last one, which must be different pages.
        Assert.True(Pages.Length > 3);
        OggPages.Check(new MemoryStream(Whole));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_clip_is_refused(string damage) =>
        Assert.Throws<InvalidDataException>(() => OggPages.Check(new MemoryStream(Damaged[damage]())));

    /// <summary>
    /// Flips one bit in a copy, because the other tests share Whole.
    /// </summary>
    static byte[] Changed(int at)
    {
        var bytes = (byte[])Whole.Clone();
        bytes[at] ^= 0x10;
        return bytes;
    }
}
