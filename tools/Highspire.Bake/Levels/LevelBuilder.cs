/*
 * Turns the settings and map of one difficulty into a LevelData, or throws a FormatException that
 * LevelStep reports against the level's file. Each setting is removed from a private copy as it is
 * read, so a name still there at the end does not belong to this kind of level and is refused. A
 * match-3 level goes on to AddBoard for its runes, matchers and checks; the other games need only
 * their lose values. Build uses up the settings, so a builder serves for one call.
 */
using System.Text.RegularExpressions;
using Highspire.Framework;
using Highspire.Match3;
using static Highspire.Match3.RuneIds;
using static Highspire.Match3.RuneModifiers;

namespace Highspire.Bake.Levels;

/// <summary>Makes a level's record from its source, in the very form in which the editor would save it.</summary>
sealed class LevelBuilder(LevelSource source, IReadOnlyDictionary<string, string> english)
{
    /// <summary>
    /// Fills the percentage and the maximum of colours and earned runes, which are listed without a
    /// share.
    /// </summary>
    const int Unset = -1;

    static readonly Dictionary<string, GameTypes> Games = new()
    {
        ["match3"] = GameTypes.MATCH3, ["hidden"] = GameTypes.HOG,
        ["memory"] = GameTypes.MEMORY, ["slider"] = GameTypes.SLIDER, ["jigsaw"] = GameTypes.JIGSAW,
    };

    static readonly Dictionary<string, int> EarnedRunes = new()
    {
        ["wildcard"] = RUNE_ANY, ["destroyer"] = RUNE_DESTRY_ALL_OFTYPE, ["bomb"] = RUNE_BOMB, ["big-bomb"] = RUNE_BOMB_BIG,
    };

    static readonly Dictionary<string, int> SpawnedRunes = new()
    {
        ["bulwark"] = RUNE_BULWARK, ["water"] = RUNE_HOLY_WATER, ["life"] = RUNE_LIFE,
        ["death"] = RUNE_DEATH, ["exploder"] = RUNE_EXPLODER, ["doubler"] = RUNE_2X,
    };

    static readonly Dictionary<string, RuneModifiers> Matchers = new()
    {
        ["vertical"] = RUNEMODIF_VERT_MATCHER, ["horizontal"] = RUNEMODIF_HORIZ_MATCHER,
    };

    // A level loads the pictures of the modifiers that it lists, and the fireworks need these.
    static readonly RuneModifiers[] FireworkModifiers = [RUNEMODIF_CLEAR_COLUMN, RUNEMODIF_CLEAR_ROW, RUNEMODIF_BOMB];

    readonly Dictionary<string, string> unread = new(source.Settings);

    /// <exception cref="FormatException">The source is not a level; the message says why.</exception>
    public LevelData Build()
    {
        var level = new LevelData
        {
            mWinningCond = GameWinningCondition.CLEAR_ALL_TILES,
            mGamePlayMode = Named(Games, Take("game") ?? "match3"),
            mAllowedSpecialRunes = [RUNE_NONE],
            mSquareData = BoardMap.Parse("#").Cells,
            mBorderImgSet = "Gold",
        };
        // A hidden level keeps its scene and layout numbers here, in that order, in place of moves
        // and seconds. Limits given to it stay unread and are refused below.
        level.mLoseVals = level.mGamePlayMode == GameTypes.HOG ? [Number(Need("scene")), Number(Need("layout"))] : Limits();
        if (level.mGamePlayMode == GameTypes.MATCH3) AddBoard(level);
        else if (source.Map != "") throw new FormatException("Only a match-3 level has a map.");
        // This comes last, since a setting counts as known only once something has taken it:
        // "runes" in a memory level is left over and named here.
        return unread.Count == 0 ? level : throw new FormatException($"\"{unread.Keys.First()}\" is no setting of this kind of level.");
    }

    float[] Limits() => [.. Parts(Need("limits"), @"(\d+) moves, (\d+) s", "30 moves, 120 s").Select(part => (float)Number(part))];

    void AddBoard(LevelData level)
    {
        level.mBackGroundImg = Take("sky") ?? "";
        level.mSquareData = BoardMap.Parse(WithReplacements(source.Map)).Cells;
        AddRunes(level);
        level.mAllowedRuneModifiers = FireworkModifiers;
        if (Take("matchers") is { } matchers)
        {
            (var names, level.mPercentChanceOfSpawningModifedRunes, level.mMaxModifiedRunesInPlay) = Share(matchers);
            // From "vertical horizontal 10% max 3" the names are the first two words; sorting them
            // gives the same list whichever is written first.
            level.mAllowedRuneModifiers = [.. Words(names).Select(name => Named(Matchers, name)).Order(), .. FireworkModifiers];
        }

        // The rules read both squares and runes, so they run once both are filled in. Only the
        // first problem is reported.
        if (BoardRules.Problems(level, english).FirstOrDefault() is { } problem) throw new FormatException($"The level is unsound: {problem}.");
    }

    void AddRunes(LevelData level)
    {
        var colours = Words(Need("runes")).Select(Number);
        var earned = Words(Take("earns")).Select(name => Named(EarnedRunes, name));
        var spawned = Words(Take("spawns"), ',').Select(Share)
            .Select(share => (Id: Named(SpawnedRunes, share.Name), share.Percent, share.Most));
        // The runes are sorted by id as whole tuples and only then split, so that one index means
        // the same rune in all three arrays. A rune given twice stays twice, for BoardRules to
        // refuse.
        var runes = spawned.Concat(colours.Concat(earned).Select(id => (Id: id, Percent: Unset, Most: Unset))).Order().ToList();
        level.mAllowedNormalRunes = [.. runes.Select(rune => rune.Id)];
        level.mAllowedNormalRunePercentages = [.. runes.Select(rune => (float)rune.Percent)];
        level.mAllowedNormalMaxCount = [.. runes.Select(rune => rune.Most)];
    }

    string WithReplacements(string map)
    {
        var replacements = Words(Take("replace")).Select(pair => Parts(pair, "(.)>(.)", "1>2")).ToLookup(pair => pair[0], pair => pair[1]);
        // Only the first symbol of each group in the map is looked up: with "a>b", "a ab xa"
        // becomes "b bb xa". It is one pass, so "1>2 2>1" swaps the two; the last pair for a
        // symbol wins.
        return Regex.Replace(map, @"(?<!\S)\S", symbol => replacements[symbol.Value].LastOrDefault(symbol.Value));
    }

    string? Take(string setting) => unread.Remove(setting, out var value) ? value : null;

    string Need(string setting) => Take(setting) ?? throw new FormatException($"The level needs \"{setting}:\".");

    static (string Name, int Percent, int Most) Share(string text)
    {
        var parts = Parts(text, @"(.+) (\d+)% max (\d+)", "life 5% max 4");
        return (parts[0], Number(parts[1]), Number(parts[2]));
    }

    static string[] Parts(string text, string pattern, string example) =>
        Regex.Match(text, $"^{pattern}$") is { Success: true } match
            ? [.. match.Groups.Values.Skip(1).Select(group => group.Value)]
            : throw new FormatException($"\"{text}\" is not written like \"{example}\".");

    /// <summary>
    /// An absent setting gives no words, which is what makes "earns", "spawns" and "replace"
    /// optional.
    /// </summary>
    static string[] Words(string? text, char separator = ' ') =>
        text?.Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [];

    static int Number(string text) => int.TryParse(text, out var number) ? number : throw new FormatException($"\"{text}\" is no number.");

    static T Named<T>(Dictionary<string, T> known, string name) =>
        known.TryGetValue(name, out var value)
            ? value
            : throw new FormatException($"\"{name}\" is none of: {string.Join(", ", known.Keys)}.");
}
