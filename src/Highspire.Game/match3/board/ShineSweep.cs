namespace Highspire.Match3;

/// <summary>The timing of a wave that crosses the board from the upper left, one diagonal a step.</summary>
public sealed class ShineSweep(float pShineInterval, float pShineIntervalPerCol, int pFirstDiagonal, int pLastDiagonal)
{
    public readonly float ShineInterval = pShineInterval;
    public readonly float ShineIntervalPerCol = pShineIntervalPerCol;

    /// <summary>A wave may run.</summary>
    public bool mShineDo;

    float mShineTimer;
    int mShineIx;

    public bool IsIdle => mShineIx == 0;

    public bool IsDue(float pDt) => (mShineTimer -= pDt) <= 0;

    public void Wait(float pSeconds) => mShineTimer = pSeconds;

    /// <summary>The sum of row and column of the cells to light now; none when the wave has just ended.</summary>
    public int? NextDiagonal()
    {
        var diagonal = pFirstDiagonal + mShineIx;
        var isOver = diagonal > pLastDiagonal;
        mShineIx = isOver ? 0 : mShineIx + 1;
        Wait(isOver ? ShineInterval : ShineIntervalPerCol);
        return isOver ? null : diagonal;
    }
}
