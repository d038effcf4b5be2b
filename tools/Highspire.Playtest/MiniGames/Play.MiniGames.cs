using Highspire.Framework;
using Highspire.Match3;
using Highspire.Player;

namespace Highspire.Playtest;

public sealed partial class Play
{
    /// <summary>
    /// A mini-game in its scene's first frame, as the first level of a set of two. It is limited by moves or seconds if given.
    /// </summary>
    public static Play EnterMiniGame(GameTypes type, int difficulty = 0, int? moves = null, float? seconds = null,
        Action<PlayerSaveDataQz>? record = null, Action<Driver>? files = null, int seed = 1)
    {
        var limit = moves is not null ? GameLoseCondition.MOVES : seconds is not null ? GameLoseCondition.TIMED : GameLoseCondition.NONE;
        var level = TestLevels.Of(BoardMap.Filled("2"));
        (level.mGamePlayMode, level.mLoseCond, level.mLoseVals) = (type, limit, [moves ?? 0, seconds ?? 0]);
        return LevelNumber(0, new PlaySetup
        {
            Levels = [level, level], Files = files, Seed = seed,
            Record = save =>
            {
                (save.mCurDifficulty, save.mCurLossCondition) = (difficulty, (int)limit);
                record?.Invoke(save);
            },
        });
    }

    /// <summary>Waits until the board takes the pointer, and answers a player for it.</summary>
    public MiniGamePlayer AwaitBoard()
    {
        var player = MiniGamePlayer.For(this, Seed);
        player.WaitUntilReady();
        return player;
    }
}
