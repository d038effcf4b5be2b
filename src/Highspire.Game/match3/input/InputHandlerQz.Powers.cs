using Highspire.Framework;
using Highspire.Match3View;

namespace Highspire.Match3;

// The buttons keep the powers' charge; the input only knows which one the next press will fire.
public sealed partial class InputHandlerQz
{
    public required RunePowerTrident mTridentPower;
    public required RunePowerShuffle mShufflePower;

    public enum InputMode { Normal, PowerTrident, PowerShuffle }

    public InputMode mMode { get; private set; }

    // The square that a power was fired at loses the pointer's highlight as the power's work ends, until the pointer moves
    // on to another square: left on, the frame looks like a choice still waiting on that square.
    Square? mFiredAt;
    bool mFiredPowerBegan;

    static bool APowerWorks =>
        RuneEffectsHandler.IsRunningEffect(EffectType.UseTrident) || RuneEffectsHandler.IsRunningEffect(EffectType.UseShuffle);

    /// <summary>The square that shows the pointer's highlight.</summary>
    SquareInfo HighlightedSquare() =>
        mFiredAt is not null && mMouseOverSq.mSquare == mFiredAt && mFiredPowerBegan && !APowerWorks ? SquareInfo.None : mMouseOverSq;

    void FollowFiredPower()
    {
        if (mFiredAt is null) return;
        if (mMouseOverSq.mSquare is { } over && over != mFiredAt) mFiredAt = null;
        else if (APowerWorks) mFiredPowerBegan = true;
    }

    // The grid's blocked rim reaches under the HUD and the power buttons.
    bool IsOverControls(Pointer pointer) =>
        pointer.IsOverUi || mTridentPower.Contains(pointer.WorldPosition) || mShufflePower.Contains(pointer.WorldPosition);

    void Arm(InputMode power)
    {
        if (mMode != power) CancelPower();
        mMode = power;
        Deselect();
    }

    void ArmOrCancel(InputMode power)
    {
        if (mMode != InputMode.Normal) CancelPower();
        else if (power == InputMode.PowerTrident) mTridentPower.ActivateTrident();
        else mShufflePower.ActivateShuffle();
    }

    void UsePower(Square firedAt, string eventName, object? data = null)
    {
        (mFiredAt, mFiredPowerBegan) = (firedAt, false);
        mMode = InputMode.Normal;
        GameEventManagerQz.EnqueueEvent(eventName, data);
    }

    void CancelPower()
    {
        if (mMode == InputMode.Normal) return;
        GameEventManagerQz.EnqueueEvent(mMode == InputMode.PowerTrident ? GameEvents.TridentNotUsed : GameEvents.ShuffleNotUsed);
        mMode = InputMode.Normal;
    }
}
