using System.Text.Json;

namespace Highspire.MiniGames;

/// <summary>Where a room's loose pieces lie, from back to front. The room's painter writes it.</summary>
public sealed class RoomPlan
{
    public Piece[] Pieces = [];

    /// <summary>An object to find, or clutter in front of one.</summary>
    public sealed class Piece
    {
        public string Id = "", Sprite = "";
        public bool IsFindable;
        public float X, Y;
    }

    public static string FileOf(Room room) => $"{room.Name}Plan";

    /// <summary>The plan is shipped with the game, so one that does not fit its room is a damaged installation.</summary>
    /// <exception cref="InvalidDataException">The plan cannot be read, or is not one that the room can be built from.</exception>
    public static RoomPlan Of(Room room)
    {
        var file = FileOf(room);
        try
        {
            var plan = Json.Read(Host.Resources.ReadText(file) ?? "", HiddenObjectJson.Default.RoomPlan);
            if (plan.WhyUnfitFor(room) is { } why) throw new InvalidDataException($"{file} cannot be used: {why}");
            return plan;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file} cannot be used: {error.Message}", error);
        }
    }

    // A piece without a picture would show as the loud stand-in, and one off the screen could never be found.
    string? WhyUnfitFor(Room room)
    {
        if (Pieces is null || Array.Exists(Pieces, piece => piece is null)) return "a piece is missing.";
        if (Array.Find(Pieces, piece => piece.Id is null || piece.Sprite is null || Host.Sprites.Find(piece.Sprite) is null) is { } bare)
            return $"the piece \"{bare.Id}\" has no picture \"{bare.Sprite}\".";
        if (Array.Find(Pieces, piece => !Screen.Bounds.Contains(new Vector2(piece.X, piece.Y))) is { } away)
            return $"the piece \"{away.Id}\" lies off the screen.";
        var findable = Pieces.Where(piece => piece.IsFindable).Select(piece => piece.Id).ToHashSet();
        var asked = room.Layouts.SelectMany(layout => layout.Fixed.Concat(layout.Pool));
        return asked.FirstOrDefault(id => !findable.Contains(id)) is { } lost ? $"\"{lost}\" is not among the objects to find." : null;
    }
}
