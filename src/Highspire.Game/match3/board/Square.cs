namespace Highspire.Match3;

/// <summary>One cell of the board.</summary>
public sealed partial class Square
{
    public SquareType mType = SquareType.BLOCKED;
    public SquareState mState;
    public SquareProperties mFlags;
    public Rune? mRune;
    public int mX;
    public int mY;
}
