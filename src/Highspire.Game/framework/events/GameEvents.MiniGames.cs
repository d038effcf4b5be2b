/*
 * Supplies the string constants that serve as event types for the jigsaw, memory and slider games
 * and for picking in hidden-object scenes. A sender puts a constant into the event and a listener
 * registers its handler under the same one, so each value must stay distinct from those in the
 * other parts of GameEvents. HOGObjectPicked carries its object bare, for Data to cast, whereas
 * RemoveHOGListObjByID wraps the id in an array, for Item at index 0.
 */
namespace Highspire.Framework;

// Mini-games and hidden-object scenes.
public static partial class GameEvents
{
    public const string JigsawPieceDragged = "JigsawPieceDragged";
    public const string JigsawPieceDropped = "JigsawPieceDropped";
    public const string JigsawPiecePlaced = "JigsawPiecePlaced";
    public const string JigsawDecomposed = "JigsawDecomposed";
    public const string JigsawGameCleared = "JigsawGameCleared";
    public const string MemoryCardClicked = "MemoryCardClicked";
    public const string MemoryCardsMatched = "MemoryCardsMatched";
    public const string MemoryCardsNotMatched = "MemoryCardsNotMatched";
    public const string MemoryGameCleared = "MemoryGameCleared";
    public const string SliderClicked = "SliderClicked";
    public const string SliderMoveBegin = "SliderMoveBegin";
    public const string SlideMoveObstructed = "SlideMoveObstructed";
    public const string SliderMoved = "SliderMoved";
    public const string SliderGameCleared = "SliderGameCleared";
    public const string SfxRemoveBoard = "SfxRemoveBoard";
    public const string PlaySfxLevelStart = "PlaySfxLevelStart";
    public const string SkipMinigame = "SkipMinigame";
    public const string Fireworks = "Fireworks";

    /// <summary>SceneObject: the picked object.</summary>
    public const string HOGObjectPicked = "HOGObjectPicked";

    /// <summary>[string id of the object in the list]</summary>
    public const string RemoveHOGListObjByID = "RemoveHOGListObjByID";
}
