namespace Highspire.Framework;

// What the components of a hidden-object scene tell each other.
public static partial class GameEvents
{
    public const string HOGBeginPlay = nameof(HOGBeginPlay), HOGShowWinDialog = nameof(HOGShowWinDialog);

    /// <summary>The last word has gone, or the search was skipped.</summary>
    public const string HOGObjectsAllFound = nameof(HOGObjectsAllFound);

    /// <summary>[the picked HOGSceneOBJI, Vector2 of the click, the object of its picked copy]</summary>
    public const string ObjectActivatedHOG = nameof(ObjectActivatedHOG);

    /// <summary>[string id]; answered with <see cref="TakeHOGListObjText"/>.</summary>
    public const string GetHOGListObjByID = nameof(GetHOGListObjByID);

    /// <summary>[string id, its TextObjToFind or null]</summary>
    public const string TakeHOGListObjText = nameof(TakeHOGListObjText);

    public const string HintButtonActivated = nameof(HintButtonActivated), HintButtonNotFilled = nameof(HintButtonNotFilled);

    /// <summary>string: a term.</summary>
    public const string DisplayInfoTextTop = nameof(DisplayInfoTextTop);
}
