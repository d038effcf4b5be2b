namespace Highspire.Match3;

// Near the end of a level a wave of light runs over the squares that are left, so that the last ones are easy to find.
public sealed partial class BoardManager
{
    const int MostSquaresLeftToShine = 20;
    const float ShineFrameTime = 0.2f;

    // A diagonal is the squares whose row and column add up to one number.
    const int FirstDiagonal = 4, LastDiagonal = 27;

    readonly ShineSweep mBoardShineData = new(pShineInterval: 3, pShineIntervalPerCol: 0.02f, FirstDiagonal, LastDiagonal);

    public void UpdateShine(float pDt)
    {
        var sweep = mBoardShineData;
        if (!sweep.IsDue(pDt)) return;
        if (!sweep.mShineDo)
        {
            sweep.mShineDo = CountUnflipped() <= MostSquaresLeftToShine;
            sweep.Wait(sweep.ShineInterval);
            return;
        }

        if (sweep.NextDiagonal() is not { } diagonal) return;
        foreach (var square in mSquares)
            if (square.mX + square.mY == diagonal && HelpersGame.SquareIsUnFlipped(square.mType))
                square.DoShine(ShineFrameTime);
    }

    int CountUnflipped()
    {
        var count = 0;
        foreach (var square in mSquares)
            if (HelpersGame.SquareIsUnFlipped(square.mType))
                count++;
        return count;
    }
}
