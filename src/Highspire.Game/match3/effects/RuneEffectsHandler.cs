/*
 * Holds the effects that game events start on the board and steps them frame by frame until they
 * finish. OnStart subscribes to the events, and handlers build an effect and pass it to Queue,
 * which numbers it and adds it to mEffects. OnStep steps the list, then removes and ends what is
 * finished. IsRunningEffect reads the same list to tell other classes whether an effect of a type
 * is still there.
 */
using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>Runs the board's timed effects in the order of their arrival. While one is queued, the board stands still.</summary>
public sealed partial class RuneEffectsHandler : SceneSingleton<RuneEffectsHandler>
{
    public float GenRuneClearInterval = 0.2f;
    public float RowColRuneClearInterval = 0.15f;
    public float BombInterval = 0.1f;
    public float SpawnRowColDestroyersInterval = 0.2f;
    public float BombDelayAfterExplosion = 0.25f;

    readonly List<RuneEffect> mEffects = [];
    int mEffectIDCounter;

    public static bool IsRunningEffect(EffectType pType)
    {
        if (mInstance is null) return false;
        foreach (var effect in mInstance.mEffects)
            if (effect.mType == pType)
                return true;
        return false;
    }

    public void Queue(RuneEffect pEffect)
    {
        pEffect.mID = mEffectIDCounter++;
        // Paired with the ToggleBoard(true) in OnStep, so HoldsBoard must give the same answer
        // when the effect is queued and when it is removed.
        if (pEffect.HoldsBoard) ToggleBoard(false);
        mEffects.Add(pEffect);
    }

    protected override void OnStart()
    {
        this.Listen(GameEvents.ApplyRuneEffect, e => OnRuneGone(e.Data<Rune.RuneData>()));
        this.Listen(GameEvents.TridentUsed, e => Queue(new TridentStrike(e.Data<SquareInfo>(), GenRuneClearInterval * 0.5f)));
        this.Listen(GameEvents.ShuffleUsed, _ => Queue(new Shuffle(GenRuneClearInterval * 0.125f)));
        this.Listen(GameEvents.GameEndFireworks, OnFireworks);
        this.Listen(SquareEffectHandler, GameEvents.ApplyTileEffect, GameEvents.SquareFlippedClear);
    }

    protected override void OnStep()
    {
        // Count is read anew on each turn, so an effect queued by another's step is itself stepped
        // in this pass; a foreach would throw on the changed list.
        for (var i = 0; i < mEffects.Count; i++) Host.Guard(mEffects[i], static effect => effect.Step(Host.Clock.Delta));

        // Backwards, so that RemoveAt shifts only entries already looked at. Removal comes before
        // End, so during End the effect no longer counts in IsRunningEffect.
        for (var i = mEffects.Count - 1; i >= 0; i--)
        {
            if (mEffects[i] is not { IsFinished: true } effect) continue;
            mEffects.RemoveAt(i);
            if (effect.HoldsBoard) ToggleBoard(true);
            effect.End();
        }
    }

    static void ToggleBoard(bool enable)
    {
        RuneSpawner.ToggleAutoGlimdrop(enable);
        RuneSwapAndMatch.ToggleAutoMatch(enable);
    }

    void OnFireworks(GameEventQz e)
    {
        GenLog.LogDebug("PlayStatsEventHandler(): Added Event: {0}", e.mEventType);
        Queue(new Fireworks(SpawnRowColDestroyersInterval) { mTimer = e.Item<float>(0) });
    }
}
