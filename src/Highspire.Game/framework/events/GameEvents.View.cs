namespace Highspire.Framework;

// What the effects, the dialogs and the tutorial send and hear.
public static partial class GameEvents
{
    /// <summary>int: which word of praise.</summary>
    public const string PopUpText = nameof(PopUpText);

    /// <summary>Vector2: where a spear struck.</summary>
    public const string ShowVfxSparks = nameof(ShowVfxSparks);

    /// <summary>[Vector2].</summary>
    public const string ShowVfxBombExplosion = nameof(ShowVfxBombExplosion), ShowRuneLockUnlocking = nameof(ShowRuneLockUnlocking);

    public const string StarEssenceGained = nameof(StarEssenceGained);
    public const string WinDialogExitGame = nameof(WinDialogExitGame);

    /// <summary>[the word list's object, the hint button's object].</summary>
    public const string ShowHOGTutorials = nameof(ShowHOGTutorials);

    /// <summary>string: the mini-game's name.</summary>
    public const string ShowMiniGameHelpIfRequired = nameof(ShowMiniGameHelpIfRequired);
}
