namespace Highspire.Match3;

public enum EffectType
{
    None,
    RowDestroy,
    ColDestroy,
    Bomb,
    BombBig,
    ClearAllOfType,

    /// <summary>The fireworks of a won level.</summary>
    SpawnRowColDestroyers,

    /// <summary>The shock that a swiped rune gives the obstacles beside it.</summary>
    FlipObstructors,

    AdjustLife,
    UseTrident,
    UseShuffle,
    StarEssenceGathered,
    SquareEffectExploder,
}
