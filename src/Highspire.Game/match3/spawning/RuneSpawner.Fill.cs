using Highspire.Framework;

namespace Highspire.Match3;

// The first fill, which leaves no line ready-made, and the drop with which its runes enter.
public sealed partial class RuneSpawner
{
    // Each pass moves a rune one diagonal step at most, and an empty pass changes nothing, so the fill ends at the first of those.
    // With one or two colours, lines never stop forming: after so many passes they are left for the play to remove.
    const int MostPassesThatMatch = 300;

    const float DropHeight = 768, DropBaseTime = 0.2f, DropTimePerRow = 0.05f;

    void PlaceRunesAll()
    {
        mSqSpawners.AddRange(BoardManager.GetSquares().Where(square => square.IsSpawner));
        BoardManager.UpdateSquareFlagsDo();
        BoardManager.UpdateSquareFillDo();

        var passes = 0;
        while (FillPass(removesRunes: passes < MostPassesThatMatch)) passes++;
        if (passes > MostPassesThatMatch) Rules.WarnOnce("The level has too few kinds of rune to be filled without lines.");

        UpdateRuneGrid();
        foreach (var rune in mRunes)
        {
            rune.CancelTweens();
            rune.SetAlpha(0);
        }
    }

    bool FillPass(bool removesRunes)
    {
        var changed = AutoRuneSpawn(pImmediate: true) | AutoGlimdropSimple();
        if (!removesRunes) return changed;

        changed |= RemoveHolyWaterAtExits(pPreGame: true) | RuneSwapAndMatch.AutoMatchOnSpawn();
        BoardManager.CleanUpSquaresDo(pFlipSquare: false);
        ReleaseRunesIn(Rune.State.Dead);
        return changed;
    }

    bool AutoGlimdropSimple()
    {
        var anyFell = false;
        foreach (var square in mFallOrder)
            if (CanFall(square))
                anyFell |= GlimdropTo(square, 0) || (mAllowDiagonalGlimdrop && (GlimdropTo(square, -1) || GlimdropTo(square, 1)));
        return anyFell;
    }

    bool GlimdropTo(Square from, int sideways)
    {
        var entry = mBoardGrid[from.mY + 1, from.mX + sideways];
        if (!entry.CanBeFilled() || (sideways != 0 && entry.CanBeFilledFromTop())) return false;

        mSquaresToTest.Clear();
        PutDown(from.mRune!, WalkDown(entry, mSquaresToTest));
        BoardManager.RemoveRuneAt(from.mY, from.mX, pOutGoing: false, 0);
        return true;
    }

    void BeginIntroDrop()
    {
        mStateTimer = 0;
        foreach (var square in BoardManager.GetSquares())
        {
            if (square.mRune is not { } rune) continue;

            // The lowest row comes last, so play begins as it lands, while the upper rows are still on their way.
            mStateTimer = DropTimeOf(rune);
            rune.mRuneData.mPosTarget = square.LocalPosition;
            rune.SetPos(square.LocalPosition + new Vector2(0, DropHeight));
            rune.Fade(1, 0.05f, 0);
            rune.Move(square.LocalPosition, mStateTimer, 0);
            rune.EnterBelow(TopEdgeOf(FirstOpenSquareAbove(square)));
        }
        mState = State.AnimatingGlimdrop;
    }

    // The first of the squares of the level that lie unbroken above this one in its column.
    Square FirstOpenSquareAbove(Square square)
    {
        while (square.mY > 0 && mBoardGrid[square.mY - 1, square.mX] is { mType: not SquareType.BLOCKED } above) square = above;
        return square;
    }

    static float TopEdgeOf(Square square) => square.LocalPosition.Y + BoardManager.GetSquareSize().Y / 2;

    /// <summary>Lets every rune fall off a lost board.</summary>
    void StartGlimdrop()
    {
        mState = State.AnimatingGlimdropAtEnd;
        foreach (var rune in mRunes)
            if (rune.IsAlive)
                rune.FallAway(DropHeight, DropTimeOf(rune));
    }

    static float DropTimeOf(Rune rune) => (GenDefs.LEVEL_HEIGHT - rune.mRuneData.mY) * DropTimePerRow + DropBaseTime;
}
