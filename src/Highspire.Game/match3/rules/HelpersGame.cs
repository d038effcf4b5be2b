using Highspire.Framework;
using static Highspire.Match3.RuneIds;
using static Highspire.Match3.SquareType;

namespace Highspire.Match3;

/// <summary>The rules of the board that can be answered from one square or one rune.</summary>
public static partial class HelpersGame
{
    public const int SwapAnywhere = -1;
    public const int SwapVertical = 1;
    public const int SwapHorizontal = 2;

    public static bool SquareTypeCanHaveRunes(SquareType pType) =>
        pType is CLEARED or COVERED or COVERED_TWICE or STICKY or STICKY_TWICE or INVISIBLE or DRIPPING;

    public static bool SquareCanHaveRunes(Square pSquare) => SquareTypeCanHaveRunes(pSquare.mType);

    /// <summary>Whether a square of this kind has still to be cleared.</summary>
    public static bool SquareIsUnFlipped(SquareType pType) =>
        pType is (>= COVERED and <= INVISIBLE and not BLOCKED) or (>= ACHILLES_HEEL_UP and <= EXPLODER);

    public static bool SquareCanBeFlipped(SquareType pType) => pType is (>= CLEARED and <= INVISIBLE and not BLOCKED) or EXPLODER;

    /// <summary>Whether an effect that travels in <paramref name="pDirection"/> flips a square of this kind.</summary>
    public static bool SquareCanBeFlipped(SquareType pType, int pDirection) => pType switch
    {
        ACHILLES_HEEL_UP => pDirection == GenDefs.DIR_DOWN,
        ACHILLES_HEEL_RIGHT => pDirection == GenDefs.DIR_LEFT,
        ACHILLES_HEEL_BOT => pDirection == GenDefs.DIR_UP,
        ACHILLES_HEEL_LEFT => pDirection == GenDefs.DIR_RIGHT,
        _ => SquareCanBeFlipped(pType),
    };

    public static bool SquareHasFlipEffect(SquareType pType) => pType is >= RUNE_REMOVER and <= SPEAR_THROWER_LEFT;

    /// <summary>Says nothing of the board's own flags, by which a disabled square stops falling runes all the same.</summary>
    public static bool SquareRunesCanFallThrough(Square pSquare) =>
        pSquare.mType is CLEARED or COVERED or COVERED_TWICE or INVISIBLE or DISABLED;

    public static bool IsLock(SquareType pType) => pType is LOCK_HOLY_WATER or LOCK_RUNE_NORMAL;

    public static bool IsSticky(SquareType pType) => pType is STICKY or STICKY_TWICE;

    public static bool IsSpearThrower(SquareType pType) => pType is >= SPEAR_THROWER_UP and <= SPEAR_THROWER_LEFT;

    public static bool IsAchillesHeel(SquareType pType) => pType is >= ACHILLES_HEEL_UP and <= ACHILLES_HEEL_LEFT;

    public static bool IsMatchPossible(Square pSquare) =>
        SquareCanHaveRunes(pSquare) && pSquare is { mState: SquareState.SQUARE_OCCUPIED, mRune: { } rune } && CanMatch(rune);

    public static bool CanMatch(Rune pRune) => CanMatch(pRune.mRuneData.mRuneID) && !IsMarked(pRune);

    public static bool CanMatch(int pRuneID) => pRuneID is not (RUNE_DESTRY_ALL_OFTYPE or RUNE_HOLY_WATER);

    public static bool CanSwap(Square pSquare) =>
        pSquare is { mType: CLEARED or COVERED or COVERED_TWICE or INVISIBLE, mState: SquareState.SQUARE_OCCUPIED, mRune: { } rune }
        && CanSwap(rune, SwapAnywhere);

    public static bool CanSwap(Rune pRune, int pDirectional) =>
        !(pDirectional == SwapHorizontal && pRune.mRuneData.mRuneID == RUNE_HOLY_WATER) && !IsMarked(pRune);

    public static bool CanDestroyWithEffects(int pRuneID) =>
        pRuneID is not (RUNE_ANY or RUNE_DESTRY_ALL_OFTYPE or RUNE_BULWARK or RUNE_HOLY_WATER);

    public static bool CanDestroyWithEffects(Rune pRune) => CanDestroyWithEffects(pRune.mRuneData.mRuneID);

    /// <summary>False for the four runes that only matches earn.</summary>
    public static bool IsSpawnableNormally(int pRuneId) => pRuneId is < RUNE_ANY or > RUNE_BOMB_BIG;

    /// <summary>The colour of a match: its first normal rune, or else its last rune; -1 when nothing matched.</summary>
    public static int GetMatchedRuneID(RuneMatchResult pMatchData) => pMatchData.mMatchedRuneID;

    static bool IsMarked(Rune pRune) => pRune.mRuneData.IsSetProperty(Rune.RuneProps.MarkedForDestruction);
}
