namespace Highspire.Match3;

/// <summary>Names one cell of the board, or none.</summary>
public struct SquareInfo(Square? pSquare, int pY, int pX)
{
    public int mX = pX;
    public int mY = pY;
    public Square? mSquare = pSquare;

    public static SquareInfo None => new(null, -1, -1);

    public void Reset() => this = None;

    public override readonly string ToString() => $"SquareInfo: ({mX}, {mY}), {mSquare}";
}
