/*
 * Holds a colour as four floats and converts it to and from vectors and hue, saturation and value,
 * and from hex text. Channels are not clamped here; DrawList does that when it packs a vertex.
 */
using System.Globalization;

namespace Highspire.Engine.Drawing;

/// <summary>Red, green, blue and alpha from 0 to 1, not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(1, 1, 1, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Colour Hex(string text)
    {
        // Each channel is two digits after the "#": in "#ff8000", index 1 reads "80", which is 128
        // / 255, about 0.5.
        float Channel(int index) => int.Parse(text.AsSpan(1 + index * 2, 2), NumberStyles.HexNumber) / 255f;
        return new Colour(Channel(0), Channel(1), Channel(2), text.Length > 7 ? Channel(3) : 1);
    }

    public static Colour From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Colour FromHsv(float hue, float saturation, float value)
    {
        float Channel(int offset)
        {
            // Hue 0 puts red in sector 5, where nothing is taken away, and green and blue in
            // sectors 3 and 1, where the full saturation is: pure red.
            var sector = (offset + hue * 6) % 6;
            return value * (1 - saturation * Math.Clamp(Math.Min(sector, 4 - sector), 0, 1));
        }

        return new Colour(Channel(5), Channel(3), Channel(1));
    }

    public static Colour Lerp(Colour from, Colour to, float share) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), share));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var high = Math.Max(R, Math.Max(G, B));
        var span = high - Math.Min(R, Math.Min(G, B));
        // A grey has no hue, and the divisions below would be by zero.
        if (span <= 0) return (0, 0, high);
        // Adding 6 keeps reds that lean to blue from going negative: (1, 0, 0.5) gives sector 5.5
        // and hue 0.917, while pure red gives 6, which wraps to 0.
        var sector = high == R ? (G - B) / span + 6 : high == G ? (B - R) / span + 2 : (R - G) / span + 4;
        return (sector % 6 / 6, span / high, high);
    }
}
