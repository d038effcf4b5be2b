/*
 * Sets off the board's effects and shoots a few frames of each. Runes and Squares go through Film,
 * which opens a level, lays runes and makes one fixed swap; the other methods set off their effect
 * themselves. All of them end in Frames, which does the waiting and shooting.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Match3View;

namespace Highspire.Playtest;

/// <summary>The board's effects, each in a few frames taken while it plays.</summary>
static class EffectShots
{
    /// <summary>
    /// Nine columns by seven rows. Film's swap needs column 4 in rows 2 and 3, and Row replaces row
    /// 4, counted from 0, so a change of shape must keep these in place.
    /// </summary>
    public const string Open = """
        2 1 1 1 1 1 1 1 2
        1 1 1 1 1 1 1 1 1
        1 1 1 1 1 1 1 1 1
        1 1 1 1 1 1 1 1 1
        1 1 1 1 1 1 1 1 1
        1 1 1 1 1 1 1 1 1
        2 1 1 1 1 1 1 1 2
        """;

    public static void Runes(Studio studio)
    {
        // Slashes part the rows. Row 2 has j in column 4 and row 3 has j k j in columns 3 to 5, so
        // swapping (4, 2) with (4, 3) brings the j down and makes three in a line.
        Film(studio, "match", Open, "x/x/x x x x j/x x x j k j", [0.42f, 0.1f, 0.15f]);
        Film(studio, "bomb", Open, "x/x/x x x x B", [0.42f, 0.15f, 0.25f]);
        Film(studio, "big-bomb", Open, "x/x/x x x x G", [0.42f, 0.2f, 0.3f]);
        Film(studio, "spears", Open, "x/x/x x x x d^/x x x d> k d", [0.55f, 0.2f, 0.25f]);
        // The swap trades C for the k right below it; more k runes are scattered over the other
        // rows, so that the effect has far squares to reach.
        Film(studio, "prism", Open, "k x x x x x x k/x x k/x x x x C x x x k/x x x x k/k/x x x x x x k/x k x x k", [1, 0.25f, 0.6f]);
        Film(studio, "life", Open, "x/x/x x x x L/x x x L k L", [0.8f, 0.5f]);
    }

    public static void Squares(Studio studio)
    {
        // The swap completes its line in row 3, directly above the row that each layout below puts
        // in, so the match happens next to the special squares.
        const string Match = "x/x/x x x x j/x x x j k j";
        Film(studio, "essence", Row("1 1 1 * o @ 1 1 1"), Match, [0.8f, 0.3f, 0.45f, 0.35f]);
        Film(studio, "lava", Row("1 1 1 I X Av 1 1 1"), Match, [0.8f, 0.2f]);
        Film(studio, "throwers", Row("1 1 1 F< 1 T> 1 1 1"), Match, [0.85f, 0.25f]);
        Film(studio, "lock", Row("L3:20 1 1 1 1 1 1 1 1"), Match, [0.95f, 0.55f, 0.2f]);
    }

    public static void Powers(Studio studio)
    {
        using var game = Play.Level(TestLevels.Of(Open, runes: TestLevels.ClassicRunes));
        var powers = game.Find<RunePowersDisplay>();
        // Neither power is touched until the shuffle is full, as both are used in this one game.
        game.WaitUntil(() => powers.Shuffle.IsFull);
        game.Click(powers.Trident.Base);
        Frames(studio, game, "trident-armed", [0.15f]);
        game.Click(game.SquareAt(4, 4));
        Frames(studio, game, "trident", [0.17f, 0.15f]);
        // The trident changes the board, so it must settle before the shuffle is armed on it.
        game.WaitForRest();
        game.Click(powers.Shuffle.Base);
        Frames(studio, game, "shuffle-armed", [0.3f]);
        game.Click(game.SquareAt(4, 4));
        Frames(studio, game, "shuffle", [0.35f, 0.6f, 0.5f]);
    }

    public static void EarnedRune(Studio studio)
    {
        using var game = Play.Level(TestLevels.Of(Open, runes: TestLevels.ClassicRunes));
        game.Wait(3);
        // Row 3 reads j k j j from column 3, so the j swapped down from (4, 2) makes a line of
        // four, not three, which earns the rune.
        game.Lay("x\nx\nx x x x j\nx x x j k j j");
        game.Swipe((4, 2), (4, 3));
        game.WaitForEvent(GameEvents.ShowRuneSpawningHighlight);
        Frames(studio, game, "earned-rune", [0.25f, 0.6f]);
    }

    public static void Praise(Studio studio)
    {
        using var game = Play.Level(TestLevels.Of(Open, runes: TestLevels.ClassicRunes));
        for (var word = 0; word < 5; word++)
        {
            game.Wait(3);
            // The event is announced directly with the word's number, 0 to 4, so no match has to
            // be played to earn each praise.
            game.Announce(GameEvents.PopUpText, word);
            Frames(studio, game, $"praise{word}", [0.7f]);
        }
    }

    /// <summary>The open board with another row under the line that the swap makes.</summary>
    static string Row(string fifth) => string.Join('\n', Open.Split('\n').Select((row, y) => y == 4 ? fifth : row));

    static void Film(Studio studio, string name, string squares, string runes, float[] gaps)
    {
        using var game = Play.Level(TestLevels.Of(squares, runes: TestLevels.ClassicRunes).Spawning(RuneIds.RUNE_LIFE, 1));
        game.Wait(3);
        game.Lay(runes.Replace('/', '\n'));
        game.Swipe((4, 2), (4, 3));
        Frames(studio, game, name, gaps);
    }

    /// <summary>
    /// Each gap counts from the frame before, not from the start: 0.42, 0.1 and 0.15 give frames at
    /// about 0.42, 0.52 and 0.67, named -1 to -3.
    /// </summary>
    static void Frames(Studio studio, Play game, string name, float[] gaps)
    {
        foreach (var (frame, gap) in gaps.Index())
        {
            game.Wait(gap);
            studio.Shoot(game, $"effect-{name}-{frame + 1}");
        }
    }
}
