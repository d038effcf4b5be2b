namespace Highspire.Paint;

/// <summary>Draws one family of pictures, the same every time. On the command line it goes by its class name without "Painter".</summary>
public interface IPainter
{
    IEnumerable<Picture> Paint();
}
