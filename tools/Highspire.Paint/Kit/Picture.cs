using System.Text;
using System.Text.RegularExpressions;

namespace Highspire.Paint;

/// <summary>An SVG file in the making. The name is its path under content/art; the size is in screen units, y down.</summary>
public sealed partial class Picture(string name, double width, double height)
{
    readonly Dictionary<string, string> definitionIds = [];
    readonly StringBuilder definitions = new();
    readonly StringBuilder body = new();

    public string Name => name;
    public double Width => width;
    public double Height => height;

    /// <summary>The margins that keep their size when the picture is stretched.</summary>
    public (double Left, double Top, double Right, double Bottom)? Slice { get; init; }

    /// <summary>The point of the picture that stands on its object's position; the centre if none.</summary>
    public (double X, double Y)? Pivot { get; init; }

    public Picture Add(params IEnumerable<string> elements)
    {
        foreach (var element in elements) body.Append(element).Append('\n');
        return this;
    }

    /// <summary>A gradient across a shape's own box, from one corner (0 to 1) to another.</summary>
    public string Linear(double x1, double y1, double x2, double y2, params Stop[] stops) =>
        Define("linearGradient", $"x1='{x1}' y1='{y1}' x2='{x2}' y2='{y2}'", Stop.Elements(stops));

    public string Vertical(params Stop[] stops) => Linear(0, 0, 0, 1, stops);

    public string Horizontal(params Stop[] stops) => Linear(0, 0, 1, 0, stops);

    /// <summary>A gradient from the lit upper left to the shaded lower right.</summary>
    public string Lit(params Stop[] stops) => Linear(0.1, 0, 0.9, 1, stops);

    public string Radial(double x, double y, double radius, params Stop[] stops) =>
        Define("radialGradient", $"cx='{x}' cy='{y}' r='{radius}'", Stop.Elements(stops));

    /// <summary>A fill that fades from the middle to nothing: a light, or with a dark colour a contact shadow.</summary>
    public string Glow(string colour, double opacity = 1) =>
        Radial(0.5, 0.5, 0.5, (0, colour, opacity), (0.45, colour, opacity * 0.45), (1, colour, 0));

    public string Clip(string shapes) => Define("clipPath", "", shapes);

    public string Blur(double radius) =>
        Define("filter", "x='-50%' y='-50%' width='200%' height='200%'", $"<feGaussianBlur stdDeviation='{radius}'/>");

    /// <summary>Adds a definition, once however often it is asked for, and answers the "url(#id)" that refers to it.</summary>
    public string Define(string element, string attributes, string content)
    {
        var key = $"{element} {attributes} {content}";
        if (!definitionIds.TryGetValue(key, out var id))
        {
            definitionIds[key] = id = $"d{definitionIds.Count}";
            definitions.Append($"<{element} id='{id}' {attributes}>{content}</{element}>\n");
        }

        return $"url(#{id})";
    }

    public string ToSvg(string painter)
    {
        var slice = Slice is { } s ? $" data-slice='{s.Left} {s.Top} {s.Right} {s.Bottom}'" : "";
        var pivot = Pivot is { } p ? $" data-pivot='{p.X} {p.Y}'" : "";
        var svg = $"""
            <svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' viewBox='0 0 {width} {height}'{slice}{pivot}>
            <!-- Written by tools/Highspire.Paint ({painter}). -->
            <defs>
            {definitions}</defs>
            {body}</svg>

            """;
        return LongNumber().Replace(svg, number => Math.Round(double.Parse(number.Value), 2).ToString());
    }

    [GeneratedRegex(@"\d+\.\d{4,}(E-\d+)?")]
    private static partial Regex LongNumber();
}
