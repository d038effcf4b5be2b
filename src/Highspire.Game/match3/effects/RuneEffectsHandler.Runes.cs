/*
 * Turns the data of a vanished rune into queued effects on the square where it stood. OnRuneGone
 * finds the square and queues up to two effects, a shock for a swiped rune and whatever EffectOf
 * picks.
 */
using Highspire.Framework;
using static Highspire.Framework.GenDefs;
using static Highspire.Match3.RuneIds;
using static Highspire.Match3.RuneModifiers;

namespace Highspire.Match3;

// What a rune does once it has disappeared.
public sealed partial class RuneEffectsHandler
{
    void OnRuneGone(Rune.RuneData rune)
    {
        HintMatch.HideMatch(0.1f);
        GenLog.LogDebug("PlayStatsEventHandler(): Added Event: {0}", rune);
        // The hint is hidden before this exit, so that happens for matchers and for positions off
        // the grid as well.
        if (rune.IsMatcher || BoardManager.GetSquareAt(rune.mX, rune.mY).mSquare is not { } square) return;

        if (rune.IsSetProperty(Rune.RuneProps.WasSwapped))
            Queue(new Shock(EffectType.FlipObstructors, square, GenRuneClearInterval * 0.5f));
        if (EffectOf(rune, square) is { } effect) Queue(effect);
    }

    /// <summary>
    /// The first fitting arm wins, so a rune yields one effect at most: RUNE_BOMB_BIG with
    /// RUNEMODIF_BOMB makes a small blast, and a rune with both line modifiers clears only its
    /// column.
    /// </summary>
    RuneEffect? EffectOf(Rune.RuneData rune, Square square) => rune.mRuneID switch
    {
        RUNE_DESTRY_ALL_OFTYPE => new ColourClear(rune.mOtherRuneID, rune.mPosTarget, BombInterval),
        var id when id is RUNE_BOMB or RUNE_EXPLODER || rune.HasModifier(RUNEMODIF_BOMB) =>
            new SmallBlast(square, BombInterval, BombDelayAfterExplosion),
        RUNE_BOMB_BIG => new BigBlast(square, BombInterval, BombDelayAfterExplosion),
        _ when rune.HasModifier(RUNEMODIF_CLEAR_COLUMN) => new LineClear(square, RowColRuneClearInterval, DIR_DOWN, DIR_UP),
        _ when rune.HasModifier(RUNEMODIF_CLEAR_ROW) => new LineClear(square, RowColRuneClearInterval, DIR_RIGHT, DIR_LEFT),
        RUNE_LIFE => new LifeChange(1, BombInterval),
        RUNE_DEATH => new LifeChange(-1, BombInterval),
        _ => null,
    };
}
