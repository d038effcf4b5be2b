/*
 * Tests runes for lines and carries out what a found match does to runes and squares. TryAMatch
 * serves swaps and TryAutoMatch serves runes at rest; both get the sides of a row and a column
 * from Line and leave it to Result to add the tested rune. SetRuneStatus, ApplyMatch and
 * FlipSquares then work from that result alone, so they must run while the listed squares still
 * hold the matched runes.
 */
using Highspire.Framework;

namespace Highspire.Match3;

// What counts as a match, and how one is removed.
public sealed partial class RuneSwapAndMatch
{
    /// <summary>Tests the rune of <paramref name="pStartSq"/> as if it stood on <paramref name="pDestSq"/>. Changes nothing.</summary>
    public static RuneMatchResult TryAMatch(SquareInfo pStartSq, SquareInfo pDestSq)
    {
        var (start, dest) = (pStartSq.mSquare!, pDestSq.mSquare!);
        var row = Line.OfSwap(start.mRune!, dest, isVertical: false);
        var column = Line.OfSwap(start.mRune!, dest, isVertical: true);
        return Result(row.Sides(), column.Sides(), start, dest);
    }

    /// <summary>Tests a rune where it lies. A row gathers the columns through all of its runes.</summary>
    static RuneMatchResult TryAutoMatch(SquareInfo pStartSq)
    {
        var start = pStartSq.mSquare!;
        var colour = start.mRune!.Id;
        var row = TryMatchHorizontal(start, colour);
        var column = TryMatchVertical(start, colour);
        if (!row.IsMatch && !column.IsMatch) return new RuneMatchResult { mSqTested = pStartSq };

        var (horizontal, vertical) = (row.Sides(), column.Sides());
        // The sides leave out the start, whose own column is already in the list, so no square is
        // added twice.
        foreach (var square in horizontal) vertical.AddRange(TryMatchVertical(square, colour).Sides());
        return Result(horizontal, vertical, start, start);
    }

    static Line TryMatchHorizontal(Square pStartSq, int pRuneIDToMatch) => Line.AsItLies(pStartSq, isVertical: false, pRuneIDToMatch);

    static Line TryMatchVertical(Square pStartSq, int pRuneIDToMatch) => Line.AsItLies(pStartSq, isVertical: true, pRuneIDToMatch);

    static RuneMatchResult Result(List<Square> horizontal, List<Square> vertical, Square start, Square dest)
    {
        // The lists hold only sides at this point, and Sides gives none for a line that is too
        // short, so two empty lists mean no match.
        if (horizontal.Count + vertical.Count == 0) return new RuneMatchResult { mSqTested = dest.Info };

        // The copies are made before the tested rune is added, because it is held by start but
        // ends up on dest. It joins one list only, so it counts once: row sides of 2 and column
        // sides of 2 give 3 + 2 = 5.
        List<Square> horizontalEnds = [.. horizontal], verticalEnds = [.. vertical];
        var (runes, ends) = horizontal.Count > 0 ? (horizontal, horizontalEnds) : (vertical, verticalEnds);
        runes.Add(start);
        ends.Add(dest);

        // This list is never empty: without a row, the column has at least MATCH_NUM - 1 side
        // runes plus the tested one. Beside a row, the column decides the colour only if its sides
        // alone reach MATCH_NUM.
        var colours = (vertical.Count >= GenDefs.MATCH_NUM ? vertical : horizontal).ConvertAll(square => square.mRune!.Id);
        return new RuneMatchResult
        {
            mMatchSuccess = true,
            mMatchCount = horizontal.Count + vertical.Count,
            mMatchesHoriz = horizontal,
            mMatchesVert = vertical,
            mMatchesHorizSquares = horizontalEnds,
            mMatchesVertSquares = verticalEnds,
            mSqTested = dest.Info,
            mMatchedRuneID = colours.FirstOrDefault(RuneIds.IsNormal, colours[^1]),
        };
    }

    static void SetRuneStatus(RuneMatchResult pMatchResult, Rune.RuneProps pRuneProps)
    {
        foreach (var rune in RunesOf(pMatchResult))
        {
            if (pRuneProps == Rune.RuneProps.WasSwapped) rune.SetMatched();
            else rune.SetProps(pRuneProps);
        }
    }

    static void ApplyMatch(RuneMatchResult pMatchResult, bool pImmediate)
    {
        foreach (var rune in RunesOf(pMatchResult)) rune.Disappear(pImmediate ? 0 : GenDefs.TIME_RUNE_DISAPPEAR);
    }

    static void FlipSquares(RuneMatchResult pMatchResult)
    {
        // The end squares are used because a swapped rune is still held by the square it left when
        // this runs.
        foreach (var square in pMatchResult.mMatchesHorizSquares.Concat(pMatchResult.mMatchesVertSquares))
            if (square.IsFlagSet(SquareProperties.SQUARE_FLIP_ON_OVERMATCH))
                BoardManager.FlipSquare(square);
    }

    /// <summary>
    /// The runes are read from the squares only when the sequence is walked; a square that has lost
    /// its rune is passed over.
    /// </summary>
    static IEnumerable<Rune> RunesOf(RuneMatchResult match) =>
        match.mMatchesHoriz.Concat(match.mMatchesVert).Select(square => square.mRune).OfType<Rune>();
}
