/*
 * Sets RunePower up with the shuffle's events and cursor; half full, it needs five seconds at the
 * default rate.
 */
using Highspire.Framework;

namespace Highspire.Match3View;

public sealed class RunePowerShuffle() : RunePower(startMana: 0.5f, Names, MouseCursorManager.MouseCursorId.Shuffle)
{
    static readonly Events Names = new(
        GameEvents.ShuffleFilled, GameEvents.ShuffleButtonClicked, GameEvents.ShuffleUsed, GameEvents.ShuffleNotUsed,
        GameEvents.ShuffleFillImmediate);

    public void ActivateShuffle() => Activate();
}
