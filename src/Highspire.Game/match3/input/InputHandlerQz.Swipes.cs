using Highspire.Framework;

namespace Highspire.Match3;

// A rune is pressed and dragged to its neighbour; where any two runes may swap, it is pressed and then the other.
public sealed partial class InputHandlerQz
{
    const float SwipeLength = 20;

    SquareInfo mSqSelected = SquareInfo.None;
    Vector2 mSwapStartingPos;

    static bool SwapsByTwoPresses => PlayHandler.GetPlayMode() == GameTypes.MATCH3_SWIPE_ANY;

    void PressRune(Square square)
    {
        if (SwapsByTwoPresses && mSqSelected.mSquare == square) Deselect();
        else if (SwapsByTwoPresses && RuneSwapAndMatch.CanSwap(mSqSelected, square.Info)) SwapWith(square);
        else if (HelpersGame.CanSwap(square)) Select(square);
    }

    // A quick flick may end in the frame in which it gets long enough, so the frame of the release still counts.
    void FollowDrag(Pointer pointer)
    {
        if (SwapsByTwoPresses || mSqSelected.mSquare is not { } selected) return;

        var target = TargetOfDrag(selected, GetMousePos() - mSwapStartingPos);
        if ((pointer.IsDown || pointer.WentUp) && target is not null && RuneSwapAndMatch.CanSwap(mSqSelected, target.Info))
            SwapWith(target);
        else if (!pointer.IsDown) Deselect();
    }

    Square? TargetOfDrag(Square selected, Vector2 drag)
    {
        if (drag.Length() < SwipeLength) return mMouseOverSq.mSquare;
        return selected.Neighbour(Math.Abs(drag.X) >= Math.Abs(drag.Y)
            ? drag.X >= 0 ? GenDefs.DIR_RIGHT : GenDefs.DIR_LEFT
            : drag.Y >= 0 ? GenDefs.DIR_UP : GenDefs.DIR_DOWN);
    }

    void Select(Square square)
    {
        (mSqSelected, mSwapStartingPos) = (square.Info, GetMousePos());
        BoardManager.SetSelection(square, true);
        GenLog.LogDebug("Clicked At ({0}, {1}), {2} Type: {5}, RuneID {3}, Rune State: {4}",
            square.mY, square.mX, square.mState, square.mRune!.Id, square.mRune.mRuneData.mState, square.mType);
    }

    void SwapWith(Square target)
    {
        GenLog.LogDebug("Swapped: ({0}, {1}), {2}, RuneID {3}", target.mY, target.mX, target, target.mRune!.Id);
        RuneSwapAndMatch.BeginSwap(mSqSelected, target.Info);
        Deselect();
    }

    void Deselect()
    {
        if (mSqSelected.mSquare is { } selected) BoardManager.SetSelection(selected, false);
        mSqSelected.Reset();
    }
}
