/*
 * Turns pointer events on a block into moves along its axis. A press notes where pointer and block
 * are, a drag passes each change of the pointer to TryMoveSlider, and a release or an obstacle has
 * SnapToSquare bring the block to a stop. The snap ends in OnSliderSnapComplete, which reports the
 * move.
 */
using Highspire.Framework;

namespace Highspire.MiniGames;

/// <summary>One block. It follows the pointer along its own way, and each press counts as one move at most.</summary>
public sealed class SliderObject : Component, IWorldPointerListener
{
    /// <summary>
    /// Stops lie about 118 apart, so one cell passes 16 easily, while a block that snaps back to
    /// its old stop counts as no move.
    /// </summary>
    const float ShortestMove = 16, LightTime = 0.1f;

    public required SceneObject mAdditiveRenderer;
    public required BoxCollider mCollider;
    public int mSize;
    public bool mHorizontal, mIsMain;

    /// <summary>
    /// The first is the pointer's last place in the world and changes with each drag; the second is
    /// the block's place in its parent at the press.
    /// </summary>
    Vector2 mOldPosition, mSliderOldPos;
    bool mMouseDown, mMouseBeginDrag, mSliderIsMoving, mSliderMoveEnded;

    public Vector2 Axis => mHorizontal ? Vector2.UnitX : Vector2.UnitY;

    public void OnPointerEnter() => LightUp();

    public void OnPointerExit()
    {
        if (!mMouseDown) mAdditiveRenderer.SetActive(false);
    }

    public void OnPointerPress()
    {
        // A snap still running would pull the block away from the pointer.
        Object.CancelTweens();
        (mOldPosition, mSliderOldPos) = (Host.Pointer.WorldPosition, Object.LocalPosition);
        (mMouseDown, mMouseBeginDrag, mSliderIsMoving, mSliderMoveEnded) = (true, false, true, false);
        GameEventManagerQz.EnqueueEvent(GameEvents.SliderClicked);
    }

    public void OnPointerDrag()
    {
        if (!mSliderIsMoving || !SliderController.IsSliderControllerActive()) return;

        // Drops the part across the block's way: (30, 12) becomes (30, 0) for a horizontal block.
        var way = (Host.Pointer.WorldPosition - mOldPosition) * Axis;
        mOldPosition = Host.Pointer.WorldPosition;
        if (way == Vector2.Zero) return;

        if (SliderController.TryMoveSlider(this, way) is { } blocker)
        {
            StopAt(blocker);
        }
        else if (!mMouseBeginDrag)
        {
            mMouseBeginDrag = true;
            GameEventManagerQz.EnqueueEvent(GameEvents.SliderMoveBegin);
        }
    }

    public void OnPointerRelease()
    {
        SliderController.SnapToSquare(this);
        mAdditiveRenderer.SetActive(false);
        mMouseDown = mMouseBeginDrag = mSliderIsMoving = false;
    }

    public void OnSliderSnapComplete()
    {
        // A blocked drag snaps at the obstacle and again on release, so one press can lead here
        // twice.
        if (mSliderMoveEnded) return;

        mSliderMoveEnded = true;
        // Measured on the field, which itself may be flying away.
        if (Vector2.Distance(mSliderOldPos, Object.LocalPosition) > ShortestMove) GameEventManagerQz.EnqueueEvent(GameEvents.SliderMoved);
    }

    void StopAt(SceneObject blocker)
    {
        // Ends the drag until the next press, though the button is still down.
        mSliderIsMoving = false;
        SliderController.SnapToSquare(this);
        // Walls and the exit carry no SliderObject, so they stop a block without a flash or an
        // event.
        if (blocker.Find<SliderObject>() is not { } other) return;

        other.Flash();
        GameEventManagerQz.EnqueueEvent(GameEvents.SlideMoveObstructed);
    }

    void Flash()
    {
        LightUp();
        mAdditiveRenderer.TweenAlpha(0, LightTime).After(LightTime).Then(() => mAdditiveRenderer.SetActive(false));
    }

    void LightUp()
    {
        mAdditiveRenderer.SetActive(true);
        // An unfinished flash would otherwise switch the light off again when it ends.
        mAdditiveRenderer.CancelTweens();
        mAdditiveRenderer.SetAlpha(0);
        mAdditiveRenderer.TweenAlpha(1, LightTime);
    }
}
