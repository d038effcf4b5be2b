/*
 * Tests Png against SkiaSharp in both directions, so that a mistake shared by its own reader and
 * writer cannot hide. Noise supplies the picture and FormatOf describes its pixels to SkiaSharp.
 * The remaining tests cut or alter a written file and expect InvalidDataException.
 */
using SkiaSharp;

namespace Highspire.Tests.Engine.Content;

public class PngTests
{
    [Fact]
    public void Another_decoder_reads_what_is_written()
    {
        var picture = Noise();
        // Unpremultiplied alpha keeps the colour bytes as they are, which the exact comparison
        // needs.
        using var decoded = SKBitmap.Decode(Png.Write(picture), FormatOf(picture, SKAlphaType.Unpremul));
        Assert.Equal(picture.Bytes, decoded.Bytes);
    }

    [Theory]
    [InlineData(SKPngEncoderFilterFlags.None, SKAlphaType.Unpremul)]
    [InlineData(SKPngEncoderFilterFlags.Sub, SKAlphaType.Opaque)]
    [InlineData(SKPngEncoderFilterFlags.Up, SKAlphaType.Unpremul)]
    [InlineData(SKPngEncoderFilterFlags.Avg, SKAlphaType.Unpremul)]
    [InlineData(SKPngEncoderFilterFlags.Paeth, SKAlphaType.Unpremul)]
    public void What_another_encoder_wrote_is_read(SKPngEncoderFilterFlags filter, SKAlphaType alpha)
    {
        var picture = Noise();
        // An opaque image has no alpha to give back, so the expected alpha bytes, starting at
        // offset 3, are set to 255 beforehand.
        for (var at = 3; alpha == SKAlphaType.Opaque && at < picture.Bytes.Length; at += Pixmap.PixelSize) picture.Bytes[at] = 255;
        using var image = SKImage.FromPixelCopy(FormatOf(picture, alpha), picture.Bytes);
        using var file = image.PeekPixels().Encode(new SKPngEncoderOptions(filter, 6))!;
        Assert.Equal(picture.Bytes, Png.Read(file.AsSpan()).Bytes);
    }

    [Fact]
    public void A_file_that_is_cut_short_is_refused()
    {
        var file = Png.Write(Noise());
        // Nothing at all, inside the header, just past it, and halfway through.
        foreach (var length in new[] { 0, 20, 40, file.Length / 2 })
            Assert.Throws<InvalidDataException>(() => Png.Read(file.AsSpan(0, length)));
    }

    [Fact]
    public void A_damaged_size_is_refused_rather_than_believed()
    {
        var file = Png.Write(Noise());
        // The height takes bytes 20 to 23 of a PNG, so its lowest byte goes from 21 to 20.
        file[23]--;
        Assert.Throws<InvalidDataException>(() => Png.Read(file));
    }

    static SKImageInfo FormatOf(Pixmap picture, SKAlphaType alpha) => new(picture.Width, picture.Height, SKColorType.Rgba8888, alpha);

    /// <summary>
    /// The fixed seed gives the same picture on each run.
    /// </summary>
    static Pixmap Noise()
    {
        var picture = new Pixmap(37, 21);
        new Random(1).NextBytes(picture.Bytes);
        return picture;
    }
}
