using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Playtest;

public sealed partial class Play
{
    /// <summary>A match-3 level drawn as a <see cref="BoardMap"/>, at rest and ready for the first move.</summary>
    public static Play Level(string map, int moves = 99) => Level(TestLevels.Of(map, moves));

    /// <summary>A match-3 level under its own winning condition, at rest and ready for the first move.</summary>
    public static Play Level(LevelData level, GameLoseCondition limit = GameLoseCondition.MOVES, PlaySetup? setup = null)
    {
        var game = EnterLevel(level, limit, setup);
        game.WaitUntil(() => BoardManager.GetBoardState() == BoardManager.State.Playing);
        game.WaitForRest();
        return game;
    }

    /// <summary>The same in the scene's first frame, before the board slides in. It is the first level of a set of two.</summary>
    public static Play EnterLevel(LevelData level, GameLoseCondition limit = GameLoseCondition.MOVES, PlaySetup? setup = null)
    {
        var game = Backstage((setup ?? new()) with { Levels = [level, level] });
        GameManagerQz.UpdateCurrentLevel(0);
        GameManagerQz.SetGameType(level.mGamePlayMode);
        GameManagerQz.SetWinCondition(level.mWinningCond);
        GameManagerQz.SetLoseCondition(limit);
        return game.GoTo(SceneNames.Game);
    }
}
