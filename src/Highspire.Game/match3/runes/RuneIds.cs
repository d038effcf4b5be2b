/*
 * Numbers the kinds of rune, special ones first and normal ones after, so that one comparison
 * tells them apart. The spawner also uses an id as the index into its loaded sprite arrays, so
 * renumbering a rune changes its pictures.
 */
namespace Highspire.Match3;

public static class RuneIds
{
    public const int RUNE_NONE = 0;

    /// <summary>The wildcard.</summary>
    public const int RUNE_ANY = 1;

    /// <summary>The colour destroyer.</summary>
    public const int RUNE_DESTRY_ALL_OFTYPE = 2;

    public const int RUNE_BOMB = 3;
    public const int RUNE_BOMB_BIG = 4;
    public const int RUNE_BULWARK = 5;
    public const int RUNE_HOLY_WATER = 6;
    public const int RUNE_LIFE = 7;
    public const int RUNE_DEATH = 8;
    public const int RUNE_EXPLODER = 9;
    public const int RUNE_2X = 10;
    /// <summary>
    /// Shares its value with RUNE_2X; a special rune added after that one must raise it, or
    /// IsNormal takes the new rune for a normal one.
    /// </summary>
    public const int LAST_SPECIALRUNE = 10;

    public const int
        RUNE_001 = 11, RUNE_002 = 12, RUNE_003 = 13, RUNE_004 = 14, RUNE_005 = 15, RUNE_006 = 16,
        RUNE_007 = 17, RUNE_008 = 18, RUNE_009 = 19, RUNE_010 = 20, RUNE_011 = 21, RUNE_012 = 22,
        RUNE_013 = 23, RUNE_014 = 24, RUNE_015 = 25, RUNE_016 = 26, RUNE_017 = 27, RUNE_018 = 28,
        RUNE_019 = 29, RUNE_020 = 30, RUNE_021 = 31, RUNE_022 = 32, RUNE_023 = 33, RUNE_024 = 34,
        RUNE_025 = 35, RUNE_026 = 36, RUNE_027 = 37, RUNE_028 = 38, RUNE_029 = 39, RUNE_030 = 40,
        RUNE_031 = 41, RUNE_032 = 42, RUNE_033 = 43, RUNE_034 = 44, RUNE_035 = 45, RUNE_036 = 46;

    /// <summary>
    /// One past the highest id, 46.
    /// </summary>
    public const int RUNE_NUM = 47;

    public static bool IsNormal(int pRuneID) => pRuneID > LAST_SPECIALRUNE;
}
