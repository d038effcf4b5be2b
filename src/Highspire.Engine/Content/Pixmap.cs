namespace Highspire.Engine.Content;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, alpha), rows from the top.</summary>
public sealed record Pixmap(int Width, int Height, byte[] Bytes)
{
    public const int PixelSize = 4;

    public Pixmap(int width, int height) : this(width, height, new byte[width * height * PixelSize]) { }

    public Span<byte> Row(int y) => Bytes.AsSpan(y * Width * PixelSize, Width * PixelSize);

    /// <summary>Multiplies each colour by its alpha, which is how textures hold them.</summary>
    public Pixmap Premultiply()
    {
        for (var at = 0; at < Bytes.Length; at += PixelSize)
        {
            if (Bytes[at + 3] is var alpha and < byte.MaxValue)
                for (var channel = at; channel < at + 3; channel++) Bytes[channel] = (byte)((Bytes[channel] * alpha + 127) / 255);
        }

        return this;
    }
}
