using Highspire.Bake.Art;
using Highspire.Bake.SystemIcon;
using SkiaSharp;

namespace Highspire.Bake.Steps;

/// <summary>
/// The game's icon in the forms that each system shows beside its name: an .ico for Windows, an .icns for macOS and the
/// sizes of the desktops' icon theme for Linux. The game reads none of them, so its content leaves this folder out.
/// </summary>
static class SystemIconStep
{
    const string Folder = "SystemIcon";

    /// <summary>From the smallest list up to the largest tile, with the steps between that a screen scaled by a quarter asks for.</summary>
    static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 96, 128, 256];

    static readonly int[] ThemeSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    public static void Run(Baking bake)
    {
        var source = bake.PathOf("streamed/Icon.svg");
        if (!File.Exists(source)) return; // a content folder of a few pictures, in a test
        var digest = Cache.Digest(File.ReadAllBytes(source));
        var sizes = WindowsSizes.Concat(ThemeSizes).Concat(IcnsFile.Sizes).Distinct();
        var pngs = sizes.AsParallel().ToDictionary(size => size, size => bake.Cache.Get($"system icon {size} {digest}", () => Render(source, size)));

        bake.Output.Write($"{Folder}/Highspire.ico", IcoFile.Of(WindowsSizes.Select(size => pngs[size])));
        bake.Output.Write($"{Folder}/Highspire.icns", IcnsFile.Of(pngs));
        foreach (var size in ThemeSizes) bake.Output.Write($"{Folder}/hicolor/{size}x{size}/apps/highspire.png", pngs[size]);
    }

    static byte[] Render(string source, int size)
    {
        var drawing = new SvgDrawing(source);
        if (drawing.Width != drawing.Height) throw new ContentException(source, "The icon must be square.");
        using var bitmap = drawing.Render(size / drawing.Width);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
