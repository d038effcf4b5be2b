namespace Highspire.Engine.Content;

// The indexes say where every picture lies and how long every clip is, and the renderer, the hit tests and the sound
// device take them at their word: a place off the page reads past its pixels, and a length read from a damaged index
// would size the buffer for a clip. So what makes no sense is refused where it is read.
public sealed partial class BakedContent
{
    const float LongestClip = 3600;

    static ArtPage Checked(ArtPage page)
    {
        if (!ResourceStore.IsSafeName(page.File) || page.Width is < 1 or > Png.LargestSide || page.Height is < 1 or > Png.LargestSide)
            throw new InvalidDataException($"The page \"{page.File}\" is out of shape.");
        foreach (var (name, x, y, layout, solid) in page.Sprites)
        {
            if (name is null || x < 0 || y < 0 || layout.PixelWidth < 1 || layout.PixelHeight < 1
                || (long)x + layout.PixelWidth > page.Width || (long)y + layout.PixelHeight > page.Height
                || !IsSize(layout.Width) || !IsSize(layout.Height) || layout.Pivot is not [_, _] || layout.Slice is not [_, _, _, _]
                || !layout.Pivot.Concat(layout.Slice).All(float.IsFinite) || !IsWithin(solid, layout))
                throw new InvalidDataException($"The picture \"{name}\" does not lie on its page \"{page.File}\".");
        }

        return page;
    }

    static KeyValuePair<string, float> Checked(KeyValuePair<string, float> clip) =>
        ResourceStore.IsSafeName(clip.Key) && clip.Value is > 0 and <= LongestClip
            ? clip
            : throw new InvalidDataException($"The clip \"{clip.Key}\" is {clip.Value} s long.");

    static byte[] PixelsOf(ArtPage page, byte[] file) =>
        Png.Read(file) is { Width: var width, Height: var height } picture && width == page.Width && height == page.Height
            ? picture.Bytes
            : throw new InvalidDataException($"The page \"{page.File}\" is not of the size that its index says.");

    static bool IsWithin(int[]? solid, ArtLayout layout) => solid is [] || solid is [>= 0 and var left, >= 0 and var top, >= 1 and var width, >= 1 and var height]
        && (long)left + width <= layout.PixelWidth && (long)top + height <= layout.PixelHeight;

    static bool IsSize(float units) => units is > 0 and < float.PositiveInfinity;
}
