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

    public static RoomPlan Of(Room room) => Json.Read(Host.Resources.ReadText($"{room.Name}Plan") ?? "", HiddenObjectJson.Default.RoomPlan);
}
