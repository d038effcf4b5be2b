/*
 * Sets RunePower up with the trident's events and cursor; three quarters full, it needs 2.5
 * seconds at the default rate.
 */
using Highspire.Framework;

namespace Highspire.Match3View;

public sealed class RunePowerTrident() : RunePower(startMana: 0.75f, Names, MouseCursorManager.MouseCursorId.Trident)
{
    static readonly Events Names = new(
        GameEvents.TridentFilled, GameEvents.TridentButtonClicked, GameEvents.TridentUsed, GameEvents.TridentNotUsed,
        GameEvents.TridentFillImmediate);

    public void ActivateTrident() => Activate();
}
