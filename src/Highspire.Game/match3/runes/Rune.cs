namespace Highspire.Match3;

/// <summary>One rune on the board.</summary>
public sealed partial class Rune
{
    public RuneData mRuneData = new();
}
