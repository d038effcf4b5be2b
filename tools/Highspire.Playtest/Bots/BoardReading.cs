using Highspire.Framework;
using Highspire.Match3;
using static Highspire.Match3.RuneIds;

namespace Highspire.Playtest;

/// <summary>What a player makes of a resting board: the swaps in sight, and what each would bring.</summary>
sealed partial class BoardReading
{
    const float WorthOfABomb = 0.8f;

    readonly Square[] squares = BoardManager.GetSquares();
    readonly Square[] uncleared;

    public BoardReading()
    {
        uncleared = Array.FindAll(squares, square => HelpersGame.SquareIsUnFlipped(square.mType));
        Runes = Array.FindAll(squares, square => square.RestingRune is not null);
        locks = Array.FindAll(uncleared, square => HelpersGame.IsLock(square.mType));
        drops = IsWanted(RUNE_HOLY_WATER) ? Array.FindAll(Runes, square => square.mRune!.Id == RUNE_HOLY_WATER) : [];
    }

    /// <param name="Gain">What it does towards clearing the board.</param>
    /// <param name="Promise">What may come of it later.</param>
    public sealed record Swap(Square From, Square To, float Gain, float Promise);

    /// <summary>The squares that hold a rune.</summary>
    public Square[] Runes { get; }

    public IEnumerable<Swap> Swaps()
    {
        foreach (var from in Runes)
            foreach (var to in new[] { from.Neighbour(GenDefs.DIR_RIGHT)!, from.Neighbour(GenDefs.DIR_DOWN)! })
            {
                if (!RuneSwapAndMatch.CanSwap(from.Info, to.Info)) continue;
                if (new[] { Moving(from, to), Moving(to, from) }.OfType<Swap>().ToList() is { Count: > 0 } halves)
                    yield return new Swap(from, to, halves.Sum(half => half.Gain), halves.Sum(half => half.Promise));
            }
    }

    /// <summary>The square that matches are least likely to clear. With nothing else to do, any that stirs the board.</summary>
    public Square? TridentTarget(bool isStuck)
    {
        var targets = Runes.Where(square => !drops.Contains(square)).ToList();
        var best = targets.MaxBy(square => Removing(square) + Nearness(square));
        return best is not null && (isStuck || Removing(best) > 0) ? best : null;
    }

    // One half of a swap: what this rune does on arriving, if anything.
    Swap? Moving(Square from, Square to)
    {
        if (GoingOff(from, to) is { } hit) return new Swap(from, to, hit.Sum(Blasting), 0);

        var match = RuneSwapAndMatch.TryAMatch(from.Info, to.Info);
        if (!match.mMatchSuccess) return null;

        List<Square> line = [.. match.mMatchesHorizSquares, .. match.mMatchesVertSquares];
        var gain = line.Sum(square => Removing(square) + Shaking(square)) + line.Count * WorthOfRune(match.mMatchedRuneID);
        var promise = (line.Count - GenDefs.MATCH_NUM) * WorthOfABomb + line.Max(Nearness) + WorthOfLives(match.mMatchedRuneID);
        return new Swap(from, to, gain, promise);
    }

    IEnumerable<Square>? GoingOff(Square from, Square to) => from.mRune!.Id switch
    {
        RUNE_BOMB => squares.Where(square => Distance(square, to) < 1.5f),
        RUNE_BOMB_BIG => squares.Where(square => Distance(square, to) < 3.2f),
        RUNE_DESTRY_ALL_OFTYPE => Runes.Where(square => square.mRune!.Id == to.mRune!.Id),
        _ => null,
    };

    static float Distance(Square one, Square other) => new Vector2(one.mX - other.mX, one.mY - other.mY).Length();
}
