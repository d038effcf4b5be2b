/*
 * Builds SVG path data as text, so that shapes can be joined by simple concatenation. Mirroring
 * works on the text as well: a pattern finds each pair of numbers and negates the first. This is
 * why mirrored paths need absolute commands and exactly one space between x and y.
 */
using System.Text.RegularExpressions;

namespace Highspire.Paint.Rooms;

/// <summary>Path data. What is mirrored may use only the absolute commands M, L, Q, C and Z.</summary>
static partial class Paths
{
    /// <summary>
    /// Two half arcs are needed, because an arc that ends where it starts draws nothing.
    /// </summary>
    public static string Oval(double x, double y, double radiusX, double radiusY) =>
        $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 0 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 0 {-2 * radiusX} 0Z";

    public static string Disc(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static string Box(double x, double y, double width, double height, double round = 0) => round == 0
        ? $"M{x} {y}h{width}v{height}h{-width}Z"
        : $"M{x + round} {y}H{x + width - round}q{round} 0 {round} {round}V{y + height - round}q0 {round} {-round} {round}" +
          $"H{x + round}q{-round} 0 {-round} {-round}V{y + round}q0 {-round} {round} {-round}Z";

    /// <summary>A doorway with a round head.</summary>
    public static string Arch(double x, double top, double radius, double bottom) =>
        $"M{x - radius} {bottom}V{top + radius}a{radius} {radius} 0 0 1 {2 * radius} 0V{bottom}Z";

    /// <summary>
    /// Cuts the closing Z off the polygon, which leaves an open line.
    /// </summary>
    public static string Through(params IEnumerable<(double X, double Y)> points) => Polygon(points)[..^1];

    public static string Spokes(double x, double y, double inner, double outer, int count) => string.Concat(
        Enumerable.Range(0, count).Select(i => Through(Around(x, y, inner, i * 360.0 / count), Around(x, y, outer, i * 360.0 / count))));

    public static string Repeat(int count, Func<int, string> path) => string.Concat(Enumerable.Range(0, count).Select(path));

    /// <summary>
    /// Subtracting from 0 keeps a zero from being written as "-0".
    /// </summary>
    static string Mirrored(string path) => Point().Replace(path, point => $"{0 - double.Parse(point.Groups[1].Value)} {point.Groups[2]}");

    public static string Pair(string path) => path + Mirrored(path);

    /// <summary>Closes the right half of an outline with its mirror image, as a lathe would.</summary>
    public static string Turned(string half)
    {
        var commands = Command().Matches(Mirrored(half))
            .Select(command => (Letter: command.Value[0], Points: Point().Matches(command.Value))).ToList();
        // Walks the mirrored half backwards. Each command keeps its letter and control points in
        // reverse, and ends where the command before it ended. "M5 0L3 10L0 12" becomes that same
        // text followed by "L0 12L-3 10L-5 0Z".
        var back = $"L{commands[^1].Points[^1]}";
        for (var i = commands.Count - 1; i > 0; i--)
            back += commands[i].Letter + string.Join(' ', commands[i].Points.Reverse().Skip(1).Append(commands[i - 1].Points[^1]));
        return half + back + "Z";
    }

    [GeneratedRegex(@"(-?[\d.]+) (-?[\d.]+)")]
    private static partial Regex Point();

    [GeneratedRegex("[MLQC][^MLQC]+")]
    private static partial Regex Command();
}
