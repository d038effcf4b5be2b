namespace Highspire.Framework;

// The course of a level, and the two powers.
public static partial class GameEvents
{
    public const string PlayBegins = "PlayBegins";
    public const string StartRemoveBoard = "StartRemoveBoard";
    public const string FinishedRemoveBoard = "FinishedRemoveBoard";
    public const string StartGlimdrop = "StartGlimdrop";
    public const string GameEndFireworksStart = "GameEndFireworksStart";
    public const string GameEndFireworksEnded = "GameEndFireworksEnded";
    public const string WinDialogContinueGame = "WinDialogContinueGame";
    public const string HolyWaterLocksAllUnlocked = "HolyWaterLocksAllUnlocked";

    /// <summary>float: seconds before the board moves.</summary>
    public const string BoardSlidingIn = "BoardSlidingIn";

    /// <summary>[float seconds, PlayStatsQz]</summary>
    public const string GameEndFireworks = "GameEndFireworks";

    /// <summary>int: the firework runes still to come.</summary>
    public const string GameEndFireworksSpawned = "GameEndFireworksSpawned";

    /// <summary>float: seconds to wait.</summary>
    public const string StartFadeOutGame = "StartFadeOutGame";

    /// <summary>int: the rune id that the lock waits for.</summary>
    public const string RuneLockCounterReduce = "RuneLockCounterReduce";

    /// <summary>SquareInfo: the chosen cell.</summary>
    public const string TridentUsed = "TridentUsed";

    public const string TridentButtonClicked = "TridentButtonClicked";
    public const string TridentFilled = "TridentFilled";
    public const string TridentFillImmediate = "TridentFillImmediate";
    public const string TridentNotUsed = "TridentNotUsed";
    public const string ShuffleUsed = "ShuffleUsed";
    public const string ShuffleButtonClicked = "ShuffleButtonClicked";
    public const string ShuffleFilled = "ShuffleFilled";
    public const string ShuffleFillImmediate = "ShuffleFillImmediate";
    public const string ShuffleNotUsed = "ShuffleNotUsed";
}
