namespace Highspire.Match3;

/// <summary>One cell of a level as it is stored.</summary>
public struct SquareProps(SquareType pSquareType)
{
    public SquareType mSquareType = pSquareType;
    public SquareProperties mProperties;

    /// <summary>A lock's counter, or the number of hits after which a special tile fires.</summary>
    public int mUnlockCount;

    /// <summary>The rune that a lock waits for; below 0 the board draws one of the level's normal runes.</summary>
    public int mUnlockRuneID = -1;
}
