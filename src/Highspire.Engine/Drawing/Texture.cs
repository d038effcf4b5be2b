namespace Highspire.Engine.Drawing;

/// <summary>A sheet of premultiplied RGBA pixels, top row first, that is read only when somebody needs it.</summary>
public sealed class Texture(string name, int width, int height, Func<byte[]> load)
{
    byte[]? pixels;
    Task<byte[]>? early;

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>
    /// The pixels to a unit that its least dense picture has as it is shown, if it is known; a renderer may load it at half
    /// or a quarter of its size for a window that needs no more.
    /// </summary>
    public float Density { get; init; }

    /// <summary>Whether any of its pictures is drawn smaller than its size, and so needs smaller copies to stay clean.</summary>
    public bool IsDrawnSmaller { get; init; } = true;

    /// <summary>
    /// Boxes of its pixels, at most one in each of its pictures, through which nothing under them shows: what changes under
    /// one need not be drawn again.
    /// </summary>
    public Box[] SolidParts { get; init; } = [];

    /// <summary>
    /// Whether any of its pictures is drawn at under half its size. Only then are its smaller copies sampled; without them
    /// software OpenGL fills its pixels for less, as it needs not work out which copy each pixel takes.
    /// </summary>
    public bool IsDrawnUnderHalf { get; init; } = true;

    /// <summary>The pixels, kept for further reading.</summary>
    public byte[] Pixels => pixels ??= TakeEarly() ?? load();

    /// <summary>Whether the pixels are held, for further reading.</summary>
    public bool KeepsPixels => pixels is not null;

    /// <summary>Lets go of the pixels kept for reading; they are read again if they are needed again.</summary>
    public void LetPixelsGo() => pixels = null;

    /// <summary>The pixels for a reader that needs them once, such as the renderer; they are not kept.</summary>
    public byte[] ReadOnce() => pixels ?? TakeEarly() ?? load();

    /// <summary>Begins to read the pixels on another thread, for a reader that is known to come soon.</summary>
    public void ReadAhead()
    {
        var reading = new Task<byte[]>(load);
        if (Interlocked.CompareExchange(ref early, reading, null) is null) reading.Start();
    }

    byte[]? TakeEarly() => Interlocked.Exchange(ref early, null)?.GetAwaiter().GetResult();

    public Colour PixelAt(int x, int y) => ColourIn(Pixels, x, y);

    /// <summary>The colours at a few places, from one reading of the pixels, which are not kept.</summary>
    public Colour[] PixelsOnceAt(IEnumerable<(int X, int Y)> places)
    {
        var read = ReadOnce();
        return [.. places.Select(place => ColourIn(read, place.X, place.Y))];
    }

    Colour ColourIn(byte[] read, int x, int y)
    {
        var pixel = read.AsSpan((y * width + x) * 4, 4);
        float alpha = pixel[3];
        return alpha == 0 ? Colour.Clear : new Colour(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
    }
}
