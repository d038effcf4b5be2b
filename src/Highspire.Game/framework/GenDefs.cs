namespace Highspire.Framework;

/// <summary>The numbers that the whole game shares.</summary>
public static class GenDefs
{
    public const int LEVEL_WIDTH = 19, LEVEL_HEIGHT = 14;
    public const int LEVEL_WIDTH_INNER = 15, LEVEL_HEIGHT_INNER = 10;
    public const int aExtraX = LEVEL_WIDTH - LEVEL_WIDTH_INNER, aExtraY = LEVEL_HEIGHT - LEVEL_HEIGHT_INNER;

    public const int MATCH_NUM = 3, SWAP_NUM = 3;

    public const int MATCH_SCORE = 100, SQUARE_FLIP_SCORE = 10000;
    public const int EXTRA_MOVE_SCORE = 100000, EXTRA_TIME_SCORE = 100000;
    public const int EXTRA_STAR_ACTIONS = 5;

    public const int RES_GOLD = 0, RES_IRON = 1, RES_WOOD = 2, RES_STONE = 3, RES_STAR_ESSENCE = 4;
    public const int RES_SIZE = 12;

    public const int TUTORIAL_FLAG_SIZE = 20;

    public const int DIR_UP = 0, DIR_RIGHT = 1, DIR_DOWN = 2, DIR_LEFT = 3;

    public const float TIME_RUNE_DISAPPEAR = 0.3f;

    /// <summary>The level set of the normal game.</summary>
    public const string CampaignLevelSet = "Zarn1";

    /// <summary>
    /// How many levels the campaign holds, 0 to 99: the tower's storeys, its door and the ending are laid out for that many, and
    /// the bake refuses a campaign of any other length.
    /// </summary>
    public const int CampaignLevels = 100;

    /// <summary>A level set holds one list of levels for each difficulty.</summary>
    public const int DifficultyCount = 2;
}
