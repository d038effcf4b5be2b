/*
 * Brings squares into line with the state of their runes and opens locks whose count has run out.
 * Matches reach ReduceLockCounters through an event, and CleanupSquares acts on the lowered counts
 * in its next pass. When the last holy water lock has opened, EndHolyWater reports it and takes
 * the drop indicators away.
 */
using Highspire.Framework;
using static Highspire.Match3.SquareState;

namespace Highspire.Match3;

// Each frame the squares catch up with their runes, and the locks that are due open.
public sealed partial class BoardManager
{
    readonly List<SceneObject> ObjIndicatorHeavyWater = [];

    public static void CleanUpSquaresDo(bool pFlipSquare) => Board.CleanupSquares(pFlipSquare);

    public void CleanupSquares(bool pFlipSquares)
    {
        var aHolyLockOpened = false;
        foreach (var square in mSquares)
        {
            FollowRune(square);
            if (!pFlipSquares || !IsDueToOpen(square)) continue;

            aHolyLockOpened |= square.mType == SquareType.LOCK_HOLY_WATER;
            GenLog.LogWarning("Square Flipped: {0}", square);
            FlipSquare(square);
        }

        // Asked after the loop, when the locks due in this pass have been flipped. Without
        // aHolyLockOpened, a board that has no such lock would report the end on every frame.
        if (aHolyLockOpened && _GetFirstSquareOfType(SquareType.LOCK_HOLY_WATER) is null) EndHolyWater();
    }

    static void FollowRune(Square square)
    {
        // An empty square yields null here, which matches neither case.
        var runeState = square.mRune?.mRuneData.mState;
        if (runeState is Rune.State.Dead or Rune.State.CanRemove) square.RemoveRune(pOutGoing: false, 0);
        else if (runeState is Rune.State.Normal && square.mState == SQUARE_INCOMING) square.mState = SQUARE_OCCUPIED;
    }

    // Even a lock that starts at 0 waits for one of its runes.
    static bool IsDueToOpen(Square square) =>
        HelpersGame.IsLock(square.mType) && square.mSquareData.mLockRuneCount <= 0
        && GameManagerQz.GetPlayStats().mRunesMatchedCount.ContainsKey(square.mSquareData.mLockRuneType);

    void EndHolyWater()
    {
        GameEventManagerQz.EnqueueEvent(GameEvents.HolyWaterLocksAllUnlocked);
        foreach (var indicator in ObjIndicatorHeavyWater)
        {
            indicator.TweenAlpha(0, 0.2f);
            Host.Pool.Despawn(indicator, 0.3f);
            // The pool already has this object on its way back, so ResetBoard must not return it a
            // second time.
            mPooledObjects.Remove(indicator);
        }
        ObjIndicatorHeavyWater.Clear();
    }

    /// <summary>
    /// Goes by rune id alone, so one match counts for all squares waiting for that rune. Counts can
    /// pass below 0, which is why IsDueToOpen tests for 0 or less.
    /// </summary>
    void ReduceLockCounters(int runeId)
    {
        foreach (var square in mSquares)
        {
            if (square.mSquareData.mLockRuneType != runeId) continue;
            square.mSquareData.mLockRuneCount--;
            square.ShowLockCounter();
        }
    }
}
