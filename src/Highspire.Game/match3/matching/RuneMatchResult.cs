namespace Highspire.Match3;

/// <summary>What one match test found. Where two lines cross, the tested rune is listed with the horizontal one only.</summary>
public struct RuneMatchResult()
{
    public bool mMatchSuccess;
    public int mMatchCount;

    /// <summary>The squares that hold the matched runes. In a swap, the moved rune is still held by the square it came from.</summary>
    public IReadOnlyList<Square> mMatchesVert = [], mMatchesHoriz = [];

    /// <summary>The squares on which the matched runes end up.</summary>
    public IReadOnlyList<Square> mMatchesVertSquares = [], mMatchesHorizSquares = [];

    public SquareInfo mSqTested = SquareInfo.None;

    /// <summary>The match's colour, noted at the test because the runes may have gone by the time its event is handled.</summary>
    public int mMatchedRuneID = -1;

    /// <summary>The partner's line of a swap whose moved rune made a line too; the swap's one move goes with the first.</summary>
    public bool mSharesItsMove;

    public void Reset() => this = new RuneMatchResult();
}
