namespace Highspire.Paint;

/// <summary>SVG elements as text. <c>more</c> takes any further attributes, such as <see cref="Outline"/>.</summary>
public static class Shapes
{
    public static string Shape(string path, string fill, string more = "") => $"<path d='{path}' fill='{fill}' {more}/>";

    public static string Stroke(string path, string colour, double width, string more = "") =>
        Shape(path, "none", $"{Outline(width, colour)} {more}");

    public static string Rect(double x, double y, double width, double height, string fill, double round = 0, string more = "") =>
        $"<rect x='{x}' y='{y}' width='{width}' height='{height}' rx='{round}' fill='{fill}' {more}/>";

    public static string Circle(double x, double y, double radius, string fill, string more = "") =>
        $"<circle cx='{x}' cy='{y}' r='{radius}' fill='{fill}' {more}/>";

    public static string Ellipse(double x, double y, double radiusX, double radiusY, string fill, string more = "") =>
        $"<ellipse cx='{x}' cy='{y}' rx='{radiusX}' ry='{radiusY}' fill='{fill}' {more}/>";

    public static string Group(string attributes, params IEnumerable<string> elements) =>
        $"<g {attributes}>\n{string.Join('\n', elements)}\n</g>";

    /// <summary>A half drawn on the left, and its mirror image on the right of x = 0.</summary>
    public static string Both(params string[] half) => Group("", half) + Group("transform='scale(-1 1)'", half);

    public static string At(double x, double y, double scale = 1, double degrees = 0) =>
        $"transform='translate({x} {y}) rotate({degrees}) scale({scale})'";

    /// <summary>A square picture drawn about its centre, in a frame that is <paramref name="scale"/> times as large.</summary>
    public static Picture Centred(string name, double size, Func<Picture, IEnumerable<string>> draw, double scale = 1)
    {
        var picture = new Picture(name, size, size);
        return picture.Add(Group(At(size / 2, size / 2, scale), draw(picture)));
    }

    public static string Opacity(double opacity) => $"opacity='{opacity}'";

    public static string Outline(double width, string colour = Palette.Ink) =>
        $"stroke='{colour}' stroke-width='{width}' stroke-linejoin='round' stroke-linecap='round'";

    /// <summary>The path of a closed polygon.</summary>
    public static string Polygon(params IEnumerable<(double X, double Y)> points) =>
        "M" + string.Join(" L", points.Select(point => $"{point.X} {point.Y}")) + "Z";

    /// <summary>The path of a star whose first point is at the top.</summary>
    public static string Star(double x, double y, int points, double outer, double inner) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i => Around(x, y, i % 2 == 0 ? outer : inner, i * 180.0 / points)));

    /// <summary>A point on a circle, clockwise from the top.</summary>
    public static (double X, double Y) Around(double x, double y, double radius, double degrees) =>
        (x + radius * Math.Sin(double.DegreesToRadians(degrees)), y - radius * Math.Cos(double.DegreesToRadians(degrees)));

    public static double Between(this Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());

    public static T Pick<T>(this Random random, params T[] choices) => choices[random.Next(choices.Length)];
}
