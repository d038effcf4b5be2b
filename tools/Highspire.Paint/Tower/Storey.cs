namespace Highspire.Paint.Tower;

/// <summary>The measures that all storeys share, so that any windows, top and door fit any base.</summary>
static class Storey
{
    public const double Width = 840, Height = 768, Wall = 520, Floor = 660;
    public const double DoorWidth = 140, DoorHeight = 215;

    /// <summary>The dressed stone of windows and tops, which must suit every wall.</summary>
    public const string Trim = "#a898b4";

    /// <summary>Draws round x = 0, the tower's axis, with <paramref name="top"/> the storey's y at the picture's upper edge.</summary>
    public static Picture Centred(string name, double width, double height, double top, Func<Picture, Random, IEnumerable<string>> draw)
    {
        var picture = new Picture($"tower/{name}", width, height);
        return picture.Add(Group(At(width / 2, -top), draw(picture, new Random(name.Sum(letter => letter * 31)))));
    }

    /// <summary>Where things spaced evenly round a tower appear from the front, and how much each is narrowed.</summary>
    public static IEnumerable<(double X, double Narrowing)> Ring(double width, int count) =>
        Enumerable.Range(0, count).Select(i => (i + 0.5) / count * Math.PI)
            .Select(angle => (-Math.Cos(angle) * width / 2, Math.Sin(angle)));

    /// <summary>A colour as the dusk lights it at some distance from the axis.</summary>
    public static string LitAt(double x, string colour) => x < 0 ? Mix(colour, "#ffc4a0", -x / 1300) : Darker(colour, x / 520);
}

/// <summary>What sets one kind of storey apart from another.</summary>
sealed record StoreyStyle(string Stone, string Wood, string Roof, string Light, bool Pointed, Railing Railing);

enum Railing { Timber, Balusters, Ironwork, Battlements }
