/*
 * Sends a gleam over the grid one diagonal at a time, while mShineData keeps the timing and the
 * progress between frames. A sweep starts only if each rune in play is normal or on its way out
 * when it falls due.
 */
using Highspire.Framework;

namespace Highspire.Match3;

// Now and then a gleam runs across the resting runes.
public sealed partial class RuneSpawner
{
    const float ShineFrameTime = 0.025f;

    readonly ShineSweep mShineData =
        new(pShineInterval: 48, pShineIntervalPerCol: 0.05f, pFirstDiagonal: 0, GenDefs.LEVEL_WIDTH + GenDefs.LEVEL_HEIGHT - 2);

    void UpdateShine(float pDt)
    {
        var sweep = mShineData;
        if (!sweep.IsDue(pDt)) return;
        if (sweep.IsIdle)
        {
            sweep.mShineDo = mRunes.TrueForAll(static rune =>
                rune.mRuneData.mState is Rune.State.Normal or Rune.State.Disappearing or Rune.State.Dead);
            sweep.Wait(sweep.ShineIntervalPerCol);
            if (!sweep.mShineDo) return;
            GameEventManagerQz.EnqueueEvent(GameEvents.RuneShineBegin);
        }

        if (sweep.NextDiagonal() is not { } diagonal) return;
        // A diagonal is the squares with one sum of column and row: 0 is a corner square, 2 covers
        // (0,2), (1,1) and (2,0).
        foreach (var square in mFallOrder)
            if (square.mX + square.mY == diagonal)
                square.RestingRune?.ShineOnce(ShineFrameTime);
    }
}
