using Highspire.Match3;
using static Highspire.Framework.GenDefs;
using static Highspire.Match3.HelpersGame;
using static Highspire.Match3.SquareType;

namespace Highspire.Playtest;

// What things are worth, counted in covers taken off squares in the open.
sealed partial class BoardReading
{
    const float WorthOfANook = 0.5f, WorthOfAChain = 1, WorthOfATile = 2.5f, WorthOfAKey = 0.6f, WorthOfAFall = 1.2f, WorthOfALife = 3;

    static readonly int[] Sides = [DIR_UP, DIR_RIGHT, DIR_DOWN, DIR_LEFT];

    readonly Square[] locks;

    /// <summary>The water that a lock still waits for.</summary>
    readonly Square[] drops;

    /// <summary>Taking the rune off a square clears a layer of it, and lets the water above it sink.</summary>
    float Removing(Square square) => Flipping(square) + WorthOfAFall * drops.Count(drop => drop.mX == square.mX && drop.mY < square.mY);

    float Blasting(Square square) =>
        SquareCanHaveRunes(square) ? Removing(square) : square.mType is OBSTRUCTED or OBSTRUCTED_TWICE or STAR_ESSENCE_COVERED ? 1 : 0;

    static float Flipping(Square square) =>
        !SquareIsUnFlipped(square.mType) ? 0
        : 1 + WorthOfANook * Sides.Count(side => !SquareCanHaveRunes(square.Neighbour(side)!))
            + (IsSticky(square.mType) ? WorthOfAChain : 0);

    /// <summary>A match made by hand also hits the four tiles beside each of its runes.</summary>
    static float Shaking(Square square) => Sides.Sum(side => Hitting(square.Neighbour(side)!, side));

    static float Hitting(Square tile, int direction) => tile.mType switch
    {
        RUNE_REMOVER => 1,
        >= FIRE_BLOWER_UP and <= SPEAR_THROWER_LEFT => Firing(tile, (tile.mType - FIRE_BLOWER_UP) % Sides.Length),
        _ => Breaking(tile, direction),
    };

    static float Firing(Square tile, int direction)
    {
        var (worth, square) = (0f, tile.Neighbour(direction)!);
        for (; SquareCanHaveRunes(square); square = square.Neighbour(direction)!) worth += Flipping(square);
        return (worth + Breaking(square, direction)) / Math.Max(1, tile.mSquareData.mLockRuneCount);
    }

    static float Breaking(Square tile, int direction) =>
        !SquareCanHaveRunes(tile) && !IsLock(tile.mType) && SquareCanBeFlipped(tile.mType, direction) ? WorthOfATile : 0;

    float WorthOfRune(int id) => IsWanted(id) ? WorthOfAKey : 0;

    static float WorthOfLives(int id) => id switch { RuneIds.RUNE_LIFE => WorthOfALife, RuneIds.RUNE_DEATH => -WorthOfALife, _ => 0 };

    bool IsWanted(int id) => Array.Exists(locks, theLock => theLock.mSquareData.mLockRuneType == id);

    /// <summary>A move close to what is left brings new runes there.</summary>
    float Nearness(Square square) => 1 / (1 + uncleared.Select(left => Distance(left, square)).DefaultIfEmpty().Min());
}
