using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Highspire.Paint.Rooms;

/// <summary>
/// Paints a hidden-object room: its backdrop, a picture for each loose piece, and the plan in content/data that tells the game
/// where the pieces lie.
/// </summary>
abstract class RoomPainter : IPainter
{
    public const int Width = 1366, Height = 768;

    readonly List<LoosePiece> pieces = [];
    readonly string name;
    readonly Lighting lighting;

    protected RoomPainter(string name, Lighting lighting)
    {
        (this.name, this.lighting) = (name, lighting);
        B = new Brush(new Picture($"{Folder}/Backdrop", Width, Height), new Random(name.Length));
    }

    /// <summary>The brush of the backdrop.</summary>
    protected Brush B { get; }

    string Folder => name.ToLowerInvariant();

    public IEnumerable<Picture> Paint()
    {
        Furnish();
        lighting.Cast(B.Picture);
        Kindle();
        HideObjects();
        WritePlan();
        return [B.Picture, .. pieces.Select(piece => piece.Picture)];
    }

    /// <summary>Walls, furniture and clutter, from back to front.</summary>
    protected abstract void Furnish();

    /// <summary>Flames, glows and shafts, which no shadow dims.</summary>
    protected abstract void Kindle();

    /// <summary>The findable objects and what covers them, from back to front.</summary>
    protected abstract void HideObjects();

    /// <summary>Paints clutter into the backdrop.</summary>
    protected void Place(Prop prop, double x, double y, double scale = 1, double degrees = 0)
    {
        B.LightAngle = lighting.AngleAt(x, y);
        new Placement(prop, x, y, scale, degrees).Draw(B);
    }

    protected void Hide(Prop prop, double x, double y, double scale = 1, double degrees = 0,
        [CallerArgumentExpression(nameof(prop))] string expression = "") =>
        AddPiece(expression.Split('(')[0], findable: true, new(prop, x, y, scale, degrees));

    /// <summary>Puts clutter in front of the objects hidden so far.</summary>
    protected void Cover(Prop prop, double x, double y, double scale = 1, double degrees = 0) =>
        AddPiece($"Cover{pieces.Count(piece => !piece.IsFindable) + 1}", findable: false, new(prop, x, y, scale, degrees));

    // From back to front, in the game's coordinates: origin at the centre, y up.
    void WritePlan()
    {
        var entries = pieces.Select(piece => JsonSerializer.Serialize(
            new { piece.Id, Sprite = piece.Picture.Name, piece.IsFindable, X = piece.Centre.X - Width / 2,
                Y = Height / 2 - piece.Centre.Y }));
        Directory.CreateDirectory("content/data");
        File.WriteAllText($"content/data/{name}Plan.json", $"{{\"Pieces\":[\n{string.Join(",\n", entries)}\n]}}\n");
    }

    void AddPiece(string id, bool findable, Placement placement) => pieces.Add(new LoosePiece(Folder, id, findable, placement, lighting));
}
