/*
 * Makes the transparent, premultiplied RGBA bitmaps that drawings are rendered into, and writes
 * finished bitmaps as PNG files.
 */
using SkiaSharp;

namespace Highspire.Bake.Art;

static class Bitmaps
{
    public static SKBitmap Blank(float width, float height, float scale = 1)
    {
        var bitmap = new SKBitmap(Pixels(width * scale), Pixels(height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static void SavePng(this SKBitmap bitmap, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>
    /// At least 1, so a sliver of 0.3 still gets a pixel; halves round to even, so 2.5 gives 2.
    /// </summary>
    public static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));
}
