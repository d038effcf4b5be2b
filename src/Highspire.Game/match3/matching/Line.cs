using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>
/// The runes that join a tested rune along a row or a column: so many to the right or below, so many to the left or above.
/// </summary>
readonly record struct Line(Square Centre, bool IsVertical, int Forward, int Backward)
{
    const int SideRunesNeeded = GenDefs.MATCH_NUM - 1;

    public int Count => Forward + Backward;

    public bool IsMatch => Count >= SideRunesNeeded;

    /// <summary>The line that a swapped rune makes on <paramref name="centre"/>. A wildcard may take another colour on each side.</summary>
    public static Line OfSwap(Rune rune, Square centre, bool isVertical)
    {
        if (!rune.CanMatch(isVertical)) return new Line(centre, isVertical, 0, 0);

        var (forwardColour, backwardColour) = (rune.Id, rune.Id);
        var forward = Walk(centre, isVertical, 1, rune, ref forwardColour);
        var backward = Walk(centre, isVertical, -1, rune, ref backwardColour);
        return forwardColour == backwardColour
            ? new Line(centre, isVertical, forward, backward)
            : new Line(centre, isVertical, OnItsOwn(forward), OnItsOwn(backward));

        static int OnItsOwn(int side) => side >= SideRunesNeeded ? side : 0;
    }

    /// <summary>
    /// The line through the rune that lies on <paramref name="centre"/>. The first colour that a wildcard meets decides it.
    /// </summary>
    public static Line AsItLies(Square centre, bool isVertical, int colour)
    {
        var rune = centre.mRune!;
        return rune.CanMatch(isVertical)
            ? new Line(centre, isVertical, Walk(centre, isVertical, 1, rune, ref colour), Walk(centre, isVertical, -1, rune, ref colour))
            : new Line(centre, isVertical, 0, 0);
    }

    /// <summary>The squares of the two sides, each from the centre outwards; none when the line is too short.</summary>
    public List<Square> Sides()
    {
        List<Square> squares = [];
        if (!IsMatch) return squares;
        for (var i = 1; i <= Forward; i++) squares.Add(Along(Centre, IsVertical, i)!);
        for (var i = 1; i <= Backward; i++) squares.Add(Along(Centre, IsVertical, -i)!);
        return squares;
    }

    static int Walk(Square centre, bool isVertical, int sign, Rune tested, ref int colour)
    {
        var count = 0;
        while (Along(centre, isVertical, sign * (count + 1)) is { mRune: { } rune } square
               && HelpersGame.IsMatchPossible(square) && rune != tested && rune.CanSwap() && rune.CanMatch(colour, isVertical))
        {
            if (colour == RuneIds.RUNE_ANY) colour = rune.Id;
            count++;
        }
        return count;
    }

    static Square? Along(Square centre, bool isVertical, int distance) =>
        centre.Neighbour(isVertical ? GenDefs.DIR_DOWN : GenDefs.DIR_RIGHT, distance);
}
