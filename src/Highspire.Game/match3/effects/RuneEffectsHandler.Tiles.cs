/*
 * Answers tile events by queueing the effect that belongs to the tile's kind. Exploders, fire
 * blowers and spear throwers attach a TileChain, which HitTile consults so that a tile already in
 * the chain is not hit again. ChainOf finds or creates that chain and discards the ones no longer
 * needed.
 */
using Highspire.Framework;
using static Highspire.Framework.GenDefs;
using static Highspire.Match3.SquareType;

namespace Highspire.Match3;

// What a special tile does when it fires, and an exploder when it is cleared.
public sealed partial class RuneEffectsHandler
{
    const float SpearWindUp = 0.2f;
    const float ExploderFuse = 0.3f;

    readonly List<TileChain> mChains = [];

    void SquareEffectHandler(GameEventQz pEvent)
    {
        GenLog.LogDebug("RuneEffectsEventHandler().SquareEffectHandler(): Added Event: {0}", pEvent.mEventType);
        // The kind is taken from the event, because an exploder's own mType reads CLEARED once it
        // has been flipped.
        var (kind, tile) = (pEvent.Item<SquareType>(0), pEvent.Item<Square>(1));
        switch (kind)
        {
            case EXPLODER when pEvent.mEventType == GameEvents.SquareFlippedClear:
                GameEventManagerQz.EnqueueEvent(GameEvents.ShowVfxLavaBombExplosion, new object[] { tile.WorldPosition });
                Queue(new Shock(EffectType.SquareEffectExploder, tile, ExploderFuse) { Chain = ChainOf(tile) });
                break;
            case RUNE_REMOVER:
                Queue(new ColourClear(RuneSpawner.GetRandomNormalRuneID(), tile.WorldPosition, BombInterval));
                break;
            // The offset from the UP member serves as the direction, so these enum members must
            // keep the order of the DIR_ values.
            case >= FIRE_BLOWER_UP and <= FIRE_BLOWER_LEFT:
                Fire(tile, direction: kind - FIRE_BLOWER_UP, windUp: 0);
                break;
            case >= SPEAR_THROWER_UP and <= SPEAR_THROWER_LEFT:
                ThrowSpear(tile, direction: kind - SPEAR_THROWER_UP);
                break;
        }
    }

    LineClear Fire(Square tile, int direction, float windUp)
    {
        var clear = new LineClear(tile, RowColRuneClearInterval, direction) { Chain = ChainOf(tile) };
        // Adds to the first wait only; Step resets the timer to the plain interval afterwards.
        clear.mTimer += windUp;
        Queue(clear);
        return clear;
    }

    void ThrowSpear(Square tile, int direction)
    {
        // The arrow carries the effect's id, which LineClear.End sends again with
        // StopVisualEffectRowCol.
        var effectId = Fire(tile, direction, SpearWindUp).mID;
        // Arrow codes have their own order, so the direction cannot be passed on directly.
        var arrowCode = direction switch { DIR_UP => 0, DIR_DOWN => 1, DIR_LEFT => 2, _ => 3 };
        After(SpearWindUp, () => GameEventManagerQz.EnqueueEvent(
            GameEvents.SpawnRowArrow, new object[] { effectId, tile.WorldPosition, arrowCode, tile.Collider }));
    }

    TileChain ChainOf(Square tile)
    {
        var chain = mChains.Find(running => running.Claims(tile)) ?? new TileChain(tile);
        // The chain just found may be removed here too, when it awaits no tile and its new effect
        // is not queued yet; the next line puts it back.
        mChains.RemoveAll(old => !old.IsWaitingForATile && !mEffects.Exists(effect => effect.Chain == old));
        if (!mChains.Contains(chain)) mChains.Add(chain);
        return chain;
    }
}
