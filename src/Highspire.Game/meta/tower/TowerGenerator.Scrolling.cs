/*
 * Scrolls the tower by moving mTowerBase to the negated height of the storey in mCurrentLevel.
 * JumpTo places it at once, while Move goes a single storey and tweens there. Both change
 * mCurrentLevel first, because visibility and ShownHeight are worked out from it.
 */
using Highspire.Framework;

namespace Highspire.Meta;

// Moves the view from storey to storey.
public sealed partial class TowerGenerator
{
    const float ScrollDelay = 0.2f;

    /// <summary>Units a second.</summary>
    public required float mTowerMoveSpeed;

    /// <summary>Whether the view may move [0] up and [1] down.</summary>
    readonly bool[] mMovementBooleans = new bool[2];

    /// <summary>
    /// A storey at local height 1500 needs the base at -1500. mCurrentLevel must be a valid index
    /// here, so not its initial -1.
    /// </summary>
    float ShownHeight => -mAllTowerParts[mCurrentLevel].Object.LocalPosition.Y;

    /// <summary>Shows the storey of the level being played, at once.</summary>
    public static void SetToCurrentPosition()
    {
        if (PlayedStorey >= 0) Built?.JumpTo(PlayedStorey);
    }

    /// <summary>Whether the view may move [0] up and [1] down from where it stands.</summary>
    public static bool[] WaysToMove()
    {
        Required.SetMovementBooleans();
        // A copy, so that later moves do not change an answer already given.
        return [.. Required.mMovementBooleans];
    }

    public static bool[] MoveUpTower() => Required.Move(up: true);

    public static bool[] MoveDownTower() => Required.Move(up: false);

    public static bool AreTweening() => _mInstance is { } tower && (tower.IsMoving() || tower.mBackgroundHandler.IsMoving());

    bool IsMoving() => mTowerBase.IsTweening;

    void JumpTo(int storey)
    {
        // A show left running would still change doors and scroll after the jump.
        StopDoorShow();
        mCurrentLevel = storey;
        UpdateVisibility();
        UpdateDoors(upTo: storey);
        // A tween still running would carry the base away from the height set next.
        mTowerBase.CancelTweens();
        mTowerBase.Position = mTowerBase.Position with { Y = ShownHeight };
        mBackgroundHandler.SetToCurrent();
    }

    bool[] Move(bool up)
    {
        SetMovementBooleans();
        if (!mMovementBooleans[up ? 0 : 1] || AreTweening()) return mMovementBooleans;

        mCurrentLevel += up ? 1 : -1;
        UpdateVisibility();
        // Worked out again for the new storey: with the player on 3, moving up from 2 answers
        // false, true.
        SetMovementBooleans();
        ScrollToShownStorey(ScrollDelay);
        mBackgroundHandler.SnapBGWithTower(mCurrentLevel, ScrollDelay);
        return mMovementBooleans;
    }

    void SetMovementBooleans() => (mMovementBooleans[0], mMovementBooleans[1]) = (mCurrentLevel < PlayersStorey, mCurrentLevel > 0);

    Tween ScrollToShownStorey(float delay)
    {
        GameEventManagerQz.EnqueueEvent(GameEvents.TowerIsScrolling, 0);
        return mTowerBase.TweenY(ShownHeight, 0).AtSpeed(mTowerMoveSpeed).Eased(Ease.InOutQuad).After(delay);
    }
}
