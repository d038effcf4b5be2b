/*
 * Turns a path and a plain colour into a shaded solid by choosing a gradient that runs away from
 * the light and passing it to Solid, which adds the edges. Direction comes from ToLight, which is
 * read anew at each call and so follows the turns that Put makes. Callers pass colours as in full
 * light; the tint of the room's light is applied here, once.
 */
using static Highspire.Paint.Rooms.Materials;
using static Highspire.Paint.Rooms.Paths;

namespace Highspire.Paint.Rooms;

sealed partial class Brush
{
    // Rounded to eight directions, so that neighbours share their gradients.
    (double X, double Y) ToLight
    {
        get
        {
            // At the default angle of -45 this gives (-0.7, -0.7), up and to the left, since y
            // grows downwards.
            var (x, y) = Around(0, 0, 1, Math.Round(LightAngle / 45) * 45);
            return (Math.Round(x, 1), Math.Round(y, 1));
        }
    }

    /// <summary>A matte solid.</summary>
    public Brush Form(string path, string colour)
    {
        // The gradient starts on the lit side: for (-0.7, -0.7) it runs from 0.15 to 0.85 on both
        // axes.
        var (x, y) = ToLight;
        Stop[] shading = [Lighter(colour, 0.2), (0.45, colour), Darker(colour, 0.34)];
        return Solid(path, colour, picture.Linear(0.5 + x / 2, 0.5 + y / 2, 0.5 - x / 2, 0.5 - y / 2, Lit(shading)));
    }

    /// <summary>A solid that bulges towards the eye.</summary>
    public Brush Round(string path, string colour)
    {
        var (x, y) = ToLight;
        Stop[] shading = [Lighter(colour, 0.45), (0.4, colour), (0.85, Darker(colour, 0.42)), Darker(colour, 0.5)];
        return Solid(path, colour, picture.Radial(0.5 + x * 0.2, 0.42 + y * 0.14, 0.78, Lit(shading)));
    }

    public Brush Ball(double x, double y, double radius, string colour) => Round(Disc(x, y, radius), colour);

    public Brush Metal(string path, string colour) => Solid(path, colour, Across(
        Darker(colour, 0.2), (0.2, Lighter(colour, 0.7)), (0.38, colour), (0.72, Darker(colour, 0.5)), Darker(colour, 0.15)));

    /// <summary>An upright matte cylinder.</summary>
    public Brush Barrelled(string path, string colour) =>
        Solid(path, colour, Across(Darker(colour, 0.15), (0.25, Lighter(colour, 0.2)), (0.55, colour), Darker(colour, 0.55)));

    /// <summary>A cheap solid, for things that come by the hundred.</summary>
    public Brush Chip(string path, string colour) => Flat(path, colour).Add(Shape(
        path, Across((0, White, 0.2), (0.35, White, 0), (0.5, Ink, 0), (1, Ink, 0.45)), Outline(0.8, Lit(Darker(colour, 0.7)))));

    public Brush Glass(string path, string tint = Sky) => Add(Shape(
        path, Across((0, tint, 0.55), (0.2, White, 0.5), (0.4, tint, 0.15), (0.8, tint, 0.2), (1, tint, 0.6)),
            Outline(1, Lit(Darker(tint, 0.45)))));

    /// <summary>A rod, cord or limb along a path.</summary>
    public Brush Tube(string path, string colour, double width)
    {
        // Four strokes go from wide and dark to narrow and light, the upper two shifted towards
        // the light. A width of 10 gives 11.8, 10, 6.2 and 2. Line tints its colour itself, Stroke
        // does not, hence Lit in the last two.
        Line(path, Darker(colour, 0.75), width + 1.8).Line(path, Darker(colour, 0.3), width);
        return Add(Stroke(path, Lit(colour), width * 0.62, Shifted(width * 0.15)))
            .Add(Stroke(path, Lit(Lighter(colour, 0.45)), width * 0.2, Shifted(width * 0.24)));
    }

    public Brush Eye(double x, double y, double radius, string iris = Soot) => Dot(x, y, radius + 0.5, Soot).Dot(x, y, radius, iris)
        .Dot(x, y, radius * 0.58, Soot).Dot(x - radius * 0.3, y - radius * 0.35, radius * 0.3, White);

    /// <summary>
    /// The highlight stays at the upper left whatever the light angle.
    /// </summary>
    public Brush Stud(double x, double y, double radius, string colour) =>
        Dot(x, y + 0.4, radius + 0.5, Darker(colour, 0.7)).Dot(x, y, radius, colour)
            .Dot(x - radius * 0.3, y - radius * 0.3, radius * 0.4, Cream);

    /// <summary>
    /// Expects fill to be tinted already and colour not. The even-odd rule leaves inner outlines
    /// open as holes, and the clip must use it too. Within the clip the dark stroke moves towards
    /// the light and so shows along the far edge, while the pale one moves away and shows along the
    /// lit edge.
    /// </summary>
    Brush Solid(string path, string colour, string fill) => Add(Shape(path, fill, "fill-rule='evenodd'"))
        .Grouped($"clip-path='{picture.Clip($"<path d='{path}' clip-rule='evenodd'/>")}'", _ => Add(
            Stroke(path, Lit(Darker(colour, 0.7)), 4.5, $"stroke-opacity='.22' {Shifted(1.6)}") +
            Stroke(path, Lit(Lighter(colour, 0.7)), 1.6, $"stroke-opacity='.5' {Shifted(-1.2)}")))
        .Line(path, Darker(colour, 0.75), 1);

    /// <summary>
    /// Stops are listed from the lit side. Light from the right flips them; light from straight
    /// above counts as from the left.
    /// </summary>
    string Across(params Stop[] stops) => ToLight.X > 0 ? picture.Linear(1, 0, 0, 0, Lit(stops)) : picture.Horizontal(Lit(stops));

    string Shifted(double distance) => $"transform='translate({ToLight.X * distance} {ToLight.Y * distance})'";
}
