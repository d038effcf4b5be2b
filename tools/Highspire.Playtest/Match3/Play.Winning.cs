using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Playtest;

public sealed partial class Play
{
    /// <summary>A full board in the frame in which a match has won it, with the fireworks still to come.</summary>
    public static Play JustWon()
    {
        var level = TestLevels.Of(BoardMap.Filled("1"), runes: TestLevels.ClassicRunes);
        (level.mWinningCond, level.mWinningRunes, level.mWinningRuneNumber) = (GameWinningCondition.MATCH_RUNES, [RuneIds.RUNE_001], [3]);
        var game = Level(level);
        game.Lay("a d a\ng a g");
        game.Swipe((1, 1), (1, 0));
        game.WaitForEvent(GameEvents.PlayerWon);
        return game;
    }
}
