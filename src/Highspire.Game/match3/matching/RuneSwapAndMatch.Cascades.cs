using Highspire.Framework;

namespace Highspire.Match3;

// Lines that form by themselves as runes fall.
public sealed partial class RuneSwapAndMatch
{
    public const float AutoMatchInterval = 0.4f;

    float mAutoMatchTimer;

    /// <summary>The holds on automatic matching.</summary>
    public int mCounterDisables { get; private set; }

    /// <summary>False takes a hold on automatic matching, true releases one.</summary>
    public static void ToggleAutoMatch(bool pEnable) => mInstance?.mCounterDisables += pEnable ? -1 : 1;

    /// <summary>Removes the lines of a board that is being filled, at once and unnoticed; true when there were any.</summary>
    public static bool AutoMatchOnSpawn() => AutoMatch(pTriggerNotifications: false, pFlipSquares: false, pImmediate: true);

    public static bool AutoMatch(bool pTriggerNotifications, bool pFlipSquares, bool pImmediate)
    {
        var anyMatched = false;
        foreach (var square in BoardManager.GetSquares())
        {
            if (square.RestingRune is null || TryAutoMatch(square.Info) is not { mMatchSuccess: true } match) continue;

            anyMatched = true;
            SetRuneStatus(match, Rune.RuneProps.AutoMatched);
            ApplyMatch(match, pImmediate);
            if (pFlipSquares) FlipSquares(match);
            if (pTriggerNotifications) GameEventManagerQz.EnqueueEvent(GameEvents.MatchMadeAuto, match);
        }
        return anyMatched;
    }

    void StepCascades(float dt)
    {
        if (!mAutoMatch || mCounterDisables > 0 || BoardManager.GetBoardState() != BoardManager.State.Playing) return;
        if ((mAutoMatchTimer -= dt) > 0) return;
        mAutoMatchTimer = AutoMatchInterval;
        AutoMatch(pTriggerNotifications: true, pFlipSquares: true, pImmediate: false);
    }
}
