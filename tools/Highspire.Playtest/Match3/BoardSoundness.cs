/*
 * Looks over a resting board and yields a sentence for each thing wrong, so an empty result means
 * a sound one. Problems compares the board as a whole, then has ProblemOf judge each square.
 */
using Highspire.Match3;

namespace Highspire.Playtest;

/// <summary>What has to be true of every board that has come to rest.</summary>
public static class BoardSoundness
{
    /// <summary>
    /// Runs only as the caller enumerates it, on the board as it stands then.
    /// </summary>
    public static IEnumerable<string> Problems()
    {
        var holds = (Falling: RuneSpawner.mInstance!.mCounterDisables, Matching: RuneSwapAndMatch.mInstance!.mCounterDisables);
        if (holds != (0, 0)) yield return $"The holds on falling and matching stand at {holds}.";

        // Sets ignore duplicates: a rune that two squares share passes here, but its own
        // coordinates give it away in ProblemOf.
        var held = BoardManager.GetSquares().Select(square => square.mRune).OfType<Rune>();
        if (!held.ToHashSet().SetEquals(RuneSpawner.GetRunesInPlay())) yield return "The runes in play are not those on the squares.";

        foreach (var square in BoardManager.GetSquares())
            if (ProblemOf(square) is { } problem)
                yield return $"({square.mX}, {square.mY}) {problem}: {square}";
    }

    /// <summary>
    /// The first arm that fits wins. The second catches an empty square with a rune and an occupied
    /// one without, so the arms below can use the rune unchecked.
    /// </summary>
    static string? ProblemOf(Square square) => (square.mState, square.mRune) switch
    {
        (SquareState.SQUARE_EMPTY, null) => null,
        (not SquareState.SQUARE_OCCUPIED, _) or (_, null) => "is neither empty nor occupied",
        (_, var rune) when !rune.CanSwap() || rune.Id <= RuneIds.RUNE_NONE => "holds no live rune",
        (_, var rune) when (rune.mRuneData.mX, rune.mRuneData.mY) != (square.mX, square.mY) => "holds another square's rune",
        (_, var rune) when Vector2.Distance(rune.LocalPosition, square.LocalPosition) > 0.5f => $"has its rune at {rune.LocalPosition}",
        (_, var rune) when !LooksWhole(rune) => "has a rune that is faded, turned or out of size",
        _ when !square.IsFlagSet(SquareProperties.SQUARE_CAN_HAVE_RUNES) => "may hold no rune",
        _ => null,
    };

    /// <summary>
    /// The bounds are exclusive: a scale of 0.4 passes, 0.39 does not.
    /// </summary>
    static bool LooksWhole(Rune rune) =>
        rune.ObjBaseSprite.Get<SpriteView>().Alpha == 1 && rune.Object is { IsActive: true, Rotation: 0, Scale.X: > 0.39f and < 0.51f };
}
