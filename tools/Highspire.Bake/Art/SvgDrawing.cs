/*
 * Loads an SVG into an element tree, checks it and renders it to a bitmap. The constructor does
 * all the checking and then rewrites the filters in the tree, so Render, which hands the tree to
 * the renderer as text, depends on that work being done. The file on disk is not changed. Content
 * that cannot be used is reported as a ContentException that carries the file's path.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Highspire.Bake.Art;

/// <summary>An SVG file, checked and made ready for the renderer. Sizes are in screen units, y down.</summary>
public sealed partial class SvgDrawing
{
    readonly string file;
    readonly XElement root;

    public SvgDrawing(string file)
    {
        this.file = file;
        try
        {
            root = XElement.Load(file);
        }
        catch (Exception failure) when (failure is XmlException or IOException)
        {
            throw new ContentException(file, failure.Message);
        }

        (Width, Height) = (Numbers("width", 1)?[0] ?? 0, Numbers("height", 1)?[0] ?? 0);
        if (Width <= 0 || Height <= 0) throw new ContentException(file, "The root element needs a width and a height.");
        if (Elements("text").Any()) throw new ContentException(file, "Text would depend on this computer's fonts; draw it as paths.");
        GiveEachShapeItsOwnFilter();
    }

    public float Width { get; }
    public float Height { get; }

    /// <summary>The margins (left, top, right, bottom) that keep their size when the picture is stretched.</summary>
    public float[] Slice => Numbers("data-slice", 4) ?? [0, 0, 0, 0];

    public float[] Pivot => Numbers("data-pivot", 2) ?? [Width / 2, Height / 2];

    /// <summary>Premultiplied RGBA, filling whole pixels exactly so that the edges of tiles stay solid.</summary>
    public SKBitmap Render(float scale)
    {
        using var svg = new SKSvg();
        var picture = Parse(svg);
        var bitmap = Bitmaps.Blank(Width, Height, scale);
        using var canvas = new SKCanvas(bitmap);
        // Scales by the rounded bitmap size, not by the scale asked for: 33 units at 1.25 make 41
        // pixels, so the canvas is scaled by 41 / 33 and the drawing reaches the last column.
        canvas.Scale(bitmap.Width / Width, bitmap.Height / Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    SKPicture Parse(SKSvg svg)
    {
        try
        {
            return svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new FormatException("Nothing is drawn.");
        }
        catch (Exception failure)
        {
            // Also takes in the FormatException thrown just above, so a drawing without a picture
            // is reported with its file too.
            throw new ContentException(file, failure.Message);
        }
    }

    // The renderer paints same-sized shapes that share a filter all like the first, and drops a filter inside a filtered group.
    void GiveEachShapeItsOwnFilter()
    {
        // Both the lookup and the list of users are complete before the tree changes, so the
        // copies added below are never found as originals.
        var filters = Elements("filter").ToLookup(filter => (string?)filter.Attribute("id"));
        var users = root.Descendants().Where(element => FilterOf(element) is not null).ToList();
        foreach (var (index, user) in users.Index())
        {
            if (user.Ancestors().Any(group => FilterOf(group) is not null))
                throw new ContentException(file, $"A filtered <{user.Name.LocalName}> stands inside a filtered group.");

            var (reference, id) = FilterOf(user)!.Value;
            // A lookup gives an empty sequence for an unknown id, which is how a reference to a
            // missing filter is noticed.
            var copy = new XElement(filters[id].FirstOrDefault() ?? throw new ContentException(file, $"There is no filter '{id}'."));
            // The index counts users, not filters: if the second user refers to "glow", its copy
            // becomes "glow-1".
            copy.SetAttributeValue("id", $"{id}-{index}");
            filters[id].First().AddAfterSelf(copy);
            // The closing bracket is part of the match, so "#glow" does not also change "#glow2".
            // Setting the value updates the tree itself.
            reference.Value = reference.Value.Replace($"#{id})", $"#{id}-{index})");
        }
    }

    static (XAttribute Reference, string Id)? FilterOf(XElement element)
    {
        foreach (var attribute in element.Attributes().Where(attribute => attribute.Name.LocalName is "filter" or "style"))
        {
            // Putting the attribute's name in front lets one pattern serve both forms:
            // filter="url(#a)" is read as "filter:url(#a)", and a style already holds "filter:" in
            // its text.
            if (FilterReference().Match($"{attribute.Name}:{attribute.Value}") is { Success: true } match)
                return (attribute, match.Groups[1].Value);
        }

        return null;
    }

    IEnumerable<XElement> Elements(string name) => root.Descendants().Where(element => element.Name.LocalName == name);

    /// <summary>
    /// Null means that the attribute is absent, and callers then use their default; one that is
    /// present but malformed throws. "4px, 4 4,4" gives four numbers, while "4 4" fails where four
    /// are wanted.
    /// </summary>
    float[]? Numbers(string attribute, int count)
    {
        if ((string?)root.Attribute(attribute) is not { } text) return null;

        var words = text.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.Length == count && words.All(word => float.TryParse(word, out _))
            ? [.. words.Select(float.Parse)]
            : throw new ContentException(file, $"'{attribute}' should hold {count} plain number(s), not '{text}'.");
    }

    [GeneratedRegex(@"filter:\s*url\(#([^)]+)\)")]
    private static partial Regex FilterReference();
}
