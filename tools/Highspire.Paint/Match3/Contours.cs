/*
 * Holds the rune outlines as arrays of corner points and turns points into path text. Polar builds
 * the round and star-like shapes from repeating distances, Mirror builds the symmetric ones from
 * their right half, and Shift and Turn adjust a finished outline. Path rounds the points and hands
 * them to Shapes.Polygon. The arrays are created once and shared, so a caller that wrote to one
 * would change that rune for all its users.
 */
using System.Numerics;

namespace Highspire.Paint.Match3;

/// <summary>The outlines of the runes: clockwise about the origin, about 62 units in radius.</summary>
static class Contours
{
    public static readonly Vector2[] Round = Polar(12, 15, 61);
    public static readonly Vector2[] Hexagon = Polar(6, 0, 64);
    public static readonly Vector2[] Pentagon = Shift(Polar(5, 0, 64), 5);
    /// <summary>
    /// Ten points that alternate between 66 and 39 make five tips. Shift then moves them 5 units
    /// along y, so the distances from the origin no longer equal the radii.
    /// </summary>
    public static readonly Vector2[] Star = Shift(Polar(10, 0, 66, 39), 5);
    public static readonly Vector2[] Sun = Polar(16, 0, 65, 47);
    public static readonly Vector2[] Compass = Polar(8, 0, 66, 37);
    /// <summary>
    /// The count must be a multiple of the number of radii for the pattern to close evenly: 24
    /// points over 4 radii give six petals.
    /// </summary>
    public static readonly Vector2[] Blossom = Polar(24, 0, 64, 58, 44, 58);
    /// <summary>
    /// Five radii over 20 points give four lobes.
    /// </summary>
    public static readonly Vector2[] Clover = Polar(20, 45, 68, 61, 41, 41, 61);
    /// <summary>
    /// Four radii over 32 points give eight teeth, each with two outer and two inner corners.
    /// </summary>
    public static readonly Vector2[] Cog = Polar(32, -9, 63, 63, 48, 48);
    public static readonly Vector2[] Emerald = Mirror(30, -60, 47, -43, 47, 43, 30, 60);
    public static readonly Vector2[] Cushion = Mirror(40, -54, 54, -40, 54, 40, 40, 54);
    public static readonly Vector2[] Ingot = Mirror(38, -40, 46, -33, 64, 33, 58, 42);
    public static readonly Vector2[] Triangle = Mirror(8, -60, 40, -10, 64, 41, 56, 54);
    public static readonly Vector2[] Rhombus = Mirror(0, -66, 32, -35, 61, 0, 32, 35, 0, 66);
    public static readonly Vector2[] Drop = Mirror(0, -66, 28, -32, 49, 6, 48, 35, 23, 60);
    public static readonly Vector2[] Shield = Mirror(0, -60, 26, -52, 54, -51, 55, -6, 38, 36, 0, 65);
    public static readonly Vector2[] Heart = Mirror(0, -38, 17, -55, 44, -54, 63, -30, 57, 6, 30, 37, 0, 62);
    public static readonly Vector2[] Brilliant = Mirror(36, -50, 63, -20, 36, 21, 0, 63);
    public static readonly Vector2[] Cross = Mirror(24, -61, 27, -27, 61, -24, 61, 24, 27, 27, 24, 61);
    public static readonly Vector2[] Shell = Mirror(0, -56, 32, -50, 57, -28, 64, 4, 34, 36, 28, 57);
    public static readonly Vector2[] Bell = Mirror(14, -61, 35, -44, 42, 8, 59, 38, 54, 48, 18, 50, 0, 63);
    public static readonly Vector2[] Crown = Mirror(0, -60, 25, -28, 61, -48, 52, 20, 46, 53);
    public static readonly Vector2[] Acorn = Mirror(5, -65, 9, -52, 39, -43, 54, -18, 44, -9, 41, 22, 24, 49, 0, 65);
    public static readonly Vector2[] Hourglass = Mirror(50, -59, 52, -40, 31, 0, 52, 40, 50, 59);
    /// <summary>
    /// Mirror can only build a shape that is symmetric about the vertical, so the leaf is made
    /// upright and tilted afterwards. Its tip moves from (0, -76) to about (51, -56).
    /// </summary>
    public static readonly Vector2[] Leaf = Turn(Mirror(0, -76, 29, -46, 42, -15, 42, 15, 29, 46, 0, 76), 42);

    /// <summary>Points at equal angles whose distances repeat the given pattern.</summary>
    public static Vector2[] Polar(int count, double startDegrees, params double[] radii) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => Shapes.Around(0, 0, radii[i % radii.Length], startDegrees + i * 360.0 / count))
            .Select(point => new Vector2((float)point.X, (float)point.Y)),
    ];

    /// <summary>
    /// One decimal place keeps the path text short.
    /// </summary>
    public static string Path(params IEnumerable<Vector2> points) =>
        Shapes.Polygon(points.Select(point => (Math.Round(point.X, 1), Math.Round(point.Y, 1))));

    /// <summary>A symmetric outline from the x, y pairs of its right half, top to bottom.</summary>
    static Vector2[] Mirror(params float[] half)
    {
        // The numbers must come in pairs; an odd count leaves a last chunk of one and pair[1]
        // throws.
        var right = half.Chunk(2).Select(pair => new Vector2(pair[0], pair[1])).ToList();
        // The left half runs back from bottom to top, which keeps the outline clockwise. Points
        // with X = 0 are their own mirror image and are left out to avoid doubled corners: the
        // five pairs of Rhombus give 5 + 3 = 8 points.
        return [.. right, .. right.Where(point => point.X != 0).Reverse().Select(point => point with { X = -point.X })];
    }

    static Vector2[] Shift(Vector2[] points, float down) => [.. points.Select(point => point + new Vector2(0, down))];

    /// <summary>
    /// Turns about the origin; as y points down, positive degrees turn clockwise on the screen.
    /// </summary>
    static Vector2[] Turn(Vector2[] points, float degrees) =>
        [.. points.Select(point => Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))))];
}
