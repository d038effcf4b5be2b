using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Match3;

/// <summary>Turns twenty runes of a won board into bombs and line clearers, and sets them off five at a time.</summary>
public sealed class Fireworks(float pInterval) : RuneEffect(EffectType.SpawnRowColDestroyers, pInterval)
{
    const int Rockets = 20, GroupSize = 5;

    int mHoldsOnMatching;

    // The board must keep refilling between the groups; only cascades wait, so that they take no firework away.
    public override bool HoldsBoard => false;

    public override void End()
    {
        while (mHoldsOnMatching > 0) ReleaseOneHold();
        GameEventManagerQz.EnqueueEvent(GameEvents.GameEndFireworksEnded, 1);
    }

    protected override bool Act()
    {
        if (mI == Rockets) return false;

        var left = Rockets - mI - 1;
        if (RuneSpawner.ReplaceRandomStoneWithModifier().mState == SquareState.SQUARE_OCCUPIED)
        {
            mHoldsOnMatching++;
            RuneSwapAndMatch.ToggleAutoMatch(false);
            GameEventManagerQz.EnqueueEvent(GameEvents.GameEndFireworksSpawned, left);
        }

        PlayStatsManagerQz.IncrementStarActions();
        if (left % GroupSize == 0) SetOffGroup();
        return true;
    }

    void SetOffGroup()
    {
        mTimer = GroupSize * mTimeInterval;
        RuneSpawner.TriggerSpecialModifiers();
        if (mHoldsOnMatching > 0) ReleaseOneHold();
    }

    void ReleaseOneHold()
    {
        mHoldsOnMatching--;
        RuneSwapAndMatch.ToggleAutoMatch(true);
    }
}
