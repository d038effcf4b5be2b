using static Highspire.Paint.Rooms.Materials;

namespace Highspire.Paint.Rooms;

/// <summary>Something that can be drawn about its own origin: its foot if it stands, its hook if it hangs.</summary>
delegate void Prop(Brush brush);

/// <summary>Paints shaded shapes whose lit edges face the room's light.</summary>
sealed partial class Brush(Picture picture, Random random)
{
    public Picture Picture => picture;
    public Random Random => random;

    /// <summary>Where the light comes from, in degrees clockwise from the top.</summary>
    public double LightAngle { get; set; } = -45;

    /// <summary>Every colour is multiplied by this.</summary>
    public string LightColour { get; init; } = White;

    public Brush Add(string element)
    {
        picture.Add(element);
        return this;
    }

    public Brush Flat(string path, string colour, double opacity = 1) =>
        Add(Shape(path, Lit(colour), opacity < 1 ? $"fill-opacity='{opacity}'" : ""));

    public Brush Line(string path, string colour, double width = 1, double opacity = 1) =>
        Add(Stroke(path, Lit(colour), width, opacity < 1 ? $"stroke-opacity='{opacity}'" : ""));

    public Brush Dashes(string path, string colour, double width, double dash, double gap) =>
        Add(Shape(path, "none", $"stroke='{Lit(colour)}' stroke-width='{width}' stroke-dasharray='{dash} {gap}'"));

    public Brush Dot(double x, double y, double radius, string colour) => Add(Circle(x, y, radius, Lit(colour)));

    public Brush Crease(string path, double width = 1) => Line(path, Ink, width, 0.4);

    public Brush Shine(string path, double width = 1.6) => Line(path, White, width, 0.7);

    public Brush Glow(double x, double y, double radiusX, double radiusY, string colour, double opacity) =>
        Add(Ellipse(x, y, radiusX, radiusY, picture.Glow(colour, opacity)));

    public Brush Shadow(double x, double y, double radiusX, double radiusY, double opacity = 0.7) =>
        Glow(x, y, radiusX, radiusY, "#0c0410", opacity);

    /// <summary>Fills from top to bottom.</summary>
    public Brush Wash(string path, params Stop[] stops) => Add(Shape(path, picture.Vertical(Lit(stops))));

    public Brush Grouped(string attributes, Prop draw)
    {
        picture.Add($"<g {attributes}>");
        draw(this);
        return Add("</g>");
    }

    public Brush Within(string path, Prop draw) => Grouped($"clip-path='{picture.Clip($"<path d='{path}'/>")}'", draw);

    /// <summary>Draws a prop moved, scaled and turned. A negative scale makes it face the other way.</summary>
    public Brush Put(Prop prop, double x, double y, double scale = 1, double degrees = 0)
    {
        var outerAngle = LightAngle;
        LightAngle = (LightAngle - degrees) * Math.Sign(scale);
        Grouped($"transform='translate({x} {y}) rotate({degrees}) scale({scale} {Math.Abs(scale)})'", prop);
        LightAngle = outerAngle;
        return this;
    }

    public Brush Times(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++) draw(i);
        return this;
    }

    /// <summary>A colour a little lighter or darker than the one given.</summary>
    public string Varied(string colour, double share) =>
        random.Next(3) == 0 ? Lighter(colour, random.Between(0, share * 0.7)) : Darker(colour, random.Between(0, share));

    string Lit(string colour) => Multiply(colour, LightColour);

    Stop[] Lit(Stop[] stops) => [.. stops.Select(stop => stop with { Colour = Lit(stop.Colour) })];
}
