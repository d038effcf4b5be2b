using Highspire.Framework;

namespace Highspire.Match3;

// When a level is won, and when it is lost.
public sealed partial class PlayHandler
{
    const float SecondsPerLife = 10;

    // A removed rune flies to its lock after the board has come to rest; this is the longest that takes.
    const float LongestFlightToALock = 2.2f;

    /// <summary>
    /// Seconds of play after the last move that the loss waits at most for it to be played out. The bot's plays of every
    /// level hold that no move of the campaign takes within a second of it; the slowest take about 14 s. Cascades that go
    /// on past it do not hold the loss back, or a rune that comes at nearly every refill would keep the level from ever ending.
    /// </summary>
    public const float LongestPlayOut = 17;

    LevelData mLevel = new();

    /// <summary>The player's own choice, except in a play-test, where the level decides.</summary>
    public static GameLoseCondition GetLoseCondition() =>
        EditorPlayTest.IsRunning && GetLevelData() is { } level ? level.mLoseCond : GameManagerQz.GetLoseCondition();

    public static bool AreMovesUsedUp() =>
        mInstance is { } run && GetLoseCondition() == GameLoseCondition.MOVES && Stats.mMoves >= (int)run.mLevel.mLoseVals[0];

    public static void ModifyLifeCounterS(int pVal) => mInstance?.ModifyLifeCounter(pVal);

    /// <summary>Gives so many moves, or ten seconds for each, by taking them off what has been used.</summary>
    public void ModifyLifeCounter(int pVal)
    {
        if (GetLoseCondition() == GameLoseCondition.MOVES) Stats.mMoves -= pVal;
        if (GetLoseCondition() == GameLoseCondition.TIMED) Stats.mPlayTimer -= SecondsPerLife * pVal;
    }

    public bool HasPlayerWon() => BoardManager.GetBoardState() == BoardManager.State.Playing && GameManagerQz.GetWinCondition() switch
    {
        GameWinningCondition.NONE => false,
        GameWinningCondition.CLEAR_ALL_TILES => BoardManager.AllSquaresFlipped(),
        GameWinningCondition.MATCH_RUNES or GameWinningCondition.MAKE_RUNE_FALL => HasCollectedEveryRune(),
        GameWinningCondition.REACH_SCORE => mLevel.mWinningRuneNumber is [var score, ..] && Stats.mScore >= score,
        _ => true,
    };

    // A move is counted before its flips land, so the last one is played out: it may still win, or bring a life rune down.
    public bool HasPlayerLost() => GetLoseCondition() switch
    {
        GameLoseCondition.MOVES => AreMovesUsedUp() && (IsBoardAtRest() && !ALockMayStillOpen() || mTimeOutOfMoves >= LongestPlayOut),
        GameLoseCondition.TIMED => Stats.mPlayTimer > mLevel.mLoseVals[1],
        _ => false,
    };

    bool HasCollectedEveryRune()
    {
        for (var i = 0; i < mLevel.mWinningRunes.Length; i++)
            if (!Stats.mRunesMatchedCount.TryGetValue(mLevel.mWinningRunes[i], out var count) || count < mLevel.mWinningRuneNumber[i])
                return false;
        return true;
    }

    /// <summary>How much longer the board must stay still before the loss, for a rune that may be on its way to a lock.</summary>
    public static float StillnessOwedToALock() =>
        mInstance is { } run && Array.Exists(BoardManager.GetSquares(), square => HelpersGame.IsLock(square.mType))
            ? Math.Max(0, LongestFlightToALock - run.mTimeStill)
            : 0;

    static bool ALockMayStillOpen() => StillnessOwedToALock() > 0;
}
