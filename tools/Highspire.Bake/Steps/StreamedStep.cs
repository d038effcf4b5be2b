using Highspire.Bake.Art;
using SkiaSharp;

namespace Highspire.Bake.Steps;

/// <summary>Ships the loose files that can be swapped after the build (logos, the first language); an SVG becomes a PNG.</summary>
static class StreamedStep
{
    const float Density = 1.5f;

    public static void Run(Baking bake)
    {
        foreach (var (name, file) in bake.FilesIn("streamed"))
        {
            var bytes = File.ReadAllBytes(file);
            if (!name.EndsWith(".svg"))
                bake.Output.Write($"Streamed/{name}", bytes);
            else if (!File.Exists(Path.ChangeExtension(file, "png")))
                bake.Output.Write($"Streamed/{name[..^3]}png", bake.Cache.Get($"streamed {Density} {Cache.Digest(bytes)}", () => Render(file)));
        }
    }

    static byte[] Render(string file)
    {
        using var bitmap = new SvgDrawing(file).Render(Density);
        using var pixels = bitmap.PeekPixels();

        // The logos are read before anything can be shown, and this filter is the one that the game undoes fastest.
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 6))!;
        return png.ToArray();
    }
}
