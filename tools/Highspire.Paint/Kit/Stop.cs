/*
 * Lets gradients take bare colours and tuples side by side, through implicit conversions, and
 * writes them out as SVG stop elements for Picture's gradient methods.
 */
namespace Highspire.Paint;

/// <summary>A gradient stop: a colour alone (spread evenly), (offset, colour) or (offset, colour, opacity).</summary>
public readonly record struct Stop(double? Offset, string Colour, double Opacity = 1)
{
    public static implicit operator Stop(string colour) => new(null, colour);

    public static implicit operator Stop((double Offset, string Colour) stop) => new(stop.Offset, stop.Colour);

    public static implicit operator Stop((double Offset, string Colour, double Opacity) stop) =>
        new(stop.Offset, stop.Colour, stop.Opacity);

    /// <summary>
    /// A missing offset becomes i / (count - 1), so three bare colours land at 0, 0.5 and 1.
    /// </summary>
    public static string Elements(Stop[] stops) => string.Concat(stops.Select((stop, i) =>
        $"<stop offset='{stop.Offset ?? i / (stops.Length - 1.0)}' stop-color='{stop.Colour}' stop-opacity='{stop.Opacity}'/>"));
}
