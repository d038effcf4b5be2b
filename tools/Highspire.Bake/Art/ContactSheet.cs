/*
 * Renders SVG files into one PNG for looking at. Run reads the arguments and picks one of two
 * paths: a single drawing is rendered alone on a transparent ground, while several go through
 * Compose, which shrinks them to thumbnails, lets Flow lay out their cells in rows, and then draws
 * each with its name beneath.
 */
using SkiaSharp;

namespace Highspire.Bake.Art;

/// <summary>Shows art as the game will draw it: one picture as it is, several side by side with their names.</summary>
static class ContactSheet
{
    const int SheetWidth = 1800;
    const int LargestSide = 880;
    const int Gap = 12;
    const int LabelHeight = 18;
    static readonly SKColor Ground = SKColor.Parse("#3a3a6e");

    public static int Run(string[] arguments)
    {
        var scale = 1f;
        var words = arguments.ToList();
        // A "--scale" without a number after it leaves scale at 0, which the check below turns
        // into the usage message; without the option, scale stays 1.
        if (words.IndexOf("--scale") is >= 0 and var at && float.TryParse(words.ElementAtOrDefault(at + 1), out scale))
            words.RemoveRange(at, 2);

        var files = words.Skip(1).SelectMany(SvgFilesAt).ToList();
        // The count is tested first because words may be empty, and then words[0] would throw.
        if (files.Count == 0 || !words[0].EndsWith(".png") || scale <= 0)
        {
            Console.Error.WriteLine("Name a PNG file to write, then the SVG files or folders to show.");
            return 2;
        }

        using var sheet = files is [var only] ? new SvgDrawing(only).Render(scale) : Compose(files, scale);
        sheet.SavePng(words[0]);
        Console.WriteLine($"{words[0]}: {files.Count} picture(s), {sheet.Width} x {sheet.Height}");
        return 0;
    }

    static IEnumerable<string> SvgFilesAt(string path) =>
        Directory.Exists(path) ? Directory.GetFiles(path, "*.svg", SearchOption.AllDirectories).Order() : [path];

    static SKBitmap Compose(List<string> files, float scale)
    {
        using var font = new SKFont(SKTypeface.FromFile(SystemFont.Find()), 12);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Kept in the order of the files, since pictures, labels and cells are matched by
        // position.
        var pictures = files.AsParallel().AsOrdered().Select(file => Thumbnail(file, scale)).ToList();
        var labels = files.Select(file => Path.GetFileNameWithoutExtension(file)).ToList();
        var cells = Flow(pictures.Zip(labels, (picture, label) =>
            new SKSize(MathF.Ceiling(Math.Max(picture.Width, font.MeasureText(label))), picture.Height + LabelHeight)));

        var sheet = Bitmaps.Blank(cells.Max(cell => cell.Right) + Gap, cells.Max(cell => cell.Bottom) + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Ground);
        foreach (var (picture, label, cell) in pictures.Zip(labels, cells))
        {
            using var image = SKImage.FromBitmap(picture);
            // Centring an odd difference in width would start at half a pixel and blur the
            // picture, so the start is rounded down.
            canvas.DrawImage(image, MathF.Floor(cell.MidX - picture.Width / 2f), cell.Top, SKSamplingOptions.Default);
            canvas.DrawText(label, cell.MidX, cell.Bottom - 4, SKTextAlign.Center, font, ink);
        }

        return sheet;
    }

    static SKBitmap Thumbnail(string file, float scale)
    {
        var drawing = new SvgDrawing(file);
        // Only ever lowers the scale: a drawing 1760 units wide at scale 1 is rendered at 880 /
        // 1760 = 0.5.
        return drawing.Render(Math.Min(scale, LargestSide / Math.Max(drawing.Width, drawing.Height)));
    }

    static List<SKRect> Flow(IEnumerable<SKSize> sizes)
    {
        List<SKRect> cells = [];
        var next = new SKPoint(Gap, Gap);
        foreach (var size in sizes)
        {
            // A new row starts below the lowest cell so far. Cells 880 wide start at 12 and 904,
            // the second ending at 1784; a third would start at 1796 and so wraps.
            if (next.X + size.Width > SheetWidth) next = new SKPoint(Gap, cells.Max(cell => cell.Bottom) + Gap);
            cells.Add(SKRect.Create(next, size));
            next.X += size.Width + Gap;
        }

        return cells;
    }
}
