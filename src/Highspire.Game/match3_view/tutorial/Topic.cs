/*
 * Holds the text terms of the tutorial's balloons, looked up by rune modifier, rune id or square
 * type. The board's tutorial walks Modifiers in order and takes the first one that is new on a
 * rune, and only then tries SpecialRunes. Tiles is searched by position, and that position is also
 * the index of the flag that marks the topic as shown. The entries hold terms, not finished text;
 * the balloon translates them.
 */
using Highspire.Match3;

namespace Highspire.Match3View;

/// <summary>The terms of one balloon, and the catalogue of those about runes and tiles.</summary>
sealed record Topic(string Title, string Description)
{
    /// <summary>In the order in which they are taught.</summary>
    public static readonly (RuneModifiers Modifier, Topic Topic)[] Modifiers =
    [
        (RuneModifiers.RUNEMODIF_BOMB, new("TUT_RuneBomb")),
        (RuneModifiers.RUNEMODIF_CLEAR_COLUMN, new("TUT_ClearColumn")),
        (RuneModifiers.RUNEMODIF_CLEAR_ROW, new("TUT_ClearRow")),
        (RuneModifiers.RUNEMODIF_VERT_MATCHER, new("TUT_Vertical_Match")),
        (RuneModifiers.RUNEMODIF_HORIZ_MATCHER, new("TUT_HorizontalMatch")),
    ];

    /// <summary>
    /// Looked up by mRuneID, so the order is free here. An id without an entry has nothing to
    /// teach.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Topic> SpecialRunes = new Dictionary<int, Topic>
    {
        [RuneIds.RUNE_BOMB] = new("TUT_Bomb"),
        [RuneIds.RUNE_BOMB_BIG] = new("TUT_BigBomb", "TUT_BombInfo"),
        [RuneIds.RUNE_LIFE] = new("TUT_LifeRune"),
        [RuneIds.RUNE_DEATH] = new("TUT_DarkRune"),
        [RuneIds.RUNE_HOLY_WATER] = new("TUT_HeavyWater"),
        [RuneIds.RUNE_ANY] = new("TUT_RainbowRune"),
        [RuneIds.RUNE_DESTRY_ALL_OFTYPE] = new("TUT_DestructorRune"),
        [RuneIds.RUNE_2X] = new("TUT_DoublerRune"),
    };

    /// <summary>A topic's place here is its slot in the saved tutorial steps, so the order must stay.</summary>
    public static readonly (SquareType[] Kinds, Topic Topic)[] Tiles =
    [
        ([SquareType.COVERED_TWICE], new("TUT_DoublyCoveredTile")),
        ([SquareType.OBSTRUCTED], new("TUT_ObstructedTile")),
        ([SquareType.STICKY], new("TUT_ChainedTile")),
        ([SquareType.STICKY_TWICE], new("TUT_DoublyChainedTile")),
        ([SquareType.OBSTRUCTED_TWICE], new("TUT_DoubleObstructedTile")),
        ([SquareType.STAR_ESSENCE], new("TUT_StarEssence")),
        ([SquareType.STAR_ESSENCE_COVERED], new("TUT_StarEssenceCovered")),
        ([SquareType.INVISIBLE], new("TUT_CloudyTile")),
        ([SquareType.LOCK_HOLY_WATER], new("TUT_HolyWaterLock")),
        ([SquareType.LOCK_RUNE_NORMAL], new("TUT_RuneLock")),
        ([SquareType.ACHILLES_HEEL_UP, SquareType.ACHILLES_HEEL_RIGHT, SquareType.ACHILLES_HEEL_BOT, SquareType.ACHILLES_HEEL_LEFT],
            new("TUT_AchillesHeel")),
    ];

    /// <summary>
    /// Derives the second term from the first: "TUT_Bomb" gets "TUT_BombInfo". The big bomb names
    /// that term itself and so shares the description.
    /// </summary>
    public Topic(string title) : this(title, $"{title}Info") { }
}
