namespace Highspire.Framework;

// Runes, matches and squares.
public static partial class GameEvents
{
    public const string ClickOnRune = "ClickOnRune";
    public const string RuneSwapBegin = "RuneSwapBegin";
    public const string RuneSwapUndo = "RuneSwapUndo";
    public const string RuneAnimInFinished = "RuneAnimInFinished";
    public const string RuneShineBegin = "RuneShineBegin";

    /// <summary>RuneMatchResult; one or two for each swap.</summary>
    public const string MatchMadeOnSwipe = "MatchMadeOnSwipe";

    /// <summary>RuneMatchResult</summary>
    public const string MatchFailedOnSwap = "MatchFailedOnSwap";

    /// <summary>RuneMatchResult</summary>
    public const string MatchMadeAuto = "MatchMadeAuto";

    /// <summary>Rune.RuneData, as the rune begins to disappear.</summary>
    public const string RuneRemoved = "RuneRemoved";

    /// <summary>Rune.RuneData, once the rune has disappeared.</summary>
    public const string ApplyRuneEffect = "ApplyRuneEffect";

    /// <summary>[SceneObject of the special rune]</summary>
    public const string ShowRuneSpawningHighlight = "ShowRuneSpawningHighlight";

    /// <summary>[SquareType before the flip, its sprites or null, SceneObject of the square]</summary>
    public const string SquareFlipped = "SquareFlipped";

    /// <summary>[SquareType before the flip, Square]</summary>
    public const string SquareFlippedClear = "SquareFlippedClear";

    /// <summary>[SquareType, Square]</summary>
    public const string ApplyTileEffect = "ApplyTileEffect";

    /// <summary>[Vector2 position, int direction of GenDefs]</summary>
    public const string ShowRecoilSparks = "ShowRecoilSparks";

    /// <summary>VisualEffectColorDestroyer</summary>
    public const string SpawnVisualEffect = "SpawnVisualEffect";

    /// <summary>[int effect id or -1, Vector2 position, int up 0, down 1, left 2 or right 3, optionally a collider to ignore]</summary>
    public const string SpawnRowArrow = "SpawnRowArrow";

    /// <summary>int: the effect id.</summary>
    public const string StopVisualEffectRowCol = "StopVisualEffectRowCol";

    /// <summary>[Vector2 position]</summary>
    public const string ShowVfxLavaBombExplosion = "ShowVfxLavaBombExplosion";

    /// <summary>Vector2: the struck rune's position.</summary>
    public const string CallLightning = "CallLightning";

    /// <summary>Vector2: the middle of the effect.</summary>
    public const string ShuffleEffects = "ShuffleEffects";
}
