namespace Highspire.Match3;

public enum SquareState
{
    SQUARE_EMPTY,
    SQUARE_OCCUPIED,

    /// <summary>A rune has been given this square and is still on its way.</summary>
    SQUARE_INCOMING,

    /// <summary>The rune has just left; the square can already be given to another.</summary>
    SQUARE_OUTGOING,
}
