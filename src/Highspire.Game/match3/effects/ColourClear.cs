using Highspire.Framework;
using Highspire.Match3View;

namespace Highspire.Match3;

/// <summary>Marks the resting runes of one id, and removes them once the sparks sent after them have arrived.</summary>
public sealed class ColourClear(int pIDRunesToRemove, Vector2 pStartPos, float pInterval) : RuneEffect(EffectType.ClearAllOfType, pInterval)
{
    const float FlightTime = 1.8f;

    List<Rune> mChosen = [];

    protected override bool Act()
    {
        if (mI > 0)
        {
            RemoveChosen();
            return false;
        }

        mChosen = RuneSpawner.GetRunesInPlay().FindAll(rune => rune.Id == pIDRunesToRemove && rune.CanSwap());
        foreach (var rune in mChosen) rune.SetProps(Rune.RuneProps.MarkedForDestruction);
        GameEventManagerQz.EnqueueEvent(GameEvents.SpawnVisualEffect, new VisualEffectsManagerVt.VisualEffectColorDestroyer
        {
            mRuneId = pIDRunesToRemove, mStartPos = pStartPos, mDelay = 0.4f, mEnds = [.. mChosen.Select(rune => rune.WorldPosition)],
        });
        mTimer = FlightTime;
        return true;
    }

    // A chosen piece may have been destroyed meanwhile, and even have come back from the pool as another rune, unmarked.
    void RemoveChosen()
    {
        foreach (var rune in mChosen.Where(rune => rune.IsAlive && rune.IsMarked && rune.Id == pIDRunesToRemove))
        {
            Destroy(rune, Rune.RuneProps.DestroyedByColDestroyer);
            if (BoardManager.GetSquareAt(rune.mRuneData.mX, rune.mRuneData.mY).mSquare is { } square) BoardManager.FlipSquare(square);
        }
    }
}
