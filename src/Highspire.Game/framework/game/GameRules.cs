namespace Highspire.Framework;

// Level sets and saves store these as numbers, so a value never changes.

public enum GameTypes
{
    MATCH3 = 0,
    MATCH3_SWIPE2 = 1,
    MATCH3_SWIPE_ANY = 2,
    MATCH3_PUZZLE = 3,
    HOG = 4,
    FIND_DIFFERENCES = 5,
    JIGSAW = 6,
    SLIDER = 7,
    MEMORY = 8,
}

[Flags]
public enum GameWinningCondition
{
    NONE = 0,
    CLEAR_ALL_TILES = 1,
    MATCH_RUNES = 2,
    REACH_SCORE = 4,
    MAKE_RUNE_FALL = 8,
}

public enum GameLoseCondition
{
    MOVES = 0,
    TIMED = 1,
    NONE = 2,
}
