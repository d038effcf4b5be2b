/*
 * Draws a cut stone as SVG fragments from a contour, a mineral's four colours and a cut. Draw lays
 * down shadow and base, then the facets between rim and table, the table itself unless the cut is
 * Ridge, and last the fire, sheen and glint. Facets and Table split the contour into polygons, and
 * Facet shades one of them by its outward normal against ToLight. The contour must surround the
 * origin, since shrinking it towards zero yields the inner outlines, and must run clockwise on
 * screen, or the normals point inwards.
 */
using System.Numerics;

namespace Highspire.Paint.Match3;

/// <summary>
/// Decides how the rim joins the middle: triangles to a table turned by half an edge, two rings of
/// quadrilaterals to a table, or one ring and then triangles meeting in the centre.
/// </summary>
enum Cut { Brilliant, Step, Ridge }

/// <summary>
/// A faceted stone about the origin. Each facet is lit by the way it faces; those turned away glow with the light that went through.
/// </summary>
sealed class Gem(Picture picture, Vector2[] contour, Mineral mineral, Cut cut)
{
    /// <summary>
    /// The table's size relative to the contour; the ring between them lies halfway, at 0.8.
    /// </summary>
    const float TableShare = 0.6f;
    /// <summary>
    /// Up and to the left, as y grows downwards.
    /// </summary>
    static readonly Vector2 ToLight = Vector2.Normalize(new(-0.6f, -0.8f));

    /// <summary>
    /// Seeded so that a stone comes out the same on each run. Facets and Table draw from it in
    /// turn, so an added or moved call shifts the shades that come after it, and a second Draw on
    /// the same instance would differ.
    /// </summary>
    readonly Random random = new(contour.Length);

    public IEnumerable<string> Draw()
    {
        var outline = Contours.Path(contour);
        yield return Shape(outline, "#05020f", $"{Outline(8, "#05020f")} opacity='0.4' transform='translate(1 2.5)'");
        yield return Shape(outline, mineral.Deep, Outline(8, Darker(mineral.Deep, 0.8)));
        // A brilliant's table corner i lies between contour corners i and i + 1, which the
        // triangles in Facets count on. Midpoints lie further in than corners, hence the slightly
        // larger share. With Ridge the table serves only to place the glint.
        var table = cut == Cut.Brilliant ? Scaled([.. Edges(contour).Select(edge => (edge.From + edge.To) / 2)], TableShare + 0.05f)
            : Scaled(contour, TableShare);
        foreach (var facet in Facets(table)) yield return facet;
        if (cut != Cut.Ridge) yield return Group("", Table(table));
        // The clip keeps the glow inside the stone and cuts away the outer half of the 6 wide
        // stroke, leaving an inner rim of 3.
        yield return Group($"clip-path='{picture.Clip(Shape(outline, White))}'",
            Ellipse(24, 36, 44, 34, picture.Glow(mineral.Fire, 0.75)),
            Shape("M-70 -70H70V-34C20 -40 -34 -16 -70 26Z", picture.Lit((0, White, 0.2), (0.7, White, 0.02))),
            Stroke(outline, picture.Lit((0, White, 0.95), (0.45, mineral.Light, 0.6), (0.6, mineral.Light, 0.45), (1, mineral.Fire, 0.9)),
                6));
        // The table corner nearest the light, moved outwards by 18 percent to sit on the facets.
        var glint = table.MaxBy(point => Vector2.Dot(point, ToLight)) * 1.18f;
        yield return Glint(picture, glint.X, glint.Y, 15);
    }

    public static string Glint(Picture picture, double x, double y, double size) =>
        Circle(x, y, size * 0.8, picture.Glow(White, 0.8)) + Shape(Star(x, y, 4, size, size * 0.14), White);

    IEnumerable<string> Facets(Vector2[] table)
    {
        var middle = Scaled(contour, (1 + TableShare) / 2);
        for (var i = 0; i < contour.Length; i++)
        {
            var next = (i + 1) % contour.Length;
            var facing = Normal(contour[i], contour[next]);
            switch (cut)
            {
                case Cut.Brilliant:
                    yield return Facet(facing, 0.44, -0.07, contour[i], contour[next], table[i]);
                    yield return Facet(Normal(table[i], table[next]), 0.36, 0.13, table[i], contour[next], table[next]);
                    break;
                case Cut.Step:
                    yield return Facet(facing, 0.44, -0.08, contour[i], contour[next], middle[next], middle[i]);
                    yield return Facet(facing, 0.34, 0.1, middle[i], middle[next], table[next], table[i]);
                    break;
                default:
                    yield return Facet(facing, 0.44, -0.03, contour[i], contour[next], middle[next], middle[i]);
                    yield return Facet(facing, 0.24, 0.05, middle[i], middle[next], Vector2.Zero);
                    break;
            }
        }
    }

    /// <summary>
    /// Slope says how strongly the direction counts, lift brightens the whole ring. For a
    /// brilliant's top edge, facing (0, -1), the product with ToLight is 0.8, so light is 0.44 -
    /// 0.07 + 0.44 * 0.8 = 0.72 before the random part, and the gradient runs from 0.81 to 0.63.
    /// </summary>
    string Facet(Vector2 facing, double slope, double lift, params Vector2[] corners)
    {
        var light = 0.44 + lift + slope * Vector2.Dot(facing, ToLight) + random.Between(-0.05, 0.05);
        return Shape(Contours.Path(corners), picture.Lit(mineral.Shade(light + 0.09), mineral.Shade(light - 0.09)),
            $"{Outline(0.7, mineral.Shade(light + 0.25))} stroke-opacity='0.7'");
    }

    /// <summary>Through the flat top one sees the facets of the underside, lit the other way round.</summary>
    IEnumerable<string> Table(Vector2[] table)
    {
        yield return Shape(Contours.Path(table), picture.Lit(mineral.Shade(0.27), mineral.Body, Mix(mineral.Body, mineral.Fire, 0.7)));
        foreach (var (from, to) in Edges(table))
        {
            yield return Shape(Contours.Path(from, (from + to) / 2, Vector2.Zero), mineral.Light, Opacity(random.Between(0.05, 0.24)));
            yield return Shape(Contours.Path(to, (from + to) / 2, Vector2.Zero), mineral.Deep, Opacity(random.Between(0, 0.2)));
        }

        yield return Stroke(Contours.Path(table), picture.Lit((0, White, 0.95), (0.5, mineral.Light, 0.5), (1, mineral.Light, 0.8)), 1.6);
    }

    static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] points) =>
        points.Select((point, i) => (point, points[(i + 1) % points.Length]));

    static Vector2[] Scaled(Vector2[] points, float scale) => [.. points.Select(point => point * scale)];

    /// <summary>
    /// The edge from (-10, -10) to (10, -10) gives (0, -20), so (0, -1), which is up and outwards.
    /// Two equal neighbouring points would give NaN.
    /// </summary>
    static Vector2 Normal(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));
}
