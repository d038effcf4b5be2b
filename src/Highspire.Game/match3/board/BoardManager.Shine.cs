namespace Highspire.Match3;

// Near the end of a level a wave of light runs over the squares that are left, so that the last ones are easy to find.
public sealed partial class BoardManager
{
    const int MostSquaresLeftToShine = 20;
    const float ShineFrameTime = 0.2f;

    // A diagonal is the squares whose row and column add up to one number. The wave's second half sets out from the one on which the
    // first half ended, and lights every square that holds runes and is not yet clear, a dripping one too.
    const int FirstDiagonal = 4, MiddleDiagonal = 19, LastDiagonal = 29;

    readonly ShineSweep mBoardShineData = new(pShineInterval: 3, pShineIntervalPerCol: 0.02f, FirstDiagonal, LastDiagonal);

    public void UpdateShine(float pDt)
    {
        var sweep = mBoardShineData;
        if (!sweep.IsDue(pDt)) return;
        sweep.Wait(sweep.ShineInterval);
        sweep.mShineDo = sweep.mShineDo || CountUnflipped() <= MostSquaresLeftToShine;
        if (!sweep.mShineDo || sweep.NextDiagonal() is not { } diagonal) return;

        foreach (var square in mSquares)
            if (ShinesAt(diagonal, square))
                square.DoShine(ShineFrameTime);
    }

    static bool ShinesAt(int diagonal, Square square) => diagonal <= MiddleDiagonal
        ? square.mX + square.mY == diagonal && HelpersGame.SquareIsUnFlipped(square.mType)
        : square.mX + square.mY == diagonal - 1 && HelpersGame.SquareCanHaveRunes(square) && square.mType != SquareType.CLEARED;

    int CountUnflipped()
    {
        var count = 0;
        foreach (var square in mSquares)
            if (HelpersGame.SquareIsUnFlipped(square.mType))
                count++;
        return count;
    }
}
